/*
 * Covers the prices, capacity, filling, breeding and warnings of the houses on the four plots. In
 * the fixture tables, levels 1, 2 and 3 hold 200, 500 and 1,000 sheep, and the expected figures
 * follow from that. Methods of Houses take plot indexes from 1, while HouseModelList and
 * SheepByPlot start at 0.
 */
namespace Vantric.Tarnwick.Game.Tests.Economy;

public sealed class HouseTests
{
    /// <summary>
    /// The price climbs by 1,000 with each house already at the level. Once all four plots have
    /// one, the figure is back at the first price.
    /// </summary>
    [Theory]
    [InlineData(0, 1000)]
    [InlineData(2, 3000)]
    [InlineData(3, 4000)]
    [InlineData(4, 1000)]
    public void Each_house_to_reach_a_level_pays_its_next_price(int housesAtLevel, double price)
    {
        using var game = Farms.With([.. Enumerable.Repeat((3, 0.0), housesAtLevel)]);
        Assert.Equal(price, game.Houses.GetUpgradeCostForLevel(3));
    }

    [Fact]
    public void Upgrades_in_quick_succession_count_at_once_and_leave_one_house_on_the_plot()
    {
        using var game = Farms.With((1, 50));
        game.Houses.UpgradeHouseAtIndex(1, 2);
        // A single frame leaves the first upgrade still under way when the second begins.
        game.Step();
        game.Houses.UpgradeHouseAtIndex(1, 3);
        Assert.Equal((1000, 50), (game.Houses.GetTotalCapacity(), game.Houses.GetTotalUtilization()));

        game.Run(1);
        // After a second only the last house may stand on the plot, at full scale, with nothing
        // left over from the level 2 building.
        var house = (HouseBuilding)Assert.Single(game.Find("Plot1").Children);
        Assert.Equal(("House3", 1), (house.Name, house.Model.Scale));
        game.Kill();
        Assert.Equal(1000, game.Houses.GetTotalCapacity());
    }

    [Fact]
    public void A_reset_during_an_upgrade_leaves_the_first_house()
    {
        using var game = Farms.With((1, 50));
        game.Houses.UpgradeHouseAtIndex(1, 3);
        game.Controller.ResetState(isPrestige: false);
        game.Run(1);
        Assert.Equal("House1", Assert.Single(game.Find("Plot1").Children).Name);
    }

    [Fact]
    public void Sheep_pick_a_house_in_proportion_to_its_free_room()
    {
        using var game = Farms.With((1, 190), (1, 200), (1, 170));
        var picks = Enumerable.Range(0, 2000).Select(_ => game.Houses.ReserveHouseSlotForRuningSheep()).ToList();
        // Free room is 10, 0 and 30, so the full plot 2 is never picked.
        Assert.Equal([1, 3], picks.Distinct().Order());
        // Plot 1 has 10 of the 40 free places and should get about 500 of 2,000 picks. The margin
        // of 70 is over three standard deviations, which keeps chance failures rare.
        Assert.InRange(picks.Count(plot => plot == 1), 430, 570);
    }

    [Fact]
    public void A_sheep_that_finds_every_house_full_is_lost_but_frees_its_place()
    {
        using var game = Farms.With((1, 200), (1, 200));
        // With no room anywhere a house index still comes back. The arrival must then release the
        // reservation without pushing a house above 200.
        game.Houses.AddRuningSheepToHouseIndex(game.Houses.ReserveHouseSlotForRuningSheep());
        Assert.Equal([200, 200, 0, 0], game.SheepByPlot);
        Assert.Equal(0, game.Houses.GetTotalReserveSlots());
    }

    [Theory]
    [InlineData(20, 190, 120)]
    [InlineData(100, 195, 195)]
    [InlineData(500, 195, 200)]
    [InlineData(-5, 170, 120)]
    public void Sheep_won_fill_the_plots_in_order_and_spare_reserved_places(double won, double first, double third)
    {
        using var game = Farms.With((1, 170), (1, 200), (1, 120));
        // Leaves plot 1 room for 200 - 170 - 5 = 25. Of 100 sheep won, 25 go there and 75 to plot
        // 3, giving 195 and 195; of 500, whatever exceeds the room is lost. A negative number
        // changes nothing.
        game.Houses.HouseModelList[0].ReservedSlotsCount = 5;
        game.Houses.AddSiloSheepToHouse(won);
        game.Run(0.1f);
        Assert.Equal([first, 200, third, 0], game.SheepByPlot);
    }

    [Fact]
    public void An_overbooked_house_takes_no_sheep_from_the_others()
    {
        using var game = Farms.With((1, 198), (1, 0));
        // Plain subtraction gives 200 - 198 - 30 = -28 places. That must count as no room, or
        // sheep would leave this house and more than 10 would reach the next.
        game.Houses.HouseModelList[0].ReservedSlotsCount = 30;
        game.Houses.AddSiloSheepToHouse(10);
        game.Step();
        Assert.Equal([198, 10, 0, 0], game.SheepByPlot);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Houses_with_room_share_the_breeding_of_all_four_plots(int houses)
    {
        using var game = Farms.With([.. Enumerable.Repeat((3, 0.0), houses)]);
        game.BuyCommon(RESEARCH_TYPE.AutoSheep);
        game.Run(60, frameSeconds: 1);
        // One level of AutoSheep breeds 60 a minute for each of the four plots, built on or not,
        // so 240 are shared out: three houses get 80 each.
        Assert.All(game.SheepByPlot[..houses], sheep => Assert.Equal(240.0 / houses, sheep, 0.01));
    }

    [Fact]
    public void Breeding_fills_a_house_to_the_last_place()
    {
        using var game = Farms.With((1, 198));
        game.BuyCommon(RESEARCH_TYPE.AutoSheep);
        game.Run(3);
        Assert.Equal([200, 0, 0, 0], game.SheepByPlot);
    }

    [Fact]
    public void The_warning_comes_at_ninety_and_a_hundred_percent_returns_when_dismissed_and_goes_with_an_upgrade()
    {
        using var game = Farms.With((1, 0));
        var heard = new List<(bool, float)>();
        EventManager.HouseWarningNotification.Subscribe(Stage.Lifetime, (on, percent, _) => heard.Add((on, percent)));
        // The totals run 179, 180, 190 and 200 of 200 places. Only 90 and 100 percent are
        // announced; 89.5 and 95 pass in silence.
        foreach (var sheep in (int[])[179, 1, 10, 10])
        {
            game.Houses.AddSiloSheepToHouse(sheep);
            game.Step();
        }

        Assert.True(game.IsShown("House1Warning"));
        game.Houses.ShowWarningAfterInterval();
        game.Run(31, frameSeconds: 1);
        // The 200 sheep now have 500 places, hence the closing report of 40 percent with the
        // warning off.
        game.Houses.UpgradeHouseAtIndex(1, 2);
        Assert.Equal([(true, 90), (true, 100), (true, 100), (false, 40)], heard);
        Assert.False(game.IsShown("House1Warning"));
    }

    [Fact]
    public void The_tutorial_starts_without_a_house_so_its_first_sheep_raises_the_warning()
    {
        using var game = TestGame.Start();
        var heard = new List<float>();
        EventManager.HouseWarningNotification.Subscribe(Stage.Lifetime, (_, percent, _) => heard.Add(percent));
        game.Houses.ReserveHouseSlotForRuningSheep();
        Assert.Equal(0, game.Houses.GetTotalCapacity());
        Assert.Equal([100], heard);
    }

    [Fact]
    public void Building_activates_a_player_who_has_research_and_sheep()
    {
        using var game = Farms.With();
        game.BuyCommon(RESEARCH_TYPE.WoolValue);
        Assert.False(Utility.GetActivatedUser());
        game.Houses.AddSheepToHouseAtIndex(1);
        // Building comes last because it is the step that makes the check, and by then both
        // research and sheep are there.
        game.Houses.UpgradeHouseAtIndex(2, 1);
        Assert.True(Utility.GetActivatedUser());
    }
}
