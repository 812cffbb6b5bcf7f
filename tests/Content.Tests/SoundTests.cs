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
        Assert.True(SoundEffects.Music().Require<GameBgmManager>().sounds_Tovak.loop);

        // Played round, a tune that faded out at its end would dip to silence there.
        var tenMilliseconds = AudioMixer.SampleRate / 100;
        Assert.True(levels[^tenMilliseconds..].Max(MathF.Abs) > 0.03f);
    }

    [Fact]
    public void Notes_are_tuned_to_concert_pitch_in_equal_temperament()
    {
        (string Note, float Hertz)[] notes = [("A4", 440), ("C5", 523.25f), ("E2", 82.41f), ("F#3", 185), ("B6", 1975.53f)];

        Assert.All(notes, note => Assert.Equal(note.Hertz, Synth.Hertz(note.Note), note.Hertz * 1e-4f));
    }

    [Fact]
    public void A_score_holds_a_note_over_its_dashes_plays_each_note_of_a_chord_and_beats_softly_at_an_o()
    {
        // Each note an impulse, so that where it starts and how loud it is can be read off the take.
        var played = new List<(float Hertz, float Seconds)>();
        float[] Impulse(float hertz, float seconds)
        {
            played.Add((hertz, seconds));
            return [1];
        }

        var samples = new Take(1).Play(Impulse, "A4 - - . C5+E5", 0.1f).Beat([1], "x.o", 0.2f, at: 0.5f).Finish();

        Assert.Equal([(440, 0.3f), (Synth.Hertz("C5"), 0.1f), (Synth.Hertz("E5"), 0.1f)], played);
        var heard = samples.Index().Where(sample => sample.Item != 0)
            .Select(sample => (sample.Index, MathF.Round(sample.Item, 3)));
        Assert.Equal([(0, 0.45f), (17640, 0.9f), (22050, 0.45f), (39690, 0.225f)], heard);
    }

    [Fact]
    public void Echoes_fall_a_delay_apart_and_a_loop_brings_those_past_its_end_round_to_its_start()
    {
        // An impulse and its echoes, 0.1 s apart at half the level each time; the loudest is scaled to the peak, 0.9.
        (bool Loops, float Seconds, float At, (int Index, float Level)[] Heard)[] cases =
        [
            (false, 1, 0.2f, [(8820, 0.9f), (13230, 0.45f), (17640, 0.225f), (22050, 0.1125f)]),
            (false, 0.3f, 0, [(0, 0.9f), (4410, 0.45f), (8820, 0.225f)]),
            (true, 0.5f, 0.3f, [(13230, 0.9f), (17640, 0.45f), (0, 0.225f), (4410, 0.1125f)]),
            (true, 0.05f, 0, [(0, 0.9f)]),
        ];

        foreach (var (loops, seconds, at, heard) in cases)
        {
            var samples = new Take(seconds, loops).Add([1], at: at).Echo(0.1f, 0.5f).Finish();

            var expected = new float[samples.Length];
            foreach (var (index, level) in heard)
                expected[index] = level;
            Assert.Equal(expected, samples, (a, b) => MathF.Abs(a - b) < 1e-6f);
        }
    }

    [Fact]
    public void Each_rocket_of_the_bonus_chest_whistles_and_bursts_until_it_is_done()
    {
        // A source plays one clip at a time, so a rocket sharing one with the rocket before cuts that one off.
        var settings = BonusChest.Settings();
        var rockets = BonusChest.Build().Find<ChestView>()!.Fireworks.Length;
        var sounds = SoundEffects.Settings().Sounds;

        Assert.All([SoundID.FireworksShot, SoundID.FireworksExplosion], id =>
        {
            var clips = sounds.Single(sound => sound.Id == id).Sounds;
            var seconds = clips.Max(clip => clip.Samples.Length) / (float)AudioMixer.SampleRate;
            var ringingAtOnce = Math.Min(rockets, (int)MathF.Ceiling(seconds / settings.FireworksInterval));
            Assert.True(clips.Length >= ringingAtOnce, $"{id}: {clips.Length} clips for {ringingAtOnce} rockets at once");
        });
    }

    // The pitch at a tenth of the way in and out, and how loud it is there against the start.
    [Theory]
    [InlineData("A4", "A5", 0f)]
    [InlineData("E5", "C4", 0.8f)]
    public void A_glide_slides_from_its_first_note_to_its_second_and_fades_as_it_goes(string from, string to, float grit)
    {
        const float seconds = 0.8f;
        var samples = Synth.Glide(from, to, seconds, grit);
        var (first, last) = (Synth.Hertz(from), Synth.Hertz(to));

        Assert.Equal(first * MathF.Pow(last / first, 0.1f), Pitch(samples, 0.05f * seconds, 0.15f * seconds), first * 0.03f);
        Assert.Equal(first * MathF.Pow(last / first, 0.9f), Pitch(samples, 0.85f * seconds, 0.95f * seconds), last * 0.03f);
        var fading = Loudness(samples, 0.8f * seconds, 0.9f * seconds) / Loudness(samples, 0.1f * seconds, 0.2f * seconds);
        Assert.InRange(fading, 0.1f, 0.5f);
    }

    [Fact]
    public void A_whoosh_swells_to_its_middle_and_fades_after()
    {
        var samples = Synth.Whoosh(300, 3000, 1);

        var middle = Loudness(samples, 0.45f, 0.55f);
        Assert.True(middle > 3 * Loudness(samples, 0, 0.1f) && middle > 3 * Loudness(samples, 0.9f, 1), $"{middle}");
    }

    /// <summary>From the zero crossings between the two times, in seconds.</summary>
    private static float Pitch(float[] samples, float from, float to)
    {
        var stretch = samples[(int)(from * Synth.Rate)..(int)(to * Synth.Rate)];
        return stretch.Zip(stretch[1..]).Count(pair => pair.First < 0 != pair.Second < 0) / 2f / (to - from);
    }

    private static float Loudness(float[] samples, float from, float to) =>
        MathF.Sqrt(samples[(int)(from * Synth.Rate)..(int)(to * Synth.Rate)].Average(sample => sample * sample));

    private static float[] Levels(AudioClip clip) => [.. clip.Samples.Select(sample => sample / AudioClip.FullScale)];
}
