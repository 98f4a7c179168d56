namespace Vantric.Tarnwick.Game;

/// <summary>Prepares the farm in the background and lets it in after ten seconds.</summary>
public sealed class LoadingViewController : Component
{
    public const float SplashSeconds = 10;

    protected override void OnStart() => After(SplashSeconds, Stage.LoadInBackground(FarmScene.Name).Activate);
}
