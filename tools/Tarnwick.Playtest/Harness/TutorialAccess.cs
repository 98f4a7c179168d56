namespace Vantric.Tarnwick.Playtest.Harness;

/// <summary>Plays the tutorial with the mouse, as a player who does what the guide says.</summary>
public static class TutorialAccess
{
    private const string Continue = "Tutorial/Continue";

    /// <summary>Seconds that a player spends on a bubble.</summary>
    private const float ReadingTime = 1.5f;

    extension(TestGame game)
    {
        public TutorialController Tutorial => game.Controller.tutorialController;

        public TutorialFlockingController RoamingFlock =>
            game.Controller.isoController.isoRef.tutorialFlockingController;

        /// <summary>Plays on until the guide has had her say in a step.</summary>
        public void PlayTutorialTo(TutorialState step)
        {
            for (game.Run(ReadingTime); game.Tutorial.currentState != step; game.Run(ReadingTime))
            {
                if (game.Tutorial.currentState == TutorialState.Clicker)
                {
                    game.CloneUntil(() => game.Tutorial.currentState != TutorialState.Clicker);
                    continue;
                }

                game.RunUntil(() => game.IsShown(Continue), withinSeconds: 5);
                game.Click(Continue);
            }

            game.RunUntil(() => game.IsShown("Tutorial/Speech"), withinSeconds: 5);
        }

        public void FinishTutorial()
        {
            game.PlayTutorialTo(TutorialState.LastStep);
            game.CloneUntil(() => !game.IsShown("Tutorial/Speech"));
            game.Run(ReadingTime);
        }

        /// <summary>Holds the spawn button down.</summary>
        public void CloneUntil(Func<bool> enough, float withinSeconds = 60)
        {
            game.Press(game.Find<Element>("SpawnButton").ScreenRect.Centre);
            game.RunUntil(enough, withinSeconds);
            game.Release();
        }
    }
}
