using Silk.NET.OpenGL;

namespace Critterfold.Desktop;

/// <summary>Fills whatever nothing opaque has covered with the sky's gradient.</summary>
internal sealed class SkyPass
{
    private readonly Gpu _gpu;
    private readonly ShaderProgram _program;
    private readonly int _clipToWorld;
    private readonly uint _noVertices;

    public SkyPass(Gpu gpu, FrameUniforms frame)
    {
        (_gpu, _program, _noVertices) = (gpu, frame.Compile("sky"), gpu.Gl.GenVertexArray());
        _clipToWorld = _program.Uniform("clipToWorld");
    }

    public void Draw(in View view)
    {
        Matrix4x4.Invert(view.WorldToClip, out var clipToWorld);
        _program.Use();
        _program.Set(_clipToWorld, clipToWorld);
        _gpu.Gl.Disable(EnableCap.CullFace);
        _gpu.Gl.BindVertexArray(_noVertices);
        _gpu.Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        _gpu.DrawCalls++;
    }
}
