/*
 * Follows the game from the splash screen to a live farm, and through reloads, old saves, damaged
 * tables, foreign cultures and version checks. The tests prepare stored values or files in the
 * setUp callback, which runs before the start, because the start itself reads them. They then move
 * time by hand and check the scene, the controller, the saved preferences and the recorded
 * analytics events. DatabaseManager and Stage are reached statically, so a test that needs two
 * games disposes the first before it creates the second.
 */
using System.Text;

namespace Vantric.Tarnwick.Game.Tests.Core;

public sealed class StartUpTests
{
    /// <summary>
    /// Reads the stored count on each use, so it also shows what a reload or restart has written.
    /// </summary>
    private static int Sessions => DatabaseManager.GetInt(Constants.sessionNumber, 0);

    [Fact]
    public void The_splash_fills_its_bar_and_gives_way_just_after_ten_seconds()
    {
        using var game = TestGame.AtSplash();
        game.Run(0.9f);
        // The bar does not simply follow the clock: it stands at a fifth after 0.9 seconds and is
        // full at 9.9, shortly before the scene changes.
        Assert.Equal(0.2f, game.Find<Slider>("Progress").Value, 0.001f);
        game.Run(9);
        Assert.Equal(1, game.Find<Slider>("Progress").Value, 0.001f);
        Assert.Equal(260, game.Find<Element>("Splash/Logo").AnchoredPosition.Y);

        // This brings the total to 10.1 seconds, just past the ten at which the splash ends.
        game.Run(0.2f);
        Assert.Equal(FarmScene.Name, Stage.SceneName);
    }

    [Fact]
    public void A_stall_that_misses_the_moment_for_the_ad_still_reaches_the_farm()
    {
        using var game = TestGame.AtSplash();
        game.Run(7.5f);
        // One long frame jumps from 7.5 to 10.5 seconds, over anything due in between. The splash
        // must end on elapsed time and not wait for a step that was skipped.
        game.Step(3);
        Assert.Equal(FarmScene.Name, Stage.SceneName);
    }

    [Fact]
    public void A_first_start_is_live_at_once_and_a_later_one_after_the_fade_and_the_flight()
    {
        // The block ends the first game before the next one starts, since both use the same static
        // stage and database.
        using (var first = TestGame.AtSplash())
        {
            first.SkipSplash();
            Assert.True(first.Controller is { IsTutorialMode: true, gameLoaded: true });
            Assert.False(first.IsShown("StartScreen/Overlay"));
            Assert.False(first.Controller.thirdPartyController.IsUserSignedIn());
        }

        using var game = TestGame.AtSplash(_ => DatabaseManager.SetBool(Constants.TutorialCompletedKey, true));
        game.SkipSplash();
        // At 3.4 seconds the launch camera is still in charge and at 3.9 the world camera is, so
        // loading, camera change and sign-in all complete within that half second.
        game.Run(3.4f);
        Assert.False(game.Controller.gameLoaded);
        Assert.Equal("LaunchCamera", Camera.Main?.Name);
        game.Run(0.5f);
        Assert.True(game.Controller.gameLoaded);
        Assert.Equal("WorldCamera", Camera.Main?.Name);
        Assert.True(game.Controller.thirdPartyController.IsUserSignedIn());
    }

    [Theory]
    [InlineData("HouseUtilizationKey1", 99, true)]
    [InlineData("HouseUtilizationKey1", 100, false)]
    [InlineData("HouseLevelKey1", 2, true)]
    [InlineData("HouseLevelKey3", 1, false)]
    [InlineData("WoolLevel", 2, false)]
    public void Progress_alone_ends_the_tutorial_for_good(string key, int value, bool isTutorial)
    {
        // Uses Start and not PastTutorial, so nothing but the one stored value can end the
        // tutorial. A first house with 99 sheep or at level 2 is not enough; 100 sheep, a third
        // house or a wool level of 2 is.
        using var game = TestGame.Start(_ => DatabaseManager.SetInt(key, value));
        Assert.Equal(isTutorial, game.Controller.IsTutorialMode);
        // The outcome is also written to the completed flag, so later starts need not judge the
        // progress again.
        Assert.Equal(!isTutorial, DatabaseManager.GetBool(Constants.TutorialCompletedKey, false));
    }

    [Fact]
    public void The_currencies_of_an_old_save_move_to_their_new_keys()
    {
        // The farm is given 7 golden wool as well, yet 250 is expected: the old amount replaces
        // what is there and is not added to it.
        using var game = TestGame.PastTutorial(goldenWool: 7, setUp: _ =>
        {
            DatabaseManager.SetInt("TotalSpiritWools", 12);
            DatabaseManager.SetDouble("GoldenWool", 250);
            DatabaseManager.SetDouble("GoldenBiscuit", 3);
        });
        string[] keys = ["TotalSpiritWools", "GoldenWool", "GoldenBiscuit"];
        Assert.Equal([12, 250, 3], keys.Select(key => DatabaseManager.GetDouble(key + "New", 0)));
        // The old keys must be gone, or the next start would move them again over newer amounts.
        Assert.DoesNotContain(keys, DatabaseManager.HasKey);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    public void A_broken_cached_table_is_dropped_and_leaves_nothing_behind(double shareThatArrived)
    {
        // Counts the components after an ordinary start, as the measure for the recovered one
        // below. A surplus there would mean that the abandoned attempt left objects on the stage.
        int componentsOfASoundStart;
        using (TestGame.PastTutorial())
            componentsOfASoundStart = Stage.FindAll<Component>().Count();

        using var game = TestGame.PastTutorial(setUp: game =>
        {
            var table = BuiltInFiles.ReadShipped(MetaLoader.BuiltInTable)!;
            // The table is cut before it is encrypted, so the file decrypts properly and only its
            // contents are short: nothing at all for 0, the first half for 0.5.
            var cached = CryptoString.Encrypt(table[..(int)(table.Length * shareThatArrived)]);
            game.Machine.Files[MetaLoader.GetPathForDownloadMeta()] = Encoding.ASCII.GetBytes(cached);
            DatabaseManager.SetInt(Constants.sessionNumber, 1);
        });
        Assert.DoesNotContain(MetaLoader.GetPathForDownloadMeta(), game.Machine.Files.Keys);
        // The stored count was 1, so 2 means that the failed attempt and its repeat count as one
        // session. The onboarding events likewise have to appear once each and in order.
        Assert.Equal(2, Sessions);
        string[] onboarding = ["OB1FTU", "OB2QUOTE", "OB3VideoStarted", "OB4VideoEnded"];
        Assert.Equal(onboarding, game.Machine.AnalyticsEvents.Where(onboarding.Contains));
        Assert.Equal(componentsOfASoundStart, Stage.FindAll<Component>().Count());
    }

    [Fact]
    public void A_broken_built_in_table_stops_the_start_with_its_place_and_leaves_the_save_alone()
    {
        using var game = TestGame.PastTutorial(cash: 500);
        // Quitting first puts anything it writes into the copy taken next, so a later difference
        // can only come from the failed start.
        game.Runtime.Quit();
        var save = game.Machine.Preferences.Entries.ToDictionary();
        // The silo row holds words where the table needs numbers. This is the built-in table, so
        // there is no other to fall back on.
        game.Machine.Tables[MetaLoader.BuiltInTable] = "[SILOS INFO]\nheader\nwool,wool,wool\n[END]";

        game.Controller.ReloadGame();
        game.Step();
        game.SkipSplash();
        // Running on and then pausing gives the game its usual occasions to save. None of them may
        // write while there is no farm to save.
        game.Run(5);
        game.Pause();

        Assert.Contains("[SILOS INFO]", game.Find<Label>("StartFailure/Reason").Text);
        Assert.Equal(save, game.Machine.Preferences.Entries);
    }

    [Fact]
    public void A_reload_brings_a_new_farm_and_no_listener_of_the_old_one()
    {
        using var game = TestGame.PastTutorial();
        // Counted before the reload, as the old farm's listeners should be replaced one for one. A
        // higher number afterwards means that the old farm is still subscribed to a signal.
        var (oldFarm, listeners) = (game.Controller, CountListeners());

        oldFarm.ReloadGameForLanguage();
        game.FinishLoading();

        Assert.NotSame(oldFarm, game.Controller);
        Assert.False(oldFarm.gameLoaded);
        Assert.Equal(2, Sessions);
        Assert.Equal(listeners, CountListeners());

        // Reflection collects the public static signal fields of the whole game assembly, so a
        // newly added signal is covered without a change here. The key joins type and field name,
        // which lets a failed comparison show which signal leaks.
        static Dictionary<string, int> CountListeners() => typeof(GameController).Assembly.GetTypes()
            .SelectMany(type => type.GetFields())
            .Where(field => field.IsStatic && field.FieldType.IsAssignableTo(typeof(ISignal)))
            .ToDictionary(it => $"{it.DeclaringType}.{it.Name}", it => ((ISignal)it.GetValue(null)!).ListenerCount);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void A_farm_starts_and_comes_back_under_any_culture(string culture)
    {
        // German writes the decimal comma and Turkish has its own casing of the letter i. Either
        // could spoil the reading of tables, keys or the stored 1234.5 if the current culture were
        // used.
        using var scope = new CultureScope(culture);
        using var game = TestGame.PastTutorial(cash: 1234.5, setUp: game => game.UseShippedTables());
        game.Restart(after: TimeSpan.FromMinutes(1));
        Assert.Equal(1234.5, DatabaseManager.GetDouble(Constants.TotalCash, 0));
    }

    [Theory]
    [InlineData("0.0.0", "0.0.0", GameUpdateStatus.Latest)]
    [InlineData("1.9.1.0", "1.8.10", GameUpdateStatus.Latest)]
    [InlineData("1.10", "1.9.1", GameUpdateStatus.SuggestUpdate)]
    [InlineData("1.9.1.1", "1", GameUpdateStatus.SuggestUpdate)]
    [InlineData("1.0", "2.0", GameUpdateStatus.ForceUpdate)]
    [InlineData("2.0", "3.0-beta", GameUpdateStatus.SuggestUpdate)]
    [InlineData("99999999999", "", GameUpdateStatus.Latest)]
    public void Versions_are_compared_number_by_number(string live, string minimum, GameUpdateStatus expected)
    {
        using var game = TestGame.PastTutorial(setUp: _ =>
        {
            DatabaseManager.SetString(Constants.LiveVersionStringKey, live);
            DatabaseManager.SetString(Constants.MinVersionStringKey, minimum);
        });
        Assert.Equal(expected, game.Controller.gameVersionController.GetUpdateStatus());
        // Time away is paid out only by the latest version; with an update pending the silo
        // controller is not created.
        var paysTimeAway = game.Controller.isoController.siloApplicationController is not null;
        Assert.Equal(expected == GameUpdateStatus.Latest, paysTimeAway);
    }

    [Fact]
    public void A_film_reports_its_end_once()
    {
        using var game = TestGame.PastTutorial();
        var player = Stage.Add(new SceneObject()).Attach(new VideoPlayerController());
        var endings = 0;
        player.PlayVideo(() => endings++);
        // The error, the pause and the resume could each end the film too, but the callback may
        // run only once in all.
        player.VideoError("late");
        game.Pause();
        game.Resume();
        Assert.Equal(1, endings);
    }
}
