/*
 * Checks the jumping of HUD buttons that hint at something to do. Farm starts a game with a chosen
 * rest time in its table, Touch presses a button without opening its tab, and Jumps and
 * SecondsUntilJump step the game until the button leaves the ground or time runs out.
 */
namespace Vantric.Tarnwick.Game.Tests.UI;

/// <summary>Unless a test says otherwise, the table lets a button rest for six seconds.</summary>
public sealed class HintButtonTests
{
    /// <summary>Seconds within which a button that has a reason jumps, even the first time.</summary>
    private const float LongestRest = 18;

    private const float Frame = 0.1f;

    [Fact]
    public void A_button_rests_after_a_click_then_keeps_jumping_and_lands_where_it_stood()
    {
        using var game = Farm(restMinutes: "0.5");
        Touch(game, "BoostTab");

        // Half a minute of rest makes 30 seconds, give or take the few that the range allows.
        // Later jumps follow much sooner.
        Assert.InRange(SecondsUntilJump(game, "BoostTab", within: 40), 29, 34);
        game.Run(1, Frame);
        Assert.Equal(0, game.Find("BoostTab").LocalPosition.Y);
        Assert.InRange(SecondsUntilJump(game, "BoostTab"), 3.5, 8.5);
    }

    [Fact]
    public void The_research_button_jumps_only_while_there_is_a_research_to_afford()
    {
        using var game = Farm();
        Assert.False(Jumps(game, "ResearchTab"));

        game.Ledger.AddCash(11);
        Assert.True(Jumps(game, "ResearchTab"));

        game.Ledger.AddCash(1e6);
        // Completing everything leaves plenty of cash but nothing to buy, so cash alone must not
        // make the button jump.
        foreach (var (id, research) in game.Research.commonResearchesDict)
        {
            while (!research.IsComplete)
                Assert.True(game.Research.UpgradeCommonResearch(id));
        }

        // Lets a jump under way land first; a button still in the air would be taken for a new
        // jump after zero seconds.
        game.Run(1, Frame);
        Assert.False(Jumps(game, "ResearchTab"));
    }

    [Fact]
    public void The_mission_button_rests_from_a_click_until_the_next_mission()
    {
        using var game = Farm();
        Assert.True(Jumps(game, "MissionTab"));

        Touch(game, "MissionTab");
        Assert.False(Jumps(game, "MissionTab"));

        HudEventHandler.CompleteCurrentMission();
        Assert.True(Jumps(game, "MissionTab"));
    }

    private static TestGame Farm(string restMinutes = "0.1") => TestGame.PastTutorial(
        setUp: game => game.ReplaceRows("[HUD INACTIVITY ANIMATION TIME]", $"1,Hints,{restMinutes}"));

    /// <summary>Presses a button and lets go beside it, so that its tab stays closed.</summary>
    private static void Touch(TestGame game, string tab) => game.Drag(tab, by: new(0, 60), seconds: 0.8f);

    /// <summary>
    /// The comparison has to be strict, since a search that runs out of time returns at least
    /// LongestRest.
    /// </summary>
    private static bool Jumps(TestGame game, string tab) => SecondsUntilJump(game, tab) < LongestRest;

    private static float SecondsUntilJump(TestGame game, string tab, float within = LongestRest)
    {
        var button = game.Find(tab);
        var seconds = 0f;
        for (; seconds < within && button.LocalPosition.Y < 1; seconds += Frame)
            game.Step(Frame);
        return seconds;
    }
}
