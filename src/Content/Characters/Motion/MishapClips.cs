/*
 * Makes the one-shot clips for a hero's accidents, none of which loops. Most are keyed poses that
 * end in a thump on the back or the face, with the Lift on the last pose deciding where he comes
 * to lie. Trip and Drop are worked out from the clip's progress instead, and Shocked lays its keys
 * in a loop. The arena borrows Die for its own fighters.
 */
using static Tumbletrack.Content.Posing;
using static Tumbletrack.Content.Stances;

namespace Tumbletrack.Content;

/// <summary>
/// The ways in which a run goes wrong. A beaten hero stops where he is, so each clip carries him the rest of the way itself.
/// </summary>
internal static class MishapClips
{
    public static AnimationClip[] All() => [Splat(), Clotheslined(), Trip(), Thrown(), Glued(), Shocked(), FacePlant(), Drop(), Die()];

    /// <summary>The spring runs down: a last teeter, and over backwards.</summary>
    public static AnimationClip Die() => ClipBuilder.ForRig(Clips.Die, 1f)
        .Pose(0f, Stand.Squash(0.85f).Dazed())
        .Pose(0.22f, Flung.Lift(0.3f, -0.1f).Tumble(-25, 0, 8).Squash(1.1f), Ease.Out)
        .Thump(0.55f, OnBack.Lift(-0.31f, -0.3f))
        .Turn(Bones.Key, 0f, default).Turn(Bones.Key, 1f, new(0, 0, 540), Ease.Out).Build();

    private static AnimationClip Splat()
    {
        // Flattened to 0.4 in depth and spread in width and height, as if against a wall. Two
        // equal keys below hold it for 0.2 s; without the second he would start to peel off at
        // once.
        var flat = Pose.Rest.Arms(10, 80).Legs(0, 0, 32).Lift(0.18f, 0.1f).Scale(Bones.Base, 1.22f, 1.1f, 0.4f).Ears(0, 30).Dazed();
        return ClipBuilder.ForRig(Clips.KnockA, 1.1f).BlendIn(0.03f)
            .Pose(0f, flat).Pose(0.2f, flat)
            .Pose(0.45f, Flung.Tumble(-40).Lift(0.35f, -0.35f), Ease.Out)
            .Thump(0.72f, OnBack.Lift(-0.31f, -0.55f)).Build();
    }

    private static AnimationClip Clotheslined() => ClipBuilder.ForRig(Clips.KnockB, 1f).BlendIn(0.03f)
        .Pose(0f, Flung.Look(-35).Squash(0.85f))
        .Pose(0.26f, Flung.Tumble(-115).Lift(0.35f, -0.15f), Ease.Out)
        .Thump(0.55f, OnBack.Lift(-0.31f, -0.35f)).Build();

    /// <summary>
    /// The square root puts the stumble early: it is at full strength from about 0.06 to 0.56 of
    /// the clip, then eases away. Hop is 0 at both ends and the run makes two whole cycles, so he
    /// starts and finishes in stride.
    /// </summary>
    private static AnimationClip Trip() => ClipBuilder.ForRig(Clips.KnockD, 0.66f).BlendIn(0.04f)
        .Motion(t => Running(2 * t) + Pose.Rest.Tumble(34, 0, 12 * Wave(2 * t)).Look(-22).Arms(0, 55).Ears(-40)
            .Shout() * Maths.Clamp01(1.4f * Hop(MathF.Sqrt(t))))
        .WindKey(3).Build();

    /// <summary>
    /// The pitch keeps going the same way, -230 at the top and -440 at the landing, which is one
    /// full turn and 80 degrees more.
    /// </summary>
    private static AnimationClip Thrown() => ClipBuilder.ForRig(Clips.KnockE, 1.3f).BlendIn(0.03f)
        .Pose(0f, Flung.Squash(0.75f))
        .Pose(0.45f, Flung.Tumble(-230).Lift(1.5f, -0.25f), Ease.Out)
        .Thump(0.9f, OnBack.Tumble(-440).Lift(-0.31f, -0.45f)).Build();

    private static AnimationClip Glued()
    {
        // Tilt turns him about his feet, so they stay stuck while the body strains. The second
        // pull is weaker, 26 degrees against 34, before he drops into a sitting position.
        var strain = Pose.Rest.Tilt(34).Squash(1.3f).Arms(115, 18).Look(-28).Ears(30).Shout();
        return ClipBuilder.ForRig(Clips.KnockF, 1.4f).BlendIn(0.04f)
            .Pose(0f, Stand).Pose(0.2f, strain, Ease.Out).Pose(0.42f, Stand.Tilt(-18).Squash(0.85f).Arms(20, 70).Ears(-30).Shout())
            .Pose(0.68f, strain.Tilt(26, 0, 14)).Pose(0.9f, Stand.Tilt(-12, 0, -8).Arms(20, 60).Dazed())
            .Pose(1.4f, Pose.Rest.Legs(85, 5, 22).Lift(-0.24f).Lean(14).Look(-10, 0, 14).Arms(0, 14).Ears(-10, 50).Dazed(), Ease.Bounce)
            .Build();
    }

    private static AnimationClip Shocked()
    {
        const int Jolts = 12;
        var clip = ClipBuilder.ForRig(Clips.KnockG, 1.4f).BlendIn(0.02f);
        for (var jolt = 0; jolt < Jolts; jolt++)
        {
            // Gives -1 for even jolts and 1 for odd ones, so the arms jump between 67 and 103
            // degrees.
            var side = jolt % 2 * 2 - 1;
            clip.Pose(jolt * 0.055f, Pose.Rest.Arms(0, 85 + 18 * side).Legs(0, 0, 34 - 8 * side).Lift(0.25f, 0, 0.03f * side)
                .Tumble(0, 0, 7 * side).Squash(1.06f + 0.08f * side).Tail(55).Dazed(), Ease.Linear);
            // Ease.Step makes the colours switch between dark and bright without blending.
            clip.Tint(CharacterModel.Skin, jolt * 0.055f, side > 0 ? new(1.6f, 1.6f, 0.6f) : new(0.3f, 0.35f, 0.7f), Ease.Step);
        }

        // The white key at 12 * 0.055 = 0.66 s ends the flicker; without it the last jolt's bright
        // tint would stay on.
        return clip.Tint(CharacterModel.Skin, Jolts * 0.055f, Color.White).Thump(1f, OnBack.Lift(-0.31f, -0.3f)).WindKey(9).Build();
    }

    private static AnimationClip FacePlant() => ClipBuilder.ForRig(Clips.Stumble2, 1f).BlendIn(0.04f)
        .Pose(0f, Flailing(0).Tumble(20))
        .Pose(0.2f, Flailing(0.5f).Tumble(60).Lift(0.25f, 0.4f), Ease.Out)
        .Thump(0.45f, OnFace.Lift(-0.33f, 0.9f)).Build();

    /// <summary>
    /// Height and spin grow with the square of the progress, as in a free fall, reaching 7 down and
    /// 200 degrees at the end. The head is fully raised after a quarter of the clip.
    /// </summary>
    private static AnimationClip Drop() => ClipBuilder.ForRig(Clips.Drop, 1.4f)
        .Motion(t => Flailing(6 * t).Look(-45 * Maths.Clamp01(4 * t)).Tumble(-35 * t, 200 * t * t).Lift(-7f * t * t, 0.5f * t))
        .WindKey(6).Build();
}
