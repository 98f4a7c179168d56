namespace Vantric.Tarnwick.Utils;

/// <summary>The texts in the Files folder. A host replaces some of them by providing an instance.</summary>
public sealed class BuiltInFiles(IReadOnlyDictionary<string, string> replacements)
{
    private readonly IReadOnlyDictionary<string, string> replacements = replacements;

    /// <summary>The text that this run uses under a name such as "Files/metaData", or null if there is none.</summary>
    public static string? Read(string name) =>
        Runtime.Current.Services.TryGet<BuiltInFiles>()?.replacements.GetValueOrDefault(name) ?? ReadShipped(name);

    /// <summary>A shipped file that is no text.</summary>
    public static byte[] ReadBytes(string name)
    {
        using var reader = new BinaryReader(typeof(BuiltInFiles).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadBytes((int)reader.BaseStream.Length);
    }

    public static string? ReadShipped(string name)
    {
        if (typeof(BuiltInFiles).Assembly.GetManifestResourceStream(name) is not { } stream)
            return null;

        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
