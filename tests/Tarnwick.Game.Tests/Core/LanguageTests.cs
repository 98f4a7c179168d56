/*
 * Checks which text a key gives, depending on the saved language, the built-in table and a
 * downloaded table. Start puts these in place before the game reaches the splash screen, because
 * the language is picked and the tables are read during the start. The tests then ask for texts
 * and look at what the start left in the preferences and among the cached files.
 */
using System.Text;

namespace Vantric.Tarnwick.Game.Tests.Core;

public sealed class LanguageTests
{
    /// <summary>
    /// The doubled backslashes put a literal backslash and n into the cell, as a table file would
    /// hold them, and loading turns them into a line break.
    /// </summary>
    private const string Table = "Key\tEN\tDE\nFull\tSheep\tSchaf\nEmpty\tWool\t\nShort\tLamb\nTwo\ta\\nb\tc\\n{0}\n";

    [Theory]
    [InlineData("Full", "Schaf")]
    [InlineData("Empty", "Wool")]
    [InlineData("Short", "Short")]
    [InlineData("Unknown", "Unknown")]
    [InlineData("Two", "c\n{0}")]
    public void A_text_falls_back_to_English_and_then_to_its_key(string key, string expected)
    {
        using var game = Start(savedLanguage: "DE");

        Assert.Equal(expected, Text(key));
    }

    /// <summary>
    /// Names must match exactly: neither the wrong case nor a number, which Enum.Parse would
    /// accept, counts. The replacement is also written back to the save.
    /// </summary>
    [Theory]
    [InlineData("de")]
    [InlineData("1")]
    public void A_saved_name_that_is_no_language_is_replaced(string saved)
    {
        using var game = Start(saved);

        Assert.Equal(GameLanguage.EN, Language.Instance.CurrentLanguage);
        Assert.Equal("EN", DatabaseManager.GetString(Constants.SavedGameLanguageKey, ""));
    }

    [Fact]
    public void The_chosen_language_outlasts_a_restart()
    {
        using var game = TestGame.PastTutorial();
        Language.Instance.SetLanguage((int)GameLanguage.PL);

        game.Restart();

        Assert.Equal("Język", Text("Language"));
    }

    /// <summary>
    /// The first table is escaped, with its tabs and line breaks spelt out and a quoted cell, and
    /// it still loads. In the others one bad row is enough to refuse the whole table, and its file
    /// is deleted.
    /// </summary>
    [Theory]
    [InlineData("Key\\tEN\\r\\nFull\\t\"Ewe\"", "Ewe", true)]
    [InlineData("Key\tEN\nFull\tEwe\nno tab", "Sheep", false)]
    [InlineData("Key\tEN\nFull\tEwe\ttoo many", "Sheep", false)]
    [InlineData("", "Sheep", false)]
    [InlineData("<html>Not found</html>", "Sheep", false)]
    public void A_downloaded_table_is_preferred_unless_it_is_broken(string downloaded, string expected, bool kept)
    {
        using var game = Start("EN", downloaded);

        Assert.Equal(expected, Text("Full"));
        Assert.Equal(kept, game.Machine.Files.ContainsKey(Language.GetPathForDownloadedLanguageFile()));
    }

    private static TestGame Start(string savedLanguage, string? downloaded = null) => TestGame.AtSplash(game =>
    {
        game.Machine.Tables[Language.BuiltInTable] = Table;
        DatabaseManager.SetString(Constants.SavedGameLanguageKey, savedLanguage);
        // Null means no cached file, whereas an empty string makes a file with nothing in it.
        if (downloaded is not null)
            game.Machine.Files[Language.GetPathForDownloadedLanguageFile()] = Encoding.UTF8.GetBytes(downloaded);
    });
}
