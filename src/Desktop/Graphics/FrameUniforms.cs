using Silk.NET.OpenGL;

namespace Critterfold.Desktop;

/// <summary>The values that all the scene's shaders share, and the making of such shaders.</summary>
internal sealed unsafe class FrameUniforms(Gpu gpu)
{
    public const int ShadowUnit = 1;

    private const uint Binding = 0;
    private const float LineInMetres = 0.03f;

    private readonly uint _buffer = gpu.Gl.GenBuffer();

    /// <summary>From NAME.vert.glsl and NAME.frag.glsl, with these macros defined.</summary>
    public ShaderProgram Compile(string name, params IEnumerable<string> macros)
    {
        var gl = gpu.Gl;
        var defines = macros.Append($"SURFACE_ROWS {SurfaceValues.Rows}");
        var head = string.Concat(defines.Select(macro => $"#define {macro}\n"))
            + ShaderProgram.Source("frame") + ShaderProgram.Source("surface");
        var program = new ShaderProgram(
            gl, head + ShaderProgram.Source($"{name}.vert"), head + ShaderProgram.Source($"{name}.frag"));
        program.Use();
        gl.UniformBlockBinding(program.Handle, gl.GetUniformBlockIndex(program.Handle, "Frame"), Binding);
        gl.Uniform1(program.Uniform("shadowMap"), ShadowUnit);
        return program;
    }

    public void Set(in View view, in Lighting lighting, in Matrix4x4 worldToShadow, float shadowTexel)
    {
        var sky = lighting.Sky;
        var block = new Block(
            view.WorldToClip, worldToShadow, new Vector4(view.Eye, 1), new Vector4(lighting.ToSun, shadowTexel),
            sky.Sunlight, sky.Shade, sky.Rim, sky.Zenith, sky.Horizon, sky.Nadir,
            new Vector4(sky.FogStart, 1 / (sky.FogEnd - sky.FogStart), sky.HazeTop, 1 / (sky.HazeTop - sky.HazeBottom)),
            lighting.Reflection?.Evaluate(0.7f) ?? Color.White, lighting.Reflection?.Evaluate(0) ?? Color.White,
            new Vector4(
                (float)view.Width / view.Height, lighting.WidestLine * 2,
                LineAtUnitDepth(view, lighting), StepBack(view, lighting)));
        gpu.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, Binding, _buffer);
        gpu.Gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)sizeof(Block), &block, BufferUsageARB.StreamDraw);
    }

    // In the scene a line thins with distance; in the indoor light, a model shown apart or seen by a camera with a background
    // always has the widest.
    private static float LineAtUnitDepth(in View view, in Lighting lighting) =>
        ReferenceEquals(lighting.Sky, Lighting.Indoors) ? float.MaxValue : LineInMetres * view.Magnification;

    // As a share of the distance, about one line's width. Without perspective a step back would also be one sideways.
    private static float StepBack(in View view, in Lighting lighting) =>
        view.IsOrthographic ? 0 : lighting.WidestLine * 2.5f / view.Magnification;

    private readonly record struct Block(
        Matrix4x4 WorldToClip, Matrix4x4 WorldToShadow, Vector4 Eye, Vector4 ToSun,
        Color Sunlight, Color Shade, Color Rim, Color Zenith, Color Horizon, Color Nadir,
        Vector4 FogRange, Color MirrorAbove, Color MirrorBelow, Vector4 LineSize);
}
