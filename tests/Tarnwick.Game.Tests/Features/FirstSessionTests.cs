/*
 * Takes one new game through the tutorial, a house upgrade, a first research, two missions and the
 * step to farm level 2. The steps build on each other, so their order matters: the upgraded house
 * and the spawned sheep raise the farm until the next level is on offer. Small tables are put in
 * before the start to keep that road short.
 */
namespace Vantric.Tarnwick.Game.Tests.Features;

/// <summary>A fresh install, played with the mouse alone.</summary>
public sealed class FirstSessionTests
{
    [Fact]
    public void A_new_player_gets_from_the_tutorial_to_the_second_farm_level()
    {
        using var game = TestGame.Start(game =>
        {
            game.ReplaceRows("[MISSIONS TABLE]", "1,0,-,-,1,25,1,100", "2,1,-,-,1,50,5,2", "3,0,-,-,1,1,5,99");
            game.ReplaceRows("[WOOL LEVEL UPGRADE]", "1,1,0,0", "2,10,0,5e5", "3,100,1e9,1e10");
        });
        game.FinishTutorial();
        game.Run(10);

        game.OpenBuildTab("House1/Upgrade", "UpgradeHouseCellView0/Buy");
        ClosePanel(game);
        Assert.Equal(500, game.Houses.GetTotalCapacity());

        game.Hold("SpawnButton", 12);
        game.OpenResearch();
        game.Click("Research1/Upgrade");
        ClosePanel(game);
        Assert.Equal(1, DatabaseManager.GetInt(Constants.CommonResearchLevelKey + 1, 0));

        var goldenWool = game.Ledger.GoldenWool;
        CollectMission(game);
        Assert.Equal(goldenWool + 25, game.Ledger.GoldenWool, precision: 6);

        // Stops as soon as the upgrade is on offer, after five batches at the latest. The
        // quarter-second frames make each two minutes cost 480 steps.
        for (var batch = 0; batch < 5 && !game.Levels.IsFarmUpgradeAvailable(); batch++)
        {
            game.Run(120, frameSeconds: 0.25f);
            game.Hold("SpawnButton", 20);
        }

        game.Click("TopBar/FarmLevel");
        game.Run(1.5f);
        game.Click("LevelProgressionNewView/Upgrade");
        game.SitThroughCelebration();
        Assert.Equal(2, game.Levels.woolLevel);

        CollectMission(game);
        // Both rewards count from the same start: 25 for the first mission and 50 for the second.
        Assert.Equal(goldenWool + 75, game.Ledger.GoldenWool, precision: 6);
    }

    private static void ClosePanel(TestGame game)
    {
        game.Click("TabPanel/Close");
        game.Run(1);
    }

    /// <summary>
    /// The run at the end gives the reward time to reach the ledger before a test reads it.
    /// </summary>
    private static void CollectMission(TestGame game)
    {
        game.OpenBubble(NotificationType.MissionCompletedNotification);
        game.Click("MissionCompletedView/Collect");
        game.Run(5);
    }
}
