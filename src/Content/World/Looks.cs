/*
 * Defines the skies, road colours and patterns of the game's surroundings and turns them into
 * presets once, when the class is first set up. Static members are set in the order they stand, so
 * Air must come before the looks, and the looks before Settings and All. FlurryUnder leads back
 * from a preset's sky to the flurry of its look. Look.ColorOf rounds a pattern's value down and
 * paints even results light and odd ones dark.
 */
using static Critterfold.Engine.Color;

namespace Critterfold.Content;

/// <summary>The seven looks. None uses red or steel, which belong to hazards.</summary>
internal static class Looks
{
    /// <summary>
    /// The fog and haze that the looks share. Each look copies it using with, and so owns a
    /// separate Sky; what a look does not set keeps the value it has here.
    /// </summary>
    private static readonly Sky Air = new() { FogStart = 85, FogEnd = 205, HazeTop = -12, HazeBottom = WorldSection.CityDepth };

    /// <summary>
    /// Chevrons that bend where X is 0: at Y = 0.5, X = 0 gives 0.5 and the light tone, while X = 1
    /// or -1 gives 1.5 and the dark one.
    /// </summary>
    private static readonly Look Morning = new()
    {
        Name = "Morning",
        Sky = Air with { Zenith = Hex(0x2486FF), Horizon = Hex(0xB4EBFF), Nadir = Hex(0x3D9EF5) },
        Light = Hex(0xE3EAFF),
        Dark = Hex(0xBBD0FF),
        Accent = Hex(0xFFAE1F),
        Side = Hex(0x5B6FE0),
        Pattern = cell => cell.Y + MathF.Abs(cell.X),
    };

    /// <summary>
    /// A chequerboard of single cells: (0.5, 0.5) gives 0, light; (1.5, 0.5) gives 1, dark; (1.5,
    /// 1.5) gives 2, light again.
    /// </summary>
    private static readonly Look Sunset = new()
    {
        Name = "Sunset",
        Sky = Air with
        {
            Zenith = Hex(0xB85FE6),
            Horizon = Hex(0xFFCB94),
            Nadir = Hex(0xF2719F),
            Sunlight = Hex(0xFFF8F0),
            Shade = Hex(0xBB9CD6),
        },
        Light = Hex(0xB8E4FF),
        Dark = Hex(0x98D0FF),
        Accent = Hex(0x7D55E6),
        Side = Hex(0x4A7FCF),
        Pattern = cell => MathF.Floor(cell.X) + MathF.Floor(cell.Y),
    };

    /// <summary>
    /// Zigzag bands, shifted sideways by one cell against those of Storm.
    /// </summary>
    private static readonly Look Lagoon = new()
    {
        Name = "Lagoon",
        Sky = Air with { Zenith = Hex(0x0FB4E0), Horizon = Hex(0xC8FFEA), Nadir = Hex(0x12BBB4), Shade = Hex(0xA0AED8) },
        Light = Hex(0xFFDCC4),
        Dark = Hex(0xFAC5A6),
        Accent = Hex(0x1E8FEA),
        Side = Hex(0xD9855E),
        Pattern = cell => cell.Y + Maths.PingPong(cell.X + 1, 1),
    };

    /// <summary>
    /// A chequerboard set on its corners, its diamonds 2 cells from tip to tip, as each sum is
    /// halved before it is rounded down.
    /// </summary>
    private static readonly Look Blossom = new()
    {
        Name = "Blossom",
        Sky = Air with { Zenith = Hex(0x7F8CFF), Horizon = Hex(0xFFDFF3), Nadir = Hex(0xC684F2), Shade = Hex(0xB2A4DE) },
        Light = Hex(0xC2F2DB),
        Dark = Hex(0xA0E3C6),

        // Leaf green: pink and white kerbstones read from afar as the red and white of a saw's base, and lilac ones as the
        // sunset's violet.
        Accent = Hex(0x2FB86A),
        Side = Hex(0x35A590),
        Pattern = cell => MathF.Floor((cell.Y + cell.X) / 2) + MathF.Floor((cell.Y - cell.X) / 2),
        Flurry = new(Motes.Leaf, Hex(0xFF7FC4), Count: 190, Size: new(0.26f, 0.32f), Velocity: new(0.8f, -1.1f, 0), Spin: 110),
    };

    /// <summary>
    /// Straight diagonal stripes, as X and Y count alike.
    /// </summary>
    private static readonly Look Moonlight = new()
    {
        Name = "Moonlight",
        Sky = Air with
        {
            Zenith = Hex(0x0E1257),
            Horizon = Hex(0x5563D6),
            Nadir = Hex(0x1B1C6B),
            Sunlight = Hex(0xEEF0FF),
            Shade = Hex(0x8D8ED6),
            Rim = Hex(0xB8F4FF),
        },
        Light = Hex(0xA9B4FA),
        Dark = Hex(0x929DF0),
        Accent = Hex(0x3DEBF2),
        Side = Hex(0x4B44B8),
        Pattern = cell => cell.Y + cell.X,
        Flurry = new(Motes.Sparkle, Hex(0xD8FBFF), Count: 220, Size: new(0.36f), Velocity: new(0.1f, 0.2f, 0), Twinkles: true),
    };

    /// <summary>
    /// The diamonds of Blossom at half the size, 1 cell from tip to tip, since the sums are not
    /// halved.
    /// </summary>
    private static readonly Look Golden = new()
    {
        Name = "Golden",
        Sky = Air with
        {
            Zenith = Hex(0xDE5418),
            Horizon = Hex(0xFFB44D),
            Nadir = Hex(0x94401A),
            Sunlight = Hex(0xFFF6E0),
            Shade = Hex(0xC2949F),
        },

        // A deep amber haze and bronze edges, against which the cream and honey road shines like a treasure path.
        Light = Hex(0xFFF1CC),
        Dark = Hex(0xF5C766),
        Accent = Hex(0x8A3FE6),
        Side = Hex(0xA8520E),
        Pattern = cell => MathF.Floor(cell.Y + cell.X) + MathF.Floor(cell.Y - cell.X),
        Flurry = new(Motes.Sparkle, White, Count: 200, Size: new(0.42f), Velocity: new(0, 0.7f, 0), Twinkles: true),
    };

    /// <summary>
    /// The one look that replaces White, so whatever the road paints with that swatch turns dark
    /// here.
    /// </summary>
    private static readonly Look Storm = new()
    {
        Name = "Storm",
        Sky = Air with
        {
            Zenith = Hex(0x1D1838),
            Horizon = Hex(0x77709E),
            Nadir = Hex(0x2B2750),
            Sunlight = Hex(0xF1EEFF),
            Shade = Hex(0x8E88BE),
            Rim = Hex(0xE2D2FF),
        },
        Light = Hex(0x9DB0CC),
        Dark = Hex(0x869ABB),
        Accent = Hex(0xFFD92E),
        Side = Hex(0x45466F),
        White = Hex(0x393663),
        Pattern = cell => cell.Y + Maths.PingPong(cell.X, 1),
        Flurry = new(Motes.Streak, Hex(0xDCE4FF, 0.5f), Count: 320, Size: new(0.09f, 1.1f), Velocity: new(-1.5f, -17, 0)),
    };

    /// <summary>
    /// An initialiser, not a getter body, so the palettes and materials are made once and each
    /// caller gets the same presets.
    /// </summary>
    public static EnvironmentSettings Settings { get; } = new()
    {
        Presets = [Morning.ToPreset(), Sunset.ToPreset(), Lagoon.ToPreset(), Blossom.ToPreset(), Moonlight.ToPreset()],
        BonusPreset = Golden.ToPreset(),
        BossPreset = Storm.ToPreset(),
    };

    /// <summary>
    /// A look added to Settings must be added here too, or FlurryUnder will not find its flurry.
    /// </summary>
    private static readonly Look[] All = [Morning, Sunset, Lagoon, Blossom, Moonlight, Golden, Storm];

    /// <summary>
    /// Gives null both for a sky that belongs to no look and for a look without a flurry, such as
    /// Morning.
    /// </summary>
    public static Flurry? FlurryUnder(Sky sky)
    {
        foreach (var look in All)
        {
            // Compares identity, not values: the caller must pass the very Sky object that the
            // preset was given, as an equal copy finds nothing.
            if (ReferenceEquals(look.Sky, sky))
                return look.Flurry;
        }

        return null;
    }
}
