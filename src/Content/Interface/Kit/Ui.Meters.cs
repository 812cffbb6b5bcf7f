namespace Critterfold.Content;

// Elements that show an amount.
internal static partial class Ui
{
    private const float BarRim = 7;

    /// <summary>A gem and a number that stay centred together.</summary>
    public static SceneObject Amount(float size, float maxWidth, out Image image, out Label number) =>
        Row(size * 0.16f, Picture(Icons.Gem, size * 1.1f).Its(out image), Fitted("0", size, maxWidth - size * 1.3f, out number))
            .Sized(0, size * 1.2f);

    /// <summary>A dark capsule with an icon on its left end. Its width may change; the number has all of it but 110.</summary>
    public static SceneObject Counter(Sprite icon, out Image image, out Label number, float width = 220) => Surface(
        Skins.CounterTrough(76), width, 76,
        Caption("0", 48, width).Stretched(new Insets(84, -2, 26, -4)).Its(out number),
        Picture(icon, 100).At(Anchor.Left, 28, 2).Its(out image));

    /// <summary>A bar that shows its image's fill amount.</summary>
    public static SceneObject Bar(Tone tone, float width, float height, out Image fill) =>
        Surface(Skins.Trough(height), width, height, BarFill(tone, height).Filled(ImageMode.FillFromLeft, out fill));

    /// <summary>The inside of a bar of that height, for one with more than one colour.</summary>
    public static SceneObject BarFill(Tone tone, float height) =>
        Surface(Skins.Fill(tone, height - 2 * BarRim), 0, 0).Stretched(BarRim);

    /// <summary>A bar that shows a slider's value and takes no input.</summary>
    public static SceneObject ProgressBar(Tone tone, float width, float height, out Slider slider) =>
        Track(tone, width, height, out var fill).With(new Slider { Fill = fill, Interactable = false }, out slider);

    /// <summary>
    /// A count for a button's corner. It hangs over the edge, and takes presses for the button that holds it rather than
    /// letting them through to what lies behind.
    /// </summary>
    public static SceneObject Badge(out Label count, float size = 62) =>
        Surface(Skins.Tag(Palette.Coral, size), size + 2, size, Caption("1", size * 0.58f, size * 0.7f).At(0, 3).Its(out count))
            .Blocking()
            .Named("Badge")
            .Pulsing(0.07f);

    /// <summary>A word on a coloured capsule, such as "NEW". Like a badge, it takes presses for what holds it.</summary>
    public static SceneObject Sticker(string text, Tone tone, float width, float height = 60) =>
        Surface(Skins.Tag(tone, height), width, height, Caption(text, height * 0.56f, width - height * 0.6f).At(0, 3))
            .Blocking();

    public static SceneObject Rosette(Tone tone, float size, params IEnumerable<SceneObject> children) =>
        Surface(Skins.Rosette(tone), size, size, children);

    /// <summary>The fill keeps its round ends, so at 0 it is a dot.</summary>
    private static SceneObject Track(Tone tone, float width, float height, out RectTransform fill)
    {
        var end = height / 2 - BarRim;
        var inside = BarFill(tone, height).Stretched(new Insets(-end, 0)).AsRect(out fill);
        return Surface(Skins.Trough(height), width, height, Sheet("Travel", inside).Stretched(new Insets(height / 2, BarRim)));
    }
}
