/*
 * Follows forklifts on their round between house and depot: resting, carrying crates out, coming
 * back empty and giving way. Farms.With or a set-up call provides the houses, and the tests run
 * the game until a forklift reaches a state, then compare its place, crates and speed. InService
 * picks the forklifts that are running, and AssertRestsInFull checks the pause between two rounds.
 */
using Vantric.Tarnwick.Game.Tests.Economy;
using static Vantric.Tarnwick.Iso.ForkLifterState;

namespace Vantric.Tarnwick.Game.Tests.World;

public sealed class ForkliftTests
{
    private const float Leap = 0.1f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void A_forklift_takes_three_crates_to_the_depot_and_hurries_home_empty(int house)
    {
        using var game = Farms.With((1, 10), (4, 0), (2, 0), (3, 0));
        var forklift = game.Forklifts.GetForklifterObjectForIndex(house);
        // Loaded, it drives at 2 with three crates; after the depot it has none and drives at 3.
        Assert.Equal((TowardsShipping, 3, 2f), (forklift.State, forklift.CratesShown(), forklift.Speed));

        game.RunUntil(() => forklift.State == BackToHouse, withinSeconds: 80, Leap);
        Assert.InRange(Vector3.Distance(forklift.Object.Position, FarmPlan.Depot), 0, 1.5f);
        Assert.Equal((0, 3f), (forklift.CratesShown(), forklift.Speed));

        game.RunUntil(() => forklift.State == Resting, frameSeconds: Leap);
        // House numbers start at 1 but the plots are indexed from 0.
        Assert.InRange(Vector3.Distance(forklift.Object.Position, FarmPlan.Plots[house - 1].Position), 0, 1.5f);
        AssertRestsInFull(game, forklift);
    }

    [Fact]
    public void Only_built_houses_have_forklifts_and_those_wait_for_the_first_sheep()
    {
        using var game = Farms.With((1, 0));
        game.Run(15, Leap);
        Assert.Equal(Resting, Assert.Single(InService()).State);

        game.Houses.AddSheepToHouseAtIndex(1);
        // House 2 gets no sheep of its own, yet its forklift must set off too: one sheep anywhere
        // on the farm is enough.
        game.Houses.UpgradeHouseAtIndex(2, 1);
        game.Run(1);

        Assert.Equal([TowardsShipping, TowardsShipping], InService().Select(forklift => forklift.State));
    }

    [Fact]
    public void Forklifts_stay_out_of_sight_until_the_tutorial_is_over()
    {
        using var game = TestGame.Start(game => game.StoreHouses((1, 5)));
        Assert.Empty(InService());

        game.Controller.TutorialLastStep();
        game.Controller.TutorialCompleted();
        game.Run(1);

        Assert.Equal(TowardsShipping, Assert.Single(InService()).State);
    }

    /// <summary>
    /// House 3 waits behind house 1, but house 1 does not wait behind house 3. With a rule for one
    /// direction only, two forklifts cannot block each other.
    /// </summary>
    [Theory]
    [InlineData(3, 1, true)]
    [InlineData(1, 3, false)]
    public void A_forklift_gives_way_only_to_one_of_a_lower_house(int behind, int ahead, bool waits)
    {
        using var game = Farms.With((1, 0), (1, 0), (1, 0));
        var follower = game.Forklifts.GetForklifterObjectForIndex(behind);

        // Puts the other forklift two units ahead, measured in the follower's own direction.
        game.Forklifts.GetForklifterObjectForIndex(ahead).Object.Position = follower.Object.ToWorld(Vector3.UnitZ * 2);
        game.Run(0.2f);

        Assert.Equal(waits, follower.IsWaiting);
    }

    [Fact]
    public void A_forklift_drives_on_when_two_obstacles_leave_at_once()
    {
        using var game = Farms.With((1, 10));
        var forklift = Assert.Single(InService());
        SceneObject Obstacle() => new()
        {
            Tag = ForkLifterObstacleDetector.ObstacleTag,
            Components = [new Collider(Bounds.Around(forklift.Object.Position, new Vector3(4)))],
        };
        // Both obstacles share a parent, so destroying it removes them together. The forklift must
        // notice that both are gone and drive on.
        var obstacles = Stage.Add(new SceneObject { Children = [Obstacle(), Obstacle()] });
        game.Run(0.2f);
        Assert.True(forklift.IsWaiting);

        obstacles.Destroy();
        game.Run(0.2f);

        Assert.Equal(TowardsShipping, forklift.State);
    }

    [Fact]
    public void After_a_farm_reset_a_forklift_starts_from_its_house_with_a_full_rest()
    {
        using var game = Farms.With((1, 10), (1, 10));
        // Gives the forklifts time to leave their houses, so that the check after the reset shows
        // a real return to the first plot.
        game.Run(10, Leap);

        game.Controller.ResetState(isPrestige: true);
        game.Step();
        game.Houses.UpgradeHouseAtIndex(1, 1);
        game.Houses.AddSheepToHouseAtIndex(1);
        game.Run(0.5f);

        var forklift = Assert.Single(InService());
        Assert.InRange(Vector3.Distance(forklift.Object.Position, FarmPlan.Plots[0].Position), 0, 1);
        AssertRestsInFull(game, forklift);
    }

    /// <summary>
    /// Call this when the rest has just begun. The forklift must still be resting after 4.3 seconds
    /// and leave within 6 more.
    /// </summary>
    private static void AssertRestsInFull(TestGame game, ForkLifter forklift)
    {
        game.Run(4.3f, Leap);
        Assert.Equal(Resting, forklift.State);
        game.RunUntil(() => forklift.State == TowardsShipping, withinSeconds: 6, Leap);
    }

    private static IEnumerable<ForkLifter> InService() => Stage.FindAll<ForkLifter>().Where(it => it.IsRunning);
}
