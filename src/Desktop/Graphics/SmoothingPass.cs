using Silk.NET.OpenGL;

namespace Critterfold.Desktop;

/// <summary>Softens the stair-steps of a picture that was drawn with one sample a pixel.</summary>
internal sealed class SmoothingPass
{
    private readonly Gpu _gpu;
    private readonly ShaderProgram _program;
    private readonly int _lastPixel;
    private readonly uint _noVertices;

    public SmoothingPass(Gpu gpu)
    {
        _program = new ShaderProgram(gpu.Gl, ShaderProgram.Source("smooth.vert"), ShaderProgram.Source("smooth.frag"));
        (_gpu, _lastPixel, _noVertices) = (gpu, _program.Uniform("lastPixel"), gpu.Gl.GenVertexArray());
    }

    /// <summary>Leaves <paramref name="to"/> bound.</summary>
    public void Draw(RenderSurface from, RenderSurface to)
    {
        var gl = _gpu.Gl;
        to.Bind(from.Width, from.Height);
        from.BindAsTexture();
        _program.Use();
        gl.Uniform2(_lastPixel, from.Width - 1, from.Height - 1);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        _gpu.DrawCalls++;
    }
}
