namespace Game.Views.UI;

/// <summary>The panel with a card for each kind of upgrade.</summary>
internal sealed class UpgradesView : HidableObject
{
    internal required UpgradeButtonView _buttonPower;
    internal required UpgradeButtonView _buttonBall;

    public UpgradeButtonView ButtonPower => _buttonPower;
    public UpgradeButtonView ButtonBall => _buttonBall;
}
