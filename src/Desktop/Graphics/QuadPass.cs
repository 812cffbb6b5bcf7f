/*
 * Collects the corners of successive quad renderers into one batch and cuts it wherever the
 * texture or fogging changes. Each run is uploaded by itself and drawn with shared indices, which
 * grow on demand and are kept between frames. The order of the renderers is kept, so only
 * neighbours can share a call.
 */
using Silk.NET.OpenGL;

namespace Critterfold.Desktop;

/// <summary>Draws particles, trails and beams, with one call for each run of them that shares a texture and fogging.</summary>
internal sealed unsafe class QuadPass
{
    private readonly Gpu _gpu;
    private readonly Lazy<ShaderProgram> _program;
    private readonly QuadBatch _batch = new();
    private readonly uint _array;
    private readonly uint _vertices;
    private int? _fogged;
    private int _indexedQuads;

    public QuadPass(Gpu gpu, FrameUniforms frame)
    {
        var gl = gpu.Gl;
        (_gpu, _array, _vertices) = (gpu, gl.GenVertexArray(), gl.GenBuffer());
        _program = new Lazy<ShaderProgram>(() => frame.Compile("quad"));

        var stride = (uint)sizeof(QuadBatch.Packed);
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // The vertex array remembers this binding, so no field holds the buffer; Index relies on
        // the array being bound.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        // Offsets follow the packed layout: three floats end at byte 12, two more at 20, then four
        // bytes scaled to 0..1.
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, stride, (void*)12);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)20);
        for (var location = 0u; location < 3; location++)
            gl.EnableVertexAttribArray(location);
    }

    public void Draw(ReadOnlySpan<QuadRenderer> renderers, in View view)
    {
        _batch.Begin(view.Eye, view.Rotation);
        (Texture? Texture, bool IsFogged) run = default;
        var drawn = 0;
        foreach (var renderer in renderers)
        {
            var start = _batch.Corners.Length;
            _batch.Collect(renderer);
            var wanted = (renderer.Material.Texture, renderer.Material.Fogged);
            // A renderer that added no corners does not break the run. Matching the default run is
            // harmless too, as the last flush draws it.
            if (_batch.Corners.Length == start || wanted == run)
                continue;

            // Ends the run before this renderer. With 8 and 4 corners of one texture and then 4 of
            // another, this draws 0..12 and the last flush 12..16.
            Flush(_batch.Corners[drawn..start], run.Texture, run.IsFogged);
            (drawn, run) = (start, wanted);
        }

        Flush(_batch.Corners[drawn..], run.Texture, run.IsFogged);
    }

    private void Flush(ReadOnlySpan<QuadBatch.Packed> corners, Texture? texture, bool isFogged)
    {
        if (corners.IsEmpty)
            return;

        var gl = _gpu.Gl;
        var quads = corners.Length / 4;
        _program.Value.Use();
        gl.Uniform1(_fogged ??= _program.Value.Uniform("fogged"), isFogged ? 1f : 0f);
        _gpu.Bind(texture);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // Replaces the whole buffer, so each run's vertices count from 0 and the same indices fit
        // them all.
        gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StreamDraw);
        // Doubling leaves room to grow: 3000 quads make indices for 6000, and small runs start at
        // 2048.
        if (quads > _indexedQuads)
            Index(Math.Max(quads * 2, 2048));

        gl.DrawElements(PrimitiveType.Triangles, (uint)quads * 6, DrawElementsType.UnsignedInt, null);
        _gpu.DrawCalls++;
        _gpu.Triangles += quads * 2;
    }

    private void Index(int quads)
    {
        ReadOnlySpan<int> pattern = [0, 1, 2, 0, 2, 3];
        var indices = new int[quads * 6];
        // Quad 1 covers i = 6 to 11 and gets 4, 5, 6, 4, 6, 7.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + pattern[i % 6];

        _gpu.Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        _indexedQuads = quads;
    }
}
