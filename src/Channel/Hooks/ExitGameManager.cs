namespace Zk;

/// <summary>Flags that the back key, the exit popup and the settings button share.</summary>
public sealed class ExitGameManager : Component
{
    /// <summary>The background music has been started once.</summary>
    public static ref bool playeBgm => ref Run.PlayedMusic;

    /// <summary>The game's own exit popup is open.</summary>
    public static ref bool showExit => ref Run.ShowsExit;

    public static ref bool showSetting => ref Run.ShowsSettings;

    private static Flags Run => World.Current.Local<Flags>();

    private sealed class Flags
    {
        public bool PlayedMusic, ShowsExit, ShowsSettings;
    }
}
