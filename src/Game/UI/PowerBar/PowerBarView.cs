namespace Game.Views.UI;

/// <summary>The bar that taps fill before the final kick.</summary>
internal sealed class PowerBarView : HidableObject
{
    internal required Image _fill;

    public void SetValue(float value) => _fill.FillAmount = value;
}
