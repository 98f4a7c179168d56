namespace Vantric.Tarnwick.Data;

/// <summary>How often a video is offered, and the odds of its gift.</summary>
public sealed class AdsData
{
    public float minimunInterval;
    public float maximumInterval;
    public float commonRewardPercentage;
    public float epicRewardPercentage;
    public int maxPerSession;
    public int maxPerFarm;
}
