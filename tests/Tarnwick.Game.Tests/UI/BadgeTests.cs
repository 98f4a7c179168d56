/*
 * Checks the badges and side buttons around the farm: when they appear, what they display and when
 * they leave. Each test starts its own game, moves time on by running frames or advancing the
 * clock, and then asks either IsShown or IsInSight, which looks at the place on screen. Long waits
 * use half-second frames to need fewer steps. Several tests run to just before and just after a
 * limit, so a changed delay in the game needs the matching durations changed here.
 */
using System.Text.RegularExpressions;
using Vantric.Tarnwick.Desktop.StandIns;

namespace Vantric.Tarnwick.Game.Tests.UI;

public sealed class BadgeTests
{
    private const float LongFrame = 0.5f;

    private static HudPanelViewController Hud => HudPanelViewController.Instance;

    [Fact]
    public void The_ten_percent_offer_pays_a_tenth_of_the_cash_at_the_press_and_then_rests()
    {
        using var game = TestGame.PastTutorial(cash: 12_345);
        game.Run(31, LongFrame);
        game.Click("TenPercent");
        // Changing the cash after the press tells the two possible sums apart. A tenth of 12,345
        // is 1,234.5, which on top of 100 gives 1,334.5; a tenth taken at the payout would give
        // only 110.
        game.Ledger.totalCash = 100;
        game.RunUntil(() => !game.IsShown("TenPercent"), withinSeconds: 10);
        game.Run(29, LongFrame);

        Assert.Equal(1334.5, game.Ledger.totalCash, precision: 2);
        Assert.Equal(1, game.Controller.videoAdsController.adsWatchedLifeTime);
        Assert.False(game.IsShown("TenPercent"));
        game.Run(2);
        // The first event belongs to the offer that was pressed and the second to its return, once
        // the 29 seconds of rest above have become 31.
        Assert.Equal(2, game.Machine.AnalyticsEvents.Count(name => Regex.IsMatch(name, "TenPercent.*SHOWN")));
    }

    [Fact]
    public void The_ten_percent_offer_outlasts_a_missing_video_and_the_rewards_of_others()
    {
        // With rewarded videos failing, the press can only lead to a dialog, and the offer must
        // still be there afterwards.
        using var game = TestGame.PastTutorial(
            cash: 500, setUp: game => game.Machine.Settings[StandIn.FailingSetting] = "Banner,Rewarded");
        game.Run(31, LongFrame);
        game.Click("TenPercent");
        // A reward for another placement reaches the same listeners, so the offer has to check
        // whom it is for before it leaves.
        EventManager.DoGiveRewardOnVideo(AdPlacement.AdsOnBoost, RewardType.Cash, 0);

        Assert.True(game.IsShown(NotificationViewType.DialogView) && game.IsShown("TenPercent"));
    }

    [Theory]
    [InlineData("TenPercent")]
    [InlineData("SpinWheelBadge")]
    public void A_side_button_waits_out_the_tutorial_and_half_a_minute_after_a_reset(string button)
    {
        using var game = TestGame.PastTutorial();
        game.Controller.IsTutorialMode = true;
        game.Run(45, LongFrame);
        Assert.False(game.IsShown(button));
        game.Controller.IsTutorialMode = false;
        // Fifteen seconds are enough here, fewer than the half minute needed after a reset, as 45
        // have already gone by in the tutorial.
        game.Run(15, LongFrame);
        Assert.True(game.IsShown(button));

        game.Controller.ResetState(isPrestige: false);
        game.Run(20, LongFrame);
        // The second reset must start the wait afresh. After 29 more seconds, 49 have passed since
        // the first reset but the button is still due to be hidden; at 31 it shows.
        game.Controller.ResetState(isPrestige: false);
        game.Run(29, LongFrame);
        Assert.False(game.IsShown(button));
        game.Run(2, LongFrame);
        Assert.True(game.IsShown(button));
    }

    [Theory]
    [InlineData("TenPercent")]
    [InlineData("SpinWheelBadge")]
    public void A_side_button_leaves_once_the_farms_videos_are_used_up_and_returns_with_the_next_farm(string button)
    {
        using var game = TestGame.PastTutorial(setUp: game => game.ReplaceRows("[ADS DATA]", "4,8,60,40,30,2"));
        game.Run(31, LongFrame);
        Assert.True(game.IsShown(button));

        // Under the row set above, two watched videos use up the farm's share. The button must
        // then go within one step and stay away, even after a minute, until a reset starts the
        // next farm.
        game.Controller.videoAdsController.AdsWatched();
        game.Controller.videoAdsController.AdsWatched();
        game.Step();
        Assert.False(game.IsShown(button));
        game.Run(60, LongFrame);
        Assert.False(game.IsShown(button));

        game.Controller.ResetState(isPrestige: false);
        game.Run(31, LongFrame);
        Assert.True(game.IsShown(button));
    }

    [Fact]
    public void The_piggy_bank_stays_in_sight_while_it_fills_and_leaves_after_the_last_deposit()
    {
        using var game = TestGame.PastTutorial();
        Assert.False(IsInSight(game, "PiggyBankPanel"));
        // Deposits come two seconds apart, and the panel must still be in sight at the end of each
        // gap. It is gone three seconds after the last one, so every deposit has to renew the
        // stay.
        for (var i = 0; i < 4; i++)
        {
            game.Controller.piggyBankController.AddPiggyBank(500);
            game.Run(2);
            Assert.True(IsInSight(game, "PiggyBankPanel"));
        }

        Assert.Equal($"{2000:N0}", game.Find<Label>("PiggyBankPanel/Balance").Text);
        game.Run(1);
        Assert.False(IsInSight(game, "PiggyBankPanel"));
    }

    [Fact]
    public void The_starter_pack_counts_down_on_its_badge_and_takes_only_the_store_badges_with_it()
    {
        using var game = TestGame.PastTutorial();
        Assert.False(IsInSight(game, "StarterPackBadge"));
        game.Controller.starterPack.CreateStarterPack();
        game.Run(30.5f, LongFrame);
        Assert.True(IsInSight(game, "StarterPackBadge"));
        // The pack lasts a day: 24 hours less 30.5 seconds leaves 23:59:29.5, and the half second
        // is dropped.
        Assert.Equal("23:59:29", game.Find<Label>("StarterPackBadge/Time").Text);

        // A full day is more than the time left, so the pack expires. The permit and no-ads badges
        // must go with it while the wheel's badge stays.
        game.Machine.Clock.Advance(TimeSpan.FromDays(1));
        game.Run(2);

        string[] badges = ["StarterPackBadge", "PermitBadge", "NoAdsBadge", "SpinWheelBadge"];
        Assert.Equal(["SpinWheelBadge"], badges.Where(badge => IsInSight(game, badge)));
    }

    [Fact]
    public void A_starter_pack_that_ran_out_while_the_game_was_closed_shows_no_badge()
    {
        using var game = TestGame.PastTutorial();
        game.Controller.starterPack.CreateStarterPack();
        game.Restart(after: TimeSpan.FromDays(2));
        game.Run(2);

        Assert.False(IsInSight(game, "StarterPackBadge"));
    }

    [Fact]
    public void The_live_offer_makes_room_for_itself_and_its_wiggle_stops_however_often_it_was_started()
    {
        using var game = TestGame.PastTutorial();
        var (views, icon) = (ViewController.Instance, Hud.liveOffer.liveOpsOfferImage);
        DatabaseManager.SetBool(Constants.OfferAvailable, true);
        views.ShowLiveOffer();
        views.OfferNotification(true);
        // The repeated call would start a second wiggle on the same icon; if one of them outlived
        // the hiding, the icon would still be tilted or tweening at the end.
        views.OfferNotification(true);
        game.RunUntil(() => icon.LocalAngles != Vector3.Zero, withinSeconds: 4);
        var (offer, permit) = (game.Find<Element>("LiveOfferBadge"), game.Find<Element>("PermitBadge"));
        // Y grows upwards, so the offer's lower edge must lie above the permit's upper edge for
        // the two not to overlap.
        Assert.True(IsInSight(game, "LiveOfferBadge") && offer.ScreenRect.Min.Y > permit.ScreenRect.Max.Y);

        DatabaseManager.SetBool(Constants.OfferClaimed, true);
        views.OfferNotification(true);
        views.HideLiveOffer();
        game.Run(0.5f);

        Assert.Equal((Vector3.Zero, false), (icon.LocalAngles, icon.IsTweening()));
        Assert.False(IsInSight(game, "LiveOfferBadge"));
    }

    [Fact]
    public void Each_toggle_raises_or_lowers_the_lucky_draw_timer()
    {
        using var game = TestGame.PastTutorial();
        foreach (var shown in new[] { true, false, true })
        {
            Hud.luckyDrawTimer.ToggleF2PTimer();
            game.Run(0.5f);
            Assert.Equal(shown, IsInSight(game, "LuckyDrawTimer"));
        }
    }

    [Theory]
    [InlineData("3", "3")]
    [InlineData("12.7", "12")]
    [InlineData("0", null)]
    [InlineData("", null)]
    public void Unread_replies_are_counted_on_the_menu_tab_and_on_the_support_button(string reported, string? shown)
    {
        using var game = TestGame.PastTutorial();
        // A first report of one puts a count on display, so the rows with zero or empty text prove
        // that it is taken away again.
        HelpShiftController.Instance.didReceiveUnreadMessagesCount("1");
        game.Click("MenuTab");
        HelpShiftController.Instance.didReceiveUnreadMessagesCount(reported);

        foreach (var count in new[] { "MenuTab/Unread/Count", "Support/Unread/Count" })
            Assert.Equal(shown, game.IsShown(count) ? game.Find<Label>(count).Text : null);
    }

    /// <summary>
    /// Being in sight takes a width above one unit and a centre inside the visible column, so a
    /// badge that is squeezed flat or has slid off the side doesn't count.
    /// </summary>
    private static bool IsInSight(TestGame game, string name) =>
        game.Find<Element>(name).ScreenRect is { Size.X: > 1 } place
        && Rect.Around(Vector2.Zero, Screen.Column).Contains(place.Centre);
}
