namespace Critterfold.Engine;

/// <summary>The running program, as the game sees it.</summary>
public static class Application
{
    public const string Identifier = "com.critterfold.game";

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>Whatever the desktop, the device plays an Android phone.</summary>
    public static bool IsAndroid => true;

    public static Profile Profile => World.Current.Options.Profile;
    public static bool IsEditor => Profile == Profile.Editor;
    public static string DataFolder => World.Current.Options.DataFolder;
    public static string StreamingAssets => World.Current.Options.StreamingAssets;

    /// <summary>Hands the address to the system's browser, where there is one.</summary>
    public static void OpenUrl(string url) => World.Current.RequestUrl(url);

    /// <summary>Asks the program to quit in order after this frame.</summary>
    public static void Quit() => World.Current.IsQuitting = true;
}
