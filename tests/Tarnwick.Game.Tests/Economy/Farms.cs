/*
 * Builds farms with chosen houses and gives the economy tests short commands for buying, cloning
 * and waiting. Purchases assert their own success, so a test stops at the purchase that failed and
 * not at a later figure.
 */
namespace Vantric.Tarnwick.Game.Tests.Economy;

/// <summary>Farms on the fixture tables, where a sheep grows 6 sacks a minute and earns 0.1 a second.</summary>
internal static class Farms
{
    private const double Plenty = 1e6;

    /// <summary>A farm whose owner can afford any research.</summary>
    public static TestGame With(params (int Level, double Sheep)[] houses) =>
        TestGame.PastTutorial(Plenty, Plenty, game => game.StoreHouses(houses));

    extension(TestGame game)
    {
        // Plots without a house show as 0, and each read builds a new array.
        public double[] SheepByPlot => [.. game.Houses.HouseModelList.Select(house => house.CurrentUtilization)];

        public void BuyCommon(RESEARCH_TYPE type) =>
            Assert.True(game.Research.UpgradeCommonResearch(ResearchEffects.Common(type)[0].researchData.id));

        public void BuyEpic(RESEARCH_TYPE type) =>
            Assert.True(game.Research.UpgradeEpicResearch(ResearchEffects.Epic(type)[0].researchData.id));

        public void BuyVehicle(int id, int level) =>
            game.Depot.UpgradeVehicleWithData(id, game.Tables.vehicleDict[level]);

        public void Clone(int sheep)
        {
            // Spawning as the player can be refused, so fewer sheep than asked for may set out
            // when the pod is dry or the houses are full.
            for (var i = 0; i < sheep; i++)
                game.Controller.SpawnSheep(autoSpawning: false);
        }

        public void RunUntilAllAreHome() => game.RunUntil(() => game.Flock.GetRuningSheepCount() == 0, 20);
    }
}
