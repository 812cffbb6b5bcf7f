using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using Critterfold.Content;

namespace Critterfold.Desktop;

/// <summary>What the player chose on the command line.</summary>
internal sealed record Options(Profile Profile, string DataFolder, (int Width, int Height)? Size, bool IsVerbose, string? Scene);

internal static class CommandLine
{
    private const int SmallestSide = 64;
    private const int LargestSide = 8192;

    // Setting up the help measures the terminal, which takes some 10 ms before the window can open; so only a command line
    // that asks for the help or the version gets a command that knows them.
    private static readonly string[] HelpAndVersion = ["--help", "-h", "-?", "/h", "/?", "--version"];

    /// <summary>Null when the arguments only asked for the help or the version, which has then been printed.</summary>
    /// <exception cref="StartException">An argument is wrong.</exception>
    public static Options? Parse(string[] args)
    {
        // macOS may hand a bundle that it opens the number of its process, which names nothing of ours.
        args = [.. args.Where(arg => !arg.StartsWith("-psn_", StringComparison.Ordinal))];
        var profile = new Option<Profile>("--profile")
        {
            Description = "Which kind of build to run as. Only release, the default, loads the saved game.",
            HelpName = "release|development|editor",
            CustomParser = ParseProfile,
        };
        var folder = new Option<string>("--data-dir")
        {
            Description = "Where the saved game and the log are kept.",
            HelpName = "DIR",
        };
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The window's size at the start, such as 540x960.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var scene = new Option<string?>("--scene")
        {
            Description = "Open a tool scene in place of the game. Needs the editor profile.",
            HelpName = string.Join('|', ToolScenes.Names),
            CustomParser = ParseScene,
        };
        var verbose = new Option<bool>("--verbose") { Description = "Show the whole log on the terminal." };
        var description = $"{DesktopGame.Title}: run, recruit critters, and battle.";
        var command = new Command(ProgramName(), description);
        foreach (var option in (Option[])[profile, folder, size, scene, verbose])
            command.Options.Add(option);
        if (AsksForHelp(args))
        {
            // The library leaves off the full stop that the game's own options end with.
            command.Options.Add(new HelpOption { Description = "Show help and usage information." });
            command.Options.Add(new VersionOption { Description = "Show version information." });
        }
        folder.Validators.Add(result =>
        {
            if (string.IsNullOrWhiteSpace(result.GetValueOrDefault<string>()))
                result.AddError("The data folder needs a name.");
        });

        Options? options = null;
        command.SetAction(parsed => options = new Options(
            parsed.GetValue(profile), FolderOf(parsed.GetValue(profile), parsed.GetValue(folder)),
            parsed.GetValue(size), parsed.GetValue(verbose), parsed.GetValue(scene)));

        var result = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Errors is [var first, ..])
            throw new StartException($"{first.Message.TrimEnd('.')}; see --help.");

        try
        {
            result.Invoke(new InvocationConfiguration
            {
                ProcessTerminationTimeout = null,
                EnableDefaultExceptionHandler = false,
            });
        }
        catch (Exception unwritten) when (unwritten is IOException or UnauthorizedAccessException)
        {
            // Into a full disk or a shut output: asked for and not given, so the exit code must say so.
            throw new StartException($"The help or the version could not be written: {unwritten.Message}", unwritten);
        }

        return options is { Scene: not null, Profile: not Profile.Editor }
            ? throw new StartException("A tool scene needs --profile editor; see --help.")
            : options;
    }

    /// <summary>Whether the arguments ask for the help or the version, which is all that they then get.</summary>
    public static bool AsksForHelp(string[] args) => args.Any(HelpAndVersion.Contains);

    // What the help calls the program: the file that was started, which the archives name Critterfold, or the game's
    // library when it was started through dotnet.
    private static string ProgramName()
    {
        var name = Path.GetFileName(Environment.ProcessPath ?? "");
        name = OperatingSystem.IsWindows() ? Path.GetFileNameWithoutExtension(name) : name;
        return name is "dotnet" or "" ? RootCommand.ExecutableName : name;
    }

    // The other profiles start afresh and then save, so they must never share a folder with the player's game.
    private static string FolderOf(Profile profile, string? chosen)
    {
        var system = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var folder = Path.GetFullPath(chosen ?? Path.Combine(system, DesktopGame.Title));

        // The runtime reads a name's bytes that are not UTF-8 as this mark, and would open a folder of another name beside
        // the one meant, with a new game in it.
        if (folder.Contains('\uFFFD'))
            throw new StartException($"The data folder {folder} has a name that is not UTF-8, which the game cannot open.");
        return profile == Profile.Release ? folder : Path.Combine(folder, profile.ToString().ToLowerInvariant());
    }

    private static Profile ParseProfile(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (Enum.GetNames<Profile>().Contains(text, StringComparer.OrdinalIgnoreCase))
            return Enum.Parse<Profile>(text, ignoreCase: true);

        argument.AddError($"The profile must be release, development or editor, not '{text}'.");
        return default;
    }

    private static string ParseScene(ArgumentResult argument)
    {
        var name = argument.Tokens[0].Value;
        if (!ToolScenes.Names.Contains(name))
            argument.AddError($"The scene must be one of {string.Join(", ", ToolScenes.Names)}, not '{name}'.");
        return name;
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (text.Split('x', 'X') is [var across, var down] && IsSide(across, out var width) && IsSide(down, out var height))
            return (width, height);

        argument.AddError($"The size must be like 540x960, each side from {SmallestSide} to {LargestSide}, not '{text}'.");
        return null;
    }

    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, out side) && side is >= SmallestSide and <= LargestSide;
}
