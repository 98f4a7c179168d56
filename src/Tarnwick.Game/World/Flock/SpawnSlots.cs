namespace Vantric.Tarnwick.Iso;

/// <summary>Spreads a burst of new sheep over three short columns, so that they do not overlap.</summary>
public sealed class SpawnSlots
{
    private const int Columns = 3;
    private const int SlotCount = 15;

    /// <summary>Units between columns, and between rows.</summary>
    private const float Spacing = 0.2f;

    /// <summary>Seconds without a sheep that end a burst.</summary>
    private const float BurstGap = 0.5f;

    private int placementCount;
    private double lastSpawnTime;

    public void PlaceNext(SceneObject sheep)
    {
        if (Time.Elapsed - lastSpawnTime > BurstGap)
            placementCount = 0;
        lastSpawnTime = Time.Elapsed;
        placementCount = (placementCount + 1) % SlotCount;
        var side = (SheepPlacement)Dice.Range(0, Columns) - SheepPlacement.k_Center;
        sheep.LocalPosition = FarmPlan.SheepSpawn + new Vector3(side, 0, -(float)placementCount / Columns) * Spacing;
        sheep.LocalAngles = new Vector3(0, FarmPlan.SheepSpawnYaw, 0);
    }
}
