/*
 * Builds the clips of a run: the stride, jumps, swerves, rolls, hits and a few one-off scenes,
 * with others drawn from the showcase, mishap and rider sets. Many one-shot clips end on
 * `Running(0)`, the first pose of the run loop, so that running can take over without a jerk.
 * `Pose` keys are given in seconds, whereas `Motion` hands its function the fraction of the clip
 * that has passed. Poses are layered with `+` and weakened with `*`.
 */
using static Tumbletrack.Content.Posing;
using static Tumbletrack.Content.Stances;

namespace Tumbletrack.Content;

/// <summary>What a hero does on the track.</summary>
internal static class RunnerClips
{
    /// <summary>
    /// Length of one pass through `Running`. A clip that runs on underneath something else has to
    /// last a matching multiple of it, or the feet change pace.
    /// </summary>
    private const float StrideSeconds = 0.44f;

    /// <summary>
    /// Both swerves come from one description, with the left one mirrored by `Flipped`. `Idle` and
    /// `Greeting` are shared with the showcase, the greeting under a name of its own.
    /// </summary>
    public static AnimationClip[] All() =>
    [
        OnYourMarks(), Run(), ShowcaseClips.Idle(), ShowcaseClips.Greeting(Clips.Hello), ReadyToLaunch(), .. Jumps(), Roll(0.7f, turns: 2),
        Swerve(Clips.Right, pose => pose), Swerve(Clips.Left, pose => pose.Flipped()), Fly(), Stop(), RunHit(), FaceBack(), Change(),
        .. MishapClips.All(), .. RiderClips.All(),
    ];

    public static AnimationClip Run() => ClipBuilder.ForRig(Clips.Run, StrideSeconds).Loop().Motion(Running).WindKey(1).Build();

    /// <summary>
    /// Key times are shares of `seconds`, so a roll of another length keeps its shape. For 0.7 s
    /// and 2 turns the angles are 15, 80, 670 and 720 degrees at 0, 0.084, 0.56 and 0.63 s. `turns`
    /// is a whole number, so the roll ends upright, and the last key adds the 720 to the run's own
    /// tilt, since dropping it would spin the figure back.
    /// </summary>
    public static AnimationClip Roll(float seconds, int turns) => ClipBuilder.ForRig(Clips.Roll, seconds).BlendIn(0.04f)
        .Pose(0f, Coiled.Tumble(15))
        .Pose(seconds * 0.12f, Ball.Tumble(80), Ease.Linear)
        .Pose(seconds * 0.8f, Ball.Tumble(360 * turns - 50), Ease.Linear)
        .Pose(seconds * 0.9f, Coiled.Tumble(360 * turns), Ease.Linear)
        .Pose(seconds, Running(0) + Pose.Rest.Tumble(360 * turns))
        .Build();

    /// <summary>Plays by itself while the camera flies in; it ends, so that running can take over.</summary>
    private static AnimationClip OnYourMarks() => ClipBuilder.ForRig(Clips.OnYourMarks, 1f)
        .Pose(0f, Stand).Pose(0.12f, Coiled).Pose(0.34f, Star.Lift(0.3f), Ease.Out).Pose(0.56f, Touchdown, Ease.In)
        .Pose(1f, Pose.Rest.RightLeg(48, 70, toe: -20).LeftLeg(-22, 30).Lift(-0.05f).Lean(26, -18).Look(-24, 16).RightArm(-55, 14, 60)
            .LeftArm(45, 8, 80).Tail(20))
        .WindKey(-6).Build();

    private static AnimationClip ReadyToLaunch() => ClipBuilder.ForRig(Clips.ReadyToLaunch, 0.3f).Loop()
        .Motion(t => Pose.Rest.Tumble(-18, 0, 2 * Wave(2 * t)).Legs(62, 50, 16).Arms(30, 58, 20).Look(12).Ears(20, 6 * Wave(t))
            .Squash(0.92f).Tail(0, 14 * Wave(t)))
        .WindKey(1).Build();

    /// <summary>
    /// Jumps come in three parts: a take-off that ends in the pose its hang sways about, a looping
    /// hang, and a landing. The star take-off turns a full 360 degrees, so its hang can start from
    /// an unturned `Star`. At triple speed that hang's 1.8 s take 0.6 s, as long as the plain one.
    /// </summary>
    private static AnimationClip[] Jumps() =>
    [
        ClipBuilder.ForRig(Clips.JumpB, 0.35f).BlendIn(0.03f).Pose(0f, Coiled).Pose(0.1f, Leap, Ease.Out).Pose(0.35f, Airborne).WindKey(1)
            .Build(),
        Hang(Clips.JumpM, Airborne, 0.6f),
        ClipBuilder.ForRig(Clips.JumpBStar, 0.35f).BlendIn(0.03f)
            .Pose(0f, Coiled).Pose(0.08f, Leap.Tumble(0, 70), Ease.Linear).Pose(0.35f, Star.Tumble(0, 360), Ease.Out).Build(),

        // The hero plays this one at three times its speed.
        Hang(Clips.JumpMStar, Star, 1.8f),
        Landing(Clips.JumpL, 0.22f, Touchdown * 0.8f),
        Landing(Clips.Land, 0.4f, Touchdown.RightArm(55, 5).LeftArm(-50, 50).Squash(0.68f)),
        ClipBuilder.ForRig(Clips.Jump, 0.55f)
            .Pose(0f, Coiled).Pose(0.12f, Leap.Lift(0.4f), Ease.Linear).Pose(0.26f, Airborne.Lift(0.6f), Ease.Out)
            .Pose(0.46f, Touchdown, Ease.In).Pose(0.55f, Running(0)).WindKey(1).Build(),
    ];

    /// <summary>
    /// The sway is added to `pose`, so one function serves each hang. The legs get opposite signs
    /// and paddle against each other.
    /// </summary>
    private static AnimationClip Hang(string name, Pose pose, float seconds) => ClipBuilder.ForRig(name, seconds).Loop()
        .Motion(t => pose + Pose.Rest.Arms(0, 12 * Wave(2 * t)).RightLeg(-14 * Wave(t)).LeftLeg(14 * Wave(t)).Ears(-12 + 8 * Wave(2 * t))
            .Tail(12, 12 * Wave(t)))
        .WindKey(1).Build();

    /// <summary>
    /// Starts at 60% of the impact, since the figure is already giving way as it touches down, and
    /// reaches all of it at 30% of the time: 0.066 s for a landing of 0.22 s.
    /// </summary>
    private static AnimationClip Landing(string name, float seconds, Pose impact) => ClipBuilder.ForRig(name, seconds).BlendIn(0.04f)
        .Pose(0f, impact * 0.6f).Pose(seconds * 0.3f, impact, Ease.Out).Pose(seconds, Running(0)).Build();

    /// <summary>
    /// Every key has to pass through `side`, or the mirrored swerve would mix left and right
    /// halfway.
    /// </summary>
    private static AnimationClip Swerve(string name, Func<Pose, Pose> side) => ClipBuilder.ForRig(name, 0.3f).BlendIn(0.04f)
        .Pose(0f, side(Running(0).Squash(0.88f)))
        .Pose(0.11f, side(Pose.Rest.Lift(0.16f).Squash(1.07f).Tumble(6, 24, -26).Look(-6, 8, 12).RightArm(10, 30, 60).LeftArm(-10, 85, 10)
            .RightLeg(48, 70, 14).LeftLeg(-18, 16, 24).Ears(18).Tail(8, 45)), Ease.Out)
        .Pose(0.3f, side(Running(0)))
        .WindKey(1).Build();

    private static AnimationClip Fly() => ClipBuilder.ForRig(Clips.Fly, 0.9f).Loop().BlendIn(0.2f)
        .Motion(t => Pose.Rest.Tumble(58, 0, 0).Tilt(0, 0, 9 * Wave(t)).Look(-44).Arms(-8, 72 + 8 * Wave(2 * t)).Ears(34 + 9 * Wave(4 * t))
            .RightLeg(-12 + 12 * Wave(3 * t), 20, 8, 40).LeftLeg(-12 - 12 * Wave(3 * t), 20, 8, 40).Tail(-48, 14 * Wave(2 * t)).Shout())
        .WindKey(5).Build();

    private static AnimationClip Stop()
    {
        // Used twice, at half strength for the first key and in full at 0.14 s, so the brakes bite
        // quickly but not at once.
        var skid = Pose.Rest.Tilt(-20).RightLeg(30, toe: -10).LeftLeg(8, 30).Arms(40, 60, 20).Ears(-28).Tail(35).Shout();
        return ClipBuilder.ForRig(Clips.Stop, 0.7f)
            .Pose(0f, skid * 0.5f).Pose(0.14f, skid, Ease.Out)
            .Pose(0.42f, Stand.Tilt(10).Arms(-30, 30).Ears(-20)).Pose(0.7f, Stand).Build();
    }

    private static AnimationClip RunHit() => ClipBuilder.ForRig(Clips.RunHit, 0.4f).BlendIn(0.03f)
        .Pose(0f, Coiled.Lean(10, 40))
        .Pose(0.1f, Pose.Rest.Lift(0.32f, 0.25f).Tumble(-24, -35).RightLeg(88, toe: -20).LeftLeg(10, 100).RightArm(-40, 50)
            .LeftArm(40, 60, 50).Look(14, 30).Ears(30).Shout(), Ease.Out)
        .Pose(0.24f, Airborne.Lift(0.2f, 0.1f))
        .Pose(0.4f, Running(0), Ease.In)
        .WindKey(2).Build();

    /// <summary>
    /// Runs two cycles in two stride lengths, which keeps the normal pace. `*` binds before `+`, so
    /// the weight fades only the glance and not the run. The factor 1.6 brings the weight to its
    /// full value once `Hop(t)` reaches 0.625, and so the look back is held for a moment.
    /// </summary>
    private static AnimationClip FaceBack() => ClipBuilder.ForRig(Clips.FaceBack, 2 * StrideSeconds)
        .Motion(t => Running(2 * t) + Pose.Rest.Lean(0, 42).Look(-14, 105).Shout() * Maths.SmoothStep(0f, 1f, 1.6f * Hop(t)))
        .WindKey(2).Build();

    // Played at two and a half times its speed, and sometimes backwards.
    private static AnimationClip Change() => ClipBuilder.ForRig(Clips.Change, 1.25f)
        .Pose(0f, Running(0)).Pose(0.2f, Coiled)
        .Pose(0.6f, Leap.Lift(0.55f).Tumble(0, 400), Ease.Linear).Pose(1f, Star.Lift(0.65f).Tumble(0, 720), Ease.Out)
        .Pose(1.25f, Airborne.Lift(0.4f).Tumble(0, 720), Ease.In)
        .WindKey(6).Build();
}
