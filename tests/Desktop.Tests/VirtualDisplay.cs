using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Critterfold.Desktop.Tests;

/// <summary>An X display of the test's own, so that its clicks never reach the developer's desktop.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const string X11 = "libX11.so.6";

    private readonly Process _server;
    private Process? _manager;
    private TemporaryFolder? _managerSettings;

    public VirtualDisplay()
    {
        Assert.SkipUnless(
            IsInstalled("Xvfb") && IsInstalled("xdotool"), "There is no display to test on: install Xvfb and xdotool.");
        _server = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1000x24", "-nolisten", "tcp", "-noreset"]);
        Name = $":{_server.StandardOutput.ReadLine()}";
    }

    public string Name { get; } = "";

    /// <summary>
    /// Most desktops have one, and many grab each click before the window gets it. It keeps the system's settings, not the
    /// user's: with its own, such as new windows left unfocused, it would behave otherwise than the tests expect.
    /// </summary>
    public void StartWindowManager()
    {
        Assert.SkipUnless(IsInstalled("openbox"), "There is no window manager to test under: install openbox.");
        _managerSettings = new TemporaryFolder();
        _manager = Start("openbox", ["--startup", "echo managing"], ("XDG_CONFIG_HOME", _managerSettings.Path));
        string? line;
        do
            line = _manager.StandardOutput.ReadLine();
        while (line is not (null or "managing"));
        Assert.Equal("managing", line);
    }

    public string FindWindow() => Xdotool($"search --sync --onlyvisible --name ^{DesktopGame.Title}$").Trim();

    /// <summary>Where the window's top left corner is on the screen.</summary>
    public string PlaceOf(string window) => string.Join(
        ',',
        Xdotool($"getwindowgeometry --shell {window}").Split('\n').Where(line => line.StartsWith('X') || line.StartsWith('Y')));

    public string Xdotool(string arguments)
    {
        using var tool = Start("xdotool", arguments.Split(' '));
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
        return output;
    }

    /// <summary>Sends what a window manager sends for the close button; xdotool can only destroy a window.</summary>
    public void PressCloseButton(string window)
    {
        const int ClientMessage = 33, FormatOfLongs = 32;
        var (display, id) = (XOpenDisplay(Name), nint.Parse(window));
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, id, FormatOfLongs);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        Assert.NotEqual(0, XSendEvent(display, id, 0, 0, message));
        _ = XCloseDisplay(display);
    }

    /// <summary>The class in the window's class hint, by which desktops name and group windows.</summary>
    public string ClassOf(string window)
    {
        var display = XOpenDisplay(Name);
        var hint = new nint[2];
        Assert.NotEqual(0, XGetClassHint(display, nint.Parse(window), hint));
        var name = Marshal.PtrToStringUTF8(hint[1])!;
        foreach (var text in hint)
            _ = XFree(text);
        _ = XCloseDisplay(display);
        return name;
    }

    public void Dispose()
    {
        if (_manager != null)
        {
            _manager.Kill();
            _manager.WaitForExit();
            _manager.Dispose();
            _managerSettings!.Dispose();
        }

        Stop();
        _server.Dispose();
    }

    /// <summary>Ends the server, as a crash or a logout ends it under the programs on it.</summary>
    public void Stop()
    {
        if (_server.HasExited)
            return;

        // Asked rather than killed, so that it removes its socket.
        using (var kill = Process.Start("sh", ["-c", $"kill {_server.Id}"]))
            kill.WaitForExit();
        _server.WaitForExit();
    }

    private static bool IsInstalled(string program) =>
        OperatingSystem.IsLinux()
        && Environment.GetEnvironmentVariable("PATH")!.Split(':').Any(folder => File.Exists(Path.Combine(folder, program)));

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(X11)]
    private static extern int XGetClassHint(nint display, nint window, nint[] nameAndClass);

    [DllImport(X11)]
    private static extern int XFree(nint data);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    private Process Start(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Name },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }
}
