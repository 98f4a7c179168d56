namespace Vantric.Tarnwick.Data;

/// <summary>One outcome of the daily bonus.</summary>
public sealed class DailyRewardData
{
    public int rewardID;
    public int rewardAmount;
    public float rewardProbability;
}
