using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Critterfold.Desktop.Tests;

public sealed class SoundOutputTests : WorldTest
{
    private const float Level = 0.25f;

    private readonly TemporaryFolder _folder = new();

    private string Recording => _folder["mix.raw"];

    [Fact]
    public void The_mix_reaches_the_device_at_its_own_level()
    {
        var source = Play(loop: false);

        // The device asks for samples on a thread of its own; closing it writes out the last of them.
        using (var output = Open())
            TickUntil(output, () => !source.IsPlaying);

        Assert.Equal(Level, Heard().Max(), 0.01);
    }

    [Fact]
    public void Closing_in_the_middle_of_a_sound_fades_it_out()
    {
        Play(loop: true);
        bool IsUnderWay() => File.Exists(Recording) && new FileInfo(Recording).Length > 40_000;

        using (var output = Open())
            TickUntil(output, IsUnderWay);

        // The level steps up at the start, as the fixture has no attack; from its last full sample it must only glide down.
        var heard = Heard();
        var ending = heard[Array.FindLastIndex(heard, sample => sample >= Level - 0.001f)..];
        Assert.Equal(0, ending[^1]);
        Assert.True(ending.Zip(ending.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.01f);
    }

    [Fact]
    public void A_device_that_goes_on_taking_samples_is_kept_however_long_it_plays()
    {
        Play(loop: true);
        var playing = Stopwatch.StartNew();

        // Past the first checks on whether the device is there, which come every two seconds.
        using (var output = Open())
            TickUntil(output, () => playing.Elapsed > TimeSpan.FromSeconds(4.5));

        Assert.DoesNotContain(Logged, entry => entry.Message.StartsWith("[Sound]", StringComparison.Ordinal));
        // One recording all along, as a device opened anew starts its file again.
        Assert.True(Heard().Length > AudioMixer.SampleRate * 4);
    }

    [Fact]
    public void A_device_that_stops_taking_samples_is_opened_anew_while_the_frames_go_on()
    {
        // A pipe that is not read holds up the device as a sound server that stops answering does.
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The stalled device is a named pipe.");
        var pipe = _folder["device"];
        Assert.Equal(0, mkfifo(pipe, 0b110_000_000));
        using var reader = new PipeReader(pipe);
        using var output = Open(pipe);
        try
        {
            // The pipe fills, and then the device waits to write.
            reader.IsReading = false;
            Thread.Sleep(1500);
            var source = Play(loop: false);
            // A tick that waited for the stalled device would wait until the pipe is read again.
            var longestTick = TickUntil(output, () => !source.IsPlaying);
            Assert.True(
                longestTick < TimeSpan.FromSeconds(1), $"A frame waited {longestTick.TotalSeconds:0.00} s for the device.");
            Assert.Contains(
                Logged, entry => entry.Message.StartsWith("[Sound] the sound device is gone", StringComparison.Ordinal));

            reader.IsReading = true;
            TickUntil(output, () => Logged.Any(entry => entry.Message == "[Sound] the sound device is back"));
            reader.Loudest = 0;
            Play(loop: false);
            TickUntil(output, () => reader.Loudest >= Level - 0.01f);
        }
        finally
        {
            // Closed, the device writes what it holds.
            reader.IsReading = true;
        }
    }

    [Fact]
    public void A_device_that_takes_its_time_to_open_holds_up_no_frame()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The stalled device is a named pipe.");
        var pipe = _folder["device"];
        Assert.Equal(0, mkfifo(pipe, 0b110_000_000));

        // The device opens the pipe only once something reads it, as a sound server that has stopped answering connects.
        var source = Play(loop: false);
        var mixer = World.Audio;
        UseDevice(pipe);
        // Started on a thread of its own, so that an output that waits for the device fails the test rather than holds it.
        SoundOutput? started = null;
        var starting = new Thread(() => started = new SoundOutput(mixer)) { IsBackground = true };
        starting.Start();
        var hasStarted = starting.Join(TimeSpan.FromSeconds(1));
        var longestTick = hasStarted ? TickUntil(started!, () => !source.IsPlaying) : TimeSpan.Zero;
        using var reader = new PipeReader(pipe);
        Assert.True(starting.Join(GameProcess.Patience));
        using var output = started!;
        Assert.True(hasStarted, "The output waited for the device to open.");
        Assert.True(longestTick < TimeSpan.FromSeconds(1), $"A frame waited {longestTick.TotalSeconds:0.00} s for the device.");

        Play(loop: false);
        TickUntil(output, () => reader.Loudest >= Level - 0.01f);
        Assert.DoesNotContain(Logged, entry => entry.Message.StartsWith("[Sound]", StringComparison.Ordinal));
    }

    [Fact]
    public void Quitting_while_the_device_is_still_opening_waits_for_it_no_longer_than_a_fade()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The stalled device is a named pipe.");
        var pipe = _folder["device"];
        Assert.Equal(0, mkfifo(pipe, 0b110_000_000));

        // The device opens the pipe only once something reads it, as a sound server that has stopped answering connects.
        var output = Open(pipe);
        var quitting = new Thread(output.Dispose) { IsBackground = true };
        quitting.Start();
        var hasQuit = quitting.Join(TimeSpan.FromSeconds(1));
        using var reader = new PipeReader(pipe);
        Assert.True(quitting.Join(GameProcess.Patience));
        Assert.True(hasQuit, "Quitting waited for the device to open.");

        // Where the process goes on, the device that opened after is still played and closed in order.
        Play(loop: false);
        TickUntil(output, () => reader.Loudest >= Level - 0.01f);
        output.Dispose();
    }

    [Fact]
    public void Without_a_device_at_the_start_the_mix_goes_to_one_that_comes()
    {
        var recording = Path.Combine(_folder["later"], "mix.raw");
        using var output = Open(recording);
        TickUntil(output, () => Logged.Any(entry => entry.Message.StartsWith("[Sound] no output", StringComparison.Ordinal)));

        Directory.CreateDirectory(_folder["later"]);
        Play(loop: true);
        TickUntil(output, () => File.Exists(recording) && new FileInfo(recording).Length > 40_000);
        Assert.Single(Logged, entry => entry.Message.StartsWith("[Sound] no output", StringComparison.Ordinal));
        Assert.Single(Logged, entry => entry.Message == "[Sound] the sound device is back");
    }

    public override void Dispose()
    {
        _folder.Dispose();
        base.Dispose();
    }

    private static AudioSource Play(bool loop)
    {
        var source = Spawn(new AudioSource { Clip = new("Level", () => [.. Enumerable.Repeat(Level, 2000)]), Loop = loop });
        source.Play();
        return source;
    }

    private SoundOutput Open(string? recording = null)
    {
        UseDevice(recording ?? Recording);
        return new SoundOutput(World.Audio);
    }

    private static void UseDevice(string recording)
    {
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
    }

    private float[] Heard() => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(Recording)).ToArray();

    /// <summary>Ticks as frames would, until the condition holds; gives the longest tick.</summary>
    private static TimeSpan TickUntil(SoundOutput output, Func<bool> condition)
    {
        var longest = TimeSpan.Zero;
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(15), "Still waiting after 15 s.");
            var tick = Stopwatch.StartNew();
            output.Tick();
            longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, tick.Elapsed.Ticks));
            Thread.Sleep(16);
        }

        return longest;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, uint mode);

    /// <summary>Reads a named pipe as a device would play it, while it is let, through every writer that opens it.</summary>
    private sealed class PipeReader : IDisposable
    {
        private readonly Thread _thread;
        private volatile bool _isDone;

        public PipeReader(string path)
        {
            // In the background, as opening a pipe waits for a writer, and a device that never opened it would hold the run.
            _thread = new Thread(() => Read(path)) { IsBackground = true };
            _thread.Start();
        }

        public bool IsReading { get; set; } = true;

        public float Loudest { get; set; }

        public void Dispose()
        {
            IsReading = true;
            _isDone = true;
            _thread.Join(GameProcess.Patience);
        }

        private void Read(string path)
        {
            using var pipe = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1);
            var buffer = new byte[4096];
            var carried = 0;
            while (!_isDone)
            {
                if (!IsReading)
                {
                    Thread.Sleep(10);
                    continue;
                }

                // Nothing comes between one writer closing and the next opening.
                var count = pipe.Read(buffer, carried, buffer.Length - carried);
                if (count == 0)
                {
                    Thread.Sleep(10);
                    continue;
                }

                count += carried;
                var samples = MemoryMarshal.Cast<byte, float>(buffer.AsSpan(0, count - count % sizeof(float)));
                foreach (var sample in samples)
                    Loudest = MathF.Max(Loudest, MathF.Abs(sample));
                carried = count % sizeof(float);
                buffer.AsSpan(count - carried, carried).CopyTo(buffer);
            }
        }
    }
}
