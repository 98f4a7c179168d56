namespace Vantric.Tarnwick.Data;

/// <summary>A kind of vehicle, with a price for each place in the fleet.</summary>
public sealed class VehicleData
{
    public int Level;

    /// <summary>Sacks a minute.</summary>
    public int Capacity;

    public List<double> UpgradeCost = [];
}
