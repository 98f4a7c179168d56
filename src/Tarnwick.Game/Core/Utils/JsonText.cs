/*
 * Turns JSON text into plain objects by walking a parsed document recursively, and writes objects
 * out as a string or as UTF-8 bytes. ToDictionary and ToList narrow the untyped results of
 * ParseJSON, giving null when the type does not match.
 */
using System.Text.Json;

namespace Vantric.Tarnwick.Utils;

/// <summary>JSON as plain values: dictionaries, lists, strings, longs, doubles, booleans and null.</summary>
public static class JsonText
{
    extension(Utility)
    {
        public static object? ParseJSON(string json)
        {
            // ToPlainValue builds its collections at once, so the result no longer needs the
            // document when it is disposed here.
            using var document = JsonDocument.Parse(json);
            return ToPlainValue(document.RootElement);
        }

        public static string ToJSON(object? obj) => JsonSerializer.Serialize(obj);

        public static Dictionary<string, object?>? ToDictionary(object? obj) => obj as Dictionary<string, object?>;

        public static List<object?>? ToList(object? obj) => obj as List<object?>;

        public static byte[]? ObjectToByteArray(object? obj) =>
            obj is null ? null : JsonSerializer.SerializeToUtf8Bytes(obj);
    }

    /// <summary>
    /// A number becomes a long only if it is written whole and fits: 5 gives a long, 5.0 a double.
    /// A repeated property name throws, since ToDictionary refuses duplicate keys.
    /// </summary>
    private static object? ToPlainValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => element.EnumerateObject().ToDictionary(p => p.Name, p => ToPlainValue(p.Value)),
        JsonValueKind.Array => element.EnumerateArray().Select(ToPlainValue).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };
}
