namespace Vantric.Tarnwick.Iso;

/// <summary>One of the four plots: its house and the sheep in it.</summary>
public sealed class HouseModel
{
    /// <summary>The plot's number, from 1.</summary>
    public int houseIndex;

    /// <summary>0 while the plot is empty.</summary>
    public int CurrentLevel;

    /// <summary>Places held for sheep that are on their way.</summary>
    public int ReservedSlotsCount;

    /// <summary>Sheep in the house; breeding makes it fractional.</summary>
    public double CurrentUtilization;

    public double MaxCapacity;
    public double MaxCapacityAfterResearch;

    public string LevelKey => Constants.HouseLevelKey + houseIndex;

    public string CountKey => Constants.HouseUtilizationKey + houseIndex;

    /// <summary>Empty places, whether reserved or not.</summary>
    public double FreeRoom => MaxCapacityAfterResearch - CurrentUtilization;

    /// <summary>Takes sheep in; any that do not fit are lost.</summary>
    public void Admit(double sheep) =>
        CurrentUtilization = Math.Min(CurrentUtilization + sheep, MaxCapacityAfterResearch);
}
