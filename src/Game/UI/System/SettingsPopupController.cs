/*
 * Joins the settings popup's buttons to the model, the platform pages and the reward events. A
 * switch changes the model first, and ShowSwitches then draws what the model holds, so the view
 * keeps no setting of its own. The cross-promotion box is closed when the popup is shown and asked
 * for again in Close.
 */
using Zk;

namespace Game.Controllers.UI;

/// <summary>Applies and saves the player's switches, and works the test controls.</summary>
internal sealed class SettingsPopupController : BasePopupController
{
    private readonly SettingsPopupView _view;
    private readonly GameModel _model;

    public SettingsPopupController(SettingsPopupView view, GameModel model) : base(view)
    {
        _view = view;
        _model = model;

        // The icons are drawn on this event and after each switch, not when the popup opens.
        AddListener(GameEvents.PlayerStateLoaded, ShowSwitches);
        view.CloseClicked.AddListener(Close);
        view.SoundClicked.AddListener(SwitchSound);
        view.VibroClicked.AddListener(SwitchVibration);
        view.yszcClicked.AddListener(OpenPrivacyPolicy);
        view.yhxyClicked.AddListener(OpenUserAgreement);
        view._btnAdClicked.AddListener(view.ToggleAds);
        view._btnAddCoinClicked.AddListener(AddGems);
        view._btnLevelClicked.AddListener(JumpToLevel);
    }

    protected override void OnPopupShown()
    {
        AD.CloseHutui();
        _view.ShowTween();
    }

    private static void OpenPrivacyPolicy()
    {
        Log.Error("隐私政策按钮响应事件");
        Platform.OpenPrivacyPolicy();
    }

    private static void OpenUserAgreement()
    {
        Log.Error("用户协议按钮响应事件");
        Platform.OpenUserAgreementByWeb();
    }

    private void Close()
    {
        AD.ShowHutui();
        _view.HideTween(HidePopup);
    }

    private void ShowSwitches()
    {
        _view.SetSoundsEnabled(_model.IsSoundEnabled);
        _view.SetVibroEnabled(_model.IsVibrationEnabled);
    }

    private void SwitchSound()
    {
        _model.SwitchSound();
        ShowSwitches();
        // Must follow the model's switch, as it passes on the new value. With no music manager in
        // the scene, nothing is called.
        Scenes.Find<GameBgmManager>()?.PlayOrStopBgm(_model.IsSoundEnabled);
    }

    private void SwitchVibration()
    {
        _model.SwitchVibration();
        ShowSwitches();
    }

    private void AddGems()
    {
        // Empty text, words, 0 and negative numbers all end here; "250" goes on as 250 gems.
        if (_view._textCoin.ReadNumber() is not (> 0 and var gems))
            return;

        Log.Error($"====加钱{gems}");
        // Takes the same event as a real reward, with the input field as the place the gems come
        // from.
        DispatchEvent(RewardsEvents.Claim, new ClaimRewardsData(RewardType.Gems, gems, _view._textCoin.Transform.Position));
    }

    private void JumpToLevel()
    {
        if (_view._textLevel.ReadNumber() is not (> 0 and var level))
            return;

        Log.Error($"====跳关{level}");
        // Passes the number on as typed, with no shift between shown and stored level numbers
        // here.
        _model.SetDebugLevel(level);
    }
}
