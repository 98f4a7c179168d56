namespace Vantric.Tarnwick.Playtest.Pacing;

/// <summary>What cash can buy on the farm as it stands, and which of it pays back soonest.</summary>
internal sealed class CashShop(TestGame game)
{
    // A research is a beat of a held button; anything that is built is three clicks deep in a tab.
    private const float ResearchSeconds = 0.2f;
    private const float BuildSeconds = 1.5f;

    /// <summary>Even a research that earns nothing brings the next tier closer.</summary>
    private const double LeastResearchGain = 0.005;

    private const double SiloGain = 0.1;

    /// <summary>The time to save up for a thing counts towards its payback. Null when all is bought.</summary>
    public Purchase? Best(Outlook outlook)
    {
        var now = Forecast.Of(game, outlook);
        var (income, cash) = (now.CashPerSecond, game.Ledger.TotalCash);
        return Researches(now, Gain).Concat(Houses(now, Gain)).Concat(Vehicles(now, Gain)).Concat(NextSilo())
            .Where(it => it.Gain > 0)
            .MinBy(it => Math.Max(it.Price - cash, 0) + it.Price / it.Gain);

        double Gain(Forecast then) => then.CashPerSecond / income - 1;
    }

    private IEnumerable<Purchase> Researches(Forecast now, Func<Forecast, double> gain) =>
        from research in game.Research.commonResearchesDict.Values
        where !research.IsComplete && research.researchData.tierId <= game.Research.lastUnlockedTier
        select new Purchase(
            game.Research.GetCommonPrice(research),
            Math.Max(gain(now.With(research, game.Depot)), LeastResearchGain),
            ResearchSeconds,
            () => game.Research.UpgradeCommonResearch(research.researchData.id));

    // A level costs the same whatever it replaces, so only the smallest house and vehicle are worth replacing.
    private IEnumerable<Purchase> Houses(Forecast now, Func<Forecast, double> gain)
    {
        var house = game.Houses.HouseModelList.MinBy(it => it.CurrentLevel)!;
        return
            from level in game.Tables.houseDict.Keys
            where level > house.CurrentLevel
            let added = game.Houses.GetMaxCapacityAfterResearchForLevel(level) - house.MaxCapacityAfterResearch
            select Building(
                game.Houses.GetUpgradeCostAfterResearchForLevel(level),
                gain(now with { Room = now.Room + added }),
                Constants.HouseItemType,
                () => game.Houses.UpgradeHouseAtIndex(house.houseIndex, level));
    }

    private IEnumerable<Purchase> Vehicles(Forecast now, Func<Forecast, double> gain)
    {
        var vehicle = Enumerable.Range(1, game.Depot.FleetSize)
            .Select(id => game.Depot.GetVehicleModelForIndex(id) ?? new VehicleModel { id = id })
            .MinBy(it => it.level)!;
        return
            from offer in game.Tables.GetVehicleDataList(vehicle.level)
            let added = game.Depot.GetMaxCapacityAfterResearchForLevel(offer.Level) - vehicle.capacityAfterResearches
            select Building(
                game.Depot.GetUpgradeCostAfterResearchForLevel(offer.Level),
                gain(now with { Fleet = now.Fleet + added }),
                Constants.VehicleItemType,
                () => game.Depot.UpgradeVehicleWithData(vehicle.id, offer));
    }

    private IEnumerable<Purchase> NextSilo() => game.Silos.GetSiloInstalledCount() < SiloViewController.FreeSilos
        ? [Building(game.Silos.GetNextSiloBuildCost(), SiloGain, Constants.SiloItemType, game.Silos.BuildNextSilo)]
        : [];

    private static Purchase Building(double price, double gain, string itemType, Action build) =>
        new(price, gain, BuildSeconds, () =>
        {
            build();
            BuildingPurchase.Charge(price, itemType);
        });
}
