/*
 * Opens the store page on the rate button and hides the popup on either button. Loading a level
 * works out afresh whether a request is due, and IsRequestDue holds the answer until the next
 * load.
 */
namespace Game.Features.RateUs;

/// <summary>Leads to the game's page in the store. It knows when a request is due, but never opens itself.</summary>
internal sealed class RateUsPopupController : BasePopupController
{
    private readonly RateUsPopupView _view;
    private readonly PlayerStateData _playerState;
    private readonly RateUsSettings _settings;

    public RateUsPopupController(RateUsPopupView view, PlayerStateData playerState, RateUsSettings settings) : base(view)
    {
        _view = view;
        _playerState = playerState;
        _settings = settings;

        view.RatePressed.AddListener(OnRatePressed);
        view.ClosePressed.AddListener(Hide);
        AddListener(LevelEvents.Loaded, OnLevelLoaded);
    }

    public bool IsRequestDue { get; private set; }

    protected override void OnPopupShown() => _view.ShowTween();

    /// <summary>
    /// The level must match exactly: with RequestOnLevel at 5, loading level 5 online and off iOS
    /// sets the flag, and loading level 6 clears it.
    /// </summary>
    private void OnLevelLoaded() =>
        IsRequestDue = _playerState.LevelNumber == _settings.RequestOnLevel
            && DeviceInfo.Current.IsOnline() && !App.IsIOS;

    private void OnRatePressed()
    {
        Application.OpenUrl(_settings.ApplicationURL);
        Hide();
    }

    private void Hide() => _view.HideTween(HidePopup);
}
