/*
 * Reads the balancing table that ships with the game and checks the rules its numbers must keep,
 * so that a designer's edit which breaks one fails here. The file is parsed once into rows grouped
 * by section. Some tests look at raw columns, numbered from 0, and others at rows turned into game
 * data by the readers in Columns. Checks that may have many offenders collect them in a query and
 * hand it to Lint, which names them all in one failure.
 */
using static Vantric.Tarnwick.Researches.RESEARCH_TYPE;

namespace Vantric.Tarnwick.Game.Tests.Files;

/// <summary>The limits within which the shipped tables can be tuned without breaking a rule or a screen.</summary>
public sealed class BalancingFileTests
{
    /// <summary>
    /// These are the row counts the tables must have, so a table that gains or loses a row needs
    /// its count changed here too.
    /// </summary>
    private const int FarmLevels = 10;
    private const int HouseLevels = 18;
    private const int BuildingLevels = 8;
    private const int Silos = 10;
    private const int Dogs = 15;

    /// <summary>Sacks a minute at which the depot reaches its last level.</summary>
    private const double GrandestDepotRate = 1.71e9;

    /// <summary>
    /// Static fields are set in the order they are written: Sections needs File, and the arrays
    /// below need Sections, so this order must stay.
    /// </summary>
    private static readonly string File = BuiltInFiles.ReadShipped(MetaLoader.BuiltInTable)!;
    private static readonly ILookup<string, TableRow> Sections = TableRow.ReadAll(File).ToLookup(row => row.Section);
    private static readonly ResearchData[] Common = Read("[COMMON RESEARCHES]", Columns.CommonResearch);
    private static readonly ResearchData[] Epic = Read("[EPIC RESEARCHES]", Columns.EpicResearch);
    private static readonly VehicleData[] Vehicles = Read("[VEHICLE UPGRADES]", Columns.Vehicle);

    [Fact]
    public void The_file_is_plain_ASCII_and_has_every_section()
    {
        Assert.True(System.Text.Ascii.IsValid(File));
        // A lookup gives an empty sequence for an unknown section instead of throwing, so a
        // misspelt heading could make other checks pass on no rows. Comparing the sorted names
        // catches missing and extra sections alike.
        Assert.Equal(MetaTables.AllMetaTables.Keys.Order(), Sections.Select(section => section.Key).Order());
    }

    /// <summary>
    /// The last argument is the column that holds the numbers, 0 if left out. The dogs are checked
    /// in two columns, each of which must run from 1 to 15 in the order of the rows.
    /// </summary>
    [Theory]
    [InlineData("[WOOL LEVEL UPGRADE]", FarmLevels)]
    [InlineData("[STORK REWARD]", FarmLevels)]
    [InlineData("[EAGLE REWARD]", FarmLevels)]
    [InlineData("[DELIVERY PACKAGE]", FarmLevels)]
    [InlineData("[HOUSE UPGRADES]", HouseLevels)]
    [InlineData("[HOUSE POSITIONS]", HouseLevels)]
    [InlineData("[SHIPPING DEPOT POSITIONS]", BuildingLevels)]
    [InlineData("[RESEARCH CENTER POSITIONS]", BuildingLevels)]
    [InlineData("[FORKLIFTERS]", BuildingLevels)]
    [InlineData("[SILOS INFO]", Silos)]
    [InlineData("[COMMON RESEARCHES]", Constants.MAX_REGULAR_RESEARCHES_COUNT)]
    [InlineData("[COMMON RESEARCHES TIER UNLOCKING]", Constants.MaxResearchesTiersCount)]
    [InlineData("[EPIC RESEARCHES]", Constants.MAX_EPIC_RESEARCHES_COUNT)]
    [InlineData("[MISSIONS TABLE]", Constants.MaxMissionsCount)]
    [InlineData("[PERMITS]", 3, 1)]
    [InlineData("[DOGS]", Dogs, 1)]
    [InlineData("[DOGS]", Dogs, 4)]
    [InlineData("[SPINWHEEL]", 4)]
    public void Rows_are_numbered_from_one_without_gaps(string section, int count, int column = 0) =>
        Assert.Equal(Enumerable.Range(1, count), Sections[section].Select(row => row.Int(column)));

    [Theory]
    [InlineData("[EAGLE PREMIUM REWARD]", 1)]
    [InlineData("[DELIVERY GIFT COMMON TABLE]", 1)]
    [InlineData("[DELIVERY GIFT EPIC TABLE]", 1)]
    [InlineData("[DAILY LOGIN BONUS]", 2)]
    [InlineData("[SPINWHEEL]", 2)]
    public void Chances_add_up_to_a_hundred(string section, int column) =>
        Assert.Equal(100, Sections[section].Sum(row => row.Double(column)), precision: 6);

    [Fact]
    public void Every_prize_of_the_wheel_stands_on_a_slot()
    {
        Lint.None(PrizesWithoutASlot(Sections["[SPINWHEEL]"]));
        // A made-up table shows that the check can fail: the prize at 2 has a slot and the one at
        // 5 has none, so the id of the second row is reported.
        Assert.Equal(["2"], PrizesWithoutASlot(TableRow.ReadAll("[SPINWHEEL]\nid,x,%\n1,2,50\n2,5,50\n[END]\n")));
    }

    /// <summary>
    /// Each row is compared with the one after it, so 18 houses make 17 pairs. Equal values fail as
    /// well, and the later row of the pair is the one reported.
    /// </summary>
    [Theory]
    [InlineData("[WOOL LEVEL UPGRADE]", 1, 3)]
    [InlineData("[HOUSE UPGRADES]", 1, 2)]
    [InlineData("[VEHICLE UPGRADES]", 1, 2)]
    [InlineData("[SILOS INFO]", 2, 1)]
    public void Each_level_gives_more_and_costs_more(string section, int benefit, int price) => Lint.None(
        from pair in Sections[section].Zip(Sections[section].Skip(1))
        where pair.Second.Double(benefit) <= pair.First.Double(benefit)
            || pair.Second.Double(price) <= pair.First.Double(price)
        select pair.Second[0]);

    [Fact]
    public void A_wool_is_discovered_before_it_is_unlocked() => Assert.All(
        Read("[WOOL LEVEL UPGRADE]", Columns.Level), level => Assert.True(level.DiscoveryValue <= level.UnlockValue));

    [Fact]
    public void The_first_houses_suit_the_tutorial()
    {
        // The first house must take in the whole flock of a restarted tutorial, and the second
        // row's first price must be within what the player can spend by then.
        const int SheepOfARestartedTutorial = 156, TutorialBudget = 80;
        var houses = Read("[HOUSE UPGRADES]", Columns.House);

        Assert.True(houses[0].Capacity >= SheepOfARestartedTutorial);
        Assert.True(houses[1].UpgradeCost1 <= TutorialBudget);
    }

    [Fact]
    public void A_full_fleet_has_prices_and_reaches_the_grandest_depot()
    {
        // The fleet at its largest is the number of slots in the starting state plus those of
        // every slot research bought in full. Single throws if the starting row is missing or
        // doubled.
        var slots = TableRow.ReadAll(BuiltInFiles.ReadShipped(GameStateloader.BuiltInTable)!)
            .Single(row => row.Int(0) == 14).Int(2) + OfType(Common, VehicleSlot).Sum(FullEffect);
        // Percentages of different researches multiply: full effects of 50 and 100 give 1.5 × 2 =
        // 3 times the capacity.
        var gain = OfType(Common, VehicleCapacity, HoverVehicleCapacity)
            .Aggregate(1.0, (product, research) => product * (1 + FullEffect(research) / 100));

        // A vehicle needs one price for each place in the fleet.
        Assert.All(Vehicles, vehicle => Assert.Equal(Constants.MAX_FLEET_SIZE, vehicle.UpgradeCost.Count));
        Assert.InRange(slots, 1, Constants.MAX_FLEET_SIZE);
        Assert.True(slots * gain * Vehicles[^1].Capacity > GrandestDepotRate);
    }

    [Fact]
    public void Every_tier_can_be_unlocked_from_the_tiers_before_it()
    {
        // The sort is stable, so it changes nothing only if the rows are already in order of tier.
        Assert.Equal(Common.OrderBy(research => research.tierId), Common);
        // A tier may not ask for more upgrades than all lower tiers offer together. The lowest
        // tier has none below it, so its requirement cannot be above 0.
        Lint.None(
            from tier in Sections["[COMMON RESEARCHES TIER UNLOCKING]"]
            where tier.Int(1) > Common.Where(it => it.tierId < tier.Int(0)).Sum(it => it.totalUpgrades)
            select tier[0]);
    }

    [Fact]
    public void Every_research_is_of_a_type_that_works_in_its_table()
    {
        RESEARCH_TYPE[] commonOnly =
        [
            CloningCapacity, SheepHouseCapacity, WoolShearingRate, WoolValue, VehicleSlot,
            WoolShearingRateAndWoolValue, HoverVehicleCapacity, WoolValueMult,
        ];
        RESEARCH_TYPE[] either = [CloningRefillRate, RunningBonus, MaxRunningBonus, AutoSheep, VehicleCapacity];

        // The filter keeps the table's order, so it equals the whole table only if every row is of
        // an allowed type. The epic table is held to fewer rules: no common-only type, and no type
        // twice.
        Assert.Equal(Common, OfType(Common, [.. commonOnly, .. either]));
        Assert.Empty(OfType(Epic, commonOnly));
        Assert.Distinct(Epic.Select(research => research.researchType));
    }

    [Fact]
    public void Each_permit_halves_its_prices_through_an_unlisted_research()
    {
        // Permits name their research by its number from 1, hence the step down to an index. The
        // expected types are in the order of the permits.
        var researches = Read("[PERMITS]", Columns.Permit).Select(permit => Epic[permit.permitEpicID - 1]).ToList();

        Assert.Equal(
            [VehicleCostReductionMult, SheepHouseAndSiloCostReductionMult, ResearchCostReductionMult],
            researches.Select(research => (RESEARCH_TYPE)research.researchType));
        Assert.All(researches, research => Assert.Equal((50, false), (FullEffect(research), research.showResearch)));
    }

    /// <summary>
    /// The reward check compares enum values by number, so a kind of reward numbered above
    /// SpiritWool is refused.
    /// </summary>
    [Fact]
    public void Every_mission_can_be_measured_and_paid() => Lint.None(
        from mission in Read("[MISSIONS TABLE]", Columns.Mission)
        where !Enum.IsDefined(mission.Type) || mission
            is { Type: MissionType.XResearchPerTier }
            or { TargetValue: <= 0 }
            or { RewardQuantity: <= 0 }
            or { RewardType: > RewardType.SpiritWool }
        select mission.Id);

    [Fact]
    public void Only_the_first_dog_is_free() =>
        Assert.Equal([1], Read("[DOGS]", Columns.Dog).Where(dog => dog.cost == 0).Select(dog => dog.ID));

    private static T[] Read<T>(string section, Func<TableRow, T> read) => [.. Sections[section].Select(read)];

    private static IEnumerable<ResearchData> OfType(ResearchData[] table, params RESEARCH_TYPE[] types) =>
        table.Where(research => types.Contains((RESEARCH_TYPE)research.researchType));

    /// <summary>
    /// Every upgrade adds the same amount: a factor of 5 with 10 upgrades gives 50.
    /// </summary>
    private static float FullEffect(ResearchData research) => research.factor * research.totalUpgrades;

    private static IEnumerable<string> PrizesWithoutASlot(IEnumerable<TableRow> rows) =>
        from row in rows where !SpinWheelLayout.Slots.Contains(row.Float(1)) select row[0];
}
