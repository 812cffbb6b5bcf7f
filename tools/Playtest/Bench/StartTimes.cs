/*
 * Launches each program as a child process and reads its standard error line by line, taking the
 * moment a known text arrives as the time of that event. Measure alternates the two kinds of start
 * and reduces the runs to one record each. Both kinds go through Start and MsUntil, which share a
 * timestamp taken before the launch, so process creation is counted.
 */
using System.Diagnostics;
using Critterfold.Desktop;

namespace Critterfold.Playtest;

internal sealed record EmptyStart(double StartMs, double FrameMs, double RssMb);

internal sealed record GameStart(double FirstFrameMs, double PlayableMs);

/// <summary>Starts the empty window and the real program in turns, and times them by what they print.</summary>
internal static class StartTimes
{
    private const int Starts = 5;

    /// <summary>The statistic that is sent when the loading screen has faded out.</summary>
    private const string HomeShown = "app_home_show";

    /// <summary>The medians, so the graphics driver's cache of shaders counts as filled.</summary>
    public static (EmptyStart Empty, GameStart Game) Measure(string dataFolder)
    {
        (EmptyStart Empty, GameStart Game)[] runs =
            [.. Enumerable.Range(0, Starts).Select(_ => (StartEmpty(), StartGame(dataFolder)))];
        // Each figure is ranked on its own, so the values in one record may come from different
        // starts.
        return (
            new(runs.Percentile(50, run => run.Empty.StartMs), runs.Percentile(50, run => run.Empty.FrameMs),
                runs.Percentile(50, run => run.Empty.RssMb)),
            new(runs.Percentile(50, run => run.Game.FirstFrameMs), runs.Percentile(50, run => run.Game.PlayableMs)));
    }

    private static EmptyStart StartEmpty()
    {
        var began = Stopwatch.GetTimestamp();
        using var process = Start("Critterfold.Playtest", EmptyWindow.Argument);
        var startMs = MsUntil(DesktopGame.FirstFrameLine, process, began);
        // Reading to the end waits until the child closes the stream; its last two non-empty lines
        // must be the frame time, then the memory.
        var lines = process.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return new(startMs, double.Parse(lines[^2]), double.Parse(lines[^1]));
    }

    private static GameStart StartGame(string dataFolder)
    {
        var (began, (width, height)) = (Stopwatch.GetTimestamp(), BenchCommand.Size);
        using var process = Start("Critterfold.Desktop", "--verbose", "--data-dir", dataFolder, "--size", $"{width}x{height}");
        // The order matters: each call consumes the lines it passes, and arguments are evaluated
        // left to right. Both times count from the launch, so the second includes the first.
        var times = new GameStart(MsUntil(DesktopGame.FirstFrameLine, process, began), MsUntil(HomeShown, process, began));
        process.Kill();
        // Kill only requests the end; waiting keeps this process from overlapping the next start.
        process.WaitForExit();
        return times;
    }

    private static Process Start(string program, params string[] arguments) =>
        Process.Start(
            new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments) { RedirectStandardError = true })!;

    private static double MsUntil(string text, Process process, long began)
    {
        var last = "";
        while (process.StandardError.ReadLine() is { } line)
        {
            // Keeps the latest line for the exception, where it may tell why the program ended
            // early.
            if ((last = line).Contains(text))
                return Math.Round(Figures.MsSince(began));
        }

        throw new PlaytestException($"The program ended before \"{text}\": {last}");
    }
}
