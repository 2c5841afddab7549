/*
 * Builds the clips for showing a hero off: an idle, a greeting, a flip and a dance, with the run
 * borrowed from `RunnerClips`. That class in turn takes `Idle` and `Greeting` from here, so a
 * change to either shows on the track too. The longer clips keep their builder in a variable and
 * add keys in loops, in order of time.
 */
using static Tumbletrack.Content.Posing;
using static Tumbletrack.Content.Stances;

namespace Tumbletrack.Content;

/// <summary>What a hero does on the main page.</summary>
internal static class ShowcaseClips
{
    public static AnimationClip[] All() => [Idle(), RunnerClips.Run(), Greeting(Clips.Showoff), Flip(), Dance()];

    /// <summary>
    /// An offset inside `Wave` makes one part trail another. The ears' `3 * t - 0.3f` runs 0.1 of
    /// the clip, or 0.32 s, behind the breathing of the body.
    /// </summary>
    public static AnimationClip Idle() => ClipBuilder.ForRig(Clips.Idle, 3.2f).Loop().BlendIn(0.2f)
        .Motion(t => Pose.Rest.Crouch(10 + 7 * Wave(3 * t)).Squash(1f - 0.012f * Wave(3 * t))
            .Lean(0, 6 * Wave(t), 2 * Wave(t + 0.1f)).Look(-6 + 2 * Wave(3 * t - 0.15f), 5 * Wave(t + 0.2f), -5 * Wave(t))
            .Arms(4, 4 + 4 * Wave(3 * t - 0.2f), 20).Ears(0, 3 + 4 * Wave(3 * t - 0.3f)).Tail(10, -14 + 24 * Wave(2 * t)))
        .Blink(2.1f).WindKey(2).Build();

    public static AnimationClip Greeting(string name)
    {
        var hello = Stand.Lean(0, -8, 9).Look(-4, 4, 11).LeftArm(-8, 14, 70).RightLeg(0, 0, 12).Ears(0, 8)
            .Scale(Bones.UpperArms.Right, 1.3f).Happy().Shout();
        var clip = ClipBuilder.ForRig(name, 2.2f).Pose(0f, Stand).Pose(0.18f, Coiled * 0.7f)
            .Pose(0.42f, hello.RightArm(15, 95).Lift(0.14f).Squash(1.08f), Ease.Out);
        // Six keys from 0.62 to 1.57 s, swinging out on even counts and in on odd ones. That
        // leaves 0.63 s to lower the arm.
        for (var wave = 0; wave < 6; wave++)
        {
            var outwards = wave % 2 == 0;
            // The returned builder is dropped here, so this relies on `Pose` adding the key to
            // `clip` itself.
            clip.Pose(0.62f + wave * 0.19f, hello.RightArm(15, outwards ? 62 : 92).Turn(Bones.Forearms.Right, z: outwards ? 0 : 38)
                .Squash(outwards ? 0.97f : 1.02f).Tail(20, outwards ? 45 : -45));
        }

        return clip.Pose(2.2f, Stand).WindKey(3).Build();
    }

    private static AnimationClip Flip()
    {
        // Stays added to each pose after the landing. A key back at 0 degrees would make the
        // figure unwind its somersault.
        var done = Pose.Rest.Tumble(-360);
        var tada = Stand.Arms(15, 92).Reaching().Legs(0, 0, 12).Look(-8, 0, 8).Ears(0, 10).Tail(25, 40).Happy().Shout() + done;
        return ClipBuilder.ForRig(Clips.ShowoffFlip, 2.3f)
            .Pose(0f, Stand).Pose(0.35f, Coiled).Pose(0.5f, Leap.Lift(0.2f).Tumble(-30), Ease.In)
            .Pose(0.72f, Ball.Lift(0.42f).Tumble(-190), Ease.Linear).Pose(0.95f, Airborne.Lift(0.16f).Tumble(-340), Ease.Linear)
            .Pose(1.06f, Touchdown + done, Ease.Linear).Pose(1.4f, tada, Ease.Overshoot).Pose(1.9f, tada.Look(-8, 0, -8).Tail(25, -40))
            .Pose(2.3f, Stand + done)
            .WindKey(5).Build();
    }

    private static AnimationClip Dance()
    {
        var step = Stand.Lift(0.07f, 0, 0.08f).Tumble(0, 18, -10).Look(0, -8, -10).RightArm(15, 95).LeftArm(35, 5, 85).LeftLeg(35, 60, 24)
            .Tail(20, 50).Happy();
        var beat = Stand.Crouch(32).Squash(0.92f).Arms(25, 25, 70).Ears(0, 18).Happy();
        var clip = ClipBuilder.ForRig(Clips.ShowoffDance, 2.8f).Pose(0f, Stand);
        // Each bar takes 0.4 s: down at 0.18, up at 0.4, down at 0.58, and so on to 1.6 s, with
        // odd bars mirrored.
        for (var bar = 0; bar < 4; bar++) clip.Pose(0.18f + bar * 0.4f, beat, Ease.In)
            .Pose(0.4f + bar * 0.4f, bar % 2 == 0 ? step : step.Flipped(), Ease.Out);
        // Winds up by -30 degrees before the spin, then holds 360 to the end for the same reason
        // as the flip.
        return clip.Pose(1.8f, beat.Tumble(0, -30)).Pose(2.2f, Star.Lift(0.22f).Tumble(0, 360), Ease.Out)
            .Pose(2.42f, beat.Tumble(0, 360), Ease.In).Pose(2.8f, Stand.Tumble(0, 360), Ease.Overshoot).WindKey(6).Build();
    }
}
