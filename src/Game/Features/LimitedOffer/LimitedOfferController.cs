/*
 * Listens for each level load and opens the limited offer popup when the level number, the offer's
 * own state and a ready video all allow it.
 */
using Zk;

namespace Game.Features.LimitedOffer;

/// <summary>Opens the limited offer before every level, for as long as it lasts.</summary>
internal sealed class LimitedOfferController : Controller
{
    private readonly PlayerStateData _playerState;
    private readonly LimitedOfferSettings _settings;
    private readonly LimitedOfferService _service;
    private readonly IPopupsManager _popupsManager;

    public LimitedOfferController(
        PlayerStateData playerState, LimitedOfferSettings settings, LimitedOfferService service, IPopupsManager popupsManager)
    {
        _playerState = playerState;
        _settings = settings;
        _service = service;
        _popupsManager = popupsManager;

        AddListener(LevelEvents.Loaded, OnLevelLoaded);
    }

    private void OnLevelLoaded()
    {
        var isDue = _playerState.LevelNumber >= _settings.AvailableFromLevel && _service.IsOfferAvailable();
        if (!isDue || !AD.IsVideoReady(AD.AdNames.Shop))
            return;

        // Once the offer counts as shown, IsOfferAvailable rests on the time window alone, which
        // LimitedOfferPopupController opens through InitOfferTimer when the popup appears.
        _playerState.SetLimitedOfferShown();
        _popupsManager.ShowPopup(PopupType.LimitedOffer);
    }
}
