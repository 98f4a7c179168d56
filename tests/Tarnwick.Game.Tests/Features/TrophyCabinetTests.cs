/*
 * Plays the trophy cabinet from its announcement to its rewards: when it unlocks, how sheep counts
 * win trophies, how pending ones are paid, and what its building shows. The helpers at the end
 * make farms whose missions are done, since counts win nothing before that. A test then starts the
 * cabinet with StartCabinet, and again after each restart, and feeds it counts through
 * EventManager. Trophies are kept per farm level, and the best counts and the unlocked flag are
 * read through the static TrophyRecords.
 */
using static Vantric.Tarnwick.Views.NotificationType;

namespace Vantric.Tarnwick.Game.Tests.Features;

public sealed class TrophyCabinetTests
{
    private const float FlyOutSeconds = 4;

    [Fact]
    public void Ordinary_play_has_no_cabinet_even_after_the_last_mission()
    {
        // The missions are done and 150 sheep would be enough for a trophy, but StartCabinet is
        // not called, so nothing may unlock.
        using var game = Farm(sheep: 150);
        game.Run(5);

        Assert.Null(game.Controller.isoController.trophyCabnet);
        Assert.False(TrophyRecords.IsUnlocked);
    }

    [Fact]
    public void The_cabinet_is_announced_once_and_the_announcement_leads_to_its_tab()
    {
        using var game = Farm(sheep: 30);
        game.StartCabinet();
        game.Run(8);

        game.Click("TrophyCabnetUnlocked/Open");
        game.Run(1);
        Assert.Equal("30/50", game.Find<Label>("TrophyCabnet/Level1/Goal").Text);
        game.Click("TrophyCabnet/Info");
        Assert.True(game.IsShown(NotificationViewType.DialogView));

        // The same announcement must not come back after a restart, though the cabinet starts and
        // runs just as long as before.
        game.Restart();
        game.StartCabinet();
        game.Run(8);
        Assert.False(game.IsShown(View.TrophyCabnetUnlocked));
    }

    [Fact]
    public void A_cabinet_made_before_the_last_mission_waits_for_the_tab_bar_to_start_it()
    {
        using var game = TestGame.PastTutorial();
        game.StartCabinet();
        EventManager.DoUpdateSheepCount(500);
        Assert.False(TrophyRecords.IsUnlocked);

        game.StoreMissionsDone();
        game.Missions.LoadState();
        // This call starts the waiting cabinet: the same count of 500 that did nothing above now
        // wins the first trophy.
        TabViewController.Instance.UpdateTrophyCabnetIcon();
        EventManager.DoUpdateSheepCount(500);

        Assert.Equal(1, game.Cabinet.LevelTrophy(1));
    }

    [Fact]
    public void A_count_wins_one_trophy_at_a_time_and_opening_the_tab_wins_the_rest()
    {
        using var game = Unlocked();

        // One sheep short of the goal of 50 wins nothing, but is still recorded as the best flock.
        EventManager.DoUpdateSheepCount(49);
        Assert.Equal((0, 49), (game.Cabinet.LevelTrophy(1), TrophyRecords.BestFlock(1)));
        EventManager.DoUpdateSheepCount(400);
        Assert.Equal(1, game.Cabinet.LevelTrophy(1));
        // A count of 400 has won only one trophy so far; with the tab open the same count must
        // bring level 1 to its fourth and leave level 2 at none.
        TabViewController.Instance.OpenTab((int)HUDTabButtons.TrophyCabnet);
        EventManager.DoUpdateSheepCount(400);
        game.Run(1);

        Assert.StartsWith("Level1q4cLevel2q0", game.Cabinet.GetUserState()[Constants.ServerKeyTrophyCabnet]);
        Assert.Equal(Texts.Text("TrophyCabnetCompleted"), game.Find<Label>("TrophyCabnet/Level1/Goal").Text);
        Assert.Equal(1, game.Tray.NotificationAddedCount(TrophyCabnetNotificationPlatinum));
    }

    [Fact]
    public void Unclaimed_trophies_of_two_levels_outlive_a_restart_and_each_pays_its_own_reward_once()
    {
        using var game = WithBronzeOnLevels1And4();
        game.Restart();
        game.StartCabinet();
        var rewards = game.Tables.GetTrophyCabnet();
        // The bronze of level 1 is paid in golden wool and that of level 4 in spirit wool, so a
        // mix-up of the two would show in the ledger.
        var expected = (rewards[1].Bronze, rewards[4].Bronze);

        for (var i = 0; i < 2; i++)
        {
            game.OpenBubble(TrophyCabnetNotificationBronze);
            game.Click("Views/TrophyCabnetView/Collect");
            game.Run(FlyOutSeconds);
        }

        // The second restart shows that the payments were stored and that no claimed trophy comes
        // back as pending.
        game.Restart();
        game.StartCabinet();
        Assert.Equal(expected, (game.Ledger.GoldenWool, game.Ledger.SpiritWool));
        Assert.False(game.Tray.IsNotificationAdded(TrophyCabnetNotificationBronze));
        Assert.Equal(60, TrophyRecords.PartingFlock(1));
    }

    [Fact]
    public void Paying_all_pending_trophies_leaves_none_to_claim_again()
    {
        using var game = WithBronzeOnLevels1And4();
        var rewards = game.Tables.GetTrophyCabnet();

        // The second call must find nothing left to pay; otherwise the ledger would hold twice the
        // rewards.
        game.Cabinet.UnInitialNotification();
        game.Cabinet.UnInitialNotification();
        game.Run(FlyOutSeconds);

        Assert.Equal((rewards[1].Bronze, rewards[4].Bronze), (game.Ledger.GoldenWool, game.Ledger.SpiritWool));
        Assert.False(game.Tray.IsNotificationAdded(TrophyCabnetNotificationBronze));
    }

    [Fact]
    public void The_building_needs_an_unlocked_cabinet_and_a_position_row()
    {
        using var game = Farm();
        Assert.Null(game.BuildCabinet().GetBuildingForHouseIndex(1));

        // Unlocking alone is not enough: the same call still gives no building.
        TrophyRecords.IsUnlocked = true;
        Assert.Null(game.BuildCabinet().GetBuildingForHouseIndex(1));
    }

    [Fact]
    public void The_building_shows_one_cup_for_each_level_and_opens_the_tab()
    {
        using var game = Farm();
        (TrophyRecords.IsUnlocked, TrophyRecords.LevelMap) = (true, "Level1=1;Level4=1");
        game.StartCabinet();
        var builder = game.BuildCabinet();

        // Trophy ids count from 0 and ranks from 1, so this raises level 1 from Cups[0] to
        // Cups[2], while level 4, in the fourth slot, keeps the Cups[0] it was stored with.
        builder.UpdateExistingTrophy(trophyID: 0, trophyRank: 3);
        game.Drag(from: new Vector2(100, 0), by: new Vector2(-250, 0));
        game.Run(3);
        game.Tap(builder.GetBuildingForHouseIndex(1)!);

        var slots = game.Controller.isoController.isoRef.trophyCabnetIsoRef.TrophyCabnetPosition;
        Assert.Equal(
            [TrophyModels.Cups[2], null, null, TrophyModels.Cups[0]],
            slots.Take(4).Select(slot => slot.FindAll<Model>().SingleOrDefault()?.Mesh));
        Assert.True(game.IsShown(HudView.TrophyCabnet));
    }

    private static TestGame Farm(double sheep = 0) => TestGame.PastTutorial(setUp: game =>
    {
        game.StoreMissionsDone();
        game.StoreHouses((1, sheep));
    });

    private static TestGame Unlocked()
    {
        // The flag is set before StartCabinet, so the cabinet starts as one that is already
        // unlocked.
        var game = Farm();
        TrophyRecords.IsUnlocked = true;
        game.StartCabinet();
        return game;
    }

    private static TestGame WithBronzeOnLevels1And4()
    {
        var game = Unlocked();
        // 60 sheep pass the first goal on level 1, and the move to level 4 records them as its
        // parting flock; the same count then wins a bronze there. Neither is claimed, so two are
        // pending.
        EventManager.DoUpdateSheepCount(60);
        game.Levels.UpgradeTo(4);
        game.Run(1);
        EventManager.DoUpdateSheepCount(60);
        return game;
    }
}
