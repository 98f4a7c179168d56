/*
 * Links the game's mission events to MissionController. Subscribe ties each event to a handler,
 * which names the mission type and passes the figure through Count, for amounts that add up, or
 * Follow, for totals that replace the last one. Both end in MissionController.Feed, which updates
 * the missions of that type that are under way. LiveValue goes the other way: the controller calls
 * it to read a figure directly when a mission becomes current or is checked again.
 */
using static Vantric.Tarnwick.Events.MissionEvents;

namespace Vantric.Tarnwick.Features;

/// <summary>Where each kind of mission gets its figure: the feed that reports it, and where it can be read.</summary>
internal sealed class MissionFeeds(MissionController missions)
{
    /// <summary>A mission's figure as the farm stands, or its own where the farm has none to give.</summary>
    public static double LiveValue(MissionModel mission)
    {
        // A read that throws is caught in MissionController, which logs it and leaves the
        // mission's value as it was.
        var farm = TheGame.isoController;
        // For epic researches with a target of 10, own progress of 2 and 3 upgrades left, the
        // figure is the greater of 2 and 10 - 3, so 7, and the 3 still to do can be bought. Own
        // progress of 8 would stand. Types without a row, such as the produced sheep, keep the
        // progress they have counted.
        return mission.Data.Type switch
        {
            MissionType.FarmXSheepCapacity => farm.houseIsoController.GetTotalCapacity(),
            MissionType.ReachXWoolLevel => TheGame.levelProgressionController.woolLevel,
            MissionType.XRuningSheeps => farm.isoRef.flockingController.GetRuningSheepCount(),
            MissionType.XShippingCapacity => farm.shippingDepotController.GetMaxShippingRate(),
            MissionType.XAmountInBank => TheGame.currencyController.TotalCash,
            MissionType.XLifetimeEarnings => TheGame.currencyController.CashOverLifeTime,
            MissionType.XWoolSackValue => TheGame.levelProgressionController.woolSackValue,

            // It never asks for more upgrades than are left to buy.
            MissionType.XEpicResearches => Math.Max(
                mission.CurrentValue, mission.Data.TargetValue - farm.researchController.EpicResearchesLeft()),
            _ => mission.CurrentValue,
        };
    }

    /// <summary>
    /// The owner bounds the subscriptions. MissionController ends its previous lifetime before it
    /// passes a new one, since a second set of handlers would count each amount twice.
    /// </summary>
    public void Subscribe(IOwner owner)
    {
        ProduceXSheepEvent.Subscribe(owner, ProduceXSheep);
        XResearchesEvent.Subscribe(owner, XResearches);
        EarnXCashPerSecondEvent.Subscribe(owner, EarnXCashPerSecond);
        FarmXSheepCapacityEvent.Subscribe(owner, FarmXSheepCapacity);
        ReachXWoolLevelEvent.Subscribe(owner, ReachXWoolLevel);
        GetXDronesEvent.Subscribe(owner, GetXDrones);
        XRuningSheepsEvent.Subscribe(owner, XRuningSheeps);
        UseXBoostEvent.Subscribe(owner, UseXBoost);
        ReachXShippingCapacityEvent.Subscribe(owner, ReachXShippingCapacity);
        XResearchPerTierEvent.Subscribe(owner, XResearchPerTier);
        XEpicResearchesEvent.Subscribe(owner, XEpicResearches);
        XAmountInBankEvent.Subscribe(owner, XAmountInBank);
        ReachXLifetimeEarningsEvent.Subscribe(owner, ReachXLifetimeEarnings);
        GetXSpiritWoolsEvent.Subscribe(owner, GetXSpiritWools);
        ReachXWoolSackValueEvent.Subscribe(owner, ReachXWoolSackValue);
    }

    // Missions outlive a farm, so sheep that leave with it take no progress along.
    private void ProduceXSheep(double change) => Count(MissionType.ProduceXSheep, Math.Max(change, 0));

    private void XResearches(double upgrades) => Count(MissionType.XResearches, upgrades);

    private void EarnXCashPerSecond(double cash) => Follow(MissionType.EarnXCashPerSecond, cash);

    private void FarmXSheepCapacity(double room) => Follow(MissionType.FarmXSheepCapacity, room);

    private void ReachXWoolLevel(double level) => Follow(MissionType.ReachXWoolLevel, level);

    private void GetXDrones(double birds) => Count(MissionType.GetXDrones, birds);

    /// <summary>
    /// The number of running sheep can drop again, and an unfinished mission's progress drops with
    /// it.
    /// </summary>
    private void XRuningSheeps(double sheep) => Follow(MissionType.XRuningSheeps, sheep);

    private void UseXBoost(double boosts) => Count(MissionType.UseXBoost, boosts);

    private void ReachXShippingCapacity(double rate) => Follow(MissionType.XShippingCapacity, rate);

    private void XResearchPerTier(double upgrades, int tier) => Follow(MissionType.XResearchPerTier, upgrades);

    /// <summary>
    /// Adds each purchase, while LiveValue works from what is left to buy and takes the greater of
    /// the two, so a fresh reading does not lower the count.
    /// </summary>
    private void XEpicResearches(double upgrades) => Count(MissionType.XEpicResearches, upgrades);

    private void XAmountInBank(double cash) => Follow(MissionType.XAmountInBank, cash);

    private void ReachXLifetimeEarnings(double cash) => Follow(MissionType.XLifetimeEarnings, cash);

    /// <summary>
    /// Gets the amount held and not the gain, so it must replace the progress; adding it up would
    /// count the same wool again.
    /// </summary>
    private void GetXSpiritWools(double held) => Follow(MissionType.XSpiritWools, held);

    private void ReachXWoolSackValue(double value) => Follow(MissionType.XWoolSackValue, value);

    /// <summary>
    /// Reports of 2 and then 3 bring the progress from 0 to 5. A mission that is neither current
    /// nor passive misses them, as Feed passes it over.
    /// </summary>
    private void Count(MissionType type, double more) => missions.Feed(type, more, isTotal: false);

    /// <summary>
    /// Reports of 40 and then 25 leave the progress at 25. Once a mission is accomplished, later
    /// totals no longer change it.
    /// </summary>
    private void Follow(MissionType type, double total) => missions.Feed(type, total, isTotal: true);
}
