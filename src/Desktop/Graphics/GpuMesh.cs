/*
 * Uploads a mesh when its version has changed, and draws it whole or only where a camera sees it.
 * Bind comes first in both draws, since it refreshes the buffer and the patches together. Patches
 * are runs of 288 indices with a box around each, in the mesh's own space, so the ClipVolume must
 * be made for this mesh.
 */
namespace Tumbletrack.Desktop;

/// <summary>A mesh's copy on the GPU, which follows its changes.</summary>
internal sealed class GpuMesh(Mesh mesh) : IDisposable
{
    /// <summary>A mesh is built thing by thing, so this many indices in a row lie close together.</summary>
    private const int IndicesPerPatch = 3 * 96;

    /// <summary>
    /// Scratch space shared by all meshes and refilled by each Upload, so uploads must not overlap.
    /// </summary>
    private static readonly List<Vertex> Vertices = [];
    private static readonly List<ushort> Indices = [];

    /// <summary>
    /// Floats per attribute, in the order of Vertex's fields: position 3, uv 2, colour 4, normal
    /// and glow together 4, bone 1. Change one and the other must match.
    /// </summary>
    private readonly VertexBuffer<Vertex> buffer = new(3, 2, 4, 4, 1);
    private readonly List<Bounds> patches = [];
    private int version = -1;

    /// <summary>Indices have 16 bits; a mesh too big for them is sent as loose triangles.</summary>
    private bool Indexed => mesh.VertexCount <= ushort.MaxValue;

    public void Draw(int instances)
    {
        Bind();
        DrawIndices(0, mesh.IndexCount, instances);
    }

    /// <summary>Draws one copy, without the patches of it that are out of sight. Returns the number of draws.</summary>
    public int DrawWithin(in ClipVolume view)
    {
        Bind();
        var (draws, first) = (0, 0);
        // Goes one step past the last patch to flush a run that reaches the end. With five patches
        // and only patch 2 hidden, it draws indices 0 to 576, then 864 to the end: two draws.
        for (var patch = 0; patch <= patches.Count; patch++)
        {
            if (patch < patches.Count && view.Touches(patches[patch])) continue;

            if (patch > first)
            {
                // The last patch may be short, so the end is cut to the index count.
                DrawIndices(first * IndicesPerPatch, Math.Min(patch * IndicesPerPatch, mesh.IndexCount), instances: 1);
                draws++;
            }

            first = patch + 1;
        }

        return draws;
    }

    public void Dispose() => buffer.Dispose();

    /// <summary>
    /// Lets a mesh leave out a channel or fill it partly; vertices beyond its end get the default.
    /// </summary>
    private static T At<T>(T[] values, int index, T absent) => index < values.Length ? values[index] : absent;

    private void Bind()
    {
        if (version != mesh.Version) Upload();
        buffer.Bind();
    }

    private unsafe void DrawIndices(int from, int to, int instances)
    {
        // Loose vertices are stored in index order, so the same range picks the same triangles
        // either way.
        if (Indexed) Rlgl.DrawVertexArrayElementsInstanced(from, to - from, null, instances);
        else Rlgl.DrawVertexArrayInstanced(from, to - from, instances);
    }

    private void MeasurePatches()
    {
        patches.Clear();
        for (var first = 0; first < mesh.IndexCount; first += IndicesPerPatch)
        {
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var index in mesh.Indices.AsSpan(first, Math.Min(IndicesPerPatch, mesh.IndexCount - first)))
            {
                (min, max) = (Vector3.Min(min, mesh.Positions[index]), Vector3.Max(max, mesh.Positions[index]));
            }

            patches.Add(Bounds.FromCorners(min, max));
        }
    }

    private void Upload()
    {
        version = mesh.Version;
        MeasurePatches();
        Vertices.Clear();
        Indices.Clear();
        if (Indexed)
        {
            for (var i = 0; i < mesh.VertexCount; i++) Vertices.Add(VertexAt(i));
            // Fits in 16 bits, since Indexed allows at most 65535 vertices and so a highest index
            // of 65534.
            foreach (var index in mesh.Indices.AsSpan(0, mesh.IndexCount)) Indices.Add((ushort)index);
        }
        else
        {
            foreach (var index in mesh.Indices.AsSpan(0, mesh.IndexCount)) Vertices.Add(VertexAt(index));
        }

        buffer.Upload(CollectionsMarshal.AsSpan(Vertices), CollectionsMarshal.AsSpan(Indices));
    }

    private Vertex VertexAt(int i) => new(
        mesh.Positions[i], At(mesh.Uvs, i, default), At(mesh.Colors, i, Color.White),
        At(mesh.Normals, i, Vector3.Up), At(mesh.Glows, i, 0f), At(mesh.BoneIndices, i, 0));

    private readonly record struct Vertex(Vector3 Position, Vector2 Uv, Color Color, Vector3 Normal, float Glow, float Bone);
}
