/*
 * Checks the shipping depot: the price of vehicle upgrades, the look of the building and the
 * warning when the flock outgrows the fleet. Vehicles are bought through TestGame, and the depot's
 * figures, scene objects and events are compared with the expected ones.
 */
namespace Vantric.Tarnwick.Game.Tests.Economy;

public sealed class DepotTests
{
    [Fact]
    public void Each_vehicle_to_reach_a_level_pays_its_next_price_and_the_last_price_stands()
    {
        using var game = TestGame.PastTutorial();
        Assert.Equal((20, 100), (game.Depot.GetUpgradeCostForLevel(1), game.Depot.GetUpgradeCostForLevel(2)));
        for (var id = 1; id <= Constants.MAX_FLEET_SIZE; id++)
            game.BuyVehicle(id, level: 2);
        game.Kill();
        // With the whole fleet at level 2 no next price is left, so the last one, 1700, stays. The
        // kill shows that the levels were saved.
        Assert.Equal((1700, 17 * 60_000), (game.Depot.GetUpgradeCostForLevel(2), game.Depot.GetMaxShippingRate()));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(30_850, 1)]
    [InlineData(30_851, 2)]
    [InlineData(1_174_426, 4)]
    [InlineData(2_000_000_000, 8)]
    public void The_building_grows_with_the_fleet(int sacksAMinute, int level)
    {
        // The level 2 row sets the rate of the only vehicle, so the fleet's total is exactly the
        // number under test.
        using var game = TestGame.PastTutorial(setUp: it => it.ReplaceRows(
            "[VEHICLE UPGRADES]", $"1,100,{Prices}", $"2,{sacksAMinute},{Prices}"));
        game.BuyVehicle(1, level: 2);
        Assert.Equal($"ShippingDepot{level}", Assert.Single(game.Find("ShippingDepot").Children).Name);
    }

    [Fact]
    public void The_warning_comes_once_over_ninety_percent_once_at_a_hundred_and_goes_with_a_larger_fleet()
    {
        using var game = Farms.With((4, 800));
        var heard = new List<(bool, float)>();
        EventManager.ShippingDepotWarningNotification.Subscribe(Stage.Lifetime, (on, load) => heard.Add((on, load)));
        // The flock grows to 950, 970 and 1200 sheep, which is 95, 97 and 120 percent of the 6,000
        // a minute that one vehicle ships. The 97 is not announced again and the 120 is reported
        // as 100.
        foreach (var sheep in (int[])[150, 20, 230])
        {
            game.Houses.AddSiloSheepToHouse(sheep);
            game.Run(0.2f);
        }

        Assert.True(game.IsShown("ShippingDepotWarning"));
        // Repeats the warning after its interval, which gives the second 100. The second vehicle
        // then doubles the limit, so 7,200 of 12,000 is 60 percent and the warning goes.
        game.Depot.ShowWarningAfterInterval();
        game.Run(31, frameSeconds: 1);
        game.BuyVehicle(2, level: 1);
        game.Step();
        Assert.Equal([(true, 95), (true, 100), (true, 100), (false, 60)], heard);
        Assert.False(game.IsShown("ShippingDepotWarning"));
    }

    private static string Prices => string.Join(',', Enumerable.Repeat(10, Constants.MAX_FLEET_SIZE));
}
