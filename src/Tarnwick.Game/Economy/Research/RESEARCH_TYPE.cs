/*
 * Names the kinds of effect that link a row of the research tables to its event and its listeners.
 * ResearchModel casts the table's number straight to this type, so renumbering a member would
 * attach existing rows to another effect.
 */
namespace Vantric.Tarnwick.Researches;

/// <summary>The figure that a research changes. The values are those of the research tables' type column.</summary>
public enum RESEARCH_TYPE
{
    /// <summary>
    /// Its signal also serves numbers that have no member here.
    /// </summary>
    None = 0,
    CloningCapacity = 1,
    CloningRefillRate = 2,
    HoldButton = 3,
    RunningBonus = 4,
    MaxRunningBonus = 5,
    SheepHouseCapacity = 6,
    AutoSheep = 7,
    WoolShearingRate = 8,
    WoolValue = 9,
    VehicleSlot = 10,
    VehicleCapacity = 11,
    WoolShearingRateAndWoolValue = 12,
    HoverVehicleCapacity = 13,
    VideoDoubleTimer = 14,
    SheepHouseAndSiloCostReductionMult = 15,
    VehicleCostReductionMult = 16,
    ResearchCostReductionMult = 17,
    SiloQualityMult = 18,
    SiloCapacity = 19,
    FarmValueMult = 20,
    SpiritWoolMult = 21,
    BonusSupplyRewardsChance = 22,
    WoolValueMult = 23,
    LoadSharingPods = 24,
    IdleCloning = 25,
    PrestigeBoost = 26,
    IncreaseWarpTime = 27,
}
