using Critterfold.Desktop;

try
{
    if (CommandLine.Parse(args) is not { } options)
        return 0;

    using var game = new DesktopGame(options);
    game.Run();
    return 0;
}
catch (StartException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
