/*
 * Hands dictionaries of server settings to LoadServerConfigs and checks what reaches Configs and
 * the ServerController. Some settings are single values, others pack several into one text, as
 * pairs split by semicolons or as JSON. The loader takes the settings in its own order, which
 * decides what is still applied when one of them fails. A restart shows which values were stored
 * and which lasted only for the session.
 */
namespace Vantric.Tarnwick.Game.Tests.Core;

public sealed class ServerConfigsTests : IDisposable
{
    private readonly TestGame game = TestGame.PastTutorial();

    /// <summary>
    /// Looked up on each use, so the tests read the current shared instance, also after a restart.
    /// </summary>
    private static ServerController Server => ServerController.SharedInstance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Settings_outlast_a_restart_but_the_season_and_secrets_do_not()
    {
        // Gives the secret a local value to return to, so that after the restart it is clear that
        // the server's one was not stored.
        game.Machine.Settings["GASecretKey"] = "from the settings";
        Server.LoadServerConfigs(new()
        {
            ["easterEnabled"] = "1",
            ["snowEnabled"] = "1",
            ["F2PData"] = "SpendingsLimit=3;DaysLimit=9",
            ["SupportConfigs"] = """{"MailURL":"","FAQsURL":"https://example.com/faq"}""",
            ["GAConfigsAndroid"] = "GameKey=game;SecretKey=hush",
            ["HelpshiftConfigsAndroid"] = "Enabled=1;APIKey=hush;Domain=example.com;AppID=app",
        });
        Assert.Equal((true, "hush", false), (Configs.EasterEnabled, Configs.GASecretKey, Configs.HelpshiftEnabled));
        Assert.DoesNotContain("hush", game.Machine.Preferences.Entries.Values);

        game.Restart();

        Assert.Equal((false, "from the settings"), (Configs.EasterEnabled, Configs.GASecretKey));
        Assert.Equal((9, "game"), (Configs.DaysLimit, Configs.GAGameKey));
        // The empty mail address is kept as a value of its own.
        Assert.Equal(("", "https://example.com/faq"), (Configs.SupportMailToURL, Configs.SupportFAQsURL));
    }

    [Fact]
    public void Sponsors_stay_off_although_their_links_are_kept()
    {
        Server.LoadServerConfigs(new() { ["sponsorEnabled"] = "1", ["sponsorURL3"] = "c", ["sponsorURL1"] = "a" });

        Assert.False(Server.SponsorEnabled);
        // The links come out by number and not in the order given, and the missing second one
        // leaves no gap.
        Assert.Equal(["a", "c"], Server.SponsorUrls);
    }

    [Fact]
    public void A_malformed_number_stops_the_settings_that_follow_it()
    {
        // The words before and after refer to the loader's order, not to that of this dictionary.
        // LanguageFilePath is applied first, then the bad number throws, so TransactionsToSend
        // keeps its 7 and ElastecURL is not reached.
        Assert.Throws<FormatException>(() => Server.LoadServerConfigs(
            new() { ["ElastecURL"] = "after", ["TransactionsToSend"] = "many", ["LanguageFilePath"] = "before" }));

        Assert.Equal(("before", 7, ""), (Server.languageFilePath, Configs.TransactionsToSend, Server.ElastecURL));
    }

    /// <summary>
    /// Unlike the word in the test above, these do not throw: nothing or a lone minus gives 0 and a
    /// fraction is cut off. ElastecURL, which comes later, shows that loading went on.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("-", 0)]
    [InlineData("12.7", 12)]
    public void Whole_numbers_read_leniently_and_stop_nothing(string number, int expected)
    {
        Server.LoadServerConfigs(new()
        {
            ["sponsorEnabled"] = number,
            ["sponsorURL2"] = "b",
            ["TransactionsToSend"] = number,
            ["F2PData"] = $"SpendingsLimit={number};DaysLimit={number}",
            ["ElastecURL"] = "after",
        });

        Assert.Equal(["b"], Server.SponsorUrls);
        Assert.Equal(
            (expected, expected, expected), (Configs.TransactionsToSend, Configs.SpendingsLimit, Configs.DaysLimit));
        Assert.Equal("after", Server.ElastecURL);
    }

    /// <summary>
    /// Both conditions must hold: testing mode is 1 and the player's id is in the list. Only then
    /// do the development path and the overrides in QA_Configs replace the live values.
    /// </summary>
    [Theory]
    [InlineData("", "1", "live")]
    [InlineData("AB12", "0", "live")]
    [InlineData("EF56", "1", "live")]
    [InlineData("AB12", "1", "test")]
    public void Only_listed_testers_get_the_test_tables(string userId, string testingMode, string expected)
    {
        // The id has to be known before the settings are loaded, because it is compared with the
        // list during that call.
        Server.SetPlayfabId(userId);

        Server.LoadServerConfigs(new()
        {
            ["TESTING_MODE"] = testingMode,
            ["TEST_USERS"] = "AB12,CD34",
            ["MetaDataPathAndriod"] = "live",
            ["MetaDataPathAndriodDev"] = "test",
            ["AdmobKeyAndroid"] = "live",
            ["QA_Configs"] = "AdmobKeyAndroid=test",
        });

        Assert.Equal((expected, expected), (Server.metaFilePath, Configs.AdmobKey));
    }
}
