using System.Globalization;
using System.Text.Json;

namespace Zk;

/// <summary>
/// Typed preferences. Every change is saved, at the end of the frame when one is running, and a value that is missing or
/// unreadable gives the default.
/// </summary>
public static class GameData
{
    public static int GetInt(string name, int defValue = 0) => Prefs.GetInt(name, defValue);

    public static float GetFloat(string name, float defValue = 0) => Prefs.GetFloat(name, defValue);

    public static string GetString(string name, string defValue = "") => Prefs.GetString(name, defValue);

    public static bool GetBool(string name, bool defValue = false) => GetInt(name, defValue ? 1 : 0) == 1;

    public static DateTime GetDateTime(string name, DateTime defValue = default)
    {
        TryGetDateTime(name, ref defValue);
        return defValue;
    }

    /// <summary>Leaves <paramref name="value"/> as it is when no date is stored.</summary>
    public static bool TryGetDateTime(string name, ref DateTime value)
    {
        var isStored = DateTime.TryParse(GetString(name), CultureInfo.InvariantCulture, out var stored);
        if (isStored)
            value = stored;
        return isStored;
    }

    public static T? LoadData<T>(string key) where T : class => Json.TryRead<T>(GetString(key), out var data) ? data : null;

    /// <summary>Reads into <paramref name="data"/>, which stays as it is when nothing readable is stored.</summary>
    public static T LoadData<T>(string key, T data) where T : class
    {
        try
        {
            return Json.Overwrite(GetString(key), data);
        }
        catch (JsonException)
        {
            return data;
        }
    }

    public static void SetInt(string name, int value) => Saving(() => Prefs.SetInt(name, value));

    public static void SetFloat(string name, float value) => Saving(() => Prefs.SetFloat(name, value));

    public static void SetString(string name, string value) => Saving(() => Prefs.SetString(name, value));

    public static void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    public static void SetDateTime(string name, DateTime value) => SetString(name, value.ToString(CultureInfo.InvariantCulture));

    public static void SaveData<T>(string key, T data) where T : class => SetString(key, Json.Write(data));

    public static void Delete(string key) => Saving(() => Prefs.DeleteKey(key));

    public static void DeleteAll() => Saving(Prefs.DeleteAll);

    private static void Saving(Action change)
    {
        change();
        Prefs.Save();
    }
}
