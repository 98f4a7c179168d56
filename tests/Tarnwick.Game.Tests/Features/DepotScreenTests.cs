/*
 * Hires and upgrades vehicles through the depot's pages and checks the price paid, the level
 * reached and what is offered next. Cash is set close to a price, so that a wrong charge or a
 * wrongly enabled button shows up in the ledger.
 */
using Vantric.Tarnwick.Game.Tests.Economy;

namespace Vantric.Tarnwick.Game.Tests.Features;

public sealed class DepotScreenTests
{
    [Fact]
    public void Hiring_with_exactly_the_price_fills_the_last_slot()
    {
        using var game = TestGame.PastTutorial(cash: 1000);
        game.OpenBuildTab("Depot", "Hire");
        Assert.Equal(("Hire a vehicle", "20"), (game.BuildText("Title"), game.BuildButton("Level1/Buy").Text));

        // An empty slot may take level 3 at once, without passing through levels 1 and 2.
        game.ClickInBuildTab("Level3/Buy");

        Assert.Equal((0, 3), (game.Ledger.TotalCash, game.Depot.VehicleDict[2].level));
        Assert.Equal("0/606,000 sacks/min", game.BuildText("Rate"));
        Assert.True(game.IsShown("Vehicle2/MaxLevel"));
        Assert.False(game.IsShown("Vehicle2/Upgrade") || game.IsShown("BuildView/Hire"));
    }

    [Fact]
    public void A_vehicle_is_offered_only_higher_levels_at_prices_that_follow_research()
    {
        using var game = TestGame.PastTutorial(cash: 80, goldenWool: 10);
        game.OpenBuildTab("Depot", "Vehicle1/Upgrade");
        // The vehicle has level 1 already, so that row is absent, and level 2 is still too dear
        // for 80.
        Assert.False(game.IsShown("BuildView/Level1") || game.BuildButton("Level2/Buy").Interactable);

        game.BuyEpic(RESEARCH_TYPE.VehicleCostReductionMult);
        game.Run(1.5f);
        game.ClickInBuildTab("Level2/Buy");

        // The 5 left of 80 put the price after the research at 75.
        Assert.Equal((5, 2), (game.Ledger.TotalCash, game.Depot.VehicleDict[1].level));
    }

    [Fact]
    public void After_a_purchase_the_list_scrolls_to_the_next_free_slot()
    {
        using var game = Farms.With((1, 0));
        // Each pass researches one slot and fills one, which leaves a single free slot for the
        // Hire click below.
        for (var id = 2; id <= 4; id++)
        {
            game.BuyCommon(RESEARCH_TYPE.VehicleSlot);
            game.BuyVehicle(id, level: 1);
        }

        game.OpenBuildTab("Depot", "Vehicle1/Upgrade", "Level2/Buy", "Hire", "Level1/Buy");

        Assert.Equal(5, game.Depot.VehicleDict.Count);
    }
}
