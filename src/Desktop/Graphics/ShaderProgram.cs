using Silk.NET.OpenGL;

namespace Critterfold.Desktop;

/// <summary>A linked pair of shaders. Its sources have no version line.</summary>
internal sealed class ShaderProgram
{
    private const string Header = "#version 330 core\n";

    private readonly GL _gl;

    public ShaderProgram(GL gl, string vertex, string fragment)
    {
        _gl = gl;
        Handle = gl.CreateProgram();
        uint[] shaders = [Attach(ShaderType.VertexShader, vertex), Attach(ShaderType.FragmentShader, fragment)];
        gl.LinkProgram(Handle);

        // Only once they are detached does the driver free what it parsed.
        foreach (var shader in shaders)
            gl.DetachShader(Handle, shader);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader did not link: {gl.GetProgramInfoLog(Handle)}");
    }

    public uint Handle { get; }

    /// <summary>The text of one of the program's .glsl files.</summary>
    public static string Source(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    public void Use() => _gl.UseProgram(Handle);

    /// <summary>The uniform's location, to be kept: looking it up allocates.</summary>
    public int Uniform(string name) => _gl.GetUniformLocation(Handle, name);

    public unsafe void Set(int location, Matrix4x4 value) => _gl.UniformMatrix4(location, 1, false, (float*)&value);

    private uint Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, Header + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader did not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(Handle, shader);
        _gl.DeleteShader(shader);
        return shader;
    }
}
