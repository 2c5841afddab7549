/*
 * Holds a vertex array with its vertex buffer and an optional index buffer. The first Upload with
 * vertices creates them through Allocate, and a later one writes over them from the start or, when
 * they are too small, replaces them with bigger ones. Bind must precede a draw call.
 */
namespace Tumbletrack.Desktop;

/// <summary>Vertices on the GPU, made of floats, with optional 16-bit indices. It grows to fit what it is given.</summary>
/// <param name="layout">The number of floats in each attribute.</param>
internal sealed unsafe class VertexBuffer<TVertex>(params int[] layout) : IDisposable where TVertex : unmanaged
{
    private uint array;
    private uint vertexId;
    private uint indexId;
    /// <summary>
    /// Both rooms count elements, not bytes.
    /// </summary>
    private int vertexRoom;
    private int indexRoom;

    public void Upload(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<ushort> indices = default)
    {
        // Without vertices nothing is sent, not even indices, and what was there before stays.
        if (vertices.IsEmpty) return;
        // Doubling keeps slow growth from allocating each time: with room for 100, a call for 120
        // makes room for 200, and a call for 500 makes exactly 500.
        if (vertices.Length > vertexRoom || indices.Length > indexRoom)
            Allocate(Math.Max(vertices.Length, 2 * vertexRoom), Math.Max(indices.Length, 2 * indexRoom));

        // OpenGL records the index buffer's binding in the bound vertex array, so this object's
        // own must be bound before indices are sent.
        Bind();
        fixed (TVertex* first = vertices) Rlgl.UpdateVertexBuffer(vertexId, first, vertices.Length * sizeof(TVertex), 0);
        if (indices.IsEmpty) return;

        fixed (ushort* first = indices) Rlgl.UpdateVertexBufferElements(indexId, first, indices.Length * sizeof(ushort), 0);
    }

    public void Bind() => Rlgl.EnableVertexArray(array);

    public void Dispose()
    {
        if (array == 0) return;

        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexId);
        Rlgl.UnloadVertexBuffer(indexId);
    }

    /// <summary>
    /// Old contents are not carried over, so Upload writes its data after this.
    /// </summary>
    private void Allocate(int vertexCount, int indexCount)
    {
        // The first buffers are made as static; replacing them shows that the contents change, and
        // the new ones are made as dynamic.
        var changing = array != 0;
        Dispose();
        (array, vertexRoom, indexRoom) = (Rlgl.LoadVertexArray(), vertexCount, indexCount);
        Bind();
        vertexId = Rlgl.LoadVertexBuffer(null, vertexCount * sizeof(TVertex), changing);
        indexId = indexCount > 0 ? Rlgl.LoadVertexBufferElement(null, indexCount * sizeof(ushort), changing) : 0;
        for (int attribute = 0, offset = 0; attribute < layout.Length; offset += layout[attribute++] * sizeof(float))
        {
            // Attributes lie one after another in layout order: 3, 2 and 4 floats start at bytes
            // 0, 12 and 20. The fields of TVertex must match this.
            Rlgl.SetVertexAttribute((uint)attribute, layout[attribute], Rlgl.FLOAT, false, sizeof(TVertex), offset);
            Rlgl.EnableVertexAttribute((uint)attribute);
        }
    }
}
