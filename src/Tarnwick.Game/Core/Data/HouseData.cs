namespace Vantric.Tarnwick.Data;

/// <summary>A house level. Of its four prices, each house that reaches the level pays the next.</summary>
public sealed class HouseData
{
    public int Level;
    public double Capacity;
    public double UpgradeCost1;
    public double UpgradeCost2;
    public double UpgradeCost3;
    public double UpgradeCost4;
}
