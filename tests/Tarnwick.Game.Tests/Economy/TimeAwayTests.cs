/*
 * Checks the pay for time spent away from the game. A test builds a farm, lets time pass by
 * pausing, quitting, killing or sleeping, then answers the welcome view and measures the change in
 * cash. Absences are first counted into stored minutes and paid only on collecting, so the tests
 * interrupt the game between those steps to show that nothing is lost or paid twice.
 */
using Vantric.Tarnwick.Desktop.StandIns;
using Vantric.Tarnwick.Desktop.Window;
using static System.TimeSpan;

namespace Vantric.Tarnwick.Game.Tests.Economy;

/// <summary>A hundred sheep earn 600 a minute, and each silo lasts an hour.</summary>
public sealed class TimeAwayTests
{
    private const double PerMinute = 600;
    private const string Welcome = nameof(View.SiloWelcomeBackView);

    private static readonly TimeSpan HalfAnHour = FromMinutes(30);

    /// <summary>
    /// Ways to be away, each with the minutes that must be paid. Two absences add up to 30 + 20 =
    /// 50, a clock set back adds nothing, and a single silo stops the pay at 60. Playing one must
    /// leave the game in a state where the welcome view opens within a second.
    /// </summary>
    private static readonly Dictionary<string, (double Minutes, Action<TestGame> Play)> Absences = new()
    {
        ["quit and restart"] = (30, game => game.Restart(HalfAnHour)),
        ["minimise and restore"] = (30, game => Minimise(game, HalfAnHour)),
        ["the computer sleeps"] = (30, Sleep),
        ["a power cut after long play"] = (30, PowerCut),
        ["a kill before collecting"] = (30, KillBeforeCollecting),
        ["a quit before the absence is counted"] = (30, QuitBeforeTheCount),
        ["a quit while minimised"] = (30, QuitWhileMinimised),
        ["a second absence before collecting"] = (50, game => LeaveTwice(game, FromMinutes(20))),
        ["the clock set back before collecting"] = (30, game => LeaveTwice(game, FromDays(-1))),
        ["an unreadable pause time before collecting"] = (30, SpoilThePauseTime),
        ["a change of culture"] = (30, ChangeCulture),
        ["a dialog left open"] = (30, LeaveADialogOpen),
        ["longer than the silo lasts"] = (60, game => game.Restart(FromMinutes(90))),
        ["several days"] = (60, game => game.Restart(FromDays(3) + FromMinutes(10))),
    };

    /// <summary>
    /// Only the names go to the theory, so that a failing case is reported by its description; the
    /// test looks up the action itself.
    /// </summary>
    public static TheoryData<string> AbsenceNames => [.. Absences.Keys];

    [Theory]
    [MemberData(nameof(AbsenceNames))]
    public void Time_away_is_paid_exactly_once_even_if_the_game_is_killed_on_collecting(string absence)
    {
        using var game = Farm();
        Absences[absence].Play(game);
        game.Run(1);

        // Read after the absence and before the click, so that only the collected pay is measured.
        var before = game.Ledger.TotalCash;
        game.Click($"{Welcome}/Collect");
        // The crash comes straight after the click with no frame between, so the pay and the
        // cleared minutes must both have been stored by then.
        game.Kill();
        game.Run(1);

        AssertPaid(Absences[absence].Minutes, game.Ledger.TotalCash - before);
        Assert.False(game.IsShown(View.SiloWelcomeBackView));
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.95f)]
    public void Two_minutes_away_pay_nothing_at_any_fraction_of_a_second(float fraction)
    {
        using var game = Farm();
        // A single frame of this length moves the pause to another point within the second, where
        // rounding could lift exactly two minutes over the threshold.
        game.Run(fraction, frameSeconds: fraction);
        Minimise(game, FromMinutes(2));
        game.Run(1);

        Assert.False(game.IsShown(View.SiloWelcomeBackView));
    }

    [Theory]
    [InlineData(0, "minimised")]
    [InlineData(0, "killed while minimised")]
    [InlineData(10, "killed while minimised")]
    public void A_pause_before_the_first_count_is_paid_on_the_return(double minutesBefore, string how)
    {
        // Unlike Farm, no frame is run here, so the pause comes before the game has started to
        // count time.
        using var game = TestGame.PastTutorial(cash: 1000, setUp: game =>
        {
            game.StoreHouses((1, 100));
            game.Machine.Settings[StandIn.FailingSetting] += ",Rewarded";
            // Stores a start of the count ten minutes back. The pay must then cover 10 + 30 = 40
            // minutes.
            if (minutesBefore > 0)
                TimeAway.CountFrom(TimeAway.Now - FromMinutes(minutesBefore));
        });
        var before = game.Ledger.TotalCash;
        if (how == "minimised")
        {
            Minimise(game, HalfAnHour);
        }
        else
        {
            game.Pause();
            game.Kill(HalfAnHour);
        }

        game.Run(1);
        game.Click($"{Welcome}/Collect");
        // Collecting plays a refill before the view closes, and this gives it time to finish.
        game.Run(1.5f);

        AssertPaid(minutesBefore + 30, game.Ledger.TotalCash - before);
    }

    [Theory]
    [InlineData(1.9)]
    [InlineData(-600)]
    public void A_short_absence_or_a_clock_set_back_pays_nothing(double minutes)
    {
        using var game = Farm();
        Minimise(game, FromMinutes(minutes));
        game.Run(1);

        Assert.Equal((false, 0), (game.IsShown(View.SiloWelcomeBackView), TimeAway.UncollectedMinutes));
    }

    [Fact]
    public void Nothing_is_counted_in_the_tutorial_or_while_the_silos_are_off()
    {
        using var game = Farm();
        game.Controller.isoController.DisableSilos();
        Minimise(game, HalfAnHour);
        game.Run(1);
        // The silos come back on before the tutorial starts, so each absence has just one reason
        // not to count.
        game.Controller.isoController.EnableSilos();
        game.Controller.IsTutorialMode = true;
        Minimise(game, HalfAnHour);
        game.Run(1);

        Assert.Equal((false, 0), (game.IsShown(View.SiloWelcomeBackView), TimeAway.UncollectedMinutes));
    }

    [Fact]
    public void An_empty_farm_is_not_welcomed_back_but_keeps_its_minutes()
    {
        using var game = Farms.With((1, 0));
        game.Run(1);
        game.Restart(HalfAnHour);
        game.Run(1);

        Assert.False(game.IsShown(View.SiloWelcomeBackView));
        // With no sheep there is nothing to pay, but the half hour stays stored for a later
        // return.
        Assert.Equal(30, TimeAway.UncollectedMinutes, tolerance: 0.2);
    }

    [Fact]
    public void Research_lengthens_and_improves_the_pay_and_its_lambs_survive_a_kill()
    {
        using var game = Farm();
        // The first house holds 200, far too few for the 60 x 90 x 1.1 = 5,940 lambs.
        game.Houses.UpgradeHouseAtIndex(1, 4);
        game.BuyCommon(RESEARCH_TYPE.AutoSheep);
        game.BuyEpic(RESEARCH_TYPE.SiloCapacity);
        game.BuyEpic(RESEARCH_TYPE.SiloQualityMult);
        game.BuyEpic(RESEARCH_TYPE.IdleCloning);
        // Five hours is well beyond the silo, which one research level extends from 60 to 90
        // minutes.
        Minimise(game, FromHours(5));
        game.Run(1);

        var (cash, sheep) = (game.Ledger.TotalCash, game.Houses.GetTotalUtilization());
        game.Click($"{Welcome}/Collect");
        game.Kill();

        // The fleet ships 6,000 sacks a minute for 90 minutes, in which 60 lambs are born a minute.
        Assert.Equal(6000 * 90 * 1.1, game.Ledger.TotalCash - cash, tolerance: 1000);
        Assert.Equal(60 * 90 * 1.1, game.Houses.GetTotalUtilization() - sheep, tolerance: 30);
    }

    [Theory]
    [InlineData("Double", 60)]
    [InlineData("Close", 30)]
    public void A_video_doubles_the_pay_and_declining_it_pays_once(string button, double minutes)
    {
        using var game = Farm(hasVideos: true);
        Minimise(game, HalfAnHour);
        game.Run(2);

        var before = game.Ledger.TotalCash;
        game.Click($"{Welcome}/{button}");
        // The video takes a while before it pays, so the test waits for the view to close before
        // it kills the game.
        game.RunUntil(() => !game.IsShown(View.SiloWelcomeBackView), withinSeconds: 10);
        game.Kill();
        game.Run(1);

        AssertPaid(minutes, game.Ledger.TotalCash - before);
        Assert.False(game.IsShown(View.SiloWelcomeBackView));
    }

    [Fact]
    public void Neither_a_second_click_nor_a_late_video_pays_again_during_the_refill()
    {
        using var game = Farm(hasVideos: true);
        Minimise(game, FromHours(1));
        game.Run(2);

        var before = game.Ledger.TotalCash;
        // No frame runs between these clicks and the reward below, so they land while the first
        // answer is still being carried out.
        game.Click($"{Welcome}/Close");
        game.Click($"{Welcome}/Close");
        game.Click($"{Welcome}/Double");
        // Imitates a video that reports its reward after the player has already declined it.
        EventManager.DoGiveRewardOnVideo(AdPlacement.AdsOnWelcomeBack, RewardType.Cash, 0);
        game.Run(2);

        AssertPaid(60, game.Ledger.TotalCash - before);
        Assert.False(game.IsShown("RewardedAd") || game.IsShown(View.SiloWelcomeBackView));
    }

    [Fact]
    public void Collecting_the_instant_one_returns_does_not_lose_the_second_absence()
    {
        using var game = Farm();
        Minimise(game, HalfAnHour);
        game.Run(1);
        // No frame follows the return, so the click comes before the second absence has been
        // counted.
        Minimise(game, FromMinutes(20));

        var before = game.Ledger.TotalCash;
        game.Click($"{Welcome}/Collect");
        game.Run(1.5f);
        // The view must be open again by now, offering whatever the first collection did not
        // include. Both together make 50 minutes.
        game.Click($"{Welcome}/Collect");
        game.Run(1.5f);

        AssertPaid(50, game.Ledger.TotalCash - before);
    }

    [Fact]
    public void The_gauges_show_the_feed_that_is_left_and_the_back_key_leaves_the_pay_on_offer()
    {
        using var game = Farm();
        // Three more silos make four, so three hours away leave one hour of feed.
        for (var built = 1; built < 4; built++)
            game.Silos.BuildNextSilo();
        Minimise(game, FromHours(3));
        game.Run(1);
        game.Back();

        var fills = game.Find(Welcome).Get<SiloWelcomeBackViewController>()!.siloFills;
        Assert.Equal([1, 1, 0.5, 0, 0], fills[..5].Select(silo => Math.Round(silo.Fill, 1)));
        Assert.False(game.IsShown($"{Welcome}/Sheep"));
    }

    /// <summary>
    /// Starts with 100 sheep and plays one second, so that time is already being counted when a
    /// test leaves. Without videos, rewarded ads are set to fail and the welcome view is answered
    /// with Collect; with them, it takes Double or Close.
    /// </summary>
    private static TestGame Farm(bool hasVideos = false)
    {
        var game = TestGame.PastTutorial(cash: 1000, goldenWool: 1000, setUp: game =>
        {
            game.StoreHouses((1, 100));
            if (!hasVideos)
                game.Machine.Settings[StandIn.FailingSetting] += ",Rewarded";
        });
        game.Run(1);
        return game;
    }

    /// <summary>Within half a minute's pay, since the farm also earns while the test clicks and restarts.</summary>
    private static void AssertPaid(double minutes, double cash) =>
        Assert.Equal(minutes, cash / PerMinute, tolerance: 0.5);

    private static void Minimise(TestGame game, TimeSpan away)
    {
        game.Pause();
        // AdjustTime sets the clock directly and so accepts a negative absence, which Advance
        // would refuse.
        game.Machine.Clock.AdjustTime(game.Machine.Clock.GetUtcNow() + away);
        game.Resume();
    }

    private static void Sleep(TestGame game)
    {
        // Made before the clock moves on. The game gets no pause or resume, and the absence shows
        // only as a long gap before the pacer's next step.
        var pacer = new FramePacer(game.Machine.Clock);
        game.Runtime.Services.With<TimeProvider>(pacer);
        game.Machine.Clock.Advance(HalfAnHour);
        pacer.Step(game.Runtime);
    }

    private static void PowerCut(TestGame game)
    {
        game.Restart();
        // Five minutes of play without a pause. They must not be paid as absence, so the time
        // noted while playing has to be recent when the power fails.
        game.Run(301, frameSeconds: 0.5f);
        game.Kill(HalfAnHour);
    }

    private static void KillBeforeCollecting(TestGame game)
    {
        game.Restart(HalfAnHour);
        game.Run(1);
        // The view is already open here, so the counted minutes have to be in storage before the
        // player answers.
        game.Kill();
    }

    private static void QuitBeforeTheCount(TestGame game)
    {
        Minimise(game, HalfAnHour);
        // No frame runs after the return, so the first restart comes before the absence is
        // counted. The second shows that it is neither dropped nor doubled.
        game.Restart();
        game.Restart();
    }

    private static void QuitWhileMinimised(TestGame game)
    {
        game.Pause();
        game.Machine.Clock.Advance(HalfAnHour);
        // Quitting must not replace the time of the pause with the present time, or the half hour
        // would vanish.
        game.Restart();
    }

    private static void LeaveTwice(TestGame game, TimeSpan second)
    {
        Minimise(game, HalfAnHour);
        game.Run(1);
        Minimise(game, second);
    }

    private static void SpoilThePauseTime(TestGame game)
    {
        LeaveTwice(game, Zero);
        // The first absence is already counted, so a time that cannot be parsed must not cost its
        // 30 minutes.
        DatabaseManager.SetString(Constants.ApplicationPauseTimeKey, "teatime");
    }

    // The tenth of June, read with day and month swapped, would lie in the future.
    private static void ChangeCulture(TestGame game)
    {
        using (new CultureScope("en-US"))
            game.Pause();
        using (new CultureScope("de-DE"))
        {
            game.Kill(HalfAnHour);
            // Runs inside the scope, so the time written under one culture is read under the
            // other.
            game.Run(1);
        }
    }

    private static void LeaveADialogOpen(TestGame game)
    {
        game.Controller.infoController.ShowDialog("", "", InfoMessageType.Log);
        Minimise(game, HalfAnHour);
        // The welcome waits while the dialog is open. Closing it lets the view appear in the
        // second that the test runs next.
        game.Run(2);
        game.Click("DialogView/OK");
    }
}
