/*
 * Draws a number only when it differs from the last one, and exposes the icon's position as a
 * target for flying gems.
 */
namespace Game.Views.UI;

/// <summary>The player's gems, on a pill that grows with the number.</summary>
internal sealed class GemsBalanceView : HidableObject
{
    internal required Label _valueText;
    internal required BalanceAutosizeComponent _autosizeComponent;
    internal required Transform _iconTransform;

    /// <summary>
    /// Starts at -1 so that a first balance of 0 is still drawn.
    /// </summary>
    private long _value = -1;

    public Vector3 IconPosition => _iconTransform.Position;

    public void SetIconScale(float scale) => _iconTransform.SetScale(scale);

    public void SetValue(long value, LongFormatter? formatter)
    {
        // The same value is skipped even if it comes with another formatter.
        if (value == _value)
            return;

        _value = value;
        _valueText.Text = formatter?.Format(value) ?? $"{value}";
        _autosizeComponent.Redraw();
    }
}
