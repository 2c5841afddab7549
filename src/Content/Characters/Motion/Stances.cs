/*
 * Holds the poses and cycles from which the clip classes are put together. The poses are made once
 * and shared, and clips derive variants with calls such as `Coiled.Tumble(15)`; this works only as
 * long as such calls leave the pose they start from unchanged. The cycles are computed anew for
 * each moment and multiply their argument by whole numbers, so that a loop closes. `Thump` writes
 * three keys, the last 0.3 s after `time`, and a clip needs room for them.
 */
using static Tumbletrack.Content.Posing;

namespace Tumbletrack.Content;

/// <summary>Poses and cycles of the two-legged skeleton that many clips pass through.</summary>
internal static class Stances
{
    public static Pose Stand { get; } = Pose.Rest.Arms(4, 2, 14).Tail(8);

    public static Pose Coiled { get; } = Pose.Rest.Crouch(48).Squash(0.84f).Lean(22).Look(-16).Arms(-45, 14, 20).Ears(-14, 18).Tail(-8);

    /// <summary>
    /// The right leg leads here and in `Airborne`, so a jump passes from one to the other without
    /// the legs crossing over.
    /// </summary>
    public static Pose Leap { get; } =
        Pose.Rest.Squash(1.16f).Arms(20, 92, 10).Reaching().RightLeg(30, 60).LeftLeg(-16, 8, toe: 40).Look(-14).Ears(14).Tail(-28).Shout();

    public static Pose Airborne { get; } =
        Pose.Rest.Arms(10, 72, 22).Reaching(1.15f).RightLeg(62, 90, 10).LeftLeg(-22, 62, 8, 20).Lean(8).Look(-6).Ears(-6, 14).Tail(22);

    public static Pose Star { get; } = Pose.Rest.Arms(0, 90).Reaching().Legs(0, 0, 42, 20).Look(-12).Ears(0, 22).Tail(20).Happy().Shout();

    /// <summary>
    /// Deeper and flatter than `Coiled`, 55 against 48 and 0.76 against 0.84, so a landing weighs
    /// more than a take-off. Light landings scale it down.
    /// </summary>
    public static Pose Touchdown { get; } = Pose.Rest.Crouch(55, 14).Squash(0.76f)
        .Lean(24).Look(4).Arms(20, 42, 24).Ears(-16, 24).Tail(-10);

    /// <summary>
    /// The pelvis pivots at the centre of gravity and not at the feet, so shrinking the tucked body
    /// there leaves it hanging clear of the ground. The negative lift lowers it again.
    /// </summary>
    public static Pose Ball { get; } =
        Pose.Rest.Legs(100, 110, 14).Lean(48).Look(36).Arms(62, -8, 70).Ears(-60, 25).Tail(-110).Scale(Bones.Pelvis, 0.86f).Lift(-0.14f)
            .Happy();

    public static Pose Flung { get; } = Pose.Rest.Arms(60, 62, 10).RightLeg(58, 20, 14).LeftLeg(32, 40, 14).Look(12).Ears(-30, 20).Dazed();

    /// <summary>
    /// Tipping about the centre of gravity leaves the body lying at the height of a standing
    /// figure's middle, and the lift of -0.31 brings it down. A change to one calls for a look at
    /// the other, here and in `OnFace`.
    /// </summary>
    public static Pose OnBack { get; } =
        Pose.Rest.Tumble(-80).Lift(-0.31f).Arms(-8, 62, 10).Legs(8, 12, 20).Look(4, 18).Ears(12, 24).Tail(-75, 30).Dazed();

    public static Pose OnFace { get; } =
        Pose.Rest.Tumble(80).Lift(-0.33f).Arms(10, 92).Legs(-4, 14, 18, 50).Look(-16, 42).Ears(-18, 26).Tail(-40).Dazed();

    /// <summary>Two strides, as the cycle goes from 0 to 1.</summary>
    public static Pose Running(float cycle)
    {
        // `flight` is a square, so it rises with either leg in front: twice a cycle, once for each
        // stride.
        var (stride, flight) = (Wave(cycle), Wave(cycle) * Wave(cycle));
        // With `stride` at 1 the right leg gets 68 and the left -48, and each arm swings against
        // the leg on its own side. There the body is lifted by 0.085 and stretched to 1.04; with
        // `stride` at 0 it is down and pressed to 0.955. Head, ears and tail bob at double rate
        // because there are two footfalls, the ears and tail a little late.
        return Pose.Rest
            .RightLeg(10 + 58 * stride, 58 + 50 * Wave(cycle + 0.35f), 3, 12 - 18 * stride)
            .LeftLeg(10 - 58 * stride, 58 - 50 * Wave(cycle + 0.35f), 3, 12 + 18 * stride)
            .RightArm(-62 * stride, 16, 62 - 22 * stride).LeftArm(62 * stride, 16, 62 + 22 * stride)
            .Lift(0.085f * flight).Squash(0.955f + 0.085f * flight)
            .Tumble(8, -7 * stride, 2.5f * Wave(cycle + 0.25f)).Lean(5, 19 * stride)
            .Look(-12 + 3 * Wave(2 * cycle), -10 * stride, 3 * stride)
            .Ears(-3 + 13 * Wave(2 * cycle - 0.1f), 4).Tail(-4 + 10 * Wave(2 * cycle - 0.2f), 26 * Wave(cycle - 0.15f));
    }

    /// <summary>A tin robot's run: stiff in the knees and rocking from foot to foot.</summary>
    public static Pose Marching(float cycle) => Pose.Rest
        .RightLeg(44 * Wave(cycle), 22 + 22 * Wave(cycle + 0.3f)).LeftLeg(-44 * Wave(cycle), 22 - 22 * Wave(cycle + 0.3f))
        .RightArm(20 - 35 * Wave(cycle), 8, 40).LeftArm(10 + 50 * Wave(cycle), 8, 40)
        .Lift(0.05f * Hop(2 * cycle)).Tilt(6, 0, 7 * Wave(cycle + 0.25f)).Lean(0, 10 * Wave(cycle)).Look(-4, 0, -6 * Wave(cycle + 0.15f));

    /// <summary>Arms and legs going like a swimmer's.</summary>
    public static Pose Flailing(float cycle) => Pose.Rest
        .RightArm(30 * Wave(cycle), 95 + 25 * Wave(cycle + 0.25f)).LeftArm(-30 * Wave(cycle), 95 - 25 * Wave(cycle + 0.25f))
        .RightLeg(15 + 45 * Wave(cycle), 45, 10).LeftLeg(15 - 45 * Wave(cycle), 45, 10)
        .Ears(0, 12 * Wave(cycle)).Tail(40).Reaching().Shout();

    /// <summary>Ends a clip with a thump on the ground and a small rebound.</summary>
    public static ClipBuilder Thump(this ClipBuilder clip, float time, Pose lying) => clip
        .Pose(time, lying + Pose.Rest.Squash(0.8f), Ease.In)
        .Pose(time + 0.14f, lying + Pose.Rest.Lift(0.13f).Legs(22).Ears(-16), Ease.Out)
        .Pose(time + 0.3f, lying, Ease.In);
}
