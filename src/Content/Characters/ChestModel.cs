/*
 * Builds the chest from simple solids in code and gives it one clip. The body, its treasure and
 * its fittings hang on the pelvis bone, while the lid's parts hang on a bone of their own, so that
 * the clip can swing them alone. Both builders are handed to the model, which everyone who asks
 * for the chest shares.
 */
namespace Tumbletrack.Content;

/// <summary>The battle's treasure chest, 1 wide, 0.8 high and 0.8 deep. Its one clip opens it and does not start by itself.</summary>
public static class ChestModel
{
    private const string Lid = "Lid";
    private const int Planks = 0xC4553A;

    public static CharacterModel Closed { get; } = new("Chest", Model, new(() => [Opening()])) { AutoPlays = false };

    private static FigureBuilder Model()
    {
        // The hinge lies along the top back edge of the body, so a negative pitch lifts the lid's
        // front. Lid parts are still placed from the figure's origin, not from the hinge.
        var figure = new FigureBuilder(new(0, 0.3f, 0)).Bone(Lid, Bones.Pelvis, new(0, 0.48f, -0.35f));
        var box = figure.On(Bones.Pelvis)
            .Block(Coat.Soft(Planks), default, new(0.92f, 0.46f, 0.68f), 0.03f)
            .Block(Paints.Brass, default, new(1f, 0.09f, 0.76f), 0.03f)
            .Block(Paints.Brass, new(0, 0.41f, 0), new(0.99f, 0.07f, 0.75f), 0.025f)
            .Dome(Coat.Glowing(Paints.Brass, 0.7f), new(0, 0.48f, 0), new(0.42f, 0.15f, 0.3f), 10)
            .Mirrored(b => b
                .Block(Paints.Brass, new(0.3f, 0, 0), new(0.11f, 0.44f, 0.72f), 0.015f)
                .Torus(Paints.Tin, new(0.48f, 0.25f, 0), 0.08f, 0.02f, Vector3.Right, 8));
        for (var coin = 0; coin < 9; coin++)
        {
            // Steps of 137 degrees keep neighbouring coins apart as the radius grows from 0.25 to
            // 0.81.
            var outwards = Outlines.Direction(coin * 137f) * (0.25f + coin * 0.07f);
            // The height falls with the square of the radius, from about 0.624 to 0.564, so the
            // coins follow the dome.
            var place = new Vector3(outwards.X * 0.4f, 0.63f - 0.1f * outwards.LengthSquared(), outwards.Y * 0.28f);
            box.Cylinder(Coat.Glowing(0xFFE680, 0.5f), place, place + new Vector3(outwards.Y * 0.02f, 0.025f, outwards.X * 0.02f), 0.075f,
                sides: 8);
        }

        box.Sphere(Coat.Glowing(0x5FD8FF), new(0.16f, 0.62f, 0.08f), 0.07f, 4)
            .Sphere(Coat.Glowing(Paints.Berry), new(-0.18f, 0.61f, 0.05f), 0.065f, 4);

        // Half a unit circle flattened to 0.72 wide and 0.3 high, the lid's cross-section.
        Vector2[] arch = [.. Outlines.Arc(default, 1f, 0f, 180f).Select(point => point.XY * new Vector2(0.36f, 0.3f))];
        figure.On(Lid)
            .Place(new(0, 0.48f, 0), new(0, 90, 0), b => b.Extrude(Coat.Soft(Planks), default, arch, 0.94f, 0.02f))
            .Mirrored(b => b.Place(new(0.3f, 0.475f, 0), new(0, 90, 0), _ => b.Extrude(Paints.Brass, default, arch, 0.11f, 0.012f), 1.07f))
            .Box(Paints.Brass, new(0, 0.47f, 0.38f), new(0.2f, 0.24f, 0.07f), 0.03f)
            .Decal(Paints.Ink, new(0, 0.49f, 0.418f), Vector3.Forward, Outlines.Circle(0.035f, 8))
            .Decal(Paints.Ink, new(0, 0.44f, 0.418f), Vector3.Forward, Outlines.Oval(0.016f, 0.045f, 6));
        return figure;
    }

    /// <summary>
    /// The last key leaves the lid at -108 degrees, so the chest ends open.
    /// </summary>
    private static AnimationClip Opening() => ClipBuilder.ForRig(Clips.Open, 0.8f)
        .Pose(0f, Pose.Rest)
        .Pose(0.14f, Pose.Rest.Squash(0.72f))
        .Pose(0.32f, Pose.Rest.Squash(1.18f).Lift(0.35f).Turn(Lid, -125f), Ease.Out)
        .Pose(0.5f, Pose.Rest.Squash(0.86f).Turn(Lid, -90f), Ease.In)
        .Pose(0.8f, Pose.Rest.Turn(Lid, -108f), Ease.Overshoot)
        .Build();
}
