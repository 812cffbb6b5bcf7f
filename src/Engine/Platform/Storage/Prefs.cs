/*
 * Passes static calls on to the store of whichever world is current and keeps no values itself.
 * Setting or deleting changes only that store's memory; Save then asks it to write, which a store
 * without a file skips.
 */
namespace Critterfold.Engine;

/// <summary>The current world's <see cref="PrefStore"/>.</summary>
public static class Prefs
{
    /// <summary>
    /// Looked up on each call rather than cached, so values follow a change of current world.
    /// </summary>
    private static PrefStore Store => World.Current.Prefs;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <inheritdoc cref="PrefStore.Save"/>
    public static void Save() => Store.Save();
}
