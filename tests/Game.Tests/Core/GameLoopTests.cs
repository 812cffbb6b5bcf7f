/*
 * Runs GameLoopController and LevelStateController on a real GameModel, with everything around
 * them replaced. LoopContext binds the delays and puts one Neighbours object behind the three
 * services the loop talks to. A test raises events through the context, lets time pass, and then
 * reads the model's state or the popups that Neighbours has recorded. Since Neighbours also
 * answers IsEmpty and hands out the interstitial task, a test decides when a popup counts as
 * closed and when an ad ends.
 */
namespace Critterfold.Game.Tests;

/// <summary>The loop and the level state by themselves, between a popup manager and an ad service that the test plays.</summary>
public sealed class GameLoopTests : WorldTest
{
    private readonly LoopContext _context = new();

    public GameLoopTests()
    {
        Device.Phone.Attach(World);
        Spawn(_context);
        Step(3);
    }

    private GameModel Model => _context.GetInstance<GameModel>();

    private Neighbours Outside => _context.Neighbours;

    /// <summary>
    /// The delays are those bound in LoopContext. With the interface off, a lost boss level shows
    /// Fail after the creative delay of 6 s, not Revive after the boss delay of 5 s.
    /// </summary>
    [Theory]
    [InlineData("Regular", true, true, 1, "Win"), InlineData("Bonus", true, true, 2, "Win")]
    [InlineData("Boss", true, true, 3, "Win")]
    [InlineData("Bonus", false, true, 4, "Revive"), InlineData("Boss", false, true, 5, "Revive")]
    [InlineData("Boss", false, false, 6, "Fail")]
    public void Each_ending_shows_its_popup_after_its_own_delay(
        string kind, bool isWon, bool hasInterface, float delay, string popup)
    {
        (Model.LevelType, Model.IsEnabledUI) = (Enum.Parse<LevelType>(kind), hasInterface);
        Raise(isWon ? GameEvents.BossBeaten : GameEvents.HeroDead);

        // The popup must come within 0.1 s of its delay: for a won bonus level, nothing at 1.9 s
        // and Win at 2.1 s. As the delays lie a whole second apart, using the wrong one fails.
        StepSeconds(delay - 0.1f);
        Assert.Empty(Outside.Shown);
        StepSeconds(0.2f);
        Assert.Equal([Enum.Parse<PopupType>(popup)], Outside.Shown);
    }

    [Fact]
    public void The_win_popup_waits_for_the_interstitial_and_survives_its_failure()
    {
        // The task stays open until the test ends it, like an ad still on the screen.
        var ad = new TaskCompletionSource();
        Outside.Interstitial = ad.Task;
        Raise(GameEvents.BossBeaten);
        // Longer than every win delay, so only the open ad can be holding the popup back.
        StepSeconds(5);
        Assert.Empty(Outside.Shown);

        World.Run(() => ad.SetException(new InvalidOperationException("No fill")));
        Step(2);
        Assert.Equal([PopupType.Win], Outside.Shown);
        Assert.Equal(LevelState.Completed, Model.LevelState);
        // The failure ends up in the log under the controller's name and does not stop the level
        // from completing.
        Assert.Contains(Logged, entry => entry.Message.Contains("[GameLoopController] No fill"));
    }

    [Fact]
    public void A_restart_drops_a_pending_popup()
    {
        Raise(GameEvents.BossBeaten);
        Raise(LevelEvents.Restart);
        // Without the restart the Win popup would have come in this time, as the longest win delay
        // is 3 s.
        StepSeconds(5);
        Assert.Empty(Outside.Shown);
    }

    [Fact]
    public void The_level_number_grows_only_once_the_last_popup_has_closed()
    {
        // An entry added by hand makes IsEmpty false, as an open popup would; clearing the list
        // below stands for closing it.
        Outside.Shown.Add(PopupType.ChestRoom);
        Raise(LevelEvents.Next);
        Step(5);
        Assert.Equal(0, Model.LevelNumber);

        Outside.Shown.Clear();
        Step();
        Assert.Equal(1, Model.LevelNumber);
    }

    [Fact]
    public void Only_a_tap_on_an_idle_hero_starts_the_level()
    {
        // A dead hero must not be set running by a tap; the same tap counts once the hero is idle.
        Model.HeroState = HeroState.Dead;
        Raise(GameEvents.CanvasPressed);
        Assert.Equal(LevelState.Idle, Model.LevelState);

        Model.HeroState = HeroState.Idle;
        Raise(GameEvents.CanvasPressed);
        Assert.Equal(LevelState.Gameplay, Model.LevelState);
    }

    [Fact]
    public void A_revive_returns_to_the_phase_that_failed_and_counts_an_attempt()
    {
        Raise(GameEvents.HeroDead, LevelEvents.Revive);
        Assert.Equal((LevelState.Gameplay, 1), (Model.LevelState, Model.LevelAttempt));
        // The battle's failure has to be remembered, so that the revive leads to Battle and not to
        // Gameplay as it did above.
        Raise(BattleEvents.Started, BattleEvents.Failed, LevelEvents.Revive);
        Assert.Equal((LevelState.Battle, 2), (Model.LevelState, Model.LevelAttempt));
        // A restart counts as an attempt like a revive; only a loaded level sets the count back to
        // 0.
        Raise(LevelEvents.Restart);
        Assert.Equal((LevelState.Idle, 3), (Model.LevelState, Model.LevelAttempt));
        Raise(LevelEvents.Loaded);
        Assert.Equal(0, Model.LevelAttempt);
    }

    /// <summary>
    /// Raises the events in the given order within one call, with no step between them.
    /// </summary>
    private void Raise(params VelkanEvent[] events) => World.Run(() => Array.ForEach(events, _context.DispatchEvent));

    private sealed class LoopContext : ContextBase
    {
        public Neighbours Neighbours { get; } = new();

        protected override void InstallBindings()
        {
            // Each delay has its own value, so the time at which a popup appears tells which
            // setting was used.
            BindInstance(new GameLoopSettings
            {
                WinDelay = 1,
                BonusWinDelay = 2,
                BossWinDelay = 3,
                FailDelay = 4,
                BossFailDelay = 5,
                CreativeFailDelay = 6,
            });
            BindInstance<IPopupsManager, Neighbours>(Neighbours);
            BindInstance<IRewardsService, Neighbours>(Neighbours);
            BindInstance<IInterstitialService, Neighbours>(Neighbours);
            Bind<GameModel>();
            BindController<GameLoopController>();
            BindController<LevelStateController>();
        }

        /// <summary>
        /// No test asks for a controller, so they are created here; otherwise nothing would be
        /// listening when the events are raised.
        /// </summary>
        protected override void OnInitialized() => CreateLazySingletonControllers();
    }

    /// <summary>
    /// Plays all three services from one list and one task. The members that these tests do not
    /// expect to be called throw, so an unexpected call cannot pass unnoticed.
    /// </summary>
    private sealed class Neighbours : IPopupsManager, IRewardsService, IInterstitialService
    {
        public List<PopupType> Shown { get; } = [];

        /// <summary>
        /// Already complete by default, so a win waits for its delay alone unless a test puts in a
        /// task of its own.
        /// </summary>
        public Task Interstitial { get; set; } = Task.CompletedTask;

        public bool IsEmpty() => Shown.Count == 0;

        public void ShowPopup(PopupType type, object? data = null) => Shown.Add(type);

        public WinPopupData GetWinPopupData() => default;

        public Task ShowInterstitialAsync(InterstitialPlacementType placement) => Interstitial;

        public void RegisterPopup<T>(PopupType type) where T : AbstractPopupController => throw new NotSupportedException();

        public void ShowPopupAdditive(PopupType type, object? data = null) => throw new NotSupportedException();

        public long GetDefaultLevelRewards() => throw new NotSupportedException();

        public float GetMultiplier() => throw new NotSupportedException();

        public void Initialize() => throw new NotSupportedException();
    }
}
