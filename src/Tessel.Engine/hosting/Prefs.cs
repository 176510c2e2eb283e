/*
 * Passes each call on to the preference store of the current App and keeps no state of its own.
 */
namespace Tessel.Engine;

/// <summary>The running game's preference store.</summary>
public static class Prefs
{
    /// <summary>
    /// Looked up on every use, because a restart puts another App in place; a store kept in a
    /// static field would still belong to the run that ended.
    /// </summary>
    static PreferenceStore Store => App.Current.Preferences;

    public static bool HasKey(string key) => Store.HasKey(key);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    public static void Clear() => Store.Clear();
    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);
    public static void SetString(string key, string value) => Store.SetString(key, value);

    /// <summary>Writes now and waits. Changes are saved at the end of their frame anyway.</summary>
    public static void Save() => Store.Flush();
}
