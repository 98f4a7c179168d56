namespace Vantric.Tarnwick.Data;

/// <summary>One outcome of the lucky draw.</summary>
public sealed class F2PProbabilityData
{
    public F2PRewardType f2pRewardType;
    public float probability;
}
