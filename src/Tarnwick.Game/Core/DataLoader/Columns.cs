/*
 * Builds one typed record from one row of the balancing file, taking each field from a zero-based
 * column. MetaTables hands these readers to its Section method, which calls one per row and passes
 * the record on, or drops it when the tables are only being checked. The readers keep no state, so
 * a result depends on its row alone. DepotPosition starts from Position and Eagle from Stork, so
 * moving a column in the shorter layout moves it in the longer one too.
 */
namespace Vantric.Tarnwick.DataLoader;

/// <summary>Which column of a balancing row fills which field of its record.</summary>
public static class Columns
{
    /// <summary>
    /// Common rows name their tier in column 2; epic rows use that column for something else, so
    /// they all get this tier.
    /// </summary>
    private const int EpicTier = 10;
    private const int FirstPriceColumn = 7;

    public static HouseData House(TableRow row) => new()
    {
        Level = row.Int(0),
        Capacity = row.Double(1),
        UpgradeCost1 = row.Double(2),
        UpgradeCost2 = row.Double(3),
        UpgradeCost3 = row.Double(4),
        UpgradeCost4 = row.Double(5),
    };

    /// <summary>
    /// The row's length decides how many prices there are: a row of 6 columns gives 4, from columns
    /// 2 to 5, and a row of 2 gives an empty list.
    /// </summary>
    public static VehicleData Vehicle(TableRow row) => new()
    {
        Level = row.Int(0),
        Capacity = row.Int(1),
        UpgradeCost = [.. Enumerable.Range(2, row.Length - 2).Select(row.Double)],
    };

    /// <summary>
    /// Column 2 is the tier here. A common row has no column for showResearch, so it starts out
    /// false.
    /// </summary>
    public static ResearchData CommonResearch(TableRow row) => Research(row, row.Int(2), false, row.Double);

    /// <summary>
    /// Column 2 is the show flag here, not a tier. Prices are parsed as whole numbers and widened
    /// to double; the lambda does the widening, since row.Int itself cannot be passed as a function
    /// that returns double.
    /// </summary>
    public static ResearchData EpicResearch(TableRow row) =>
        Research(row, EpicTier, row.Int(2) != 0, column => row.Int(column));

    public static LevelData Level(TableRow row) => new()
    {
        Level = row.Int(0),
        Value = row.Float(1),
        DiscoveryValue = row.Double(2),
        UnlockValue = row.Double(3),
    };

    public static HUDInactivityData HUDInactivity(TableRow row) =>
        new() { ButtonId = row.Int(0), buttonName = row[1], time = row.Float(2) };

    public static SiloData Silo(TableRow row) =>
        new() { count = row.Int(0), cost = row.Double(1), awayTime = row.Float(2) };

    public static PositionData Position(TableRow row) => new()
    {
        level = row.Int(0),
        position = row.Vector(1),
        rotation = row.Vector(2),
        warningPosition = row.Vector(3),
        warningRotation = row.Vector(4),
    };

    public static PositionData DepotPosition(TableRow row)
    {
        var depot = Position(row);
        depot.vehicleStayLocalPosition = row.Vector(5);
        return depot;
    }

    /// <summary>
    /// SpawnTimeMinInBoost and SpawnTimeMaxInBoost stay 0, as a stork row has no columns for them.
    /// </summary>
    public static DroneData Stork(TableRow row) => new()
    {
        Level = row.Int(0),
        SpawnTimeMin = row.Float(1),
        SpawnTimeMax = row.Float(2),
        PremiumRewardPercentage = row.Float(3),
        CashRewardSmallPercentageFarmValue = row.Float(4),
        CashRewardSmallProbability = row.Float(5),
        CashRewardMediumPercentageFarmValue = row.Float(6),
        CashRewardMediumProbability = row.Float(7),
        CashRewardHugePercentageFarmValue = row.Float(8),
        CashRewardHugeProbability = row.Float(9),
    };

    public static DroneData Eagle(TableRow row)
    {
        var eagle = Stork(row);
        eagle.SpawnTimeMinInBoost = row.Float(10);
        eagle.SpawnTimeMaxInBoost = row.Float(11);
        return eagle;
    }

    public static RewardData Reward(TableRow row) =>
        new() { RewardQuantity = row.Float(0), Probability = row.Float(1) };

    /// <summary>
    /// Parses the amount as a whole number, where Reward accepts fractions.
    /// </summary>
    public static RewardData WholeReward(TableRow row) =>
        new() { RewardQuantity = row.Int(0), Probability = row.Float(1) };

    public static DailyRewardData DailyReward(TableRow row) =>
        new() { rewardID = row.Int(0), rewardAmount = row.Int(1), rewardProbability = row.Float(2) };

    public static DeliveryPackageData DeliveryPackage(TableRow row) => new()
    {
        level = row.Int(0),
        minimunInterval = row.Float(1),
        maximumInterval = row.Float(2),
        commonRewardPercentage = row.Float(3),
        epicRewardPercentage = row.Float(4),
    };

    public static NewsFrequencyData NewsFrequency(TableRow row) =>
        new() { newsNumber = row.Int(0), percentageFarmValueNeeded = row.Float(1) };

    public static AdsData Ads(TableRow row) => new()
    {
        minimunInterval = row.Float(0),
        maximumInterval = row.Float(1),
        commonRewardPercentage = row.Float(2),
        epicRewardPercentage = row.Float(3),
        maxPerSession = row.Int(4),
        maxPerFarm = row.Int(5),
    };

    /// <summary>
    /// Only 1 enables a sponsor, whereas the flags of permits and dogs take any number but 0 as
    /// true.
    /// </summary>
    public static SponsorData Sponsor(TableRow row) => new()
    {
        id = row.Int(0),
        enabled = row.Int(1) == 1,
        iconIndex = row.Int(2),
        headerText = row[3],
        bodyText = row[4],
        link = row[5],
        showIndex = Utility.ToList<int>(row[6]),
        platform = (Platforms)row.Int(7),
    };

    /// <summary>
    /// Column 2 is not read. The casts keep the table's numbers as they are, so 13 in column 6
    /// becomes XLifetimeEarnings, and renumbering either enum changes what existing rows mean.
    /// </summary>
    public static MissionData Mission(TableRow row) => new()
    {
        Id = row.Int(0),
        Passive = row.Int(1) == 1,
        Description = row[3],
        RewardType = (RewardType)row.Int(4),
        RewardQuantity = row.Double(5),
        Type = (MissionType)row.Int(6),
        TargetValue = row.Double(7),
    };

    public static PermitData Permit(TableRow row) => new()
    {
        permitID = row.Int(1),
        permitStatus = row.Int(2) != 0,
        permitCost = row.Int(3),
        permitEpicID = row.Int(4),
    };

    /// <summary>
    /// The name comes before the ID in this table. The row does not supply costType, purchased or
    /// isFreeDog.
    /// </summary>
    public static DogData Dog(TableRow row) => new()
    {
        dogName = row[0],
        ID = row.Int(1),
        status = row.Int(2) != 0,
        cost = row.Int(3),
        orderID = row.Int(4),
    };

    public static ForklifterData Forklifter(TableRow row) => new()
    {
        shippingCenterLevel = row.Int(0),
        travelSpeed = row.Float(1),
        numberOfBoxes = row.Int(2),
        minRestTime = row.Float(3),
        maxRestTime = row.Float(4),
    };

    public static SpinWheelData SpinWheel(TableRow row) =>
        new() { spinID = row.Int(0), spinReward = row.Float(1), spinProbability = row.Float(2) };

    public static SnowData Snow(TableRow row) => new()
    {
        minimumDelayInterval = row.Float(0),
        maximumDelayInterval = row.Float(1),
        minimumLifeInterval = row.Float(2),
        maximumLifeInterval = row.Float(3),
    };

    /// <summary>
    /// Column 6 serves twice, as totalUpgrades and as the number of prices: a 3 there reads columns
    /// 7, 8 and 9, and a 0 gives an empty list. The caller's priceAt decides how a price is parsed.
    /// </summary>
    private static ResearchData Research(TableRow row, int tier, bool shown, Func<int, double> priceAt) => new()
    {
        id = row.Int(0),
        researchType = row.Int(1),
        tierId = tier,
        showResearch = shown,
        displayName = row[3],
        factor = row.Float(4),
        factorType = row.Int(5),
        totalUpgrades = row.Int(6),
        upgradeCost = [.. Enumerable.Range(FirstPriceColumn, row.Int(6)).Select(priceAt)],
    };
}
