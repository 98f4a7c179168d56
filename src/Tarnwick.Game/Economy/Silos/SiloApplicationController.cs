namespace Vantric.Tarnwick.Iso;

/// <summary>Saves the game when the player leaves it, and answers the back key.</summary>
public sealed class SiloApplicationController : Component
{
    /// <summary>Off while a video plays, so that coming back from it is not paid as time away.</summary>
    public bool silosEnabled = true;

    protected override void OnUpdate()
    {
        if (BackKey.WentDown && GameController.SharedInstance.gameLoaded)
            ViewController.Instance.RemoveViewByNativeBackButton();
    }

    protected override void OnPause() => GameController.SharedInstance.SaveState();

    protected override void OnQuit() => OnPause();
}
