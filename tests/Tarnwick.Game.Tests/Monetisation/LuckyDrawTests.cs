/*
 * Follows the lucky draw from the conditions that offer it, through drawing, paying for another
 * try and claiming, to the discount a card gives. Dealt starts a game with the cards already on
 * the table, while tests of the offer itself call Initialize and open the shop or the research
 * page. Pass moves the clock and then runs frames, because the game notices elapsed time only as
 * it runs. Prices, discount depth and the deck carry over from one draw to the next, so the order
 * of draws matters.
 */
using Vantric.Tarnwick.Desktop.StandIns;
using static Vantric.Tarnwick.Data.F2PRewardType;

namespace Vantric.Tarnwick.Game.Tests.Monetisation;

public sealed class LuckyDrawTests
{
    private const NotificationType Offer = NotificationType.F2PNotification;
    /// <summary>
    /// Game time to run after a clock jump so that periodic checks get their turn.
    /// </summary>
    private const float CheckSeconds = 11;

    /// <summary>
    /// One row meets every condition; each of the others breaks a single one: too early at 4.9
    /// days, a dollar paid, or a draw that was not started.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 5, true)]
    [InlineData(true, 0, 4.9, false)]
    [InlineData(true, 1, 5, false)]
    [InlineData(false, 0, 5, false)]
    public void The_shop_fires_a_started_draw_after_five_days_for_those_who_never_paid(
        bool isStarted, int dollarsPaid, double days, bool isOffered)
    {
        using var game = TestGame.PastTutorial();
        DatabaseManager.SetInt(Constants.AmountPaidKey, dollarsPaid);
        if (isStarted)
            game.LuckyDraw.Initialize();

        Pass(game, TimeSpan.FromDays(days));
        // Time alone does not bring the offer; opening the shop is what fires it.
        Assert.False(game.Tray.IsNotificationAdded(Offer));
        game.Click("ShopTab");

        Assert.Equal(isOffered, game.Tray.IsNotificationAdded(Offer));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1e6, false)]
    public void The_epic_page_fires_the_draw_when_nothing_on_it_is_affordable(double goldenWool, bool isOffered)
    {
        // A limit of zero days takes the waiting period out, leaving the affordability of the page
        // to decide.
        using var game = TestGame.PastTutorial(goldenWool: goldenWool, setUp: _ => Configs.DaysLimit = 0);
        game.LuckyDraw.Initialize();

        game.OpenResearch(epic: true);

        Assert.Equal(isOffered, game.Tray.IsNotificationAdded(Offer));
    }

    [Theory]
    [InlineData(SiloPermit, HudView.BuildView, Catalog.SiloPermit, 22)]
    [InlineData(PiggyBank, HudView.PiggyBankNewView, Catalog.PiggyBank, 21)]
    [InlineData(InApps, HudView.ShopNewView, Catalog.BoxFull, 9)]
    public void A_claimed_card_opens_its_screen_and_discounts_it_for_an_hour_across_a_restart(
        F2PRewardType card, HudView screen, int product, int twin)
    {
        using var game = Dealt();
        game.DrawCard(card);
        game.ClaimCard();
        Assert.True(game.IsShown(screen));
        Assert.False(game.Tray.IsNotificationAdded(Offer));

        game.Restart(after: TimeSpan.FromMinutes(30));
        // The discount's end time is saved, and Initialize picks it up again after the restart.
        game.LuckyDraw.Initialize();
        Assert.Equal(twin, game.LuckyDraw.GetIndexIfDiscountAvailable(product));
        // Half of the hour is gone, and the seconds played since the claim bring the rest just
        // under 30 minutes.
        Assert.StartsWith("00:29:", game.Find<Label>("LuckyDrawTimer/Time").Text);

        Pass(game, TimeSpan.FromMinutes(30));
        // With the hour over, the lookup gives back the product's own index instead of its
        // discounted twin.
        Assert.Equal(product, game.LuckyDraw.GetIndexIfDiscountAvailable(product));
    }

    [Fact]
    public void Tries_cost_more_each_time_and_deal_every_card_once()
    {
        using var game = Dealt(goldenWool: 62);
        List<double> balances = [];
        // Five of the six cards in the deck, in a chosen order. From 62 the tries cost 2, 5, 10,
        // 15 and 30, which uses up the wool exactly.
        foreach (var card in (F2PRewardType[])[UnLucky, PiggyBank, InApps, UnLucky, InApps])
        {
            game.DrawCard(card);
            game.TryAgain("Wool");
            balances.Add(game.Ledger.GoldenWool);
        }

        game.DrawCard();

        Assert.Equal([60, 55, 45, 30, 0], balances);
        // SiloPermit is the one card left, so the last draw needs no choice. InApps was drawn
        // twice but given up both times, so its discount level is still 1.
        Assert.Equal((SiloPermit, 1), (game.LuckyDraw.rewardToClaim, game.LuckyDraw.inAppsDiscountLevel));
        Assert.False(game.IsShown("TryAgain"));
    }

    [Fact]
    public void The_golden_wool_card_can_come_only_from_the_third_draw_on()
    {
        using var game = TestGame.AtSplash();
        var decks = Enumerable.Range(0, 200).Select(_ => new F2PDeck()).ToList();

        // ToList carries out both draws on all 200 decks before the next check, whose draw is
        // therefore each deck's third.
        Assert.DoesNotContain(InApps, decks.SelectMany(deck => new[] { deck.Draw(), deck.Draw() }).ToList());
        Assert.Contains(InApps, decks.Select(deck => deck.Draw()));
    }

    [Fact]
    public void Each_day_brings_a_new_deal_and_each_win_a_deeper_discount()
    {
        using var game = Dealt();
        game.Click("F2PNotificationViewNew/Close");
        List<int> percents = [];
        for (var day = 0; day < 4; day++)
        {
            // Claiming the card opened the shop, which has to be closed before the next day's
            // bubble can be clicked.
            TabViewController.Instance.CloseAllTabs();
            Pass(game, TimeSpan.FromDays(1));
            game.OpenBubble(Offer);
            game.DrawCard(InApps);
            game.ClaimCard();
            percents.Add(game.LuckyDraw.GetDiscount(InApps, 1));
        }

        // Claims deepen the discount from 30 to 50 to 70 percent, where it stays.
        Assert.Equal([30, 50, 70, 70], percents);
    }

    [Theory]
    [InlineData("Network")]
    [InlineData("Rewarded")]
    public void A_try_that_cannot_be_paid_for_leaves_the_card_to_be_claimed(string failing)
    {
        using var game = TestGame.PastTutorial(setUp: it => it.Machine.Settings[StandIn.FailingSetting] = failing);
        game.DealLuckyDraw();
        game.DrawCard(PiggyBank);

        game.TryAgain("Video");
        // The failed try must leave the drawn card in place, so this claims the piggy bank and not
        // a new card.
        game.ClaimCard();

        Assert.True(game.LuckyDraw.Discounts(PiggyBank));
        // The silos are switched off for a video, so a video that does not come must not leave
        // them off.
        Assert.True(SilosPay(game));
    }

    [Fact]
    public void A_video_buys_a_try_and_the_silos_rest_only_while_it_plays()
    {
        using var game = Dealt();
        game.DrawCard(PiggyBank);

        game.TryAgain("Video");
        Assert.False(SilosPay(game));
        game.Click("RewardedAd/Close");
        game.Run(1);
        game.DrawCard(SiloPermit);

        Assert.True(SilosPay(game));
        Assert.Equal(SiloPermit, game.LuckyDraw.rewardToClaim);
    }

    /// <summary>
    /// Covers two moments: a card just turning over, and the cards being shuffled after a paid try.
    /// The discount holds in the first case, where the card was won, and not in the second, where
    /// it was given up.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cross_ends_the_deal_cleanly_while_cards_are_moving(bool isShuffling)
    {
        using var game = Dealt(goldenWool: 2);
        // The test clicks a card itself, so the weights are set to make InApps the certain result.
        game.LuckyDraw.Deck.probabilityDataList.ForEach(it => it.probability = it.f2pRewardType == InApps ? 1e6f : 0);
        game.Click("Card2");
        if (isShuffling)
        {
            game.Run(2);
            game.Click("TryAgain/Wool");
        }

        game.Click("F2PNotificationViewNew/Close");
        // Time for any movement still pending to run on after the view has closed.
        game.Run(3);

        Assert.False(game.IsShown(NotificationViewType.F2PNotificationViewNew));
        Assert.Equal(!isShuffling, game.LuckyDraw.Discounts(InApps));
    }

    private static TestGame Dealt(double goldenWool = 0)
    {
        var game = TestGame.PastTutorial(goldenWool: goldenWool);
        game.DealLuckyDraw();
        return game;
    }

    private static void Pass(TestGame game, TimeSpan time)
    {
        game.Machine.Clock.Advance(time);
        game.Run(CheckSeconds);
    }

    private static bool SilosPay(TestGame game) =>
        game.Controller.isoController.siloApplicationController!.silosEnabled;
}
