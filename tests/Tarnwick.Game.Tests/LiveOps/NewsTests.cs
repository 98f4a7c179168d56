/*
 * Checks the order and the conditions in which newspaper issues reach the tray. Start replaces the
 * table of issues and their required percentages, the tests run the game for one or more rounds,
 * and Read empties the tray and returns the issue numbers found.
 */
using static Vantric.Tarnwick.Views.NotificationType;

namespace Vantric.Tarnwick.Game.Tests.LiveOps;

public sealed class NewsTests
{
    private const float Leap = 0.5f;

    /// <summary>Seconds that are ample for a check and for the van to reach its stop.</summary>
    private const float Round = 45;

    [Fact]
    public void Issues_come_in_order_once_each_when_the_last_is_read_and_the_farm_has_grown_enough()
    {
        using var game = Start("1,0", "2,0", "3,75");
        // Two rounds bring only one issue, because the second waits until the first is read. The
        // third asks for 75 percent, which this farm does not reach.
        game.Run(2 * Round, Leap);
        Assert.Equal([1], Read(game));

        game.Run(Round, Leap);
        Assert.Equal([2], Read(game));

        game.Restart();
        game.Run(Round, Leap);
        Assert.Empty(Read(game));
    }

    [Fact]
    public void Each_farm_level_has_its_own_issues_and_the_top_level_gets_them_all()
    {
        using var game = Start("1,100");
        // Two issues are marked as delivered for level 1. The top level keeps its own count, so it
        // still begins with issue 1.
        DatabaseManager.SetInt(Constants.NewsCountPerLevelKey + 1, 2);
        game.Levels.UpgradeTo(game.Levels.GetTotalWoolLevels());

        game.Run(Round, Leap);
        Assert.Equal([1], Read(game));

        game.Run(Round, Leap);
        Assert.Empty(Read(game));
    }

    private static TestGame Start(params string[] rows) =>
        TestGame.PastTutorial(setUp: game => game.ReplaceRows("[NEWS INCOMING PERCENTAGE]", rows));

    /// <summary>Takes every newspaper out of the tray, and with it off the verge.</summary>
    private static List<int> Read(TestGame game)
    {
        var issues = new List<int>();
        // The newspaper must stand by the road as long as an issue is in the tray, and be gone
        // once the last is removed.
        while (game.Tray.GetNotificationModel(NewsNotification) is NewsNotificationModel news)
        {
            Assert.True(game.IsShown("Gifts/NewsPaper"));
            issues.Add(news.newsId);
            game.Tray.RemoveNotification(news);
        }

        Assert.False(game.IsShown("Gifts/NewsPaper"));
        return issues;
    }
}
