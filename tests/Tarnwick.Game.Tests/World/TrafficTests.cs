/*
 * Checks how vehicles set out, queue, load and leave the farm's road, in game time that the tests
 * step themselves. Start stores a fleet, given as vehicle levels, and swaps in short tables;
 * NextTruck then steps the game until a fresh truck stands at the start of the road. From there a
 * test runs on to a state or a moment and reads the vehicle's state, place or crates.
 */
using Vantric.Tarnwick.Game.Tests.Economy;
using static Vantric.Tarnwick.Iso.VehicleState;

namespace Vantric.Tarnwick.Game.Tests.World;

public sealed class TrafficTests
{
    private const float Leap = 0.25f;

    /// <summary>
    /// One truck leaves every 90 seconds and seven leave every 90 / 7 = 12.857, but nine are held
    /// to 12 where the division would give 10.
    /// </summary>
    [Theory]
    [InlineData(1, 90)]
    [InlineData(7, 12.857)]
    [InlineData(9, 12)]
    public void Trucks_leave_in_turn_at_the_fleets_interval(int fleet, double interval)
    {
        using var game = Start([.. Enumerable.Range(1, fleet)]);

        // Two departures more than there are trucks make the turn wrap round, whichever truck goes
        // first.
        var departures = Enumerable.Range(0, fleet + 2)
            .Select(_ => (NextTruck(game).vehicleLevel, Time.Elapsed)).ToList();

        // In a fleet of seven, level 3 must be followed by 3 % 7 + 1 = 4, and level 7 by 7 % 7 + 1
        // = 1.
        Assert.All(departures.Zip(departures[1..]), pair =>
            Assert.Equal(pair.First.vehicleLevel % fleet + 1, pair.Second.vehicleLevel));
        // A departure is seen only at the end of a step, so the gap may be out by one step.
        Assert.Equal(interval, departures[^1].Elapsed - departures[^2].Elapsed, tolerance: Leap + 0.01);
    }

    [Fact]
    public void A_truck_comes_empty_is_loaded_crate_by_crate_at_the_depot_and_leaves_by_the_far_end()
    {
        using var game = Start(2);
        var truck = NextTruck(game);
        Assert.Equal(0, truck.CratesShown());

        // The crate counts below are timed from the arrival that ends this wait.
        game.RunUntil(() => truck.vehicleState == Staying);
        Assert.InRange(Vector3.Distance(truck.Object.Position, FarmPlan.TruckStop), 0, 2.1f);
        Assert.Equal(1, truck.CratesShown());
        game.Run(1.6f);
        Assert.Equal(3, truck.CratesShown());
        game.Run(2);
        Assert.Equal((Heading, 4), (truck.vehicleState, truck.CratesShown()));

        game.RunUntil(() => !truck.Object.Active, frameSeconds: Leap);
        Assert.InRange(Vector3.Distance(truck.Object.Position, FarmPlan.RoadEnd), 0, 2.1f);
        Assert.Empty(game.Road.VehiclesInScene);
    }

    [Fact]
    public void A_vehicle_passing_ahead_does_not_cut_a_stay_short()
    {
        using var game = Start(1);
        var truck = NextTruck(game);
        game.RunUntil(() => truck.vehicleState == Staying, frameSeconds: Leap);

        // Another vehicle comes close and moves off again while the truck is loading; neither call
        // may take it out of its stay.
        truck.OnVehicleEnter(new SceneObject());
        truck.OnVehicleExit();

        Assert.Equal(Staying, truck.vehicleState);
    }

    [Fact]
    public void Vehicles_sent_together_queue_and_all_get_through()
    {
        using var game = Start(10);
        var truck = NextTruck(game);
        game.Road.AddDeliveryVehicle(RewardType.Cash, 1);
        var van = game.Road.VehiclesInScene[^1];

        game.RunUntil(() => truck.vehicleState == Staying, frameSeconds: Leap);
        // Traffic runs towards larger X, so the van, sent second, has to stand behind the truck:
        // near enough to have queued, but no nearer than 4.7.
        Assert.InRange(truck.Object.Position.X - van.Object.Position.X, 4.7f, 10);

        game.RunUntil(() => van.Object.IsGone && !truck.Object.Active, frameSeconds: Leap);
    }

    [Fact]
    public void An_upgraded_truck_finishes_its_run_and_its_successor_comes_next_time()
    {
        using var game = Start(1);
        var old = NextTruck(game);

        // The upgrade comes while the old truck is on the road, so two trucks of one slot exist
        // for a time.
        game.BuyVehicle(1, level: 3);

        game.RunUntil(() => old.Object.IsGone, frameSeconds: Leap);
        Assert.Equal(Ended, old.vehicleState);
        Assert.Equal(3, NextTruck(game).vehicleLevel);
        // This searches the road's object and not the vehicles in the scene, so that an idle
        // leftover would be counted too.
        Assert.Single(game.Road.Object.FindAll<ShippingVehicleController>());
    }

    [Fact]
    public void A_van_holds_the_next_truck_back_for_a_full_interval()
    {
        using var game = Start(1);
        // Part of the truck's 90 seconds has run by now. A van that did not start the wait anew
        // would let the truck out too early.
        game.Run(50, Leap);
        game.Road.AddNewsVehicle(1);
        var sent = Time.Elapsed;

        NextTruck(game);

        Assert.Equal(90, Time.Elapsed - sent, tolerance: Leap + 0.01);
    }

    [Fact]
    public void A_parcel_lands_within_reach_opens_its_popup_and_goes_when_it_is_paid()
    {
        using var game = Start(1);
        game.Road.AddDeliveryVehicle(RewardType.GoldenWool, 7);
        game.RunUntil(() => game.IsShown("Giftbox"), frameSeconds: Leap);
        game.AwaitBubble(NotificationType.PackageNotification);
        game.Run(3);

        game.Tap("Giftbox");
        game.Run(1);
        game.Click("DeliveryPackageView/Collect");
        game.Run(3);

        // The balance must equal the parcel's 7 exactly, so the test relies on a game that starts
        // without golden wool.
        Assert.Equal(7, game.Ledger.GoldenWool);
        Assert.False(game.IsShown("Giftbox"));
    }

    [Fact]
    public void A_tapped_truck_bounces_back_to_its_own_size()
    {
        using var game = Start(1);
        var truck = NextTruck(game);
        game.RunUntil(() => truck.vehicleState == Staying, frameSeconds: Leap);

        game.Tap(truck.Object);
        // The second tap comes before the first bounce is over, so a bounce that returned to the
        // size it started from would leave the truck at a wrong one.
        game.Tap(truck.Object);
        game.Step();

        // Proves that a bounce is under way; otherwise the last check would also pass on a truck
        // that ignores taps.
        Assert.NotEqual(1, truck.Object.Scale, precision: 3);
        game.Run(0.5f);
        Assert.Equal(1, truck.Object.Scale, precision: 3);
    }

    [Fact]
    public void A_farm_reset_clears_the_road_and_leaves_the_one_first_truck()
    {
        // The old fleet has level 3 throughout, so a truck of level 1 after the reset can only
        // belong to the new farm.
        using var game = Start(3, 3, 3);
        NextTruck(game);
        game.Road.AddDeliveryVehicle(RewardType.Cash, 1);

        game.Controller.ResetState(isPrestige: true);
        game.Step();

        Assert.Empty(game.Road.VehiclesInScene);
        Assert.Equal(1, Assert.Single(game.Road.Object.FindAll<BaseVehicleController>()).vehicleLevel);
        Assert.Equal(1, NextTruck(game).vehicleLevel);
    }

    [Fact]
    public void The_tutorial_truck_waits_to_be_started_and_then_drives_off_loaded()
    {
        using var game = Start(1);
        var road = game.Controller.isoController.tutorialVehicleMovementController;
        road.LoadTutorialVehicle();
        // The controller is fetched now because the road returns null once the truck has driven
        // off.
        var truck = road.GetTutorialVehicle()!.Get<BaseVehicleController>()!;
        game.Run(3, Leap);
        Assert.Equal((FarmPlan.TruckStop, 0), (truck.Object.Position, truck.CratesShown()));

        road.StartVehicle();
        game.Run(3);

        Assert.Equal(2, truck.CratesShown());
        game.RunUntil(() => road.GetTutorialVehicle() is null, withinSeconds: 20);
    }

    /// <summary>
    /// The upgrade table has rows for levels 1 to 10, which covers the fleets used here, the
    /// highest level being 9.
    /// </summary>
    private static TestGame Start(params int[] fleet) => TestGame.PastTutorial(setUp: game =>
    {
        game.StoreFleet(fleet);
        game.ReplaceRows("[VEHICLE UPGRADES]", [.. Enumerable.Range(1, 10).Select(level => $"{level},100,1")]);
        game.ReplaceRows("[DELIVERY PACKAGE]", "1,60,60,1,0");
    });

    private static BaseVehicleController NextTruck(TestGame game)
    {
        // New vehicles join the end of the list, so only the last is looked at. An empty list, or
        // another kind of vehicle at the end, gives false.
        bool IsSettingOut() => game.Road.VehiclesInScene is [.., ShippingVehicleController newest]
            && Vector3.Distance(newest.Object.Position, FarmPlan.RoadStart) < 1;

        // A truck returned by the previous call may still be at the start. It has to move off
        // first, or it would be returned twice.
        game.RunUntil(() => !IsSettingOut(), frameSeconds: Leap);
        game.RunUntil(IsSettingOut, withinSeconds: 200, Leap);
        return game.Road.VehiclesInScene[^1];
    }
}
