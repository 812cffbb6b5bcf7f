/*
 * Adds a reward amount to a plain text button; each change of state passes through UpdateState,
 * which dims the amount with the caption.
 */
namespace Game.Components.Buttons;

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
