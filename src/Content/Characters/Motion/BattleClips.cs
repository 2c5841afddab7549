/*
 * Makes the arena clips as two sets, one for heroes and one for robots, which differ in pace and
 * in the order of their blows. The moves set out from a common guard and mostly return to it, so
 * that one can follow another. Each swing is a pair of poses, wind-up and blow, timed around a
 * strike time. The public times are used as keys here, so a change to one moves the animation with
 * it.
 */
using static Tumbletrack.Content.Posing;
using static Tumbletrack.Content.Stances;

namespace Tumbletrack.Content;

/// <summary>What heroes and robots do in the arena.</summary>
public static class BattleClips
{
    /// <summary>Seconds into any of a hero's three swings at which the blow lands.</summary>
    public const float HeroStrikeTime = 0.2f;

    /// <summary>Seconds into a robot's swings and its shot at which the blow lands.</summary>
    public const float RobotStrikeTime = 0.5f;

    /// <summary>"Skill01", a whirl, spins from this many seconds for half a second.</summary>
    public const float WhirlTime = 0.25f;

    /// <summary>"Skill02", a leap, slams the ground at this many seconds.</summary>
    public const float SlamTime = 0.65f;

    /// <summary>
    /// Must stay above the poses below: static fields are set in the order in which they are
    /// written, and those start from this one.
    /// </summary>
    private static readonly Pose Guard =
        Pose.Rest.Crouch(20, 12).Lean(6, 12).Look(-10, -10).RightArm(15, 22, 48, wrist: 12).LeftArm(25, 12, 75).Tail(14);

    /// <summary>
    /// Hips and spine turn 25 + 35 degrees one way and the head 48 back, so the face stays within
    /// about 12 degrees of the front.
    /// </summary>
    private static readonly Pose Forehand =
        Guard.Crouch(32, 14).Tumble(0, 25).Lean(0, 35).Look(-8, -48).RightArm(0, 78, 0, -35, 70).LeftArm(55, 10, 60).Squash(0.93f)
            .Tail(10, -30);

    /// <summary>
    /// The weapon arm sweeps from -35 in the forehand to 100 here, right across the body, with a
    /// step of 0.12 forwards.
    /// </summary>
    private static readonly Pose Backhand = Guard.RightLeg(42, 46).LeftLeg(-26, 16)
        .Lift(0, 0.12f).Tumble(6, -35).Lean(10, -38).Look(-14, 52)
        .RightArm(0, 84, 0, 100, 85).LeftArm(-45, 35, 30).Ears(20, 10).Tail(10, 45).Shout();

    /// <summary>
    /// Stretched to 1.12 as a wind-up, against the 0.84 of the smash, which gives the blow its
    /// weight.
    /// </summary>
    private static readonly Pose Overhead =
        Guard.Legs(20, 50, 8).Lean(-20, 14).Look(-4).RightArm(165, 22, 20, wrist: 55).LeftArm(40, 60, 30).Squash(1.12f).Ears(22).Tail(-20);

    private static readonly Pose Smash = Guard.Crouch(48, 18).Lift(0, 0.14f).Lean(32, -22).Look(-24, 18)
        .RightArm(92, -8, 0, wrist: 66).LeftArm(-50, 40, 20).Squash(0.84f).Ears(-30, 20).Tail(35).Shout();

    /// <summary>
    /// The second attack plays the first one's poses in reverse, so Lift(0) takes the forward step
    /// out of its wind-up and the blow gets it instead. Swing keys the wind-up 0.08 before the
    /// strike and the blow 0.02 after it: at 0.2 that is 0.12 and 0.22, then a follow-through at
    /// 0.35 and the guard at 0.5. A strike time therefore has to lie well inside the clip's length.
    /// </summary>
    internal static AnimationClip[] ForHeroes() =>
    [
        FightStand(), Charge(Running, 0.46f), Swing(Clips.AttackA, 0.5f, HeroStrikeTime, Forehand, Backhand),
        Swing(Clips.AttackB, 0.5f, HeroStrikeTime, Backhand.Lift(0).Squash(0.92f), Forehand.Lift(0, 0.12f).Squash(1.04f).Shout()),
        Swing(Clips.AttackC, 0.7f, HeroStrikeTime, Overhead.Lift(0.35f), Smash), .. Shared(),
    ];

    /// <summary>
    /// With a strike at 0.5 in a clip of one second, the wind-up lasts until 0.42, which gives the
    /// player time to see it coming.
    /// </summary>
    internal static AnimationClip[] ForRobots() =>
    [
        FightStand(), Charge(Marching, 0.6f), Swing(Clips.AttackA, 1f, RobotStrikeTime, Overhead, Smash),
        Swing(Clips.AttackB, 1f, RobotStrikeTime, Forehand, Backhand),
        Swing(Clips.AttackC, 1f, RobotStrikeTime, Overhead.Lift(0.35f), Smash),
        Shoot(), .. Shared(),
    ];

    /// <summary>
    /// Builds new clips at each call, so the two sets hold separate copies.
    /// </summary>
    private static AnimationClip[] Shared() =>
        [Whirl(), Slam(), Ready(), RunnerClips.Roll(0.45f, turns: 1), Flinch(), KnockDown(), GetUp(), MishapClips.Die()];

    /// <summary>
    /// The waves run once or twice per loop, always whole cycles, so the end meets the start. Arms
    /// and ears lag by 0.15 and 0.2 of a cycle.
    /// </summary>
    private static AnimationClip FightStand() => ClipBuilder.ForRig(Clips.FightStand, 1f).Loop().BlendIn(0.15f)
        .Motion(t => Guard.Crouch(21 + 9 * Wave(2 * t), 12)
            + Pose.Rest.Arms(0, 4 * Wave(2 * t - 0.15f)).Lean(0, 0, 2 * Wave(t)).Ears(0, 5 * Wave(2 * t - 0.2f)).Tail(0, 25 * Wave(t)))
        .WindKey(1).Build();

    /// <summary>A run with the weapon held out to the side, clear of the head.</summary>
    private static AnimationClip Charge(Func<float, Pose> gait, float seconds) => ClipBuilder.ForRig(Clips.Run, seconds).Loop()
        .Motion(t => gait(t).RightArm(-14 * Wave(t), 26, 44, -24, 12)).WindKey(1).Build();

    /// <summary>A slow wind-up, a blow that takes a few frames, a held follow-through and the way back.</summary>
    private static AnimationClip Swing(string name, float seconds, float strikeTime, Pose windUp, Pose blow) =>
        ClipBuilder.ForRig(name, seconds)
        .BlendIn(0.05f).Pose(0f, Guard).Pose(strikeTime - 0.08f, windUp, Ease.Out).Pose(strikeTime + 0.02f, blow, Ease.In)
        .Pose(Maths.Lerp(strikeTime, seconds, 0.5f), blow + Pose.Rest.Lean(3).Squash(1.04f), Ease.Out)
        .Pose(seconds, Guard).WindKey(2).Build();

    private static AnimationClip Shoot()
    {
        // The head's yaw of 24 undoes the spine's -24, so the robot looks where it shoots.
        var aim = Guard.Lean(0, -24).Look(0, 24).RightArm(90, -20, 0, -24, 90).LeftArm(-15, 25, 40);
        return ClipBuilder.ForRig(Clips.Shoot, 1f).Pose(0f, Guard).Pose(0.25f, aim, Ease.Overshoot).Pose(RobotStrikeTime, aim.Squash(0.94f))
            .Pose(RobotStrikeTime + 0.07f, aim.RightArm(128, -10, 0, -24, 80).Tilt(-12).Lift(0.05f, -0.12f).Squash(1.06f), Ease.Out)
            .Pose(1f, Guard).WindKey(2).Build();
    }

    private static AnimationClip Whirl()
    {
        var spinning = Pose.Rest.Lift(0.2f).RightArm(0, 84, wrist: 90).LeftArm(0, 66).LeftLeg(30, 80).Ears(0, 42).Tail(20, 40).Shout();
        // The yaw unwinds from 70 to 0, then runs to -1040 at an even rate, about 2080 degrees a
        // second. It goes on to -1090 and settles at -1080, three whole turns, which looks the
        // same as the plain guard.
        return ClipBuilder.ForRig(Clips.Skill01, 1f)
            .Pose(0f, Guard).Pose(WhirlTime - 0.05f, Forehand.Tumble(0, 70).Squash(0.8f), Ease.Out).Pose(WhirlTime, spinning, Ease.In)
            .Pose(WhirlTime + 0.5f, spinning.Tumble(0, -1040), Ease.Linear)
            .Pose(0.85f, Touchdown.Tumble(0, -1090), Ease.Out).Pose(1f, Guard.Tumble(0, -1080)).WindKey(6).Build();
    }

    /// <summary>
    /// The figure hangs 0.85 up at 0.5 s and comes down in 0.15 s, so the slam falls exactly on
    /// SlamTime.
    /// </summary>
    private static AnimationClip Slam() => ClipBuilder.ForRig(Clips.Skill02, 1.2f)
        .Pose(0f, Guard).Pose(0.2f, Coiled).Pose(0.5f, Overhead.Lift(0.85f).Tumble(-15), Ease.Out)
        .Pose(SlamTime, Smash.Squash(0.72f), Ease.In)
        .Pose(0.9f, Smash, Ease.Overshoot).Pose(1.2f, Guard).WindKey(5).Build();

    /// <summary>The warning before a skill: weapon aloft, shaking with the effort.</summary>
    private static AnimationClip Ready() => ClipBuilder.ForRig(Clips.Ready, 0.7f)
        .Motion(t => Guard + Pose.Rest.RightArm(0, 85, -40, wrist: 70).LeftArm(0, 60).Lean(-16, -12, 4 * Wave(7 * t)).Look(-10)
            .Squash(1.12f).Shout()
            * Ease.Out.At(3 * t))
        .WindKey(-6).Build();

    private static AnimationClip Flinch() => ClipBuilder.ForRig(Clips.Hitted, 0.4f).BlendIn(0.02f)
        .Pose(0f, Guard.Squash(0.85f).Dazed())
        .Pose(0.1f, Guard.Tilt(-16).Lean(-14).Look(-18, 0, 10).Arms(40, 50, 20).Ears(-30, 20).Squash(1.08f).Dazed(), Ease.Out)
        .Pose(0.26f, Guard.Lean(14).Squash(0.94f).Dazed()).Pose(0.4f, Guard).Build();

    private static AnimationClip KnockDown() => ClipBuilder.ForRig(Clips.KnockDown, 0.8f).BlendIn(0.03f)
        .Pose(0f, Flung.Squash(0.85f)).Pose(0.22f, Flung.Tumble(-70).Lift(0.15f), Ease.Out).Thump(0.48f, OnBack).Build();

    /// <summary>
    /// Starts in the pose in which KnockDown ends; change one and the other must follow, or the
    /// figure jumps.
    /// </summary>
    private static AnimationClip GetUp() => ClipBuilder.ForRig(Clips.GetUp, 0.6f)
        .Pose(0f, OnBack).Pose(0.16f, OnBack.Tumble(-105).Legs(95, 70)).Pose(0.34f, Airborne.Lift(0.22f).Tumble(-10), Ease.Out)
        .Pose(0.46f, Touchdown, Ease.In).Pose(0.6f, Guard).WindKey(3).Build();
}
