namespace Vantric.Tarnwick.Game;

/// <summary>Switches a loaded farm live, once the start screen and the launch flight are over.</summary>
public sealed class LoadingCompletion(GameController game)
{
    public void Run()
    {
        game.gameLoaded = true;
        game.EnableCameraTouch();
        game.EnableISOTouch();
    }
}
