using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Vantric.Tarnwick.Utils;

/// <summary>
/// Small operations that the whole game shares. Larger families extend it from files of their own, such as
/// <see cref="TextParsing"/>, <see cref="NumberText"/> and <see cref="PlayerFacts"/>.
/// </summary>
public static class Utility
{
    // A weighted roll reaches this far past the weights' total.
    private const float RollOvershoot = 0.1f;

    private const float DisabledDimming = 0.5f;
    private const int KeyColourCount = 4;
    private const int AlphaByte = 3;

    /// <summary>Adds the entries whose keys <paramref name="source"/> lacks.</summary>
    public static void AddRange<TKey, TValue>(Dictionary<TKey, TValue> source, Dictionary<TKey, TValue>? collection)
        where TKey : notnull
    {
        foreach (var (key, value) in collection ?? [])
            source.TryAdd(key, value);
    }

    public static TValue? GetValue<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> data, TKey key) =>
        data.GetValueOrDefault(key);

    public static T GetObjectForLevel<T>(T[] array, int level) => array[Math.Clamp(level, 0, array.Length - 1)];

    public static Picture GetSpriteForLevel(Picture[] array, int level) => GetObjectForLevel(array, level);

    /// <summary>Unlike <see cref="Math.Clamp(int, int, int)"/>, accepts bounds that have crossed.</summary>
    public static T Clamp<T>(T val, T min, T max) where T : IComparable<T> =>
        val.CompareTo(min) < 0 ? min : val.CompareTo(max) <= 0 ? val : max;

    public static double CeilValue(double value) => Math.Ceiling(value);

    public static double FloorValue(double value) => Math.Floor(value);

    /// <summary>Picks by percentages; whatever they leave of 100 goes to the last choice.</summary>
    public static int GetRandomProbabilityIndex(ReadOnlySpan<float> weights) =>
        IndexOfRoll(weights, Dice.Range(0f, 100 + RollOvershoot)) ?? weights.Length - 1;

    /// <summary>Picks by weights of any total.</summary>
    public static int GetRandomProbabilityIndexWithMaxBound(float[] weights) =>
        IndexOfRoll(weights, Dice.Range(1f, weights.Sum() + RollOvershoot)) ?? 0;

    /// <param name="unixTimeStamp">Milliseconds since 1970.</param>
    public static DateTime UnixTimeStampToDateTime(double unixTimeStamp) =>
        DateTime.UnixEpoch.AddMilliseconds(unixTimeStamp).ToLocalTime();

    /// <returns>Seconds since 1970.</returns>
    public static double DateTimeToUnixTimestamp(DateTime dateTime) =>
        (dateTime.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Scrambles a text against casual reading, or unscrambles it: it is its own inverse.</summary>
    public static string Encrypt(string text, int key) =>
        string.Create(text.Length, (text, key), static (scrambled, plain) =>
        {
            for (var i = 0; i < scrambled.Length; i++)
                scrambled[i] = (char)(plain.text[i] ^ plain.key);
        });

    public static string Md5Sum(string strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    public static void RemoveAllChildren(SceneObject parent) => parent.DestroyChildren();

    public static void ChangeInteractions(bool enable, Button btn)
    {
        btn.Interactable = enable;
        foreach (var image in btn.Children.OfType<Image>())
            image.Tint = enable ? Colour.White : Colour.White.Darker(DisabledDimming);
    }

    /// <summary>Clears every pixel that has the colour of one of the first four in the bottom row.</summary>
    public static void AddTransparencyForColor(Texture screenShot)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(screenShot.Pixels.AsSpan());
        var keyColours = pixels.Slice((screenShot.Height - 1) * screenShot.Width, KeyColourCount).ToArray();
        for (var i = 0; i < pixels.Length; i++)
        {
            if (keyColours.Contains(pixels[i]))
                screenShot.Pixels[i * sizeof(uint) + AlphaByte] = 0;
        }
    }

    public static void CopyFile(string sourcePath, string destinationPath) =>
        File.Copy(sourcePath, destinationPath, overwrite: true);

    /// <summary>Copies the folder's own files, but neither ".meta" files nor subfolders.</summary>
    public static void CopyFiles(string sourcePath, string destinationPath)
    {
        if (!Directory.Exists(sourcePath))
            return;

        foreach (var file in new DirectoryInfo(sourcePath).GetFiles().Where(file => !file.Name.Contains(".meta")))
            CopyFile(file.FullName, Path.Combine(destinationPath, file.Name));
    }

    public static void LogError(string msg) => DebugUtility.LogError(msg);

    private static int? IndexOfRoll(ReadOnlySpan<float> weights, float roll)
    {
        var running = 0f;
        for (var i = 0; i < weights.Length; i++)
        {
            running += weights[i];
            if (roll <= running)
                return i;
        }

        return null;
    }

    /// <summary>The game's way into the log.</summary>
    public static class DebugUtility
    {
#if DEBUG
        public static bool isDebugBuild => true;
#else
        public static bool isDebugBuild => false;
#endif

        public static void Log(string msg) => Engine.Platform.Log.Info(msg);

        public static void LogWarning(string msg) => Engine.Platform.Log.Warning(msg);

        public static void LogError(string msg) => Engine.Platform.Log.Error(msg);
    }
}
