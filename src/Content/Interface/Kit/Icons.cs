/*
 * Builds square sprites out of layered vector paths, one for each collectable picture. Each static
 * field hands a paint callback to Icon, which wraps the canvas in a Brush and runs the callback on
 * it. Brush calls chain, and a later call paints over an earlier one, so their order decides which
 * part lies in front. Gem and heart are painted by methods and the paw comes from a path string,
 * so that several icons can share them.
 */
using static Critterfold.Content.Palette;
using static Critterfold.Content.Paths;

namespace Critterfold.Content;

/// <summary>
/// The interface's icons, each drawn in a square of 100 units. This part has the things that a player collects.
/// </summary>
internal static partial class Icons
{
    public static readonly Sprite Gem = Icon("Gem", PaintGem);

    /// <summary>
    /// Painted back to front: the top gem first, then the two leaning ones, and the largest last,
    /// so that it overlaps the other three.
    /// </summary>
    public static readonly Sprite GemPile = Icon("GemPile", brush => brush
        .Moved(PaintGem, y: -19, scale: 0.56f)
        .Moved(PaintGem, x: -22, y: 12, scale: 0.52f, degrees: -20)
        .Moved(PaintGem, x: 22, y: 12, scale: 0.52f, degrees: 20)
        .Moved(PaintGem, y: 19, scale: 0.62f));

    public static readonly Sprite Egg = Icon("Egg", brush =>
    {
        // The same path draws the body and bounds the spots, so a change of outline carries over
        // to both.
        const string shell = "M50 7C70 7 84 38 84 59C84 80 69 93 50 93C31 93 16 80 16 59C16 38 30 7 50 7Z";
        brush.Solid(shell, Cream)
            .Within(shell, spots => spots
                .Flat(Oval(60, 29, 4, 5) + Oval(45, 50, 5, 6) + Oval(70, 56, 6, 7), Teal.Main)
                .Flat(Oval(53, 73, 5.5, 5) + Oval(29, 67, 4, 5), Teal.Main)
                .Flat(Circle(50, 35, 2) + Circle(71, 41, 2.4) + Circle(58, 46, 1.8) + Circle(30, 54, 2.2), Teal.Dark)
                .Flat(Circle(41, 64, 2) + Circle(69, 74, 2.6) + Circle(39, 79, 2.2) + Circle(58, 61, 1.8), Teal.Dark))
            .Line("M27 42Q30 27 40 19", Color.White, 5);
    });

    /// <summary>
    /// The nut and the stem come before the cap, which hides their joints: the nut starts at y 46
    /// under a cap that reaches down to 53, and the stem starts at 20, below the cap's top at 17.
    /// </summary>
    public static readonly Sprite Snarecap = Icon("Snarecap", brush => brush.Moved(degrees: 14, scale: 0.96f, paint: acorn =>
    {
        // The scallops drawn on this are 14 wide: four run from x 22 to 78, and three from 29 to
        // 71, half a scallop further in, so that the rows interlock.
        const string cap = "M13 45C13 25 32 17 50 17C68 17 87 25 87 45Q87 53 78 53H22Q13 53 13 45Z";
        acorn.Solid("M21 46H79C81 72 67 86 55 90Q50 96 45 90C33 86 19 72 21 46Z", Gold)
            .Shine("M30 63Q32 71 38 76")
            .Rod("M50 20Q49 13 55 9", Wood, 8)
            .Solid(cap, Wood)
            .Line("M22 38q7 8 14 0q7 8 14 0q7 8 14 0q7 8 14 0M29 28q7 8 14 0q7 8 14 0q7 8 14 0", Wood.Dark, 2.5f);
    }));

    public static readonly Sprite Energy = Icon("Energy", brush => brush
        .Solid("M41 9L69 9L57 38L79 38L36 91L45 55L22 55Z", Yellow, round: 3)
        .Line("M44 16L33 42", Color.White, 4));

    /// <summary>
    /// The bow and the shaft both run clockwise and overlap between y 45 and 50, so they unite,
    /// while Hole runs the other way and cuts the eye out.
    /// </summary>
    public static readonly Sprite Key = Icon("Key", brush => brush.Moved(y: -1, degrees: 42, paint: key => key
        .Solid(Circle(50, 27, 23) + Hole(50, 24, 10) + "M43 45H57V64H69V73H57V79H72V89H57V90A7 7 0 0 1 43 90Z", Gold)
        .Shine(Arc(50, 27, 17, -95, -40), 3.5f)));

    /// <summary>
    /// Ten corners, 36 degrees apart, alternate between radius 40 and 21. The top one is at y 13
    /// but the lowest only at about 85, so the centre is set at 53 to make the star look level in
    /// its square.
    /// </summary>
    public static readonly Sprite Star = Icon("Star", brush => brush
        .Solid(Paths.Star(50, 53, 5, 40, 21), Gold, round: 5)
        .Shine("M24 44L39 41L47 26"));

    /// <summary>A star not yet earned.</summary>
    public static readonly Sprite DimStar = Icon("DimStar", brush => brush.Solid(Paths.Star(50, 53, 5, 40, 21), Grey, round: 5));

    /// <summary>
    /// The balls cover the tips of the points, and the band from y 72 hides the base that ends at
    /// 76.
    /// </summary>
    public static readonly Sprite Crown = Icon("Crown", brush => brush
        .Solid("M13 32L33 50L50 22L67 50L87 32L80 76H20Z", Gold, round: 2)
        .Solid(Circle(13, 29, 7) + Circle(50, 18, 8) + Circle(87, 29, 7), Gold)
        .Solid(Rounded(16, 72, 68, 16, 6), Gold)
        .Inlay("M50 44L58 54L50 64L42 54Z", Pink));

    public static readonly Sprite Heart = Icon("Heart", PaintHeart);

    /// <summary>
    /// PaintHeart returns nothing, so it goes through Moved without any offset to keep the chain
    /// going. The crack starts at 50 27, the notch of the heart's path; move the two together.
    /// </summary>
    public static readonly Sprite BrokenHeart = Icon("BrokenHeart", brush => brush
        .Moved(PaintHeart)
        .Line("M50 27L42 42L57 53L45 65L51 76", Navy, 5));

    /// <summary>
    /// The lid is painted after the box and the bow. It ends at y 53, so of the dark strip from 52
    /// to 61 nearly all stays visible as the lid's shadow.
    /// </summary>
    public static readonly Sprite Gift = Icon("Gift", brush => brush
        .Solid(Rounded(17, 48, 66, 44, 7), Pink)
        .Flat(Rounded(17, 52, 66, 9, 0), Pink.Dark)
        .Inlay(Rounded(42, 50, 16, 42, 0), Yellow)
        .Mirrored(50, bow => bow
            .Solid("M50 33C30 36 19 27 23 15C28 3 46 11 50 33Z", Yellow)
            .Line("M33 19Q40 22 45 30", Gold.Dark, 4))
        .Solid(Rounded(10, 33, 80, 20, 6), Pink)
        .Inlay(Rounded(40, 32, 20, 21, 2), Yellow)
        .Shine("M18 41H28"));

    /// <summary>
    /// Body and lid meet at y 48, and the gold rail from 45 to 57 covers that seam, so it must
    /// follow both. The clasp and its keyhole go on top of the rail.
    /// </summary>
    public static readonly Sprite Chest = Icon("Chest", brush => brush
        .Solid(Rounded(11, 48, 78, 39, 6), Wood)
        .Line("M13 69H87", Wood.Dark, 2.5f)
        .Solid("M9 48V38Q9 15 32 15H68Q91 15 91 38V48Z", Wood)
        .Line("M12 32H88", Wood.Dark, 2.5f)
        .Mirrored(50, band => band.Inlay("M20 87V34Q20 18 28 14H37Q31 20 31 34V87Z", Gold))
        .Inlay(Rounded(7, 45, 86, 12, 4), Gold)
        .Inlay(Rounded(39, 39, 22, 29, 8), Gold)
        .Flat(Circle(50, 50, 4.5) + Rounded(48, 50, 4, 10, 2), Navy));

    public static readonly Sprite Hat = Icon("Hat", brush => brush.Moved(degrees: -10, paint: hat => hat
        .Solid(Oval(50, 70, 43, 16), Violet)
        .Solid("M22 22Q50 7 78 22L72 67Q50 79 28 67Z", Violet, round: 1)
        .Inlay("M25.5 51Q50 62 74.5 51L72.5 67Q50 79 27.5 67Z", Gold)
        .Shine("M32 27L34 43")));

    /// <summary>
    /// The spine takes x 16 to 29 of a cover that ends at 85, so the free front is centred on 57;
    /// hence the print's shift of 7 from the middle.
    /// </summary>
    public static readonly Sprite Book = Icon("Book", brush => brush.Moved(degrees: -6, scale: 0.97f, paint: book => book
        .Solid(Rounded(16, 60, 67, 32, 9), Cream)
        .Inlay("M58 78H72V96L65 91L58 96Z", Coral)
        .Solid("M16 84V18Q16 8 26 8H79Q85 8 85 14V72Q85 77 79 77H26Q18 77 16 84Z", Teal)
        .Flat("M16 84V18Q16 8 26 8H29V77H26Q18 77 16 84Z", Teal.Dark)
        .Moved(x: 7, y: -9, scale: 0.52f, paint: print => print.Flat(PawPrint, Cream.Light))));

    public static readonly Sprite Paw = Icon("Paw", brush => brush.Solid(PawPrint, Cream));

    /// <summary>
    /// The horns come first so that the head covers their roots. Only the left horn, eye and tooth
    /// line are given, and Mirrored repeats them across x 50.
    /// </summary>
    public static readonly Sprite Skull = Icon("Skull", brush => brush
        .Mirrored(50, horn => horn.Solid("M24 42C8 36 5 20 11 8C15 19 24 23 36 23Z", Coral))
        .Solid(
            "M50 17C72 17 85 31 85 49C85 61 79 68 71 71V83Q71 91 63 91H37Q29 91 29 83V71C21 68 15 61 15 49C15 31 28 17 50 17Z",
            White)
        .Mirrored(50, side => side.Flat("M26 43L44 51C44 66 23 65 26 43Z", Navy, round: 1.5f).Line("M43 81V91", Navy, 3.5f))
        .Flat("M50 64L54 71H46Z", Navy, round: 1));

    /// <summary>
    /// Pad and toes are joined in one string, so a single call paints them all in one tone. The
    /// toes stand in pairs about x 50, at 16 and 84 and at 37 and 63.
    /// </summary>
    private static string PawPrint =>
        "M50 47C62 47 66 57 73 63C84 73 78 89 65 88C58 87 56 85 50 85C44 85 42 87 35 88C22 89 16 73 27 63C34 57 38 47 50 47Z"
        + Oval(16, 46, 9.5, 12) + Oval(37, 25, 10, 13.5) + Oval(63, 25, 10, 13.5) + Oval(84, 46, 9.5, 12);

    /// <summary>
    /// Each run of the callback gets a new Brush, so settings changed while painting one icon don't
    /// reach another.
    /// </summary>
    private static Sprite Icon(string name, Action<Brush> paint) => new(name, 100, 100, canvas => paint(new Brush(canvas)));

    private static void PaintGem(Brush brush)
    {
        // The outline is stroked at twice the edge width because the fills then cover its inner
        // half. The eight facets tile the stone exactly and share corners: 32 40, for one, belongs
        // to five of them, so moving it in one alone opens a gap or an overlap.
        const string stone = "M28 15H72L93 40L50 90L7 40Z";
        brush.Line(stone, Navy, brush.Edge * 2)
            .Flat(stone, Color.Hex(0xE552EE))
            .Flat("M28 15L32 40H7Z", Color.Hex(0xFF9BF5))
            .Flat("M28 15H50L32 40Z", Color.Hex(0xFFD4FB))
            .Flat("M50 15L68 40H32Z", Color.Hex(0xFF9BF5))
            .Flat("M50 15H72L68 40Z", Color.Hex(0xF678F2))
            .Flat("M72 15L93 40H68Z", Color.Hex(0xCC4BEB))
            .Flat("M7 40H32L50 90Z", Color.Hex(0xC23BE3))
            .Flat("M68 40H93L50 90Z", Color.Hex(0x8F2BD1))
            .Fade("M32 40H68L50 90Z", Color.Hex(0xF566F0), Color.Hex(0xC93FE8))
            .Flat(Paths.Star(31, 36, 4, 13, 3.5), Color.White);
    }

    private static void PaintHeart(Brush brush) => brush
        .Solid("M50 27C59 6 93 10 93 39C93 61 68 78 54 88Q50 91 46 88C32 78 7 61 7 39C7 10 41 6 50 27Z", Coral)
        .Shine("M18 38Q19 26 30 25", 5);
}
