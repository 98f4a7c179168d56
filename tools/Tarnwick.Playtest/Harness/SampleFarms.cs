/*
 * Writes a player's progress straight into the saved values, so that the game loads as a farm
 * already under way. StoreFarm picks the figures by age and StoreOwner saves the player's own,
 * while helpers on the game store the houses and the fleet.
 */
namespace Vantric.Tarnwick.Playtest.Harness;

/// <summary>Saves of players at different stages, on the shipped tables.</summary>
public static class SampleFarms
{
    /// <summary>Saves a farm of an age; a new one is a fresh install. For a set-up action.</summary>
    public static void StoreFarm(this TestGame game, FarmAge age)
    {
        game.UseShippedTables();
        // An age that is neither Middle nor Late matches no branch, so it changes the tables but
        // saves nothing.
        if (age == FarmAge.Middle)
        {
            StoreOwner(level: 3, mission: 15, cash: 1e9, goldenWool: 400, biscuits: 30);
            game.StoreHouses((7, 9000), (6, 4000), (4, 500));
            game.StoreFleet(5, 4, 4);
        }
        else if (age == FarmAge.Late)
        {
            StoreOwner(level: 8, mission: 55, cash: 1e26, goldenWool: 50_000, biscuits: 900);
            game.StoreHouses((18, 1e7), (17, 1e7), (16, 1e6), (15, 1e6));
            game.StoreFleet(10, 10, 9, 8);
            DatabaseManager.SetInt(Constants.PrestigeCountKey, 3);
            DatabaseManager.SetBool(Constants.prestigeDone, true);
            DatabaseManager.SetDouble(Constants.TotalSpiritWools, 1e5);
        }
    }

    private static void StoreOwner(int level, int mission, double cash, double goldenWool, double biscuits)
    {
        DatabaseManager.SetBool(Constants.TutorialCompletedKey, true);
        // The level doubles as the session number: a late farm has 8 for both.
        DatabaseManager.SetInt(Constants.sessionNumber, level);
        DatabaseManager.SetInt(Constants.WoolLevel, level);
        DatabaseManager.SetInt(Constants.CurrentMissionIdKey, mission);
        // One amount fills the balance, the lifetime total and the prestige earnings, so a middle
        // farm has 1e9 in all three.
        DatabaseManager.SetDouble(Constants.TotalCash, cash);
        DatabaseManager.SetDouble(Constants.TotalCashOverLifeTime, cash);
        DatabaseManager.SetDouble(Constants.TotalPrestigeEarning, cash);
        DatabaseManager.SetDouble(Constants.GoldenWool, goldenWool);
        DatabaseManager.SetDouble(Constants.GoldenBiscuit, biscuits);
    }
}
