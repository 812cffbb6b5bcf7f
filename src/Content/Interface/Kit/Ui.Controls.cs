namespace Critterfold.Content;

// The engine's controls, dressed.
internal static partial class Ui
{
    /// <summary>One of a row of dots that tell the page.</summary>
    public static SceneObject PageDot(out Toggle toggle) =>
        Element("Dot", Picture(Skins.Disc, 30).Tinted(Palette.Grey.Dark))
            .Holding(Picture(Skins.Tag(Palette.Gold, 46), 46).As(out var lit))
            .Sized(64, 64)
            .With(new Toggle { Mark = lit }, out toggle);

    /// <summary>The look of an on-off switch: a track to tint, and a knob 64 wide to slide 38 either way.</summary>
    public static SceneObject SwitchFace(out Image track, out RectTransform knob) => Surface(
        Skins.Trough(76), 152, 76,
        Plate(Palette.Green.Main, 0, 0).Stretched(6).Its(out track),
        Picture(Skins.RoundButton(Palette.White, 76), 84).At(38, -4).AsRect(out knob));

    public static SceneObject SliderBar(float width, out Slider slider)
    {
        var handle = Picture(Skins.RoundButton(Palette.White, 76), 84).At(0, -3);
        var track = Track(Palette.Green, width, 44, out var fill);
        fill.Parent?.SceneObject.Holding(handle);
        return Element("Slider", track).Sized(width, 90).With(new Slider { Fill = fill, Handle = handle.Rect }, out slider);
    }

    public static SceneObject TextBox(string hint, float width, out InputField field)
    {
        var padding = new Insets(28, 0);
        var caret = Element("Caret").Sized(4, 48).At(Anchor.Left, 0, 0).With(new Image { Color = Palette.Ink });
        var placeholder = Note(hint, 42, width, TextAlignment.Left).Stretched(padding).Tinted(Palette.Ink.WithAlpha(0.45f));
        var text = Note("", 42, width, TextAlignment.Left).Stretched(padding).Holding(caret).Its(out Label label);
        return Well(width, 90, placeholder, text)
            .With(new InputField { Label = label, Placeholder = placeholder, Caret = caret.Rect }, out field);
    }

    /// <summary>A slim bar that shows how much of a scroller's content is in view, and where; it hangs from its top.</summary>
    public static SceneObject ScrollBar(ScrollView scroll, float height, Color track, Color thumb, float width = 10)
    {
        var mark = Plate(thumb, width, 0, width / 2).Pivoted(Anchor.Top).At(Anchor.Top, 0, 0);
        return Plate(track, width, height, width / 2).Holding(mark).With(new ScrollMark(scroll, mark.Rect));
    }

    /// <summary>A window on content that hangs from its top and scrolls up and down.</summary>
    public static SceneObject Scroller(float width, float height, SceneObject content, out ScrollView scroll)
    {
        var viewport = Element("Viewport", content.Pivoted(Anchor.Top).At(Anchor.Top, 0, 0)).Pivoted(Anchor.Top).Stretched();
        return Element("Scroller", viewport.With(new Mask()))
            .Sized(width, height)
            .With(new ScrollView { Content = content.Rect, Viewport = viewport.Rect }, out scroll);
    }
}
