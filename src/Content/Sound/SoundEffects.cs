/*
 * Describes the game's effects as recipes for the synthesizer. Settings joins the lists from Road,
 * Battle and Rewards, whose entries go through One or Variants; these wrap each recipe in an
 * AudioClip that calls it and then Finish. Blast, Lid and Fanfare start a Take that several
 * effects share, and Rubble adds to one it is given. Finish brings every take to the same peak, so
 * the balance between effects is set by the volume beside each SoundID and not by the levels
 * inside a recipe, which only weigh its layers against each other.
 */
using static Critterfold.Content.Synth;

namespace Critterfold.Content;

/// <summary>Every sound effect, in C major like the music.</summary>
internal static class SoundEffects
{
    public static SoundSettings Settings() => new() { _sounds = [.. Road(), .. Battle(), .. Rewards()] };

    /// <summary>
    /// The tune bypasses the SoundID table: the music manager holds its clip directly, looped and
    /// at a low volume, under the effects.
    /// </summary>
    public static SceneObject Music() => Node("Music").With(new GameBgmManager
    {
        sounds_Tovak = new() { name = "Tune", clip = Tune.Clip, volume = 0.3f, pitch = 1, loop = true },
    });

    /// <summary>
    /// Echo repeats only what is already laid down, so it comes last in a recipe. A take must also
    /// outlast its sounds, as it cuts off the rest: the key's chord starts at 0.165 s, is held for
    /// 0.165 and rings for 0.3 more, so it ends at 0.63 of 0.8 s, and only the faintest echo is
    /// trimmed. In MonsterUpgrade the bell and horn enter at 0.27 s, just as the six plucked notes
    /// of 0.045 s are over; change the step and that offset must follow.
    /// </summary>
    private static SoundData[] Road() =>
    [
        Variants(SoundID.Footstep, 0.14f, ["C3", "D3", "E3", "G3"], note => new Take(0.12f)
            .Add(Thump(note, 0.07f)).Add(Crash(1400, 700, 0.07f, seed: note[0]), 0.5f), minInterval: 0.1f, randomize: true),
        Variants(SoundID.CollectOrb, 0.42f, ["C5", "D5", "E5", "G5", "A5", "C6"], note =>
            new Take(0.3f).Add(Glide("G4", note, 0.05f), 0.6f).Play(Marimba, note, 0.08f, at: 0.025f)),
        Variants(SoundID.CollectGem, 0.36f, ["G5 C6", "A5 D6", "C6 E6", "D6 G6", "E6 A6"], notes =>
            new Take(0.5f).Play(Bell, notes, 0.05f).Echo()),
        One(SoundID.CollectKey, 0.55f, () =>
            new Take(0.8f).Play(Bell, "G5 C6 E6 G6+C7 - -", 0.055f).Add(Crash(6000, 5000, 0.15f), 0.3f).Echo()),
        One(SoundID.CollectDowngrader, 0.5f, () => new Take(0.35f).Add(Glide("A4", "A3", 0.3f, grit: 1.4f, wobble: 0.05f))),
        Variants(SoundID.GateCharge, 0.36f, ["G4", "A4", "C5", "D5"], note => new Take(0.22f)
            .Add(Whoosh(700, 2800, 0.14f), 0.7f).Add(Glide("C4", note, 0.09f, grit: 0.5f)).Play(Pluck, note, 0.06f, 0.6f, 0.07f)),
        One(SoundID.MonsterCollected, 0.65f, () =>
            new Take(1).Add(Glide("C4", "C6", 0.1f), 0.7f).Play(Marimba, "E5 G5 C6 . G5 C6+E6 - -", 0.06f, at: 0.06f).Echo()),
        One(SoundID.MonsterUpgrade, 0.65f, () => new Take(1.1f)
            .Play(Pluck, "C4 E4 G4 C5 E5 G5", 0.045f, 0.7f).Add(Whoosh(500, 5000, 0.4f), 0.4f)
            .Play(Bell, "C6+E6+G6 - -", 0.15f, 0.4f, 0.27f)
            .Play(Horn, "C5+G5 -", 0.16f, 0.35f, 0.27f).Echo(), minInterval: 0.15f),
        One(SoundID.MonsterDowngrade, 0.55f, () => new Take(0.6f)
            .Play(Pluck, "A4 F4 D4 B3 -", 0.075f).Add(Glide("A5", "D4", 0.4f, wobble: 0.04f), 0.4f), minInterval: 0.15f),
        One(SoundID.Obstacle, 0.8f, () => new Take(0.5f)
            .Add(Thump("A1", 0.3f)).Add(Crash(2500, 400, 0.3f), 0.8f)
            .Add(Glide("A3", "D3", 0.35f, grit: 2, wobble: 0.12f), 0.45f, 0.03f)),
    ];

    /// <summary>
    /// Layers that belong together are lined up by hand. LevelFailed's two scores have ten words
    /// each, so melody and bass reach their last A together at 6 × 0.14 = 0.84 s. In LevelRevive
    /// the whistle enters at 0.36 s, after six marimba notes of 0.06 s. AttackStarted's pattern
    /// strikes at 0, 0.33, 0.55 and 0.66 s, quickening towards the shot.
    /// </summary>
    private static SoundData[] Battle() =>
    [
        Variants(SoundID.Projectile, 0.42f, ["G5", "C6", "E6"], note =>
            new Take(0.35f).Add(Glide(note, "G3", 0.2f, grit: 1)).Add(Whoosh(3000, 800, 0.28f), 0.6f), randomize: true),
        One(SoundID.AttackStarted, 0.5f, () => new Take(1.5f)
            .Add(Glide("C3", "C5", 1.3f, grit: 1.2f, wobble: 0.03f), 0.6f).Add(Whoosh(300, 4000, 1.4f), 0.5f)
            .Beat(Thump("C2", 0.25f), "x..x.xx", 0.11f, 0.8f)),
        One(SoundID.PowerShot, 0.7f, () => new Take(0.7f)
            .Add(Glide("G6", "C3", 0.45f, grit: 1.6f), 0.7f).Add(Whoosh(5000, 500, 0.5f)).Add(Thump("G2", 0.2f)).Echo()),
        One(SoundID.PowerExplosion, 0.95f, () => Blast(1.3f, "G1").Add(Glide("C4", "C2", 0.5f, grit: 2), 0.4f)),
        Variants(SoundID.WallBreaking, 0.6f, ["C2", "D2", "E2", "G2"], note => Rubble(Blast(0.55f, note), note[0], 0.35f)),
        One(SoundID.WallSlowMo, 0.9f, () =>
            Rubble(Blast(2, "C1").Add(Glide("G4", "C2", 1.6f, grit: 1), 0.4f), 1, 1.4f).Echo(0.2f)),
        One(SoundID.LevelFailed, 0.55f, () => new Take(1.7f)
            .Play(Horn, "E4 - D4 - C4 B3 A3 - - -", 0.14f).Play(Bass, "A2 - F2 - E2 - A2 - - -", 0.14f, 0.6f).Echo()),
        One(SoundID.LevelRevive, 0.6f, () => new Take(1.4f)
            .Play(Marimba, "C4 G4 C5 E5 G5 C6", 0.06f).Play(Whistle, "E5+G5+C6 - -", 0.2f, 0.3f, 0.36f)
            .Add(Whoosh(400, 6000, 0.6f), 0.4f).Echo()),
    ];

    /// <summary>
    /// FireworksShot cuts its string by position: "G5 G6" is read as a slide from G5 to G6, so both
    /// notes must be two characters long with one space between, and a sharp would break it.
    /// Elsewhere a string with spaces is a score, played a word at a time.
    /// </summary>
    private static SoundData[] Rewards() =>
    [
        One(SoundID.LevelCompleted, 0.7f, () => Fanfare("G4 C5 E5 G5 - E5 E5+G5+C6 - - - - -", "C3 . . G2 . . C3 - - - - -")),
        One(SoundID.BestPrize, 0.75f, () => Fanfare("C5 C5 C5 F5+A5 - G5+B5 E5+G5+C6 - - - - -", "C3 . . F2 - G2 C3 - - - - -")),
        One(SoundID.Confetti, 0.6f, () => new Take(1)
            .Beat(Thump("C3", 0.1f), "x.o.x", 0.06f).Beat(Crash(3000, 5000, 0.3f), "x.o.x", 0.06f, 0.6f)
            .Play(Bell, "E6 C6 G6 E6 C7", 0.07f, 0.3f, 0.1f).Echo()),
        // A rocket apiece: the bonus chest's four fly together, and each whistles until it bursts.
        Variants(SoundID.FireworksShot, 0.35f, ["G5 G6", "E5 E6", "A5 A6", "C6 C7"], notes =>
            new Take(0.7f).Add(Glide(notes[..2], notes[3..], 0.65f, wobble: 0.01f), 0.5f).Add(Whoosh(1500, 5000, 0.5f))),
        Variants(SoundID.FireworksExplosion, 0.55f, ["C2", "E2", "G2", "A1"], note =>
            Blast(1, note).Beat(Crash(5500, 4500, 0.04f), "x.ox.o.xo..o.o..o", 0.04f, 0.5f, 0.2f)),
        One(SoundID.ChestOpening, 0.6f, () => Lid(0.9f).Play(Bell, "G5 C6 E6 G6 -", 0.06f, 0.6f, 0.14f).Echo()),
        One(SoundID.BonusChestActivated, 0.6f, () =>
            new Take(1).Beat(Thump("G2", 0.14f), "x.xo.x", 0.06f).Play(Marimba, "G4 A4 C5 D5 E5 G5 -", 0.07f, 0.6f, 0.1f).Echo()),
        One(SoundID.BonusChestOpening, 0.8f, () => Lid(1.9f)
            .Play(Bell, "C5 E5 G5 C6 E6 G6 C7 G6 A6 E6 G6 C7 - -", 0.06f, 0.5f, 0.14f)
            .Play(Horn, "C4+G4+E5 - -", 0.25f, 0.25f, 0.2f).Echo()),
        One(SoundID.GemsClaim, 0.5f, () => new Take(0.9f)
            .Play(Bell, "C6 G5 E6 C6 G6 E6 C7 -", 0.045f).Add(Whoosh(2000, 6500, 0.35f), 0.3f).Echo(), minInterval: 0.1f),
        Variants(SoundID.GemsCounter, 0.24f, ["C6", "D6", "E6", "G6", "A6"], note => new Take(0.25f).Play(Bell, note, 0.02f)),
        One(SoundID.UpgradeButton, 0.6f, () => new Take(0.8f)
            .Add(Thump("C3", 0.1f), 0.7f).Play(Pluck, "C5 G5", 0.06f).Play(Bell, "C6+E6 - -", 0.08f, 0.6f, 0.12f).Echo()),
    ];

    /// <summary>
    /// The drum lasts for 0.6 of the blast, and the noise, falling from 2600 to 120 Hz, for all of
    /// it. The note's letter seeds the noise, so C2 and E2 crackle differently, while C1 and C2
    /// share one pattern.
    /// </summary>
    private static Take Blast(float seconds, string note) =>
        new Take(seconds).Add(Thump(note, seconds * 0.6f)).Add(Crash(2600, 120, seconds, seed: note[0]), 0.9f);

    /// <summary>Adds the knocks of falling bricks.</summary>
    private static Take Rubble(Take take, int seed, float seconds)
    {
        // A fixed seed makes the rubble fall the same way whenever the clip is recorded.
        var chance = new Chance(seed);
        string[] knocks = ["G3", "A3", "C4", "D4", "E4"];
        // Each knock falls at a random moment within its own ninth of the time, so they are uneven
        // but never bunch up at one end: over 0.35 s, the fifth lands between 0.156 and 0.194 s.
        // The level drops from 0.45 to 0.13 as the bricks settle. The time given should be shorter
        // than the take, or the last knocks are cut off.
        for (var i = 0; i < 9; i++)
            take.Add(Thump(knocks[chance.Range(0, knocks.Length)], 0.05f), 0.45f - i * 0.04f, seconds * (i + chance.Value()) / 9);
        return take;
    }

    /// <summary>
    /// A latch, a creak and a knock as the lid stops. The creak ends at 0.14 s, which is when both
    /// chest recipes bring in their bells.
    /// </summary>
    private static Take Lid(float seconds) => new Take(seconds)
        .Add(Thump("E3", 0.08f)).Add(Glide("C3", "G3", 0.14f, grit: 3, wobble: 0.1f), 0.3f).Add(Thump("C3", 0.12f), 1, 0.12f);

    /// <summary>
    /// Both scores need their final chord on the seventh word, because the cymbal is fixed at 0.66
    /// s = 6 × 0.11. With twelve words the bells ring until 1.62 s and their last echo ends at
    /// 1.89, just inside the take.
    /// </summary>
    private static Take Fanfare(string melody, string bass) => new Take(1.9f)
        .Play(Horn, melody, 0.11f, 0.5f).Play(Bell, melody, 0.11f, 0.3f).Play(Bass, bass, 0.11f, 0.6f)
        .Add(Crash(6500, 5000, 1), 0.3f, at: 0.66f).Echo();

    /// <summary>
    /// A single variant whose recipe takes no note. The default interval differs from that of
    /// Variants: none here, 0.04 s there.
    /// </summary>
    private static SoundData One(SoundID id, float volume, Func<Take> record, float minInterval = 0) =>
        Variants(id, volume, [""], _ => record(), minInterval);

    /// <summary>Unless they are drawn at random, the variants come in turn, so a row of pick-ups climbs the scale.</summary>
    private static SoundData Variants(
        SoundID id, float volume, string[] notes, Func<string, Take> record, float minInterval = 0.04f, bool randomize = false) =>
        new(id)
        {
            Sounds = [.. notes.Select(note => new AudioClip($"{id} {note}".TrimEnd(), () => record(note).Finish()))],
            Volume = volume,
            MinInterval = minInterval,
            Randomize = randomize,
        };
}
