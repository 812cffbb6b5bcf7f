namespace Game.DataTypes;

/// <summary>What kind of build this is. The profile is chosen at launch and holds for the whole run.</summary>
internal static class App
{
    /// <summary>The editor runs a development build too.</summary>
    public static bool IsDevVersion => Application.Profile != Profile.Release;
    public static bool IsReleaseVersion => !IsDevVersion;
    public static bool IsAdsAvailable => true;
    public static bool IsAndroid => Application.IsAndroid;
    public static bool IsIOS => false;
    public static bool IsChineseVersion => false;
    public static bool IsGlobalVersion => true;

    /// <summary>Development builds and the editor always start as a new player.</summary>
    public static bool LoadsSavedGame => IsReleaseVersion;
}
