namespace Tumbletrack.Content;

// Shapes with flat faces.
public sealed partial class MeshBuilder
{
    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    /// <summary>A box: 12 triangles, or 44 with a softly lit bevel.</summary>
    public MeshBuilder Box(Coat coat, Vector3 centre, Vector3 size, float bevel = 0f)
    {
        var half = size / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var first = positions.Count;

        // Each corner has three vertices, one on each face that meets there. Bit n of its number is its side on axis n.
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            foreach (var axis in Axes) Vertex(side * (half - (Vector3.One - axis) * bevel), side * axis);
            Join(Index(corner, 0), Index(corner, 1), Index(corner, 2));
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
            foreach (var face in (ReadOnlySpan<int>)[0, 1 << axis])
            {
                JoinFour(Index(face, axis), Index(face | 1 << u, axis), Index(face | 1 << u | 1 << v, axis), Index(face | 1 << v, axis));
                foreach (var edge in (ReadOnlySpan<int>)[face, face | 1 << u])
                {
                    JoinFour(Index(edge, axis), Index(edge | 1 << v, axis), Index(edge | 1 << v, u), Index(edge, u));
                }
            }
        }

        return Finish(coat, centre);

        int Index(int corner, int axis) => first + corner * 3 + axis;
    }

    /// <summary>A box that stands on <paramref name="foot"/>.</summary>
    public MeshBuilder Block(Coat coat, Vector3 foot, Vector3 size, float bevel = 0f) =>
        Box(coat, foot + Vector3.Up * size.Y / 2, size, bevel);

    /// <summary>A box that runs from one point to another.</summary>
    public MeshBuilder Beam(Coat coat, Vector3 from, Vector3 to, float width, float height, float bevel = 0f)
    {
        using (At((from + to) / 2, Quaternion.Facing(to - from))) return Box(coat, Vector3.Zero, new(width, height, (to - from).Length()),
            bevel);
    }

    /// <summary>A flat convex face, seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Face(Coat coat, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross((corners[1] - corners[0]).Normalized, (corners[2] - corners[0]).Normalized);
        var first = positions.Count;
        foreach (var corner in corners) Vertex(corner, normal);
        for (var i = 2; i < corners.Length; i++) Join(first, first + i - 1, first + i);
        return Finish(coat);
    }

    /// <summary>A level rectangle seen from above: a floor tile or a painted line.</summary>
    public MeshBuilder Tile(Coat coat, Vector3 centre, float width, float length)
    {
        var (x, z) = (Vector3.Right * width / 2, Vector3.Forward * length / 2);
        return Face(coat, centre - x - z, centre - x + z, centre + x + z, centre + x - z);
    }

    /// <summary>A one-sided flat outline (see <see cref="Outlines"/>) that faces a direction: a spot, a pip, a sticker.</summary>
    public MeshBuilder Decal(Coat coat, Vector3 centre, Vector3 facing, IReadOnlyList<Vector2> outline)
    {
        Cap(Anticlockwise(outline), 0f, Vector3.Back);
        return Finish(coat, centre, Quaternion.Facing(-facing));
    }

    /// <summary>An outline in the xy plane (see <see cref="Outlines"/>), given thickness along z. It need not be convex.</summary>
    public MeshBuilder Extrude(Coat coat, Vector3 centre, IReadOnlyList<Vector2> outline, float depth, float bevel = 0f)
    {
        var points = Anticlockwise(outline);
        var inset = points.Select((point, i) => point - Mitre(points, i) * bevel).ToArray();
        var rim = Shaded(points, closed: true);
        var half = depth / 2;
        Cap(inset, -half, Vector3.Back);
        Cap(inset, half, Vector3.Forward);
        Sheet(4, rim.Count, closed: true, (row, column) =>
        {
            var (index, normal) = rim[column];
            var side = row < 2 ? -1f : 1f;
            return row is 0 or 3
                ? (inset[index].WithZ(side * half), Vector3.Forward * side)
                : (points[index].WithZ(side * (half - bevel)), normal.WithZ(0));
        });
        return Finish(coat, centre);
    }

    private static Vector2[] Anticlockwise(IReadOnlyList<Vector2> outline) =>
        Outlines.SignedArea(outline) >= 0 ? [.. outline] : [.. outline.Reverse()];

    private static Vector2 Outward(Vector2 from, Vector2 to) => new Vector2(to.Y - from.Y, from.X - to.X).Normalized;

    /// <summary>How far a corner moves when the edges that meet there move outwards by one.</summary>
    private static Vector2 Mitre(Vector2[] outline, int i)
    {
        var before = Outward(outline[(i + outline.Length - 1) % outline.Length], outline[i]);
        var after = Outward(outline[i], outline[(i + 1) % outline.Length]);
        return (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.3f);
    }

    /// <summary>The normals along a line. A gentle bend has one; a sharp corner appears twice, once for each side.</summary>
    private static List<(int Index, Vector2 Normal)> Shaded(IReadOnlyList<Vector2> line, bool closed)
    {
        const float SharpCornerCosine = 0.6f;
        var shaded = new List<(int, Vector2)>();
        for (var i = 0; i < line.Count; i++)
        {
            var before = Outward(line[(i + line.Count - 1) % line.Count], line[i]);
            var after = Outward(line[i], line[(i + 1) % line.Count]);
            if (!closed && i == 0) before = after;
            if (!closed && i == line.Count - 1) after = before;
            shaded.AddRange(
                Vector2.Dot(before, after) < SharpCornerCosine ? [(i, before), (i, after)] : [(i, (before + after).Normalized)]);
        }

        return shaded;
    }

    private void Cap(Vector2[] outline, float z, Vector3 normal)
    {
        var first = positions.Count;
        foreach (var point in outline) Vertex(point.WithZ(z), normal);
        foreach (var (a, b, c) in Outlines.Triangulate(outline)) Join(first + a, first + b, first + c);
    }

    private void JoinFour(int a, int b, int c, int d)
    {
        Join(a, b, c);
        Join(a, c, d);
    }
}
