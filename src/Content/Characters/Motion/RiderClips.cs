/*
 * Makes matching sets of clips for two places, the saddle and the cart. Each has a seated pose,
 * and the same helpers turn it into cruising, taking off, landing and ducking. Rise, Sink and Duck
 * are offsets from rest that are added to either seat, so a change to one shows in both sets.
 */
using static Tumbletrack.Content.Posing;

namespace Tumbletrack.Content;

/// <summary>A hero on a saddle, whose top is the origin, and standing in the cart.</summary>
internal static class RiderClips
{
    /// <summary>
    /// Must be a whole number: the jolts repeat every second, so the landing then ends in the phase
    /// in which a cruise begins.
    /// </summary>
    private const int RideOnSeconds = 3;

    /// <summary>
    /// The head's -20 undoes the spine's 20, so the rider looks ahead.
    /// </summary>
    private static readonly Pose Astride = Pose.Rest.Lift(-0.25f).Legs(52, 62, 34).Lean(20).Look(-20).Arms(88, 2, 8).Ears(6).Tail(22);
    private static readonly Pose InCart = Pose.Rest.Crouch(14).Lean(12).Look(-12).Arms(78, 4, 10).Ears(4).Tail(10);
    private static readonly Pose Rise = Pose.Rest.Lift(0.14f).Squash(1.08f).Ears(-34, 14).Tail(20).Shout();
    /// <summary>
    /// TakeOff starts from it at full strength. Land lets it rise and fade within 0.3 s, deepest at
    /// 0.15.
    /// </summary>
    private static readonly Pose Sink = Pose.Rest.Squash(0.8f).Lean(10).Look(8).Ears(-20, 30);
    private static readonly Pose Duck = Pose.Rest.Squash(0.7f).Lean(30).Look(-12).Arms(25, 14, 30).Ears(45, 20).Happy();

    public static AnimationClip[] All() =>
    [
        Cruise(Clips.RidingIdle, Astride), TakeOff(Clips.RidingJumpStart, Astride, Cheer(Astride)),
        Cruise(Clips.RidingJumpIdle, Cheer(Astride)),
        Land(Clips.RidingJumpEnd, Astride), Dip(Clips.RidingRoll, Astride, Duck),
        Cruise(Clips.CartIdle, InCart), TakeOff(Clips.CartJumpStart, InCart, HandsUp), Cruise(Clips.CartJumpIdle, HandsUp),
        Land(Clips.CartJumpEnd, InCart), Dip(Clips.CartRoll, InCart, Duck.Lift(-0.08f)),
        ClipBuilder.ForRig(Clips.CartKnock, 1f).Pose(0f, InCart).Pose(0.25f, Stances.Flung.Lift(0.6f).Tumble(25), Ease.Out)
            .Pose(1f, InCart.Lean(-28).Look(-22, 0, 16).Arms(0, 55).Lift(-0.08f).Ears(10, 45).Dazed(), Ease.Bounce).Build(),
        ClipBuilder.ForRig(Clips.CartDrop, 1.4f).Motion(t => Stances.Flailing(6 * t).Lift(0.8f * t).Look(-35 * t)).WindKey(6).Build(),
    ];

    /// <summary>
    /// The arms are posed after the sum, so they replace the seat's grip instead of adding to it.
    /// </summary>
    private static Pose HandsUp => (InCart + Rise).Arms(20, 92).Reaching().Lean(-4);

    /// <summary>
    /// Raises the right arm alone; the left keeps its seated pose.
    /// </summary>
    private static Pose Cheer(Pose seated) => (seated + Rise).RightArm(20, 95).Scale(Bones.UpperArms.Right, 1.3f);

    /// <summary>
    /// Each rate is a whole number of cycles per second, which lets a one-second clip loop. The
    /// head rolls against the spine to stay level.
    /// </summary>
    private static Pose Jolting(float seconds) => Pose.Rest.Squash(1f + 0.02f * Wave(4 * seconds)).Lean(0, 0, 3 * Wave(seconds))
        .Look(2 * Wave(4 * seconds - 0.2f), 0, -3 * Wave(seconds)).Ears(10 * Wave(5 * seconds))
        .Tail(5 * Wave(4 * seconds), 18 * Wave(2 * seconds));

    /// <summary>
    /// Progress serves as seconds only because the clip lasts exactly 1 s.
    /// </summary>
    private static AnimationClip Cruise(string name, Pose pose) =>
        ClipBuilder.ForRig(name, 1f).Loop().Motion(t => pose + Jolting(t)).WindKey(2).Build();

    // A rider is not sent back to his idle clip after a landing, so the landing itself rides on for a while.
    private static AnimationClip Land(string name, Pose seated) => ClipBuilder.ForRig(name, RideOnSeconds).BlendIn(0.05f)
        .Motion(t => seated + Jolting(t * RideOnSeconds) + Sink * Hop(Maths.Clamp01(t * RideOnSeconds / 0.3f))).WindKey(2 * RideOnSeconds)
        .Build();

    /// <summary>
    /// Ends in the pose around which the matching jump-idle clip sways, so the two must be given
    /// the same one.
    /// </summary>
    private static AnimationClip TakeOff(string name, Pose seated, Pose aloft) =>
        ClipBuilder.ForRig(name, 0.35f).BlendIn(0.04f).Pose(0f, seated + Sink).Pose(0.35f, aloft, Ease.Overshoot).WindKey(1).Build();

    /// <summary>
    /// The equal keys at 0.08 and 0.52 s keep him down for 0.44 s.
    /// </summary>
    private static AnimationClip Dip(string name, Pose seated, Pose dip) => ClipBuilder.ForRig(name, 0.7f).BlendIn(0.05f)
        .Pose(0f, seated).Pose(0.08f, seated + dip, Ease.Out).Pose(0.52f, seated + dip)
        .Pose(0.7f, seated, Ease.Overshoot).WindKey(1).Build();
}
