/*
 * Checks the shop view: which pack each button asks for, how the shop opens for a given need, and
 * how discounts come and go. Open switches to the shop tab, with an optional reason, and waits
 * until the view has settled. Where a test needs just the request or the fallback prices,
 * StoreIsDown keeps the store from answering.
 */
using Vantric.Tarnwick.Desktop.StandIns;

namespace Vantric.Tarnwick.Game.Tests.Monetisation;

public sealed class ShopTests
{
    private static ShopView Shop => Stage.Find<ShopView>();

    [Fact]
    public void Each_button_closes_the_shop_and_asks_for_its_own_pack()
    {
        // With the store down a request opens no purchase sheet, so the shop can be opened six
        // times in a row.
        using var game = TestGame.PastTutorial(setUp: StoreIsDown);
        var asked = game.Hear(EventManager.BuyProduct);
        for (var pack = 1; pack <= 6; pack++)
        {
            Open(game);
            game.ScrollTo($"Pack{pack}/Buy");
            game.Click($"Pack{pack}/Buy");
            Assert.False(game.IsShown(HudView.ShopNewView));
        }

        // Button numbers are not catalog indexes: the fifth and sixth buttons ask for products 7
        // and 8.
        Assert.Equal([1, 2, 3, 4, 7, 8], asked);
    }

    /// <summary>
    /// A lack of golden wool changes the title, while a lack of biscuits keeps the title and
    /// scrolls to the other end of the list.
    /// </summary>
    [Theory]
    [InlineData(null, "TheShop", 0)]
    [InlineData(ShopView.NeedsGoldenWool, "NeedGoldenWool", 0)]
    [InlineData(ShopView.NeedsBiscuits, "TheShop", 1)]
    public void The_shop_opens_on_what_the_player_lacks_and_gives_the_close_button_back(
        int? reason, string title, float scrolled)
    {
        using var game = TestGame.PastTutorial();
        Open(game, reason);
        Assert.Equal(Text(title), Shop.headerText.Text);
        Assert.Equal(scrolled, Shop.marketItemsScroll.NormalisedPosition, tolerance: 0.01f);
        // The shop has its own Close button, so the tab controller's is hidden meanwhile and must
        // come back afterwards.
        Assert.False(TabViewController.Instance.closeButton.Active);

        game.Click("ShopNewView/Close");

        Assert.True(TabViewController.Instance.closeButton.Active);
    }

    /// <summary>
    /// With the store up, both prices are the store's own. With it down they are worked out: 70
    /// percent off 19.99 leaves 5.997, which is shown as 5.99 and not rounded up to 6.00.
    /// </summary>
    [Theory]
    [InlineData(false, "$19.99", "$6.99")]
    [InlineData(true, "$ 19.99", "$ 5.99")]
    public void A_discount_shows_while_it_runs_and_no_longer(bool storeIsDown, string full, string discounted)
    {
        using var culture = new CultureScope("en-GB");
        using var game = TestGame.PastTutorial(setUp: storeIsDown ? StoreIsDown : null);
        game.Discount(F2PRewardType.InApps, level: 3);
        Open(game);
        // The array counts from zero, so this is the cell of Pack4.
        var cell = Shop.shopProducts[3];
        Assert.Equal(
            (discounted, "70% off", "6750"),
            (cell.discountedPriceText.Text, cell.discountPercentText.Text, cell.productAmountText.Text));
        Assert.Equal("00:42:10", cell.timer.Text);
        Assert.False(game.IsShown("Pack4/Buy") || game.IsShown("Pack5/Discount"));

        game.Discount(F2PRewardType.None);
        // The open shop has a little over a second to notice by itself that the discount has
        // ended.
        game.Run(1.1f);

        Assert.Equal(full, game.Find<KitButton>("Pack4/Buy").Text);
        Assert.False(game.IsShown("Pack4/BuyDiscounted") || game.IsShown("Pack4/Discount"));
    }

    [Fact]
    public void A_discounted_button_buys_the_discounted_twin()
    {
        using var game = TestGame.PastTutorial();
        game.Discount(F2PRewardType.InApps, level: 2);
        Open(game);

        game.Click("Pack2/BuyDiscounted");
        game.ConfirmPurchase();

        // The discounted pack is a product of its own in the store, so the record must carry that
        // id and not the full-price one.
        Assert.Equal(Constants.kIapIdCrateDiscount_2, game.Controller.transactionController!.Records[0].ProductId);
    }

    private static void StoreIsDown(TestGame game) => game.Machine.Settings[StandIn.FailingSetting] = "Store,Banner";

    private static void Open(TestGame game, int? reason = null)
    {
        game.Run(1, frameSeconds: 0.1f);
        TabViewController.Instance.OpenTab((int)HUDTabButtons.Shop, reason);
        game.Run(1.2f, frameSeconds: 0.1f);
    }
}
