/*
 * Maps each section name of the balancing file to a handler that turns a row into a record and
 * stores it. MetaLoader looks up the handler by the row's section and calls it for that row.
 * Section makes the handlers by joining a reader, such as one from Columns, to an action that
 * gives the record to a keeper under TheGame. Records are stored row by row, so those read before
 * a failure have already reached their keepers.
 */
namespace Vantric.Tarnwick.DataLoader;

/// <summary>The sections of the balancing file: how each one's rows are read, and who keeps them.</summary>
public static class MetaTables
{
    /// <summary>
    /// A key here also makes its section compulsory: MetaLoader throws if any key has had no row by
    /// the end of the file. Names are matched exactly, case included, so [Sponsord Link] in
    /// capitals would count as another section. A section that is not listed is logged and skipped.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Handler> AllMetaTables = new Dictionary<string, Handler>
    {
        ["[HOUSE UPGRADES]"] = LoadHouseUpgrades,
        ["[VEHICLE UPGRADES]"] = LoadVehiclesUpgrades,
        ["[COMMON RESEARCHES]"] = LoadCommonResearch,
        ["[COMMON RESEARCHES TIER UNLOCKING]"] = LoadCommonResearchTierUnlock,
        ["[EPIC RESEARCHES]"] = LoadEpicResearch,
        ["[WOOL LEVEL UPGRADE]"] = LoadWoolLevelUpgrade,
        ["[HUD INACTIVITY ANIMATION TIME]"] = LoadHUDInactivity,
        ["[SILOS INFO]"] = LoadSilosInfo,
        ["[HOUSE POSITIONS]"] = LoadHousePositions,
        ["[SHIPPING DEPOT POSITIONS]"] = LoadShippingDepotPositions,
        ["[RESEARCH CENTER POSITIONS]"] = LoadResearchCenterPositions,
        ["[STORK REWARD]"] = LoadDroneData,
        ["[EAGLE REWARD]"] = LoadEliteDroneData,
        ["[STORK PREMIUM REWARD]"] = LoadDronePremiunRewardData,
        ["[EAGLE PREMIUM REWARD]"] = LoadEliteDronePremiunRewardData,
        ["[DAILY LOGIN BONUS]"] = LoadDailyBonusValues,
        ["[DELIVERY PACKAGE]"] = LoadDeliveryPackageValues,
        ["[NEWS INCOMING PERCENTAGE]"] = LoadNewsFrequencyValues,
        ["[DELIVERY GIFT EPIC TABLE]"] = LoadDeliveryEpicRewardsValues,
        ["[DELIVERY GIFT COMMON TABLE]"] = LoadDeliveryCommonRewardsValues,
        ["[ADS DATA]"] = LoadAdsValues,
        ["[Sponsord Link]"] = LoadSponsorValues,
        ["[ADS GIFT COMMON TABLE]"] = LoadAdsCommonRewardsValues,
        ["[ADS GIFT EPIC TABLE]"] = LoadAdsEpicRewardsValues,
        ["[MISSIONS TABLE]"] = LoadMissionsValues,
        ["[PERMITS]"] = UpdatePermitData,
        ["[DOGS]"] = UpdateDogData,
        ["[FORKLIFTERS]"] = UpdateForkLifterData,
        ["[SPINWHEEL]"] = UpdateSpinWheelData,
    };

    /// <summary>Reads one row and, unless it is only being checked, gives the record to its keeper.</summary>
    public delegate void Handler(TableRow row, bool checkOnly);

    /// <summary>No section leads here yet.</summary>
    public static Handler UpdateSnowData => Section(Columns.Snow, data => TheGame.gameMetaData.SetSnowData(data));

    /// <summary>
    /// A property builds its handler at the moment AllMetaTables asks for it. A static field
    /// declared down here would still be null then, because static fields are initialised in the
    /// order of the text. TheGame is read inside the lambda, when a row is stored, so the keepers
    /// need not exist before that.
    /// </summary>
    private static Handler LoadHouseUpgrades =>
        Section(Columns.House, data => TheGame.gameMetaData.AddHouseUpgradeModel(data));

    private static Handler LoadVehiclesUpgrades =>
        Section(Columns.Vehicle, data => TheGame.gameMetaData.AddVehicleUpgradeModel(data));

    private static Handler LoadCommonResearch =>
        Section(Columns.CommonResearch, data => TheGame.gameMetaData.AddCommonResearch(data));

    /// <summary>
    /// A tuple carries the two columns to a call with two arguments: the row 3,20 ends as
    /// AddCommonResearchToUnlockTier(3, 20).
    /// </summary>
    private static Handler LoadCommonResearchTierUnlock => Section(
        row => (Tier: row.Int(0), Count: row.Int(1)),
        unlock => TheGame.gameMetaData.AddCommonResearchToUnlockTier(unlock.Tier, unlock.Count));

    private static Handler LoadEpicResearch =>
        Section(Columns.EpicResearch, data => TheGame.gameMetaData.AddEpicResearch(data));

    private static Handler LoadWoolLevelUpgrade =>
        Section(Columns.Level, data => TheGame.gameMetaData.AddLevelUpgradeModel(data));

    private static Handler LoadHUDInactivity =>
        Section(Columns.HUDInactivity, data => TheGame.gameMetaData.AddHUDInactivityData(data));

    private static Handler LoadSilosInfo =>
        Section(Columns.Silo, data => TheGame.gameMetaData.AddSiloPurchaseModel(data));

    private static Handler LoadHousePositions =>
        Section(Columns.Position, data => TheGame.isoPositionController.AddHouseData(data));

    /// <summary>
    /// Depot rows have one more vector than house and research centre rows, hence the separate
    /// reader.
    /// </summary>
    private static Handler LoadShippingDepotPositions =>
        Section(Columns.DepotPosition, data => TheGame.isoPositionController.AddShippingDepotData(data));

    private static Handler LoadResearchCenterPositions =>
        Section(Columns.Position, data => TheGame.isoPositionController.AddResearchCenterData(data));

    /// <summary>
    /// Stork rows go to the plain drone calls, and eagle rows, which add two boost times, to the
    /// elite ones.
    /// </summary>
    private static Handler LoadDroneData => Section(Columns.Stork, data => TheGame.droneMetaData.AddDroneData(data));

    private static Handler LoadEliteDroneData =>
        Section(Columns.Eagle, data => TheGame.droneMetaData.AddEliteDroneData(data));

    /// <summary>
    /// Premium drone rewards and epic delivery gifts are parsed as whole amounts; common delivery
    /// gifts and both tables of ads gifts may have fractions.
    /// </summary>
    private static Handler LoadDronePremiunRewardData =>
        Section(Columns.WholeReward, data => TheGame.droneMetaData.AddRewardData(data));

    private static Handler LoadEliteDronePremiunRewardData =>
        Section(Columns.WholeReward, data => TheGame.droneMetaData.AddEliteRewardData(data));

    private static Handler LoadDailyBonusValues =>
        Section(Columns.DailyReward, data => TheGame.dailyRewardMetaData.AddRewardData(data));

    private static Handler LoadDeliveryPackageValues =>
        Section(Columns.DeliveryPackage, data => TheGame.deliveryPackageController.SetDeliveryPackageData(data));

    private static Handler LoadNewsFrequencyValues =>
        Section(Columns.NewsFrequency, data => TheGame.newsController.SetNewsFrequencyData(data));

    private static Handler LoadDeliveryEpicRewardsValues =>
        Section(Columns.WholeReward, data => TheGame.deliveryPackageController.AddEpicDeliveryReward(data));

    private static Handler LoadDeliveryCommonRewardsValues =>
        Section(Columns.Reward, data => TheGame.deliveryPackageController.AddCommonDeliveryReward(data));

    /// <summary>
    /// This assigns instead of adding, so if the section has several rows, the last one stays.
    /// </summary>
    private static Handler LoadAdsValues => Section(Columns.Ads, data => TheGame.videoAdsController.adsData = data);

    private static Handler LoadSponsorValues =>
        Section(Columns.Sponsor, data => TheGame.videoAdsController.AddSponsordData(data));

    private static Handler LoadAdsCommonRewardsValues =>
        Section(Columns.Reward, data => TheGame.videoAdsController.AddCommonAdsReward(data));

    private static Handler LoadAdsEpicRewardsValues =>
        Section(Columns.Reward, data => TheGame.videoAdsController.AddEpicAdsReward(data));

    private static Handler LoadMissionsValues =>
        Section(Columns.Mission, data => TheGame.missionMetaData.AddMissionData(data));

    private static Handler UpdatePermitData =>
        Section(Columns.Permit, data => TheGame.permitShopController.AddPermitData(data));

    private static Handler UpdateDogData => Section(Columns.Dog, data => TheGame.dogHouseController.AddDogData(data));

    /// <summary>
    /// Both isoController and its forkLiftersController must exist by the time a row is stored.
    /// </summary>
    private static Handler UpdateForkLifterData =>
        Section(Columns.Forklifter, data => TheGame.isoController.forkLiftersController.AddForkLifersData(data));

    private static Handler UpdateSpinWheelData =>
        Section(Columns.SpinWheel, data => TheGame.spinWheelController.AddSpinData(data));

    /// <summary>
    /// The shared T lets the compiler check that the reader's record is of the type that the keeper
    /// takes.
    /// </summary>
    private static Handler Section<T>(Func<TableRow, T> read, Action<T> keep) => (row, checkOnly) =>
    {
        // The row is read even when it is only being checked, so that a malformed value still
        // comes to light; the keeper, and with it TheGame, is then left alone.
        var record = read(row);
        if (!checkOnly)
            keep(record);
    };
}
