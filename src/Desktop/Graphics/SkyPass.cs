/*
 * Gives the sky shader the inverse of the view's matrix and draws over the full screen.
 * SceneRenderer calls it after the solids, whose depth must already be in place.
 */
namespace Critterfold.Desktop;

/// <summary>Fills whatever nothing opaque has covered with the sky's gradient.</summary>
internal sealed class SkyPass
{
    private readonly Gpu _gpu;
    private readonly ShaderProgram _program;
    private readonly int _clipToWorld;

    public SkyPass(Gpu gpu, FrameUniforms frame)
    {
        (_gpu, _program) = (gpu, frame.Compile("sky"));
        _clipToWorld = _program.Uniform("clipToWorld");
    }

    public void Draw(in View view)
    {
        Matrix4x4.Invert(view.WorldToClip, out var clipToWorld);
        _program.Use();
        _program.Set(_clipToWorld, clipToWorld);
        _gpu.FullScreen.Draw();
    }
}
