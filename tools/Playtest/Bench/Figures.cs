using System.Diagnostics;

namespace Critterfold.Playtest;

/// <summary>Turns measurements into the rounded figures of a report.</summary>
internal static class Figures
{
    /// <summary>Zero when there are no samples.</summary>
    public static double Percentile<T>(this IEnumerable<T> samples, int percent, Func<T, double> value)
    {
        var sorted = samples.Select(value).Order().ToArray();
        return sorted.Length == 0 ? 0 : Math.Round(sorted[(sorted.Length - 1) * percent / 100], 2);
    }

    public static double MsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    public static double PeakRssMb()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 >> 20;
    }
}
