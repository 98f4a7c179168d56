using static Vantric.Tarnwick.Events.MissionEvents;

namespace Vantric.Tarnwick.Features;

/// <summary>Where each kind of mission gets its figure: the feed that reports it, and where it can be read.</summary>
internal static class MissionFeeds
{
    public static void Subscribe(MissionController missions, IOwner owner)
    {
        // Missions outlive a farm, so sheep that leave with it take no progress along.
        ProduceXSheepEvent.Subscribe(
            owner, change => missions.Feed(MissionType.ProduceXSheep, Math.Max(change, 0), isTotal: false));
        XResearchPerTierEvent.Subscribe(
            owner, (upgrades, _) => missions.Feed(MissionType.XResearchPerTier, upgrades, isTotal: true));

        Count(XResearchesEvent, MissionType.XResearches);
        Count(GetXDronesEvent, MissionType.GetXDrones);
        Count(UseXBoostEvent, MissionType.UseXBoost);
        Count(XEpicResearchesEvent, MissionType.XEpicResearches);

        Follow(EarnXCashPerSecondEvent, MissionType.EarnXCashPerSecond);
        Follow(FarmXSheepCapacityEvent, MissionType.FarmXSheepCapacity);
        Follow(ReachXWoolLevelEvent, MissionType.ReachXWoolLevel);
        Follow(XRuningSheepsEvent, MissionType.XRuningSheeps);
        Follow(ReachXShippingCapacityEvent, MissionType.XShippingCapacity);
        Follow(XAmountInBankEvent, MissionType.XAmountInBank);
        Follow(ReachXLifetimeEarningsEvent, MissionType.XLifetimeEarnings);
        Follow(GetXSpiritWoolsEvent, MissionType.XSpiritWools);
        Follow(ReachXWoolSackValueEvent, MissionType.XWoolSackValue);

        void Count(Signal<double> feed, MissionType type) =>
            feed.Subscribe(owner, value => missions.Feed(type, value, isTotal: false));

        void Follow(Signal<double> feed, MissionType type) =>
            feed.Subscribe(owner, value => missions.Feed(type, value, isTotal: true));
    }

    /// <summary>A mission's figure as the farm stands, or its own where the farm has none to give.</summary>
    public static double LiveValue(MissionModel mission)
    {
        var game = GameController.SharedInstance;
        var farm = game.isoController;
        return mission.Data.Type switch
        {
            MissionType.FarmXSheepCapacity => farm.houseIsoController.GetTotalCapacity(),
            MissionType.ReachXWoolLevel => game.levelProgressionController.woolLevel,
            MissionType.XRuningSheeps => farm.isoRef.flockingController.GetRuningSheepCount(),
            MissionType.XShippingCapacity => farm.shippingDepotController.GetMaxShippingRate(),
            MissionType.XAmountInBank => game.currencyController.TotalCash,
            MissionType.XLifetimeEarnings => game.currencyController.CashOverLifeTime,
            MissionType.XWoolSackValue => game.levelProgressionController.woolSackValue,

            // It never asks for more upgrades than are left to buy.
            MissionType.XEpicResearches => Math.Max(
                mission.CurrentValue, mission.Data.TargetValue - farm.researchController.EpicResearchesLeft()),
            _ => mission.CurrentValue,
        };
    }
}
