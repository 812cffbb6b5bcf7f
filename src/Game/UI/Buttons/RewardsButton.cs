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

/// <summary>A button that shows what it pays.</summary>
internal sealed class RewardsButton : TextButton
{
    internal required RewardsAmount _rewards;

    public void SetRewards(long value, LongFormatter? formatter) => _rewards.Show(value, formatter);

    protected override void UpdateState()
    {
        base.UpdateState();
        _rewards.SetEnabled(IsEnabled);
    }
}

/// <summary>A video button that shows what it pays.</summary>
internal sealed class CtaRewardsButton : CtaButton
{
    internal required RectTransform _rewardsTransform;
    internal required RewardsAmount _rewards;

    public void SetRewards(long value, LongFormatter? formatter) => _rewards.Show(value, formatter);

    protected override void UpdateLayout()
    {
        base.UpdateLayout();
        _rewardsTransform.SetAnchoredX(_textField.RectTransform.AnchoredPosition.X);
    }

    protected override void UpdateState()
    {
        base.UpdateState();
        _rewards.SetEnabled(IsEnabled);
    }
}
