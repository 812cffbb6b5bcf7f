/*
 * Lets a tester toggle ads, which take effect when the popup is disabled, and logs the numbers
 * typed for coins and level.
 */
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

    private readonly TestAdsSwitch _ads = new();

    protected override void OnEnable()
    {
        // Added on each enabling and removed in OnDisable. Left in place, a second opening would
        // run ToggleAds twice per tap, and the two toggles would cancel out.
        _btnAd.Clicked += ToggleAds;
        _btnAddCoin.Clicked += LogCoins;
        _btnLevel.Clicked += LogLevel;
        _textAd.Text = _ads.Caption;
    }

    protected override void OnDisable()
    {
        _ads.Apply();
        _btnAd.Clicked -= ToggleAds;
        _btnAddCoin.Clicked -= LogCoins;
        _btnLevel.Clicked -= LogLevel;
    }

    private void ToggleAds()
    {
        _ads.Toggle();
        _textAd.Text = _ads.Caption;
    }

    private void LogCoins()
    {
        // Only text that is no number is ignored; 0 and negative numbers are logged.
        if (_textCoin.ReadNumber() is { } coins)
            Log.Error($"====加钱{coins}");
    }

    private void LogLevel()
    {
        if (_textLevel.ReadNumber() is { } level)
            Log.Error($"====跳关{level}");
    }
}
