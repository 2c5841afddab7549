namespace Tumbletrack.Content;

/// <summary>The sky over the garden and in outer space: stars above a horizon that is dark enough for either's fog.</summary>
public static class NightSky
{
    private const int Stars = 420;

    public static Sky Sky { get; } = new(BuildMesh());

    private static Mesh BuildMesh()
    {
        var (horizon, dusk, zenith) = (Color.Hex(0x3E2A18), Color.Hex(0x3A2468), Color.Hex(0x120C30));
        var dome = Coat.Pattern(point =>
            point.Y < 0.2f ? horizon.LerpTo(dusk, point.Y / 0.2f) : dusk.LerpTo(zenith, (point.Y - 0.2f) / 0.5f));
        var mesh = new MeshBuilder().Sphere(dome, Vector3.Zero, 1f, sides: 48);

        // A sky has no light of its own to vary, so the stars differ in size and tint. The seed keeps the constellations.
        var dice = new Random(7);
        for (var i = 0; i < Stars; i++)
        {
            var direction = Quaternion.FromEuler(-5f - 70f * dice.NextSingle(), 360f * dice.NextSingle(), 0f).Rotate(Vector3.Forward);
            var size = 0.0015f + 0.005f * MathF.Pow(dice.NextSingle(), 4f);
            mesh.Sphere(Palette.Sun.Top.LerpTo(Color.White, dice.NextSingle()), direction * 0.98f, size, sides: 4);
        }
        return mesh.Build("Night sky");
    }
}
