using System.Globalization;

namespace Vantric.Tarnwick.Game;

/// <summary>The short way to ask for a text, in scope everywhere: <c>Text(Lang.Collect)</c>.</summary>
public static class Texts
{
    public static string Text(string key) => Language.Instance.GetText(key);

    /// <summary>The text with its placeholders {0}, {1}... filled in.</summary>
    public static string Text(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.CurrentCulture, Text(key), values);
}
