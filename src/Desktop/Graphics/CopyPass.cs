namespace Critterfold.Desktop;

/// <summary>
/// Copies pictures between surfaces and into the window. A copy by the driver costs a software renderer some 30 to 50 ms
/// the first time, for a shader of its own that it compiles afresh in every run; these it keeps in its cache.
/// </summary>
internal sealed class CopyPass(Gpu gpu)
{
    private readonly Dictionary<(int Samples, bool IsOpaque), (ShaderProgram Program, int Corner)> _programs = [];

    /// <summary>
    /// Into the window's framebuffer, which must be bound, with the picture's bottom left corner at the pixel. The window
    /// takes no alpha: a compositor would let the desktop show through.
    /// </summary>
    public void Show(RenderSurface picture, int x, int y) =>
        Lay(ProgramFor(picture.Samples, isOpaque: true), picture, x, y, picture.Width, picture.Height, isOver: false);

    /// <summary>Merges the samples of one surface into another, which is left bound.</summary>
    public void Resolve(RenderSurface from, RenderSurface to)
    {
        to.Bind(from.Width, from.Height);
        Lay(from, 0, 0, from.Width, from.Height);
    }

    /// <summary>
    /// Copies the bottom left of a surface, its samples merged and its alpha kept, into the bound surface with that corner
    /// at the pixel: over what is there, if asked, as premultiplied colours, or else in its place. Leaves the viewport on
    /// that part.
    /// </summary>
    public void Lay(RenderSurface from, int x, int y, int width, int height, bool isOver = false) =>
        Lay(ProgramFor(from.Samples, isOpaque: false), from, x, y, width, height, isOver);

    /// <summary>Compiles the copy into the window from a picture with so many samples.</summary>
    public void Prepare(int samples) => ProgramFor(samples, isOpaque: true);

    private void Lay(
        (ShaderProgram Program, int Corner) copy, RenderSurface from, int x, int y, int width, int height, bool isOver)
    {
        copy.Program.Use();
        gpu.Gl.Uniform2(copy.Corner, x, y);
        gpu.FullScreen.Draw(from, x, y, width, height, isOver);
    }

    private (ShaderProgram Program, int Corner) ProgramFor(int samples, bool isOpaque)
    {
        if (!_programs.TryGetValue((samples, isOpaque), out var copy))
        {
            var defines = $"#define SAMPLES {samples}\n#define OPAQUE {(isOpaque ? 1 : 0)}\n";
            var fragment = defines + ShaderProgram.Source("copy.frag");
            var program = new ShaderProgram(gpu.Gl, ShaderProgram.Source("fullscreen.vert"), fragment);
            _programs[(samples, isOpaque)] = copy = (program, program.Uniform("corner"));
        }

        return copy;
    }
}
