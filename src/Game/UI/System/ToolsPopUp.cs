namespace Lumora.Pitwalker.UI.Popups;

/// <summary>The channel's own test popup. It knows nothing of the game, so its gem and level buttons only log.</summary>
internal sealed class ToolsPopUp : Component
{
    internal required Button _btnAd;
    internal required Label _textAd;
    internal required Button _btnAddCoin;
    internal required Button _btnLevel;
    internal required InputField _textCoin;
    internal required InputField _textLevel;

    private bool changedAdsToggle;
    private bool isOpenAD = true;

    protected override void OnEnable()
    {
        _btnAd.Clicked += ToggleAds;
        _btnAddCoin.Clicked += LogCoins;
        _btnLevel.Clicked += LogLevel;
        changedAdsToggle = false;
        _textAd.Text = TestTools.AdsCaption(isOpenAD);
    }

    protected override void OnDisable()
    {
        if (changedAdsToggle)
            TestTools.SwitchAds(isOpenAD);
        _btnAd.Clicked -= ToggleAds;
        _btnAddCoin.Clicked -= LogCoins;
        _btnLevel.Clicked -= LogLevel;
    }

    private void ToggleAds()
    {
        isOpenAD = !isOpenAD;
        changedAdsToggle = true;
        _textAd.Text = TestTools.AdsCaption(isOpenAD);
    }

    private void LogCoins()
    {
        if (TestTools.NumberIn(_textCoin) is { } coins)
            Log.Error($"====加钱{coins}");
    }

    private void LogLevel()
    {
        if (TestTools.NumberIn(_textLevel) is { } level)
            Log.Error($"====跳关{level}");
    }
}
