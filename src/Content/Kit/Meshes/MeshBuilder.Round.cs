namespace Tumbletrack.Content;

// Curved shapes. Each takes an optional number of sides; 0 means Sides.
public sealed partial class MeshBuilder
{
    public MeshBuilder Sphere(Coat coat, Vector3 centre, float radius, int sides = 0) => Ellipsoid(coat, centre, new(radius), sides);

    public MeshBuilder Ellipsoid(Coat coat, Vector3 centre, Vector3 radii, int sides = 0) => Globe(coat, centre, radii, -90f, sides);

    /// <summary>The upper half of an ellipsoid, open below.</summary>
    public MeshBuilder Dome(Coat coat, Vector3 centre, Vector3 radii, int sides = 0) => Globe(coat, centre, radii, 0f, sides);

    /// <summary>A box with fully rounded edges, for things seen close up: 188 triangles at the default smoothness.</summary>
    public MeshBuilder RoundedBox(Coat coat, Vector3 centre, Vector3 size, float radius, int steps = 2)
    {
        var core = Vector3.Max(size / 2 - new Vector3(radius), Vector3.Zero);
        var perQuarter = steps + 1;
        var first = positions.Count;
        Sheet(2 * perQuarter, 4 * perQuarter, closed: true, (row, column) =>
        {
            var (half, quarter) = (row / perQuarter, column / perQuarter);
            var normal = OnSphere(90f * (quarter + (float)(column % perQuarter) / steps),
                90f * (half - 1 + (float)(row % perQuarter) / steps));
            var side = new Vector3(quarter is 0 or 3 ? 1 : -1, half * 2 - 1, quarter < 2 ? 1 : -1);
            return (core * side + normal * radius, normal);
        });
        foreach (var pole in (ReadOnlySpan<int>)[first, positions.Count - 4 * perQuarter])
        {
            JoinFour(pole, pole + perQuarter, pole + 2 * perQuarter, pole + 3 * perQuarter);
        }

        return Finish(coat, centre);
    }

    /// <summary>Two balls and the skin between them.</summary>
    public MeshBuilder Capsule(Coat coat, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 0)
    {
        sides = SidesOr(sides);
        var perEnd = Math.Max(2, sides / 4) + 1;
        var (length, end) = ((to - from).Length(), endRadius ?? radius);
        var waist = MathF.Asin(Maths.Clamp((radius - end) / MathF.Max(length, 1e-4f), -1f, 1f)) * Maths.RadToDeg;
        Sheet(2 * perEnd, sides, closed: true, (row, column) =>
        {
            var t = (float)(row % perEnd) / (perEnd - 1);
            var normal = OnSphere(360f * column / sides, row < perEnd ? Maths.Lerp(-90f, waist, t) : Maths.Lerp(waist, 90f, t));
            return (row < perEnd ? normal * radius : Vector3.Up * length + normal * end, normal);
        });
        return Finish(coat, from, Quaternion.Between(Vector3.Up, to - from));
    }

    /// <summary>A closed cylinder, which tapers when given an end radius.</summary>
    public MeshBuilder Cylinder(Coat coat, Vector3 from, Vector3 to, float radius, float? endRadius = null, float bevel = 0f, int sides = 0)
    {
        var (length, end) = ((to - from).Length(), endRadius ?? radius);
        var wall = Outward(new(radius, 0), new(end, length));
        var (foot, top) = (new Vector2(radius, bevel), new Vector2(end, length - bevel));
        Revolve(sides,
        [
            (Vector2.Zero, -Vector2.UnitY), (new(radius - bevel, 0), -Vector2.UnitY), (foot, wall),
            (top, wall), (new(MathF.Max(end - bevel, 0), length), Vector2.UnitY), (new(0, length), Vector2.UnitY),
        ]);
        return Finish(coat, from, Quaternion.Between(Vector3.Up, to - from));
    }

    public MeshBuilder Cone(Coat coat, Vector3 foot, Vector3 tip, float radius, int sides = 0) =>
        Cylinder(coat, foot, tip, radius, 0f, 0f, sides);

    /// <summary>A ring round an axis (up by default); <paramref name="thickness"/> is the radius of its wire.</summary>
    public MeshBuilder Torus(Coat coat, Vector3 centre, float radius, float thickness, Vector3? axis = null, int sides = 0)
    {
        var steps = Math.Max(4, SidesOr(sides) / 2);
        var wire = Enumerable.Range(0, steps + 1).Select(i => Outlines.Direction(360f * i / steps));
        Revolve(sides, [.. wire.Select(normal => (new Vector2(radius, 0) + normal * thickness, normal))]);
        return Finish(coat, centre, Quaternion.Between(Vector3.Up, axis ?? Vector3.Up));
    }

    /// <summary>
    /// Turns a profile of (radius, height) points round the upright axis. List the outside from the bottom up, then any inside
    /// downwards; start or end at radius 0 to close it. Gentle bends are smooth and sharp ones crisp.
    /// </summary>
    public MeshBuilder Lathe(Coat coat, Vector3 foot, IReadOnlyList<Vector2> profile, int sides = 0)
    {
        Revolve(sides, [.. Shaded(profile, closed: false).Select(point => (profile[point.Index], point.Normal))]);
        return Finish(coat, foot);
    }

    /// <summary>A hose with closed ends along a path (see <see cref="Outlines.Curve"/>), which tapers when given an end radius.</summary>
    public MeshBuilder Tube(Coat coat, IReadOnlyList<Vector3> path, float radius, float? endRadius = null, int sides = 0) =>
        Tube(coat, path, along => Maths.Lerp(radius, endRadius ?? radius, along), sides);

    /// <summary>A hose whose radius is a function of the way along it, from 0 to 1.</summary>
    public MeshBuilder Tube(Coat coat, IReadOnlyList<Vector3> path, Func<float, float> radiusAt, int sides = 0)
    {
        sides = SidesOr(sides);
        var last = path.Count - 1;
        var frames = new Quaternion[path.Count];
        for (var i = 0; i <= last; i++)
        {
            // Each ring turns as little as it can from the one before, so the hose never twists.
            var previous = i > 0 ? frames[i - 1] : Quaternion.Identity;
            frames[i] = Quaternion.Between(previous.Rotate(Vector3.Up), path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]) * previous;
        }

        Sheet(path.Count + 2, sides, closed: true, (row, column) =>
        {
            var i = Maths.Clamp(row - 1, 0, last);
            var normal = frames[i].Rotate(row == 0 ? Vector3.Down : row > path.Count ? Vector3.Up : OnSphere(360f * column / sides, 0f));
            return (path[i] + normal * radiusAt((float)i / last) * (i == row - 1 ? 1f : 0.6f), normal);
        });
        return Finish(coat);
    }

    /// <summary>
    /// Any smooth sheet, from a function of two numbers that run from 0 to 1. Seen from its front, u runs right and v up.
    /// </summary>
    public MeshBuilder Surface(Coat coat, int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        const float Nudge = 0.01f;
        Sheet(rows + 1, columns + 1, closed: false, (row, column) =>
        {
            // Slopes are taken a little inside the edge, where a sheet may shrink to a point.
            var (u, v) = ((float)column / columns, (float)row / rows);
            var (nearU, nearV) = (Maths.Clamp(u, Nudge, 1 - Nudge), Maths.Clamp(v, Nudge, 1 - Nudge));
            var right = (pointAt(nearU + Nudge, nearV) - pointAt(nearU - Nudge, nearV)) / Nudge;
            var up = (pointAt(nearU, nearV + Nudge) - pointAt(nearU, nearV - Nudge)) / Nudge;
            return (pointAt(u, v), Vector3.Cross(up.Normalized, right.Normalized).Normalized);
        });
        return Finish(coat);
    }

    private static Vector3 OnSphere(float longitude, float latitude)
    {
        var (around, up) = (Outlines.Direction(longitude), Outlines.Direction(latitude));
        var width = MathF.Abs(latitude) >= 90f ? 0f : up.X;
        return new(around.X * width, up.Y, around.Y * width);
    }

    private int SidesOr(int sides) => Math.Max(3, sides > 0 ? sides : Sides);

    private MeshBuilder Globe(Coat coat, Vector3 centre, Vector3 radii, float lowestLatitude, int sides)
    {
        sides = SidesOr(sides);
        var bands = Math.Max(2, Maths.RoundToInt(sides * (90f - lowestLatitude) / 300f));
        Sheet(bands + 1, sides, closed: true, (row, column) =>
        {
            var direction = OnSphere(360f * column / sides, Maths.Lerp(lowestLatitude, 90f, (float)row / bands));
            return (direction * radii, (direction / radii).Normalized);
        });
        return Finish(coat, centre);
    }

    private void Revolve(int sides, IReadOnlyList<(Vector2 Point, Vector2 Normal)> profile)
    {
        sides = SidesOr(sides);
        Sheet(profile.Count, sides, closed: true, (row, column) =>
        {
            var (point, normal) = profile[row];
            var outward = OnSphere(360f * column / sides, 0f);
            return (outward * point.X + Vector3.Up * point.Y, outward * normal.X + Vector3.Up * normal.Y);
        });
    }
}
