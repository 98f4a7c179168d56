/*
 * Plays four full farms one after another, each for 1800 steps of one second, and checks that no
 * vehicle or forklift stands still too long. Each round fills the farm, watches the traffic, puts
 * the dogs to use and resets with prestige, then counts the scene's objects. One game serves all
 * the rounds, so anything a reset leaves behind shows in the next count.
 */
using Vantric.Tarnwick.Game.Tests.Economy;

namespace Vantric.Tarnwick.Game.Tests.World;

public sealed class SoakTests
{
    private const float Leap = 1;
    private const int SecondsPerFarm = 1800;
    private const int Farms = 4;

    /// <summary>Seconds, beyond any rest, stay or queue.</summary>
    private const int LongestStandstill = 40;

    [Fact]
    public void Two_hours_of_a_full_farm_with_resets_leave_nothing_stuck_and_nothing_behind()
    {
        using var game = TestGame.PastTutorial();
        var objectCounts = new List<int>();
        for (var farm = 0; farm < Farms; farm++)
        {
            Fill(game);
            Watch(game);
            SwapDogs(game);
            game.Controller.ResetState(isPrestige: true);
            game.Run(5, Leap);
            objectCounts.Add(game.Controller.isoController.isoRef.world.FindAll<SceneObject>().Count());
        }

        // The rounds are compared with each other, so no expected number has to be kept here.
        Assert.Single(objectCounts.Distinct());
    }

    private static void Fill(TestGame game)
    {
        for (var id = 1; id <= Constants.MAX_FLEET_SIZE; id++)
            game.BuyVehicle(id, level: id % 3 + 1);
        for (var house = 1; house <= FarmPlan.Plots.Count; house++)
            game.Houses.UpgradeHouseAtIndex(house, house);
        game.Houses.AddSheepToHouseAtIndex(1);
        game.Run(2, Leap);
    }

    private static void SwapDogs(TestGame game)
    {
        foreach (var id in game.Kennel.Dogs.Keys)
        {
            game.Kennel.UseDog(id);
            game.AwaitDog(id);
        }
    }

    private static void Watch(TestGame game)
    {
        var forklifts = Stage.FindAll<ForkLifter>().ToList();
        var lastMoves = new Dictionary<SceneObject, (Vector3 Place, int Second)>();
        for (var second = 0; second < SecondsPerFarm; second++)
        {
            game.Step(Leap);
            game.Birds.BirdsInFlight.FirstOrDefault(_ => second % 10 == 0)?.OnPress();
            foreach (var mover in game.Road.VehiclesInScene.Concat<Component>(forklifts).Select(it => it.Object))
            {
                // A shift of 1 unit or less keeps the old place and time, so jitter does not pass
                // for driving, while a slow crawl adds up until it counts.
                if (!lastMoves.TryGetValue(mover, out var last) || Vector3.Distance(last.Place, mover.Position) > 1)
                    lastMoves[mover] = last = (mover.Position, second);
                Assert.True(second - last.Second < LongestStandstill, $"{mover} is stuck at {last.Place}.");
            }
        }

        // With no movers the loop above would assert nothing, so enough of them must have been
        // seen.
        Assert.True(lastMoves.Count >= Constants.MAX_FLEET_SIZE + FarmPlan.Plots.Count);
    }
}
