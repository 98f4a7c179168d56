/*
 * Checks when the daily bonus is offered, how its countdown runs and how a roll picks a reward.
 * Most tests move the simulated clock, by running frames, advancing it or restarting later, and
 * then count the bonus notifications added to the tray. The roll is tested on its own with a small
 * table.
 */
using static Vantric.Tarnwick.Views.NotificationType;

namespace Vantric.Tarnwick.Game.Tests.LiveOps;

public sealed class DailyBonusTests
{
    /// <summary>
    /// Seconds per frame, long enough to get through the waits of a minute or more in few frames.
    /// </summary>
    private const float Leap = 1;

    [Fact]
    public void The_first_bonus_comes_once_after_a_minute_and_the_next_a_day_after_its_claim()
    {
        using var game = TestGame.PastTutorial();
        game.Run(50, Leap);
        Assert.Equal(0, Offers(game));
        game.Run(50, Leap);
        Assert.Equal(1, Offers(game));

        game.OpenBubble(DailyBonusNotification);
        game.Back();
        game.Click("DailyBonusView/Collect");
        game.Run(2);
        Assert.Equal(25, game.Ledger.GoldenWool);

        // The restart comes one minute short of a day after the claim. Thirty seconds more are
        // still too few, and the next forty pass the full day.
        game.Kill(restartAfter: new TimeSpan(23, 59, 0));
        game.Run(30, Leap);
        Assert.Equal(0, Offers(game));
        game.Run(40, Leap);
        Assert.Equal(1, Offers(game));
    }

    [Fact]
    public void The_timer_counts_down_from_the_offer_and_stops_at_nought()
    {
        // Thirty hours is more than a day, so the bonus is on offer at once. Its own countdown of
        // a day starts only then.
        using var game = LastClaimed(hoursAgo: 30);
        game.OpenBubble(DailyBonusNotification);
        var timer = game.Find<Label>("DailyBonusView/Timer");
        Assert.StartsWith("23:59:", timer.Text);

        game.Machine.Clock.Advance(TimeSpan.FromHours(25));
        game.Run(0.5f);

        Assert.Equal("00:00:00", timer.Text);
    }

    [Fact]
    public void A_clock_that_was_put_back_brings_no_bonus()
    {
        // Minus 48 hours ago puts the last claim two days into the future.
        using var game = LastClaimed(hoursAgo: -48);

        Assert.Equal(0, Offers(game));
    }

    [Fact]
    public void An_empty_table_offers_nothing()
    {
        using var game = TestGame.PastTutorial();
        game.Controller.dailyRewardMetaData.GetDailyRewardData().Clear();
        game.Controller.dailyRewardController.ClaimDailyBonus();

        game.Machine.Clock.Advance(TimeSpan.FromDays(2));
        game.Run(20, Leap);

        Assert.Equal(0, Offers(game));
    }

    /// <summary>
    /// The probabilities add up to 50, 80 and 90. A roll equal to a sum still takes that row, so 50
    /// gives row 1 and 51 gives row 2; 99 is beyond 90 and falls to the last row.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(50, 1)]
    [InlineData(51, 2)]
    [InlineData(80, 2)]
    [InlineData(81, 3)]
    [InlineData(99, 3)]
    public void A_roll_takes_the_first_row_that_reaches_it_or_else_the_last(int roll, int id)
    {
        DailyRewardData[] rows =
        [
            new() { rewardID = 1, rewardProbability = 50 },
            new() { rewardID = 2, rewardProbability = 30 },
            new() { rewardID = 3, rewardProbability = 10 },
        ];

        Assert.Equal(id, DailyRewardController.RowAt(rows, roll)?.rewardID);
    }

    private static int Offers(TestGame game) => game.Tray.NotificationAddedCount(DailyBonusNotification);

    private static TestGame LastClaimed(int hoursAgo) => TestGame.PastTutorial(
        setUp: _ => DatabaseManager.SetTime(Constants.DailyBonusClaimTimeKey, Time.Now.AddHours(-hoursAgo)));
}
