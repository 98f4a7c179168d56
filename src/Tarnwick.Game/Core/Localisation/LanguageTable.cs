namespace Vantric.Tarnwick.Game;

/// <summary>
/// The language table's format: tab-separated, a header of language codes, then a key and its texts on each line.
/// </summary>
public static class LanguageTable
{
    private const int FallbackColumn = 1;

    /// <summary>One language's texts. An empty cell takes the first language's text; a missing cell has none.</summary>
    /// <exception cref="FormatException">A line has no tab, or more cells than the header.</exception>
    public static Dictionary<string, string> Read(string data, GameLanguage language)
    {
        using var lines = new StringReader(data);
        if (lines.ReadLine()?.Split('\t') is not { Length: > FallbackColumn } header)
            throw Invalid("");

        var column = Array.LastIndexOf(header, language.ToString());
        var texts = new Dictionary<string, string>();
        for (var accepted = ""; lines.ReadLine() is { } line; accepted = line)
        {
            var cells = line.Split('\t');
            if (cells.Length == 1 || cells.Length > header.Length)
                throw Invalid(accepted);

            if (column < FallbackColumn || column >= cells.Length)
                texts.Remove(cells[0]);
            else
                texts[cells[0]] = cells[cells[column] == "" ? FallbackColumn : column].Replace(@"\n", "\n");
        }

        return texts;
    }

    /// <summary>Undoes the escaping in which a downloaded table arrives.</summary>
    public static string Unescape(string downloaded) =>
        downloaded.Replace(@"\r\n", "\n").Replace(@"\t", "\t").Replace("\"", "").Replace(@"\\", @"\");

    private static FormatException Invalid(string lastAccepted) =>
        new($"Invalid language dictionary\n{lastAccepted} }}{{ {lastAccepted}");
}
