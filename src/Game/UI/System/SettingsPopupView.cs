/*
 * Turns taps into signals for the controller and draws the switch states it is given. The ads
 * switch is the exception: the view keeps that choice itself in TestAdsSwitch and applies it in
 * OnDisable. Enabling and disabling the object also open and close the channel's message box, so
 * the two must stay paired.
 */
using Zk;

namespace Game.Views.UI;

/// <summary>The sound and vibration switches, the policy pages, and the controls that only testers see.</summary>
internal sealed class SettingsPopupView : HidableObject
{
    internal required Button _backgroundButton;
    internal required SimpleButton _closeButton;
    internal required SceneObject _soundEnabledIcon;
    internal required SceneObject _soundDisabledIcon;
    internal required SceneObject _vibroEnabledIcon;
    internal required SceneObject _vibroDisabledIcon;
    internal required SimpleButton _soundButton;
    internal required SimpleButton _vibroButton;
    internal required SimpleButton _gdprButton;

    /// <summary>The privacy policy.</summary>
    internal required SimpleButton _yszcButton;

    /// <summary>The user agreement.</summary>
    internal required SimpleButton _yhxyButton;

    internal required SimpleButton _btnAdButton;
    internal required SimpleButton _btnAddCoinButton;
    internal required SimpleButton _btnLevelButton;
    internal required Label _textAd;
    internal required InputField _textCoin;
    internal required InputField _textLevel;

    /// <summary>
    /// Lives as long as the view, so the tester's choice outlasts a closing. It starts with ads on.
    /// </summary>
    private readonly TestAdsSwitch _ads = new();

    /// <summary>
    /// A signal of its own because two buttons raise it. Those below hand out a single button's
    /// signal, so the button fields must be set before anyone listens.
    /// </summary>
    public Signal CloseClicked { get; } = new();
    public Signal SoundClicked => _soundButton.Clicked;
    public Signal VibroClicked => _vibroButton.Clicked;
    public Signal GdprClicked => _gdprButton.Clicked;
    public Signal yszcClicked => _yszcButton.Clicked;
    public Signal yhxyClicked => _yhxyButton.Clicked;
    public Signal _btnAdClicked => _btnAdButton.Clicked;
    public Signal _btnAddCoinClicked => _btnAddCoinButton.Clicked;
    public Signal _btnLevelClicked => _btnLevelButton.Clicked;

    public void SetSoundsEnabled(bool isEnabled) => ShowSwitch(_soundButton, _soundEnabledIcon, _soundDisabledIcon, isEnabled);

    public void SetVibroEnabled(bool isEnabled) => ShowSwitch(_vibroButton, _vibroEnabledIcon, _vibroDisabledIcon, isEnabled);

    /// <summary>The channel hears of it when the popup closes.</summary>
    public void ToggleAds()
    {
        // Two taps bring back the old choice but still count as a touch, so Apply writes the same
        // flags again.
        _ads.Toggle();
        _textAd.Text = _ads.Caption;
    }

    protected override void OnWake()
    {
        _backgroundButton.Clicked += CloseClicked.Invoke;
        _closeButton.Clicked.AddListener(CloseClicked.Invoke);
    }

    protected override void OnEnable()
    {
        AD.ShowLoadMsg();
        // Without this the label would keep its own text until the first toggle.
        _textAd.Text = _ads.Caption;
    }

    protected override void OnDisable()
    {
        AD.CloseLoadMsg();
        // Done here rather than in the close handler, so it happens however the object comes to be
        // disabled.
        _ads.Apply();
    }

    /// <summary>
    /// Keeps exactly one of the two icons active, and the button's selected look in step with it.
    /// </summary>
    private static void ShowSwitch(SimpleButton button, SceneObject enabledIcon, SceneObject disabledIcon, bool isEnabled)
    {
        enabledIcon.SetActive(isEnabled);
        disabledIcon.SetActive(!isEnabled);
        button.IsSelected = isEnabled;
    }
}
