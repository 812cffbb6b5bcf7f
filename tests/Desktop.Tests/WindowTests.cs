/*
 * Starts the built game as a process of its own on a virtual X display, acts on its window through
 * xdotool, X messages and signals, and judges it by its error output, its exit code and the files
 * it leaves. Start returns once the first picture is reported, so a test can act straight away;
 * tests that need other variables, or expect no picture, build GameProcess themselves. Expect
 * waits for a line and so keeps the steps in order. The display and the folder are new for each
 * test and outlive the games in it.
 */
namespace Critterfold.Desktop.Tests;

/// <summary>The real program in a real window.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly VirtualDisplay _display = new();
    private readonly TemporaryFolder _folder = new();

    public void Dispose()
    {
        _display.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData("release"), InlineData("editor")]
    public void Instant_clicks_all_arrive_and_the_window_resizes_and_closes(string profile)
    {
        using var game = Start(profile: profile);
        var window = _display.FindWindow();
        Assert.Equal(DesktopGame.Title, _display.ClassOf(window));

        _display.Xdotool($"mousemove --window {window} 90 160 click --repeat 20 --delay 0 1");
        _display.Xdotool($"windowsize {window} 800 320");
        // Waiting here makes sure that the next click is read against the new size. The picture
        // keeps 9 to 16, so a height of 320 gives a width of 180.
        game.Expect("picture 180x320 in 800x320");
        _display.Xdotool($"mousemove --window {window} 445 240 click 1");
        // The margin is (800 - 180) / 2 = 310 and a pixel is 1080 / 180 = 6 units: (445 - 310) * 6
        // = 810 across and (320 - 240) * 6 = 480 up from the bottom.
        game.Expect("press at 810,480");
        _display.PressCloseButton(window);

        Assert.Equal(0, game.WaitForExit());
        // Twenty quick clicks and the one after the resize; a lost or merged click would make it
        // fewer.
        Assert.Equal(21, game.Errors.Count(line => line.Contains("press at")));
        Assert.DoesNotContain(game.Errors, line => line.StartsWith("Exception"));
    }

    [Fact]
    public void Under_a_window_manager_each_click_arrives_once()
    {
        _display.StartWindowManager();
        using var game = Start();
        var window = _display.FindWindow();

        // As fast as a thumb taps. A manager that grabs clicks runs instant ones together, and no hand makes those.
        _display.Xdotool($"mousemove --window {window} 90 160 click --repeat 10 --delay 50 1");
        // A last click at another place marks the end: once it is reported, the ten before it have
        // had their turn. At 3 units a pixel it lands at 300 * 3 = 900 and (640 - 600) * 3 = 120.
        _display.Xdotool($"mousemove --window {window} 300 600 click 1");
        game.Expect("press at 900,120");
        _display.PressCloseButton(window);

        Assert.Equal(0, game.WaitForExit());
        // Ten and one. A click passed on twice, by the manager's grab and again by its replay,
        // would make it more.
        Assert.Equal(11, game.Errors.Count(line => line.Contains("press at")));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_click_after_a_press_let_go_of_while_minimised_arrives(bool isFocusGivenBackByTheClick)
    {
        _display.StartWindowManager();
        using var game = Start();
        var window = _display.FindWindow();

        _display.Xdotool($"mousemove --window {window} 90 160 mousedown 1");
        game.Expect("press at 270,1440");
        // Taken before the window is minimised, to tell later when it is back in its place.
        var place = _display.PlaceOf(window);
        _display.Xdotool($"windowminimize {window}");
        game.Expect("suspended");
        // The window is off the screen by now, so the release does not reach it and the game last
        // saw the button down.
        _display.Xdotool("mouseup 1");
        _display.Xdotool($"windowmap {window}");
        game.Expect("resumed");

        // The manager slides the window back from its icon after giving it focus; a click aimed at it on the way misses it.
        Assert.True(SpinWait.SpinUntil(() => _display.PlaceOf(window) == place, GameProcess.Patience));
        // A second game takes the focus, so the click itself has to give it back. It needs a
        // folder of its own, as a game is turned away from one in use.
        using var rival = isFocusGivenBackByTheClick ? Start(Path.Combine(_folder.Path, "rival")) : null;
        if (rival != null)
            game.Expect("suspended");
        // Two clicks at different places show which arrives first. If this one were lost, the next
        // press reported would be the second, at 270,1440.
        _display.Xdotool($"mousemove --window {window} 300 600 click 1");
        _display.Xdotool($"mousemove --window {window} 90 160 click 1");
        Assert.Contains("press at 900,120", game.Expect("press at"));
    }

    [Fact]
    public void Losing_focus_suspends_the_game_until_it_comes_back()
    {
        using var game = Start();
        using var rival = Start(Path.Combine(_folder.Path, "rival"));
        game.Expect("suspended");

        rival.Signal("TERM");
        // Both windows bear the same title, so the rival must be gone before the search by name.
        // No window manager runs here to hand the focus back, so it is given outright.
        rival.WaitForExit();
        _display.Xdotool($"windowfocus {_display.FindWindow()}");
        game.Expect("resumed");
    }

    [Fact]
    public void A_window_destroyed_by_another_program_quits_in_order()
    {
        using var game = Start();
        _display.Xdotool($"windowclose {_display.FindWindow()}");

        // The last lines of output go into the message, as the exit code alone would not tell why
        // it failed.
        Assert.True(game.WaitForExit() == 0, string.Join('\n', game.Errors.TakeLast(12)));
        Assert.Contains(game.Errors, line => line.Contains("destroyed by another program"));
    }

    [Fact]
    public void A_display_that_goes_away_ends_the_game_at_once_and_says_so()
    {
        using var game = Start();
        _display.Stop();

        // Unlike a destroyed window, which ends with 0, a lost display counts as a failure.
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(game.Errors, line => line.Contains("connection to the display was lost"));
    }

    [Theory]
    [InlineData("TERM"), InlineData("INT")]
    public void A_signal_quits_in_order(string signal)
    {
        using var game = Start();
        game.Signal(signal);
        Assert.Equal(0, game.WaitForExit());
    }

    [Fact]
    public void The_machines_language_changes_nothing_even_where_the_environment_asks_for_it()
    {
        // The variables turn the runtime's language data on and ask for German, which writes a
        // decimal comma where the invariant culture writes a point.
        using var game = new GameProcess(
            _display.Name, ["--data-dir", _folder.Path, "--size", "360x640", "--verbose"],
            ("DOTNET_SYSTEM_GLOBALIZATION_INVARIANT", "0"), ("LC_ALL", "de_DE.UTF-8"));
        try
        {
            game.Expect("app_home_show");
        }
        catch (TimeoutException) when (game.Errors.Any(line => line.Contains("ICU")))
        {
            // Reached only if the output names ICU, the library that holds the language data; any
            // other timeout still fails the test.
            Assert.Skip("Without the system's language library the runtime knows no language but the invariant.");
        }
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Errors, line => line.StartsWith("Exception"));
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_turned_away()
    {
        using var first = Start();
        // The first game has shown its picture by now and so holds the folder. Start would not do
        // for the second, as it waits for a picture that never comes.
        using var second = new GameProcess(_display.Name, ["--data-dir", _folder.Path]);
        Assert.Equal(1, second.WaitForExit());
        Assert.Contains(_folder.Path, Assert.Single(second.Errors));
    }

    [Fact]
    public void An_old_graphics_driver_is_one_sentence()
    {
        // Mesa then reports version 2.1, below the 3.3 that the message has to name.
        using var game = new GameProcess(_display.Name, ["--data-dir", _folder.Path], ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("OpenGL 3.3", Assert.Single(game.Errors));
    }

    [Fact]
    public void A_damaged_save_is_reported_on_a_terminal_that_is_otherwise_quiet()
    {
        // The text breaks off after the colon, so it cannot be parsed as JSON.
        File.WriteAllText(Path.Combine(_folder.Path, "prefs.json"), "{\"cut\": ");

        // A sound library that the machine may hold, such as PipeWire's without its server, writes to the same terminal
        // as the sound starts; a device of the game's own keeps the terminal to what the game says.
        using var game = new GameProcess(
            _display.Name, ["--data-dir", _folder.Path, "--size", "180x320"], ("SDL_AUDIO_DRIVER", "dummy"));
        game.Expect("prefs.json");
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        // Without --verbose the report of the damaged save has to be the only line, from start to
        // exit.
        Assert.Single(game.Errors);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_and_play_goes_on()
    {
        // A folder cannot be made below a plain file, whatever rights the user has, so this fails
        // even for root, where a read-only folder might not.
        var file = Path.Combine(_folder.Path, "file");
        File.WriteAllText(file, "");
        using var game = Start(Path.Combine(file, "below"));
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(game.Errors, line => line.Contains("cannot be written"));
    }

    [Fact]
    public void A_driver_that_gives_a_surface_no_samples_still_draws_the_pictures_that_would_have_them()
    {
        // Mesa's other software renderer refuses two samples, as any driver may; where it is not installed, the
        // variable changes nothing and the usual driver draws.
        using var game = new GameProcess(
            _display.Name,
            ["--profile", "editor", "--scene", "hats", "--data-dir", _folder.Path, "--size", "360x640", "--verbose"],
            ("GALLIUM_DRIVER", "softpipe"));
        game.Expect("picture 360x640");
        _display.Xdotool($"key --window {_display.FindWindow()} space");
        // The signal must wait for this line, or the game could quit before the picture is saved.
        game.Expect("created.");
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());

        // The editor keeps a data folder of its own inside the one given.
        var file = Path.Combine(_folder.Path, "editor", $"Media/Textures/Canvas/Hats/{Content.Hats.All[0].Prefab.Name}.png");
        var picture = Texture.Decode(file, File.ReadAllBytes(file))!;
        // Counts the alpha bytes that are fully opaque. A hat that was not drawn gives a share
        // near 0, and a background that is not clear gives one near 1.
        var opaque = picture.Pixels.ToArray().Where((value, index) => index % 4 == 3 && value == 255).Count();
        Assert.InRange((float)opaque / (picture.Width * picture.Height), 0.02, 0.5);
    }

    /// <summary>
    /// Starts a game at 360 by 640, where a window pixel is 3 screen units, and waits for its first
    /// picture. The output must be verbose, as the tests wait for lines that a quiet game leaves
    /// out.
    /// </summary>
    private GameProcess Start(string? folder = null, string profile = "release")
    {
        var game = new GameProcess(
            _display.Name, ["--profile", profile, "--data-dir", folder ?? _folder.Path, "--size", "360x640", "--verbose"]);
        game.Expect("picture 360x640");
        return game;
    }
}
