using System.Diagnostics;

namespace Critterfold.Desktop.Tests;

public sealed class FramePacerTests
{
    // A frame comes a sixtieth of a second after the last, give or take the machine's waking up.
    private const float Shortest = 0.012f;

    [Fact]
    public void Frames_come_at_most_sixty_a_second_and_each_is_given_the_time_since_the_last()
    {
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        var laps = Enumerable.Range(0, 30).Select(_ => pacer.WaitForFrame()).ToArray();
        var elapsed = clock.Elapsed.TotalSeconds;

        Assert.True(elapsed >= 29 / 60.0, $"Thirty frames took {elapsed:0.000} s.");
        Assert.All(laps, lap => Assert.True(lap >= Shortest, $"A frame came after {lap:0.000} s."));
        Assert.Equal(elapsed, laps.Sum(), 0.02);
    }

    [Fact]
    public void After_a_late_frame_the_next_ones_do_not_hurry_to_catch_up()
    {
        var pacer = new FramePacer();
        pacer.WaitForFrame();
        Thread.Sleep(100);

        var late = pacer.WaitForFrame();
        var laps = new[] { pacer.WaitForFrame(), pacer.WaitForFrame() };

        Assert.True(late >= 0.09f, $"The late frame came after {late:0.000} s.");
        Assert.All(laps, lap => Assert.True(lap >= Shortest, $"A frame came after {lap:0.000} s."));
    }

    [Fact]
    public void A_restart_gives_the_time_away_and_leaves_it_out_of_the_next_frame()
    {
        var pacer = new FramePacer();
        pacer.WaitForFrame();
        Thread.Sleep(300);

        var away = pacer.Restart();
        var next = pacer.WaitForFrame();

        Assert.True(away >= 0.29f, $"The time away was {away:0.000} s.");
        Assert.InRange(next, Shortest, 0.2f);
    }
}
