using Silk.NET.OpenGL;

namespace Critterfold.Desktop;

/// <summary>One triangle that covers the viewport, for the passes that run a shader over every pixel of it.</summary>
internal sealed class FullScreen(Gpu gpu)
{
    private readonly uint _noVertices = gpu.Gl.GenVertexArray();

    /// <summary>
    /// Runs the program in use, with <paramref name="from"/> as its texture, over the part of the bound surface with its
    /// bottom left corner at the pixel: over what is there, if asked, as premultiplied colours, or else in its place.
    /// Leaves the viewport on that part.
    /// </summary>
    public void Draw(RenderSurface from, int x, int y, int width, int height, bool isOver)
    {
        Ready(from, x, y, width, height, isOver);
        Draw();
    }

    /// <summary>Sets up <see cref="Draw(RenderSurface, int, int, int, int, bool)"/>, for draws of parts of it.</summary>
    public void Ready(RenderSurface from, int x, int y, int width, int height, bool isOver)
    {
        var gl = gpu.Gl;
        gl.Viewport(x, y, (uint)width, (uint)height);
        gl.ActiveTexture(TextureUnit.Texture0);
        from.BindAsTexture();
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

        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Runs the program in use over the viewport, with the depth test, blending and scissor as they are.</summary>
    public void Draw()
    {
        gpu.Gl.Disable(EnableCap.CullFace);
        gpu.Gl.BindVertexArray(_noVertices);
        gpu.Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.DrawCalls++;
    }
}
