/*
 * Plays the boost screen through its buttons and checks what a purchase costs, what it starts and
 * which view is up afterwards. A test starts a game past the tutorial with a chosen amount of
 * golden wool, goes in through Open and purchases through Buy, then reads the ledger, the views
 * and the labels. Boosts that must already run are started directly on game.Boosts before the
 * screen is opened.
 */
namespace Vantric.Tarnwick.Game.Tests.Features;

public sealed class BoostScreenTests
{
    [Theory]
    [InlineData(BoostType.UnlimitedSheepForWool, 40, 0)]
    [InlineData(BoostType.UnlimitedBirds, 60, 0)]
    [InlineData(BoostType.RunningBonus, 25, 0)]
    [InlineData(BoostType.Warp1Hour, 30, 1)]
    [InlineData(BoostType.Warp4Hour, 100, 4)]
    [InlineData(BoostType.Warp8Hour, 175, 8)]
    public void A_boost_costs_what_it_shows_and_only_a_warp_leaves_the_screen_open(BoostType type, int price, int hours)
    {
        // The wool is exactly the price, so the balance of zero below proves that the charge
        // equals the number on the button.
        using var game = TestGame.PastTutorial(goldenWool: price, setUp: game => game.StoreHouses((1, 100)));
        Open(game);
        var uses = game.Hear(MissionEvents.UseXBoostEvent);
        Assert.Equal($"{price}", game.Find<KitButton>($"{type}/Buy").Text);

        Buy(game, type);
        var isWarp = hours > 0;
        // Whole hours of income are counted by cutting off the fraction: a warp of 4 hours must
        // bring at least 144,000 and less than 180,000 in cash. The other boosts must leave less
        // than 36,000.
        Assert.Equal((0, hours), (game.Ledger.GoldenWool, (int)(game.Ledger.TotalCash / 36_000)));
        Assert.Equal((isWarp, !isWarp), (game.IsShown(HudView.BoostsNewView), game.Boosts.GetBoost(type)!.isActive));
        Assert.Equal([1], uses);
    }

    [Fact]
    public void A_sale_drops_the_fraction_of_a_price()
    {
        using var game = TestGame.PastTutorial(goldenWool: 12);
        // Half of 25 is 12.5, shown as 12. The purchase with a balance of 12 then shows that the
        // charge drops the fraction too.
        game.Boosts.BoostCostChanged(0.5f);
        Open(game);
        Assert.Equal("12", game.Find<KitButton>("RunningBonus/Buy").Text);

        Buy(game, BoostType.RunningBonus);
        Assert.Equal(0, game.Ledger.GoldenWool);
    }

    [Fact]
    public void Too_little_golden_wool_leads_to_the_shop()
    {
        // One short of the price of 40, so the click must open the shop and neither charge nor
        // start anything.
        using var game = TestGame.PastTutorial(goldenWool: 39);
        Open(game);
        Buy(game, BoostType.UnlimitedSheepForWool);

        Assert.True(game.IsShown(HudView.ShopNewView));
        Assert.Equal((39, false), (game.Ledger.GoldenWool, game.Pod.unlimitedSheepBoostEnabled));
    }

    [Fact]
    public void The_free_row_leads_to_the_wheel_and_back()
    {
        using var game = TestGame.PastTutorial(setUp: _ => DatabaseManager.SetBool(Constants.FirstTimeSpinning, true));
        Open(game);
        game.Click("BoostsNewView/SpinWheel/Buy");
        game.Run(1);
        Assert.True(game.IsShown(HudView.SpinWheelView));

        game.Back();
        game.Run(1);
        Assert.True(game.IsShown(HudView.BoostsNewView));
    }

    [Fact]
    public void A_running_boost_counts_down_and_cannot_be_bought_until_it_ends()
    {
        using var game = TestGame.PastTutorial(goldenWool: 100);
        game.Boosts.RunningBonusBoost();
        game.Boosts.XCashBoost(4);
        Open(game);
        Buy(game, BoostType.RunningBonus);
        // The balance of 100 would cover the price of 25, so only the running boost can be what
        // stops this purchase.
        Assert.Equal(100, game.Ledger.GoldenWool);
        // Some frames have passed since the start, so the seconds may be anything from 50 to 59.
        Assert.Matches(@"^Time left :\n   4m5\ds$", game.Find<Label>("RunningBonus/TimeLeft").Text);
        Assert.StartsWith("4X for :\n 1h:59m:", game.Find<Label>("SpinWheel/TimeLeft").Text);

        // Two hours take both boosts past their end. The run after it gives the open screen a
        // little over a second to notice.
        game.Machine.Clock.Advance(TimeSpan.FromHours(2));
        game.Run(1.1f);
        Assert.False(game.IsShown("BoostsNewView/TimeLeft"));
        Buy(game, BoostType.RunningBonus);
        Assert.Equal(75, game.Ledger.GoldenWool);
    }

    [Theory]
    [InlineData(BoostType.UnlimitedSheepForWool, 1)]
    [InlineData(BoostType.UnlimitedBirds, 6)]
    [InlineData(BoostType.RunningBonus, 3)]
    public void Each_running_boost_sets_its_time_left_in_by_its_own_blanks(BoostType type, int blanks)
    {
        using var game = TestGame.PastTutorial();
        // The last arm takes whatever is not named above it, so a new row of data needs its own
        // arm or it would start the running bonus.
        Action start = type switch
        {
            BoostType.UnlimitedSheepForWool => game.Boosts.UnlimitedSheepProductionBoost,
            BoostType.UnlimitedBirds => game.Boosts.UnlimitedBirdsProductionBoost,
            _ => game.Boosts.RunningBonusBoost,
        };
        start();
        Open(game);

        // The time stands on the second line of the label. Its indent is the length lost by
        // trimming: "   4m59s" loses 3, and index 3 must then hold the first digit.
        var time = game.Find<Label>($"{type}/TimeLeft").Text.Split('\n')[1];
        Assert.Equal(blanks, time.Length - time.TrimStart().Length);
        Assert.True(char.IsAsciiDigit(time[blanks]));
    }

    [Fact]
    public void The_trays_notice_leads_to_the_screen()
    {
        using var game = TestGame.PastTutorial();
        EventManager.DoFireBoostNotification();
        game.OpenBubble(NotificationType.BoostAvailableNotification);
        game.Click("BoostAvailableNotificationView/OK");
        Assert.True(game.IsShown(HudView.BoostsNewView));
    }

    /// <summary>
    /// The half second lets the screen come in before a test reads or clicks it.
    /// </summary>
    private static void Open(TestGame game)
    {
        game.Click("BoostTab");
        game.Run(0.5f);
    }

    /// <summary>
    /// Needs the boost screen to be open. The row is scrolled to first, since a click lands on a
    /// place on the screen.
    /// </summary>
    private static void Buy(TestGame game, BoostType type)
    {
        game.ScrollTo($"{type}/Buy");
        game.Click($"{type}/Buy");
    }
}
