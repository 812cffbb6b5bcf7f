/*
 * Level and chest room events show or hide the counter, and gem events change its number. The
 * model holds the real balance, while _balance holds the number last drawn, so a count interrupted
 * halfway goes on from what is on screen. Loading a player's state draws the balance at once; an
 * update or a spend counts towards it.
 */
namespace Game.Controllers.UI;

/// <summary>Shows the gem balance outside the run, and takes spent gems from it.</summary>
internal sealed class GemsBalanceController : Controller
{
    private readonly GemsBalanceView _view;
    private readonly GameModel _model;
    private readonly GemsCounterSettings _settings;
    private long _balance;

    public GemsBalanceController(GemsBalanceView view, GameModel model, GemsCounterSettings settings)
    {
        _view = view;
        _model = model;
        _settings = settings;

        AddListener(LevelEvents.Restart, Show);
        AddListener(LevelEvents.Loaded, Show);
        AddListener(LevelEvents.Completed, Show);
        AddListener(ChestRoomEvents.Exit, Show);
        AddListener(LevelEvents.Started, () => view.HideTween());
        AddListener(ChestRoomEvents.Enter, () => view.HideTween());
        AddListener(GameEvents.PlayerStateLoaded, () => Draw(model.GemsBalance));
        AddListener(GameEvents.GemsBalanceUpdated, CountToBalance);
        AddListener(GameEvents.GemsSpent, OnGemsSpent);
    }

    private void Show() => _view.SetVisibility(_model.IsEnabledUI);

    private void OnGemsSpent(long amount)
    {
        // The debit comes first because CountToBalance reads its target from the model.
        _model.DebitGems(amount);
        CountToBalance();
    }

    // A float would end the count beside any balance above sixteen million.
    private void CountToBalance()
    {
        var (start, target) = (_balance, _model.GemsBalance);
        // Two counts running together would draw over each other. With 100 drawn and 150 in the
        // model, an eased progress of 0.5 draws 125.
        StopAllCoroutines();
        StartCoroutine(Tweener.TweenUnscaled(_settings.ChangeDuration, Easing.QuadOut, progress =>
            Draw((long)Math.Round(double.Lerp(start, target, progress)))));
    }

    private void Draw(long balance) => _view.SetValue(_balance = balance, _settings.BalanceFormatter);
}
