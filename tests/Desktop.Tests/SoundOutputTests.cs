using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Critterfold.Desktop.Tests;

public sealed class SoundOutputTests : WorldTest
{
    private const float Level = 0.25f;

    [Fact]
    public void The_mix_reaches_the_device_at_its_own_level()
    {
        using var folder = new TemporaryFolder();
        var recording = folder["mix.raw"];
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
        var source = Spawn(new AudioSource { Clip = new AudioClip("Level", () => [.. Enumerable.Repeat(Level, 2000)]) });
        source.Play();

        // The device asks for samples on a thread of its own; closing it writes out the last of them.
        using (new SoundOutput(World.Audio))
            Assert.True(SpinWait.SpinUntil(() => !source.IsPlaying, GameProcess.Patience));

        Assert.Equal(Level, MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray().Max(), 0.01);
    }
}
