namespace Vantric.Tarnwick.Game;

/// <summary>Prepares the farm in the background and lets it in after ten seconds.</summary>
public sealed class LoadingViewController : Component
{
    protected override void OnStart() => After(10, Stage.LoadInBackground(FarmScene.Name).Activate);
}
