namespace Vantric.Tarnwick.Iso;

/// <summary>What a farm is worth: some hours of its production, plus a steeply rising sum for its housing.</summary>
public static class FarmValuation
{
    /// <summary>Minutes of production counted at level 0, and added by each level.</summary>
    private const int MinutesPerLevel = 250;

    /// <summary>The number of places from which housing is valued by its sixth power alone.</summary>
    private const double LargeFarmCapacity = 5000;

    private const float SquareWeight = 0.000813f;
    private const double FifthPowerWeight = 1.369e-14;
    private const double SixthPowerWeight = 2.14881318092659e-18;

    public static double Of(double cashPerMinute, double capacity, int level) =>
        cashPerMinute * (MinutesPerLevel * (level + 1)) + OfHousing(capacity);

    private static double OfHousing(double capacity) => capacity < LargeFarmCapacity
        ? Math.Pow(capacity, 2) * SquareWeight + Math.Pow(capacity, 5) * FifthPowerWeight
        : Math.Pow(capacity, 6) * SixthPowerWeight;
}
