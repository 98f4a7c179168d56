using Vantric.Tarnwick.Desktop.StandIns;
using Vantric.Tarnwick.Game.Tests.Economy;

namespace Vantric.Tarnwick.Game.Tests.LiveOps;

public sealed class ReminderTests
{
    private const double Day = TimeSpan.SecondsPerDay;

    private static double[] SecondsToGo =>
        [.. ReminderStandIn.Current.Scheduled.Select(reminder => (reminder.Due - Time.UtcNow).TotalSeconds)];

    /// <summary>
    /// The five minutes on the clock before the pause must leave the first value untouched. With 10
    /// uncollected minutes it is (capacity - 10) * 60 seconds; with 100,000 the difference is
    /// negative and is held at 0.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(100_000)]
    public void The_silo_reminder_counts_uncollected_minutes_but_not_those_spent_playing(float uncollected)
    {
        using var game = TestGame.PastTutorial();
        game.Run(1);
        game.Machine.Clock.Advance(TimeSpan.FromMinutes(5));
        TimeAway.UncollectedMinutes = uncollected;
        var capacity = game.Silos.GetAwayTimeCap();

        game.Pause();

        Assert.Equal([Math.Max(capacity - uncollected, 0) * 60, Day, 3 * Day, 7 * Day], SecondsToGo);
    }

    [Fact]
    public void A_pause_while_the_farm_is_still_loading_schedules_the_reminders()
    {
        using var game = TestGame.AtSplash(_ => TestGame.StoreVeteran(cash: 0, goldenWool: 0));
        game.SkipSplash();
        Assert.False(game.Controller.gameLoaded);

        game.Pause();

        // The last entry is the seven-day reminder; finding it shows that the pause scheduled
        // reminders although gameLoaded was still false.
        Assert.Equal(7 * Day, SecondsToGo[^1]);
    }

    [Fact]
    public void Each_stay_in_the_background_gets_one_fresh_set_which_mentions_a_waiting_daily_gift()
    {
        using var game = TestGame.PastTutorial();
        game.Pause();
        game.Machine.Clock.Advance(TimeSpan.FromSeconds(10));
        game.Pause();
        // A second pause without a resume between keeps the first set, so the last reminder is now
        // 10 seconds nearer instead of a full seven days off.
        Assert.Equal(7 * Day - 10, SecondsToGo[^1]);

        game.Resume();
        game.RunUntil(game.Controller.dailyRewardController.RewardAvailable, withinSeconds: 90, frameSeconds: 1);
        game.Pause();

        // Skips the silo reminder at index 0, whose time depends on the silo state. The waiting
        // gift adds the entry at 1800 seconds.
        Assert.Equal([1800, Day, 3 * Day, 7 * Day], SecondsToGo[1..]);
    }

    [Theory]
    [InlineData(23, 1)]
    [InlineData(25, 0)]
    public void The_free_dog_is_announced_only_while_its_moment_is_still_to_come(int hoursPlayed, int reminders)
    {
        using var game = TestGame.PastTutorial();
        game.Machine.Clock.Advance(TimeSpan.FromHours(hoursPlayed));

        game.Controller.localNotificationController.CreateEasterDogNotification();

        // After 23 hours the reminder is 60 minutes off, at the 24-hour mark; after 25 hours that
        // mark has passed and the list is empty. Rounding to minutes absorbs seconds that pass
        // during the test.
        Assert.Equal(Enumerable.Repeat(60.0, reminders), SecondsToGo.Select(seconds => Math.Round(seconds / 60)));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_next_trophy_is_announced_only_if_the_flock_breeds_its_way_there(bool breeds, int reminders)
    {
        using var game = TestGame.PastTutorial(cash: 1000, setUp: game =>
        {
            game.StoreMissionsDone();
            game.StoreHouses((1, 20));
        });
        game.StartCabinet();
        if (breeds)
            game.BuyCommon(RESEARCH_TYPE.AutoSheep);

        game.Controller.localNotificationController.CreateTrophyCabnetNotification();

        Assert.Equal(Enumerable.Repeat(30.0, reminders), SecondsToGo);
    }

    [Fact]
    public void A_reminder_can_be_sent_before_the_first_pause_and_is_shown_once_when_it_falls_due()
    {
        using var game = TestGame.PastTutorial();
        game.Controller.localNotificationController.CreateStarterPackNotification(10, 2.5f, "Hurry", "Hamper");
        List<string> shown = [];

        // The delay of 2.5 minutes is 150 seconds. The steps add up to 149, 150 and 210, so
        // nothing is shown, then one reminder, and the last step proves that it is not delivered
        // twice.
        foreach (var (seconds, count) in new[] { (149, 0), (1, 1), (60, 1) })
        {
            game.Machine.Clock.Advance(TimeSpan.FromSeconds(seconds));
            ReminderStandIn.Current.DeliverDue(reminder => shown.Add($"{reminder.Title}: {reminder.Text}"));
            Assert.Equal(Enumerable.Repeat("Hamper: Hurry", count), shown);
        }
    }
}
