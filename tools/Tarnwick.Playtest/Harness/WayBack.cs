namespace Vantric.Tarnwick.Playtest.Harness;

/// <summary>Closes whatever is open, as a player who only wants to see the farm again.</summary>
public static class WayBack
{
    private const int MostTries = 60;
    private const float SecondsBetweenTries = 0.7f;
    private const string SpawnButton = "SpawnButton";

    /// <summary>The buttons that dismiss something, in the order in which a player would try them.</summary>
    private static readonly string[] Exits =
        ["Close", "Cancel", "Refuse", "No", "NoThanks", "OK", "Keep", "Collect", "Claim", "Continue", "Next"];

    extension(TestGame game)
    {
        public bool IsFarmLoaded => Stage.SceneName == FarmScene.Name && game.Controller.gameLoaded;

        /// <summary>Nothing is in the way: the farm, the tabs and the spawn button all take input.</summary>
        public bool IsAtFarm => game.IsFarmLoaded
            && game.Controller is { IsTutorialMode: false, IsAnyViewShown: false } farm
            && farm.IsISOTouchEnabled() && farm.IsCameraTouchEnabled() && !farm.IsTabPanelOpen()
            && IsInReach(game, "BuildTab")
            // The spawn button is put away while a boost does the cloning.
            && (IsInReach(game, SpawnButton) || game.Boosts.GetUnlimitedSheepProductionBoost() is { isActive: true });

        public IEnumerable<Button> ButtonsInReach() => Canvas.OnScreen
            .SelectMany(canvas => canvas.FindAll<Button>())
            .Where(button => button.IsLive && button.IsInReach());

        /// <exception cref="PlaytestException">There is no way back.</exception>
        public void ReturnToFarm()
        {
            for (var tries = 0; !game.IsAtFarm; tries++)
            {
                var buttons = game.ButtonsInReach().ToList();
                if (tries == MostTries)
                    throw new PlaytestException($"Closing things does not lead back to the farm. {Describe(buttons)}");

                CloseSomething(game, buttons);
                game.Run(SecondsBetweenTries);
            }
        }
    }

    private static bool IsInReach(TestGame game, string name) => game.ButtonsInReach().Any(it => it.Name == name);

    private static string Describe(List<Button> inReach) =>
        $"At the screen's centre: {Canvas.ElementAt(Vector2.Zero)?.Path ?? "nothing"}. "
        + $"In reach: {string.Join(", ", inReach.Select(button => button.Name))}.";

    private static void CloseSomething(TestGame game, List<Button> buttons)
    {
        var exit = Exits.Select(name => buttons.Find(it => it.Name == name && it.Interactable)).OfType<Button>();
        if (exit.FirstOrDefault() is { } button)
            game.Click(button);
        else if (game.IsFarmLoaded && (game.Controller.IsAnyViewShown || game.Controller.IsTabPanelOpen()))
            game.Back();
        else if (buttons.Exists(it => it.Name == SpawnButton))
            game.Hold(SpawnButton, seconds: 3); // The only way through the tutorial.
    }
}
