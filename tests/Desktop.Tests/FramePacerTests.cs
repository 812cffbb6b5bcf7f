/*
 * Tests the pacing of frames against a clock that stands still unless told to move, so that times
 * are exact and no test really waits. Each simulated frame adds its work to the clock and then
 * lets the pacer wait, which calls back into the clock to sleep or to give back the heap. Times on
 * the clock are whole nanoseconds, while the laps that the pacer returns are seconds.
 */
namespace Critterfold.Desktop.Tests;

public sealed class FramePacerTests
{
    private const ulong Ms = FramePacer.Second / 1000;
    private const float Period = 1 / 60f;

    [Fact]
    public void Frames_come_at_most_sixty_a_second_and_each_is_given_the_time_since_the_last()
    {
        var clock = new Clock();
        var pacer = clock.Pacer();

        var laps = Enumerable.Range(0, 120).Select(_ => clock.Frame(pacer, work: 5 * Ms)).ToArray();

        Assert.All(laps, lap => Assert.Equal(Period, lap, 1e-6f));
        // The wait is what the work leaves of the period: about 16.67 - 5 = 11.67 ms.
        Assert.All(clock.Sleeps, sleep => Assert.Equal(FramePacer.Period - 5 * Ms, sleep));
    }

    [Fact]
    public void After_a_late_frame_the_next_ones_do_not_hurry_to_catch_up()
    {
        var clock = new Clock();
        var pacer = clock.Pacer();
        clock.Frame(pacer, work: 0);

        // 100 ms is about six periods. A pacer that kept to its old times would let the next
        // frames through without a wait, to make up for those missed.
        var late = clock.Frame(pacer, work: 100 * Ms);
        var next = new[] { clock.Frame(pacer, work: 0), clock.Frame(pacer, work: 0) };

        Assert.Equal(0.1f, late, 1e-6f);
        Assert.All(next, lap => Assert.Equal(Period, lap, 1e-6f));
    }

    // A sleep that wakes late, as on a loaded machine, leaves the next frame less to wait: the frames keep to their times.
    [Fact]
    public void A_sleep_that_wakes_late_shortens_the_next_wait_and_the_rate_holds()
    {
        // Sleeps wake 0 to 8 ms late in turn. With 2 ms of work some 14.67 ms are left to wait, so
        // even the longest delay fits into the next wait.
        var clock = new Clock { Oversleep = frame => (ulong)(frame % 9) * Ms };
        var pacer = clock.Pacer();
        var began = clock.Now;

        var laps = Enumerable.Range(0, 600).Select(_ => clock.Frame(pacer, work: 2 * Ms)).ToArray();

        // The delays do not add up: only that of the last sleep remains, here 600 % 9 = 6 ms.
        Assert.InRange(clock.Now - began, 600 * FramePacer.Period, 600 * FramePacer.Period + 8 * Ms);
        // A lap differs by its own delay less the one before: 1 ms longer as a rule, and 8 ms
        // shorter when the delay falls from 8 to 0.
        Assert.All(laps, lap => Assert.InRange(lap, Period - 0.0081f, Period + 0.0081f));
    }

    [Fact]
    public void A_restart_gives_the_time_away_and_leaves_it_out_of_the_next_frame()
    {
        var clock = new Clock();
        var pacer = clock.Pacer();
        clock.Frame(pacer, work: 0);

        clock.Now += 300 * Ms;
        var away = pacer.Restart();
        var next = clock.Frame(pacer, work: 0);

        Assert.Equal(0.3f, away, 1e-6f);
        Assert.Equal(Period, next, 1e-6f);
    }

    // Giving back takes time, which comes out of the wait: the frame that does it is no longer than the others.
    [Theory]
    [InlineData(5, 10)]
    [InlineData(15, 0)]
    public void The_heap_is_given_back_once_a_second_and_only_in_a_wait_with_time_to_spare(int workMs, int givenBack)
    {
        var clock = new Clock { GiveBackTakes = Ms };
        var pacer = clock.Pacer();

        var laps = Enumerable.Range(0, 600).Select(_ => clock.Frame(pacer, work: (ulong)workMs * Ms)).ToArray();

        Assert.Equal(givenBack, clock.GivenBack.Count);
        // The pacer acts only once a frame, so a turn can come up to one period late.
        Assert.All(clock.GivenBack.Zip(clock.GivenBack.Skip(1)), pair =>
            Assert.InRange(pair.Second - pair.First, FramePacer.GiveBackEvery, FramePacer.GiveBackEvery + FramePacer.Period));
        Assert.All(laps, lap => Assert.Equal(Period, lap, 1e-6f));
    }

    /// <summary>A clock that moves only when the game works, sleeps or gives back.</summary>
    private sealed class Clock
    {
        private int _frames;

        public ulong Now { get; set; } = 5 * FramePacer.Second;
        public Func<int, ulong> Oversleep { get; init; } = _ => 0;
        public ulong GiveBackTakes { get; init; }
        public List<ulong> Sleeps { get; } = [];
        public List<ulong> GivenBack { get; } = [];

        /// <summary>
        /// The pacer measures the first lap from its creation, so a test makes it just before the
        /// first frame.
        /// </summary>
        public FramePacer Pacer() => new(() => Now, Sleep, GiveBack);

        public float Frame(FramePacer pacer, ulong work)
        {
            Now += work;
            _frames++;
            return pacer.WaitForFrame();
        }

        private void Sleep(ulong nanoseconds)
        {
            // Records the time asked for, without the delay that the clock adds.
            Sleeps.Add(nanoseconds);
            Now += nanoseconds + Oversleep(_frames);
        }

        private void GiveBack()
        {
            GivenBack.Add(Now);
            Now += GiveBackTakes;
        }
    }
}
