/*
 * Runs a visit from OnPopupShown, which clears the last one and deals the first keys, to the claim
 * that pays the gems and closes the popup. A press on a closed chest spends a key and takes the
 * next prize from ChestRoomService. When the keys run out, the view moves on to the offer of more
 * or, with the chests all open, to the claim. The gem total, the opened chests and the claim flag
 * are kept here, while the keys and the count of openings are in ChestRoomModel, where the service
 * reads that count.
 */
using Zk;

namespace Game.Features.ChestRoom;

/// <summary>One visit to the room: keys open chests, a video brings more keys, and the gems are claimed at the end.</summary>
internal sealed partial class ChestRoomPopupController : BasePopupController, IUpdatable
{
    private readonly ChestRoomPopupView _view;
    private readonly GameModel _gamemode;
    private readonly ChestRoomModel _model;
    private readonly ChestRoomSettings _settings;
    private readonly ChestRoomService _service;
    private readonly bool[] _chestOpenFlags;
    private long _totalPrize;
    private float _clickCooldown;
    private bool _isClaimed;

    public ChestRoomPopupController(
        ChestRoomPopupView view, GameModel gameModel, ChestRoomModel model, ChestRoomSettings settings, ChestRoomService service)
        : base(view)
    {
        _view = view;
        _gamemode = gameModel;
        _model = model;
        _settings = settings;
        _service = service;
        _chestOpenFlags = new bool[view.ItemsCount];

        if (App.LoadsSavedGame)
            model.LoadPlayerState();
        view.ItemClicked.AddListener(OnItemClicked);
        view.ClaimClicked.AddListener(OnClaimClicked);
        view.CancelClicked.AddListener(OnCancelClicked);
        AddListener(TouchEvents.ExitPressed, () => view.SetChestsVisible(false));
        AddListener(TouchEvents.ExitClose, () => view.SetChestsVisible(true));
    }

    public void Update(float deltaTime)
    {
        // Runs down while the popup is hidden too, which does no harm, as showing it sets the
        // cooldown to 0.
        _clickCooldown -= deltaTime;
        if (!IsPopupShown)
            return;

        _view.TurnRays(_settings.RaysSpeedA * deltaTime, _settings.RaysSpeedB * deltaTime);
        // The sine swings between -1 and 1, so an amplitude of 5 turns the closed chests from -5
        // to 5 degrees and back.
        _view.ShakeClosedChests((float)Math.Sin(Time.PreciseElapsed * _settings.ShakeSpeed) * _settings.ShakeAmplitude);
    }

    protected override void OnInitialized()
    {
        CreateController<CtaButtonController>(_view.ClaimXButton, RewardedVideoTrigger.ChestRoomCoinsDoubled)
            .Success.AddListener(OnClaimMultipliedClicked);
        CreateController<CtaButtonController>(_view.MoreKeysButton, RewardedVideoTrigger.ChestRoomMoreKeys)
            .Success.AddListener(OnMoreKeysClicked);
    }

    protected override void OnPopupShown()
    {
        (_totalPrize, _clickCooldown, _isClaimed) = (0, 0, false);
        _model.Clear();
        _view.Show();
        // The service was built before the constructor loaded the saved iteration, and a finished
        // visit raises it, so the generator needs its seed again. A visit begun anew then draws
        // the same gems in the same order.
        _service.ResetRandomizers();
        Array.Clear(_chestOpenFlags);
        SetKeysBalance(_settings.KeysForOpenRoom);
        InitBestPrize();
        DispatchEvent(ChestRoomEvents.Enter);
        DispatchEvent(GameEvents.Flash);

        Log.Error("========宝藏界面");
        if (GameTest.isOppoChanel)
            OpenInterstitial(AD.AdNames.ExtraWin);
    }

    private void InitBestPrize() => _view.ShowBestPrize(_service.GetBestPrize());

    private void OnItemClicked(int index)
    {
        if (_clickCooldown > 0 || _model.KeysBalance <= 0 || _chestOpenFlags[index])
            return;

        // Must come before Collect and the count below: the service tests ChestsOpened + 1, so
        // with two chests open it decides the third opening.
        var prize = _service.GetPrize();
        DispatchEvent(ChestRoomEvents.ChestOpened);
        Collect(prize);
        _view.OpenChest(index, prize);
        _chestOpenFlags[index] = true;
        SetKeysBalance(_model.KeysBalance - 1);
        _clickCooldown = _settings.ClickCooldownTime;
        _model.ChestsOpened++;

        // With 9 chests and 3 keys a time, the third and sixth openings lead to the offer of keys
        // and the ninth to the claim.
        if (_model.KeysBalance == 0 && _model.ChestsOpened >= _view.ItemsCount)
            OfferClaim();
        else if (_model.KeysBalance == 0)
            _view.SetState(ChestRoomState.MoreKeys);

        // After the change of state, which stops the view's routines.
        if (prize.IsBestPrize)
            _view.FadeBestPrize();
    }

    private void Collect(ChestRoomPrizeData prize)
    {
        _totalPrize += prize.Value;
        if (prize.IsBestPrize)
        {
            PlayFireworksFX();
            _model.IsBestPrizeClaimed = true;
        }

        DispatchEvent(prize.IsBestPrize ? ChestRoomEvents.BestPrizeCollected : ChestRoomEvents.RegularPrizeCollected);
    }

    private void OnMoreKeysClicked() => NextFrameCall(() =>
    {
        // The offer only appears at a balance of 0, so setting the balance loses no keys.
        SetKeysBalance(_settings.KeysFromRewardedVideo);
        _view.SetState(ChestRoomState.Picking);
        DispatchEvent(ChestRoomEvents.MoreKeysReceived);
    });

    private void SetKeysBalance(int keys)
    {
        _model.KeysBalance = keys;
        _view.SetKeysBalance(keys);
    }

    private void PlayFireworksFX()
    {
        _view.PlayFireworks();
        DispatchEvent(GameEvents.FireworksShot);
        DelayedCall(_settings.FireworksLifetime, () => DispatchEvent(GameEvents.FireworksExplosion));
    }

    /// <summary>
    /// LevelNumber starts at 0, so level 4 is passed on as 5.
    /// </summary>
    private void OpenInterstitial(string adName) => AD.OpenPlaqueByLevel(adName, _gamemode.LevelNumber + 1);
}
