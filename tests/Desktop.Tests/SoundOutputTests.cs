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
        using (Open())
            Assert.True(SpinWait.SpinUntil(() => !source.IsPlaying, GameProcess.Patience));

        Assert.Equal(Level, Heard().Max(), 0.01);
    }

    [Fact]
    public void Closing_in_the_middle_of_a_sound_fades_it_out()
    {
        Play(loop: true);
        bool IsUnderWay() => File.Exists(Recording) && new FileInfo(Recording).Length > 40_000;

        using (Open())
            Assert.True(SpinWait.SpinUntil(IsUnderWay, GameProcess.Patience));

        // The level steps up at the start, as the fixture has no attack; from its last full sample it must only glide down.
        var heard = Heard();
        var ending = heard[Array.FindLastIndex(heard, sample => sample >= Level - 0.001f)..];
        Assert.Equal(0, ending[^1]);
        Assert.True(ending.Zip(ending.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.01f);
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

    private SoundOutput Open()
    {
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, Recording);
        return new SoundOutput(World.Audio);
    }

    private float[] Heard() => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(Recording)).ToArray();
}
