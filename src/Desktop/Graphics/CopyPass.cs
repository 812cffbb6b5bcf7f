namespace Critterfold.Desktop;

/// <summary>
/// Copies pictures between surfaces and into the window. A copy by the driver costs a software renderer some 30 to 50 ms
/// the first time, for a shader of its own that it compiles afresh in every run; these it keeps in its cache.
/// </summary>
internal sealed class CopyPass(Gpu gpu)
{
    private readonly Dictionary<int, (ShaderProgram Program, int Corner)> _programs = [];

    /// <summary>Into the window's framebuffer, which must be bound, with the picture's bottom left corner at the pixel.</summary>
    public void Show(RenderSurface picture, int x, int y) => Lay(picture, x, y, picture.Width, picture.Height);

    /// <summary>Merges the samples of one surface into another, which is left bound.</summary>
    public void Resolve(RenderSurface from, RenderSurface to)
    {
        to.Bind(from.Width, from.Height);
        Lay(from, 0, 0, from.Width, from.Height);
    }

    /// <summary>
    /// Copies the bottom left of a surface, its samples merged, into the bound surface with that corner at the pixel: over
    /// what is there, if asked, as premultiplied colours, or else in its place. Leaves the viewport on that part.
    /// </summary>
    public void Lay(RenderSurface from, int x, int y, int width, int height, bool isOver = false)
    {
        var copy = ProgramFor(from.Samples);
        copy.Program.Use();
        gpu.Gl.Uniform2(copy.Corner, x, y);
        gpu.FullScreen.Draw(from, x, y, width, height, isOver);
    }

    /// <summary>Compiles the copy from surfaces with so many samples.</summary>
    public void Prepare(int samples) => ProgramFor(samples);

    private (ShaderProgram Program, int Corner) ProgramFor(int samples)
    {
        if (!_programs.TryGetValue(samples, out var copy))
        {
            var fragment = $"#define SAMPLES {samples}\n" + ShaderProgram.Source("copy.frag");
            var program = new ShaderProgram(gpu.Gl, ShaderProgram.Source("fullscreen.vert"), fragment);
            _programs[samples] = copy = (program, program.Uniform("corner"));
        }

        return copy;
    }
}
