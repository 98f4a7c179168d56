/*
 * Tests the silo tab of the build screen: buying silos with cash, the permit that the third one
 * needs, its discount, and how research changes the figures shown. WithSilos writes a silo count
 * into the save before the game starts, which skips earlier purchases. OpenBuildTab opens the tab
 * and can press a button there as well, so a test may buy or ask for something in its first step.
 */
using Vantric.Tarnwick.Game.Tests.Economy;

namespace Vantric.Tarnwick.Game.Tests.Features;

public sealed class SiloScreenTests
{
    [Fact]
    public void A_silo_takes_more_cash_than_its_price_and_stands_until_the_farm_is_reset()
    {
        // Exactly the price of 100 does not buy a silo. With 101 the purchase goes through and 1
        // is left.
        using var game = TestGame.PastTutorial(cash: 100);
        game.OpenBuildTab("Silos", "BuildSilo");
        Assert.Equal((100, false), (game.Ledger.TotalCash, game.IsShown("Silo2")));

        game.Ledger.AddCash(1);
        // Gives the tab time to notice the new cash before its button is pressed.
        game.Run(0.6f);
        game.ClickInBuildTab("BuildSilo");
        Assert.Equal((1, "2 hr"), (game.Ledger.TotalCash, game.BuildText("MaxAwayTime")));

        game.Kill();
        Assert.True(game.IsShown("Silo2"));

        game.Controller.ResetState(isPrestige: false);
        Assert.Equal((true, false), (game.IsShown("Silo1"), game.IsShown("Silo2")));
        // The cap is in minutes: one silo gives 60, which fits the 2 hr shown for two.
        Assert.Equal(60, game.Silos.GetAwayTimeCap());
    }

    [Fact]
    public void The_third_silo_is_for_sale_once_the_permit_is_bought()
    {
        using var game = WithSilos(2);
        game.OpenBuildTab("Silos");
        Assert.False(game.IsShown("BuildSilo"));
        Assert.Contains("4.99", game.BuildButton("BuyPermit").Text, StringComparison.Ordinal);

        game.ClickInBuildTab("BuyPermit");
        game.ConfirmPurchase();

        Assert.False(game.IsShown("PermitOffer"));
        // Buying the permit replaces the offer with the price of the silo itself.
        Assert.Equal(("200", Text("ProPermit")), (game.BuildButton("BuildSilo").Text, game.BuildText("PermitType")));
    }

    [Fact]
    public void A_discount_on_the_permit_is_shown_and_charged_until_it_ends()
    {
        using var game = WithSilos(2);
        // All three values are set before the tab opens, so the offer shows the discount of level
        // 1 from the start.
        var draw = game.LuckyDraw;
        (draw.isDiscountAvailable, draw.rewardClaimType, draw.siloDiscountLevel) = (true, F2PRewardType.SiloPermit, 1);
        // Has to listen before the tab opens, because that step already presses the permit button.
        var requests = game.Hear(EventManager.BuySiloPermit);
        game.OpenBuildTab("Silos", "BuyPermit");

        var button = game.BuildButton("BuyPermit");
        // The request must name the discounted product, or the player would see one price and be
        // charged another.
        Assert.Equal(Constants.kIapIdSiloPermitDiscount_1, Catalog.IdAt(requests.Single()));
        Assert.Equal(("$4.99", "$1.99"), (button.Caption.Text, button.Text));

        // The discount ends while the tab is open, and a little over a second is allowed for the
        // offer to fall back to the full price.
        draw.isDiscountAvailable = false;
        game.Run(1.1f);
        Assert.Equal(("$4.99", false), (button.Text, game.IsShown("PermitOffer/Discount")));
    }

    [Fact]
    public void After_the_tenth_silo_nothing_is_for_sale()
    {
        // Starts with nine, so the press in the next step buys the tenth and last.
        using var game = WithSilos(9);
        game.OpenBuildTab("Silos", "BuildSilo");

        Assert.True(game.IsShown("MaxSilos") && game.IsShown("Silo10"));
        Assert.False(game.IsShown("BuildSilo") || game.IsShown("PermitOffer"));
    }

    [Fact]
    public void Research_shows_in_the_hours_the_quality_and_the_price()
    {
        using var game = WithSilos(3);
        game.BuyEpic(RESEARCH_TYPE.SiloCapacity);
        game.BuyEpic(RESEARCH_TYPE.SiloQualityMult);
        game.BuyEpic(RESEARCH_TYPE.SheepHouseAndSiloCostReductionMult);
        game.OpenBuildTab("Silos");

        // Three silos give 4.5 hours, which is 1.5 each instead of 1.
        Assert.Equal(("4.5 hr", "225"), (game.BuildText("MaxAwayTime"), game.BuildButton("BuildSilo").Text));
        Assert.Equal(0.5, game.Find<Slider>("SiloView/Quality").Value, precision: 3);
    }

    /// <summary>
    /// Both purses hold 1000, so the purchases in these tests do not fail for lack of funds.
    /// </summary>
    private static TestGame WithSilos(int count) =>
        TestGame.PastTutorial(1000, 1000, _ => DatabaseManager.SetInt(Constants.SiloCountKey, count));
}
