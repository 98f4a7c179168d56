/*
 * Follows storks and eagles from their arrival to the payment of their gifts. Most tests generate
 * a bird directly, press or tap it, then run the game for Payout seconds so that the gift can land
 * before the ledger is read. The interval tests instead wait for birds to come by themselves and
 * time them with SecondsToNext. One test clicks on screen positions, to show that a bird can be
 * caught where it is drawn.
 */
using Vantric.Tarnwick.Game.Tests.Economy;
using static Vantric.Tarnwick.Iso.DroneType;
using static Vantric.Tarnwick.Playtest.Harness.PlayerInput;

namespace Vantric.Tarnwick.Game.Tests.World;

public sealed class BirdTests
{
    /// <summary>
    /// Frame length for the long waits. A measured wait can overshoot by up to one such frame,
    /// hence upper bounds such as 40.3 and 200.3.
    /// </summary>
    private const float Leap = 0.25f;

    /// <summary>Seconds for a gift to fall and its icons to be credited.</summary>
    private const float Payout = 5;

    [Fact]
    public void A_stork_pays_its_share_of_the_farm_once_however_often_it_is_tapped()
    {
        using var game = TestGame.PastTutorial(setUp: game =>
        {
            game.ReplaceRows("[STORK REWARD]", "1,900,900,0,1,0,2,1,5,0");
            game.StoreHouses((4, 0));
        });
        var hits = game.Hear(MissionEvents.GetXDronesEvent);
        // The farm value is read before the tap, and the stork's share is two hundredths of it.
        var expected = game.Levels.farmValue * 0.02;
        var stork = game.BringIntoReach(game.Birds.GenerateDrone(Drone));

        game.Tap(stork);
        game.Tap(stork);
        // Nothing is credited at the tap itself; the cash comes only once the gift has fallen.
        Assert.Equal(0, game.Ledger.TotalCash);
        game.Run(Payout);

        // Guards the division below and makes sure that the share is a real amount. Comparing the
        // ratio with 1 keeps the precision relative to the size of the farm.
        Assert.True(expected > 1);
        Assert.Equal(1, game.Ledger.TotalCash / expected, precision: 6);
        Assert.Equal([1], hits);
        Assert.Equal(1, DatabaseManager.GetInt(Constants.DroneHitKey, 0));
    }

    /// <summary>
    /// Halves go to the even number: 5 at an offer of 0.5 is 2.5 and pays 2, while 7 gives 3.5 and
    /// pays 4. The last row shows the floor of one.
    /// </summary>
    [Theory]
    [InlineData("5,100", 1, 5)]
    [InlineData("5,100", 0.5f, 2)]
    [InlineData("7,100", 0.5f, 4)]
    [InlineData("5,1", 1, 1)]
    public void An_eagle_pays_whole_golden_wool_and_at_least_one(string row, float offer, double paid)
    {
        using var game = TestGame.PastTutorial(setUp: game => game.ReplaceRows("[EAGLE PREMIUM REWARD]", row));
        game.Birds.EagleEventMultiplierChanged(offer);

        game.Tap(game.BringIntoReach(game.Birds.GenerateDrone(EliteDrone)));
        game.Run(Payout);

        Assert.Equal(paid, game.Ledger.GoldenWool);
    }

    [Fact]
    public void Research_raises_every_gift_and_easter_turns_a_storks_into_a_richer_egg()
    {
        using var game = TestGame.PastTutorial(goldenWool: 100, setUp: _ => Configs.EasterEnabled = true);
        game.BuyEpic(RESEARCH_TYPE.BonusSupplyRewardsChance);

        // Research adds a tenth, so an eagle's 5 becomes 5.5. The stork's egg has a factor of 1.1
        // of its own, which gives 1.1 * 1.1 = 1.21.
        Assert.Equal(5 * 1.1, GiftOf(game.Birds.GenerateDrone(EliteDrone)).RewardQuantity, precision: 4);
        Assert.Equal(1.1 * 1.1, GiftOf(game.Birds.GenerateDrone(Drone)).RewardQuantity, precision: 4);
        Assert.Equal((true, false), (game.IsShown("Stork/Egg"), game.IsShown("Stork/Wrapped")));
    }

    [Fact]
    public void A_bird_that_has_crossed_waits_unseen_and_flies_again_with_a_new_gift()
    {
        using var game = TestGame.PastTutorial();
        var eagle = game.Birds.GenerateDrone(EliteDrone);
        var start = eagle.Object.Position;
        eagle.OnPress();

        game.RunUntil(() => !eagle.Object.IsLive, withinSeconds: 10);
        // The end position is read before the bird is handed back. Halfway between start and end
        // must lie the centre of the flight area, so the path crosses right over it.
        var midway = (start + eagle.Object.Position).OnGround() / 2;
        Assert.InRange(Vector3.Distance(FarmPlan.BirdFlight.Centre, midway), 0, 0.01f);
        game.Birds.DestroyDrone(eagle);

        // Birds are reused by kind: a stork request must not return the waiting eagle, the next
        // eagle request must, and the one after that needs another bird. The reused eagle carries
        // a live gift although it dropped one before.
        Assert.NotSame(eagle, game.Birds.GenerateDrone(Drone));
        Assert.Same(eagle, game.Birds.GenerateDrone(EliteDrone));
        Assert.NotSame(eagle, game.Birds.GenerateDrone(EliteDrone));
        Assert.True(GiftOf(eagle).Object.IsLive);
    }

    [Fact]
    public void A_farm_reset_clears_the_sky_but_a_falling_gift_still_pays()
    {
        using var game = TestGame.PastTutorial();
        // The press releases the gift before the reset, so the gift has to outlive the bird that
        // carried it.
        game.Birds.GenerateDrone(EliteDrone).OnPress();

        game.Controller.ResetState(isPrestige: true);
        game.Run(Payout);

        Assert.Empty(Stage.FindAll<DroneController>());
        Assert.Equal(5, game.Ledger.GoldenWool);
    }

    [Fact]
    public void Birds_come_at_their_rows_intervals()
    {
        using var game = TestGame.PastTutorial();
        Assert.InRange(SecondsToNext(game, Drone), 15, 40);
        Assert.InRange(SecondsToNext(game, Drone), 20, 40.3);

        // The first eagle only marks a starting point. The wait checked next runs from one arrival
        // to the following one.
        SecondsToNext(game, EliteDrone);
        Assert.InRange(SecondsToNext(game, EliteDrone), 100, 200.3);
    }

    [Fact]
    public void The_boost_keeps_eagles_coming_through_a_farm_reset_until_it_ends()
    {
        using var game = TestGame.PastTutorial();
        EventManager.DoFireUnlimitedBirdsBoostNotification(new BoostModel { isActive = true });
        Assert.InRange(SecondsToNext(game, EliteDrone), 0, 10.3);

        game.Controller.ResetState(isPrestige: true);
        Assert.InRange(SecondsToNext(game, EliteDrone), 5, 10.6);
        Assert.InRange(SecondsToNext(game, EliteDrone), 5, 10.3);

        EventManager.DoFireUnlimitedBirdsBoostNotification(new BoostModel { isActive = false });
        // This wait may have begun under the boost, so it is not checked; only the next one must
        // be back in the normal range.
        SecondsToNext(game, EliteDrone);
        Assert.InRange(SecondsToNext(game, EliteDrone), 100, 200.3);
    }

    [Fact]
    public void An_offer_of_more_eagles_sends_one_at_once_and_shortens_the_waits()
    {
        using var game = TestGame.PastTutorial();

        game.Birds.EagleFrequencyChanged(4);

        Assert.InRange(SecondsToNext(game, EliteDrone), 0, 2.3);
        // A frequency of 4 divides the normal wait of 100 to 200 seconds, giving 25 to 50, plus
        // the overshoot of one frame.
        Assert.InRange(SecondsToNext(game, EliteDrone), 25, 50.3);
    }

    [Theory]
    [InlineData(Drone, TouchCamera.defaultFOV)]
    [InlineData(EliteDrone, TouchCamera.defaultFOV)]
    [InlineData(Drone, TouchCamera.ClosestFOV)]
    [InlineData(EliteDrone, TouchCamera.ClosestFOV)]
    public void A_click_where_a_bird_is_seen_in_flight_catches_it_and_opens_nothing_below(
        DroneType kind, int fieldOfView)
    {
        const int Birds = 20;
        // A click lands a moment after the player sees where the bird is drawn.
        const float Reaction = 0.2f;
        // Only the birds of the test fly, so that no other comes between.
        using var game = TestGame.PastTutorial(setUp: game =>
        {
            game.ReplaceRows("[STORK REWARD]", "1,9000,9000,0,1,70,2,25,5,5");
            game.ReplaceRows("[EAGLE REWARD]", "1,9000,9000,100,0,0,0,0,0,0,5,10");
            game.StoreHouses((4, 100), (4, 100), (4, 100), (4, 100));
        });
        var camera = CameraEffectsController.Instance.worldMainCamera;
        // Zooms in by wheel until the wanted field of view is reached. The equality below also
        // requires that the steps land on it exactly.
        while (camera.FieldOfView > fieldOfView)
            game.Wheel(notches: 4);
        Assert.Equal(fieldOfView, camera.FieldOfView);

        var (clicked, caught) = (0, 0);
        // Here i counts birds sent and clicked counts clicks made. A bird that is gone before the
        // click is skipped and replaced by another.
        for (var i = 0; clicked < Birds; i++)
        {
            var bird = game.Birds.GenerateDrone(kind);
            // Each bird is clicked at another stage of its flight, where it banks or swerves differently.
            var framesIn = i % 5 * 2;
            // The countdown runs only on frames where the bird is clickable, because && skips it
            // otherwise. With i = 2, framesIn is 4, so four clickable frames pass and the fifth
            // ends the wait.
            game.RunUntil(() => (IsClickable(bird) && framesIn-- <= 0) || !bird.Object.IsLive, withinSeconds: 60);
            var seen = DrawnCentre(bird);
            game.Run(Reaction);
            if (!bird.Object.IsLive)
                continue;

            // The click goes to the place noted before the reaction time, though the bird has
            // flown on since.
            game.ClickAt(seen);
            clicked++;
            caught += GiftOf(bird).Object.Active ? 0 : 1;
            Assert.False(game.Controller.IsTabPanelOpen() || game.Controller.IsAnyViewShown);
            // The sky must be empty before the next bird is sent, or two could overlap under one
            // click.
            game.RunUntil(() => !bird.Object.IsLive, withinSeconds: 60);
        }

        Assert.InRange(caught, Birds - 1, Birds);

        Vector2 DrawnCentre(DroneController bird) => camera.ToScreen(Model.RenderedBounds(bird.Object).Centre);

        // Clickable means at full size, with its centre on a spot that takes taps and no canvas
        // element over it. The var pattern matches whatever the point is and only names it for the
        // later tests.
        bool IsClickable(DroneController bird) => bird.Object.Scale >= 1 && DrawnCentre(bird) is var point
            && TakesTaps(point) && Canvas.ElementAt(point) is null;
    }

    private static GiftController GiftOf(DroneController bird) => bird.Object.FindAll<GiftController>().Single();

    /// <summary>
    /// Runs the game until a bird of the kind appears that was not flying at the start, and returns
    /// the game seconds that took. The limit of 210 lies above the longest wait expected here.
    /// </summary>
    private static double SecondsToNext(TestGame game, DroneType type)
    {
        var began = Time.Elapsed;
        var aloft = game.Birds.BirdsInFlight.ToList();
        game.RunUntil(
            () =>
            {
                // Birds are reused, so one that has left is dropped from the list. Otherwise its
                // return would be taken for the old flight and missed.
                aloft.RemoveAll(bird => !bird.Object.IsLive);
                return game.Birds.BirdsInFlight.Except(aloft).Any(bird => bird.type == type);
            },
            withinSeconds: 210,
            Leap);
        return Time.Elapsed - began;
    }
}
