/*
 * Keeps its own record of how the level stands, built from game events, and compares it with the
 * model, the popups and the home screen. Event listeners check each transition as it arrives, and
 * a handler after every step checks the state that holds between events. Both report through one
 * method that only notes the foul; the step handler then throws it, with a snapshot of the game.
 * Watch has to be called before the events of interest, since the record starts with no win, loss
 * or claim.
 */
namespace Critterfold.Playtest;

/// <summary>Watches a game for what no input may bring about. A foul is thrown from the step in which it happens.</summary>
internal sealed class Referee : Controller
{
    private const float SecondsToSettle = 0.6f;

    private readonly GameSession _game;
    private readonly GameModel _model;
    private readonly IPopupsManager _popups;
    private bool _isWon;
    private bool _isLost;
    private bool _isClaimed;
    private float _homeSince = Time.Realtime;
    /// <summary>
    /// First broken rule, or null. Nothing clears it, so once set, each later step throws again.
    /// </summary>
    private string? _foul;

    private Referee(GameSession game)
    {
        (_game, _model, _popups) = (game, game.Model, game.Get<IPopupsManager>());

        // Ahead of the game's own listeners, to see the state that each event meets.
        SetEventsPriority(ControllerEventPriority.High);
        // A price equal to the whole balance passes, but a price of 0 is a foul, whereas a claim
        // of 0 below is allowed.
        AddListener(GameEvents.GemsSpent, price => Require(price > 0 && price <= _model.GemsBalance, $"{price} gems were spent"));
        AddListener(RewardsEvents.Claim, claim => Require(claim.Amount >= 0, $"{claim.Amount} gems were paid"));
        AddListener(LevelEvents.Started, () => Require(!_isWon && !_isLost, "a finished level was started"));
        AddListener(LevelEvents.Completed, () => End(ref _isWon));
        AddListener(LevelEvents.Failed, () => End(ref _isLost));
        AddListener(LevelEvents.Revive, OnRevive);
        AddListener(LevelEvents.Restart, OnRestart);
        AddListener(LevelEvents.Next, OnNext);
        // The only place that clears a win or its claim: until a level loads, another start or
        // restart after a win is a foul.
        AddListener(LevelEvents.Loaded, () => _isWon = _isLost = _isClaimed = false);
    }

    public static void Watch(GameSession game)
    {
        var referee = new Referee(game);
        ((Controller)referee._popups).AddController(referee);
        // Without this subscription, fouls from the listeners would be noted but never thrown.
        game.Stepped += referee.OnStepped;
    }

    private void End(ref bool outcome)
    {
        // Either flag blocks both endings, so a win after a loss needs a revive, restart or load
        // in between.
        Require(!_isWon && !_isLost, "a level ended twice");
        outcome = true;
    }

    private void OnRevive()
    {
        Require(_isLost, "a hero who had not lost was revived");
        _isLost = false;
    }

    private void OnRestart()
    {
        Require(!_isWon, "a won level was restarted");
        _isLost = false;
    }

    private void OnNext()
    {
        // The win stays set after it is claimed, so the second flag is what catches a repeated
        // Next.
        Require(_isWon && !_isClaimed, "a level was left without a win of its own");
        _isClaimed = true;
    }

    private void OnStepped()
    {
        Require(_model.GemsBalance >= 0, "the balance is negative");
        Require(_model.HeroState != HeroState.Running || _popups.IsEmpty(), "the hero runs behind a popup");
        CheckHomeScreen();
        if (_foul != null)
        {
            throw new PlaytestException(
                $"After {_game.Seconds:0.00} s {_foul}: level {_model.LevelNumber + 1} is {_model.LevelState}, "
                + $"with {_model.GemsBalance} gems, and the popup is {Pressable.TopPopup()?.GetType().Name ?? "none"}.");
        }
    }

    /// <summary>
    /// Whatever came before, a level that waits undisturbed for its start has its buttons and its normal speed.
    /// </summary>
    private void CheckHomeScreen()
    {
        // Each disturbed step restarts the wait: if the last popup is seen at 10.0 s, the checks
        // below begin at about 10.6 s.
        if (_model.LevelState != LevelState.Idle || !_popups.IsEmpty() || Zk.ExitGameManager.showExit)
            _homeSince = Time.Realtime;
        if (Time.Realtime - _homeSince < SecondsToSettle)
            return;

        Require(Time.Scale == 1, "time does not run at its normal speed");
        Require(_game.Get<SettingsButtonView>().SceneObject.ActiveSelf, "the settings button is missing");
        Require(_game.Get<GemsBalanceView>().SceneObject.ActiveSelf, "the balance is missing");
        // LevelNumber counts from 0, so the first level alone may lack this button.
        Require(_game.Get<UpgradesView>().SceneObject.ActiveSelf || _model.LevelNumber == 0, "the upgrade button is missing");
    }

    private void Require(bool holds, string foul)
    {
        // Keeps the earliest foul; later ones are dropped.
        if (!holds)
            _foul ??= foul;
    }
}
