using Silk.NET.OpenGL;

namespace Critterfold.Desktop;

/// <summary>Softens the stair-steps of a picture that was drawn with one sample a pixel.</summary>
internal sealed class SmoothingPass
{
    private readonly Gpu _gpu;
    private readonly Filter _inPlace;
    private readonly Lazy<Filter> _over;
    private readonly uint _noVertices;

    public SmoothingPass(Gpu gpu)
    {
        (_gpu, _noVertices) = (gpu, gpu.Gl.GenVertexArray());
        _inPlace = new Filter(gpu.Gl, "");
        _over = new Lazy<Filter>(() => new Filter(gpu.Gl, "#define OVER\n"));
    }

    /// <summary>Leaves <paramref name="to"/> bound.</summary>
    public void Draw(RenderSurface from, RenderSurface to)
    {
        to.Bind(from.Width, from.Height);
        Draw(_inPlace, from, 0, 0, from.Width, from.Height, isOver: false);
    }

    /// <summary>
    /// Smooths the bottom left of a surface of premultiplied colours over the bound surface, with that corner at the pixel.
    /// Leaves the viewport on that part.
    /// </summary>
    public void Lay(RenderSurface from, int x, int y, int width, int height) =>
        Draw(_over.Value, from, x, y, width, height, isOver: true);

    private void Draw(Filter filter, RenderSurface from, int x, int y, int width, int height, bool isOver)
    {
        var gl = _gpu.Gl;
        gl.Viewport(x, y, (uint)width, (uint)height);
        gl.ActiveTexture(TextureUnit.Texture0);
        from.BindAsTexture();
        filter.Program.Use();
        gl.Uniform2(filter.Corner, x, y);
        gl.Uniform2(filter.LastPixel, width - 1, height - 1);
        gl.Disable(EnableCap.DepthTest);
        if (isOver)
        {
            gl.Enable(EnableCap.Blend);
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        }
        else
        {
            gl.Disable(EnableCap.Blend);
        }

        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ScissorTest);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        _gpu.DrawCalls++;
    }

    private sealed class Filter
    {
        public Filter(GL gl, string defines)
        {
            Program = new ShaderProgram(gl, ShaderProgram.Source("smooth.vert"), defines + ShaderProgram.Source("smooth.frag"));
            (Corner, LastPixel) = (Program.Uniform("corner"), Program.Uniform("lastPixel"));
        }

        public ShaderProgram Program { get; }
        public int Corner { get; }
        public int LastPixel { get; }
    }
}
