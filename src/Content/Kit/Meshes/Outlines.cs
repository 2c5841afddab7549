/*
 * Computes flat loops of points in the xy plane and 3D paths as plain arrays. The round shapes,
 * the star and the gear get their angles from Direction, in degrees growing anticlockwise from +x,
 * while the heart has its own formula and the bolt a fixed list of points. A loop leaves its
 * closing edge implied: SignedArea and Triangulate wrap from the last point to the first. Paths
 * instead hold both of their ends. Triangulate works on indices into the outline and relies on
 * anticlockwise order.
 */
namespace Tumbletrack.Content;

/// <summary>Flat outlines to extrude, and curves to run tubes along.</summary>
public static class Outlines
{
    public static Vector2[] Circle(float radius, int points = 16) => Oval(radius, radius, points);

    /// <summary>
    /// Angles stop one step short of 360 degrees, so the start is not repeated: 4 points lie at 0,
    /// 90, 180 and 270.
    /// </summary>
    public static Vector2[] Oval(float halfWidth, float halfHeight, int points = 16) =>
        [.. Enumerable.Range(0, points).Select(i => Direction(360f * i / points) * new Vector2(halfWidth, halfHeight))];

    /// <summary>A star with one point straight up.</summary>
    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Direction(90f + 180f * i / points) * (i % 2 == 0 ? radius : innerRadius))];

    /// <summary>
    /// Each tooth takes four equal steps: two points on the outer radius, then two on the inner.
    /// With 8 teeth a step is 11.25 degrees, so the first tooth's top runs from 5.625 to 16.875.
    /// </summary>
    public static Vector2[] Gear(float radius, float innerRadius, int teeth = 8) =>
        [.. Enumerable.Range(0, teeth * 4).Select(i => Direction(90f * (i + 0.5f) / teeth) * (i % 4 < 2 ? radius : innerRadius))];

    /// <summary>
    /// Each corner is a quarter arc with both ends included, and the straight sides are just the
    /// gaps between arcs. The default gives 4 * 4 = 16 points; cornerSteps must be at least 1, as 0
    /// / 0 would make them NaN.
    /// </summary>
    public static Vector2[] RoundedRect(float width, float height, float radius, int cornerSteps = 3) =>
    [
        .. from corner in Enumerable.Range(0, 4)
           from step in Enumerable.Range(0, cornerSteps + 1)
           let centre = new Vector2((corner is 0 or 3 ? 1 : -1) * (width / 2 - radius), (corner < 2 ? 1 : -1) * (height / 2 - radius))
           select centre + Direction(90f * (corner + (float)step / cornerSteps)) * radius,
    ];

    /// <summary>
    /// Starts at the notch (height 5/16 of the radius) and moves right first, so it runs clockwise
    /// and its SignedArea is negative, unlike Circle's.
    /// </summary>
    public static Vector2[] Heart(float radius, int points = 20) =>
    [
        .. from i in Enumerable.Range(0, points)
           let t = MathF.Tau * i / points
           let height = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t)
           select new Vector2(MathF.Pow(MathF.Sin(t), 3), height / 16) * radius,
    ];

    /// <summary>A lightning bolt, centred on the origin.</summary>
    public static Vector2[] Bolt(float height) =>
    [
        .. new Vector2[] { new(0.2f, 0.5f), new(-0.3f, -0.08f), new(-0.04f, -0.08f), new(-0.2f, -0.5f), new(0.3f, 0.1f), new(0.04f, 0.1f) }
            .Select(point => point * height),
    ];

    /// <summary>A smooth curve through every given point, with <paramref name="steps"/> segments between each two.</summary>
    public static Vector3[] Curve(int steps, params Vector3[] through)
    {
        var curve = new List<Vector3>();
        for (var i = 0; i < through.Length - 1; i++)
        {
            var (start, end) = (through[i], through[i + 1]);
            // Half the way from the previous point to the next. The segment before arrives with
            // this same slope, so the curve has no kink at a shared point; at either end the
            // missing neighbour is replaced by the end point itself.
            var leaving = (end - through[Math.Max(i - 1, 0)]) / 2;
            var arriving = (through[Math.Min(i + 2, through.Length - 1)] - start) / 2;
            for (var step = 0; step < steps; step++)
            {
                var t = (float)step / steps;
                curve.Add(start.LerpTo(end, t * t * (3 - 2 * t)) + (leaving * (1 - t) - arriving * t) * t * (1 - t));
            }
        }

        // Segments stop before t = 1 because the next one starts there, so only the final point is
        // added here. An empty list throws.
        return [.. curve, through[^1]];
    }

    /// <summary>Part of a circle in the xy plane; 0 degrees is +x and 90 is up.</summary>
    public static Vector3[] Arc(Vector3 centre, float radius, float fromDegrees, float toDegrees, int steps = 8) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => centre + (Direction(Maths.Lerp(fromDegrees, toDegrees, (float)i / steps)) * radius)
            .WithZ(0))];

    /// <summary>A coil spring standing on <paramref name="foot"/>.</summary>
    public static Vector3[] Helix(Vector3 foot, float radius, float height, int turns, int stepsPerTurn = 8) =>
    [
        .. from i in Enumerable.Range(0, turns * stepsPerTurn + 1)
           let around = Direction(360f * i / stepsPerTurn) * radius
           select foot + new Vector3(around.X, height * i / (turns * stepsPerTurn), around.Y),
    ];

    /// <summary>The unit vector at an angle: 0 degrees is +x and 90 is +y.</summary>
    public static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * Maths.DegToRad), MathF.Sin(degrees * Maths.DegToRad));

    /// <summary>Positive for an outline that runs anticlockwise.</summary>
    internal static float SignedArea(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Count])).Sum() / 2;

    /// <summary>Cuts an anticlockwise outline, convex or not, into triangles by clipping its ears.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        while (left.Count >= 3)
        {
            // Without an ear this falls back to position 0, so each pass still removes a point and
            // the loop ends after Count - 2 triangles. A square gives (3, 0, 1), then (3, 1, 2).
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        // An ear must turn strictly left, which rules out straight corners, and a remaining point
        // on its edge blocks it as much as one inside.
        bool IsEar((int A, int B, int C) corner) => Turn(corner.A, corner.B, corner.C) > 0 && !left.Any(i =>
            i != corner.A && i != corner.B && i != corner.C
            && Turn(corner.A, corner.B, i) >= 0 && Turn(corner.B, corner.C, i) >= 0 && Turn(corner.C, corner.A, i) >= 0);

        float Turn(int a, int b, int c) => Vector2.Cross(outline[b] - outline[a], outline[c] - outline[a]);
    }
}
