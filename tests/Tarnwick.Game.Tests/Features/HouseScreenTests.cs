/*
 * Builds and upgrades houses through the Build tab and checks the offers, the charge, the
 * occupancy figures and the guide for a player without a house. Stored houses and cash set the
 * scene, the clicks go through the BuildTab helpers, and the results are read from both the model
 * and the labels. Several amounts sit exactly on or just beside a price to pin down the boundary.
 */
using Vantric.Tarnwick.Game.Tests.Economy;

namespace Vantric.Tarnwick.Game.Tests.Features;

public sealed class HouseScreenTests
{
    [Fact]
    public void Any_listed_level_is_bought_with_exactly_its_price_and_the_card_shows_it()
    {
        using var game = TestGame.PastTutorial(cash: 1000);
        game.OpenBuildTab("House1/Upgrade");
        Assert.False(game.BuildButton("UpgradeHouseCellView2/Buy").Interactable);
        var saved = game.Controller.piggyBankController.PiggyBank;

        // The list starts one level above the present one, so for a house of level 1 cell 0 is
        // level 2 and cell 1 is level 3.
        game.ClickInBuildTab("UpgradeHouseCellView1/Buy");

        Assert.Equal((0, 3), (game.Ledger.TotalCash, game.Houses.HouseModelList[0].CurrentLevel));
        Assert.Equal((Text("HouseLevel3"), "0/1,000"), (game.BuildText("House1/Name"), game.BuildText("Occupancy")));
        Assert.True(game.Controller.piggyBankController.PiggyBank > saved);
    }

    [Fact]
    public void An_empty_plot_offers_every_level_and_its_buttons_follow_the_cash()
    {
        // House 2 is stored at the top level, so it has no upgrade, and plot 3 is left empty. The
        // cash is one short of the cheapest level.
        using var game = TestGame.PastTutorial(cash: 19, setUp: game => game.StoreHouses((1, 0), (4, 0)));
        game.OpenBuildTab();
        Assert.True(game.IsShown("House2/MaxLevel") && !game.IsShown("House2/Upgrade"));

        game.ClickInBuildTab("House3/Build", "UpgradeHouseCellView0/Buy");
        var first = game.BuildButton("UpgradeHouseCellView0/Buy");
        Assert.Equal(("Build", "20", false), (first.Caption.Text, first.Text, first.Interactable));
        Assert.True(game.IsShown("UpgradeHouseCellView3"));

        // This brings the cash to exactly 20. The run gives the open page time to enable the
        // button before it is clicked.
        game.Ledger.AddCash(1);
        game.Run(0.6f);
        game.ClickInBuildTab("UpgradeHouseCellView0/Buy");
        Assert.Equal(1, game.Houses.HouseModelList[2].CurrentLevel);
    }

    [Fact]
    public void The_count_and_the_bars_follow_the_flock()
    {
        using var game = Farms.With((1, 0), (2, 0));
        game.OpenBuildTab();
        // The count drops the half sheep. House 1 fills first with 200, and the other 150.5 go to
        // house 2, which is 0.3 of its 500.
        game.Houses.AddSiloSheepToHouse(350.5);
        game.Step();

        Assert.Equal("350/700", game.BuildText("Occupancy"));
        Assert.Equal(
            [0.5, 1, 0.3],
            ((string[])["HouseView/Utilization", "House1/Fullness", "House2/Fullness"])
                .Select(bar => Math.Round(game.Find<Slider>(bar).Value, 2)));
    }

    /// <summary>
    /// Cash below 80 is raised by 80, not up to 80: 79 becomes 159, while exactly 80 stays as it
    /// is.
    /// </summary>
    [Theory]
    [InlineData(0, 80)]
    [InlineData(79, 159)]
    [InlineData(80, 80)]
    public void The_guide_points_the_way_and_makes_the_first_house_affordable(double cash, double after)
    {
        using var game = TestGame.PastTutorial(cash, setUp: game => game.StoreHouses((0, 0)));
        game.Tutorial.shownHouseFullWarning = true;
        game.OpenBuildTab();
        Assert.True(game.IsShown("HouseView/Arrow"));
        // Without a house the capacity is zero, and the bar must still read 0.
        Assert.Equal(0, game.Find<Slider>("HouseView/Utilization").Value);

        game.ClickInBuildTab("House1/Build");
        var list = game.Find<ScrollView>("HouseUpgradeView/List");
        // The list stays fixed while the arrow points into it, and scrolls again once a house has
        // been bought.
        Assert.Equal((after, true, false), (game.Ledger.TotalCash, game.IsShown("BuildView/Arrow"), list.Scrollable));

        game.ClickInBuildTab("UpgradeHouseCellView1/Buy");
        Assert.False(game.IsShown("BuildView/Arrow"));
        game.ClickInBuildTab("House2/Build");
        // The purchase cost 50 and the second plot brings no further gift, even in the cases where
        // only 30 is left.
        Assert.Equal((after - 50, true), (game.Ledger.TotalCash, list.Scrollable));
        Assert.False(game.IsShown("BuildView/Arrow"));
    }
}
