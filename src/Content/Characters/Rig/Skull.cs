namespace Tumbletrack.Content;

/// <summary>
/// An ellipsoid to paint a face or a belly on. Places on it are in degrees: yaw from straight ahead towards the right, pitch upwards.
/// Paint lies in numbered layers, each a hair above the last.
/// </summary>
internal sealed record Skull(Vector3 Centre, Vector3 Radii)
{
    private const float LayerThickness = 0.008f;

    public Vector3 Point(float yaw, float pitch, float layer = 0f) =>
        Centre + Direction(yaw, pitch) * Radii * (1f + layer * LayerThickness);

    public void Draw(MeshBuilder b, Coat coat, int sides = 22) => b.Ellipsoid(coat, Centre, Radii, sides);

    /// <summary>An oval of paint, which may lean.</summary>
    public void Spot(MeshBuilder b, Coat coat, float yaw, float pitch, float width, float height, float layer = 1f, float lean = 0f)
    {
        var size = MathF.Max(width, height);
        var turn = Matrix3x2.CreateRotation(lean * Maths.DegToRad);
        b.Surface(coat, size < 6f ? 8 : 14, 1 + (int)(size / 10f), (around, outwards) =>
        {
            var offset = Vector2.Transform(Outlines.Direction(-360f * around) * new Vector2(width, height) * outwards, turn);
            return Point(yaw - offset.X, pitch + offset.Y, layer);
        });
    }

    /// <summary>Paints everything below a line, whose pitch is a function of the distance from the middle (0 to 1).</summary>
    public void Bib(MeshBuilder b, Coat coat, float halfWidth, Func<float, float> edge) => b.Surface(coat, 20, 6, (u, v) =>
        Point((1f - 2f * u) * halfWidth, -80f + (edge(MathF.Abs(1f - 2f * u)) + 80f) * v, 1.4f));

    /// <summary>Paints the strip between two lines, whose pitches are functions of the way across, from -1 to 1.</summary>
    public void Band(MeshBuilder b, Coat coat, float halfWidth, Func<float, float> lower, Func<float, float> upper, float layer,
        int steps = 10) =>
        b.Surface(coat, steps, 2, (u, v) =>
        {
            var across = Maths.Clamp(1f - 2f * u, -1f, 1f);
            return Point(across * halfWidth, lower(across) + (upper(across) - lower(across)) * v, layer);
        });

    /// <summary>A raised line through (yaw, pitch) points: a brow, a smile, a stripe.</summary>
    public void Stroke(MeshBuilder b, Coat coat, float thickness, params Vector2[] through) =>
        b.Tube(coat, [.. Outlines.Curve(2, [.. through.Select(p => p.WithZ(0))]).Select(p => Point(p.X, p.Y, 2f))], thickness, sides: 4);

    private static Vector3 Direction(float yaw, float pitch) => Quaternion.FromEuler(-pitch, yaw, 0f).Rotate(Vector3.Forward);
}
