/*
 * Parses the command line and hands each command to its runner. Most commands go through Report,
 * which prepares a data folder and a store, runs the work, prints the result as JSON and turns
 * expected failures into exit code 1. The icons command needs no game and writes its JSON
 * directly. The empty-window start is answered before any option is built.
 */
using System.CommandLine;
using System.Text.Json;
using Critterfold.Desktop;
using Critterfold.Playtest;

InvariantCulture.Keep();

// The benchmark starts this program again for its empty window, which must not pay for parsing options.
if (args is [EmptyWindow.Argument])
{
    EmptyWindow.Run(Console.Error);
    return 0;
}

// Report reads this for each command it runs. Where it is not given or not offered, the value is
// 0.
var seed = new Option<int>("--seed") { Description = "The same seed plays the same game." };
var levels = new Option<int>("--levels") { Description = "How many more levels to win.", Required = true };
var skill = new Option<string>("--skill")
{
    Description = "How well the bot steers and taps.",
    DefaultValueFactory = _ => "expert",
}.AcceptOnlyFromAmong("expert", "casual", "idle");
var videos = new Option<string>("--videos")
{
    Description = "Whether the device has videos, which the bot then watches.",
    DefaultValueFactory = _ => "on",
}.AcceptOnlyFromAmong("on", "off");
var dataDir =
    new Option<DirectoryInfo>("--data-dir") { Description = "A saved game to play on from; a temporary one otherwise." };

var play = new Command("play", "Has a bot play levels without a window.") { levels, seed, skill, videos, dataDir };
// The last arm stands for expert, since the parser has already turned away words outside the list.
play.SetAction(given => Report(given, options => PlayCommand.Run(
    options,
    given.GetValue(levels),
    given.GetValue(skill) switch { "casual" => Skill.Casual, "idle" => Skill.Idle, _ => Skill.Expert },
    given.GetValue(videos) == "on",
    Console.Out)));

var minutes = new Option<double>("--minutes") { Description = "Of game time.", Required = true };
var monkey = new Command("monkey", "Throws random input and device answers at the game.") { minutes, seed };
monkey.SetAction(given => Report(given, options => new MonkeyCommand(options).Run(given.GetValue(minutes))));

var pictures = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
var shots = new Command("shots", "Photographs every screen, phase and look, and all monsters and hats.") { pictures };
// The options are ignored because each photo session makes its own store in memory. Report still
// provides a folder, the JSON line and the exit code.
shots.SetAction(given => Report(given, _ => ShotsCommand.Run(given.GetRequiredValue(pictures))));

var stripsFolder = new Argument<DirectoryInfo>("DIR") { Description = "Where the strips go." };
var strips = new Command("strips", "Lays runs of consecutive frames of each phase side by side.") { stripsFolder };
strips.SetAction(given => Report(given, _ => StripsCommand.Run(given.GetRequiredValue(stripsFolder))));

var from = new Option<int>("--from") { Description = "The first level to measure.", DefaultValueFactory = _ => 9 };
// Shares its name with the play command's option but is a separate one, with a default instead of
// being required.
var count =
    new Option<int>("--levels") { Description = "How many; the default four hold every kind.", DefaultValueFactory = _ => 4 };
var bench = new Command("bench", "Measures an empty window, then the start and levels, at 540x960.") { from, count, seed };
bench.SetAction(
    given => Report(given, options => BenchCommand.Run(options, given.GetValue(from), given.GetValue(count), Console.Out)));

var iconsFolder = new Argument<DirectoryInfo>("DIR") { Description = "Where the icon files go." };
var icons = new Command("icons", "Writes the icon files that the Windows program and the macOS bundle carry.") { iconsFolder };
// Runs without Report, so it takes no lock, makes no temporary folder and does not turn failures
// into a JSON line.
icons.SetAction(given => Console.WriteLine(JsonSerializer.Serialize(
    new { Files = IconFiles.Write(given.GetRequiredValue(iconsFolder).FullName) }, JsonSerializerOptions.Web)));

// Returns the exit code of the action that ran, which is how Report's 0 or 1 reaches the shell.
return new RootCommand("Plays, photographs and measures the real game.") { play, monkey, shots, strips, bench, icons }
    .Parse(args)
    .Invoke();

// Runs a command in its data folder, and ends the output with its report as one line of JSON.
int Report(ParseResult given, Func<WorldOptions, object> run)
{
    // Null when the option is absent or the command does not offer it, and a temporary folder then
    // takes its place.
    var chosen = given.GetValue(dataDir);
    var folder = chosen ?? Directory.CreateTempSubdirectory("critterfold-playtest-");
    try
    {
        // Taken before the store opens the folder. It is released on leaving the try block, before
        // the cleanup below deletes a temporary folder.
        using var exclusive = new DataFolderLock(folder.FullName);
        // The store's messages go to the error stream, which keeps them out of the output that
        // ends in JSON.
        var prefs = new PrefStore(folder.FullName, Console.Error.WriteLine);
        var report = run(new WorldOptions { Seed = given.GetValue(seed), DataFolder = folder.FullName, Prefs = prefs });
        // The report is declared as object, so the serializer goes by its runtime type. Names come
        // out in camel case, such as firstTryWins.
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        return 0;
    }
    catch (Exception failure) when (failure is PlaytestException or StartException)
    {
        // A StartException prints its message alone, a playtest failure its stack and cause as
        // well. Other exceptions are not caught here, though the cleanup still runs for them.
        Console.Error.WriteLine(failure is StartException ? failure.Message : failure);
        Console.WriteLine(JsonSerializer.Serialize(new { Error = failure.Message }, JsonSerializerOptions.Web));
        return 1;
    }
    finally
    {
        // A folder named by the user is kept, with the progress saved in it.
        if (chosen == null)
            folder.Delete(recursive: true);
    }
}
