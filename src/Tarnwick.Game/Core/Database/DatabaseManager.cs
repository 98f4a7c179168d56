using System.Globalization;

namespace Vantric.Tarnwick.Database;

/// <summary>
/// Typed access to the saved game, whose keys and values are scrambled in the preference store. A damaged value is
/// logged, and read as its default or as the nearest value that it may have.
/// </summary>
public static class DatabaseManager
{
    /// <summary>Far beyond any fortune, yet small enough that no bonus multiplies it into infinity.</summary>
    private const double LargestAmount = 1e100;

    private static IPreferenceStore Store => Device.Preferences;

    public static void SetInt(string key, int value) => SetNumber(key, value);

    public static int GetInt(string key, int defaultValue) => GetNumber(key, defaultValue, Utility.toInt);

    /// <summary>For a level, a count or an index.</summary>
    public static int GetInt(string key, int defaultValue, int min, int max = int.MaxValue / 2) =>
        Confine(key, GetInt(key, defaultValue), min, max);

    /// <summary>The length of a list whose items are numbered from 0, but no more than are really there.</summary>
    public static int GetCount(string key, string itemKey)
    {
        var stored = 0;
        while (HasKey(itemKey + stored))
            stored++;
        return GetInt(key, 0, 0, stored);
    }

    public static void SetFloat(string key, float value) => SetNumber(key, value);

    public static float GetFloat(string key, float defaultValue) => GetNumber(key, defaultValue, Utility.toFloat);

    public static float GetFloat(string key, float defaultValue, float min, float max) =>
        Confine(key, GetFloat(key, defaultValue), min, max);

    public static void SetDouble(string key, double value) => SetNumber(key, value);

    public static double GetDouble(string key, double defaultValue) => GetNumber(key, defaultValue, Utility.toDouble);

    /// <summary>For something that the player has a quantity of.</summary>
    public static double GetAmount(string key, double defaultValue) =>
        Confine(key, GetDouble(key, defaultValue), 0, LargestAmount);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static bool GetBool(string key, bool defaultValue) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetString(string key, string value) => Store[Encrypt(key)] = Encrypt(value);

    public static string GetString(string key, string defaultValue) =>
        Store[Encrypt(key)] is { } stored ? Encrypt(stored) : defaultValue;

    /// <summary>Only the key of a moment is scrambled.</summary>
    public static void SetTime(string key, DateTime value) =>
        Store[Encrypt(key)] = value.ToBinary().ToString(CultureInfo.InvariantCulture);

    public static DateTime GetTime(string key, DateTime defaultValue) =>
        Parse(key, Store[Encrypt(key)] ?? "", defaultValue, ParseTime);

    public static bool HasKey(string key) => Store[Encrypt(key)] is not null;

    public static void RemoveKey(string key) => Store[Encrypt(key)] = null;

    /// <summary>Has nothing to do: each frame's writes are committed together when the frame ends.</summary>
    public static void Save()
    {
    }

    private static void SetNumber<T>(string key, T value) where T : IFormattable =>
        SetString(key, value.ToString(null, CultureInfo.InvariantCulture));

    private static T GetNumber<T>(string key, T defaultValue, Func<string, T> parse) where T : INumber<T> =>
        Parse(key, GetString(key, ""), defaultValue, parse) is var number && T.IsFinite(number)
            ? number
            : Unreadable(key, defaultValue);

    private static T Parse<T>(string key, string text, T defaultValue, Func<string, T> parse)
    {
        try
        {
            return text == "" ? defaultValue : parse(text);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
        {
            return Unreadable(key, defaultValue);
        }
    }

    private static DateTime ParseTime(string text) =>
        DateTime.FromBinary(long.Parse(text, CultureInfo.InvariantCulture)) is { Year: > 1 and < 9999 } moment
            ? moment
            : throw new OverflowException("No time can be counted from the edge of the calendar.");

    private static T Unreadable<T>(string key, T defaultValue)
    {
        Log.Warning($"The saved value of {key} is unreadable; its default is used.");
        return defaultValue;
    }

    private static T Confine<T>(string key, T value, T min, T max) where T : INumber<T>
    {
        if (value < min || value > max)
            Log.Warning($"The saved value of {key} is out of range; the nearest possible one is used.");
        return T.Clamp(value, min, max);
    }

    private static string Encrypt(string text) => Utility.Encrypt(text, Constants.kEncyptionStringKey);
}
