/*
 * Checks how labels measure, wrap, shrink and align their text, which tags they understand, and
 * how glyph outlines become distance fields. Most tests compare rendered widths instead of pixels:
 * two texts that should look alike must measure alike, with WidthOf giving the reference at font
 * size 100. Labels compared with it need the same size. The last tests work on glyphs directly and
 * use Raised to rebuild an outline with cubic curves.
 */
using SkiaSharp;

namespace Critterfold.Engine.Tests;

public sealed class LabelTests : CanvasTest
{
    /// <summary>
    /// The cases cover tags, nested tags, trailing spaces, a Windows line break and a character
    /// that the fonts lack. The two-line text measures as Win because the widest line counts, and
    /// the emoji as the question mark shown in its place.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF000080>Win</color>", "Win"), InlineData("<link=\"a.b\"><color=red>Win</color></link>", "Win")]
    [InlineData("Win  ", "Win"), InlineData("I\r\nWin", "Win"), InlineData("\U0001F600", "?")]
    public void Texts_that_look_alike_measure_alike(string text, string plain) => Assert.Equal(WidthOf(plain), WidthOf(text));

    /// <summary>
    /// A malformed colour, an unknown tag and a sprite number without a sprite behind it all stay
    /// visible as text. The expected width comes from the same text with tags switched off.
    /// </summary>
    [Theory]
    [InlineData("<b>"), InlineData("<color=#12>"), InlineData("<sprite=3>"), InlineData("<sprite=0>"), InlineData("a < b")]
    [InlineData("<>")]
    public void What_is_no_tag_is_shown_as_it_stands(string text) =>
        Assert.Equal(Add(new Label { Text = text, HasTags = false, FontSize = 100 }).RenderedWidth, WidthOf(text));

    [Fact]
    public void A_label_without_tags_shows_them_as_text() => Assert.True(
        Add(new Label { Text = "<color=red>Win</color>", HasTags = false, FontSize = 100 }).RenderedWidth > 2 * WidthOf("Win"));

    [Fact]
    public void Chinese_and_inline_sprites_take_their_own_room()
    {
        Assert.True("关卡领取".All(character => Fonts.Covers(character)));
        Assert.InRange(WidthOf("关卡"), 170, 210);

        // The paint callback fails the test if it is called, so the label must find the sprite's
        // width from its stated size alone.
        var wide = new Sprite("Wide", 20, 10, _ => Assert.Fail("Measuring paints nothing."));
        Assert.Equal(230, Add(new Label { Text = "<sprite=0>", Sprites = [wide], FontSize = 100 }).RenderedWidth, 0.01);
    }

    /// <summary>
    /// The limit is the width of "one one". A word too long for a line is cut, an empty line
    /// counts, and Chinese text may break between characters. In "on oneone on" the long word fits
    /// on a line by itself, so it moves down whole and makes three lines.
    /// </summary>
    [Theory]
    [InlineData("one one", 1), InlineData("one one one", 2), InlineData("oneoneone", 2), InlineData("a\n\nb", 3)]
    [InlineData("on oneone on", 3), InlineData("关卡关卡关卡关卡", 3), InlineData("one 关卡关卡", 2)]
    public void Text_wraps_within_its_width(string text, int lines)
    {
        var width = WidthOf("one one");
        var label = Add(new Label { Text = text, FontSize = 100, Wraps = true }, width: width);

        Assert.Equal(lines * TextLayout.LineHeight * 100, label.RenderedHeight, 0.01);
        // The lower bound of 1 rules out a label that satisfies the limit by showing nothing.
        Assert.InRange(label.RenderedWidth, 1, width + 0.01);
    }

    [Theory]
    [InlineData(false, "12 345 678"), InlineData(true, "12 345 678"), InlineData(false, "12 345")]
    public void Text_shrinks_to_fit_and_grows_back(bool wraps, string text)
    {
        var label = Add(new Label { Text = text, FontSize = 100, Wraps = wraps, ShrinksToFit = true }, height: 120);
        // The upper bounds are the label's box. The lower ones catch text that shrank much further
        // than it had to.
        Assert.InRange(label.RenderedWidth, 100, 200.01);
        Assert.InRange(label.RenderedHeight, 30, 120);

        // The shorter text must come back at the full size of 100, so the earlier shrinking may
        // not stick to the label.
        label.Text = "0";
        Assert.Equal(WidthOf("0"), label.RenderedWidth);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Text_shrinks_to_a_quarter_at_most_and_then_overflows(bool wraps)
    {
        var label = Add(
            new Label { Text = new string('0', 100), FontSize = 100, Wraps = wraps, ShrinksToFit = true }, height: 120);

        // A hundred digits do not fit even at the smallest scale. Depending on wrapping, the
        // overflow can show in the width or in the height, so either will do.
        Assert.True(label.RenderedWidth > 200 || label.RenderedHeight > 120);
        Assert.Equal(0.25f, label.RenderedWidth / label.NaturalWidth, 0.0001f);
    }

    /// <summary>
    /// The text is centred, so the plain zeros lie left of Middle and the linked ones right of it.
    /// The last point is level with the link across but 90 above the line, where there is nothing
    /// to hit.
    /// </summary>
    [Theory]
    [InlineData(-30, 0, null), InlineData(30, 0, "example.org"), InlineData(30, 90, null)]
    public void A_link_is_found_under_its_own_letters(float x, float y, string? link)
    {
        var label = Add(new Label { Text = "00<link=\"example.org\">00</link>", FontSize = 100 });

        Assert.Equal(link, label.LinkAt(Middle + new Vector2(x, y)));
    }

    [Theory]
    [InlineData(VerticalAlignment.Top, 90, true), InlineData(VerticalAlignment.Top, 0, false)]
    [InlineData(VerticalAlignment.Middle, 0, true), InlineData(VerticalAlignment.Middle, 90, false)]
    public void A_line_stands_at_the_top_or_in_the_middle_of_its_box(VerticalAlignment alignment, float y, bool isThere)
    {
        // The box reaches 150 above Middle. A line at the top covers the point 90 up but not the
        // centre, and a line in the middle does the reverse. The link serves as the probe for
        // where the letters are.
        var label = Add(new Label { Text = "<link=\"a\">00</link>", FontSize = 100, VerticalAlignment = alignment }, height: 300);

        Assert.Equal(isThere, label.LinkAt(Middle + new Vector2(0, y)) != null);
    }

    [Fact]
    public void A_distance_field_tells_a_letter_from_its_hole_and_its_surroundings()
    {
        var field = DistanceField.Of(Fonts.GlyphOf('O'));
        // Takes the middle row of the field and marks values above 127 as inside the letter.
        var inside = field.Values.Chunk(field.Width).ElementAt(field.Height / 2).Select(value => value > 127).ToList();

        // Keeps the first value and those that differ from their neighbour, which turns the row
        // into its runs: outside, stroke, hole, stroke, outside. The check for index 0 comes first
        // so that inside[i - 1] is not read before the start.
        Assert.Equal([false, true, false, true, false], inside.Where((value, i) => i == 0 || value != inside[i - 1]));
    }

    [Fact]
    public void A_field_is_the_same_when_the_font_engine_hands_back_its_curves_as_cubics()
    {
        var glyph = Fonts.GlyphOf('S');
        var quadratic = DistanceField.Of(glyph);
        var cubic = DistanceField.Of(new Glyph(glyph.Advance, () => Raised(glyph.MakeOutline())));

        Assert.Equal((quadratic.Width, quadratic.Height), (cubic.Width, cubic.Height));
        // The same shape in another curve form may differ through rounding, so the values may be
        // up to 2 apart, while the sizes must match exactly.
        Assert.InRange(quadratic.Values.Zip(cubic.Values, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
    }

    /// <summary>Each quadratic curve as the cubic that traces it, as Windows' font engine gives a TrueType outline.</summary>
    private static SKPath Raised(SKPath outline)
    {
        // Takes over the outline it is given and disposes it on return, so the caller must pass
        // one that it does not use again. The new path goes to the caller through Detach.
        using var _ = outline;
        using var path = new SKPathBuilder();
        var points = new SKPoint[4];
        using var verbs = outline.CreateRawIterator();
        for (var verb = verbs.Next(points); verb != SKPathVerb.Done; verb = verbs.Next(points))
        {
            // Read before the verb is known, so for verbs with fewer points some of these are
            // leftovers from an earlier round. The cases use just the points that belong to their
            // verb.
            Vector2 start = points[0], control = points[1], end = points[2];
            switch (verb)
            {
                case SKPathVerb.Move: path.MoveTo(points[0]); break;
                case SKPathVerb.Line: path.LineTo(points[1]); break;
                case SKPathVerb.Close: path.Close(); break;
                case SKPathVerb.Quad:
                    // A cubic traces the same curve when its control points lie two thirds of the
                    // way from each end to the quadratic's control point. With start (0, 0),
                    // control (3, 3) and end (6, 0) they are (2, 2) and (4, 2).
                    var (first, second) = (Vector2.Lerp(start, control, 2f / 3), Vector2.Lerp(end, control, 2f / 3));
                    path.CubicTo(first.X, first.Y, second.X, second.Y, end.X, end.Y);
                    break;
                // Where the font engine gave them already, as on Windows.
                case SKPathVerb.Cubic: path.CubicTo(points[1], points[2], points[3]); break;
            }
        }

        return path.Detach();
    }

    /// <summary>
    /// Adds a new label on every call and leaves it on the canvas. It neither wraps nor shrinks, so
    /// the result is the text's full width.
    /// </summary>
    private float WidthOf(string text) => Add(new Label { Text = text, FontSize = 100 }).RenderedWidth;
}
