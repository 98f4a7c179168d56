/*
 * Checks two pieces of scenery, the tree that sheds leaves when tapped and the snow that comes in
 * spells, by running a game past set moments.
 */
namespace Vantric.Tarnwick.Game.Tests.World;

public sealed class AmbienceTests
{
    [Fact]
    public void A_tapped_tree_drops_leaves_for_a_while_and_settles_at_its_own_size()
    {
        using var game = TestGame.PastTutorial();
        var tree = Stage.Find<IsoObjectTap>();
        var size = tree.Object.LocalScale;
        // The second tap comes one frame after the first. If a tap took the tree's momentary scale
        // for its resting size, the final comparison would fail.
        for (var taps = 0; taps < 2; taps++)
        {
            tree.OnPress(tree.Object.Position);
            game.Step();
        }

        Assert.True(game.IsShown("LeavesParticle"));
        game.Run(2.1f);
        Assert.False(game.IsShown("LeavesParticle"));
        Assert.InRange(Vector3.Distance(size, tree.Object.LocalScale), 0, 1e-4f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Snow_falls_in_spells_only_when_it_is_switched_on(bool switchedOn)
    {
        using var game = TestGame.PastTutorial();
        DatabaseManager.SetBool(Constants.SnowEnabledKey, switchedOn);
        game.Tables.SetSnowData(new SnowData
        {
            minimumDelayInterval = 1,
            maximumDelayInterval = 1,
            minimumLifeInterval = 0.5f,
            maximumLifeInterval = 0.5f,
        });
        game.Controller.snowController.Initialize();
        var snow = game.Find("Snow").Get<ParticleEmitter>()!;

        // Equal minimum and maximum remove the chance. The numbers act as minutes: snow starts
        // after 60 seconds and lasts 30, so 70 is inside the spell and 100 is past it.
        game.Run(70, frameSeconds: 5);
        Assert.Equal(switchedOn, snow.IsPlaying);
        game.Run(30, frameSeconds: 5);
        Assert.False(snow.IsPlaying);
    }
}
