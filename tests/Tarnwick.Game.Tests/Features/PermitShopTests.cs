/*
 * Drives the permit shop through a running game: each test starts a farm past the tutorial, buys
 * or visits through the interface, then checks both the screen and the saved state. InShop opens
 * the page for the purchase tests, while the invitation and building tests reach it by their own
 * routes. Kill and Restart bring the game up again, so what is asserted after them has come
 * through the save.
 */
namespace Vantric.Tarnwick.Game.Tests.Features;

public sealed class PermitShopTests
{
    /// <summary>The epic research of the housing permit, which costs 200.</summary>
    private const int HousingResearch = 7;

    [Fact]
    public void A_permit_takes_its_price_completes_its_research_and_stays_stamped()
    {
        // The purse holds exactly the price, so a balance of 0 afterwards shows that 200 was
        // charged once.
        using var game = InShop(goldenWool: 200);
        var place = game.Find("HousingPermit").Position;

        game.Click("HousingPermit/Buy");
        game.Run(1);
        // After a second the stamp has landed at full scale and the card is back at the position
        // it had before the click.
        Assert.Equal((place, 1), (game.Find("HousingPermit").Position, game.Find("HousingPermit/Stamp").Scale));

        game.Kill();
        game.OpenPage(HudView.PermitShopView);
        Assert.Equal((0, 2), (game.Ledger.GoldenWool, game.Research.GetEpicResearchUpgradeCount(HousingResearch)));
        Assert.Equal((false, true), (game.IsShown("HousingPermit/Buy"), game.IsShown("VehiclePermit/Buy")));
        Assert.Contains("PermitPurchased_2=1", game.Controller.GetUserState()["UserState"]);
    }

    [Fact]
    public void Leaving_while_the_stamp_falls_leaves_it_in_place_and_gives_the_panel_its_close_button_back()
    {
        using var game = InShop(goldenWool: 200);
        var closeButton = TabViewController.Instance.closeBtn;
        game.Click("HousingPermit/Buy");
        // At 0.08 seconds the stamp is still falling, and the panel's close button is off for that
        // time. Going back now must not leave it off.
        game.Run(0.08f);
        Assert.False(closeButton.Active);

        game.Back();
        game.Run(1);
        Assert.True(closeButton.Active);

        game.OpenPage(HudView.PermitShopView);
        Assert.Equal(1, game.Find("HousingPermit/Stamp").Scale);
    }

    [Fact]
    public void Too_little_golden_wool_leads_to_the_shop_and_changes_nothing()
    {
        // One golden wool short of the price of 200.
        using var game = InShop(goldenWool: 199);
        game.Click("HousingPermit/Buy");
        game.Run(1);
        Assert.Equal((199, false), (game.Ledger.GoldenWool, game.PermitShop.Permits[2].purchased));
        Assert.True(game.IsShown(HudView.ShopNewView));

        // The golden wool shop lies over the permit shop, so it takes two closings, in this order,
        // to leave the panel.
        game.Click("TabPanel/Close");
        game.Run(1);
        game.Click("PermitShopView/Close");
        game.Run(1);
        Assert.False(game.Controller.IsTabPanelOpen());
    }

    [Fact]
    public void Cards_are_free_withheld_or_stamped_as_the_table_and_an_old_save_say()
    {
        using var game = InShop(goldenWool: 0, game =>
        {
            game.ReplaceRows("[PERMITS]", "Vehicle,1,1,0,8", "Housing,2,1,200,7", "Research,3,0,300,9");
            // Stands for a save in which the research was done but no permit was recorded. The
            // card then shows its stamp instead of a price.
            DatabaseManager.SetInt(Constants.EpicResearchesCountKey + HousingResearch, 2);
        });

        // The default of -1 tells a stored 0 from a missing key, so the old count must have been
        // written back as 0.
        Assert.Equal(0, DatabaseManager.GetInt(Constants.EpicResearchesCountKey + HousingResearch, -1));
        Assert.Equal((false, true), (game.IsShown("HousingPermit/Buy"), game.IsShown("HousingPermit/Stamp")));
        Assert.False(game.IsShown("ResearchPermit"));
        Assert.Equal("Free", game.Find<Label>("VehiclePermit/Price").Text);
        // A price of 0 reads as Free and can be taken with an empty purse.
        game.Click("VehiclePermit/Buy");
        Assert.True(game.PermitShop.Permits[1].purchased);
    }

    [Fact]
    public void The_shop_invites_from_the_second_start_until_it_has_been_visited()
    {
        using var game = TestGame.PastTutorial();
        Assert.False(IsInvited());

        game.Restart();
        game.OpenBubble(NotificationType.PermitShopNotification);
        game.Click("PermitShopView/OK");
        Assert.True(game.IsShown(HudView.PermitShopView));

        game.Restart();
        Assert.False(IsInvited());

        bool IsInvited() => game.Tray.IsNotificationAdded(NotificationType.PermitShopNotification);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_tap_on_the_building_opens_the_shop_and_pans_only_on_the_first_visits(int visits, bool pans)
    {
        using var game = TestGame.PastTutorial();
        game.Drag(Vector2.Zero, by: new Vector2(180, 0), seconds: 1);
        game.Run(2);
        DatabaseManager.SetInt("PanToPermitShop", visits);

        game.Tap("PermitShopBuilding");
        game.Run(2);

        Assert.True(game.IsShown(HudView.PermitShopView));
        Assert.Equal(4, DatabaseManager.GetInt("PanToPermitShop", 0));
        Assert.Equal(pans ? 10 : 20, CameraEffectsController.Instance.worldMainCamera.FieldOfView, 0.01);
    }

    /// <summary>
    /// Runs setUp as part of starting the game, before the page opens, so replaced tables and
    /// seeded saves are in place when the cards are built. The caller disposes of the game.
    /// </summary>
    private static TestGame InShop(double goldenWool, Action<TestGame>? setUp = null)
    {
        var game = TestGame.PastTutorial(goldenWool: goldenWool, setUp: setUp);
        game.OpenPage(HudView.PermitShopView);
        return game;
    }
}
