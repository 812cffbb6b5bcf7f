namespace Critterfold.Engine;

/// <summary>The running program, as the game sees it.</summary>
public static class Application
{
    public static Profile Profile => World.Current.Options.Profile;
    public static bool IsEditor => Profile == Profile.Editor;
    public static string DataFolder => World.Current.Options.DataFolder;

    /// <summary>Asks the program to quit in order after this frame.</summary>
    public static void Quit() => World.Current.IsQuitting = true;
}
