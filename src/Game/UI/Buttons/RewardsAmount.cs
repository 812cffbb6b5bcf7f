namespace Game.Components.Buttons;

/// <summary>The icon and number on a button that pays.</summary>
internal sealed class RewardsAmount(Image icon, Label text, float disabledAlpha = 0.5f)
{
    private long _value;

    /// <summary>The authored text stands for 0 until another amount is shown.</summary>
    public void Show(long value, LongFormatter? formatter)
    {
        if (value != _value)
            text.Text = formatter?.Format(value) ?? $"{value}";
        _value = value;
    }

    public void SetEnabled(bool isEnabled) => icon.Alpha = text.Alpha = isEnabled ? 1 : disabledAlpha;
}
