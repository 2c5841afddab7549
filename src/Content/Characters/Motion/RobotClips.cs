/*
 * Builds two sets of animation clips out of shared stances and four cycles of its own. Cycles are
 * functions from a fraction to a pose; looping clips sample them through `Motion`, while one-shot
 * clips string fixed poses on rising times. `Jump` runs once per trio of names, so both trios hold
 * the same movement.
 */
using static Tumbletrack.Content.Posing;
using static Tumbletrack.Content.Stances;

namespace Tumbletrack.Content;

/// <summary>What the two robots of the track do.</summary>
internal static class RobotClips
{
    /// <summary>The chaser copies the hero's clips by name, so his jumps go by the hero's names as well as his own.</summary>
    public static AnimationClip[] ForChaser() =>
    [
        ClipBuilder.ForRig(Clips.Run, 0.42f).Loop().Motion(Grabbing).WindKey(1).Build(),
        ClipBuilder.ForRig(Clips.Idle, 0.8f).Loop().BlendIn(0.2f).Motion(Gloating).WindKey(1).Build(),
        .. Jump(Clips.JumpStart, Clips.JumpIdle, Clips.JumpEnd), .. Jump(Clips.JumpB, Clips.JumpM, Clips.JumpL),
        ClipBuilder.ForRig(Clips.BackStap, 1.1f)
            .Pose(0f, Grabbing(0)).Pose(0.2f, Coiled).Pose(0.45f, Leap.Lift(0.5f, -0.1f), Ease.Out)
            .Pose(0.65f, Touchdown.Lift(0, -0.2f), Ease.In)
            .Pose(1.1f, Gloating(0), Ease.Overshoot).WindKey(3).Build(),
    ];

    /// <summary>
    /// `Thump` writes keys at 0.85, 0.99 and 1.15 s, which still fit into the 1.2 s of the hit. Its
    /// -800 degrees are the -80 of `OnBack` less two whole turns, so the body comes to rest lying
    /// as that stance does.
    /// </summary>
    public static AnimationClip[] ForBoxer() =>
    [
        ClipBuilder.ForRig(Clips.Idle, 0.9f).Loop().Motion(Sparring).WindKey(2).Build(),
        ClipBuilder.ForRig(Clips.Run, 0.4f).Loop().Motion(t => Marching(t) + Pose.Rest.Arms(20, 70).Lean(-8)).WindKey(2).Build(),
        ClipBuilder.ForRig(Clips.Hitted, 1.2f).BlendIn(0.02f)
            .Pose(0f, Flung.Squash(0.7f)).Pose(0.4f, Flung.Tumble(-330, 0, 20).Lift(2.4f, -9f, 1f), Ease.Out)
            .Thump(0.85f, OnBack.Tumble(-800).Lift(-0.31f, -14f, 2f)).WindKey(8).Build(),
    ];

    private static Pose Grabbing(float cycle) => Marching(cycle).RightArm(85 + 18 * Wave(cycle), 6).LeftArm(85 - 18 * Wave(cycle), 6)
        .Lean(10).Look(-12);

    private static Pose Gloating(float cycle) =>
        Pose.Rest.Crouch(8 + 14 * Hop(3 * cycle), 10).Lean(-12).Look(-14 + 7 * Wave(3 * cycle)).RightArm(20, 95 + 12 * Wave(3 * cycle))
            .LeftArm(-10, 20, 80).Happy();

    private static Pose Sparring(float cycle)
    {
        // Only one of the two can be above zero at a time, and the fourth power turns a smooth
        // swing into a short jab. With `right` at 1 that arm gets 95 and 5, while the left keeps
        // its guard of 35 and 95.
        var (right, left) = (MathF.Pow(MathF.Max(0f, Wave(cycle)), 4), MathF.Pow(MathF.Max(0f, -Wave(cycle)), 4));
        return Pose.Rest.Crouch(26 - 20 * Hop(2 * cycle), 12).Lift(0.07f * Hop(2 * cycle), 0, 0.08f * Wave(cycle))
            .Lean(8, 26 * (left - right)).Look(-8, 18 * (right - left))
            .RightArm(35 + 60 * right, 0, 95 - 90 * right).LeftArm(35 + 60 * left, 0, 95 - 90 * left);
    }

    /// <summary>
    /// The start ends on `Flailing(0)`, where the hang begins. The landing lasts two runs of 0.42 s
    /// and plays `Grabbing` twice, which keeps the running pace.
    /// </summary>
    private static AnimationClip[] Jump(string start, string hang, string end) =>
    [
        ClipBuilder.ForRig(start, 0.35f).Pose(0f, Coiled).Pose(0.15f, Leap, Ease.Out).Pose(0.35f, Flailing(0)).Build(),
        ClipBuilder.ForRig(hang, 0.4f).Loop().Motion(Flailing).WindKey(1).Build(),

        // Nothing tells the chaser when his landing is over, so it runs on by itself for a while.
        ClipBuilder.ForRig(end, 0.84f).Motion(t => Grabbing(2 * t) + Pose.Rest.Squash(0.72f).Lean(16) * Hop(Maths.Clamp01(3 * t)))
            .WindKey(2).Build(),
    ];
}
