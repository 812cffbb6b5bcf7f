/*
 * Gathers the panel's input field, sliders and buttons and passes their events on as signals, so
 * that the controller need not know the controls. OnStart sets the defaults and then connects
 * everything. Buttons that come in arrays share one signal, which carries the index of the pressed
 * button. Reset returns to the same defaults and raises the sky and slider signals itself.
 */
namespace Game.Features.Debugging;

/// <summary>The debug panel's controls. Its controller adds the switches.</summary>
internal sealed class DebugPanelView : Component
{
    public const string DefaultCreativeText = "Can you defeat the enemy?";

    internal required InputField _inputField;
    internal required Layout _mainLayout;
    internal required Layout _switchersLayout;
    internal required DebugSlider _heroSpeedSlider;
    internal required DebugSlider _ballsSlider;
    internal required Button[] _skyColorButtons;
    internal required Button[] _regularLevelButtons;
    internal required Button[] _creativeLevelButtons;
    internal required Button _resetButton;
    internal required Button _consoleButton;
    internal required Button _closeButton;

    public Signal<string> TextChanged { get; } = new();
    public Signal<int> SkyColorPressed { get; } = new();
    public Signal<float> HeroSpeedChanged { get; } = new();
    public Signal<float> BallsChanged { get; } = new();
    public Signal<int> RegularLevelChanged { get; } = new();
    public Signal<int> CreativeLevelChanged { get; } = new();
    public Signal ResetPressed { get; } = new();
    public Signal ConsolePressed { get; } = new();
    public Signal ClosePressed { get; } = new();

    /// <summary>
    /// The controller instantiates its switches under this transform.
    /// </summary>
    public Transform SwitchersParent => _switchersLayout.Transform;

    /// <summary>Puts the controls back, and signals them: the sliders by their handles' positions, from 0 to 1.</summary>
    public void Reset()
    {
        ResetControls();
        // Index 0 is what the first sky button sends.
        SkyColorPressed.Invoke(0);
        HeroSpeedChanged.Invoke(_heroSpeedSlider.Value);
        BallsChanged.Invoke(_ballsSlider.Value);
    }

    protected override void OnEnable()
    {
        // The switches are added at run time, so both layouts are rebuilt whenever the panel is
        // enabled, the one that holds the switches first.
        _switchersLayout.Rebuild();
        _mainLayout.Rebuild();
    }

    protected override void OnStart()
    {
        // Runs before the connections below, so filling in the defaults at the start sends nothing
        // through the panel's signals.
        ResetControls();
        _inputField.Changed += TextChanged.Invoke;
        _heroSpeedSlider.ValueChanged.AddListener((float speed) => HeroSpeedChanged.Invoke(speed));
        _ballsSlider.ValueChanged.AddListener((float balls) => BallsChanged.Invoke(balls));
        _resetButton.Clicked += ResetPressed.Invoke;
        _consoleButton.Clicked += ConsolePressed.Invoke;
        _closeButton.Clicked += ClosePressed.Invoke;
        Connect(_skyColorButtons, SkyColorPressed);
        Connect(_regularLevelButtons, RegularLevelChanged);
        Connect(_creativeLevelButtons, CreativeLevelChanged);
    }

    private static void Connect(Button[] buttons, Signal<int> signal)
    {
        // Index and button are new variables in each pass, so every handler keeps its own index.
        // The order of the array decides the meaning: the third level button sends 2.
        foreach (var (index, button) in buttons.Index())
            button.Clicked += () => signal.Invoke(index);
    }

    private void ResetControls()
    {
        // The hero's speed goes back to 1, which is normal speed, and the balls to 0.
        _inputField.Text = DefaultCreativeText;
        _heroSpeedSlider.SetValue(1);
        _ballsSlider.SetValue(0);
    }
}
