/*
 * Checks which analytics events the game reports, in what order and with what parameters, by
 * playing a simulated game and reading what its machine recorded. Some tests drive the game
 * through clicks and run time and then look at the event names alone. Others call the static
 * AnalyticsController directly through the Sent helper, which returns the recorded lines as parsed
 * JSON.
 */
using System.Text.Json.Nodes;
using Vantric.Tarnwick.Desktop.StandIns;

namespace Vantric.Tarnwick.Game.Tests.LiveOps;

public sealed class AnalyticsTests
{
    [Fact]
    public void A_newcomer_s_start_is_reported_step_by_step()
    {
        using var game = TestGame.AtSplash();
        game.Run(1);
        game.FinishLoading();

        // OB2QUOTE is let through the filter although it is not among the expected steps, so the
        // test fails if a newcomer's start ever reports it.
        string[] steps = ["OB1FTU", "OB5FarmLoaded", "GameOpen", "InternetStatus:Enabled"];
        Assert.Equal(steps, game.Machine.AnalyticsEvents.Where(name => steps.Contains(name) || name == "OB2QUOTE"));
    }

    [Fact]
    public void Events_are_dropped_while_the_service_is_not_ready_and_each_tries_to_ready_it()
    {
        using var game = TestGame.PastTutorial(
            setUp: game => game.Machine.Settings[StandIn.FailingSetting] = "Network");
        // The game has started with the network failing, so the service is not ready. Removing the
        // setting lets a later attempt succeed: the first send is lost but sets off that attempt,
        // and 0.2 seconds on the second send gets through.
        game.Machine.Settings.Remove(StandIn.FailingSetting);

        AnalyticsController.SendRvOpenedAnalytics("Dropped");
        game.Run(0.2f);
        AnalyticsController.SendRvOpenedAnalytics("Sent");

        Assert.Equal(["Sent"], game.Machine.AnalyticsEvents);
    }

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 gives 2 while 3.5 gives 4.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "2")]
    [InlineData(3.5f, "4")]
    [InlineData(4.99f, "5")]
    public void A_purchase_reports_the_nearest_whole_price_and_the_farm_s_standing(float price, string revenue)
    {
        var sent = Assert.Single(Sent(() => AnalyticsController.InAppSuccessAnalytics("crate", price)));

        Assert.Equal("iAP Success GP:ProductIdcrate:Revenue" + revenue, (string?)sent["name"]);
        Assert.Equal(revenue, (string?)sent["parameters"]!["Revenue"]);
        Assert.Equal("Level 1", (string?)sent["parameters"]!["ChefLevel"]);
    }

    [Fact]
    public void Reaching_a_level_completes_the_one_before_it()
    {
        var sent = Sent(() =>
        {
            // Both calls get the level just reached, 5; the completion is reported for 5 - 1 = 4.
            AnalyticsController.LevelCompleteAnalytics(5);
            AnalyticsController.LevelBeginAnalytics(5);
        });

        Assert.Equal(
            ["""level_up {"Level_Complete":4,"level":4}""", """level_start {"Level_Start":5,"level":5}"""],
            sent.Select(it => $"{it["name"]} {it["parameters"]!.ToJsonString()}"));
    }

    [Fact]
    public void A_failed_download_goes_both_ways_the_engine_s_first() => Assert.Equal(
        ["engine", "kit"],
        Sent(() => AnalyticsController.SendLiveOpsDownloadFailedAnalytics("Event Failed"))
            .Select(it => $"{it["via"]}"));

    [Theory]
    [InlineData("ResearchTab", "UI Research Regular")]
    [InlineData("BoostTab", "UI Boost")]
    [InlineData("MissionTab", "UI Mission")]
    [InlineData("ShopTab", "UI Market")]
    [InlineData("MenuTab", "UI Main Menu")]
    public void A_tab_is_reported_when_the_player_opens_it_and_not_when_it_is_warmed_up(string tab, string screen)
    {
        using var game = TestGame.PastTutorial();
        // Three seconds pass without a click, so an event caused by warming up the tab would be
        // caught before the player opens it.
        game.Run(3);
        Assert.DoesNotContain(screen, game.Machine.AnalyticsEvents);

        game.Click(tab);

        Assert.Contains(screen, game.Machine.AnalyticsEvents);
    }

    [Fact]
    public void Keeping_a_prize_of_the_wheel_counts_as_declining_twice()
    {
        using var game = TestGame.PastTutorial();
        game.Run(2);
        HudEventHandler.OpenSpinWheel();
        game.Run(6);

        game.Click("SpinWheelView/Keep");

        // One click on Keep must yield two RV_DECLINED events, so the duplicate in this list is
        // meant.
        Assert.Equal(
            ["RV:Spin:RV_POPUP_SHOWN", "UI Spin Wheel", "RV:Spin:RV_DECLINED", "RV:Spin:RV_DECLINED"],
            game.Machine.AnalyticsEvents.Where(name => name.Contains("Spin", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Clears the lines after the start, so that only the report's own events are returned. They
    /// are parsed into a list before the game is disposed of.
    /// </summary>
    private static List<JsonNode> Sent(Action report)
    {
        using var game = TestGame.PastTutorial();
        game.Machine.AnalyticsLines.Clear();
        report();
        return [.. game.Machine.AnalyticsLines.Select(line => JsonNode.Parse(line)!)];
    }
}
