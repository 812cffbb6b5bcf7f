/*
 * Adds a reward amount to the video button, keeping it aligned with the caption and dimming it
 * along with the button.
 */
namespace Game.Components.Buttons;

/// <summary>A video button that shows what it pays.</summary>
internal sealed class CtaRewardsButton : CtaButton
{
    internal required RectTransform _rewardsTransform;
    internal required RewardsAmount _rewards;

    public void SetRewards(long value, LongFormatter? formatter) => _rewards.Show(value, formatter);

    protected override void UpdateLayout()
    {
        base.UpdateLayout();
        // Must follow the base layout, which has just set the caption's x.
        _rewardsTransform.SetAnchoredX(_textField.RectTransform.AnchoredPosition.X);
    }

    protected override void UpdateState()
    {
        base.UpdateState();
        _rewards.SetEnabled(IsEnabled);
    }
}
