/*
 * Wraps each epic research and permit still to be had in a Purchase, which holds its price,
 * estimated gain, time and the action that buys it. Best only chooses among them and buys nothing
 * itself. Normally the lowest price per unit of gain wins, but a mission that counts epic upgrades
 * makes price alone decide and leaves permits out.
 */
using static Vantric.Tarnwick.Researches.RESEARCH_TYPE;

namespace Vantric.Tarnwick.Playtest.Pacing;

/// <summary>The lasting things that golden wool can buy, and which of them gives most for its price.</summary>
internal sealed class GoldenShop(TestGame game)
{
    private const float Seconds = 1.5f;

    /// <summary>The share of a research's effect that shows in income, by a player's rule of thumb.</summary>
    private static readonly Dictionary<RESEARCH_TYPE, double> Worth = new()
    {
        [SiloQualityMult] = 1,
        [FarmValueMult] = 0.5,
        [SpiritWoolMult] = 5,
        [PrestigeBoost] = 0.5,
        [AutoSheep] = 0.4,
        [IdleCloning] = 0.3,
        [VehicleCapacity] = 0.3,
        [CloningRefillRate] = 0.1,
        [BonusSupplyRewardsChance] = 0.15,
        [LoadSharingPods] = 0.05,
        [HoldButton] = 1,
        [RunningBonus] = 5,
        [MaxRunningBonus] = 0.5,
        [ResearchCostReductionMult] = 1.2,
        [SheepHouseAndSiloCostReductionMult] = 0.5,
        [VehicleCostReductionMult] = 0.3,
    };

    /// <summary>While a mission counts epic upgrades, the cheapest of them.</summary>
    public Purchase? Best() => game.Missions.currentMission?.Data.Type == MissionType.XEpicResearches
        ? EpicResearches().MinBy(it => it.Price)
        : EpicResearches().Concat(Permits()).Where(it => it.Gain > 0).MinBy(it => it.Price / it.Gain);

    /// <summary>
    /// Dividing by the present multiplier makes the gain relative: a factor of 10 with a worth of
    /// 0.5 gives 0.05 at multiplier 1, but 0.025 at 2. A type missing from Worth gains 0, so Best
    /// passes it over unless a mission counts upgrades.
    /// </summary>
    private static double Gain(ResearchModel research, float levels) =>
        Worth.GetValueOrDefault(research.Type) * research.researchData.factor * levels / 100 / research.Multiplier;

    private IEnumerable<Purchase> EpicResearches() =>
        from research in game.Research.epicResearchesDict.Values
        where research.researchData.showResearch && !research.IsComplete
        select new Purchase(
            game.Research.GetEpicPrice(research), Gain(research, levels: 1), Seconds,
            () => game.Research.UpgradeEpicResearch(research.researchData.id));

    /// <summary>
    /// A permit is valued as all the levels of its research at once, so its higher price is weighed
    /// against the whole effect.
    /// </summary>
    private IEnumerable<Purchase> Permits() =>
        from permit in game.PermitShop.Permits.Values
        where permit.permitStatus && !PermitShopController.IsGranted(permit)
        let research = game.Research.epicResearchesDict[permit.permitEpicID]
        select new Purchase(
            permit.permitCost, Gain(research, research.researchData.totalUpgrades), Seconds,
            () => game.PermitShop.BuyPermit(permit.permitID));
}
