/*
 * Checks what a farm is worth, when its next level is offered, and what survives when it is
 * replaced. Tests that need a working farm build it through Farms.With, play some seconds with
 * Run, then change level, prestige or reload and compare the figures held by ledger, houses,
 * depot, research and pod. Kill follows where the result must also come back from storage.
 */
namespace Vantric.Tarnwick.Game.Tests.Economy;

public sealed class FarmLevelTests
{
    /// <summary>
    /// The first two rows stand on either side of a step: with no income, one more place takes the
    /// value from 63,055 down to 33,575. The last two differ only in level, and going from 1 to 3
    /// adds 300,000.
    /// </summary>
    [Theory]
    [InlineData(0, 4999, 1, 63_055)]
    [InlineData(0, 5000, 1, 33_575)]
    [InlineData(600, 200, 1, 300_033)]
    [InlineData(600, 200, 3, 600_033)]
    public void A_farm_is_valued_by_production_and_housing(double cash, double capacity, int level, double value) =>
        Assert.Equal(value, FarmValuation.Of(cash, capacity, level), 1.0);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reset_clears_the_farm_and_keeps_what_is_the_players(bool isPrestige)
    {
        using var game = Farms.With((3, 500), (2, 100));
        game.BuyVehicle(2, level: 2);
        game.BuyCommon(RESEARCH_TYPE.AutoSheep);
        game.BuyCommon(RESEARCH_TYPE.WoolShearingRate);
        game.BuyEpic(RESEARCH_TYPE.HoldButton);
        game.Research.SetLastUnlockedTier(3);
        game.Clone(20);
        game.Run(2);
        var (earned, goldenWool) = (game.Ledger.CashOverLifeTime, game.Ledger.GoldenWool);
        // No frame runs between this and the reset, so sheep won at the last moment must not turn
        // up on the new farm either.
        game.Houses.AddSiloSheepToHouse(50);
        var sheepReports = game.Hear(MissionEvents.ProduceXSheepEvent);
        if (isPrestige)
        {
            game.Ledger.AddSpiritWool(1);
            game.Controller.ResetState(isPrestige);
        }
        else
        {
            game.Levels.UpgradeTo(3);
        }

        game.Run(1);

        // Emptying the houses must not reach the missions as sheep gained or lost, so a report may
        // only carry zero.
        Assert.All(sheepReports, gained => Assert.Equal(0, gained));
        Assert.Equal((0, 0), (game.Flock.GetRuningSheepCount(), game.Pod.continousProduction));
        AssertFarmIsNew();
        game.Kill();
        AssertFarmIsNew();

        void AssertFarmIsNew()
        {
            var ledger = game.Ledger;
            Assert.Equal(isPrestige ? (1, 1) : (3, 100), (game.Levels.woolLevel, game.Levels.woolSackValue));
            Assert.Equal((0, earned, goldenWool), (ledger.TotalCash, ledger.CashOverLifeTime, ledger.GoldenWool));
            // A prestige uses up the prestige earnings, while a mere level change leaves them
            // equal to the lifetime cash.
            Assert.Equal((isPrestige ? 0 : earned, 6), (ledger.PrestigeEarning, ledger.WoolSackProductionRate));
            Assert.Equal((200, 0), (game.Houses.GetTotalCapacity(), game.Houses.GetTotalUtilization()));
            Assert.Equal(6000, game.Depot.GetMaxShippingRate());
            Assert.Equal((0, 1), (game.Research.totalResearches, game.Research.lastUnlockedTier));
            // The rate is 5 without research, so 6 shows that the epic level outlived the reset
            // which took the common ones.
            Assert.Equal(6, game.Pod.holdButtonProductionRate);
        }
    }

    [Fact]
    public void Wool_counts_stay_with_their_level_and_a_running_boost_goes_on_through_an_upgrade()
    {
        using var game = Farms.With((1, 100));
        game.Boosts.RunningBonusBoost();
        game.Run(2);
        var (shipped, bonus) = (game.Ledger.WoolCountByLevel, game.Pod.runingSheepBonusClamped);

        game.Levels.UpgradeTo(2);
        game.Ledger.AddGoldenWool(1);
        game.Run(1);

        // Without this guard the test could pass on a farm that shipped nothing, as the new
        // level's count is expected to read 1.
        Assert.True(shipped > 1 && bonus > 1);
        Assert.Equal(shipped, DatabaseManager.GetDouble(Constants.TotalWoolByLevel + 1, 0));
        Assert.Equal((1, bonus), (game.Ledger.WoolCountByLevel, game.Pod.runingSheepBonusClamped));
    }

    [Fact]
    public void The_next_level_is_announced_once_and_stays_discovered_after_a_prestige()
    {
        using var game = Farms.With((4, 100));
        var announcements = 0;
        EventManager.NextLevelUpgradeAvailableNotification.Subscribe(Stage.Lifetime, () => announcements++);
        game.Run(2);
        Assert.Equal((0, false), (announcements, game.Levels.IsFarmUpgradeAvailable()));

        // A hundred sheep are too few for the next level and 5,100 are enough. The four seconds
        // that follow would expose an announcement repeated while the condition holds.
        game.Houses.AddSiloSheepToHouse(5000);
        game.Run(4);
        Assert.Equal((1, true), (announcements, game.Levels.IsFarmUpgradeAvailable()));

        // The highest value has to be recorded while the sheep are still there, because the reset
        // empties the farm.
        game.Levels.SetHighestFarmValue();
        game.Controller.ResetState(isPrestige: true);
        game.Step();
        Assert.Equal((true, false), (game.Levels.IsDiscovered(2), game.Levels.IsDiscovered(3)));
    }

    [Fact]
    public void Nothing_follows_the_last_level()
    {
        using var game = TestGame.PastTutorial(setUp: _ => DatabaseManager.SetInt(Constants.WoolLevel, 10));
        game.Levels.farmValue = double.MaxValue;
        Assert.Equal((false, 100), (game.Levels.IsFarmUpgradeAvailable(), game.Levels.GetLevelProgressInPercentage()));
    }

    [Fact]
    public void The_old_farm_hears_no_research_after_a_reload()
    {
        using var game = Farms.With();
        // These references keep hold of the old objects, whereas game.Levels and game.Houses give
        // the new ones after the reload.
        var (levels, houses) = (game.Levels, game.Houses);
        game.Controller.ReloadGameForLanguage();
        game.FinishLoading();
        game.BuyCommon(RESEARCH_TYPE.WoolValue);
        game.BuyCommon(RESEARCH_TYPE.SheepHouseCapacity);
        Assert.Equal((1, 200), (levels.woolSackValue, houses.GetTotalCapacity()));
        // The single-precision 1.1 lies slightly above 1.1, so 200 places become 220.000005 and
        // round up to 221.
        Assert.Equal((1.1f, 221), (game.Levels.woolSackValue, game.Houses.GetTotalCapacity()));
    }
}
