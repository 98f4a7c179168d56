/*
 * Checks that a trotting sheep swaps between a few meshes and, at speed 0, returns to the very
 * mesh that other sheep of its variant use, compared by reference.
 */
namespace Vantric.Tarnwick.Game.Tests.Art;

public sealed class TrotTests
{
    [Fact]
    public void A_sheep_moves_through_its_poses_and_stands_in_the_one_its_flock_shares()
    {
        using var game = TestGame.PastTutorial();
        var sheep = Stage.Add(SheepModels.Build(variant: 0));

        var poses = new HashSet<Mesh>();
        for (var frame = 0; frame < 30; frame++)
        {
            game.Step();
            poses.Add(sheep.Mesh);
        }

        // Takes effect in the next step, hence the step before the check.
        sheep.Get<Trot>()!.Speed = 0;
        game.Step();

        Assert.InRange(poses.Count, 4, 8);
        Assert.Same(SheepModels.Build(variant: 0).Mesh, sheep.Mesh);
    }
}
