/*
 * Checks that research changes the figure it is meant to change, at the right price, and that
 * levels last. The large theory buys two levels of a type and reads the result through Figure,
 * before and after a restart. The other tests cover combined effects, events, payment, level
 * limits, hints and the research centre. The static import allows bare type names in the data
 * rows.
 */
using static Vantric.Tarnwick.Researches.RESEARCH_TYPE;

namespace Vantric.Tarnwick.Game.Tests.Economy;

public sealed class ResearchTests
{
    /// <summary>
    /// Names for the epic argument of the data rows, which accept only constants.
    /// </summary>
    private const bool Common = false;
    private const bool Epic = true;

    // Prices and capacities are rounded up after a single-precision factor, which is why some end in 1.
    [Theory]
    [InlineData(CloningCapacity, Common, 100, 120)]
    [InlineData(CloningRefillRate, Common, 2, 2.4)]
    [InlineData(CloningRefillRate, Epic, 2, 2.4)]
    [InlineData(HoldButton, Epic, 5, 7)]
    [InlineData(RunningBonus, Common, 0, 0.02)]
    [InlineData(RunningBonus, Epic, 0, 0.02)]
    [InlineData(MaxRunningBonus, Common, 2, 4)]
    [InlineData(MaxRunningBonus, Epic, 2, 4)]
    [InlineData(SheepHouseCapacity, Common, 200, 241)]
    [InlineData(AutoSheep, Common, 0, 120)]
    [InlineData(WoolShearingRate, Common, 10, 12)]
    [InlineData(WoolValue, Common, 10, 12)]
    [InlineData(WoolShearingRateAndWoolValue, Common, 10, 14.4)]
    [InlineData(WoolValueMult, Common, 10, 40)]
    [InlineData(SpiritWoolMult, Epic, 10, 12)]
    [InlineData(VehicleSlot, Common, 2, 4)]
    [InlineData(VehicleCapacity, Common, 606_000, 727_202)]
    [InlineData(VehicleCapacity, Epic, 606_000, 727_202)]
    [InlineData(HoverVehicleCapacity, Common, 606_000, 726_001)]
    [InlineData(SheepHouseAndSiloCostReductionMult, Epic, 50, 25)]
    [InlineData(VehicleCostReductionMult, Epic, 100, 50)]
    [InlineData(ResearchCostReductionMult, Epic, 10, 5)]
    [InlineData(FarmValueMult, Epic, 1, 1.2)]
    [InlineData(VideoDoubleTimer, Epic, 2, 3)]
    [InlineData(IncreaseWarpTime, Epic, 8, 10)]
    [InlineData(SiloQualityMult, Epic, 1, 1.2)]
    [InlineData(SiloCapacity, Epic, 60, 120)]
    [InlineData(IdleCloning, Epic, 1, 1.2)]
    public void Two_levels_change_their_figure_at_once_and_after_a_restart(
        RESEARCH_TYPE type, bool epic, double before, double after)
    {
        using var game = Farms.With((1, 100));
        // The fleet is now one vehicle of 6,000 and one of 600,000. Capacity rounds up per
        // vehicle: 7,201 + 720,001 = 727,202. The hover research lifts only the second, giving
        // 6,000 + 720,001 = 726,001.
        game.BuyVehicle(2, level: 3);
        Assert.Equal(before, Figure(game, type), 1e-4);

        Action<RESEARCH_TYPE> buy = epic ? game.BuyEpic : game.BuyCommon;
        // Two levels show whether steps add or multiply: most percentages go from 1 to 1.2, while
        // WoolValueMult doubles twice and takes 10 to 40.
        buy(type);
        buy(type);
        // Income is worked out again in a frame, so it needs one before it is read.
        game.Step();
        Assert.Equal(after, Figure(game, type), 1e-4);

        game.Kill();
        Assert.Equal(after, Figure(game, type), 1e-4);
    }

    [Fact]
    public void Epic_breeding_and_load_sharing_multiply_what_common_research_breeds()
    {
        using var game = Farms.With((3, 0));
        game.BuyCommon(AutoSheep);
        game.BuyEpic(AutoSheep);
        game.BuyEpic(LoadSharingPods);
        game.Run(60, frameSeconds: 1);
        // Epic breeding turns 60 a minute into 66. The house breeds that for its own plot and
        // receives the share of the three empty ones raised by 10 percent, so 66 x 4.3 = 283.8.
        Assert.Equal(66 * (1 + 3 * 1.1), game.Houses.GetTotalUtilization(), 0.01);
    }

    [Fact]
    public void The_research_that_cheapens_houses_cheapens_silos_too()
    {
        using var game = Farms.With();
        var price = game.Silos.GetNextSiloBuildCost();
        game.BuyEpic(SheepHouseAndSiloCostReductionMult);
        Assert.Equal(price * 0.75, game.Silos.GetNextSiloBuildCost());
    }

    [Fact]
    public void Every_level_raises_the_event_of_its_own_type_alone()
    {
        using var game = Farms.With();
        var raised = new List<RESEARCH_TYPE>();
        // Listens to the events of all types, so one raised by mistake for another type would
        // appear in the list as an extra entry.
        foreach (var type in Enum.GetValues<RESEARCH_TYPE>())
            ResearchEvents.Of(type).Subscribe(Stage.Lifetime, () => raised.Add(type));
        foreach (var id in game.Research.epicResearchesDict.Keys)
            game.Research.UpgradeEpicResearch(id);
        // Keys and Values of a dictionary run in the same order, so the purchases and the expected
        // types line up.
        Assert.Equal(game.Research.epicResearchesDict.Values.Select(research => research.Type), raised);
    }

    [Fact]
    public void A_level_is_sold_at_its_rounded_up_price_until_the_money_or_the_levels_run_out()
    {
        using var game = TestGame.PastTutorial(cash: 29, goldenWool: 37);
        var research = game.Research;
        // The first level costs 10 of the 29 cash. The second has grown dearer than the 19 left,
        // and a refused purchase must cost nothing.
        Assert.Equal([true, false], [research.UpgradeCommonResearch(1), research.UpgradeCommonResearch(1)]);
        Assert.Equal((19, 1), (game.Ledger.TotalCash, research.totalResearches));

        // The price of 10 becomes 12.2 and is rounded up to 13, leaving 24 of 37 golden wool.
        research.epicResearchPriceMultiplier = 1.22f;
        Assert.Equal([true, false], [research.UpgradeEpicResearch(1), research.UpgradeEpicResearch(1)]);
        Assert.Equal(24, game.Ledger.GoldenWool);

        // UpgradeResearch takes no payment. The first call reaches the limit of two levels and the
        // second must change nothing.
        research.UpgradeResearch(1);
        research.UpgradeResearch(1);
        // With money to spare, only the level limit can refuse the purchase below, and the balance
        // of 1,024 shows that nothing was charged.
        game.Ledger.AddGoldenWool(1000);
        Assert.False(research.UpgradeEpicResearch(1));
        Assert.Equal((2, 1024), (research.GetEpicResearchUpgradeCount(1), game.Ledger.GoldenWool));
    }

    [Fact]
    public void A_permit_completes_its_research_and_counts_among_the_levels_owned()
    {
        using var game = TestGame.PastTutorial();
        var left = game.Research.EpicResearchesLeft();
        game.Research.FullyUpgradeEpicResearch(9);
        // The count is in levels, not in researches: completing number 9 takes both of its levels
        // off it.
        Assert.Equal(left - 2, game.Research.EpicResearchesLeft());
        Assert.Equal(5, game.Research.GetMinCashToUpgrade());
    }

    [Fact]
    public void The_thirtieth_upgrade_ends_the_hints_even_across_a_restart()
    {
        using var game = Farms.With();
        // Cycles through the ids 1 to 10 and stops at 9 on the 29th purchase, so number 10 is the
        // thirtieth.
        for (var i = 0; i < 29; i++)
            game.Research.UpgradeCommonResearch(i % 10 + 1);
        game.Kill();
        Assert.False(DatabaseManager.GetBool(Constants.ResearchTutorialCompletedKey, false));
        game.Research.UpgradeCommonResearch(10);
        Assert.True(DatabaseManager.GetBool(Constants.ResearchTutorialCompletedKey, false));
    }

    [Fact]
    public void The_centre_is_rebuilt_for_a_new_tier_when_its_screen_closes()
    {
        using var game = TestGame.PastTutorial();
        game.Research.SetLastUnlockedTier(3);
        Assert.True(game.IsShown("ResearchCenter1"));
        // Reaching the tier alone leaves the old building standing; the swap waits for the screen
        // to close.
        game.Research.UIClosed();
        Assert.Equal((false, true), (game.IsShown("ResearchCenter1"), game.IsShown("ResearchCenter2")));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Epic_research_is_mentioned_after_six_minutes_unless_some_is_owned(bool owned, int mentions)
    {
        using var game = Farms.With();
        var heard = 0;
        EventManager.EpicReasearchNotification.Subscribe(Stage.Lifetime, () => heard++);
        if (owned)
            game.BuyEpic(HoldButton);
        // Just past the 360 seconds at which the notice is due, in frames of five seconds to keep
        // the test short.
        game.Run(365, frameSeconds: 5);
        Assert.Equal(mentions, heard);
    }

    /// <summary>
    /// Reads the one figure that a research type acts on. Types without an arm of their own, such
    /// as the wool ones, fall through to the income per second, so a new type with another effect
    /// needs an arm here or its row would test the wrong number.
    /// </summary>
    private static double Figure(TestGame game, RESEARCH_TYPE type) => type switch
    {
        CloningCapacity => game.Pod.continousProductionCap,
        CloningRefillRate => game.Pod.refillRate,
        HoldButton => 1 / game.Pod.holdButtonSpawnTime,
        RunningBonus => game.Pod.runingSheepBonusFactor,
        MaxRunningBonus => game.Pod.runingSheepBonusCap,
        SheepHouseCapacity => game.Houses.GetTotalCapacity(),
        AutoSheep => game.Houses.SheepProduceInternalyPerHouse,
        SpiritWoolMult => game.Ledger.SpiritWoolBonus,
        VehicleSlot => game.Depot.FleetSize,
        VehicleCapacity or HoverVehicleCapacity => game.Depot.GetMaxShippingRate(),
        SheepHouseAndSiloCostReductionMult => game.Houses.GetUpgradeCostAfterResearchForLevel(2),
        VehicleCostReductionMult => game.Depot.GetUpgradeCostAfterResearchForLevel(2),
        ResearchCostReductionMult => game.Research.GetCommonPrice(game.Research.commonResearchesDict[1]),
        FarmValueMult => game.Levels.GetFarmValue() / FarmValuation.Of(cashPerMinute: 600, capacity: 200, level: 1),
        VideoDoubleTimer => Hours(game.Boosts.GetDoubleCashBoost()!),
        IncreaseWarpTime => Hours(game.Boosts.GetWARP8HourBoost()!),
        SiloQualityMult => game.Silos.GetSiloQuality(),
        SiloCapacity => game.Silos.GetAwayTimeCap(),
        IdleCloning => game.Silos.GetSheepMadeWhileAwayQuality(),
        _ => game.Ledger.CashPerSecond,
    };

    /// <summary>
    /// Boost times are held in seconds, while the data rows give hours.
    /// </summary>
    private static double Hours(BoostModel boost) => TimeSpan.FromSeconds(boost.boostTime).TotalHours;
}
