using System.Text.Json;

namespace Game;

/// <summary>Keeps plain objects as JSON texts in the preference store.</summary>
internal static class StorageUtil
{
    // Several times the longest text the game stores. A save may hold megabytes, which would push the start out of the log.
    private const int LongestLogged = 16 << 10;

    /// <summary>Stores the object and saves the store, at the end of the frame when one is running.</summary>
    public static void SaveData(object data, string key)
    {
        Prefs.SetString(key, Json.Write(data));
        Prefs.Save();
    }

    /// <summary>Null when nothing is stored under the key or the text is unreadable; the text is left as it is.</summary>
    public static T? LoadData<T>(string key) where T : class
    {
        var text = Prefs.GetString(key);
        Log.Error(text.Length <= LongestLogged
            ? "=jsonData=>" + text
            : $"=jsonData=>{text[..LongestLogged]}... ({text.Length} characters)");
        if (text.Length == 0)
            return null;

        try
        {
            return Json.Read<T>(text);
        }
        catch (JsonException exception)
        {
            Log.Warning($"Can't load T from key \"{key}\": {exception.Message}");
            return null;
        }
    }
}
