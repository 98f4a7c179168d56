namespace Vantric.Tarnwick.Data;

/// <summary>What the lucky draw puts on discount.</summary>
public enum F2PRewardType
{
    None = 0,
    SiloPermit = 1,
    PiggyBank = 2,
    InApps = 3,
    UnLucky = 4,
}
