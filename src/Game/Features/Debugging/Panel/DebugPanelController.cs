/*
 * Connects the panel's signals to the model, the caption settings and the game's events. The
 * constructor creates the switches and subscribes to the view, and from then on the handlers do
 * the work. They write the new value first and dispatch events afterwards, because listeners read
 * the model and the settings when the event arrives. The switches are kept in a list so that Reset
 * can turn them off together.
 */
namespace Game.Features.Debugging;

/// <summary>Applies the debug panel's controls to the running game.</summary>
internal sealed class DebugPanelController : Controller
{
    private readonly DebugPanelView _view;
    private readonly DebugSettings _settings;
    private readonly CreativeTextView _creativeTextView;
    private readonly GameModel _model;
    private readonly CreativeTextSettings _creativeText;
    private readonly IVibrationManager _vibrationManager;
    private readonly List<Switcher> _switchers = [];

    public DebugPanelController(
        DebugPanelView view,
        DebugConsoleView consoleView,
        DebugSettings settings,
        CreativeTextView creativeTextView,
        GameModel model,
        CreativeTextSettings creativeText,
        IVibrationManager vibrationManager)
    {
        _view = view;
        _settings = settings;
        _creativeTextView = creativeTextView;
        _model = model;
        _creativeText = creativeText;
        _vibrationManager = vibrationManager;

        view.SkyColorPressed.AddListener(OnSkyColorPressed);
        // Switches are instantiated under their parent in the order of these calls.
        AddSwitcher(DebugVariable.HideInterface, "Hide Interface:");
        AddSwitcher(DebugVariable.AggressiveEnemies, "Aggressive Enemies:");
        AddSwitcher(DebugVariable.CreativeText, "Creative Text:");
        view.TextChanged.AddListener(OnTextChanged);
        view.HeroSpeedChanged.AddListener(OnHeroSpeedChanged);
        view.BallsChanged.AddListener(OnBallsChanged);
        view.RegularLevelChanged.AddListener(level => LoadLevel(level, LevelType.Regular));
        view.CreativeLevelChanged.AddListener(level => LoadLevel(level, LevelType.Creative));
        view.ClosePressed.AddListener(() => SetVisible(view, false));
        view.ConsolePressed.AddListener(() => SetVisible(consoleView, true));
        view.ResetPressed.AddListener(Reset);
        AddListener(GameEvents.SettingsClicked, Show);
    }

    private void AddSwitcher(DebugVariable variable, string caption)
    {
        var switcher = _settings.SwitcherPrefab.Instantiate(_view.SwitchersParent);
        switcher.SetText(caption);
        switcher.SetValue(false);
        // The variable is captured here, so one handler serves all the switches.
        switcher.Changed.AddListener(value => OnSwitcherChanged(variable, value));
        _switchers.Add(switcher);
    }

    private void Show()
    {
        _view.SceneObject.SetActive(true);
        // BannersController listens for this event and takes the banner off the screen.
        DispatchEvent(GameEvents.DebugPanelShown);
    }

    private void SetVisible(Component view, bool isVisible)
    {
        view.SceneObject.SetActive(isVisible);
        Vibrate();
    }

    private void OnSwitcherChanged(DebugVariable variable, bool value)
    {
        switch (variable)
        {
            case DebugVariable.AggressiveEnemies: _model.IsAggressiveEnemies = value; break;
            case DebugVariable.CreativeText: _creativeText.IsEnabled = value; break;
            // The switch says hide and the model says enabled, hence the negation: off means that
            // the interface is shown.
            case DebugVariable.HideInterface: _model.IsEnabledUI = !value; break;
        }

        Vibrate();
        // The restart makes the change visible: CreativeTextController and FpsCounterController
        // read these values again on that event.
        Restart();
    }

    private void OnTextChanged(string text)
    {
        // Stored for the next level load or restart, when the caption is set from the settings
        // again, and shown at once through the view.
        _creativeText.Text = text;
        _creativeTextView.SetText(text);
    }

    /// <summary>
    /// Never below normal speed. This also covers the panel's reset, which signals the handle's
    /// position: 0.3 becomes 1.
    /// </summary>
    private void OnHeroSpeedChanged(float value) => _model.HeroDebugSpeedMultiplier = Math.Max(value, 1);

    private void OnBallsChanged(float value)
    {
        // Both the current count and the ball level get the rounded number, before the event
        // announces the new balance.
        _model.BallsCounter = _model.BallLevel = (int)MathF.Round(value);
        DispatchEvent(GameEvents.UpdateBallsBalance);
    }

    private void OnSkyColorPressed(int index)
    {
        DispatchEvent(GameEvents.EnvironmentPresetChanged, index);
        Vibrate();
    }

    private void LoadLevel(int level, LevelType type)
    {
        // The level is a button's index, so it counts from 0 as the model does. Level and type
        // must both be set before Load is dispatched.
        _model.SetDebugLevel(level);
        _model.LevelType = type;
        Vibrate();
        DispatchEvent(LevelEvents.Load);
        Restart();
    }

    private void Reset()
    {
        foreach (var switcher in _switchers)
        {
            switcher.SetValue(false);
            // SetValue raises no signal, so the handler is reached by raising it here. Each switch
            // therefore also vibrates and restarts the level.
            switcher.Changed.Invoke(false);
        }

        _view.Reset();
        Vibrate();
    }

    private void Restart()
    {
        DispatchEvent(LevelEvents.Restart);
        DispatchEvent(GameEvents.Flash);
    }

    // Whatever the player's switch says.
    private void Vibrate() => _vibrationManager.PlayVibration(VibrationType.Medium);
}
