using static Tumbletrack.Content.Posing;

namespace Tumbletrack.Content;

/// <summary>A hero on a saddle, whose top is the origin, and standing in the cart.</summary>
internal static class RiderClips
{
    private static readonly Pose Astride = Pose.Rest.Lift(-0.25f).Legs(52, 62, 34).Lean(20).Look(-20).Arms(88, 2, 8).Ears(26).Tail(22);
    private static readonly Pose InCart = Pose.Rest.Crouch(14).Lean(12).Look(-12).Arms(78, 4, 10).Ears(22).Tail(10);
    private static readonly Pose Rise = Pose.Rest.Lift(0.14f).Squash(1.08f).Ears(-34, 14).Tail(20).Shout();
    private static readonly Pose Sink = Pose.Rest.Squash(0.8f).Lean(10).Look(8).Ears(-20, 30);
    private static readonly Pose Duck = Pose.Rest.Squash(0.7f).Lean(30).Look(-12).Arms(25, 14, 30).Ears(45, 20).Happy();

    public static AnimationClip[] All() =>
    [
        Cruise(Clips.RidingIdle, Astride), TakeOff(Clips.RidingJumpStart, Astride, Cheer(Astride)), Cruise(Clips.RidingJumpIdle, Cheer(Astride)),
        Dip(Clips.RidingJumpEnd, Astride, Sink, 0.3f), Dip(Clips.RidingRoll, Astride, Duck, 0.7f),
        Cruise(Clips.CartIdle, InCart), TakeOff(Clips.CartJumpStart, InCart, HandsUp), Cruise(Clips.CartJumpIdle, HandsUp),
        Dip(Clips.CartJumpEnd, InCart, Sink, 0.3f), Dip(Clips.CartRoll, InCart, Duck.Lift(-0.08f), 0.7f),
        ClipBuilder.ForRig(Clips.CartKnock, 1f).Pose(0f, InCart).Pose(0.25f, Stances.Flung.Lift(0.6f).Tumble(25), Ease.Out)
            .Pose(1f, InCart.Lean(-28).Look(-22, 0, 16).Arms(0, 55).Lift(-0.08f).Ears(10, 45).Dazed(), Ease.Bounce).Build(),
        ClipBuilder.ForRig(Clips.CartDrop, 1.4f).Motion(t => Stances.Flailing(6 * t).Lift(0.8f * t).Look(-35 * t)).WindKey(6).Build(),
    ];

    private static Pose HandsUp => (InCart + Rise).Arms(20, 100).Lean(-4);

    private static Pose Cheer(Pose seated) => (seated + Rise).RightArm(20, 105);

    // Each jump clip ends in, or loops about, a pose that will do for riding on: nothing plays between them.
    private static AnimationClip Cruise(string name, Pose pose) => ClipBuilder.ForRig(name, 0.8f).Loop()
        .Motion(t => pose + Pose.Rest.Squash(1f + 0.02f * Wave(4 * t)).Lean(0, 0, 3 * Wave(t)).Look(2 * Wave(4 * t - 0.2f), 0, -3 * Wave(t))
            .Ears(10 * Wave(5 * t)).Tail(5 * Wave(4 * t), 18 * Wave(2 * t)))
        .WindKey(2).Build();

    private static AnimationClip TakeOff(string name, Pose seated, Pose aloft) =>
        ClipBuilder.ForRig(name, 0.35f).BlendIn(0.04f).Pose(0f, seated + Sink).Pose(0.35f, aloft, Ease.Overshoot).WindKey(1).Build();

    private static AnimationClip Dip(string name, Pose seated, Pose dip, float seconds) => ClipBuilder.ForRig(name, seconds).BlendIn(0.05f)
        .Pose(0f, seated).Pose(0.08f, seated + dip, Ease.Out).Pose(seconds - 0.18f, seated + dip).Pose(seconds, seated, Ease.Overshoot).WindKey(1).Build();
}
