namespace Game.Features.SkinShop;

/// <summary>The button that opens the shop, with a badge for the skins on sale.</summary>
internal sealed class SkinShopButtonView : HudButtonView
{
    internal required SceneObject _indicator;
    internal required Label _indicatorText;

    public void SetCounter(int count)
    {
        _indicator.SetActive(count > 0);
        if (count > 0)
            _indicatorText.Text = count.ToCachedString();
    }
}
