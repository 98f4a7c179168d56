/*
 * Loads settings once from a JSON file into a dictionary of texts, which the indexer then serves.
 * Load goes through Read, which handles the file and its failures, and Parse, which flattens the
 * object with TextOf. A missing or faulty file yields an empty set, so each lookup gives null.
 */
using System.Text.Json;

namespace Vantric.Tarnwick.Desktop.Storage;

/// <summary>Settings from an optional file holding one JSON object. Numbers and switches read as their text.</summary>
public sealed class JsonSettings(IReadOnlyDictionary<string, string?> values) : ISettings
{
    private static readonly JsonSerializerOptions HandWritten =
        new() { ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// Null means either that the name is absent or that the file gives it as null. Names match by
    /// exact case.
    /// </summary>
    public string? this[string name] => values.GetValueOrDefault(name);

    public static JsonSettings Load(string path, ILog log) => new(Read(path, log) ?? []);

    private static Dictionary<string, string?>? Parse(string json) => JsonSerializer
        .Deserialize<Dictionary<string, JsonElement>>(json, HandWritten)
        ?.ToDictionary(setting => setting.Key, setting => TextOf(setting.Value));

    /// <summary>
    /// GetString would throw on a number or a switch, so those keep their raw JSON: true reads as
    /// "true" and 1.50 as "1.50".
    /// </summary>
    private static string? TextOf(JsonElement value) =>
        value.ValueKind is JsonValueKind.String or JsonValueKind.Null ? value.GetString() : value.GetRawText();

    private static Dictionary<string, string?>? Read(string path, ILog log)
    {
        try
        {
            if (File.Exists(path))
                return Parse(File.ReadAllText(path));
        }
        catch (JsonException mistake)
        {
            // The parser's own message quotes the file, which may hold keys.
            log.Write(Severity.Error, $"{path} has a mistake in line {mistake.LineNumber + 1}; the defaults apply.");
        }
        catch (Exception failure) when (failure is InvalidOperationException || StorageException.IsFileFailure(failure))
        {
            log.Write(Severity.Error, $"{path} cannot be read, so the defaults apply: {failure.Message}");
        }

        // Reached without a log entry when the file does not exist, since it is optional.
        return null;
    }
}
