namespace Vantric.Tarnwick.Data;

/// <summary>What the nth silo costs, and the time away that so many silos cover.</summary>
public sealed class SiloData
{
    public int count;
    public double cost;

    /// <summary>Hours.</summary>
    public float awayTime;
}
