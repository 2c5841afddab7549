/*
 * Measures the solids that MeshBuilder draws and compares them with volumes known from geometry.
 * Solids pairs a drawing with its volume; the theory places it off centre, mirrors it twice and
 * sums the signed volume over the triangles.
 */
namespace Tumbletrack.Game.Tests;

public sealed class MeshBuilderTests
{
    private const int Paint = 0xFFFFFF;

    /// <summary>
    /// The volumes follow from formulas: the capsule is a ball of 4/3 pi plus a cylinder of pi, and
    /// the cup is 8 pi less a bore of pi.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(Paint, default, new(1, 2, 3)), 6f),
        ["bevelled box"] = (b => b.Box(Paint, default, new(1, 2, 3), 0.05f), 5.97f),
        ["rounded box"] = (b => b.RoundedBox(Paint, default, new(1, 2, 3), 0.1f), 5.94f),
        ["ellipsoid"] = (b => b.Ellipsoid(Paint, default, new(1, 2, 3)), 8f * MathF.PI),
        ["capsule"] = (b => b.Capsule(Paint, default, Vector3.Down, 1f), 7f / 3f * MathF.PI),
        ["cylinder"] = (b => b.Cylinder(Paint, default, new(0, 3, 4), 1f, bevel: 0.02f), 5f * MathF.PI),
        ["cone"] = (b => b.Cone(Paint, default, new(3, 0, 0), 1f), MathF.PI),
        ["torus"] = (b => b.Torus(Paint, default, 2f, 0.5f, Vector3.Right), MathF.PI * MathF.PI),
        ["cup"] = (b => b.Lathe(Paint, default, [new(0, 0), new(2, 0), new(2, 2), new(1, 2), new(1, 1), new(0, 1)]), 7f * MathF.PI),
        ["clockwise concave outline"] = (b =>
            b.Extrude(Paint, default, [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)], 2f), 6f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // Away from the origin, the signed volume is right only if the skin is closed and every triangle faces outwards.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outwards_even_in_a_mirror(string name)
    {
        var (draw, volume) = Solids[name];
        // Mirrored doubles what is drawn, so after two of them the mesh holds four solids and the
        // sum is divided by 4.
        var once = new MeshBuilder { Sides = 48 }.Mirrored(b => b.Place(new(5, 3, 2), new(20, 30, 40), draw)).Build();
        var mesh = new MeshBuilder().Mirrored(b => b.Add(once, new(1, 0, 0))).Build();

        var triangles = mesh.Indices.Chunk(3).ToArray();
        // The dot product is six times the signed volume of the tetrahedron between the triangle
        // and the origin.
        var measured = triangles.Sum(t => Vector3.Dot(mesh.Positions[t[0]], Facing(mesh, t))) / 6f;
        // Flat facets cut inside a curve, so more is allowed below the true volume than above it.
        Assert.InRange(measured / 4f, volume * 0.98f, volume * 1.01f);
        Assert.All(triangles, t =>
            Assert.True(Vector3.Dot(Facing(mesh, t), t.Aggregate(Vector3.Zero, (sum, i) => sum + mesh.Normals[i])) > 0f));
    }

    /// <summary>
    /// The result is not normalised; its length is twice the triangle's area, so a triangle without
    /// area gives zero and fails the test above.
    /// </summary>
    private static Vector3 Facing(Mesh mesh, int[] triangle) =>
        Vector3.Cross(mesh.Positions[triangle[1]] - mesh.Positions[triangle[0]], mesh.Positions[triangle[2]] - mesh.Positions[triangle[0]]);
}
