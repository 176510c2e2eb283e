/*
 * Extends Prefs by encoding: a boolean is kept as the integer 1 or 0, a date or a long as en-US
 * text. Reading parses the text back and gives the fallback when it cannot be parsed. The other
 * methods pass straight to Prefs, so both classes work on the same keys.
 */
using System.Globalization;

namespace GUI.DevPackage;

/// <summary>The preference store with booleans, dates and 64-bit integers.</summary>
public static class GUIPrefStore
{
    // The general form of "en-US", spelled out because the system's culture data differs in the blank before AM and PM.
    const string DateFormat = "M/d/yyyy h:mm:ss tt";

    static readonly CultureInfo Culture = CultureInfo.GetCultureInfo("en-US");

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);
    /// <summary>
    /// A stored 1 alone reads as true; a 2 is false even when the fallback is true.
    /// </summary>
    public static bool GetBool(string key, bool fallback) => GetInt(key, fallback ? 1 : 0) == 1;

    /// <summary>
    /// The format ends at whole seconds, so a date read back has lost its fraction of a second.
    /// </summary>
    public static void SetDate(string key, DateTime date) => SetString(key, date.ToString(DateFormat, Culture));
    public static DateTime GetDate(string key, DateTime fallback) =>
        DateTime.TryParse(GetString(key), Culture, out var date) ? date : fallback;

    public static void SetLong(string key, long value) => SetString(key, value.ToString(Culture));
    /// <summary>
    /// GUICountDown parses such values itself with the invariant culture, so the text must stay
    /// plain digits without group separators.
    /// </summary>
    public static long GetLong(string key, long fallback = 0) =>
        long.TryParse(GetString(key), Culture, out var value) ? value : fallback;

    public static bool HasKey(string key) => Prefs.HasKey(key);
    public static void SetString(string key, string value) => Prefs.SetString(key, value);
    public static string GetString(string key, string fallback = "") => Prefs.GetString(key, fallback);
    public static void SetInt(string key, int value) => Prefs.SetInt(key, value);
    public static int GetInt(string key, int fallback = 0) => Prefs.GetInt(key, fallback);
    public static void SetFloat(string key, float value) => Prefs.SetFloat(key, value);
    public static float GetFloat(string key, float fallback = 0) => Prefs.GetFloat(key, fallback);
    public static void DeleteKey(string key) => Prefs.DeleteKey(key);
    public static void DeleteKeys(List<string> keys) => keys.ForEach(DeleteKey);
    public static void Clear() => Prefs.Clear();
    public static void Save() => Prefs.Save();
}
