/*
 * Shows a colour to pick and reports touches on it in two ways: Pressed as soon as the pointer
 * goes down, and Clicked when the inner button counts a click.
 */
namespace Game.Features.Debugging;

/// <summary>A colour swatch in a frame that can be lit.</summary>
internal sealed class DebugColorButton : Component, IPressHandler
{
    internal required Image _colorImage;
    internal required Image _image;
    internal required Button _button;
    internal required Color _inactiveColor;
    internal required Color _activeColor;

    public Signal Clicked { get; } = new();
    public Signal Pressed { get; } = new();

    public Color Color => _colorImage.Color;

    public void SetColor(Color color) => _colorImage.Color = color;

    /// <summary>
    /// Lights only the frame; the swatch keeps its colour, which Color reads back.
    /// </summary>
    public void SetToggle(bool value) => _image.Color = value ? _activeColor : _inactiveColor;

    public void OnPointerDown(PointerEvent pointer) => Pressed.Invoke();

    protected override void OnWake() => _button.Clicked += Clicked.Invoke;

    protected override void OnDestroy() => Clicked.Clear();
}
