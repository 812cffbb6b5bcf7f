using Critterfold.Desktop;

namespace Critterfold.Playtest;

/// <param name="FrameMs">The median frame of whichever phase is slowest: running, battle or finale.</param>
/// <param name="SteadyBytesPerFrame">The median while running, which leaves out the frames with a game event.</param>
/// <param name="MeanBytesPerFrame">
/// On the game's thread; <paramref name="OtherThreadsBytesPerFrame"/> prepare meshes and sounds.
/// </param>
/// <param name="LevelLoadMs">
/// The longest that a level took from the frame that built it to its first drawing of the world, both included.
/// </param>
/// <param name="WorstFrameMs">Of all the others, from the first level's home screen on.</param>
internal sealed record BenchReport(
    double EmptyFrameMs, double FrameMs, double RunFrameMs, double BattleFrameMs, double FinaleFrameMs, double MenuFrameMs,
    double WorstFrameMs, double LogicMs, double LogicMsP99,
    double SteadyBytesPerFrame, double MeanBytesPerFrame, double OtherThreadsBytesPerFrame, int MaxDrawCalls, double LevelLoadMs,
    double EmptyStartMs, double FirstFrameMs, double PlayableMs, double EmptyRssMb, double RssMb);

/// <summary>Measures an empty window, the game's start, and then levels as the real window draws them.</summary>
internal static class BenchCommand
{
    public static readonly (int Width, int Height) Size = (Screen.Width / 2, Screen.Height / 2);

    private const int WorstFramesListed = 12;

    /// <param name="firstLevel">Counted from 1.</param>
    public static BenchReport Run(WorldOptions options, int firstLevel, int levels, TextWriter progress)
    {
        var (empty, start) = StartTimes.Measure(Path.Combine(options.DataFolder, "start"));
        var (frames, otherThreadsBytes) = Play(options, firstLevel, levels);

        var phases = frames.ToLookup(frame => frame.Phase);
        foreach (var level in frames.GroupBy(frame => frame.Level))
        {
            foreach (var phase in level.GroupBy(frame => frame.Phase))
                progress.WriteLine($"Level {level.Key + 1} {phase.Key}: {Describe([.. phase])}");
        }

        foreach (var frame in frames.OrderByDescending(frame => frame.Ms).Take(WorstFramesListed))
            progress.WriteLine($"Slow: {frame}");

        double MedianOf(Phase phase) => phases[phase].Percentile(50, frame => frame.Ms);
        return new BenchReport(
            empty.FrameMs, ((Phase[])[Phase.Run, Phase.Battle, Phase.Finale]).Max(MedianOf),
            MedianOf(Phase.Run), MedianOf(Phase.Battle), MedianOf(Phase.Finale), MedianOf(Phase.Menu),
            frames.Where(frame => frame.Phase != Phase.Load).Percentile(100, frame => frame.Ms),
            frames.Percentile(50, frame => frame.LogicMs), frames.Percentile(99, frame => frame.LogicMs),
            phases[Phase.Run].Percentile(50, frame => frame.Bytes), Math.Round(frames.Average(frame => frame.Bytes)),
            otherThreadsBytes / frames.Count, frames.Max(frame => frame.DrawCalls),
            phases[Phase.Load].GroupBy(frame => frame.Level).Select(load => Math.Round(load.Sum(frame => frame.Ms), 2))
                .DefaultIfEmpty().Max(),
            empty.StartMs, start.FirstFrameMs, start.PlayableMs, empty.RssMb, Figures.PeakRssMb());
    }

    private static (List<FrameCost> Frames, long OtherThreadsBytes) Play(WorldOptions options, int firstLevel, int levels)
    {
        options.Prefs!.SetString(PlayerStateData.PlayerStateKey, $$"""{"_levelNumber":{{firstLevel - 1}}}""");
        using var window = GlWindow.Open(DesktopGame.Title, Size);
        using var game = new GameSession(options);
        using var meter = new FrameMeter(game, window);
        using var sound = DesktopGame.StartAfterFirstFrame(game.World);
        var bot = new Bot(game.Boot(), Skill.Expert, options.Seed);

        var before = OtherThreadsBytes();
        meter.Start();
        for (var i = 0; i < levels; i++)
            bot.WinLevel();
        return (meter.Frames, OtherThreadsBytes() - before);
    }

    private static long OtherThreadsBytes() => GC.GetTotalAllocatedBytes(precise: true) - GC.GetAllocatedBytesForCurrentThread();

    private static string Describe(FrameCost[] frames) =>
        $"{frames.Length} frames of {frames.Percentile(50, frame => frame.Ms)} ms, "
        + $"logic {frames.Percentile(50, frame => frame.LogicMs)} ms, "
        + $"{frames.Count(frame => frame.Bytes > 0)} allocating {frames.Sum(frame => frame.Bytes) / 1024} KB, "
        + $"up to {frames.Max(frame => frame.DrawCalls)} draws and {frames.Max(frame => frame.Triangles)} triangles";
}
