/*
 * Checks that sheep and money survive the ways of leaving the game, and that a reset clears them
 * for good. WorkedFarm prepares a farm with sheep in the houses and some cash, and the tests note
 * the figures, leave or reset, and compare after coming back. The sheep count has to match
 * exactly, so the farm must have come to rest before it is noted.
 */
namespace Vantric.Tarnwick.Game.Tests.Core;

public sealed class SaveAndResetTests
{
    /// <summary>
    /// The last name has no case of its own in the switch and falls to the default branch.
    /// </summary>
    [Theory]
    [InlineData("quit")]
    [InlineData("pause, then power cut")]
    [InlineData("change of language")]
    public void What_was_cloned_and_earned_is_there_on_coming_back(string leaving)
    {
        using var game = WorkedFarm();
        var (sheep, cash) = (SheepIn(game), game.Ledger.TotalCash);
        Assert.True(sheep > 0 && cash > 0);

        switch (leaving)
        {
            case "quit":
                game.Restart();
                break;
            case "pause, then power cut":
                game.Pause();
                game.Kill();
                break;
            default:
                game.Controller.ReloadGameForLanguage();
                game.FinishLoading();
                break;
        }

        Assert.Equal(sheep, SheepIn(game));
        // Cash may be higher than before, but never lower.
        Assert.True(game.Ledger.TotalCash >= cash);
        // Cloning again shows that the farm that came back can still be played, not just that its
        // figures are right.
        game.Hold("SpawnButton", 2);
        game.RunUntil(() => SheepIn(game) > sheep);
    }

    [Fact]
    public void Leaving_at_any_moment_of_a_start_harms_nothing()
    {
        using var game = WorkedFarm();
        var sheep = SheepIn(game);
        game.Controller.ReloadGameForLanguage();
        // Interrupts the loading every half second with a pause, the back button and a click,
        // until it is done. Saving a half-loaded farm over the real one would show as a different
        // count after the restart.
        while (!game.Controller.gameLoaded)
        {
            game.Step(0.5f);
            game.Pause();
            game.Resume();
            game.Back();
            game.ClickAt(new(0, -326));
        }

        game.Restart();
        Assert.Equal(sheep, SheepIn(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reset_empties_the_farm_for_good_and_keeps_the_golden_wool(bool isPrestige)
    {
        using var game = WorkedFarm();
        game.Controller.ResetState(isPrestige);
        game.Step();
        // Unlike the power cut above, no pause comes first, so the emptied farm must already have
        // been stored by the reset or by the single step after it.
        game.Kill();

        Assert.Equal((0, 0, 40), (SheepIn(game), game.Ledger.TotalCash, game.Ledger.GoldenWool));
        Assert.False(game.Controller.IsTutorialMode);
    }

    private static double SheepIn(TestGame game) => game.Houses.GetTotalUtilization();

    private static TestGame WorkedFarm()
    {
        var game = TestGame.PastTutorial(goldenWool: 40);
        game.Run(2);
        game.Hold("SpawnButton", 2);
        // Sheep still running have not reached the houses; waiting for them keeps the count from
        // changing after a test has noted it. The caller disposes the game.
        game.RunUntil(() => game.Flock.GetRuningSheepCount() == 0);
        game.Run(1);
        return game;
    }
}
