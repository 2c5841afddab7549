/*
 * Turns quads of four corners into two triangles each and keeps them in one vertex buffer. Upload
 * must come before Draw, which takes its ranges in quads, not vertices.
 */
namespace Tumbletrack.Desktop;

/// <summary>A frame's quads on the GPU.</summary>
internal sealed class QuadBuffer : IDisposable
{
    private const int VerticesPerQuad = 6;

    private readonly VertexBuffer<QuadVertex> buffer = new(3, 2, 4);
    private readonly List<QuadVertex> triangles = [];

    /// <summary>Takes four corners for each quad.</summary>
    public void Upload(ReadOnlySpan<QuadVertex> corners)
    {
        triangles.Clear();
        for (var i = 0; i < corners.Length; i += 4)
        {
            // Corners 0, 1, 2, 3 become the triangles 0, 1, 2 and 2, 3, 0, which share a diagonal.
            triangles.AddRange(corners.Slice(i, 3));
            triangles.AddRange(corners.Slice(i + 2, 2));
            triangles.Add(corners[i]);
        }

        buffer.Upload(CollectionsMarshal.AsSpan(triangles));
    }

    public void Draw(int first, int count)
    {
        // Quads 2 to 4, given as first 2 and count 3, are the 18 vertices from 12 on.
        buffer.Bind();
        Rlgl.DrawVertexArray(first * VerticesPerQuad, count * VerticesPerQuad);
    }

    public void Dispose() => buffer.Dispose();
}
