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
            Assert.InRange(clip.Samples.Max(MathF.Abs), 0.5f, 1);
            Assert.True(clip.Samples[..4].Concat(clip.Samples[^4..]).All(sample => MathF.Abs(sample) < Inaudible), clip.ToString());
        });
    }

    [Fact]
    public void The_tune_is_long_and_loops_without_a_seam()
    {
        var samples = Tune.Clip.Samples;

        Assert.True(samples.Length >= 30 * AudioMixer.SampleRate);
        Assert.Equal(samples[^1], samples[0], Inaudible);
    }
}
