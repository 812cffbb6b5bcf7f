/*
 * Builds the game's title out of text glyphs and one drawn sprite. Build stacks two words above a
 * field of twinkles. Word measures its letters, works out one centre for each, and then lays the
 * whole row twice through its local function Letters: first the navy outlines, then the coloured
 * faces. Both passes read the same places, so an outline sits exactly behind its face.
 */
using static Critterfold.Content.Ui;

namespace Critterfold.Content;

/// <summary>The game's name in two arched lines of chunky letters, with a hatching egg for its O.</summary>
internal static class TitleLogo
{
    /// <summary>
    /// The match is on the capital letter, so of the two words only FOLD gets an egg. Both passes
    /// and the width table test for it.
    /// </summary>
    private const char EggLetter = 'O';

    /// <summary>
    /// The order of the strokes is the order of the layers: body and face come first, then the cap
    /// and shell, whose jagged edges cover the body, and the spots last. Only the left eye is
    /// written out, centred at x = 36.5, because Mirrored works about x = 50.
    /// </summary>
    private static readonly Sprite Hatchling = new("Hatchling", 100, 112, canvas =>
    {
        const string shell = "M11 62L24 72L37 61L50 73L63 61L76 72L89 62C92 90 74 104 50 104C26 104 8 90 11 62Z";
        const string cap = "M21 33C27 14 38 6 50 7C62 8 73 19 77 38L64 31L54 39L43 28L32 36Z";
        new Brush(canvas) { Edge = 5.5f, Depth = 5 }
            .Solid("M16 76C12 40 28 24 50 24C72 24 88 40 84 76Z", Palette.Orange)
            .Mirrored(50, face => face
                .Flat("M29 50a7.5 8.5 0 1 0 15 0a7.5 8.5 0 1 0-15 0Z", Palette.Navy)
                .Flat("M36 47a2.8 2.8 0 1 0 5.6 0a2.8 2.8 0 1 0-5.6 0Z", Color.White))
            .Line("M46 57Q50 61 54 57", Palette.Navy, 2.4f)
            .Solid(cap, Palette.Cream)
            .Solid(shell, Palette.Cream)
            .Flat("M25 84a5 5 0 1 0 10 0a5 5 0 1 0-10 0ZM58 86a7 7 0 1 0 14 0a7 7 0 1 0-14 0ZM43 93a3 3 0 1 0 6 0a3 3 0 1 0-6 0Z"
                + "M48 19a4 4 0 1 0 8 0a4 4 0 1 0-8 0Z", Palette.Teal.Main);
    });

    public static SceneObject Build() => Element("Title",
        Twinkles(520, count: 9),
        Word("CRITTER", 232, Palette.Yellow, Palette.Orange.Main).At(0, 135),
        Word("FOLD", 300, Palette.White, Palette.Teal.Main).At(0, -110));

    private static SceneObject Word(string text, float size, Tone face, Color side)
    {
        const float archRadius = 1900;
        // The egg has no glyph to measure, so it takes a fixed share of the size: 240 at size 300.
        var widths = text.Select(letter => letter == EggLetter ? size * 0.8f : WidthOf(letter, size)).ToList();
        // A letter's centre is the widths before it, plus half its own, less half the total, which
        // centres the word on zero. Widths of 100, 200 and 100 give -150, 0 and 150.
        var places = widths.Select((width, i) => widths.Take(i).Sum() + width / 2 - widths.Sum() / 2).ToList();

        // All the outlines lie behind all the faces, so that the word is one solid shape.
        return Element(text,
            Letters(letter => letter == EggLetter
                ? Element("Egg")
                : Glyph(letter, size, Palette.Navy, outline: 0.1f, depth: 0.1f)),
            Letters(letter => letter == EggLetter
                ? Picture(Hatchling, size * 1.04f).At(0, size * -0.03f).Rocking(7, 0.9f)
                : Element("Letter", Glyph(letter, size, side, outline: 0.022f, depth: 0.085f), Glyph(letter, size, face.Main))));

        // Each place drops by x²/2r and leans by x/r, which is close to a circle of that radius:
        // 400 from the middle, a letter sinks 42 and tilts 12 degrees. The extra two degrees
        // alternate by index, so they agree in both passes.
        SceneObject Letters(Func<char, SceneObject> draw) => Element("Letters", text.Select((letter, i) =>
            Element("Place", draw(letter))
                .At(places[i], -places[i] * places[i] / (2 * archRadius))
                .Tilted(-places[i] / archRadius * Maths.RadToDeg + (i % 2 == 0 ? 2 : -2))));
    }

    /// <summary>
    /// Makes a glyph only to read its natural width, then adds a gap in proportion to the size.
    /// </summary>
    private static float WidthOf(char letter, float size) =>
        Glyph(letter, size, Color.White).Require<Label>().NaturalWidth + size * 0.035f;

    /// <summary>
    /// Outline and shadow take the letter's own colour, so they thicken it into one silhouette
    /// rather than edge it. With no depth the shadow is clear.
    /// </summary>
    private static SceneObject Glyph(char letter, float size, Color color, float outline = 0, float depth = 0) =>
        Element(letter.ToString()).With(new Label
        {
            Text = letter.ToString(),
            FontSize = size,
            Color = color,
            OutlineColor = color,
            OutlineWidth = outline,
            ShadowColor = depth > 0 ? color : Color.Clear,
            ShadowOffset = new(0, -depth),
        });
}
