namespace Critterfold.Content.Tests;

public sealed class SoundTests
{
    /// <summary>The largest jump between neighbouring samples at an edge that is not heard as a click.</summary>
    private const float Inaudible = 0.02f;

    [Fact]
    public void Every_sound_has_clips_that_start_and_end_in_silence()
    {
        var sounds = SoundEffects.Settings().Sounds;

        Assert.Equal(Enum.GetValues<SoundID>().Except([SoundID.None]), sounds.Select(sound => sound.Id).Order());
        Assert.All(sounds, sound => Assert.NotEmpty(sound.Sounds));
        Assert.All(sounds.SelectMany(sound => sound.Sounds), clip =>
        {
            var levels = Levels(clip);
            Assert.InRange(levels.Max(MathF.Abs), 0.5f, 1);
            Assert.True(levels[..4].Concat(levels[^4..]).All(level => MathF.Abs(level) < Inaudible), clip.ToString());
        });
    }

    [Fact]
    public void The_tune_is_long_and_loops_without_a_seam()
    {
        var levels = Levels(Tune.Clip);

        Assert.True(levels.Length >= 30 * AudioMixer.SampleRate);
        Assert.Equal(levels[^1], levels[0], Inaudible);
    }

    private static float[] Levels(AudioClip clip) => [.. clip.Samples.Select(sample => sample / AudioClip.FullScale)];
}
