namespace Vantric.Tarnwick.Data;

/// <summary>How often the delivery van comes at one farm level, in minutes, and the odds of its gift.</summary>
public sealed class DeliveryPackageData
{
    public int level;
    public float minimunInterval;
    public float maximumInterval;
    public float commonRewardPercentage;
    public float epicRewardPercentage;
}
