using System.Text.Json;

namespace Vantric.Tarnwick.Desktop.Storage;

/// <summary>Settings from an optional file holding one JSON object. Numbers and switches read as their text.</summary>
public sealed class JsonSettings(IReadOnlyDictionary<string, JsonElement> values) : ISettings
{
    private static readonly JsonSerializerOptions HandWritten =
        new() { ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public string? this[string name] => values.GetValueOrDefault(name) switch
    {
        { ValueKind: JsonValueKind.Undefined or JsonValueKind.Null } => null,
        { ValueKind: JsonValueKind.String } text => text.GetString(),
        var other => other.GetRawText(),
    };

    public static JsonSettings Load(string path, ILog log) => new(Read(path, log) ?? []);

    private static Dictionary<string, JsonElement>? Read(string path, ILog log)
    {
        try
        {
            if (File.Exists(path))
                return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path), HandWritten);
        }
        catch (JsonException mistake)
        {
            // The parser's own message quotes the file, which may hold keys.
            log.Write(Severity.Error, $"{path} has a mistake in line {mistake.LineNumber + 1}; the defaults apply.");
        }
        catch (Exception failure) when (StorageException.IsFileFailure(failure))
        {
            log.Write(Severity.Error, $"{path} cannot be read, so the defaults apply: {failure.Message}");
        }

        return null;
    }
}
