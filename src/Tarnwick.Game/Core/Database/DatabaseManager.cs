using System.Globalization;

namespace Vantric.Tarnwick.Database;

/// <summary>Typed access to the saved game, whose keys and values are scrambled in the preference store.</summary>
public static class DatabaseManager
{
    private static IPreferenceStore Store => Device.Preferences;

    public static void SetInt(string key, int value) => SetNumber(key, value);

    public static int GetInt(string key, int defaultValue) => GetNumber(key, defaultValue, Utility.toInt);

    public static void SetFloat(string key, float value) => SetNumber(key, value);

    public static float GetFloat(string key, float defaultValue) => GetNumber(key, defaultValue, Utility.toFloat);

    public static void SetDouble(string key, double value) => SetNumber(key, value);

    public static double GetDouble(string key, double defaultValue) => GetNumber(key, defaultValue, Utility.toDouble);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static bool GetBool(string key, bool defaultValue) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetString(string key, string value) => Store[Encrypt(key)] = Encrypt(value);

    public static string GetString(string key, string defaultValue) =>
        Store[Encrypt(key)] is { } stored ? Encrypt(stored) : defaultValue;

    /// <summary>Only the key of a moment is scrambled.</summary>
    public static void SetTime(string key, DateTime value) =>
        Store[Encrypt(key)] = value.ToBinary().ToString(CultureInfo.InvariantCulture);

    public static DateTime GetTime(string key, DateTime defaultValue)
    {
        if (!long.TryParse(Store[Encrypt(key)], CultureInfo.InvariantCulture, out var packed))
            return defaultValue;

        try
        {
            return DateTime.FromBinary(packed);
        }
        catch (ArgumentException)
        {
            return defaultValue;
        }
    }

    public static bool HasKey(string key) => Store[Encrypt(key)] is not null;

    public static void RemoveKey(string key) => Store[Encrypt(key)] = null;

    /// <summary>Has nothing to do: each frame's writes are committed together when the frame ends.</summary>
    public static void Save()
    {
    }

    private static void SetNumber<T>(string key, T value) where T : IFormattable =>
        SetString(key, value.ToString(null, CultureInfo.InvariantCulture));

    private static T GetNumber<T>(string key, T defaultValue, Func<string, T> parse)
    {
        var text = GetString(key, "");
        try
        {
            return text == "" ? defaultValue : parse(text);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Log.Warning($"The saved value of {key} is unreadable; its default is used.");
            return defaultValue;
        }
    }

    private static string Encrypt(string text) => Utility.Encrypt(text, Constants.kEncyptionStringKey);
}
