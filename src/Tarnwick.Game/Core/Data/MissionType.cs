namespace Vantric.Tarnwick.Data;

/// <summary>What a mission measures. The numbers appear in the mission table.</summary>
public enum MissionType
{
    ProduceXSheep = 1,
    XResearches = 2,
    EarnXCashPerSecond = 3,
    FarmXSheepCapacity = 4,
    ReachXWoolLevel = 5,
    GetXDrones = 6,
    XRuningSheeps = 7,
    UseXBoost = 8,
    XShippingCapacity = 9,
    XResearchPerTier = 10,
    XEpicResearches = 11,
    XAmountInBank = 12,
    XLifetimeEarnings = 13,
    XSpiritWools = 14,
    XWoolSackValue = 15,
}
