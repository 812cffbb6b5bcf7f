/*
 * Keeps one vertex buffer and one index buffer under a single vertex array. Upload replaces the
 * vertices and must come before the Draw calls of the batches that count their quads from the
 * start of that upload. The indices depend only on a quad's number, so they are kept between
 * uploads and rebuilt only when there are more quads than they cover.
 */
using Silk.NET.OpenGL;

namespace Critterfold.Desktop;

/// <summary>The canvas mesh's quads on the graphics device, replaced by each pass that draws canvases.</summary>
internal sealed unsafe class CanvasBuffer
{
    private const int IndicesPerQuad = 6;

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private int _indexedQuads;

    /// <summary>
    /// The vertex array remembers the index buffer and the attributes' source, so it must be bound
    /// first, and the vertex buffer before the attributes are set. The offsets must match
    /// CanvasVertex: 12 bytes, 8, 4, then four floats from 24.
    /// </summary>
    public CanvasBuffer(GL gl)
    {
        (_gl, _layout, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        Attribute(0, 3, VertexAttribPointerType.Float, offset: 0);
        Attribute(1, 2, VertexAttribPointerType.Float, offset: 12);
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, offset: 20);
        Attribute(3, 4, VertexAttribPointerType.Float, offset: 24);
    }

    private static ReadOnlySpan<int> QuadCorners => [0, 1, 2, 0, 2, 3];

    public void Upload(ReadOnlySpan<CanvasVertex> vertices)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        if (vertices.Length / 4 <= _indexedQuads)
            return;

        // Makes room for twice the quads at hand, so that slow growth does not rebuild each time:
        // 600 quads, or 2400 vertices, give 1200.
        _indexedQuads = Math.Max(vertices.Length / 2, 1024);
        var indices = new int[_indexedQuads * IndicesPerQuad];
        // Quad 1 gets 4, 5, 6, 4, 6, 7: two triangles that share the diagonal from its first
        // corner to its third.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / IndicesPerQuad * 4 + QuadCorners[i % IndicesPerQuad];
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public void Draw(in CanvasBatch batch)
    {
        _gl.BindVertexArray(_layout);
        // With an index buffer bound, the pointer is an offset in bytes, 24 for each quad skipped.
        _gl.DrawElements(
            PrimitiveType.Triangles, (uint)(batch.QuadCount * IndicesPerQuad), DrawElementsType.UnsignedInt,
            (void*)(batch.FirstQuad * IndicesPerQuad * sizeof(int)));
    }

    private void Attribute(uint location, int size, VertexAttribPointerType type, int offset)
    {
        _gl.EnableVertexAttribArray(location);
        // Bytes are normalised, so the shader reads 0 to 255 as 0 to 1; floats pass unchanged.
        var isPacked = type != VertexAttribPointerType.Float;
        _gl.VertexAttribPointer(location, size, type, isPacked, (uint)sizeof(CanvasVertex), (void*)offset);
    }
}
