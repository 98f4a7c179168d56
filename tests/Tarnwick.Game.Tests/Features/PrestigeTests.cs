/*
 * Checks what a prestige offers, when it may be taken, what it pays and what survives it. Earned
 * gives a farm its earnings and has the offer calculated, and the tests then press the real
 * buttons or call the same handlers directly. The offer depends on earnings, so amounts such as
 * 1.3e13 and 1.4e13 are picked to land on either side of a threshold. The last tests follow the
 * monument, which leads to the prestige screen at first and later shows the progress to its next
 * level.
 */
using Vantric.Tarnwick.Game.Tests.Economy;

namespace Vantric.Tarnwick.Game.Tests.Features;

public sealed class PrestigeTests
{
    private const string PrestigeButton = "PrestigeNewView/Prestige";

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(1e6, 2)]
    [InlineData(1e12, 7)]
    public void The_offer_grows_with_the_earnings(double earnings, double offer)
    {
        using var game = Earned(earnings);
        Assert.Equal(offer, game.Prestige.spiritWool);
    }

    /// <summary>
    /// Null means that the button is hidden and the notice stands in its place; false means that it
    /// is shown but cannot be pressed. With no prestige done, 1.3e13 offers 10 and falls one short
    /// of eleven. After the first, an offer of 0 shows a dead button and an offer of 1 is enough.
    /// </summary>
    [Theory]
    [InlineData(0, 1.3e13, null)]
    [InlineData(0, 1.4e13, true)]
    [InlineData(1, 0, false)]
    [InlineData(1, 1, true)]
    public void The_first_prestige_must_bring_eleven_and_later_ones_one(int done, double earnings, bool? pressable)
    {
        using var game = Earned(earnings);
        DatabaseManager.SetInt(Constants.prestigeDone, done);
        game.OpenPage(HudView.PrestigeNewView);
        Assert.Equal(pressable, game.IsShown(PrestigeButton) ? game.Find<Button>(PrestigeButton).Interactable : null);
        Assert.Equal(pressable is null, game.IsShown("PrestigeNewView/NotAvailable"));
    }

    [Fact]
    public void Before_it_unlocks_the_screen_shows_the_offer_and_what_it_takes()
    {
        using var game = Earned(1.3e13);
        game.OpenPage(HudView.PrestigeNewView);
        Assert.Equal("10", game.Find<Label>("PrestigeNewView/Offer").Text);

        game.Click("PrestigeNewView/NotAvailable");
        var dialog = Stage.Find<InfoViewController>();
        var info = Texts.Text(Lang.PrestigeInfo);
        // The dialog uses the same text as title and description, and the description is trimmed
        // because it may carry white space around it.
        Assert.Equal((info, info), (dialog.titleText.Text, dialog.descText.Text.Trim()));
    }

    [Fact]
    public void A_prestige_pays_the_boosted_offer_once()
    {
        using var game = Earned(1.8e15);
        game.BuyEpic(RESEARCH_TYPE.PrestigeBoost);
        // Listening has to begin before the click, or the event would be missed.
        var screenshots = game.Hear(MapScreenShotEvents.ScreenShotEvent);
        game.OpenPage(HudView.PrestigeNewView);
        // The label gives the offer without the boost. The payout below is 22, a tenth more.
        Assert.Equal("20", game.Find<Label>("PrestigeNewView/Offer").Text);

        game.Click(PrestigeButton);
        // Calls the handler again past the button, as a second tap would. It must not pay, count
        // or take a screenshot a second time.
        game.Prestige.PrestigeBtnClicked();

        Assert.Equal([true], screenshots);
        game.Kill();
        Assert.Equal((22, 1, 0), (game.Ledger.SpiritWool, game.Prestige.prestigeCount, game.Ledger.PrestigeEarning));
    }

    [Fact]
    public void An_offer_of_35_is_announced_once_for_good_and_the_notice_leads_to_the_screen()
    {
        // 8e16 stays below an offer of 35, and the 1e16 added later lifts it over.
        using var game = Earned(8e16);
        Assert.False(IsAnnounced());

        game.Ledger.AddCash(1e16);
        // Nothing asks for a calculation here, so the running game has to notice the new offer by
        // itself. Coarse frames keep the half minute cheap.
        game.Run(30, frameSeconds: 0.25f);
        game.OpenBubble(NotificationType.PrestigeAvailableNotification);
        game.Click("PrestigeAvailableNotificationView/OK");
        Assert.True(game.IsShown(HudView.PrestigeNewView));

        game.Restart();
        // The offer is still high enough after the restart, so this calculation would announce it
        // again if the notice were not remembered.
        game.Prestige.CalculateSpiritWool();
        Assert.False(IsAnnounced());

        bool IsAnnounced() => game.Tray.IsNotificationAdded(NotificationType.PrestigeAvailableNotification);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_busy_farm_starts_over_from_its_screen_and_the_player_keeps_what_is_theirs(bool isPrestige)
    {
        using var game = Farms.With((4, 5000), (2, 100));
        game.Ledger.AddCash(1e18);
        game.Ledger.AddGoldenBiscuit(7);
        game.BuyCommon(RESEARCH_TYPE.WoolValue);
        game.BuyEpic(RESEARCH_TYPE.HoldButton);
        game.BuyVehicle(2, level: 2);
        game.PermitShop.BuyPermit((int)PermitType.HousingPermit);
        game.Boosts.XCashBoost(3);
        game.OpenPage(isPrestige ? HudView.PrestigeNewView : HudView.LevelProgressionNewView);
        game.Clone(10);
        // Taken after all purchases and just before the click, so any difference later comes from
        // starting over.
        var kept = Belongings();

        game.Click(isPrestige ? PrestigeButton : "LevelProgressionNewView/Upgrade");
        game.SitThroughCelebration();

        Assert.False(game.Controller.IsTabPanelOpen());
        AssertStartedOver();
        // The first check covers the state in memory, the second what was saved.
        game.Restart();
        AssertStartedOver();

        // The tuple is compared item by item. Lifetime cash is reduced to a threshold because the
        // farm may go on earning, which would make an exact amount differ.
        object Belongings() => (game.Ledger.GoldenWool, game.Ledger.GoldenBiscuit, game.Research.totalEpicResearches,
            game.PermitShop.Permits[2].purchased, game.Ledger.xCashBoostEnabled, game.Ledger.xCashBoostMult,
            game.Controller.piggyBankController.GetUserState()[Constants.SheepyBank_Count],
            game.Ledger.CashOverLifeTime >= 1e18, game.Controller.IsTutorialMode);

        void AssertStartedOver()
        {
            Assert.Equal(kept, Belongings());
            // A prestige returns to level 1 and pays 48, while an upgrade goes on to level 2 and
            // pays nothing.
            Assert.Equal(isPrestige ? (1, 48) : (2, 0), (game.Levels.woolLevel, game.Ledger.SpiritWool));
            // Cash is gone either way, but the earnings that count towards the offer are cleared
            // by a prestige alone.
            Assert.Equal((0, isPrestige), (game.Ledger.TotalCash, game.Ledger.PrestigeEarning == 0));
            Assert.Equal((0, 0), (game.Houses.GetTotalUtilization(), game.Flock.GetRuningSheepCount()));
            Assert.Equal((200, 6000), (game.Houses.GetTotalCapacity(), game.Depot.GetMaxShippingRate()));
            // Level 2 stays discovered even when a prestige has put the farm back on level 1.
            Assert.Equal((0, true), (game.Research.totalResearches, game.Levels.IsDiscovered(2)));
        }
    }

    [Fact]
    public void Before_the_first_prestige_the_monument_only_leads_to_the_prestige_screen()
    {
        using var game = TestGame.PastTutorial(setUp: _ => DatabaseManager.SetInt(Constants.WoolLevel, 2));
        Assert.False(game.IsShown("MonumentBuilding"));
        game.BuildMonument(10);
        game.Drag(new Vector2(-150, 0), by: new Vector2(300, 0), seconds: 1);
        game.Run(2);

        game.Tap("MonumentBuilding");
        game.Run(1);
        game.Click("PrestigeMonumentNotificationView/OK");

        Assert.True(game.IsShown(HudView.PrestigeNewView));
    }

    /// <summary>
    /// With 30 held and an offer of 7, the next level at 100 is 100 - 30 - 7 = 63 away, and the
    /// bars stand at 30/100 and 37/100, measured from zero and not from the level at 10. With 98
    /// held the sum is 105, so the distance stops at 0 and the second bar at 1. At the last level,
    /// or with an empty table, both bars are empty.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 10, 100 }, 30, "63", 0.3f, 0.37f)]
    [InlineData(new float[] { 10, 100 }, 98, " 0 ", 0.98f, 1)]
    [InlineData(new float[] { 10, 100 }, 100, "No grander", 0, 0)]
    [InlineData(new float[0], 30, "No grander", 0, 0)]
    public void The_monument_shows_the_way_to_its_next_level(
        float[] table, int held, string says, float reached, float reachable)
    {
        using var game = Earned(1e12);
        // One prestige done makes the monument open its own view instead of the notice, and lets
        // an offer of 7 through, which is too small for a first prestige.
        game.Prestige.SetServerState(new() { [Constants.PrestigeCountKey] = "1" });
        game.Prestige.AddSpiritWool(held);
        game.BuildMonument(table);
        game.Prestige.MonumentBuildingClicked();
        game.Run(1);

        Assert.Contains(says, game.Find<Label>("PrestigeMonumentView/Description").Text);
        Assert.Equal((reached, reachable), (game.Find<Image>("Reached").Fill, game.Find<Image>("Reachable").Fill));
        Assert.Equal(reached == 0, game.IsShown("PrestigeMonumentView/Unknown"));

        game.Click("PrestigeMonumentView/Prestige");
        // The offer of 7 is added to what was held, and the view closes with the prestige.
        Assert.Equal((held + 7, false), (game.Ledger.SpiritWool, game.IsShown(View.PrestigeMonumentView)));
    }

    /// <summary>
    /// Calculates the offer at once, because some tests read it without running a single frame.
    /// </summary>
    private static TestGame Earned(double earnings)
    {
        var game = TestGame.PastTutorial(goldenWool: 10);
        game.Ledger.AddCash(earnings);
        game.Prestige.CalculateSpiritWool();
        return game;
    }
}
