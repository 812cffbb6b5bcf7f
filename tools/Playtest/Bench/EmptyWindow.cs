using System.Diagnostics;
using Critterfold.Desktop;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Critterfold.Playtest;

/// <summary>The floor under every figure: a process that only clears a window.</summary>
internal static class EmptyWindow
{
    public const string Argument = "--empty-window";

    private const int Frames = 300;

    /// <summary>Writes a line after the first frame, and at the end the median frame and the memory used.</summary>
    public static unsafe void Run(TextWriter output)
    {
        using var window = GlWindow.Open("Empty", BenchCommand.Size);
        SDL_GL_SetSwapInterval(0);
        var times = new double[Frames];
        for (var i = 0; i < Frames; i++)
        {
            SDL_PumpEvents();
            var began = Stopwatch.GetTimestamp();
            window.Gl.Clear(ClearBufferMask.ColorBufferBit);
            SDL_GL_SwapWindow(window.Handle);
            times[i] = Figures.MsSince(began);
            if (i == 0)
                output.WriteLine(DesktopGame.FirstFrameLine);
        }

        output.WriteLine(times.Percentile(50, ms => ms));
        output.WriteLine(Figures.PeakRssMb());
    }
}
