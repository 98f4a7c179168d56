namespace Vantric.Tarnwick.Data;

/// <summary>A farm level: what its wool sells for, and the farm values that reveal and unlock it.</summary>
public sealed class LevelData
{
    public int Level;
    public float Value;
    public double DiscoveryValue;
    public double UnlockValue;
}
