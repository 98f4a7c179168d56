/*
 * Plays the main menu and the settings page the way a player would and checks the pages shown, the
 * values stored and the links, log lines and events that come out. Each test owns a fresh TestGame
 * past the tutorial and reaches its page with ClickThrough, whose arguments are names or paths
 * pressed in order. Tests about the settings start from InSettings, which passes on a set-up
 * callback and then opens that page. The language test compares two ListenersByEvent counts, so
 * both have to be taken with the same views open.
 */
using System.Reflection;
using Vantric.Tarnwick.Desktop.StandIns;

namespace Vantric.Tarnwick.Game.Tests.UI;

public sealed class MenuTests
{
    [Theory]
    [InlineData("UpgradeWool", HudView.LevelProgressionNewView)]
    [InlineData("Prestige", HudView.PrestigeNewView)]
    [InlineData("Stats", HudView.StatsNewView)]
    [InlineData("Shop", HudView.ShopNewView)]
    [InlineData("Settings", HudView.SettingsNewView)]
    public void A_button_of_the_menu_opens_its_page_and_the_back_key_returns(string button, HudView page)
    {
        // The button is looked up under MainMenuNewView, so the path cannot match an object of the
        // same name on another page.
        using var game = TestGame.PastTutorial();
        game.ClickThrough("MenuTab", $"MainMenuNewView/{button}");
        Assert.True(game.IsShown(page));

        game.Back();
        Assert.True(game.IsShown(HudView.MainMenuNewView));
    }

    [Theory]
    [InlineData("FAQs", "SupportFAQsURL")]
    [InlineData("Support", "SupportMailbox")]
    [InlineData("RateUsView/OK", "StorePageURL")]
    public void A_button_whose_address_is_not_set_tells_the_player_plainly_and_the_log_which_setting(
        string button, string setting)
    {
        using var game = TestGame.PastTutorial();
        // The rating row names a button inside a screen that this test opens directly instead of
        // through the menu. The second of running lets that screen arrive before its button is
        // pressed.
        if (button.StartsWith("RateUsView"))
        {
            ViewController.Instance.OpenScreen(View.RateUsView);
            game.Run(1);
            game.ClickThrough(button);
        }
        else
        {
            game.ClickThrough("MenuTab", button);
        }

        Assert.Contains(Texts.Text("LinkUnavailable"), Stage.Find<InfoViewController>().descText.Text);
        // An empty link is tolerated here, so the check holds whether nothing was opened or an
        // empty address was passed on.
        Assert.DoesNotContain(game.Machine.OpenedLinks, link => link != "");
        Assert.Contains(game.Machine.Log.Lines, line => line.Contains($"\"{setting}\" is not set"));
    }

    [Fact]
    public void The_support_mail_describes_this_copy_of_the_game_the_same_way_in_every_run()
    {
        using var game = TestGame.PastTutorial(setUp: game => game.Machine.Settings["SupportMailbox"] = "a@b.test");
        game.ClickThrough("MenuTab", "Support");
        game.Restart();
        game.ClickThrough("MenuTab", "Support");

        // Distinct folds the mail opened before the restart and the one opened after it into a
        // single link. A device ID or version text that changed between runs would leave two, and
        // Single would fail.
        var link = Assert.Single(game.Machine.OpenedLinks.Distinct());
        Assert.StartsWith("mailto:a@b.test?subject=Tarnwick%20Support&body=", link);
        Assert.DoesNotContain(' ', link);
        // The body is percent-encoded in the link, so it is unescaped before matching. The pattern
        // is anchored at its end only: the mail has to finish with the "Not Connected" part, while
        // the address, the subject and other text may come before the ten asterisks.
        Assert.Matches(
            @"\*{10}\r\nVersion: [\d.]+ \| OS: \w+ \(.+\) \(.+\) \| Platform: \w+ "
            + @"\| DID: \w{32} \| .+ID: Not Connected$",
            Uri.UnescapeDataString(link));
        Assert.False(game.Controller.IsAnyViewShown);
    }

    [Theory]
    [InlineData("Music", Constants.MusicKey)]
    [InlineData("SFX", Constants.SFXKey)]
    public void A_sound_that_was_left_off_is_crossed_out_until_it_is_switched_on(string sound, string key)
    {
        // The 0 is stored by the set-up callback, before the settings page is opened, so the first
        // check sees how the page reads an existing value.
        using var game = InSettings(_ => DatabaseManager.SetInt(key, 0));
        Assert.True(game.IsShown($"{sound}Off"));

        // From a stored 0, the first click has to store 1 and hide the cross, the second to store
        // 0 and show it again. The fallback of -1 keeps a missing key from passing for "off".
        foreach (var stored in new[] { 1, 0 })
        {
            game.Click($"SettingsNewView/{sound}");
            Assert.Equal((stored, stored == 0), (DatabaseManager.GetInt(key, -1), game.IsShown($"{sound}Off")));
        }
    }

    [Fact]
    public void Only_every_tenth_press_of_the_music_switch_leaves_the_extra_logging_on()
    {
        using var game = InSettings();
        // The 21 presses cover two multiples of ten and the press after each: the flag is on at 10
        // and 20 and off again at 11 and 21.
        for (var press = 1; press <= 21; press++)
        {
            game.Click("SettingsNewView/Music");
            Assert.Equal(press % 10 == 0, game.Controller.isCustomDebug);
        }
    }

    [Fact]
    public void Signing_out_asks_first_and_signing_in_needs_the_network()
    {
        using var game = InSettings();
        // The button is looked up once and kept, because its text is the sign that tells signed in
        // ("Sign out") from signed out ("Sign in") after each answer.
        var login = game.Find<KitButton>("Login");
        game.ClickThrough("Login");
        Assert.Equal(("No", "Yes"), (game.Find<KitButton>("Left").Text, game.Find<KitButton>("Right").Text));
        game.ClickThrough("DialogView/Left");
        Assert.Equal("Sign out", login.Text);
        game.ClickThrough("Login", "DialogView/Right");
        Assert.Equal("Sign in", login.Text);

        // With Network among the failing names, the attempt ends at the internet warning and the
        // player stays signed out. Taking that name out again is what lets the later attempt
        // succeed.
        game.Machine.Settings[StandIn.FailingSetting] = "Banner,Network";
        game.ClickThrough("Login", "InternetWarningView/OK");
        Assert.False(game.Controller.thirdPartyController.IsUserSignedIn());

        game.Machine.Settings[StandIn.FailingSetting] = "Banner";
        game.ClickThrough("MenuTab", "Settings", "Login");
        Assert.Equal("Sign out", login.Text);
    }

    [Theory]
    [InlineData("Linux", 1)]
    [InlineData("macOS", 1)]
    [InlineData("Windows", 0)]
    public void The_settings_lead_to_the_store_but_on_Windows_and_to_the_consent_form(string system, int requests)
    {
        // The host system is swapped during set-up, so the game already has the replacement when
        // its settings page opens.
        using var game = InSettings(game => game.Runtime.Services.With(new HostSystem(system)));
        var heard = 0;
        // The subscription counts how often the store is asked to restore purchases. The same two
        // clicks run on all three systems, and on Windows the count has to stay at 0.
        EventManager.RestoreIAP.Subscribe(Stage.Lifetime, () => heard++);

        game.ClickThrough("Restore", "Privacy");

        Assert.Equal(requests, heard);
        Assert.Contains(Stage.FindAll<Label>(), label => label.IsLive && label.Text == Texts.Text("AdConsentText"));
    }

    [Fact]
    public void Switching_language_three_times_keeps_the_farm_and_doubles_no_listener_and_no_payment()
    {
        using var game = TestGame.PastTutorial(goldenWool: 70, setUp: game => game.StoreHouses((2, 150)));
        game.ClickThrough("MenuTab", "Settings", "Language", "LanguageView/EN");
        Assert.Equal(FarmScene.Name, Stage.SceneName);
        // The baseline is taken after one language choice and with the language page open. The
        // loop reopens that page before it counts again, so listeners belonging to the open views
        // cancel out.
        var listeners = ListenersByEvent();

        foreach (var (language, title) in new[] { ("DE", "Sprache"), ("RU", "Язык"), ("EN", "Language") })
        {
            // Long enough to be paid again if it were taken for time away; the reward is still in the air.
            game.Run(200, frameSeconds: 5);
            // The language is switched while these 10 are still in flight. Three rounds add 30 to
            // the 70 at the start, so the final 100 shows that no share was lost or paid twice.
            RewardViewController.Instance.AnimateReward(10, RewardType.GoldenWool);
            var cash = game.Ledger.totalCash;
            game.Click($"LanguageView/{language}");
            game.FinishLoading();

            // Cash may grow by up to a tenth while the farm reloads, but it may not shrink. A
            // second payment for the 200 seconds just played would break the upper bound.
            Assert.InRange(game.Ledger.totalCash, cash, cash * 1.1);
            game.ClickThrough("MenuTab", "Settings", "Language");
            Assert.Contains(game.Find("LanguageView").FindAll<Label>(), label => label.Text == title);
            Assert.Equal(0, TimeAway.UncollectedMinutes);
            Assert.Equal(listeners, ListenersByEvent());
        }

        Assert.Equal((100, 150), (game.Ledger.goldenWool, game.Houses.GetTotalUtilization()));
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose it, which the tests here do with a
    /// using declaration.
    /// </summary>
    private static TestGame InSettings(Action<TestGame>? setUp = null)
    {
        var game = TestGame.PastTutorial(setUp: setUp);
        game.ClickThrough("MenuTab", "Settings");
        return game;
    }

    /// <summary>Covers every event that the game declares, on any hub.</summary>
    private static Dictionary<string, int> ListenersByEvent() => (
        from type in typeof(EventManager).Assembly.GetTypes()
        from field in type.GetFields(BindingFlags.Public | BindingFlags.Static)
        where field.FieldType.IsAssignableTo(typeof(ISignal))
        select ($"{type.Name}.{field.Name}", ((ISignal)field.GetValue(null)!).ListenerCount)).ToDictionary();
}
