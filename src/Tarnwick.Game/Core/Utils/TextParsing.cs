using System.Globalization;

namespace Vantric.Tarnwick.Utils;

/// <summary>Reads the numbers, lists and pairs of tables and settings. An empty text or "-" stands for zero.</summary>
public static class TextParsing
{
    extension(Utility)
    {
        /// <summary>Drops the fraction: "12.9" is 12.</summary>
        public static int toInt(string val) =>
            IsBlank(val) ? 0 : int.Parse(val.Split('.')[0], CultureInfo.InvariantCulture);

        public static double toDouble(string val) => IsBlank(val) ? 0 : double.Parse(val, CultureInfo.InvariantCulture);

        public static float toFloat(string val) => IsBlank(val) ? 0 : float.Parse(val, CultureInfo.InvariantCulture);

        public static char toChar(string val) => IsBlank(val) ? '\0' : char.Parse(val);

        /// <summary>Reads "(x:y:z)"; the brackets are optional.</summary>
        public static Vector3 ToVector3(string sVector)
        {
            if (IsBlank(sVector))
                return Vector3.Zero;

            return Unwrap(sVector, '(', ')').Split(':') is [var x, var y, var z, ..]
                ? new Vector3(Utility.toFloat(x), Utility.toFloat(y), Utility.toFloat(z))
                : throw new FormatException($"'{sVector}' is not a vector of three numbers.");
        }

        public static T GetValueOfType<T>(string value) =>
            (T)Convert.ChangeType(value, typeof(T), CultureInfo.CurrentCulture);

        /// <summary>Reads "{a:b:c}"; the braces are optional, and an empty text is no list at all.</summary>
        public static List<T>? ToList<T>(string sList) => sList == ""
            ? null
            : [.. Unwrap(sList, '{', '}').Trim().Replace(" ", "").Split(':').Select(Utility.GetValueOfType<T>)];

        /// <summary>Reads "a=1;b=2", skipping whatever is not a pair.</summary>
        public static Dictionary<string, string> CustomStringtoDictionary(string stringData) => stringData
            .Split(';')
            .Select(part => part.Split('='))
            .Where(pieces => pieces.Length == 2)
            .ToDictionary(pieces => pieces[0], pieces => pieces[1]);

        public static string DictionaryToCustomString<T>(IReadOnlyDictionary<string, T> data) =>
            string.Join(';', data.Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value}")));

        public static void PrintDictionary(string message, IReadOnlyDictionary<string, object?> data) =>
            Utility.DebugUtility.Log(message + Utility.DictionaryToCustomString(data));
    }

    private static bool IsBlank(string text) => text is "" or "-";

    private static string Unwrap(string text, char opening, char closing) =>
        text.StartsWith(opening) && text.EndsWith(closing) ? text[1..^1] : text;
}
