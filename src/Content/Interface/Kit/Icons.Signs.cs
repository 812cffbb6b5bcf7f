/*
 * Draws the signs on controls from SVG path data, on a square of 100 units with y running down.
 * Each sprite gives Icon a callback that paints with a Brush; the calls in a chain paint one over
 * another, so their order decides what hides what. Path strings joined with + make one shape:
 * Brush lays the whole navy outline before the fill, so no edge crosses where the pieces meet.
 * What the callbacks share is a constant, a property or a method, so it does not depend on the
 * order of static initialisers.
 */
using static Critterfold.Content.Palette;
using static Critterfold.Content.Paths;

namespace Critterfold.Content;

// The icons that say what a control does.
internal static partial class Icons
{
    private const string Speaker = "M11 38H26L47 20V80L26 62H11Z";
    private const string UpArrow = "M50 11L85 49H64V87H36V49H15Z";

    /// <summary>
    /// The pale glare repeats the screen's left edge and its two corners of radius 10, so it has to
    /// change with the screen.
    /// </summary>
    public static readonly Sprite Video = Icon("Video", brush => brush
        .Solid(Rounded(6, 16, 88, 68, 16), White)
        .Flat(Rounded(14, 23, 72, 49, 10), Violet.Main)
        .Flat("M14 47V33Q14 23 24 23H66L42 72H24Q14 72 14 62Z", Violet.Light.WithAlpha(0.45f))
        .Flat("M43 37L62 47.5L43 58Z", Color.White, round: 3.5f));

    /// <summary>
    /// The pole follows the cloth to cover its near edge: 9 wide about x = 21, it reaches 25.5,
    /// past the cloth's 24.
    /// </summary>
    public static readonly Sprite Flag = Icon("Flag", brush => brush
        .Solid("M24 18C44 6 58 28 88 16L79 37L89 57C60 70 44 47 24 59Z", Orange)
        .Flat(Paths.Star(52, 38, 5, 11, 5.5), Cream.Light, round: 1)
        .Rod("M21 16V89", Cream, 9)
        .Solid(Circle(21, 13, 7.5), Gold));

    /// <summary>
    /// Four points a tooth, eight teeth 45 degrees apart. Integer division picks the tooth and the
    /// remainder its corner: i = 5 gives 45 - 8 = 37 degrees at the tip's radius of 41, while
    /// corners 0 and 3 stay at 30.
    /// </summary>
    public static readonly Sprite Gear = Icon("Gear", brush => brush
        .Solid(Polar(50, 50, 32, i => (i / 4 * 45 + GearTooth[i % 4], i % 4 is 1 or 2 ? 41 : 30)), White, round: 3)
        .Flat(Circle(50, 49, 15), Navy));

    public static readonly Sprite Sound = Icon("Sound", brush => brush
        .Solid(Speaker, White, round: 3)
        .Rod(Arc(46, 50, 21, 56, 124) + Arc(46, 50, 41, 48, 132), White, 8));

    public static readonly Sprite SoundOff = Icon("SoundOff", brush => brush
        .Solid(Speaker, White, round: 3)
        .Rod("M66 39L88 61M88 39L66 61", Coral, 10));

    /// <summary>
    /// Moved without offsets changes nothing; it only lets PaintPhone join the chain.
    /// </summary>
    public static readonly Sprite Vibration = Icon("Vibration", brush => brush
        .Moved(PaintPhone)
        .Mirrored(50, buzz => buzz.Rod("M16 31L9 41L16 50L9 59L16 69", White, 5.5f)));

    public static readonly Sprite VibrationOff = Icon("VibrationOff", brush => brush
        .Moved(PaintPhone).Rod("M17 81L83 19", Coral, 10));

    public static readonly Sprite Lock = Icon("Lock", brush => brush
        .Rod("M32 48V32A18 18 0 0 1 68 32V48", Grey, 11)
        .Solid(Rounded(16, 42, 68, 50, 13), Gold)
        .Flat(Circle(50, 61, 8) + Rounded(46, 62, 8, 17, 4), Navy)
        .Shine("M25 62V55Q25 51 29 51"));

    /// <summary>
    /// Half the width of 22 and the outline's 4.5 widen the path by 15.5, so it spans 1.5 to 98.5
    /// across: hardly any room is left.
    /// </summary>
    public static readonly Sprite Tick = Icon("Tick", brush => brush.Rod("M17 53L40 76L83 25", Green, 22));

    public static readonly Sprite Cross = Icon("Cross", brush => brush.Rod("M24 24L76 76M76 24L24 76", White, 23));

    public static readonly Sprite Plus = Icon("Plus", brush => brush.Rod("M50 19V81M19 50H81", White, 24));

    public static readonly Sprite Play = Icon("Play", brush => brush.Solid("M27 19L81 50L27 81Z", White, round: 8));

    /// <summary>
    /// The glint runs just inside the head's left slope, so it must follow any change to UpArrow.
    /// </summary>
    public static readonly Sprite ArrowUp = Icon("ArrowUp", brush => brush.Solid(UpArrow, Green, round: 4).Shine("M31 41L47 23"));

    public static readonly Sprite ArrowLeft = Icon("ArrowLeft", brush => brush
        .Solid("M11 50L49 15V36H87V64H49V85Z", White, round: 4));

    /// <summary>
    /// ArrowLeft with each x taken from 100: 11 becomes 89. Mirrored would not do, as it paints
    /// both sides.
    /// </summary>
    public static readonly Sprite ArrowRight = Icon("ArrowRight", brush => brush
        .Solid("M89 50L51 85V64H13V36H51V15Z", White, round: 4));

    public static readonly Sprite Restart = Icon("Restart", brush => brush.Solid(
        "M74.4 23.9L84 14V47H51L62.4 35.9A21 21 0 1 0 68.2 64.5L83 73A38 38 0 1 1 74.4 23.9Z", White, round: 2));

    /// <summary>
    /// The yellow wedge ends along the hour hand, at four o'clock, a third of the way round.
    /// </summary>
    public static readonly Sprite Clock = Icon("Clock", brush => brush
        .Solid(Rounded(39, 6, 22, 14, 4), Gold)
        .Solid(Circle(50, 56, 38), Blue)
        .Flat(Circle(50, 55, 27), Color.White)
        .Flat("M50 55V28A27 27 0 0 1 73.4 68.5Z", Yellow.Main)
        .Line("M50 37V55L63 62.5", Navy, 6));

    public static readonly Sprite Door = Icon("Door", brush => brush
        .Solid(Rounded(14, 9, 58, 78, 8), Cream)
        .Flat(Rounded(22, 17, 42, 70, 3), Slate.Main)
        .Solid("M15 11L45 21V93L15 85Z", Wood, round: 1)
        .Flat(Circle(37, 57, 3.5), Yellow.Main)
        .Solid("M93 52L75 69V59H57V45H75V35Z", Green, round: 1.5f));

    /// <summary>
    /// Joining palm and fingers loses the edges between them, so lines at 32.5, 50.5 and 69.5
    /// redraw the seams where neighbours overlap.
    /// </summary>
    public static readonly Sprite Fist = Icon("Fist", brush => brush.Moved(degrees: 14, scale: 0.97f, paint: fist => fist
        .Solid(Rounded(29, 72, 44, 21, 6), Blue)
        .Solid(
            "M14 40H88V54C88 68 78 77 68 77H34C22 77 14 66 14 54Z" + Rounded(14, 16, 19, 36, 9.5) + Rounded(32, 10, 19, 40, 9.5)
            + Rounded(50, 12, 20, 40, 9.5) + Rounded(69, 19, 19, 34, 9.5),
            Orange)
        .Line("M32.5 20V42M50.5 18V42M69.5 22V46", Navy, 3.5f)
        .Inlay("M13 50Q13 42 22 42H50A8.5 8.5 0 0 1 50 59H38Q36 68 24 70Q13 63 13 50Z", Orange)));

    /// <summary>
    /// The blade may start at y = -6, as the turn of 45 degrees brings its tip to about (90, 10).
    /// </summary>
    public static readonly Sprite Swords = Icon("Swords", brush => brush
        .Mirrored(50, side => side.Moved(degrees: 45, paint: sword => sword
        .Rod("M50 76V95", Wood, 8)
        .Solid("M50 -6L59 7V72H41V7Z", White)
        .Flat("M50 -6L59 7V72H50Z", White.Dark)
        .Rod("M35 74H65", Gold, 9))));

    public static readonly Sprite Hand = Icon("Hand", brush => brush.Moved(degrees: -22, scale: 0.94f, paint: hand =>
    {
        // Set inside Moved, which has already adjusted Edge for its scale and puts both values
        // back afterwards.
        hand.Edge = 3.2f;
        hand.Depth = 4;
        hand.Solid(
                "M33 12A8 8 0 0 1 49 12V37C52 30 61 32 62 39C66 34 73 36 74 43C79 39 86 42 86 50V62C86 72 80 78 77 84H40"
                + "C34 76 22 66 15 57C10 49 19 42 26 49L33 56Z",
                White)
            .Line("M49 37V48M62 39V49M74 43V51", Navy, 2.6f)
            .Solid(Rounded(36, 82, 45, 14, 6), Blue);
    }));

    public static readonly Sprite Shield = Icon("Shield", brush => brush
        .Solid("M50 8C61 16 73 19 85 19C87 56 76 79 50 93C24 79 13 56 15 19C27 19 39 16 50 8Z", Teal)
        .Line("M35 48L46 60L66 37", Color.White, 9));

    public static readonly Sprite Document = Icon("Document", brush => brush
        .Solid("M22 11H61L79 29V89H22Z", White, round: 3)
        .Flat("M60 10L80 30H60Z", White.Dark, round: 1)
        .Line("M32 30H48M32 45H68M32 58H68M32 71H56", Blue.Main, 5.5f));

    public static readonly Sprite Gamepad = Icon("Gamepad", brush => brush
        .Solid("M30 24H70C86 24 91 42 94 66C95 81 80 85 73 75L67 67H33L27 75C20 85 5 81 6 66C9 42 14 24 30 24Z", White)
        .Line("M30 37V55M21 46H39", Slate.Main, 7)
        .Flat(Circle(74, 40, 5.5), Coral.Main)
        .Flat(Circle(64, 51, 5.5), Green.Main));

    /// <summary>
    /// The gap of 80 degrees lets a turn be seen.
    /// </summary>
    public static readonly Sprite Spinner = Icon("Spinner", brush => brush.Rod(Arc(50, 50, 34, 0, 280), White, 15));

    public static readonly Sprite Sparkle = Icon("Sparkle", brush => brush
        .Flat("M50 2Q55 45 98 50Q55 55 50 98Q45 55 2 50Q45 45 50 2Z", Color.White));

    private static ReadOnlySpan<double> GearTooth => [-14, -8, 8, 14];

    private static void PaintPhone(Brush brush) => brush
        .Solid(Rounded(29, 11, 42, 78, 10), White)
        .Flat(Rounded(35, 19, 30, 52, 4), Blue.Main)
        .Flat("M35 55V23Q35 19 39 19H60Z", Blue.Light)
        .Flat(Circle(50, 77.5, 3), Slate.Main);
}
