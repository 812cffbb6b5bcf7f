/*
 * Runs the shop on top of SkinShopModel, which holds the states, and the economy service, which
 * sets prices and offers. A press on a card is answered by its skin's state: buy, put on or take
 * off. Each of these changes the model first, then sends events, then redraws the cards of the
 * current tab. The current type is kept here and follows the view's tabs, and an item's index
 * means the same place in the view's page and in the model's array.
 */
using Zk;

namespace Game.Features.SkinShop;

/// <summary>The shop: a press buys a skin, puts it on or takes it off.</summary>
internal sealed class SkinShopPopupController : BasePopupController
{
    private readonly SkinShopPopupView _view;
    private readonly GameModel _gameModel;
    private readonly SkinShopModel _model;
    private readonly SkinShopSettings _settings;
    private readonly ISkinShopEconomyService _economyService;
    /// <summary>
    /// The view does not signal the tab it starts on, so this value has to agree with its tab 0.
    /// </summary>
    private SkinType _skinType = SkinType.Hat;

    public SkinShopPopupController(
        SkinShopPopupView view,
        GameModel gameModel,
        SkinShopModel model,
        SkinShopSettings settings,
        ISkinShopEconomyService economyService) : base(view)
    {
        _view = view;
        _gameModel = gameModel;
        _model = model;
        _settings = settings;
        _economyService = economyService;

        // This replaces the bundles and clears the active skins. It has to come before
        // OnInitialized, which walks SkinTypes, empty until now.
        model.InitBundles(settings.Bundles);
        view.ItemClicked.AddListener(OnItemClicked);
        view.CloseClicked.AddListener(OnCloseClicked);
        view.TabChanged.AddListener(OnTabChanged);
        // A new balance can make cards affordable or not while the shop is open.
        AddListener(GameEvents.GemsBalanceUpdated, UpdateItems);
    }

    protected override void OnInitialized()
    {
        foreach (var type in _model.SkinTypes)
        {
            foreach (var (index, skin) in _model.GetSkinsData(type).Index())
                _view.GetItem(type, index).SetSprite(_settings.GetSkinSprite(skin));
        }
    }

    protected override void OnPopupShown()
    {
        AD.OpenPlaqueByLevel(AD.AdNames.GameWin, _gameModel.LevelNumber + 1);
        _view.ShowTween();
        // Skins can change hands while the shop is closed, as through the one-time offer, so the
        // cards are redrawn at each opening.
        UpdateItems();
        DispatchEvent(SkinShopEvents.TabChanged, _skinType);
        DispatchEvent(SkinShopEvents.Opened);
        ScrollToActualPage();
    }

    private void OnCloseClicked()
    {
        // Closed goes out while the screen is still shrinking, so the gem button leaves along with
        // it.
        _view.HideTween(HidePopup);
        DispatchEvent(SkinShopEvents.Closed);
    }

    private void OnTabChanged(int index)
    {
        // A tab's index is taken as the numeric value of its type, so the tabs must stand in the
        // order of the enum.
        _skinType = (SkinType)index;
        UpdateItems();
        DispatchEvent(SkinShopEvents.TabChanged, _skinType);
    }

    private void OnItemClicked(int index)
    {
        // A card without a skin behind it gives null, which matches no case; a locked skin matches
        // none either.
        var skin = _model.GetSkinsData(_skinType).ElementAtOrDefault(index);
        switch (skin?.State)
        {
            case SkinState.Unlocked: PurchaseSkin(skin, index); break;
            case SkinState.Owned: EquipSkin(skin, showPlaque: true); break;
            case SkinState.Equipped: ResetActiveSkin(skin); break;
        }
    }

    // The balance is not checked here: an item that the player cannot afford takes no press.
    private void PurchaseSkin(SkinData skin, int index)
    {
        var isForVideo = _view.GetItem(_skinType, index).IsAvailableForVideo;
        Log.Error($"item.IsAvailableForVideo=>{isForVideo}");
        if (!isForVideo)
        {
            DispatchEvent(GameEvents.GemsSpent, _economyService.GetSkinPrice(index));
            EquipSkin(skin, showPlaque: false);
        }
        else if (AD.IsVideoReady(AD.AdNames.Buff))
        {
            // The skin is given only in the callback. If no video is ready, the press does
            // nothing.
            AD.OpenVideo(AD.AdNames.Buff, again => OnVideoPlayed(skin, again));
        }
    }

    private void OnVideoPlayed(SkinData skin, bool again)
    {
        // The flag only adds an event; the skin is put on either way.
        if (again)
            DispatchEvent(TouchEvents.ShowAgainReward);
        EquipSkin(skin, showPlaque: false);
    }

    private void EquipSkin(SkinData skin, bool showPlaque)
    {
        if (showPlaque)
            AD.OpenPlaqueByLevel(AD.AdNames.ExtraFail, _gameModel.LevelNumber + 1);
        // A bought skin goes straight from Unlocked to Equipped, and the model returns the one
        // worn before to Owned. SkinChanged must follow, as its listeners read the model.
        _model.SetActiveSkin(skin);
        DispatchEvent(SkinShopEvents.SkinEquipped);
        DispatchEvent(SkinShopEvents.SkinChanged, skin.Type);
        UpdateItems();
    }

    private void ResetActiveSkin(SkinData skin)
    {
        // In such a bundle the worn skin can be replaced by another but not taken off.
        if (_settings.GetBundleData(skin.Type, skin.Rarity) is { IsAlwaysEquipped: true })
            return;

        _model.ResetActiveSkin(skin.Type);
        DispatchEvent(SkinShopEvents.SkinChanged, skin.Type);
        UpdateItems();
    }

    private void UpdateItems()
    {
        // One card at most is offered for a video. At level 5 the index is (5 + 1) / 3 - 1 = 1,
        // the second card; at level 1 it is -1 and matches none.
        var videoIndex = _economyService.GetLastUnlockedIndex(_skinType);
        foreach (var (index, skin) in _model.GetSkinsData(_skinType).Index())
        {
            var price = _economyService.GetSkinPrice(index);
            var isForVideo = index == videoIndex && _economyService.IsVideoAvailable();
            var item = _view.GetItem(_skinType, index);
            item.SetState(skin.State, isForVideo, _economyService.IsPurchaseAvailable(_skinType, price));
            item.SetPrice(price, _settings.PriceFormatter);
        }
    }

    /// <summary>Turns to the newest skin for sale, if there is one.</summary>
    private void ScrollToActualPage()
    {
        var index = Array.FindLastIndex(_model.GetSkinsData(_skinType), skin => skin.State == SkinState.Unlocked);
        if (index >= 0)
            ScrollToItem(index);
    }

    private void ScrollToItem(int index) => _view.ScrollToItem(_skinType, index);
}
