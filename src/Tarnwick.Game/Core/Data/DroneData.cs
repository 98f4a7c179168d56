namespace Vantric.Tarnwick.Data;

/// <summary>How often storks or eagles come at one farm level, in seconds, and what they carry.</summary>
public sealed class DroneData
{
    public int Level;
    public float SpawnTimeMin;
    public float SpawnTimeMax;
    public float PremiumRewardPercentage;
    public float CashRewardSmallPercentageFarmValue;
    public float CashRewardSmallProbability;
    public float CashRewardMediumPercentageFarmValue;
    public float CashRewardMediumProbability;
    public float CashRewardHugePercentageFarmValue;
    public float CashRewardHugeProbability;
    public float SpawnTimeMinInBoost;
    public float SpawnTimeMaxInBoost;
}
