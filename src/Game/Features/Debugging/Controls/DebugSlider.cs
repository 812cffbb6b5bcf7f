using System.Globalization;

namespace Game.Features.Debugging;

/// <summary>A slider over a range of values, in steps, that shows its value as text.</summary>
internal sealed class DebugSlider : Component
{
    public const string AutoText = "auto";

    internal required FloatRange _range;
    internal required Slider _slider;
    internal required Label _valueText;

    /// <summary>The value that leaves the game as it is, shown as <see cref="AutoText"/>.</summary>
    internal float _autoValue = 1;
    internal float _round = 0.05f;
    internal string _format = "0.00";

    public Signal<float> ValueChanged { get; } = new();

    /// <summary>The handle's position, from 0 to 1.</summary>
    public float Value => _slider.Value;

    public void SetRange(float min, float max) => (_range, _autoValue) = (new(min, max), max);

    public void SetValue(float value)
    {
        value = Round(value);
        _slider.Value = _range.InverseLerp(value);
        ShowValue(value);
    }

    protected override void OnWake() => _slider.Changed += OnMoved;

    private float Round(float value) => MathF.Round(value / _round, MidpointRounding.ToEven) * _round;

    private void OnMoved(float position)
    {
        var value = Round(_range.Evaluate(position));
        ShowValue(value);
        ValueChanged.Invoke(value);
    }

    private void ShowValue(float value) => _valueText.Text =
        MathF.Abs(value - _autoValue) < _round / 100 ? AutoText : value.ToString(_format, CultureInfo.InvariantCulture);
}
