/*
 * Checks how typed values travel through DatabaseManager into the preference store and back. The
 * tests write through its setters, then read through its getters or look straight at the stored
 * entries, which shows both the conversion and the scrambling of keys and values. The game stays
 * at the splash screen, which is enough for the store to work, and each test case gets a new one.
 */
namespace Vantric.Tarnwick.Game.Tests.Core;

public sealed class DatabaseManagerTests : IDisposable
{
    private readonly TestGame game = TestGame.AtSplash();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Values_come_back_exactly_even_after_the_culture_changes()
    {
        var moment = Time.Now;
        // German writes a decimal comma. The scope ends before the reads, so a value written by
        // the current culture's rules would come back wrong.
        using (new CultureScope("de-DE"))
        {
            DatabaseManager.SetDouble("cash", 1.2345678901234567e42);
            DatabaseManager.SetFloat("rate", 0.1f);
            DatabaseManager.SetInt("level", -7);
            // The zero character and the lone surrogate would not both survive a store that ended
            // text at zero or re-encoded it as UTF-8.
            DatabaseManager.SetString("name", "羊\0\ud800");
            DatabaseManager.SetTime("since", moment);
        }

        Assert.Equal(1.2345678901234567e42, DatabaseManager.GetDouble("cash", 0));
        Assert.Equal(0.1f, DatabaseManager.GetFloat("rate", 0));
        Assert.Equal(-7, DatabaseManager.GetInt("level", 0));
        Assert.Equal("羊\0\ud800", DatabaseManager.GetString("name", ""));
        Assert.Equal(moment, DatabaseManager.GetTime("since", default));
    }

    /// <summary>
    /// A lone minus counts as 0 and a fraction is cut off, while text, emptiness and numbers too
    /// large for an int give the default. GetString still returns the stored text, even when empty.
    /// </summary>
    [Theory]
    [InlineData(null, 5)]
    [InlineData("", 5)]
    [InlineData("-", 0)]
    [InlineData("12.9", 12)]
    [InlineData("wool", 5)]
    [InlineData("99999999999", 5)]
    public void A_number_that_is_missing_or_unreadable_gives_the_default(string? stored, int expected)
    {
        if (stored is not null)
            DatabaseManager.SetString("key", stored);

        Assert.Equal(expected, DatabaseManager.GetInt("key", 5));
        Assert.Equal(stored ?? "default", DatabaseManager.GetString("key", "default"));
        Assert.Equal(DateTime.UnixEpoch, DatabaseManager.GetTime("key", DateTime.UnixEpoch));
    }

    [Fact]
    public void A_moment_at_the_edge_of_the_calendar_gives_the_default()
    {
        DatabaseManager.SetTime("since", DateTime.MaxValue);

        Assert.Equal(DateTime.UnixEpoch, DatabaseManager.GetTime("since", DateTime.UnixEpoch));
    }

    [Fact]
    public void Only_a_stored_one_is_true()
    {
        DatabaseManager.SetInt("flag", 2);
        // The default of true is used only when the key is missing; a stored 2 is a value, and it
        // is not 1.
        Assert.False(DatabaseManager.GetBool("flag", true));

        DatabaseManager.RemoveKey("flag");
        Assert.False(DatabaseManager.HasKey("flag"));
        Assert.True(DatabaseManager.GetBool("flag", true));
    }

    [Fact]
    public void The_scrambling_of_existing_saves_never_changes()
    {
        DatabaseManager.SetInt("A", 1);

        // Each character is combined by exclusive or with 0x1B5D: A, 0x41, becomes 0x1B1C, and 1,
        // 0x31, becomes 0x1B6C. Another result would make existing saves unreadable.
        Assert.Equal("\u1B6C", game.Machine.Preferences["\u1B1C"]);
        Assert.Null(game.Machine.Preferences["A"]);
    }

    /// <summary>
    /// Only the low 16 bits can act on a character. 65537 leaves 1, which turns A into @ and 1 into
    /// 0. 65536 and 0 leave nothing to scramble with, so the usual number is used and the log says
    /// so.
    /// </summary>
    [Theory]
    [InlineData("65537", "@", "0", false)]
    [InlineData("65536", "\u1B1C", "\u1B6C", true)]
    [InlineData("0", "\u1B1C", "\u1B6C", true)]
    public void A_scrambling_number_that_would_leave_the_save_plain_is_refused(
        string setting, string key, string value, bool refused)
    {
        game.Machine.Settings[nameof(Constants.kEncyptionStringKey)] = setting;
        game.Restart();
        DatabaseManager.SetInt("A", 1);

        Assert.Equal(value, game.Machine.Preferences[key]);
        Assert.Equal(refused, game.Machine.Log.Lines.Any(line => line.Contains("unscrambled")));
    }
}
