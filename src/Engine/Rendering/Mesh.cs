namespace Tumbletrack.Engine;

/// <summary>
/// Triangles whose front faces wind clockwise seen from outside, so that <c>Cross(b - a, c - a)</c> points outwards.
/// Only positions and indices are required. After writing into the arrays, call <see cref="MarkChanged"/>.
/// </summary>
public sealed class Mesh : Asset
{
    /// <summary>The most bones that one mesh can have.</summary>
    public const int MaxBones = 64;

    private Vector3[] positions = [];
    private int[] indices = [];
    private Bounds bounds;
    private Bounds?[] boneBounds = [];
    private int measuredVersion = -1;

    public Vector3[] Positions
    {
        get => positions;
        set
        {
            (positions, VertexCount) = (value, value.Length);
            MarkChanged();
        }
    }

    public int[] Indices
    {
        get => indices;
        set
        {
            (indices, IndexCount) = (value, value.Length);
            MarkChanged();
        }
    }

    public Vector3[] Normals { get; set; } = [];

    /// <summary>(0, 0) is the bottom left of the texture.</summary>
    public Vector2[] Uvs { get; set; } = [];

    public Color[] Colors { get; set; } = [];

    /// <summary>For each vertex, from 0 (lit) to 1 (shines in its own colour), so that a lamp can share a mesh with its stand.</summary>
    public float[] Glows { get; set; } = [];

    /// <summary>For each vertex, the one bone of a <see cref="SkinnedRenderer"/> that carries it.</summary>
    public int[] BoneIndices { get; set; } = [];

    /// <summary>For each bone, the name of the object that it binds to.</summary>
    public string[] BoneNames { get; set; } = [];

    /// <summary>
    /// For each bone, the way from mesh space to the bone's space at rest. Empty when vertices are given in their bones' spaces.
    /// </summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>How much of the arrays is in use.</summary>
    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    public int TriangleCount => IndexCount / 3;

    /// <summary>Rises with every change, so that a host knows when to upload the mesh again.</summary>
    public int Version { get; private set; }

    public Bounds Bounds
    {
        get
        {
            Measure();
            return bounds;
        }
    }

    /// <summary>The box of each bone's vertices, in mesh space; none for a bone that carries nothing.</summary>
    internal ReadOnlySpan<Bounds?> BoneBounds
    {
        get
        {
            Measure();
            return boneBounds;
        }
    }

    public void MarkChanged() => Version++;

    public void Clear() => Resize(0, 0);

    /// <summary>
    /// Makes room for positions, texture coordinates, colours and indices that are about to be written. Arrays only ever grow.
    /// </summary>
    public void Resize(int vertexCount, int indexCount)
    {
        positions = Grown(positions, vertexCount, default);
        indices = Grown(indices, indexCount, 0);
        Uvs = Grown(Uvs, vertexCount, default);
        Colors = Grown(Colors, vertexCount, Color.White);
        (VertexCount, IndexCount) = (vertexCount, indexCount);
        MarkChanged();
    }

    private static T[] Grown<T>(T[] array, int length, T filler)
    {
        var oldLength = array.Length;
        if (oldLength >= length) return array;

        Array.Resize(ref array, Math.Max(length, 2 * oldLength));
        array.AsSpan(oldLength).Fill(filler);
        return array;
    }

    private void Measure()
    {
        if (measuredVersion == Version) return;

        measuredVersion = Version;
        Vector3 min = VertexCount > 0 ? positions[0] : default, max = min;
        foreach (var position in positions.AsSpan(0, VertexCount)) (min, max) = (Vector3.Min(min, position), Vector3.Max(max, position));
        bounds = Bounds.FromCorners(min, max);
        if (BoneIndices.Length == 0) return;

        boneBounds = new Bounds?[BoneIndices.Max() + 1];
        for (var i = 0; i < VertexCount; i++)
        {
            ref var box = ref boneBounds[BoneIndices[i]];
            box = box?.Including(positions[i]) ?? new Bounds(positions[i], Vector3.Zero);
        }
    }
}
