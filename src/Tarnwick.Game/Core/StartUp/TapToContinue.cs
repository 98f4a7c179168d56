namespace Vantric.Tarnwick.Game;

/// <summary>The start screen. It awaits no tap: it starts the game at once and fades the farm in.</summary>
public sealed class TapToContinue : Component
{
    public required SceneObject UI;
    public required SceneObject World;

    protected override void OnStart()
    {
        UI.Active = World.Active = true;
        GameController.SharedInstance.LoadGame();
        GameController.SharedInstance.OnFadeOutCompleted();
    }
}
