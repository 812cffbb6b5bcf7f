namespace Critterfold.Content;

// Controls with a behaviour of their own, for forms.
internal static partial class Ui
{
    /// <summary>Puts the engine's plain button on a look, for components that want one.</summary>
    public static SceneObject Clickable(this SceneObject look, out Button button) => look.With(new Button(), out button);

    /// <summary>A caption on the left and a switch on the right. The whole row takes the press.</summary>
    public static SceneObject SwitchRow(string caption, float width, out Switcher switcher, float size = 46) => Element("Switch",
            Note(caption, size, width - 180, TextAlignment.Left).At(-90, 0).Its(out Label label),
            SwitchFace(out var track, out var knob).At(Anchor.Right, -76, 0).AsRect(out var face))
        .Sized(width, 92)
        .With(switcher = new Switcher
        {
            _textField = label,
            _circleTransform = knob,
            _image = track,
            _rectTransform = face,
            _enabledColor = Palette.Green.Main,
            _disabledColor = Palette.Grey.Main,
        });
}
