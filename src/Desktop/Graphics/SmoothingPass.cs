using Silk.NET.OpenGL;

namespace Critterfold.Desktop;

/// <summary>Softens the stair-steps of a picture that was drawn with one sample a pixel.</summary>
internal sealed class SmoothingPass
{
    private readonly Gpu _gpu;
    private readonly Filter _inPlace;
    private readonly Lazy<Filter> _over;

    public SmoothingPass(Gpu gpu)
    {
        _gpu = gpu;
        _inPlace = new Filter(gpu.Gl, isOver: false);
        _over = new Lazy<Filter>(() => new Filter(gpu.Gl, isOver: true));
    }

    /// <summary>Leaves <paramref name="to"/> bound.</summary>
    public void Draw(RenderSurface from, RenderSurface to)
    {
        to.Bind(from.Width, from.Height);
        Draw(_inPlace, from, 0, 0, from.Width, from.Height);
    }

    /// <summary>
    /// Smooths the bottom left of a surface of premultiplied colours over the bound surface, with that corner at the pixel.
    /// Leaves the viewport on that part.
    /// </summary>
    public void Lay(RenderSurface from, int x, int y, int width, int height) =>
        Draw(_over.Value, from, x, y, width, height);

    private void Draw(Filter filter, RenderSurface from, int x, int y, int width, int height)
    {
        var gl = _gpu.Gl;
        filter.Program.Use();
        gl.Uniform2(filter.Corner, x, y);
        gl.Uniform2(filter.LastPixel, width - 1, height - 1);
        _gpu.FullScreen.Draw(from, x, y, width, height, filter.IsOver);
    }

    private sealed class Filter
    {
        public Filter(GL gl, bool isOver)
        {
            var fragment = (isOver ? "#define OVER\n" : "") + ShaderProgram.Source("smooth.frag");
            Program = new ShaderProgram(gl, ShaderProgram.Source("fullscreen.vert"), fragment);
            (IsOver, Corner, LastPixel) = (isOver, Program.Uniform("corner"), Program.Uniform("lastPixel"));
        }

        /// <summary>Whether it blends premultiplied colours over what is there, rather than replacing it.</summary>
        public bool IsOver { get; }

        public ShaderProgram Program { get; }
        public int Corner { get; }
        public int LastPixel { get; }
    }
}
