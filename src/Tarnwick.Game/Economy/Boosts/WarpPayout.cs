namespace Vantric.Tarnwick.Iso;

/// <summary>
/// What the farm would make in a stretch of time, left to itself: the pay of a warp and of time away. Neither the
/// running bonus nor the cash boost counts.
/// </summary>
public static class WarpPayout
{
    private static HouseIsoController Houses => TheGame.isoController.houseIsoController;

    public static double Money(float minutes)
    {
        var ledger = TheGame.currencyController;
        var sackValue = ledger.SpiritWoolFactor * TheGame.levelProgressionController.woolSackValue;
        var ofFlock = Houses.GetTotalUtilization() * ledger.WoolSackProductionRate * sackValue * minutes;

        // Each minute of breeding adds this much to a house's earnings a minute, until the house is full.
        var growth = sackValue * (Houses.SheepProduceInternalyPerHouse * ledger.WoolSackProductionRate);
        var ofLambs = BreedingMinutes(minutes).Sum(bred => growth * (bred + bred * bred) / 2);

        var shippable = TheGame.isoController.shippingDepotController.GetMaxShippingRate() * sackValue * minutes;
        return Math.Min(ofFlock + ofLambs, shippable);
    }

    public static double SheepPerMin(float minutes) =>
        Math.Truncate(BreedingMinutes(minutes).Sum(bred => bred * Houses.SheepProduceInternalyPerHouse));

    /// <summary>For each house, how much of the time it has room for lambs.</summary>
    private static IEnumerable<double> BreedingMinutes(float minutes) =>
        Houses.HouseModelList.Select(house => Math.Min(Houses.GetMaxActiveTimeForHouse(house.houseIndex), minutes));
}
