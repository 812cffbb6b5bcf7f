/*
 * Tries to open the one-time offer when the skin shop has loaded, when a level has loaded and when
 * the application resumes. All three go through TryShowOffer, which checks IsDue, shows the popup
 * and has the model start the next cooldown.
 */
namespace Game.Features.OneTimeOffer;

/// <summary>Opens the one-time offer at the first quiet moment after its cooldown.</summary>
internal sealed class OneTimeOfferController : Controller
{
    private readonly GameModel _gameModel;
    private readonly OneTimeOfferModel _model;
    private readonly OneTimeOfferSettings _settings;
    private readonly IOneTimeOfferStateProvider _stateProvider;
    private readonly IOneTimeOfferSkinProvider _skinProvider;
    private readonly IPopupsManager _popupsManager;

    public OneTimeOfferController(
        GameModel gameModel,
        OneTimeOfferModel model,
        OneTimeOfferSettings settings,
        IOneTimeOfferStateProvider stateProvider,
        IOneTimeOfferSkinProvider skinProvider,
        IPopupsManager popupsManager)
    {
        _gameModel = gameModel;
        _model = model;
        _settings = settings;
        _stateProvider = stateProvider;
        _skinProvider = skinProvider;
        _popupsManager = popupsManager;

        AddListener(SkinShopEvents.SkinShopLoaded, OnSkinShopLoaded);
        AddListener(LevelEvents.Loaded, TryShowOffer);
    }

    private bool IsDue =>
        _settings.IsEnabled
        && _gameModel.LevelNumber >= _settings.AvailableFromLevel
        && _stateProvider.IsPopupAvailable()
        && _skinProvider.HasAvailableSkins()
        && _model.IsCooldownOver;

    /// <summary>
    /// Catches a cooldown that ran out while the application was in the background.
    /// </summary>
    protected override void OnApplicationResume() => TryShowOffer();

    private void OnSkinShopLoaded()
    {
        // Comes first because an unloaded model has a time stamp of 0, which passes for a finished
        // cooldown.
        _model.LoadState();
        TryShowOffer();
    }

    private void TryShowOffer()
    {
        if (!IsDue)
            return;

        // Reads the iteration before MarkShown raises it: at 2, skin data 2 is shown and 3 is kept
        // for next time.
        _popupsManager.ShowPopup(PopupType.OneTimeOffer, new OneTimeOfferPopupData(_skinProvider.GetSkinData(_model.Iteration)));
        _model.MarkShown();
    }
}
