using Critterfold.Desktop;

InvariantCulture.Keep();

var isHeard = WindowsConsole.AttachToParent();
try
{
    // Connecting to the display, which must be done on the thread that opens the window, and reading the command line and
    // taking the data folder each take some 20 ms before the window can open; so they are done side by side. The help and
    // the version need no display.
    var starting = Task.Run(() => CommandLine.Parse(args) is { } options ? DesktopGame.Begin(options) : null);
    if (!CommandLine.AsksForHelp(args))
        GlWindow.Connect(DesktopGame.Title);

    using var game = starting.GetAwaiter().GetResult();
    game?.Run();
    return 0;
}
catch (StartException failure)
{
    // A standard error that is shut or full loses the sentence, not the exit code.
    try
    {
        Console.Error.WriteLine(failure.Message);
    }
    catch (Exception unwritten) when (unwritten is IOException or UnauthorizedAccessException)
    {
    }

    if (!isHeard)
        GlWindow.ShowFailure(DesktopGame.Title, failure.Message);
    return 1;
}
