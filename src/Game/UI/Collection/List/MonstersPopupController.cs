/*
 * Items are created once, when the player's state is loaded, and kept in _items by species. Each
 * opening refreshes their states from the service and scrolls to the last species on offer. A
 * click on such a species opens a video, whose callback makes the purchase, shows the unlock popup
 * over this one and announces it. When an unlock is closed, the states are read again.
 */
using Zk;

namespace Game.Controllers.UI;

/// <summary>The collection: every species in the order of unlocking. A video buys one that was declined before.</summary>
internal sealed class MonstersPopupController : BasePopupController
{
    private readonly MonstersPopupView _view;
    private readonly MonstersPopupSettings _settings;
    private readonly MonstersService _monstersService;
    private readonly IPopupsManager _popupsManager;
    private readonly GameModel _gameModel;
    private readonly Dictionary<MonsterType, MonstersPopupItemView> _items = [];

    public MonstersPopupController(
        MonstersPopupView view,
        MonstersPopupSettings settings,
        MonstersService monstersService,
        IPopupsManager popupsManager,
        GameModel model) : base(view)
    {
        _view = view;
        _settings = settings;
        _monstersService = monstersService;
        _popupsManager = popupsManager;
        _gameModel = model;

        view.CloseClicked.AddListener(Close);
        AddListener(GameEvents.PlayerStateLoaded, CreateItems);
        AddListener(MonsterEvents.UnlockClosed, ShowStates);
    }

    protected override void OnPopupShown()
    {
        _view.ShowTween();
        AD.OpenPlaqueByLevel(AD.AdNames.GameFail, _gameModel.LevelNumber + 1);
        ShowStates();

        // In a queue of owned, unlocked, owned, unlocked, locked, this picks the fourth. With none
        // on offer it yields the enum's default, which the check below expects to be Unknown.
        var offered = _monstersService.GetUnlockQueue().LastOrDefault(IsOffered);
        if (offered != MonsterType.Unknown)
            ScrollTo(_items[offered]);
    }

    private bool IsOffered(MonsterType type) => _monstersService.GetMonsterState(type) == MonsterProgressState.Unlocked;

    private void CreateItems()
    {
        // The state may be loaded more than once, and adding a species to the dictionary again
        // would throw.
        if (_items.Count > 0)
            return;

        var queue = _monstersService.GetUnlockQueue();
        Log.Error($"=LENGTH=>{queue.Length}");
        foreach (var type in queue)
        {
            var item = _settings.ButtonPrefab.Instantiate(_view.ButtonsContainer);
            item.SetSprite(_monstersService.GetMonsterSprite(type));
            item.Clicked.AddListener(() => OnItemClicked(type));
            _items.Add(type, item);
        }
    }

    private void ShowStates()
    {
        foreach (var (type, item) in _items)
            item.SetState(_monstersService.GetMonsterState(type));
    }

    private void ScrollTo(MonstersPopupItemView item)
    {
        // Measured once, before the tween starts to move the content.
        var target = _view.GetTargetPosition(item.Transform, _settings.ScrollOffsetY);
        StartCoroutine(Tweener.TweenValue(
            _view.GetContentPosition(), target, _settings.ScrollDuration, Easing.CircOut, _view.SetContentPosition));
    }

    private void OnItemClicked(MonsterType type)
    {
        Log.Error($"state{_monstersService.GetMonsterState(type)}");
        // The state is asked for afresh, since it may have changed after the item was drawn.
        // Without a video the click does nothing, not even raise Click.
        if (!IsOffered(type) || !AD.IsVideoReady(AD.AdNames.Skin))
            return;

        DispatchEvent(GameEvents.Click);
        AD.OpenVideo(AD.AdNames.Skin, again => OnVideoPlayed(type, again));
    }

    private void OnVideoPlayed(MonsterType type, bool again)
    {
        if (again)
            DispatchEvent(TouchEvents.ShowAgainReward);
        // The purchase comes first, so the popup and the listeners to Purchased follow one already
        // made and saved.
        _monstersService.PurchaseAndSave(type);
        _popupsManager.ShowPopupAdditive(PopupType.MonsterUnlock, new MonsterUnlockData(type, IsFree: true));
        // Only this item has changed, so the others are not redrawn.
        _items[type].SetState(MonsterProgressState.Owned);
        DispatchEvent(MonsterEvents.Purchased);
    }

    private void Close()
    {
        // Ignores a close request while the view is not interactable. HidePopup is handed to the
        // tween as its callback, not called here.
        if (_view.IsInteractable)
            _view.HideTween(HidePopup);
    }
}
