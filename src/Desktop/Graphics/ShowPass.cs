using Silk.NET.OpenGL;

namespace Critterfold.Desktop;

/// <summary>
/// Copies a finished picture into the window. A copy by the driver costs a software renderer some 40 ms the first time, for
/// a shader of its own that it compiles afresh in every run; this one it keeps in its cache.
/// </summary>
internal sealed class ShowPass
{
    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly int _corner;
    private readonly uint _noVertices;

    public ShowPass(GL gl)
    {
        _gl = gl;
        _program = new ShaderProgram(gl, ShaderProgram.Source("smooth.vert"), ShaderProgram.Source("show.frag"));
        (_corner, _noVertices) = (_program.Uniform("corner"), gl.GenVertexArray());
    }

    /// <summary>Into the framebuffer that is bound, with the picture's bottom left corner at the given pixel.</summary>
    public void Draw(RenderSurface picture, int x, int y)
    {
        _gl.Viewport(x, y, (uint)picture.Width, (uint)picture.Height);
        _gl.ActiveTexture(TextureUnit.Texture0);
        picture.BindAsTexture();
        _program.Use();
        _gl.Uniform2(_corner, x, y);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.CullFace);
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
