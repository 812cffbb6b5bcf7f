namespace Game.Views.UI;

internal sealed class PowerBarView : HidableObject
{
    internal required Image _fill;

    public void SetValue(float value) => _fill.FillAmount = value;
}
