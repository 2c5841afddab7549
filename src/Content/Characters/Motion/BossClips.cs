/*
 * Makes the clips of four bosses from a few poses each. A boss supplies its way of travelling as a
 * function of cycles, and a wind-up, a release and their timing. Moving adds a timed overlay to
 * that travel, so the boss keeps flapping or running while it attacks, is hit or dies. Swell fades
 * the overlays in and out, which brings attacks and recoils back to plain travel by their end.
 */
using static Tumbletrack.Content.Posing;

namespace Tumbletrack.Content;

/// <summary>
/// A runner boss's clips, laid over its own way of getting along. Every attack draws far back and swells before it lets fly,
/// so that it can be read from the far end of the road.
/// </summary>
internal sealed class BossClips(Func<float, Pose> travel, float cycleSeconds)
{
    /// <summary>
    /// White leaves the skin as it is, so parts above 1 brighten it, red the most.
    /// </summary>
    private static readonly Color Flush = new(1.7f, 1.25f, 1.05f);

    /// <summary>
    /// The body sinks as the wings rise, a tenth of a cycle late, and bobs between 0.04 and 0.16.
    /// </summary>
    public static AnimationClip[] ForBat() => new BossClips(
        t => Pose.Rest.Wings(8 + 34 * Wave(t), 12 * Wave(t + 0.25f)).Lift(0.1f - 0.06f * Wave(t - 0.1f)).Tumble(8)
            .Ears(0, 7 * Wave(t - 0.2f)).Legs(14 * Wave(t)), 0.5f)
        .All(Pose.Rest.Lift(0.3f).Tumble(-28).Wings(42, -20).Squash(1.18f), Pose.Rest.Lift(-0.12f).Tumble(22).Wings(-30, 35)
            .Squash(0.82f), 0.4f, 0.1f);

    public static AnimationClip[] ForAeroplane() => new BossClips(
        t => Pose.Rest.Lift(0.1f + 0.05f * Wave(t)).Tumble(6 + 3 * Wave(t + 0.25f), 0, 8 * Wave(t)), 1.2f)
        .All(Pose.Rest.Lift(0.38f, -0.15f).Tumble(-26).Squash(1.12f), Pose.Rest.Lift(-0.08f, 0.15f).Tumble(20).Squash(0.88f), 0.4f, 0.1f);

    /// <summary>
    /// Overlays add up: the wind-up's sweep of -46 cancels the mean 46 of the run and opens the
    /// arms wide, and the release's 55 brings them round to the front.
    /// </summary>
    public static AnimationClip[] ForMonkey() => new BossClips(
        t => Stances.Running(t).Arms(0, 52, 0, 46 + 32 * Wave(2 * t)).Reaching().Lean(0, 8 * Wave(t)), 0.62f)
        .All(Pose.Rest.Lift(0.2f).Arms(0, 42, 0, -46).Lean(-20).Look(-8).Squash(1.16f), Pose.Rest.Arms(0, 0, 0, 55).Lean(26).Look(-14)
            .Squash(0.84f), 0.4f, 0.1f);

    /// <summary>
    /// Releases at 1 s and holds for 1.4, far longer than the others, so the attack lasts 2.75 s in
    /// all.
    /// </summary>
    public static AnimationClip[] ForDragon() => new BossClips(
        t => Stances.Running(t).Wings(-4 + 22 * Wave(t), 6).Ears(0).Turn(Bones.Jaw, 6 + 5 * Wave(2 * t)), 0.7f)
        .All(Pose.Rest.Lean(-16).Look(-12).Wings(14, 10).Turn(Bones.Jaw, 14).Arms(0, 50).Squash(1.18f), Pose.Rest.Lean(24).Look(-12)
            .Wings(-8, -25).Squash(0.92f), 1f, 1.4f);

    /// <summary>Rises to 1 at <paramref name="peak"/>, stays for <paramref name="hold"/> and falls by <paramref name="end"/>.</summary>
    private static float Swell(float time, float start, float peak, float hold, float end) =>
        Ease.Out.At((time - start) / (peak - start)) - Ease.InOut.At((time - peak - hold) / (end - peak - hold));

    /// <summary>
    /// The release gets its open mouth here, so the factories need not ask for it.
    /// </summary>
    private AnimationClip[] All(Pose windUp, Pose release, float releaseTime, float holdSeconds) =>
    [
        Travel(Clips.Fly), Travel(Clips.Run),
        Attack(windUp, release.Shout(), releaseTime, holdSeconds),
        Recoil(Clips.Hit, Pose.Rest.Tumble(-38).Lift(0.15f, -0.25f).Wings(-20, 40).Squash(0.82f)),
        Recoil(Clips.Hurt, Pose.Rest.Tumble(-12, 48, 26).Lift(0.1f, -0.15f).Wings(25).Squash(1.14f)),
        Die(),
    ];

    // The tint is keyed so that a flash that was cut short does not stay on.
    private AnimationClip Travel(string name) =>
        Moving(name, cycleSeconds, _ => Pose.Rest).Loop().Tint(CharacterModel.Skin, 0f, Color.White).Build();

    private AnimationClip Attack(Pose windUp, Pose release, float releaseTime, float holdSeconds)
    {
        // The last 0.35 s is the way back to plain travel: 0.4 + 0.1 + 0.35 makes 0.85.
        var seconds = releaseTime + holdSeconds + 0.35f;
        // The wind-up fades out in the same 0.08 s in which the release fades in. For a release at
        // 0.4 it is full at 0.28, holds until 0.32 and is gone at 0.4. Below about 0.27 the hold
        // would turn negative and the fall would begin before the peak.
        return Moving(Clips.Beaten, seconds, time =>
                windUp * Swell(time, 0f, releaseTime * 0.7f, releaseTime * 0.3f - 0.08f, releaseTime)
                + release * Swell(time, releaseTime - 0.08f, releaseTime, holdSeconds, seconds))
            .Tint(CharacterModel.Skin, 0f, Color.White).Tint(CharacterModel.Skin, releaseTime - 0.08f, Flush)
            .Tint(CharacterModel.Skin, releaseTime + 0.1f, Color.White)
            .Build();
    }

    /// <summary>
    /// The blow is full from 0.1 to 0.35 s and gone at 0.7, when the clip ends.
    /// </summary>
    private AnimationClip Recoil(string name, Pose blow) => Moving(name, 0.7f, time => blow.Dazed() * Swell(time, 0f, 0.1f, 0.25f, 0.7f))
        .BlendIn(0.03f)
        .Tint(CharacterModel.Skin, 0f, new(2.5f, 2.5f, 2.5f)).Tint(CharacterModel.Skin, 0.25f, Color.White).Build();

    /// <summary>Shudders, swells, and spins off into the air, dwindling to nothing.</summary>
    private AnimationClip Die() => Moving(Clips.Die, 2.6f, time =>
    {
        // The flight starts at 1.1 s, just as the shudder begins to fade, and takes 1.5 s, the
        // rest of the clip. The scale thus swells to 1.15 and reaches exactly 0 at 2.6 s.
        var (shudder, away) = (Swell(time, 0f, 0.2f, 0.9f, 1.4f), Ease.In.At((time - 1.1f) / 1.5f));
        return Pose.Rest.Dazed().Tumble(-18 * shudder, 1080 * away, 12 * shudder * Wave(7 * time) + 200 * away).Lift(1.8f * away, -away)
            .Scale(Bones.Pelvis, 1f + 0.15f * shudder - away).Arms(0, 50 * shudder);
    }).Tint(CharacterModel.Skin, 0f, Color.White).Build();

    private ClipBuilder Moving(string name, float seconds, Func<float, Pose> overAtTime)
    {
        // May be a fraction, as in 0.85 / 0.5 = 1.7. The looping travel clips pass cycleSeconds
        // itself and get 1, so pose, propeller and key all close the loop.
        var cycles = seconds / cycleSeconds;
        return ClipBuilder.ForRig(name, seconds).Motion(t => travel(t * cycles) + overAtTime(t * seconds))
            .Spin(Bones.Propeller, new(0, 0, 1800 * cycles)).Spin(Bones.Key, new(0, 0, 360 * cycles));
    }
}
