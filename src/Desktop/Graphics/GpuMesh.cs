namespace Tumbletrack.Desktop;

/// <summary>A mesh's copy on the GPU, which follows its changes.</summary>
internal sealed class GpuMesh(Mesh mesh) : IDisposable
{
    private static readonly List<Vertex> Vertices = [];
    private static readonly List<ushort> Indices = [];

    private readonly VertexBuffer<Vertex> buffer = new(3, 2, 4, 4, 1);
    private int version = -1;

    /// <summary>Indices have 16 bits; a mesh too big for them is sent as loose triangles.</summary>
    private bool Indexed => mesh.VertexCount <= ushort.MaxValue;

    public unsafe void Draw(int instances)
    {
        if (version != mesh.Version) Upload();

        buffer.Bind();
        if (Indexed) Rlgl.DrawVertexArrayElementsInstanced(0, mesh.IndexCount, null, instances);
        else Rlgl.DrawVertexArrayInstanced(0, mesh.IndexCount, instances);
    }

    public void Dispose() => buffer.Dispose();

    private static T At<T>(T[] values, int index, T absent) => index < values.Length ? values[index] : absent;

    private void Upload()
    {
        version = mesh.Version;
        Vertices.Clear();
        Indices.Clear();
        if (Indexed)
        {
            for (var i = 0; i < mesh.VertexCount; i++) Vertices.Add(VertexAt(i));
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
