/*
 * Drives the debug panel and the debug console as a player would, in a game booted with the
 * development profile. A test boots the game, opens the panel with the settings event where it
 * needs it, works the controls, and then reads the model, the log or the views. The properties
 * look the views up in the context on each use, so the tests touch them only after Boot.
 */
using Critterfold.Content;
using Game.Features.Debugging;

namespace Critterfold.Game.Tests;

public sealed class DebugPanelTests() : RunningGameTest(new WorldOptions { Profile = Profile.Development })
{
    private readonly ScriptedMediation _sdk = new();

    private DebugPanelView Panel => Context.GetInstance<DebugPanelView>();

    private DebugConsoleView Console => Context.GetInstance<DebugConsoleView>();

    // Positions in this list stand for particular switches: the tests take 0 as hiding the
    // interface, 1 as aggressive enemies and 2 as the caption, so reordering the panel's switches
    // breaks them.
    private List<Switcher> Switchers => Panel.SceneObject.FindAll<Switcher>();

    [Fact]
    public void The_settings_button_opens_the_panel_in_place_of_the_banner_and_its_buttons_open_the_console_and_close_it()
    {
        // Set before Boot so that the game starts with the scripted mediation, whose recorded
        // calls are read below.
        World.Mediation = _sdk;
        Boot();
        _sdk.Raise(AdFormat.Banner, on => on.Loaded);
        Raise(GameEvents.SettingsClicked);
        Assert.Equal((true, "hide Banner"), (Panel.IsActiveSelf(), _sdk.Calls[^1]));

        Press(Panel._consoleButton);
        Assert.True(Console.IsActiveSelf());
        Console.Hide();
        Press(Panel._closeButton);
        Assert.False(Panel.IsActiveSelf());
    }

    [Fact]
    public void A_switch_ignores_presses_only_while_it_slides_and_reset_turns_every_switch_off_and_the_balls_to_none()
    {
        Boot();
        Raise(GameEvents.SettingsClicked);
        var (hideInterface, aggressiveEnemies) = (Switchers[0], Switchers[1]);

        Press(hideInterface);
        // Tap skips the wait in Press and lands while the switch still slides; had it counted, the
        // interface would be on again.
        Tap(hideInterface);
        Assert.False(Model.IsEnabledUI);
        Press(hideInterface);
        Assert.True(Model.IsEnabledUI);

        Press(hideInterface);
        Press(aggressiveEnemies);
        World.Run(() => Panel._ballsSlider._slider.Value = 0.9f);
        Assert.NotEqual(0, Model.BallsCounter);
        Press(Panel._resetButton);
        Assert.Equal((true, false, 0), (Model.IsEnabledUI, Model.IsAggressiveEnemies, Model.BallsCounter));
        Assert.DoesNotContain(Switchers, switcher => switcher.IsEnabled);
    }

    [Fact]
    public void Every_control_gives_a_pulse_though_the_player_has_switched_vibration_off()
    {
        Boot();
        Model.SwitchVibration();
        Raise(GameEvents.SettingsClicked);
        var pulses = new List<int>();
        // The close button comes last because it takes the panel down. The count is cumulative, so
        // each press must add exactly one pulse.
        foreach (var control in (Component[])[Switchers[1], Panel._skyColorButtons[2], Panel._regularLevelButtons[1],
            Panel._resetButton, Panel._consoleButton, Panel._closeButton])
        {
            Press(control);
            pulses.Add(Logged.Count(entry => entry.Message.EndsWith("vibrate 25 ms at 64", StringComparison.Ordinal)));
        }

        Assert.Equal([1, 2, 3, 4, 5, 6], pulses);
    }

    [Fact]
    public void The_balls_slider_gives_the_hero_as_many_balls_and_the_counter_hears_of_it()
    {
        Boot();
        var heard = 0;
        On(GameEvents.UpdateBallsBalance, () => heard++);

        // 2.6 is rounded to 3, which becomes both the current count and the ball level.
        World.Run(() => Panel.BallsChanged.Invoke(2.6f));

        Assert.Equal((3, 3, 1), (Model.BallsCounter, Model.BallLevel, heard));
    }

    [Fact]
    public void The_caption_is_up_with_its_text_from_each_load_while_its_switch_is_on_and_fades_when_the_hero_fails()
    {
        Boot();
        var caption = Context.GetInstance<CreativeTextView>();
        Assert.False(caption.IsActiveSelf());

        Raise(GameEvents.SettingsClicked);
        Press(Switchers[2]);
        Assert.True(caption.IsActiveSelf());
        Raise(LevelEvents.Failed);
        StepSeconds(2);
        Assert.False(caption.IsActiveSelf());

        // The text changes while the caption is down; the next load brings it back with the new
        // text, as the switch is still on.
        Context.GetInstance<CreativeTextSettings>().Text = "Ready?";
        Raise(LevelEvents.Loaded);
        Assert.Equal((true, "Ready?"), (caption.IsActiveSelf(), caption._textField.Text));
    }

    [Fact]
    public void The_console_opens_on_an_error_keeps_whole_recent_lines_and_empties_on_clear()
    {
        Boot();
        Console.Hide();
        // Each line takes 40 characters with its line break, 16,000 in all, so about half must go.
        // The check on the start of the text then shows that no line was cut in two.
        for (var line = 0; line < 400; line++)
            Log.Info($"line {line:000} {new string('x', 30)}");
        Step();
        Assert.False(Console.IsActiveSelf());
        Log.Error("the end");
        Step();

        var text = Console._text.Text;
        Assert.True(Console.IsActiveSelf());
        Assert.InRange(text.Length, 7000, 8000);
        Assert.StartsWith("line ", text);
        Assert.EndsWith("line 399 xxxxxxxxxxxxxxxxxxxxxxxxxxxxxx\nthe end\n", text);

        // Tap rather than Press, which would hide the console first.
        Tap(Console._clearButton);
        Assert.Equal("", Console._text.Text);
    }

    // Routine errors open the console, which may then lie over the control; a switch slides for a while.
    private void Press(Component control)
    {
        StepSeconds(0.3f);
        Console.Hide();
        Tap(control);
    }
}
