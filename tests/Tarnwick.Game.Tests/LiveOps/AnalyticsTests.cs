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

        string[] steps = ["OB1FTU", "OB5FarmLoaded", "GameOpen", "InternetStatus:Enabled"];
        Assert.Equal(steps, game.Machine.AnalyticsEvents.Where(name => steps.Contains(name) || name == "OB2QUOTE"));
    }

    [Fact]
    public void Events_are_dropped_while_the_service_is_not_ready_and_each_tries_to_ready_it()
    {
        using var game = TestGame.PastTutorial(
            setUp: game => game.Machine.Settings[StandIn.FailingSetting] = "Network");
        game.Machine.Settings.Remove(StandIn.FailingSetting);

        AnalyticsController.SendRvOpenedAnalytics("Dropped");
        game.Run(0.2f);
        AnalyticsController.SendRvOpenedAnalytics("Sent");

        Assert.Equal(["Sent"], game.Machine.AnalyticsEvents);
    }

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

    private static List<JsonNode> Sent(Action report)
    {
        using var game = TestGame.PastTutorial();
        game.Machine.AnalyticsLines.Clear();
        report();
        return [.. game.Machine.AnalyticsLines.Select(line => JsonNode.Parse(line)!)];
    }
}
