namespace Vantric.Tarnwick.Game;

/// <summary>The short way to the game's controllers, in scope everywhere: <c>TheGame.currencyController</c>.</summary>
public static class RunningGame
{
    public static GameController TheGame => GameController.SharedInstance;
}
