/*
 * Wraps Preferences so that richer types fit its strings, integers and floats: flags become
 * integers, and doubles and dates become floats. The SetDefault methods share one helper that
 * writes only when the key is absent, so a value already stored is kept.
 */
namespace Vennick.Core;

/// <summary>The preference store with flags, defaults and dates. A date here is only exact to a minute or two.</summary>
public static class SafePrefs
{
    public static bool HasKey(string key) => Preferences.Has(key);

    public static string GetString(string key, string fallback = "") => Preferences.GetString(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Preferences.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Preferences.GetFloat(key, fallback);

    /// <summary>
    /// Only a stored 1 counts as true; an absent key or another number reads as false.
    /// </summary>
    public static bool GetBool(string key) => GetInt(key) == 1;

    /// <summary>In UTC; the Unix epoch when the key is absent.</summary>
    public static DateTime GetDate(string key) => DateHelpers.dateFromSeconds((long)GetFloat(key));

    public static void SetString(string key, string value) => Preferences.SetString(key, value);

    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    /// <summary>Keeps single precision only.</summary>
    public static void SetDouble(string key, double value) => SetFloat(key, (float)value);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>
    /// Seconds since the epoch pass through a float, whose neighbouring values near 1,700,000,000
    /// are 128 apart, so a date can shift by up to 64 seconds.
    /// </summary>
    public static void SetDate(string key, DateTime date) => SetDouble(key, DateHelpers.secondsFromDate(date));

    public static void SetDefaultString(string key, string value) => SetIfAbsent(key, value, SetString);

    public static void SetDefaultInt(string key, int value) => SetIfAbsent(key, value, SetInt);

    public static void SetDefaultFloat(string key, float value) => SetIfAbsent(key, value, SetFloat);

    public static void SetDefaultDate(string key, DateTime date) => SetIfAbsent(key, date, SetDate);

    public static void DeleteKey(string key) => Preferences.Delete(key);

    public static void DeleteAll()
    {
        Log.WarnAlways("DELETING ALL PLAYER PREFS");
        Preferences.DeleteAll();
    }

    /// <summary>
    /// The setter is passed in so that a default is stored in the same form as an ordinary write.
    /// </summary>
    static void SetIfAbsent<T>(string key, T value, Action<string, T> set)
    {
        if (!HasKey(key))
            set(key, value);
    }
}
