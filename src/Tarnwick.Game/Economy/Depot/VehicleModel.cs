namespace Vantric.Tarnwick.Iso;

/// <summary>One vehicle of the fleet. Capacities are sacks a minute.</summary>
public sealed class VehicleModel
{
    public int id;
    public int level;
    public double capacity;
    public double capacityAfterResearches;
}
