/*
 * Defines the colour palette and the sprites that the pages, buttons and cards are built from.
 * Each sprite pairs a size with a callback that paints a Skia canvas through the helpers of
 * PagePaint; y runs downwards, and later calls paint over earlier ones, so the order of calls is
 * the order of layers. Stretching and Slab also set a border, which has to take in the rounded
 * corners. Some sprites are made to fit together: Ring lies over the groove in Dial, and Sunburst
 * goes between Scenery and Foreground.
 */
using SkiaSharp;
using static Critterfold.Device.PagePaint;

namespace Critterfold.Device;

/// <summary>The device's colours and pictures. It cannot use the game's content, so it keeps a likeness of its own.</summary>
internal static class PageLook
{
    public static readonly Color Ink = Color.Hex(0x23204A);
    public static readonly Color SoftInk = Color.Hex(0x4A3F7A);
    /// <summary>
    /// Not fully opaque, so the game still shows dimly behind a page that has no backdrop.
    /// </summary>
    public static readonly Color Shade = Color.Hex(0x17123D, 0.8f);

    public static readonly Color Cream = Color.Hex(0xFFF0CF);
    public static readonly Color Sand = Color.Hex(0xEBCB9B);
    public static readonly Color DeepBlue = Color.Hex(0x1D62CC);
    public static readonly Color Blue = Color.Hex(0x2B9BFA);
    public static readonly Color Green = Color.Hex(0x4FCB22);
    public static readonly Color Orange = Color.Hex(0xFF7F24);
    public static readonly Color Gold = Color.Hex(0xFFC933);
    public static readonly Color Coral = Color.Hex(0xF8485E);
    public static readonly Color Violet = Color.Hex(0x8F52F5);
    public static readonly Color Teal = Color.Hex(0x22C4B6);

    /// <summary>
    /// Borders of 110 leave 20 of the 240 units to stretch. They must take in the inner curves,
    /// which reach 92 units from the top and 95 from the bottom.
    /// </summary>
    public static readonly Sprite Panel = Stretching("Panel", 240, 110, canvas =>
    {
        canvas.Block(240, 240, 69, Blue, 18, DeepBlue);
        // Block's face runs from 8 to 214 and is lighter at the top. This flat blue covers it from
        // 15 down, so only a thin bright rim remains.
        canvas.Fill(Rounded(8, 15, 224, 199, 69), Blue);
        canvas.Fill(Rounded(27, 29, 186, 168, 52), DeepBlue);
        canvas.Fill(Rounded(32, 34, 176, 158, 47), Sand);
        // Starts 11 units below the sand's top but ends level with it, which leaves a band of sand
        // like an inner shadow.
        canvas.Fill(Rounded(32, 45, 176, 147, 47), Cream);
    });

    public static readonly Sprite Well = Stretching("Well", 100, 46, canvas =>
    {
        canvas.Fill(Rounded(0, 0, 100, 100, 36), Sand);
        canvas.Fill(Rounded(0, 8, 100, 92, 36), Color.Lerp(Cream, Sand, 0.5f));
    });

    public static readonly Sprite Card = Stretching("Card", 110, 46, canvas => canvas.Block(110, 110, 26, Blue, 10, DeepBlue));

    public static readonly Sprite Ribbon = new("Ribbon", 760, 200, canvas =>
    {
        // The tails and their folds come first, because the band has to cover their inner ends.
        canvas.Shape(Path("M14 76 140 62V174L14 186 46 130ZM746 76 620 62V174L746 186 714 130Z"), Violet.Darker(0.2f));
        canvas.Shape(Path("M86 146 140 136V174ZM674 146 620 136V174Z"), Violet.Darker(0.65f), 5);
        canvas.Shape(Path("M80 22Q380 -8 680 22V150Q380 120 80 150Z"), Violet.Darker(0.25f));
        // Ends at 136 where the shape beneath ends at 150, so 14 units of darker violet remain as
        // the band's thickness.
        canvas.Fill(Path("M80 22Q380 -8 680 22V136Q380 106 80 136Z"), Violet.Lighter(0.4f), Violet);
        canvas.Stroke(Path("M104 38Q380 10 656 38"), Color.White.WithAlpha(0.3f), 8);
    });

    public static readonly Sprite CloseButton = new("Close", 120, 124, canvas =>
    {
        canvas.Block(120, 124, 52, Coral, 10);
        canvas.Mark("M44 41 76 73M76 41 44 73", Color.White, 15, 5);
    });

    public static readonly Sprite Dial = new("Dial", 380, 380, canvas =>
    {
        canvas.Shape(Circle(190, 190, 178), Cream);
        canvas.Fill(Circle(190, 190, 166), Ink);
        // A stroke lies half on each side of its path, so this groove covers radii 129 to 159,
        // between the middle disc at 122 and the ink's rim at 166.
        canvas.Stroke(Circle(190, 190, 144), SoftInk, 30);
        canvas.Fill(Circle(190, 190, 122), Violet.Lighter(0.25f), Violet);
    });

    /// <summary>
    /// Must keep the circle and width of the dial's groove to cover it exactly. It is white so that
    /// the image's own colour can tint it.
    /// </summary>
    public static readonly Sprite Ring = new("Ring", 380, 380, canvas => canvas.Stroke(Circle(190, 190, 144), Color.White, 30));

    public static readonly Sprite Tick =
        new("Tick", 200, 200, canvas => canvas.Mark("M40 104 82 146 160 58", Green.Lighter(0.2f), 38, 11));

    public static readonly Sprite Sunburst = new("Sunburst", 980, 980, canvas =>
    {
        // The turns add up on the canvas, so one upright beam serves for all: 12 times 30 degrees
        // is a full circle. A different count needs a different angle.
        for (var beam = 0; beam < 12; beam++)
        {
            canvas.Fill(Path("M490 490 425 8 555 8Z"), Color.White.WithAlpha(0.08f), Color.White.WithAlpha(0.5f));
            canvas.RotateDegrees(30, 490, 490);
        }
    });

    /// <summary>
    /// Hides the game whole behind a video card, as through a shade a popup's title and buttons would seem to belong to the
    /// card: a night sky with a glow behind the card and a scatter of stars, so that it reads as a stage and not as a blank.
    /// </summary>
    public static readonly Sprite Stage = new("Stage", 540, 960, canvas =>
    {
        // Overhangs the picture by 20 units on every side, so that no softened edge falls inside
        // it; the sprite is declared opaque below.
        canvas.Fill(Rounded(-20, -20, 580, 1000, 0), Color.Hex(0x2A1F6E), Color.Hex(0x120E33));
        // The colour is Violet's, fading to nothing 420 units from the centre. Clamp keeps it at
        // nothing beyond that.
        using var glow = SKShader.CreateRadialGradient(new SKPoint(270, 440), 420,
            [new SKColor(143, 82, 245, 150), new SKColor(143, 82, 245, 0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = glow };
        canvas.DrawRect(0, 0, 540, 960, paint);
        // Sixteen turns of 22.5 degrees bring the canvas back to where it began, which the stars
        // drawn afterwards rely on for their places.
        for (var beam = 0; beam < 16; beam++)
        {
            // Reaches 840 units from the centre, past the farthest corner at about 586, so no beam
            // ends in view.
            canvas.Fill(Path("M270 440 236 -400 304 -400Z"), Color.White.WithAlpha(0.07f), Color.White.WithAlpha(0));
            canvas.RotateDegrees(22.5f, 270, 440);
        }

        foreach (var (x, y, radius) in new[]
        {
            (48, 70, 5), (150, 36, 3), (420, 60, 4), (500, 140, 3), (30, 300, 3), (516, 330, 5), (60, 820, 4),
            (170, 900, 3), (380, 880, 5), (500, 760, 3), (260, 18, 3), (470, 930, 3),
        })
            canvas.Fill(Circle(x, y, radius), Color.White.WithAlpha(0.55f));
    })
    {
        // Soft light and small stars lose nothing stretched, and a full-size picture would crowd the canvas's atlas.
        MaxPixels = 640,
        IsOpaque = true,
    };

    public static readonly Sprite Scenery =
        new("Scenery", 780, 580, canvas => canvas.Fill(ScreenFrame, Blue, Color.Hex(0xB5ECFF))) { MaxPixels = 400 };

    /// <summary>What stands in front of the sunburst: clouds, hills, eggs and the frame.</summary>
    public static readonly Sprite Foreground = new("Foreground", 780, 580, canvas =>
    {
        // The clip cuts clouds and hills to the rounded frame. It has to be lifted before the
        // frame is stroked, or the outer half of that line would be lost.
        canvas.Save();
        canvas.ClipPath(ScreenFrame, antialias: true);
        Cloud(canvas, 60, 130);
        Cloud(canvas, 590, 190);
        canvas.Fill(Path("M0 470Q130 370 330 460Q560 500 640 430Q720 380 780 410V580H0Z"), Teal.Lighter(0.4f), Teal);
        canvas.Fill(Path("M0 520Q390 420 780 520V580H0Z"), Green.Lighter(0.3f), Green);
        Egg(canvas, 112, 468, -12, 1);
        Egg(canvas, 690, 480, 16, 0.8f);
        Egg(canvas, 612, 500, -6, 0.6f);
        canvas.Restore();
        // Half of the 20 units falls outside the path, which is inset by 10, so the line just
        // reaches the picture's edge.
        canvas.Stroke(ScreenFrame, Ink, 20);
    });

    public static readonly Sprite Shield = new("Shield", 200, 200, canvas =>
    {
        canvas.Shape(Path("M100 14Q135 36 172 38V98Q172 158 100 188Q28 158 28 98V38Q65 36 100 14Z"), Violet);
        // Drawn before the gold body, which then covers the arch's round ends.
        canvas.Mark("M80 92V76A20 20 0 0 1 120 76V92", Color.White, 11, 5);
        canvas.Shape(Rounded(67, 92, 66, 50, 12), Gold, 5);
        canvas.Stroke(Path("M100 110V124"), Ink, 11);
    });

    public static readonly Sprite Sheet = new("Sheet", 200, 200, canvas =>
    {
        canvas.Shape(Rounded(34, 14, 122, 164, 18), Color.Hex(0xE9F2FF));
        canvas.Stroke(Path("M60 52H130M60 82H130M60 112H100"), Blue, 12);
        canvas.Shape(Circle(146, 148, 36), Green, 7);
        canvas.Stroke(Path("M129 149 142 162 164 136"), Color.White, 11);
    });

    public static readonly Sprite Poster = new("Poster", 200, 200, canvas =>
    {
        canvas.Mark("M70 16 100 48 134 14", Cream, 7, 5);
        canvas.Shape(Rounded(14, 50, 172, 134, 30), Violet);
        canvas.Shape(Rounded(34, 70, 132, 94, 16), Color.Hex(0xB5ECFF), 5);
        canvas.Shape(Path("M85 94 126 117 85 140Z"), Gold, 6);
    });

    public static readonly Sprite Door = new("Door", 200, 200, canvas =>
    {
        canvas.Shape(Path("M26 180V70A52 52 0 0 1 130 70V180Z"), Orange);
        canvas.Stroke(Path("M60 32V174M96 32V174"), Orange.Darker(0.2f), 5);
        canvas.Shape(Circle(46, 112, 7), Gold, 4);
        canvas.Shape(Path("M96 96H144V72L190 112 144 152V128H96Z"), Green, 7);
    });

    /// <summary>
    /// Filled by Slab, one sprite for each colour. Static fields are set from the top down, so an
    /// initialiser above this one cannot call Slab.
    /// </summary>
    private static readonly Dictionary<Color, Sprite> Slabs = [];

    /// <summary>
    /// Shared by Scenery and Foreground so that sky and frame match; each read builds a new path.
    /// </summary>
    private static SKPath ScreenFrame => Rounded(10, 10, 760, 560, 30);

    /// <summary>The face of a text button, which stretches sideways.</summary>
    public static Sprite Slab(Color color) => Slabs.GetValueOrDefault(color) ?? (Slabs[color] =
        new Sprite("Slab", 160, 150, canvas =>
        {
            canvas.Block(160, 150, 42, color, 16);
            // The gloss spans 24 to 136, and its round ends lie within the 60-unit borders, so
            // they keep their shape when the button widens.
            canvas.Fill(Rounded(24, 18, 112, 40, 20), Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0.05f));
        })
        { Border = new Insets(60, 0) });

    private static Sprite Stretching(string name, float size, float border, Action<SKCanvas> paint) =>
        new(name, size, size, paint) { Border = new Insets(border) };

    /// <summary>
    /// The point given is the left end of the flat base; the puffs rise to 74 units above it.
    /// </summary>
    private static void Cloud(SKCanvas canvas, float x, float y)
    {
        canvas.Fill(Rounded(x, y - 44, 140, 44, 22), Color.White);
        canvas.Fill(Circle(x + 52, y - 44, 30), Color.White);
        canvas.Fill(Circle(x + 94, y - 40, 22), Color.White);
    }

    /// <summary>
    /// The path is drawn around its own origin, from -62 to 58. Moving first, then turning and
    /// scaling, keeps the egg's middle at the given point; the outline and spots scale with it.
    /// </summary>
    private static void Egg(SKCanvas canvas, float x, float y, float degrees, float scale)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        canvas.Shape(Path("M0 -62C30 -62 48 -14 48 12A48 46 0 0 1 -48 12C-48 -14 -30 -62 0 -62Z"), Cream, 7);
        foreach (var (dx, dy, radius) in new[] { (-18, 16, 12), (14, -22, 9), (22, 24, 7), (-14, -24, 5) })
            canvas.Fill(Circle(dx, dy, radius), Teal);
        canvas.Restore();
    }
}
