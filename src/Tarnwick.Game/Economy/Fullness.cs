namespace Vantric.Tarnwick.Iso;

/// <summary>How much of a capacity is in use, as the warnings of the houses and of the depot see it.</summary>
public readonly struct Fullness(double used, double capacity)
{
    public const float NearlyFull = Constants.WarningPercentage90;
    public const float Full = Constants.WarningPercentage100;

    /// <summary>In single precision this lies just below nine tenths, so exactly 90 % is over the threshold.</summary>
    private const float WarningShare = 0.9f;

    public bool IsOverThreshold => used > capacity * WarningShare;

    public bool IsUnderThreshold => used < capacity * WarningShare;

    /// <summary>From 0 to 100. Any use of no capacity is 100.</summary>
    public float Percentage => used > 0 ? Math.Min((float)(used / capacity * Full), Full) : 0;
}
