/*
 * Checks the mission chain from progress through the notice in the tray to the paid reward,
 * including kills and restarts at awkward moments. Chain builds a farm whose mission table holds
 * the given rows, numbered from 1, and a closing row for level 99. Tests then raise mission events
 * by hand, open the completed mission from the tray and read the ledger, the chain and the labels.
 * Rewards in these chains are 250, so a lost or doubled payment is plain to see.
 */
using Vantric.Tarnwick.Desktop.StandIns;
using static Vantric.Tarnwick.Data.MissionType;

namespace Vantric.Tarnwick.Game.Tests.Features;

public sealed class MissionTests
{
    private const NotificationType Completed = NotificationType.MissionCompletedNotification;
    private const double Reward = 250;

    [Fact]
    public void Only_passive_missions_progress_early_and_they_are_announced_when_the_chain_gets_to_them()
    {
        using var game = Chain([Active(GetXDrones, 2), Passive(UseXBoost, 1), Active(UseXBoost, 3)]);
        var announced = game.Hear(EventManager.MissionCompletionNotification);

        // The boost counts for the passive mission 2 at once, but not for the active mission 3,
        // which the chain has not reached.
        MissionEvents.UseXBoostEvent.Raise(1);
        MissionEvents.GetXDronesEvent.Raise(1);
        // Mission 2 is already met here, yet it stays silent because mission 1 has only one of its
        // two drones.
        Assert.Empty(announced);

        MissionEvents.GetXDronesEvent.Raise(1);
        // Finishing mission 1 moves the chain on to mission 2, which is announced right after it,
        // and mission 3 then starts from 0.
        Assert.Equal([1, 2], announced.Select(mission => mission.Data.Id));
        Assert.Equal((3, 0), (game.Missions.currentMissionId, game.Missions.currentMission!.CurrentValue));
        Assert.Equal(2, game.Tray.NotificationAddedCount(Completed));
    }

    [Theory]
    [InlineData(FarmXSheepCapacity)]
    [InlineData(ReachXWoolLevel)]
    [InlineData(XShippingCapacity)]
    [InlineData(XAmountInBank)]
    [InlineData(XWoolSackValue)]
    public void A_target_that_is_already_met_completes_at_the_start_and_its_reward_waits_in_the_tray(MissionType type)
    {
        // The tiny target is below what a farm past the tutorial already has. The cash of 5 is
        // there for the bank mission.
        using var game = Chain([Active(type, 0.01)], cash: 5);

        Assert.True(game.Missions.AllMissionCompleted());
        Assert.Equal(1, game.Tray.NotificationAddedCount(Completed));
    }

    [Fact]
    public void A_live_value_that_cannot_be_read_is_logged_and_the_chain_goes_on()
    {
        using var game = Chain([Active(GetXDrones, 1), Active(XShippingCapacity, 5), Active(GetXDrones, 1)]);
        var farm = game.Controller.isoController;
        var depot = farm.shippingDepotController;
        // Without the depot, reading the shipping capacity throws. The field is taken away only
        // for the event that brings the chain to mission 2, and put back before anything else
        // runs.
        farm.shippingDepotController = null!;
        MissionEvents.GetXDronesEvent.Raise(1);
        farm.shippingDepotController = depot;

        Assert.Equal(2, DatabaseManager.GetInt(Constants.CurrentMissionIdKey, 0));
        // A failed read counts as no progress and does not stop the chain from moving to mission 2
        // and storing it.
        Assert.Equal(0, game.Missions.currentMission!.CurrentValue);
        var warnings = game.Machine.Log.Lines.Where(line => line.Contains("MissionFeeds.LiveValue")).ToList();
        Assert.Equal(2, warnings.Count);
        Assert.All(warnings, line => Assert.StartsWith(new NullReferenceException().Message, line));
    }

    [Fact]
    public void Progress_survives_lost_sheep_a_farm_reset_and_a_restart_and_the_ticker_counts_it_down()
    {
        using var game = Chain([Active(ProduceXSheep, 200)]);
        Assert.EndsWith("</Color> Raise 200 sheep", Shown(game, "MissionText"));

        MissionEvents.ProduceXSheepEvent.Raise(67);
        // Lost sheep must not undo progress: 200 less 67 leaves 133, whereas counting the loss
        // would give 183.
        MissionEvents.ProduceXSheepEvent.Raise(-50);
        game.Controller.ResetState(isPrestige: false);
        game.Run(1);
        game.Restart();

        Assert.EndsWith("</Color> Raise 200 sheep (133 to go)", Shown(game, "MissionText"));
    }

    [Fact]
    public void An_epic_mission_asks_for_no_more_than_is_left_and_keeps_what_was_earned()
    {
        using var game = Chain([Active(XEpicResearches, 100_000)]);
        // The target is far above the research there is, so the mission starts with the difference
        // already credited. If 60 were left, it would start at 99,940.
        var headStart = 100_000 - game.Research.EpicResearchesLeft();
        Assert.Equal(headStart, game.Missions.currentMission!.CurrentValue);

        MissionEvents.XEpicResearchesEvent.Raise(1);
        game.Restart();

        // The restart must keep the one earned step and neither drop it nor credit the head start
        // again.
        Assert.Equal(headStart + 1, game.Missions.currentMission!.CurrentValue);
    }

    [Theory]
    [InlineData("Collect")]
    [InlineData("Close")]
    [InlineData(null)]
    public void A_reward_outlives_a_crash_and_is_paid_once_however_its_popup_is_left(string? button)
    {
        using var game = Chain([Active(GetXDrones, 1), Active(GetXDrones, 1)]);
        MissionEvents.GetXDronesEvent.Raise(1);
        // The kill comes before the popup was opened, so the reward has to come back from storage.
        game.Kill();

        game.OpenBubble(Completed);
        // The null case leaves the popup by stepping back, without touching a button.
        if (button is null)
            game.Back();
        else
            game.Click($"MissionCompletedView/{button}");
        game.Restart();

        Assert.Equal(Reward, game.Ledger.GoldenWool, precision: 6);
        Assert.False(game.Tray.IsNotificationAdded(Completed));
        Assert.Equal(2, game.Missions.currentMissionId);
    }

    [Fact]
    public void A_reward_in_flight_at_a_kill_is_paid_whole_at_the_next_start_and_only_then()
    {
        using var game = Chain([Active(GetXDrones, 1), Active(GetXDrones, 1)]);
        MissionEvents.GetXDronesEvent.Raise(1);
        game.OpenBubble(Completed);
        game.Click("MissionCompletedView/Collect");
        game.Run(0.2f);
        // After 0.2 seconds the amount is still being paid out, so at most 249 may have arrived
        // when the kill strikes.
        Assert.InRange(game.Ledger.GoldenWool, 0, Reward - 1);

        game.Kill();
        Assert.Equal(Reward, game.Ledger.GoldenWool, precision: 6);
        game.Run(2);
        // The second kill checks that the reward settled at the last start is not paid again.
        game.Kill();

        Assert.Equal(Reward, game.Ledger.GoldenWool, precision: 6);
        Assert.False(game.Tray.IsNotificationAdded(Completed));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_pays_the_multiple_that_was_shown_in_the_missions_own_currency(bool dialogComesUp)
    {
        // The bank mission is met from the start with a cash of 5, so its popup is ready without
        // raising an event.
        using var game = Chain([Active(XAmountInBank, 1) with { Pays = RewardType.SpiritWool }], cash: 5);
        game.OpenBubble(Completed);
        // Read before the click, because the popup is gone by the time the payment can be compared
        // with it.
        var shown = Shown(game, "MultipliedAmount");

        game.Click("MissionCompletedView/Watch");
        // A dialog that comes up over the running video must not cost the player the reward.
        if (dialogComesUp)
            game.Controller.infoController.ShowDialog("Warning", "The disk is full.", InfoMessageType.Warning);
        game.Run(12);

        // The multiple is not fixed, so 500, 750 and 1,000 will do. The next check ties the
        // payment to the amount that was shown.
        Assert.Contains(Math.Round(game.Ledger.SpiritWool / Reward, 6), (double[])[2, 3, 4]);
        Assert.Equal(shown, Utility.ConvertToUIString(Math.Round(game.Ledger.SpiritWool)));
        Assert.Equal(0, game.Ledger.GoldenWool);
        Assert.False(game.IsShown(NotificationViewType.MissionCompletedView));
    }

    [Fact]
    public void A_double_click_collects_once()
    {
        using var game = Chain([Active(XAmountInBank, 1)], cash: 5);
        game.OpenBubble(Completed);
        // The place is noted beforehand, since the second click has to land there even if the
        // button has gone by then.
        var collect = game.Find<Element>("MissionCompletedView/Collect").ScreenRect.Centre;

        game.ClickAt(collect);
        game.ClickAt(collect);
        game.Run(2);

        Assert.Equal(Reward, game.Ledger.GoldenWool, precision: 6);
    }

    [Fact]
    public void Without_a_video_the_reward_can_still_be_collected()
    {
        using var game = Chain([Active(XAmountInBank, 1)], cash: 5, game =>
            game.Machine.Settings[StandIn.FailingSetting] = "Banner,Rewarded");
        // With the video set to fail, Watch leads to a dialog, which has to be dismissed before
        // Collect can be reached in the popup below.
        game.OpenBubble(Completed);

        game.Click("MissionCompletedView/Watch");
        game.Run(1);
        game.Click("DialogView/OK");
        game.Click("MissionCompletedView/Collect");
        game.Run(5);

        Assert.Equal(Reward, game.Ledger.GoldenWool, precision: 6);
    }

    [Fact]
    public void The_open_tab_follows_the_chain_to_its_end_and_a_finished_chain_survives_a_restart()
    {
        using var game = Chain([Active(GetXDrones, 4), Active(ReachXWoolLevel, 2)]);
        OpenTab(game);

        MissionEvents.GetXDronesEvent.Raise(1);
        game.Run(1);
        // One drone of four gives a quarter of the bar.
        Assert.Equal(0.25f, game.Find<Slider>("MissionsNewView/Progress").Value);

        MissionEvents.GetXDronesEvent.Raise(3);
        game.Run(1);
        Assert.EndsWith("Reach farm level 2", Shown(game, "MissionsNewView/Mission"));
        // A mission for a farm level offers a way to the upgrade in place of a progress bar.
        Assert.True(game.IsShown("MissionsNewView/UpgradeWool") && !game.IsShown("MissionsNewView/Progress"));

        game.Missions.SkipMission();
        game.Missions.SkipMission();
        game.Restart();
        // A finished chain has no current mission, and the restart must not begin it anew.
        Assert.Null(game.Missions.currentMission);
        OpenTab(game);
        Assert.True(game.IsShown("ComingSoon") && !game.IsShown("MissionsNewView/Amount"));
    }

    [Fact]
    public void A_backup_restores_the_chain()
    {
        using var game = Chain([Active(GetXDrones, 1), Active(GetXDrones, 9)]);
        MissionEvents.GetXDronesEvent.Raise(1);
        // The backup is taken at mission 2, and the skip then moves the chain past it, so finding
        // mission 2 later proves the restore. The kill checks that the restored state was stored
        // as well.
        var backup = game.Missions.GetUserState();
        game.Missions.SkipMission();

        game.Missions.SetServerState(backup);
        game.Kill();

        Assert.Equal(2, game.Missions.currentMissionId);
        Assert.Equal(backup, game.Missions.GetUserState());
    }

    [Fact]
    public void Every_shipped_mission_fits_the_ticker_in_every_language()
    {
        using var game = TestGame.PastTutorial(setUp: game => game.UseShippedTables());
        var ticker = game.Find<Label>("MissionText");

        // The query runs one mission at a time: Overflows writes the line into the ticker, and the
        // select reads the same label straight afterwards. Collecting the failures before reading
        // the text would report the last line for all of them.
        Files.Lint.None(
            from language in Enum.GetValues<GameLanguage>()
            from mission in game.Missions.missionList
            where Overflows(mission, language)
            select $"{language}: {ticker.Text}");

        // Changes the language, the mission and the ticker as it goes, so it has to run before
        // ticker.Text is read.
        bool Overflows(MissionModel mission, GameLanguage language)
        {
            Language.Instance.SetLanguage((int)language);
            // A little progress adds the part that says how much is left, which makes the line
            // longer. The last mission is measured without any.
            mission.PercentageAchived = mission == game.Missions.missionList[^1] ? 0 : 0.01234f;
            ticker.SetText(new MissionLine(mission).Write());
            return ticker.Overflowed;
        }
    }

    /// <summary>
    /// An active row gathers progress only once the chain has reached it.
    /// </summary>
    private static Row Active(MissionType type, double target) => new(type, target, IsPassive: false);

    private static Row Passive(MissionType type, double target) => new(type, target, IsPassive: true);

    /// <summary>A farm with these missions, and a closing row after them.</summary>
    private static TestGame Chain(Row[] rows, double cash = 0, Action<TestGame>? setUp = null) =>
        TestGame.PastTutorial(cash, setUp: setUp + (game => game.ReplaceRows("[MISSIONS TABLE]",
        [
            .. rows.Append(Active(ReachXWoolLevel, 99)).Select((row, i) => FormattableString.Invariant(
                $"{i + 1},{(row.IsPassive ? 1 : 0)},-,-,{row.Pays:D},{Reward},{row.Type:D},{row.Target}")),
        ])));

    /// <summary>
    /// The two seconds before the click let the farm settle, and the one after it lets the page
    /// come in.
    /// </summary>
    private static void OpenTab(TestGame game)
    {
        game.Run(2);
        game.Click("MissionTab");
        game.Run(1);
    }

    private static string Shown(TestGame game, string label) => game.Find<Label>(label).Text;

    /// <summary>
    /// One line of the mission table before it is written out. Chain writes the enums as numbers
    /// and formats with the invariant culture, so a target of 0.01 keeps its point and adds no
    /// comma to the row.
    /// </summary>
    private sealed record Row(MissionType Type, double Target, bool IsPassive, RewardType Pays = RewardType.GoldenWool);
}
