namespace Vantric.Tarnwick.Iso;

/// <summary>The sky over the farm: where birds fly, and where they are kept between flights.</summary>
public sealed class DroneIsoRef
{
    private const int LowestHeight = 9;
    private const int HighestHeight = 13;
    private const int Sides = 4;

    public required DroneParticleController droneParticleController;
    public required SceneObject activeDroneContainer;

    /// <summary>Switched off, so that a waiting bird can be neither seen nor tapped.</summary>
    public required SceneObject inActiveDroneContainer;

    public required GroundArea spawnArea;
    public required GroundArea endArea;

    public (Vector3 Start, Vector3 End) GetDroneSpawnPosition() => Crossing(endArea);

    public (Vector3 Start, Vector3 End) GetDroneSpawnPositionInBoost() => Crossing(spawnArea);

    /// <summary>From a side of an area to the opposite side of the end area, mirrored about its middle.</summary>
    private (Vector3 Start, Vector3 End) Crossing(GroundArea from)
    {
        var side = Dice.Range(0, Sides);
        var y = Dice.Range(LowestHeight, HighestHeight + 1);
        var (x, z) = (Dice.Range(from.Left, from.Right), Dice.Range(from.Near, from.Far));
        var mirrored = 2 * endArea.Centre - new Vector3(x, -y, z);
        return side switch
        {
            0 => (new Vector3(from.Left, y, z), mirrored with { X = endArea.Right }),
            1 => (new Vector3(x, y, from.Far), mirrored with { Z = endArea.Near }),
            2 => (new Vector3(from.Right, y, z), mirrored with { X = endArea.Left }),
            _ => (new Vector3(x, y, from.Near), mirrored with { Z = endArea.Far }),
        };
    }
}
