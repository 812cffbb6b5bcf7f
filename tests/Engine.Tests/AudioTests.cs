/*
 * Mixes sound into plain buffers and checks the samples, with no audio device and no real time
 * passing. Sources play clips of a known shape: a level clip shows the gain applied to it, and a
 * ramp shows which of its samples is being heard. Playback moves on only as Mix is called, so the
 * sample counts in each test are its clock.
 */
namespace Critterfold.Engine.Tests;

public sealed class AudioTests : WorldTest
{
    [Fact]
    public void Many_loud_sounds_never_clip_and_end_with_their_clips()
    {
        // ToList starts the twelve sources now and just once; a lazy sequence would start new ones
        // each time it was read.
        var sources = Enumerable.Range(0, 12).Select(_ => Play(0.9f, loop: false)).ToList();

        // Unlimited, the twelve would add up to 10.8. The limiter must hold the peak to 1 without
        // pushing it below one source's own level.
        Assert.InRange(Mix(1000).Max(), 0.9f, 1);
        // Makes 2001 samples in all, one more than the clips hold.
        Mix(1001);
        Assert.DoesNotContain(sources, source => source.IsPlaying);
    }

    [Fact]
    public void Suspension_and_stopping_fade_to_silence_without_a_click()
    {
        var music = Play(0.5f, loop: true);
        var heard = Mix(5000).ToList();

        World.IsCovered = true;
        heard.AddRange(Mix(1000));
        Assert.Equal(0, heard[^1]);

        World.IsCovered = false;
        heard.AddRange(Mix(1000));
        Assert.Equal(0.5f, heard[^1], 0.001f);

        music.Stop();
        heard.AddRange(Mix(1000));
        Assert.Equal(0, heard[^1]);
        // Compares neighbouring samples across buffer borders too. Cutting the sound off at once
        // would show as a step of 0.5.
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.01f);
    }

    [Fact]
    public void After_a_loud_moment_the_limiter_lets_go_over_a_fraction_of_a_second()
    {
        for (var i = 0; i < 12; i++)
            Play(0.9f, loop: false);
        // Plays the loud clips to their last sample, so the next sound is heard alone, with the
        // limiter still holding the mix down.
        Mix(2000);

        Play(0.5f, loop: true);
        var heard = Mix(AudioMixer.SampleRate);

        Assert.InRange(heard[441], 0, 0.25f);
        Assert.Equal(0.5f, heard[^1], 0.01f);
    }

    [Fact]
    public void A_held_mix_falls_silent_and_its_sounds_go_on_from_where_they_were_held()
    {
        var source = Spawn(new AudioSource { Clip = Ramp(2000) });
        source.Play();
        Mix(1000);

        World.Audio.IsPaused = true;
        // The sound moves on through the 500 samples in which it fades, to 1500, but not through
        // the 5000 silent ones after them. The last of 300 more is therefore sample 1799.
        Mix(500);
        Assert.True(World.Audio.IsSilent);
        Mix(5000);
        World.Audio.IsPaused = false;

        Assert.Equal((1500 + 299) / 2000f, Mix(300)[^1], 0.001f);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void The_mix_replaces_what_the_buffer_held()
    {
        Play(0.3f, loop: true);
        var buffer = Enumerable.Repeat(0.5f, 100).ToArray();

        World.Audio.Mix(buffer);

        // Added to what was there, the result would be 0.8.
        Assert.Equal(0.3f, buffer[^1], 0.001f);
    }

    [Theory]
    [InlineData("stopped before it was heard"), InlineData("disabled"), InlineData("without a clip")]
    public void A_source_plays_nothing_when_it_is(string source)
    {
        var music = Spawn(new AudioSource { Clip = source == "without a clip" ? null : Level(0.3f), Loop = true });
        music.Enabled = source != "disabled";

        music.Play();
        if (source == "stopped before it was heard")
            music.Stop();

        Assert.Equal((false, 0f), (music.IsPlaying, Mix(100).Max()));
    }

    [Fact]
    public void Playing_again_starts_over_and_a_stopped_source_plays_no_more_at_once()
    {
        var music = Spawn(new AudioSource { Clip = Ramp(2000), Loop = true });
        music.Play();
        Mix(500);
        music.Play();
        // Carried on, the last of these samples would be the ramp's 1499th, not its 999th.
        Assert.Equal(999 / 2000f, Mix(1000)[^1], 0.001f);

        music.Stop();
        // IsPlaying falls with the call itself; no Mix has run since to finish a fade.
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void Pitch_sets_the_speed_and_a_sample_between_two_lies_on_the_line_between_them()
    {
        var source = Spawn(new AudioSource { Clip = Ramp(100), Pitch = 0.5f });
        source.Play();

        // At half speed the mix reads the ramp at 0, 0.5, 1 and 1.5, and each whole step is worth
        // 0.01. The 100 samples thus last for 200: still playing after 194, over after 204.
        Assert.Equal([0, 0.005f, 0.01f, 0.015f], Mix(4).Select(sample => MathF.Round(sample, 4)));
        Mix(190);
        Assert.True(source.IsPlaying);
        Mix(10);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_clip_is_kept_to_the_nearest_step_and_clipped_at_full_scale()
    {
        // Half of 32767 is 16383.5, kept as 16384. The scale is symmetric, so -3 ends at -32767
        // and not at the lowest short.
        Assert.Equal(
            [0, 16384, -16384, 1, short.MaxValue, -short.MaxValue, short.MaxValue],
            AudioClip.Quantise([0, 0.5f, -0.5f, 0.6f / short.MaxValue, 1, -3, float.PositiveInfinity]));
    }

    private static AudioSource Play(float level, bool loop)
    {
        var source = Spawn(new AudioSource { Clip = Level(level), Loop = loop });
        source.Play();
        return source;
    }

    /// <summary>A clip that rises from silence by an equal step a sample, made at once.</summary>
    private static AudioClip Ramp(int samples)
    {
        var clip = new AudioClip("Ramp", () => [.. Enumerable.Range(0, samples).Select(i => i / (float)samples)]);
        _ = clip.Samples;
        return clip;
    }

    /// <summary>A clip of 2000 samples at one level, made at once.</summary>
    private static AudioClip Level(float level)
    {
        var clip = new AudioClip("Level", () => [.. Enumerable.Repeat(level, 2000)]);
        _ = clip.Samples;
        return clip;
    }

    private float[] Mix(int count)
    {
        var buffer = new float[count];
        World.Audio.Mix(buffer);
        return buffer;
    }
}
