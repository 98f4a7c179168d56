/*
 * Walks the tutorial from its introduction to its end, one picture per stop. Step starts a fresh
 * game for each shot, plays to a tutorial state and then runs any extra input, so no shot depends
 * on another. Cloning builds on Step for the pictures that differ only in the size of the flock.
 */
namespace Vantric.Tarnwick.Playtest.Gallery;

/// <summary>Everything that the guide says, in order.</summary>
internal sealed class TutorialAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        Step("1-intro", TutorialState.Intro),
        Step("2a-click", TutorialState.Clicker),
        Cloning("2b-more", sheep: 5),
        Step("2e-quitting", TutorialState.Clicker, game =>
        {
            game.Run(1);
            game.Back();
            game.Run(1.5f);
        }),
        Cloning("2c-hold", sheep: 16),
        Cloning("2d-nearly", sheep: 40),
        Step("3-flock", TutorialState.RoamingFlock),
        Step("4-house", TutorialState.ShearingCenter1),
        Step("5a-moving-in", TutorialState.ShearingCenter1, game =>
        {
            game.Click("Tutorial/Continue");
            game.Run(2.8f);
        }),
        Step("5b-wool", TutorialState.ShearingCenter2, game => game.Run(2)),
        Step("6-cash", TutorialState.ShearingCenter3),
        Step("7-yours", TutorialState.LastStep),
        Shot.Played("tutorial-8-done", setUp => TestGame.Start(setUp), game => game.FinishTutorial()),
        Step("wide", TutorialState.RoamingFlock) with { Size = Shot.Wide },
    ];

    private static Shot Cloning(string name, int sheep) => Step(name, TutorialState.Clicker, game =>
    {
        // The count is a lower bound: the picture comes a second after the flock first reaches it.
        game.CloneUntil(() => game.Pod.GetActiveSheepCount() >= sheep);
        game.Run(1);
    });

    /// <summary>
    /// Without extra steps, the picture shows the moment at which PlayTutorialTo returns.
    /// </summary>
    private static Shot Step(string name, TutorialState step, Action<TestGame>? then = null) =>
        Shot.Played($"tutorial-{name}", setUp => TestGame.Start(setUp), game =>
        {
            game.PlayTutorialTo(step);
            then?.Invoke(game);
        });
}
