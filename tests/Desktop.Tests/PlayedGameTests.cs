/*
 * Plays the built program in a window on a virtual display and judges it by three things: the
 * lines it logs, the sound it records to a file and the game it saves. Save prepares a saved game
 * before Start runs the program, as the game is to find it there. Clicks go through xdotool, and
 * the tests then wait for a log line or for a change in the recording.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Critterfold.Desktop.Tests;

/// <summary>The real program played with a real pointer, heard through a recording, and killed.</summary>
public sealed class PlayedGameTests : IDisposable
{
    /// <summary>The music alone never gets this loud.</summary>
    private const float AboveMusic = 0.3f;

    /// <summary>A quarter of a second or more, whatever format the recording driver chose.</summary>
    private const int Moment = 24_000;

    /// <summary>About three seconds' worth, so that every phase of a level is disturbed.</summary>
    private const int ClicksPerDisturbance = 19;

    private const string PressUpgrade = "180 556";

    private readonly VirtualDisplay _display = new();
    private readonly TemporaryFolder _folder = new();

    /// <summary>Set CRITTERFOLD_KILLS for a longer run.</summary>
    private static int Kills => int.TryParse(Environment.GetEnvironmentVariable("CRITTERFOLD_KILLS"), out var kills) ? kills : 4;

    private string Recording => _folder["mix.raw"];
    private string Store => _folder["prefs.json"];

    /// <summary>
    /// The tests dispose their game themselves, so it has ended before its display and folder go.
    /// </summary>
    public void Dispose()
    {
        _display.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_new_player_reaches_the_second_level_with_music_and_effects()
    {
        using var game = Start();

        // The first level needs no steering, and every button that leads on lies in this column.
        var playing = Stopwatch.StartNew();
        // The player state is JSON kept as a string within the JSON of the store, so its quotes
        // are escaped in the file.
        for (var click = 0; !File.Exists(Store) || !File.ReadAllText(Store).Contains("_levelNumber\\\":1"); click++)
        {
            Assert.True(playing.Elapsed < 5 * GameProcess.Patience, "The second level was never reached.");
            // The height runs through 480, 500 and so on to 580. As 19 clicks are one more than
            // three rounds of six, each disturbance follows a click one step further on.
            Click($"180 {480 + click % 6 * 20}");
            if (click % ClicksPerDisturbance == 0)
                Disturb(game);
        }

        _display.PressCloseButton(_display.FindWindow());
        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(1, Saved("_levelNumber"));
        // The clicks may have spent the gems on an upgrade, so either one counts as progress.
        Assert.True(Saved("GemsBalance") > 0 || Saved("PowerLevel") > 1);
        Assert.DoesNotContain(game.Errors, line => line.StartsWith("Exception"));
        // Louder than the music shows that effects were heard, and staying under 1 that the mix
        // did not reach full scale.
        Assert.InRange(Recorded().Max(MathF.Abs), AboveMusic, 0.99f);
    }

    [Fact]
    public void The_music_is_silent_during_a_video_and_while_suspended()
    {
        Save("""{"_levelNumber":1}""");
        using var game = Start();
        WaitFor(() => !IsSilent());

        ClickUntil(game, PressUpgrade, "level_up_mfzs");
        WaitFor(IsSilent);
        // The upgrade must wait for the video to end. ClickUntil only looks through Errors and
        // takes nothing from what Expect reads, so the next line can still find it.
        Assert.DoesNotContain(game.Errors, line => line.Contains("===升级"));
        game.Expect("===升级");
        WaitFor(() => !IsSilent());

        _display.Xdotool($"windowunmap {_display.FindWindow()}");
        game.Expect("suspended");
        WaitFor(IsSilent);
    }

    [Fact]
    public void With_the_switch_off_nothing_is_heard_from_the_start()
    {
        Save("""{"_levelNumber":1,"GemsBalance":1000,"_isSoundEnabled":false}""");
        using var game = Start();

        ClickUntil(game, PressUpgrade, "===升级");
        // Silence is judged on samples recorded after the upgrade too: at least 8 * 24,000 =
        // 192,000 more.
        var heardSoFar = Recorded().Length;
        WaitFor(() => Recorded().Length > heardSoFar + 8 * Moment);

        Assert.Equal(0, Recorded().Max(MathF.Abs));
    }

    [Fact]
    public void A_kill_while_saving_leaves_a_whole_game_no_older_than_the_last_finished_save()
    {
        Save("""{"_levelNumber":1,"GemsBalance":1000000000000000,"PowerLevel":1}""");
        var chance = new Random(1);
        for (var kill = 0; kill < Kills; kill++)
        {
            var before = Saved("PowerLevel");
            using var game = Start();
            ClickUntil(game, PressUpgrade, "===升级");

            // Each upgrade is logged between the saving of its price and of its level, which the frame writes as one.
            var bought = game.Errors.Count(IsUpgrade);
            // The pointer still rests on the button from ClickUntil, so these clicks need no
            // place.
            _display.Xdotool("click --repeat 8 --delay 0 1");
            WaitFor(() => game.Errors.Count(IsUpgrade) > bought + 1);
            // A wait of varying length lets the kills fall at different points of a save.
            Thread.SpinWait(chance.Next(40_000));
            game.Kill();

            var begun = game.Errors.Count(IsUpgrade);
            // The last upgrade logged may not have reached the disk: with 5 begun, the saved level
            // is up by 4 or 5.
            Assert.InRange(Saved("PowerLevel") - before, begun - 1, begun);
            Assert.Equal(1, Saved("_levelNumber"));
        }

        static bool IsUpgrade(string line) => line.Contains("===升级");
    }

    private static void WaitFor(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, GameProcess.Patience));

    private GameProcess Start()
    {
        var game = new GameProcess(_display.Name, ["--data-dir", _folder.Path, "--size", "360x640", "--verbose"],
            ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", Recording));
        // Clicks before the home screen is up would be lost on the tests.
        game.Expect("app_home_show");
        return game;
    }

    /// <summary>Resizes the window, minimises it and brings it back as it was.</summary>
    private void Disturb(GameProcess game)
    {
        var window = _display.FindWindow();
        _display.Xdotool($"windowsize {window} 500 300");
        // Expect reads past the lines it skips, so a line from an earlier disturbance cannot
        // answer for this one.
        game.Expect("in 500x300");
        _display.Xdotool($"windowsize {window} 360 640");
        game.Expect("in 360x640");
        _display.Xdotool($"windowunmap {window}");
        game.Expect("suspended");
        _display.Xdotool($"windowmap --sync {window} windowfocus {window}");
        game.Expect("resumed");
    }

    private void Click(string place) => _display.Xdotool($"mousemove --window {_display.FindWindow()} {place} click 1 sleep 0.1");

    /// <summary>
    /// Clicks at least once, then again after each second without the text. Any line since the
    /// start counts, not just those after the click.
    /// </summary>
    private void ClickUntil(GameProcess game, string place, string said) => WaitFor(() =>
    {
        Click(place);
        return SpinWait.SpinUntil(() => game.Errors.Any(line => line.Contains(said)), TimeSpan.FromSeconds(1));
    });

    private void Save(string playerState)
    {
        var store = OpenStore();
        store.SetString("PlayerState", playerState);
        store.Save();
    }

    /// <summary>A field of the saved player state, which the game always writes whole.</summary>
    private long Saved(string field) => (long?)JsonNode.Parse(OpenStore().GetString("PlayerState"))![field]
        ?? throw new InvalidDataException($"The saved game has no {field}.");

    private PrefStore OpenStore() => new(_folder.Path, problem => Assert.Fail(problem));

    /// <summary>
    /// A recording that is still empty counts as silent.
    /// </summary>
    private bool IsSilent() => Recorded().TakeLast(Moment).All(sample => sample == 0);

    private float[] Recorded()
    {
        // The game still has the file open for writing, which the sharing must allow.
        using var file = new FileStream(Recording, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // Rounds down, so a sample that is half written at the end is left out.
        var samples = new float[file.Length / sizeof(float)];
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }
}
