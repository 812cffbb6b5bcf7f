/*
 * Turns a press into a flipped IsEnabled, a sliding knob and a Changed signal. OnPointerDown
 * changes the state first, and Slide then moves the knob and track colour towards whatever that
 * state asks for. SetValue is the silent way in: it drops a running slide and jumps to the end
 * position.
 */
using System.Collections;

namespace Game.Components;

/// <summary>An on-off switch whose knob slides. It ignores presses until the knob has arrived.</summary>
internal sealed class Switcher : Component, IPressHandler
{
    internal required Label _textField;
    internal required RectTransform _circleTransform;
    internal required Image _image;
    internal required RectTransform _rectTransform;
    internal required Color _enabledColor;
    internal required Color _disabledColor;
    internal int _circleSize = 80;
    internal float _switchTime = 0.15f;

    private bool _isLocked;

    public bool IsEnabled { get; private set; }

    public Signal<bool> Changed { get; } = new();

    /// <summary>
    /// The centre of one half of the track, measured from the middle. With a width of 200 and a
    /// knob of 80 it is 40 + (100 - 80) / 2 = 50, or -50 when off.
    /// </summary>
    private float CirclePosition => (_circleSize / 2f + (_rectTransform.Rect.Width / 2 - _circleSize) / 2) * (IsEnabled ? 1 : -1);

    private Color TrackColor => IsEnabled ? _enabledColor : _disabledColor;

    public void SetText(string text) => _textField.Text = text;

    /// <summary>Takes effect at once, and raises no signal.</summary>
    public void SetValue(bool value)
    {
        // A slide left running would go on moving the knob, and a stopped one never reaches its
        // unlocking line, so the lock is cleared here.
        StopAllRoutines();
        (IsEnabled, _isLocked) = (value, false);
        _circleTransform.SetAnchoredX(CirclePosition);
        _image.Color = TrackColor;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_isLocked)
            return;

        // Flipped before the slide and the signal, since both read the new state.
        IsEnabled = !IsEnabled;
        StartRoutine(Slide());
        Changed.Invoke(IsEnabled);
    }

    // Hiding stops the slide, which would leave the switch locked half way.
    protected override void OnDisable() => SetValue(IsEnabled);

    private IEnumerator Slide()
    {
        _isLocked = true;
        var (x, color) = (_circleTransform.AnchoredPosition.X, _image.Color);
        yield return Tweener.TweenUnscaled(_switchTime, Easing.QuadOut, t =>
        {
            _circleTransform.SetAnchoredX(float.Lerp(x, CirclePosition, t));
            _image.Color = Color.Lerp(color, TrackColor, t);
        });
        _isLocked = false;
    }
}
