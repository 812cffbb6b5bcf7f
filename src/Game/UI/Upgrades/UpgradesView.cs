namespace Game.Views.UI;

internal sealed class UpgradesView : HidableObject
{
    internal required UpgradeButtonView _buttonPower;
    internal required UpgradeButtonView _buttonBall;

    public UpgradeButtonView ButtonPower => _buttonPower;
    public UpgradeButtonView ButtonBall => _buttonBall;
}
