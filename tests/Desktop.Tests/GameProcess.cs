using System.Collections.Concurrent;
using System.Diagnostics;

namespace Critterfold.Desktop.Tests;

/// <summary>The real program, running, and what it has printed.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>Only a hung program takes this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly BlockingCollection<string> _unread = [];
    private readonly ConcurrentQueue<string> _errors = new();

    public GameProcess(string? display, string[] arguments, params (string Name, string Value)[] environment)
    {
        // As from a terminal, where Ctrl-C is heard. A test run that a script started in the background ignores SIGINT,
        // and a program keeps ignoring what it was started ignoring.
        var start = new ProcessStartInfo(
            "env", ["--default-signal=INT", "dotnet", typeof(DesktopGame).Assembly.Location, .. arguments])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_VIDEO_DRIVER"] = null,
                ["SDL_VIDEODRIVER"] = null,
                ["XDG_RUNTIME_DIR"] = "/none",
            },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        _process.ErrorDataReceived += (_, line) => Hear(line.Data);
        _process.BeginErrorReadLine();
    }

    public IEnumerable<string> Errors => _errors;

    public string ReadOutput() => _process.StandardOutput.ReadToEnd();

    /// <summary>Reads on to the next line with this text in it.</summary>
    public string Expect(string text)
    {
        while (_unread.TryTake(out var line, Patience))
        {
            if (line.Contains(text))
                return line;
        }

        throw new TimeoutException($"The game never said \"{text}\". It said:\n{string.Join('\n', _errors)}");
    }

    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {_process.Id}"]);
        kill.WaitForExit();
    }

    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not quit.");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    private void Hear(string? line)
    {
        if (line == null)
        {
            _unread.CompleteAdding();
            return;
        }

        _errors.Enqueue(line);
        _unread.Add(line);
    }
}
