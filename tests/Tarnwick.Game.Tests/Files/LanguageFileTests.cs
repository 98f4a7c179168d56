/*
 * Checks the shipped language table, a tab-separated text with the key in column 0, English in
 * column 1 and the other languages after it. The header row names the languages, and each test
 * walks the rows below it.
 */
using System.Text;
using System.Text.RegularExpressions;
using Vantric.Tarnwick.Desktop.Rendering;

namespace Vantric.Tarnwick.Game.Tests.Files;

public sealed class LanguageFileTests
{
    private const int English = 1;

    /// <summary>
    /// The final newline is trimmed, as it would otherwise count as one more, empty row.
    /// </summary>
    private static readonly string[][] Lines = BuiltInFiles.ReadShipped(Language.BuiltInTable)!
        .TrimEnd('\n').Split('\n').Select(line => line.Split('\t')).ToArray();

    private static string[] Header => Lines[0];

    private static IEnumerable<string[]> Rows => Lines.Skip(1);

    [Fact]
    public void Every_row_is_written_in_all_eight_languages()
    {
        // The columns must follow the order of the enum as well as its names.
        Assert.Equal(Enum.GetNames<GameLanguage>(), Header[English..]);
        Lint.None(Rows.Where(row => row.Length != Header.Length || row.Any(string.IsNullOrWhiteSpace)).Select(Key));
    }

    [Fact]
    public void No_key_appears_twice() => Lint.None(Rows.CountBy(Key).Where(key => key.Value > 1));

    [Fact]
    public void Every_translation_has_the_placeholders_and_tags_of_the_English() => Lint.None(
        from row in Rows
        from cell in row.Zip(Header, (text, language) => (text, language)).Skip(English)
        where !Markup(cell.text).SequenceEqual(Markup(row[English]))
        select $"{Key(row)} in {cell.language}");

    /// <summary>Chinese is drawn with a font of the system's, so it is checked only where there is one.</summary>
    [Fact]
    public void Every_character_is_in_a_font()
    {
        var hasChineseFont = Fonts.Shared.CanDraw(new Rune('羊'));

        Lint.None(Rows
            .SelectMany(row => row.Where((_, column) => hasChineseFont || Header[column] != nameof(GameLanguage.ZH)))
            .Where(text => hasChineseFont || text != "中文")
            .SelectMany(text => text.EnumerateRunes())
            .Distinct()
            .Where(character => !Fonts.Shared.CanDraw(character)));
    }

    private static string Key(string[] row) => row[0];

    /// <summary>
    /// Repeats and order are ignored, so "{1} of {0}" matches "{0}: {1}". A stray brace counts as
    /// markup, and a tag is compared by name without its attributes.
    /// </summary>
    private static IEnumerable<string> Markup(string text) =>
        Regex.Matches(text, @"\{\d+\}|[{}]|</?\w+").Select(match => match.Value).Distinct().Order();
}
