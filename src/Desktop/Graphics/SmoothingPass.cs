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

    /// <summary>
    /// Leaves <paramref name="to"/> bound. The pixels of <paramref name="hidden"/>, which something opaque is to cover, are
    /// left as they were.
    /// </summary>
    public void Draw(RenderSurface from, RenderSurface to, (int X, int Y, int Width, int Height) hidden = default)
    {
        to.Bind(from.Width, from.Height);
        Draw(_inPlace, from, 0, 0, from.Width, from.Height, draws: false);
        if (hidden is not { Width: > 0, Height: > 0 })
        {
            _gpu.FullScreen.Draw();
            return;
        }

        // The bands below and above the hidden part, and the two beside it.
        var (x, y, width, height) = hidden;
        var gl = _gpu.Gl;
        gl.Enable(EnableCap.ScissorTest);
        Band(0, 0, from.Width, y);
        Band(0, y + height, from.Width, from.Height - y - height);
        Band(0, y, x, height);
        Band(x + width, y, from.Width - x - width, height);
        gl.Disable(EnableCap.ScissorTest);

        void Band(int left, int bottom, int across, int up)
        {
            if (across <= 0 || up <= 0)
                return;

            gl.Scissor(left, bottom, (uint)across, (uint)up);
            _gpu.FullScreen.Draw();
        }
    }

    /// <summary>
    /// Smooths the bottom left of a surface of premultiplied colours over the bound surface, with that corner at the pixel.
    /// Leaves the viewport on that part.
    /// </summary>
    public void Lay(RenderSurface from, int x, int y, int width, int height) =>
        Draw(_over.Value, from, x, y, width, height);

    /// <summary>Readies the filter over that part of the bound surface; draws it unless told not to.</summary>
    private void Draw(Filter filter, RenderSurface from, int x, int y, int width, int height, bool draws = true)
    {
        var gl = _gpu.Gl;
        filter.Program.Use();
        gl.Uniform2(filter.Corner, x, y);
        gl.Uniform2(filter.LastPixel, width - 1, height - 1);
        _gpu.FullScreen.Ready(from, x, y, width, height, filter.IsOver);
        if (draws)
            _gpu.FullScreen.Draw();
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
