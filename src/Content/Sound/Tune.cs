/*
 * Renders the music as an array of samples from note strings, chord names and drum patterns.
 * Record lays the melody strings over the take in blocks of eight bars, then walks the bars one by
 * one, adding bass, plucked chords and drums from that bar's entry in Chords. Clip holds Record as
 * its source. Strings and chord tables share one time grid, so a change in length in one needs the
 * same change in the others.
 */
using static Critterfold.Content.Synth;

namespace Critterfold.Content;

/// <summary>The game's music: a skipping march in C major, 24 bars round.</summary>
internal static class Tune
{
    /// <summary>
    /// Half a beat at 126 beats a minute, about 0.238 s. A bar of eight then lasts about 1.905 s,
    /// and the 24 bars about 45.7 s.
    /// </summary>
    private const float Eighth = 60f / 126 / 2;
    private const float Bar = 8 * Eighth;
    private const int Bars = 24;

    private const string Verse = """
        E5 G5 .  C6 .  G5 E5 .  | D5 G5 .  B5 .  G5 D5 .  | C5 E5 .  A5 .  G5 E5 C5 | F5 -  E5 -  D5 -  .  .
        E5 G5 .  C6 .  D6 E6 .  | C6 -  A5 .  F5 A5 C6 .  | D6 -  B5 G5 A5 -  B5 -  | C6 -  -  .  G5 .  C5 .
        """;

    private const string Bridge = """
        A5 -  -  G5 A5 -  C6 -  | B5 -  -  A5 G5 -  D5 -  | G5 -  -  E5 G5 -  B5 -  | C6 -  B5 -  A5 -  -  .
        F5 -  A5 -  D6 -  C6 -  | A5 -  C6 -  F6 -  E6 -  | D6 -  -  -  B5 -  G5 -  | D6 .  B5 .  G5 .  F5 .
        """;

    private const string Descant = """
        G4 -  -  -  E4 -  G4 -  | B4 -  -  -  G4 -  B4 -  | C5 -  -  -  A4 -  -  -  | A4 -  G4 -  F4 -  .  .
        G4 -  -  -  C5 -  -  -  | A4 -  -  -  C5 -  -  -  | B4 -  -  -  D5 -  -  -  | E5 -  -  .  .  .  .  .
        """;

    private static readonly Chord C = new("C2", "G2", "C3", "G3+C4+E4");
    private static readonly Chord Dm = new("D2", "A2", "D3", "A3+D4+F4");
    private static readonly Chord Em = new("E2", "B2", "E3", "G3+B3+E4");
    private static readonly Chord F = new("F2", "C3", "F3", "A3+C4+F4");
    private static readonly Chord G = new("G2", "D3", "G3", "G3+B3+D4");
    private static readonly Chord Am = new("A2", "E3", "A3", "A3+C4+E4");

    private static readonly Chord[] VerseChords = [C, G, Am, Dm, C, F, G, C];
    /// <summary>
    /// One chord a bar, 8 + 8 + 8 = 24, to match Bars: with fewer, the loop in Record would run off
    /// the end. Static initialisers run from top to bottom, so this must stay below VerseChords,
    /// and that below the chords.
    /// </summary>
    private static readonly Chord[] Chords = [.. VerseChords, .. VerseChords, F, G, Em, Am, Dm, F, G, G];

    public static AudioClip Clip { get; } = new("Tune", Record);

    private static float[] Record()
    {
        var take = new Take(Bars * Bar, loops: true)
            .Play(Marimba, Verse, Eighth, 0.5f)
            .Play(Marimba, Verse, Eighth, 0.4f, at: 8 * Bar)
            .Play(Bell, Verse, Eighth, 0.16f, at: 8 * Bar)
            .Play(Horn, Descant, Eighth, 0.15f, at: 8 * Bar)
            .Play(Whistle, Bridge, Eighth, 0.3f, at: 16 * Bar)
            .Echo(1.5f * Eighth, 0.2f);

        var (kick, shaker) = (Thump("G1", 0.2f), Crash(6500, 7000, 0.07f));
        var clap = new Take(0.2f).Add(Crash(2200, 1500, 0.18f)).Add(Thump("G3", 0.08f), 0.5f).Finish();
        for (var bar = 0; bar < Bars; bar++)
        {
            // All four parts are strings, so a swapped order here would still compile and play
            // wrong notes.
            var (root, fifth, octave, triad) = Chords[bar];
            // True in bars 7, 15 and 23, the last of each block of eight, which get the busier
            // clap. Patterns must fill the bar: 8 steps of an eighth, or 16 of half that.
            var (at, isTurn) = (bar * Bar, bar % 8 == 7);
            take.Play(Bass, $"{root} - . {root} {fifth} . {octave} {fifth}", Eighth, 0.4f, at)
                .Play(Pluck, $". {triad} . {triad} . {triad} . {triad}", Eighth, 0.09f, at)
                .Beat(kick, bar < 16 ? "x...x..o" : "x.x.x.x.", Eighth, 0.42f, at)
                .Beat(clap, isTurn ? "....x.....o.xoxx" : "....x.......x...", Eighth / 2, 0.26f, at)
                .Beat(shaker, bar < 8 ? "o.x.o.x.o.x.o.x." : "o.xoo.x.o.xoo.xo", Eighth / 2, 0.1f, at);
        }

        return take.Finish();
    }

    private sealed record Chord(string Root, string Fifth, string Octave, string Triad);
}
