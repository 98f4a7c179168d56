namespace Vantric.Tarnwick.Playtest.Pacing;

/// <summary>The things that a player reaches one by one, each numbered from 1.</summary>
public enum Milestone
{
    FarmLevel,
    ResearchTier,
    HouseLevel,
    VehicleLevel,
    DepotLevel,
    Prestige,
    Mission,
    Permit,
}
