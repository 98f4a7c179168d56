/*
 * Keeps a signal for each research type and offers most of them as named events that read as
 * static members of ResearchController. ResearchController.FireResearchEvent finds the signal
 * through Of and raises it after the level has changed, so listeners see the new figure. The
 * signals are static and outlive any reload of the researches.
 */
namespace Vantric.Tarnwick.Researches;

/// <summary>
/// One event for each type of research, raised when a level of it is gained. It carries nothing: each listener works
/// its figure out afresh from the researches of that type.
/// </summary>
public static class ResearchEvents
{
    /// <summary>
    /// Built from the enum itself, so a new member gets its signal without a change here.
    /// </summary>
    private static readonly Dictionary<RESEARCH_TYPE, Signal> ByType =
        Enum.GetValues<RESEARCH_TYPE>().ToDictionary(type => type, _ => new Signal());

    /// <summary>
    /// A table number without a member, such as 99, yields the signal of None, so raising it does
    /// not fail and reaches none of the named events.
    /// </summary>
    public static Signal Of(RESEARCH_TYPE type) => ByType.GetValueOrDefault(type, ByType[RESEARCH_TYPE.None]);

    /// <summary>
    /// A new type needs its own property here before listeners can subscribe by name.
    /// ResearchCostReductionMult has none: the controller applies that effect itself before raising
    /// the signal, which remains reachable through Of.
    /// </summary>
    extension(ResearchController)
    {
        public static Signal CloningCapacityEvent => Of(RESEARCH_TYPE.CloningCapacity);
        public static Signal CloningRefillRateEvent => Of(RESEARCH_TYPE.CloningRefillRate);
        public static Signal HoldButtonEvent => Of(RESEARCH_TYPE.HoldButton);
        public static Signal RunningBonusEvent => Of(RESEARCH_TYPE.RunningBonus);
        public static Signal MaxRunningBonusEvent => Of(RESEARCH_TYPE.MaxRunningBonus);
        public static Signal SheepHouseCapacityEvent => Of(RESEARCH_TYPE.SheepHouseCapacity);
        public static Signal AutoSheepEvent => Of(RESEARCH_TYPE.AutoSheep);
        public static Signal WoolShearingRateEvent => Of(RESEARCH_TYPE.WoolShearingRate);
        public static Signal WoolValueEvent => Of(RESEARCH_TYPE.WoolValue);
        public static Signal VehicleSlotEvent => Of(RESEARCH_TYPE.VehicleSlot);
        public static Signal VehicleCapacityEvent => Of(RESEARCH_TYPE.VehicleCapacity);
        public static Signal WoolShearingRateAndWoolValueEvent => Of(RESEARCH_TYPE.WoolShearingRateAndWoolValue);
        public static Signal HoverVehicleCapaictyEvent => Of(RESEARCH_TYPE.HoverVehicleCapacity);
        public static Signal VideoDoubleTimerEvent => Of(RESEARCH_TYPE.VideoDoubleTimer);
        public static Signal SheepHouseAndSiloCostReductionMultEvent =>
            Of(RESEARCH_TYPE.SheepHouseAndSiloCostReductionMult);
        public static Signal VehicleCostReductionMultEvent => Of(RESEARCH_TYPE.VehicleCostReductionMult);
        public static Signal SiloQualityMultEvent => Of(RESEARCH_TYPE.SiloQualityMult);
        public static Signal SiloCapacityEvent => Of(RESEARCH_TYPE.SiloCapacity);
        public static Signal FarmValueMultEvent => Of(RESEARCH_TYPE.FarmValueMult);
        public static Signal SpiritWoolMultEvent => Of(RESEARCH_TYPE.SpiritWoolMult);
        public static Signal BonusSupplyRewardsChanceEvent => Of(RESEARCH_TYPE.BonusSupplyRewardsChance);
        public static Signal WoolValueMultEvent => Of(RESEARCH_TYPE.WoolValueMult);
        public static Signal LoadSharingPodsEvent => Of(RESEARCH_TYPE.LoadSharingPods);
        public static Signal IdleCloningEvent => Of(RESEARCH_TYPE.IdleCloning);
        public static Signal PrestigeBoostEvent => Of(RESEARCH_TYPE.PrestigeBoost);
        public static Signal IncreaseWarpTimeEvent => Of(RESEARCH_TYPE.IncreaseWarpTime);
    }
}
