/*
 * Checks how the program starts, refuses to start and keeps its log. The option tests call
 * CommandLine.Parse in this process, while those on exit codes and printed text run the built
 * program. The log tests open a LogFile over a temporary folder, write through the static Log, and
 * read the file once the LogFile is closed. Two of them pass in a clock of their own, so that a
 * later try at writing comes without a wait. As Log is shared by the whole process, each test
 * closes the LogFile it opened.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Critterfold.Desktop.Tests;

public sealed class StartTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The arguments are split at single spaces, so the row that ends in a space gives --data-dir
    /// an empty name, while the row without it gives no name at all. 63 and 8193 lie just outside
    /// the sizes allowed; the next test takes 64 and 8192.
    /// </summary>
    [Theory]
    [InlineData("--colour", "'--colour'")]
    [InlineData("--profile 7", "release, development or editor")]
    [InlineData("--profile", "--profile")]
    [InlineData("--size 540", "540x960")]
    [InlineData("--size 0x960", "540x960")]
    [InlineData("--size 63x960", "540x960")]
    [InlineData("--size 540x8193", "540x960")]
    [InlineData("--profile editor --scene shoes", "hats, monsters")]
    [InlineData("--scene hats", "--profile editor")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--data-dir ", "needs a name")]
    [InlineData("--data-dir /saves/\uFFFD", "not UTF-8")]
    public void A_bad_option_is_named(string arguments, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<StartException>(() => CommandLine.Parse(arguments.Split(' '))).Message);

    [Fact]
    public void Good_options_are_read_as_given()
    {
        // Neither the X of a size nor the name of a profile depends on upper or lower case.
        Assert.Equal(
            (Profile.Release, (540, 960), true, null),
            Summary(CommandLine.Parse(["--size", "540X960", "--verbose", "--data-dir", _folder.Path])!));
        Assert.Equal(
            (Profile.Editor, (64, 8192), false, "hats"),
            Summary(CommandLine.Parse(["--profile", "EDITOR", "--size", "64x8192", "--scene", "hats"])!));
        Assert.Equal(Path.GetFullPath("saves"), CommandLine.Parse(["--data-dir", "saves"])!.DataFolder);
        // An argument is taken as it is, never as the name of a file of more arguments.
        Assert.Equal(Path.GetFullPath("@saves"), CommandLine.Parse(["--data-dir", "@saves"])!.DataFolder);
        // An argument of the kind macOS may add when it starts a program is passed over, and no
        // option changes for it.
        Assert.Equal(
            (Profile.Release, null, false, null), Summary(CommandLine.Parse(["-psn_0_1234567", "--data-dir", _folder.Path])!));

        static (Profile, (int, int)?, bool, string?) Summary(Options options) =>
            (options.Profile, options.Size, options.IsVerbose, options.Scene);
    }

    [Fact]
    public void Each_profile_has_a_data_folder_of_its_own()
    {
        var folders = Enum.GetNames<Profile>()
            .Select(profile => CommandLine.Parse(["--profile", profile, "--data-dir", _folder.Path])!.DataFolder).ToArray();

        // Release has the folder itself and the others a folder below it, in lower case. GetNames
        // lists the profiles by their values, so this order has to follow the enum's.
        Assert.Equal([_folder.Path, _folder["development"], _folder["editor"]], folders);
    }

    [Fact]
    public void Without_a_data_folder_the_game_keeps_to_the_systems_place_for_application_data()
    {
        // DoNotVerify gives the path even where the folder does not exist yet, as on a fresh build
        // machine.
        var system = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

        Assert.Equal(Path.Combine(system, "Critterfold"), CommandLine.Parse([])!.DataFolder);
        Assert.Equal(Path.Combine(system, "Critterfold", "editor"), CommandLine.Parse(["--profile", "editor"])!.DataFolder);
    }

    [Theory]
    [InlineData("", "display"), InlineData("wayland", "'wayland'")]
    public void Without_a_display_the_program_says_so_in_one_sentence(string videoDriver, string expected)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only on Linux can the display be taken away.");
        // GameProcess removes the display and driver variables first and applies these afterwards,
        // so the driver named here is the one that the program sees.
        using var game = new GameProcess(null, ["--data-dir", _folder.Path], ("SDL_VIDEODRIVER", videoDriver));
        Assert.Equal(1, game.WaitForExit());
        // Single fails on a second line as well as on none, so a stack trace would not pass.
        // WaitForExit has also waited for the last of the error output.
        Assert.Contains(expected, Assert.Single(game.Errors));
    }

    [Fact]
    public void A_window_library_that_cannot_be_loaded_is_told_in_one_sentence()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The library's file is replaced where Linux keeps it.");
        // As on a system whose C library is older than SDL's: the file is there, and the loader refuses it.
        var program = Path.Combine(_folder.Path, "program");
        var built = Path.GetDirectoryName(typeof(DesktopGame).Assembly.Location)!;
        foreach (var file in Directory.EnumerateFiles(built, "*", SearchOption.AllDirectories))
        {
            // The path below the build folder is kept, as the native library is looked for under
            // runtimes.
            var copy = Path.Combine(program, Path.GetRelativePath(built, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        // Has to follow the copying, which does not overwrite and would throw on a file that is
        // already there.
        File.WriteAllText(Path.Combine(program, "runtimes", "linux-x64", "native", "libSDL3.so"), "not a library");
        var copied = Path.Combine(program, Path.GetFileName(typeof(DesktopGame).Assembly.Location));
        var start = new ProcessStartInfo("dotnet", [copied, "--data-dir", _folder.Path])
        {
            RedirectStandardError = true,
        };
        using var game = Process.Start(start)!;
        // Read to the end before waiting for the exit: a program that filled the pipe would
        // otherwise wait for this test, and the test for it.
        var said = game.StandardError.ReadToEnd();

        Assert.True(game.WaitForExit(GameProcess.Patience), "The program did not quit.");
        Assert.Equal(1, game.ExitCode);
        Assert.Contains("could not load SDL", Assert.Single(said.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Theory]
    [InlineData("--help", "--data-dir"), InlineData("--version", "1.")]
    [InlineData("-h", "--data-dir"), InlineData("-?", "--data-dir")]
    [InlineData("/h", "--data-dir"), InlineData("/?", "--data-dir")]
    [InlineData("--profile editor --help", "--scene")]
    public void Help_and_version_need_no_display(string arguments, string expected)
    {
        using var game = new GameProcess(null, arguments.Split(' '));
        // The output is read before the exit is awaited, so a long help text cannot fill the pipe
        // and hold the program up.
        Assert.Contains(expected, game.ReadOutput());
        Assert.Equal(0, game.WaitForExit());
    }

    [Theory]
    [InlineData("--version", ">/dev/full", "could not be written")]
    [InlineData("--help", ">&-", "could not be written")]
    [InlineData("--bogus", "2>&-", "")]
    [InlineData("--bogus", "2>/dev/full", "")]
    public void Output_that_cannot_be_written_ends_the_program_with_a_failure_not_a_crash(
        string option, string redirection, string complaint)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The shell's redirections are needed to shut or fill the output.");
        // The shell puts the argument after the script into $0, so a path with spaces stays whole.
        // Writes to /dev/full fail as on a full disk, and >&- shuts the stream before the program
        // starts.
        var start = new ProcessStartInfo(
            "sh", ["-c", $"exec dotnet \"$0\" {option} {redirection}", typeof(DesktopGame).Assembly.Location])
        {
            RedirectStandardError = true,
        };
        using var program = Process.Start(start)!;
        var said = program.StandardError.ReadToEnd();

        Assert.True(program.WaitForExit(GameProcess.Patience), "The program did not quit.");
        Assert.Equal(1, program.ExitCode);
        // Where the standard error itself is shut or full, no complaint can be read, and those
        // rows rest on the exit code.
        Assert.Contains(complaint, said);
        Assert.DoesNotContain("Unhandled", said);
    }

    [Fact]
    public void The_log_is_bounded_and_only_exceptions_reach_the_terminal()
    {
        var terminal = new StringWriter();
        using (new LogFile(_folder.Path, isVerbose: false, terminal))
        {
            for (var i = 0; i < 5000; i++)
                Log.Error(new string('x', 1000));
            Log.Exception(new InvalidOperationException("the last word"));
        }

        // The loop logs over 5 MB, of which the current log and the one set aside may keep about 1
        // MiB each. The lower bound shows that the log is not simply emptied.
        Assert.InRange(new DirectoryInfo(_folder.Path).GetFiles().Sum(file => file.Length), 1_000_000, 2_200_000);
        Assert.Contains("the last word", File.ReadAllText(Path.Combine(_folder.Path, "game.log")));
        // The 5000 errors came first, so the terminal would start with one of them if errors were
        // shown there.
        Assert.StartsWith("Exception", terminal.ToString());
    }

    [Fact]
    public void An_exception_is_logged_with_where_it_was_thrown_and_a_closed_log_hears_no_more()
    {
        // Thrown and caught, as an exception that was merely created has no stack trace to log.
        Exception thrown;
        try
        {
            throw new InvalidOperationException("a deep fault");
        }
        catch (InvalidOperationException caught)
        {
            thrown = caught;
        }

        var terminal = new StringWriter();
        using (new LogFile(_folder.Path, isVerbose: true, terminal))
            Log.Exception(thrown);
        // Taken after the close and before the next exception, so that the last assertion shows
        // whether anything was added.
        var told = terminal.ToString();
        Log.Exception(new InvalidOperationException("after the close"));

        var written = File.ReadAllText(Path.Combine(_folder.Path, "game.log"));
        Assert.Contains("System.InvalidOperationException: a deep fault", written);
        Assert.Contains(nameof(An_exception_is_logged_with_where_it_was_thrown_and_a_closed_log_hears_no_more), written);
        Assert.Equal(told, terminal.ToString());
    }

    [Fact]
    public void A_log_that_cannot_be_set_aside_goes_on_in_its_file_and_is_set_aside_once_it_can_be()
    {
        // As a program that follows the log holds it on Windows, which refuses to move a file that is open.
        var old = Path.Combine(_folder.Path, "game.log.old");
        // A folder with something in it stands where the old log should go, so the move is refused
        // on every system.
        Directory.CreateDirectory(Path.Combine(old, "held"));
        var terminal = new StringWriter();
        using (new LogFile(_folder.Path, isVerbose: false, terminal))
        {
            // A line takes 1032 bytes with its time, level and line end, so the size of 1 MiB is
            // reached after about 1016 lines. The next try comes 65,536 bytes or some 63 lines
            // later, and a third would come after about 1140: 1100 lines see two refusals.
            for (var i = 0; i < 1100; i++)
                Log.Error(new string('x', 1000));
            Log.Error("past the size");
            Directory.Delete(old, recursive: true);
            // About 100 KB more, which is enough to reach the third try. With the folder gone the
            // move succeeds, and the rest of these lines start a new file.
            for (var i = 0; i < 100; i++)
                Log.Error(new string('y', 1000));
        }

        Assert.Contains("past the size", File.ReadAllText(old));
        // A refused move is tried again, and noted, once a sixteenth of the size more has been written: not at every line.
        Assert.Equal(2, Regex.Matches(File.ReadAllText(old), "goes on past its size").Count);
        Assert.Contains("yyy", File.ReadAllText(Path.Combine(_folder.Path, "game.log")));
        Assert.Empty(terminal.ToString());
    }

    [Fact]
    public void A_new_run_adds_to_the_last_ones_log_and_a_verbose_one_shows_the_player_everything()
    {
        using (new LogFile(_folder.Path, isVerbose: false, TextWriter.Null))
            Log.Info("first run");
        var terminal = new StringWriter();
        using (var log = new LogFile(_folder.Path, isVerbose: true, terminal))
        {
            Log.Info("second run");
            log.TellPlayer("told");
        }

        var written = File.ReadAllText(Path.Combine(_folder.Path, "game.log"));
        // The first run was not verbose, yet its Info line is in the file: being verbose decides
        // what the terminal shows.
        Assert.All(["first run", "second run", "told"], line => Assert.Contains(line, written));
        Assert.All(["second run", "told"], line => Assert.Contains(line, terminal.ToString()));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_log_emptied_or_deleted_while_the_game_runs_goes_on_as_a_readable_file(bool isDeleted)
    {
        var path = Path.Combine(_folder.Path, "game.log");
        using (new LogFile(_folder.Path, isVerbose: false, TextWriter.Null))
        {
            Log.Error("before");
            if (isDeleted)
                File.Delete(path);
            else
                File.WriteAllText(path, "");
            Log.Error("after");
        }

        var written = File.ReadAllText(path);
        Assert.DoesNotContain("before", written);
        // Matches the whole file, so a log that went on writing at its old position, behind a gap
        // of zero bytes, would fail.
        Assert.Matches(@"^\d{4}-\d\d-\d\d [\d:.]+ Error: after\n$", written);
    }

    [Fact]
    public void A_log_whose_folder_is_moved_while_the_game_runs_goes_on_in_the_moved_folder()
    {
        var (folder, moved) = (Path.Combine(_folder.Path, "data"), Path.Combine(_folder.Path, "moved"));
        var terminal = new StringWriter();
        using (new LogFile(folder, isVerbose: false, terminal))
        {
            // Does nothing if the log has made the folder already; either way the folder is there
            // to be moved.
            Directory.CreateDirectory(folder);
            Log.Error("before");
            Directory.Move(folder, moved);
            Log.Error("after");
        }

        // The dot does not match a line end, hence the alternative. Both lines have to be in the
        // one file, in order.
        Assert.Matches("before(.|\n)*after", File.ReadAllText(Path.Combine(moved, "game.log")));
        Assert.Empty(terminal.ToString());
    }

    [Fact]
    public void A_log_that_cannot_be_written_says_so_once()
    {
        // A folder under the log's own name makes every attempt to open the file fail.
        Directory.CreateDirectory(Path.Combine(_folder.Path, "game.log"));
        var terminal = new StringWriter();
        using (new LogFile(_folder.Path, isVerbose: false, terminal))
        {
            for (var i = 0; i < 3; i++)
                Log.Error("a line");
        }

        Assert.Single(terminal.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries), line => line.Contains("cannot"));
    }

    [Theory]
    [InlineData(2, false, "2 lines were lost"), InlineData(2, true, "2 lines were lost"), InlineData(1, false, "1 line was lost")]
    public void A_log_that_could_not_be_written_goes_on_once_it_can_on_a_line_of_its_own(
        int lost, bool isPastItsSize, string told)
    {
        var path = Path.Combine(_folder.Path, "game.log");
        Directory.CreateDirectory(path);
        // The log reads its time from this local through the lambda, so adding to it below moves
        // the log's clock.
        var (terminal, now) = (new StringWriter(), 0L);
        using (new LogFile(_folder.Path, isVerbose: false, terminal, () => now))
        {
            Log.Error("lost");
            Directory.Delete(path);
            // As a full disk leaves a line that it cut short; past the log's size, with the old log held open.
            File.WriteAllText(path, (isPastItsSize ? new string('x', 1 << 20) + "\n" : "") + "cut sho");
            // Refuses the setting aside of the oversized log, so writing has to go on in the same
            // file.
            if (isPastItsSize)
                Directory.CreateDirectory(Path.Combine(_folder.Path, "game.log.old", "held"));
            // The file could be written again by now, but the clock has not moved, so this line is
            // counted as lost without a try.
            if (lost == 2)
                Log.Error("lost while not yet tried again");
            now += 5000;
            Log.Error("back");
        }

        // Past the size, the long line of x is skipped, and one more line stands between the count
        // of lost lines and the last: 4 in place of 3.
        var lines = File.ReadAllLines(path)[(isPastItsSize ? 1 : 0)..];
        Assert.Equal(isPastItsSize ? 4 : 3, lines.Length);
        Assert.Equal("cut sho", lines[0]);
        Assert.EndsWith($"Info: {told} while the log could not be written", lines[1]);
        Assert.EndsWith("Error: back", lines[^1]);
        // The terminal hears of the trouble once, however many lines were lost.
        Assert.Single(terminal.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Theory]
    [InlineData(null), InlineData("a whole line\n")]
    public void A_log_that_could_not_be_written_goes_on_after_what_is_left_of_it_with_no_empty_line(string? left)
    {
        var path = Path.Combine(_folder.Path, "game.log");
        Directory.CreateDirectory(path);
        var now = 0L;
        using (new LogFile(_folder.Path, isVerbose: false, TextWriter.Null, () => now))
        {
            Log.Error("lost");
            Directory.Delete(path);
            // With null no file is left at all, and the log has to make a new one.
            if (left is not null)
                File.WriteAllText(path, left);
            now += 5000;
            Log.Error("back");
            Log.Error("and on");
        }

        // Past the time of day that starts each line the game writes.
        var lines = File.ReadAllLines(path);
        // The date takes 10 characters and the time 12, each followed by a space, which makes 24.
        var ours = lines[(left is null ? 0 : 1)..].Select(line => line[24..]);
        Assert.Equal(left is null ? [] : ["a whole line"], lines[..(left is null ? 0 : 1)]);
        Assert.Equal(["Info: 1 line was lost while the log could not be written", "Error: back", "Error: and on"], ours);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_terminal_that_has_gone_away_leaves_the_game_and_its_log_file_running(bool wasShutBeforeTheStart)
    {
        // An exception from the terminal that got out of any of the three calls below would fail
        // the test here.
        using (var log = new LogFile(_folder.Path, isVerbose: true, new GoneTerminal(wasShutBeforeTheStart)))
        {
            Log.Info("routine");
            Log.Exception(new InvalidOperationException("a fault"));
            log.TellPlayer("the save is damaged");
        }

        var written = File.ReadAllText(Path.Combine(_folder.Path, "game.log"));
        Assert.All(["routine", "a fault", "the save is damaged"], line => Assert.Contains(line, written));
    }

    [Fact]
    public void A_line_that_another_thread_logs_as_the_log_closes_is_dropped()
    {
        // A thread that has begun logging holds the listeners it began with; this one closes the log in between.
        LogFile? closing = null;
        void CloseFirst(LogEntry entry) => closing?.Dispose();
        // Added before the LogFile adds its own listener, and listeners are called in that order,
        // so the log is closed before it is handed the line.
        Log.Written += CloseFirst;
        try
        {
            var log = new LogFile(_folder.Path, isVerbose: false, TextWriter.Null);
            Log.Info("before the close");
            // Set after the first line, which therefore finds no log to close and is written as
            // usual.
            closing = log;
            Log.Info("during the close");
            log.TellPlayer("after the close");
        }
        finally
        {
            // The event is static, so a listener left behind would be called for the lines of
            // later tests too.
            Log.Written -= CloseFirst;
        }

        var written = File.ReadAllText(Path.Combine(_folder.Path, "game.log"));
        Assert.Contains("before the close", written);
        Assert.DoesNotContain("during the close", written);
        Assert.DoesNotContain("after the close", written);
    }

    /// <summary>
    /// Writing to a terminal fails as the runtime's write does when the terminal was closed under the game, or when the
    /// standard error was shut before the start and its number then went to a file that is open for reading.
    /// </summary>
    private sealed class GoneTerminal(bool wasShutBeforeTheStart) : TextWriter
    {
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        /// <summary>
        /// TextWriter's other ways of writing text come down to this one by default, so overriding
        /// it alone makes them fail too.
        /// </summary>
        public override void Write(char value) => throw (wasShutBeforeTheStart
            ? new UnauthorizedAccessException("Access to the path is denied.", new IOException("Bad file descriptor"))
            : new IOException("Input/output error"));
    }
}
