namespace Game.DataTypes;

/// <summary>What kind of build this is. The profile is chosen at launch and holds for the whole run.</summary>
internal static class App
{
    public static bool IsDevVersion => Application.Profile == Profile.Development;
    public static bool IsReleaseVersion => !IsDevVersion;
    public static bool IsAdsAvailable => true;
    public static bool IsAndroid => Application.IsAndroid;
    public static bool IsIOS => false;
    public static bool IsChineseVersion => false;
    public static bool IsGlobalVersion => true;

    /// <summary>Development builds and the editor always start as a new player.</summary>
    public static bool LoadsSavedGame => IsReleaseVersion && !Application.IsEditor;
}
