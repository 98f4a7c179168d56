namespace Vantric.Tarnwick.Iso;

/// <summary>Makes a tap on the pod itself clone a sheep, as the spawn button does.</summary>
public sealed class FactoryBuildingClicker : GenericIsoEventHandler
{
    /// <summary>Seconds after a tap in which the pod does not refill.</summary>
    private const float RefillPause = 0.25f;

    private Routine? refillPause;

    private static FactoryController Pod => TheGame.isoController.factoryController;

    public override void OnPress(Vector3 hitPoint)
    {
        if (!TheGame.gameLoaded)
            return;
        TheGame.SpawnSheep(autoSpawning: false);
        if (!Pod.CanSpawnSheep() || !Pod.SheepHouseHasEmptySpace())
            SoundController.PlayNegativeClickSound();
        Pod.sheepSpawnedFromPressing = true;
        refillPause?.Stop();
        refillPause = After(RefillPause, () => Pod.sheepSpawnedFromPressing = false);
        PlayTapAnimation();
    }
}
