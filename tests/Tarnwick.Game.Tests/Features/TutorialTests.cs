/*
 * Plays the tutorial as a new player would and checks that it can be neither skipped, broken nor
 * left half done. PlayTutorialTo brings a game to a given step, the test then clicks, waits, quits
 * or restarts, and AssertFarmIsHandedOver checks that the player ends with a working farm. The
 * later tests cover the hints that follow the tutorial, by counting the signals raised while the
 * player idles. New players get the shipped tables, so changes to those can move the numbers here.
 */
using static Vantric.Tarnwick.Features.TutorialState;

namespace Vantric.Tarnwick.Game.Tests.Features;

public sealed class TutorialTests
{
    [Fact]
    public void The_first_sheep_roam_until_the_free_house_is_built_and_then_all_move_in()
    {
        using var game = NewPlayer();
        game.PlayTutorialTo(RoamingFlock);
        var flock = game.RoamingFlock.ActiveSheepList.Count;
        game.Run(20);
        Assert.InRange(flock, 51, 53);
        // A roaming sheep must be heading for one of the planned points, so both an idle sheep
        // without a destination and a stray one fail.
        Assert.All(game.RoamingFlock.ActiveSheepList, sheep =>
            Assert.Contains(sheep.Body.Get<Agent>()!.Destination!.Value, FarmPlan.RoamingPoints));
        Assert.Equal((flock, 0), (game.RoamingFlock.ActiveSheepList.Count, game.Houses.GetTotalCapacity()));
        Assert.False(game.Controller.IsCameraTouchEnabled() || game.Controller.IsISOTouchEnabled());

        game.PlayTutorialTo(ShearingCenter2);
        game.Run(6);

        Assert.Empty(game.RoamingFlock.ActiveSheepList);
        // The houses must hold exactly the sheep that roamed, with no slot still reserved for one
        // on its way.
        Assert.Equal((flock, 0), (game.Houses.GetTotalUtilization(), game.Houses.GetTotalReserveSlots()));
        Assert.False(game.Tray.IsNotificationAdded(NotificationType.HouseWarningNotification));
    }

    [Fact]
    public void The_last_step_takes_six_more_sheep_and_hands_over_the_whole_farm()
    {
        using var game = NewPlayer();
        game.PlayTutorialTo(LastStep);

        for (var click = 0; click < 6; click++)
        {
            // The speech has to stay up until the sixth click; it is checked before each one, and
            // must be gone soon after the last.
            Assert.True(game.IsShown("Tutorial/Speech"));
            game.Click("SpawnButton");
        }

        game.Run(1.5f);
        Assert.False(game.IsShown("Tutorial/Speech") || game.IsShown("Blocker"));
        Assert.Equal(6, game.Flock.GetRuningSheepCount());
        AssertFarmIsHandedOver(game);
    }

    [Fact]
    public void A_hold_goes_on_while_the_tab_bar_slides_in()
    {
        using var game = NewPlayer();
        game.PlayTutorialTo(LastStep);

        game.Hold("SpawnButton", 4);

        // Four seconds of holding should give four times the rate, less two sheep of slack; a hold
        // that was cut short would fall below that.
        Assert.InRange(game.Flock.GetRuningSheepCount(), 4 * game.Pod.holdButtonProductionRate - 2, 100);
    }

    [Theory]
    [InlineData(Intro)]
    [InlineData(Clicker)]
    [InlineData(RoamingFlock)]
    [InlineData(ShearingCenter1)]
    [InlineData(ShearingCenter2)]
    [InlineData(ShearingCenter3)]
    [InlineData(LastStep)]
    public void Leaving_at_any_step_leaves_a_game_that_can_be_finished(TutorialState step)
    {
        // Both ways of leaving are tried, each on a new game, so that the first cannot affect the
        // second.
        foreach (var leave in (Action<TestGame>[])[game => game.Restart(), game => game.Kill()])
        {
            using var game = NewPlayer();
            game.PlayTutorialTo(step);
            leave(game);

            // Leaving at the last step counts as having finished, so there the tutorial must not
            // resume; from any other step it must still be playable to its end.
            Assert.Equal(step != LastStep, game.Controller.IsTutorialMode);
            if (step != LastStep)
                game.FinishTutorial();
            AssertFarmIsHandedOver(game);
        }
    }

    [Fact]
    public void Clicking_on_at_the_spawn_button_or_during_a_flight_skips_nothing()
    {
        using var game = NewPlayer();
        game.PlayTutorialTo(Clicker);
        var spawnButton = game.Find<Element>("SpawnButton").ScreenRect.Centre;

        // The clicks go to a fixed point of the screen, whatever is there by then, and 200 of them
        // may move the tutorial on by no more than the one step.
        for (var click = 0; click < 200; click++)
            game.ClickAt(spawnButton);
        Assert.Equal(RoamingFlock, game.Tutorial.currentState);

        game.PlayTutorialTo(ShearingCenter1);
        for (var click = 0; click < 40; click++)
            game.ClickAt(Vector2.Zero);
        Assert.Equal(ShearingCenter2, game.Tutorial.currentState);
    }

    [Fact]
    public void A_player_who_thinks_better_of_quitting_carries_on_where_they_were()
    {
        using var game = NewPlayer();
        game.PlayTutorialTo(ShearingCenter1);

        // The first Back opens the question about quitting and the second closes it again.
        game.Back();
        game.Run(1.5f);
        Assert.True(game.IsShown(View.GameQuitMessageView));
        game.Back();

        game.FinishTutorial();
        AssertFarmIsHandedOver(game);
    }

    [Fact]
    public void A_novice_who_leaves_the_pod_alone_is_reminded_until_they_clone_again()
    {
        using var game = TestGame.PastTutorial();
        game.Click("SpawnButton");
        var reminders = Count(game, EventManager.HatcheryFillNotification);

        // Nothing comes in the first 57 seconds, and the hand is out by 62. Seven or eight
        // reminders by 272 seconds put them about 30 seconds apart.
        Idle(game, 57);
        Assert.Equal(0, reminders());
        Idle(game, 5);
        Assert.True(game.IsShown("Tutorial/Hand"));
        Idle(game, 210);
        Assert.InRange(reminders(), 7, 8);

        game.Click("SpawnButton");
        Assert.False(game.Tray.IsNotificationAdded(NotificationType.HatcheryFillNotification));
    }

    [Fact]
    public void The_hand_keeps_out_of_sight_while_a_dialog_or_popup_is_open()
    {
        using var game = NewPlayer();
        game.PlayTutorialTo(Clicker);
        game.Run(1);
        var hand = game.Find<Element>("Tutorial/Hand");
        Assert.True(hand.IsLive && hand.Opacity > 0);

        game.Controller.infoController.ShowDialog("Baa", "Baa.", default);
        game.Run(1);
        Assert.Equal(0, hand.Opacity);
        ViewController.Instance.RemoveAllViews();
        game.Run(1);
        Assert.Equal(1, hand.Opacity);
    }

    /// <summary>
    /// Ten idle minutes give only five pod hints, so they are limited in number. A finished
    /// research tutorial stops the research hints alone, and one prestige stops both kinds.
    /// </summary>
    [Theory]
    [InlineData(null, 5, true)]
    [InlineData(Constants.ResearchTutorialCompletedKey, 5, false)]
    [InlineData(Constants.PrestigeCountKey, 0, false)]
    public void A_player_who_has_bought_a_house_gets_a_few_hints_and_a_veteran_none(
        string? milestone, int podHints, bool researchHints)
    {
        using var game = TestGame.PastTutorial(setUp: _ =>
        {
            DatabaseManager.SetBool(Constants.HouseTutorialCompletedKey, true);
            if (milestone is not null)
                DatabaseManager.SetInt(milestone, 1);
        });
        var pod = Count(game, EventManager.HatcheryFillNotification);
        var research = Count(game, EventManager.ResearchNotification);

        Idle(game, 600);

        Assert.Equal((podHints, researchHints), (pod(), research() > 0));
    }

    private static TestGame NewPlayer() => TestGame.Start(game => game.UseShippedTables());

    /// <summary>
    /// Coarse frames keep long waits affordable: 600 seconds take 2,400 steps.
    /// </summary>
    private static void Idle(TestGame game, float seconds) => game.Run(seconds, frameSeconds: 0.25f);

    /// <summary>
    /// Counts the signals raised from this call onwards; the returned function reads the running
    /// total, so it can be asked again after more play.
    /// </summary>
    private static Func<int> Count(TestGame game, Signal signal)
    {
        var count = 0;
        signal.Subscribe(game.Runtime.Lifetime, () => count++);
        return () => count;
    }

    private static void AssertFarmIsHandedOver(TestGame game)
    {
        Assert.True(game.Controller.IsCameraTouchEnabled() && game.Controller.IsISOTouchEnabled());
        Assert.True(game.Houses.GetTotalCapacity() > 0);
        game.Run(2);
        game.Click("MissionTab");
        Assert.True(game.IsShown(HudView.MissionsNewView));
    }
}
