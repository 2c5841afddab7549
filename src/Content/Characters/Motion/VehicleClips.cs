/*
 * Gives each kind of vehicle a set of clips from three ingredients: a cruising cycle, a ducking
 * pose and a banking angle. The static methods supply these and call `All`, which passes each
 * manoeuvre to `Moving` as a pose that varies over the clip. `Moving` adds it to the cruise and
 * keeps the wheels turning, so the vehicle never stops driving while it hops or swerves. Only the
 * idle is built without it, as a vehicle at rest.
 */
using static Tumbletrack.Content.Posing;

namespace Tumbletrack.Content;

/// <summary>A vehicle's clips: its own way of cruising and ducking, with hops and swerves laid over it.</summary>
internal sealed class VehicleClips(Func<float, Pose> cruise, Pose duck, float bank)
{
    /// <summary>
    /// Time for one cruise cycle. The looping clips made by `Moving` last exactly this long, so the
    /// cruise and the wheels end where they began.
    /// </summary>
    private const float CycleSeconds = 0.5f;

    public static AnimationClip[] ForMotorbike() => new VehicleClips(
        t => Pose.Rest.Squash(1f + 0.018f * Wave(3 * t)).Tumble(-1.5f + Wave(2 * t), 0, 1.5f * Wave(t)).Look(3 * Wave(2 * t)),
        duck: Pose.Rest.Tilt(0, 38, 58).Lift(0.08f, 0, 0.3f), bank: 26f).All();

    public static AnimationClip[] ForFlyer() => new VehicleClips(
        t => Pose.Rest.Lift(0.04f * Wave(t)).Tumble(2 * Wave(t + 0.25f), 0, 2 * Wave(t)).Ears(0, 7 * Wave(t - 0.2f)),
        duck: Pose.Rest.Lift(-0.5f).Tumble(8).Ears(0, -16), bank: 36f).All();

    public static AnimationClip[] ForGunRobot() => new VehicleClips(
        t => Pose.Rest.RightLeg(42 * Wave(t)).LeftLeg(-42 * Wave(t)).Lift(0.06f * Hop(2 * t)).Tilt(3, 4 * Wave(t), 5 * Wave(t + 0.25f))
            .RightArm(3 - 6 * Wave(t)).LeftArm(3 + 6 * Wave(t)).Look(4 * Wave(2 * t)),
        duck: Pose.Rest.Legs(0, 0, 68).Lift(-0.27f).Squash(0.9f), bank: 16f).All();

    /// <summary>
    /// The cart alone can also be knocked about and dropped. In `Drop` the height goes with the
    /// square of `t`, as in free fall: -1.75 halfway and -7 at the end, while the forward drift
    /// stays even.
    /// </summary>
    public static AnimationClip[] ForCart() =>
    [
        .. new VehicleClips(t => Pose.Rest.Lift(0.018f * Hop(3 * t)).Tumble(Wave(2 * t), 0, 1.8f * Wave(t)), Pose.Rest.Squash(0.92f),
            bank: 20f).All(),
        Crash(Clips.Knock, Pose.Rest.Tilt(0, 24, 16).Lift(0.1f, -0.45f)),
        Crash(Clips.Stumble2, Pose.Rest.Tilt(0, -35, -18).Lift(0.12f, 0.5f)),
        ClipBuilder.ForRig(Clips.Drop, 1.4f).Motion(t => Pose.Rest.Tumble(70 * t).Lift(-7f * t * t, 0.8f * t)).Build(),
    ];

    /// <summary>
    /// The first key shortens the cart lengthwise as the blow lands. The wreck is halved before
    /// `Tumble`, so the 32 degrees stay whole, and the added lift comes on top of the wreck's own:
    /// 0.05 + 0.45 for `Knock`.
    /// </summary>
    private static AnimationClip Crash(string name, Pose wreck) => ClipBuilder.ForRig(name, 1f).BlendIn(0.03f)
        .Pose(0f, Pose.Rest.Scale(Bones.Base, 1.15f, 1.1f, 0.7f)).Pose(0.25f, (wreck * 0.5f).Tumble(32) + Pose.Rest.Lift(0.45f), Ease.Out)
        .Pose(1f, wreck, Ease.Bounce).Build();

    /// <summary>
    /// The square root hurries a manoeuvre: a quarter of the way through, `Hop` is already given
    /// 0.5, so swerves and landings hit early and ease off slowly. Left and right differ only in
    /// the signs of turn and bank.
    /// </summary>
    private AnimationClip[] All()
    {
        var aloft = Pose.Rest.Tumble(-16).Squash(1.06f);
        return
        [
            ClipBuilder.ForRig(Clips.Idle, 2f).Loop().Motion(t =>
                Pose.Rest.Squash(1f + 0.015f * Wave(2 * t)).Look(0, 8 * Wave(t), 4 * Wave(t)).Ears(0, 4 * Wave(2 * t)))
                .Spin(Bones.Propeller, new(0, 0, 720)).WindKey(2).Build(),
            Moving(Clips.Run, CycleSeconds, _ => Pose.Rest).Loop().Build(),
            Moving(Clips.JumpB, 0.35f, t => aloft * Ease.Overshoot.At(t) + Pose.Rest.Tumble(-12) * Hop(t)).Build(),
            Moving(Clips.JumpM, CycleSeconds, _ => aloft * 0.3f).BlendIn(0.25f).Loop().Build(),
            Moving(Clips.Fly, CycleSeconds, _ => aloft).Loop().Build(),
            Moving(Clips.Jump, 0.55f, t => aloft.Lift(0.55f) * Hop(t)).Build(),
            Moving(Clips.JumpL, 0.3f, t => Pose.Rest.Squash(0.8f).Tumble(6) * Hop(MathF.Sqrt(t))).BlendIn(0.04f).Build(),
            Moving(Clips.Land, 0.4f, t => Pose.Rest.Squash(0.7f).Tumble(8) * Hop(MathF.Sqrt(t))).BlendIn(0.04f).Build(),
            Moving(Clips.Left, 0.35f, t => Pose.Rest.Tumble(0, -16, bank).Lift(0.1f) * Hop(MathF.Sqrt(t))).Build(),
            Moving(Clips.Right, 0.35f, t => Pose.Rest.Tumble(0, 16, -bank).Lift(0.1f) * Hop(MathF.Sqrt(t))).Build(),
            Moving(Clips.Roll, 0.7f, t => duck * Ease.Out.At(2.5f * Hop(t))).Build(),
        ];
    }

    private ClipBuilder Moving(string name, float seconds, Func<float, Pose> over)
    {
        // Converts the clip's fraction into cruise cycles, so speed does not depend on length. A
        // clip of 0.35 s has 0.7 cycles, and its wheels turn 504 degrees, at the same rate as 720
        // in 0.5 s.
        var cycles = seconds / CycleSeconds;
        // Returned unbuilt, so that callers can still add `Loop` or `BlendIn`.
        return ClipBuilder.ForRig(name, seconds).Motion(t => cruise(t * cycles) + over(t))
            .Spin(Bones.FrontWheel, new(720 * cycles, 0, 0)).Spin(Bones.RearWheel, new(720 * cycles, 0, 0))
            .Spin(Bones.Propeller, new(0, 0, 1080 * cycles)).Spin(Bones.Key, new(0, 0, 360 * cycles));
    }
}
