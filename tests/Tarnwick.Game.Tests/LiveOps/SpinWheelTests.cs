/*
 * Covers the spin wheel from its odds to the cash boost it pays. View tests open the wheel through
 * OpenWheel, which decides whether the free first spin is still due, then let enough frames pass
 * for the spin to finish. Odds tests skip the view and call the controller directly, comparing
 * Probabilities with the table's weights. The odds history, a held spin and the first-spin flag
 * are saved, so several tests restart or reload in between.
 */
namespace Vantric.Tarnwick.Game.Tests.LiveOps;

public sealed class SpinWheelTests
{
    /// <summary>
    /// Long enough for a spin to end and the Keep button to appear; a shorter run would look at a
    /// wheel still turning.
    /// </summary>
    private const float SpinSeconds = 5.5f;

    private static readonly float[] TableWeights = [50, 30, 15, 5];

    private static SpinWheelController Wheel => GameController.SharedInstance.spinWheelController;

    [Fact]
    public void The_wheel_always_stops_on_the_prize_that_it_pays()
    {
        using var game = TestGame.PastTutorial(setUp: game => game.UseShippedTables());
        // Prizes not yet won. Each spin takes its prize out, so the test ends once the whole
        // shipped table has come up.
        var unseen = Wheel.spinWheelDataDict.Values.Select(row => row.spinReward).ToHashSet();
        game.Run(2);
        // The prizes are random, so the limit of 60 spins turns a prize that does not come up into
        // a failure at the end instead of an endless loop.
        for (var spin = 0; spin < 60 && unseen.Count > 0; spin++)
        {
            // Clearing the flag makes this spin count as the free first one, which starts on
            // opening and needs no video.
            DatabaseManager.SetBool(Constants.FirstTimeSpinning, false);
            HudEventHandler.OpenSpinWheel();
            game.Run(SpinSeconds, frameSeconds: 0.1f);
            var pointer = game.Find("SpinWheelView/Pointer").Position;
            // The label nearest the pointer is the prize the player sees, read from positions on
            // the stage and not from the controller, so a wheel that stops at the wrong angle is
            // caught.
            var shown = game.Find("SpinWheelView/Wheel").FindAll<Label>()
                .MinBy(label => Vector3.Distance(label.Position, pointer))!.Text;

            game.Click("SpinWheelView/Keep");
            game.Run(0.4f);

            Assert.True(game.Ledger.xCashBoostEnabled);
            Assert.Equal($"{game.Ledger.xCashBoostMult}x", shown);
            unseen.Remove(game.Ledger.xCashBoostMult);
        }

        Assert.Empty(unseen);
    }

    [Fact]
    public void Only_the_first_spin_is_free_and_closing_forfeits_its_prize()
    {
        using var game = OpenWheel(hasSpun: false);
        game.Run(SpinSeconds);
        Assert.True(game.IsShown("SpinWheelView/Keep"));

        game.Click("SpinWheelView/Close");
        game.Run(0.5f);
        HudEventHandler.OpenSpinWheel();
        game.Run(SpinSeconds);

        // The second opening offers the Spin button instead of turning by itself, and the boost is
        // off because the first prize was closed and not kept.
        Assert.True(game.IsShown("SpinWheelView/Spin"));
        Assert.False(game.Ledger.xCashBoostEnabled);
    }

    [Fact]
    public void A_video_buys_one_spin_and_time_away_is_paid_again_afterwards()
    {
        using var game = OpenWheel(setUp: game => game.StoreHouses((1, 100)));

        game.Click("SpinWheelView/Spin");
        // Six seconds for the video, then the spin that follows it without another click.
        game.Run(6 + SpinSeconds);
        Assert.True(game.IsShown("SpinWheelView/Keep"));
        Assert.False(Wheel.CanSpin);

        // Half an hour away must bring up the silo view again, which shows that the video has not
        // left away-time pay switched off.
        game.Pause();
        game.Resume(after: TimeSpan.FromMinutes(30));
        game.Run(1);
        Assert.True(game.IsShown(View.SiloWelcomeBackView));
    }

    [Theory]
    [InlineData("Network", "InternetWarningView")]
    [InlineData("Rewarded", "DialogView")]
    public void Without_a_video_the_wheel_stays_as_it_is_under_a_warning_that_the_back_key_closes(
        string failing, string warning)
    {
        // Appended with a comma so that the failures already in the setting stay in force.
        using var game = OpenWheel(setUp: game => game.Machine.Settings["FailingStandIns"] += $",{failing}");

        game.Click("SpinWheelView/Spin");
        game.Run(1);

        Assert.True(game.IsShown(warning) && game.IsShown("SpinWheelView/Spin"));
        Assert.True(game.Controller.isoController.siloApplicationController!.silosEnabled);

        game.Back();
        game.Run(0.5f);
        Assert.Equal((false, true), (game.IsShown(warning), game.IsShown("SpinWheelView/Spin")));
    }

    [Fact]
    public void The_back_key_never_throws_away_a_spin_or_its_prize()
    {
        using var game = OpenWheel(hasSpun: false);
        // This press falls while the wheel is turning, the next while the prize waits; neither may
        // close the view or bring up the quit question.
        game.Back();
        game.Run(SpinSeconds);
        Assert.True(game.IsShown("SpinWheelView/Keep"));

        game.Back();
        game.Run(0.5f);
        Assert.False(game.IsShown(View.GameQuitMessageView));
        game.Click("SpinWheelView/Keep");
        game.Run(0.4f);
        Assert.True(game.Ledger.xCashBoostEnabled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_prize_that_no_slot_shows_stops_the_spin_before_it_costs_anything(bool isHeld)
    {
        // Rows are id, prize and weight. The wheel has no slot for 5x, so the spin is refused,
        // although the 2x row could have been drawn just as well.
        using var game = OpenWheel(hasSpun: isHeld, setUp: game => game.ReplaceRows("[SPINWHEEL]", "1,2,50", "2,5,50"));
        if (isHeld)
        {
            EventManager.DoGiveRewardOnVideo(AdPlacement.AdsOnSpin, RewardType.Spin, 1);
            game.Click("SpinWheelView/Spin");
            game.Run(1);
        }

        // A free spin is not marked as used and a held one is still there: false and false in the
        // first case, true and true in the second.
        Assert.Equal((isHeld, isHeld), (DatabaseManager.GetBool(Constants.FirstTimeSpinning, false), Wheel.CanSpin));
        Assert.Equal([50, 50], Wheel.Probabilities);
        Assert.True(game.IsShown("SpinWheelView/Spin"));
        Assert.Contains(game.Machine.Log.Lines, line => line.Contains("no slot for the prize of 5x"));
    }

    [Fact]
    public void A_held_spin_survives_a_reload_and_needs_no_video()
    {
        using var game = OpenWheel();
        EventManager.DoGiveRewardOnVideo(AdPlacement.AdsOnSpin, RewardType.Spin, 1);
        game.Controller.ReloadGameForLanguage();
        game.FinishLoading();
        game.Run(2);
        HudEventHandler.OpenSpinWheel();
        game.Run(0.5f);

        game.Click("SpinWheelView/Spin");
        // No time is added for a video here, so Keep can appear within SpinSeconds only if the
        // held spin was used.
        game.Run(SpinSeconds);

        Assert.True(game.IsShown("SpinWheelView/Keep"));
    }

    /// <summary>
    /// The argument is the index of the drawn prize. Drawing index 0 takes 6 from its 50 and gives
    /// 2 to each of the other three, so the sum stays 100. Index 3 changes nothing. The draws 3, 0,
    /// 1 and 2 complete a round, which brings the table's weights back.
    /// </summary>
    [Fact]
    public void Draws_shift_the_odds_until_every_prize_has_come_up()
    {
        using var game = TestGame.PastTutorial();

        Wheel.RebalanceProbabilities(3);
        Assert.Equal(TableWeights, Wheel.Probabilities);

        Wheel.RebalanceProbabilities(0);
        game.Restart();
        Assert.Equal([44, 32, 17, 7], Wheel.Probabilities);

        Wheel.RebalanceProbabilities(1);
        Wheel.RebalanceProbabilities(2);
        Assert.Equal(TableWeights, Wheel.Probabilities);
    }

    [Fact]
    public void An_offer_imposes_its_odds_only_once_claimed_and_its_end_clears_the_history()
    {
        // German writes decimals with a comma, so the offer's 99.5 and 0.5 come out right only if
        // they are parsed independently of the culture.
        using var culture = new CultureScope("de-DE");
        using var game = TestGame.PastTutorial(setUp: game =>
            game.StoreOffer(EventTypes.Spin_Wheel_Probability_Event, "'8x':99.5,'2x':0.5,'3x':0,'4x':0"));
        Wheel.RebalanceProbabilities(0);
        // The offer is stored but not claimed, so the odds still follow the table and the draw
        // history.
        Assert.Equal([44, 32, 17, 7], Wheel.Probabilities);

        game.ClaimOffer();
        game.Click("LiveOpsMessageView/Go");
        game.Run(0.5f);
        Assert.True(game.IsShown("SpinWheelView/Spin"));
        game.Restart();
        Wheel.GetSpinReward();
        // Odds are matched by prize and not by position: the offer lists 8x first, yet 99.5 ends
        // up last, in the table's order.
        Assert.Equal([0.5f, 0, 0, 99.5f], Wheel.Probabilities);

        // An unreadable saved list must not throw or be used in part; the odds fall back to the
        // table shifted by the recorded draw of index 0.
        DatabaseManager.SetString(Constants.Probability, "1,two,3,4");
        Wheel.LoadData();
        Assert.Equal([44, 32, 17, 7], Wheel.Probabilities);

        game.Offer.ResetOfferData();
        // Had the history survived the end of the offer, this would still be 44, 32, 17, 7.
        Assert.Equal(TableWeights, Wheel.Probabilities);
    }

    /// <summary>
    /// The flag is written after the game has started and before the wheel opens, since opening
    /// reads it: false starts the free spin at once, true waits at the Spin button.
    /// </summary>
    private static TestGame OpenWheel(bool hasSpun = true, Action<TestGame>? setUp = null)
    {
        var game = TestGame.PastTutorial(setUp: setUp);
        DatabaseManager.SetBool(Constants.FirstTimeSpinning, hasSpun);
        game.Run(2);
        HudEventHandler.OpenSpinWheel();
        game.Run(0.5f);
        return game;
    }
}
