namespace Vantric.Tarnwick.DataLoader;

/// <summary>The sections of the balancing file: how each one's rows are read, and who keeps them.</summary>
public static class MetaTables
{
    public static readonly IReadOnlyDictionary<string, Handler> AllMetaTables = new Dictionary<string, Handler>
    {
        ["[HOUSE UPGRADES]"] = Section(Columns.House, data => Game.gameMetaData.AddHouseUpgradeModel(data)),
        ["[VEHICLE UPGRADES]"] = Section(Columns.Vehicle, data => Game.gameMetaData.AddVehicleUpgradeModel(data)),
        ["[COMMON RESEARCHES]"] = Section(Columns.CommonResearch, data => Game.gameMetaData.AddCommonResearch(data)),
        ["[COMMON RESEARCHES TIER UNLOCKING]"] = Section(
            row => (Tier: row.Int(0), Count: row.Int(1)),
            unlock => Game.gameMetaData.AddCommonResearchToUnlockTier(unlock.Tier, unlock.Count)),
        ["[EPIC RESEARCHES]"] = Section(Columns.EpicResearch, data => Game.gameMetaData.AddEpicResearch(data)),
        ["[WOOL LEVEL UPGRADE]"] = Section(Columns.Level, data => Game.gameMetaData.AddLevelUpgradeModel(data)),
        ["[HUD INACTIVITY ANIMATION TIME]"] =
            Section(Columns.HUDInactivity, data => Game.gameMetaData.AddHUDInactivityData(data)),
        ["[SILOS INFO]"] = Section(Columns.Silo, data => Game.gameMetaData.AddSiloPurchaseModel(data)),
        ["[HOUSE POSITIONS]"] = Section(Columns.Position, data => Game.isoPositionController.AddHouseData(data)),
        ["[SHIPPING DEPOT POSITIONS]"] =
            Section(Columns.DepotPosition, data => Game.isoPositionController.AddShippingDepotData(data)),
        ["[RESEARCH CENTER POSITIONS]"] =
            Section(Columns.Position, data => Game.isoPositionController.AddResearchCenterData(data)),
        ["[STORK REWARD]"] = Section(Columns.Stork, data => Game.droneMetaData.AddDroneData(data)),
        ["[EAGLE REWARD]"] = Section(Columns.Eagle, data => Game.droneMetaData.AddEliteDroneData(data)),
        ["[STORK PREMIUM REWARD]"] = Section(Columns.WholeReward, data => Game.droneMetaData.AddRewardData(data)),
        ["[EAGLE PREMIUM REWARD]"] = Section(Columns.WholeReward, data => Game.droneMetaData.AddEliteRewardData(data)),
        ["[DAILY LOGIN BONUS]"] = Section(Columns.DailyReward, data => Game.dailyRewardMetaData.AddRewardData(data)),
        ["[DELIVERY PACKAGE]"] =
            Section(Columns.DeliveryPackage, data => Game.deliveryPackageController.SetDeliveryPackageData(data)),
        ["[NEWS INCOMING PERCENTAGE]"] =
            Section(Columns.NewsFrequency, data => Game.newsController.SetNewsFrequencyData(data)),
        ["[DELIVERY GIFT EPIC TABLE]"] =
            Section(Columns.WholeReward, data => Game.deliveryPackageController.AddEpicDeliveryReward(data)),
        ["[DELIVERY GIFT COMMON TABLE]"] =
            Section(Columns.Reward, data => Game.deliveryPackageController.AddCommonDeliveryReward(data)),
        ["[ADS DATA]"] = Section(Columns.Ads, data => Game.videoAdsController.adsData = data),
        ["[Sponsord Link]"] = Section(Columns.Sponsor, data => Game.videoAdsController.AddSponsordData(data)),
        ["[ADS GIFT COMMON TABLE]"] = Section(Columns.Reward, data => Game.videoAdsController.AddCommonAdsReward(data)),
        ["[ADS GIFT EPIC TABLE]"] = Section(Columns.Reward, data => Game.videoAdsController.AddEpicAdsReward(data)),
        ["[MISSIONS TABLE]"] = Section(Columns.Mission, data => Game.missionMetaData.AddMissionData(data)),
        ["[PERMITS]"] = Section(Columns.Permit, data => Game.permitShopController.AddPermitData(data)),
        ["[DOGS]"] = Section(Columns.Dog, data => Game.dogHouseController.AddDogData(data)),
        ["[FORKLIFTERS]"] =
            Section(Columns.Forklifter, data => Game.isoController.forkLiftersController.AddForkLifersData(data)),
        ["[SPINWHEEL]"] = Section(Columns.SpinWheel, data => Game.spinWheelController.AddSpinData(data)),
    };

    /// <summary>Reads one row and, unless it is only being checked, gives the record to its keeper.</summary>
    public delegate void Handler(TableRow row, bool checkOnly);

    private static GameController Game => GameController.SharedInstance;

    private static Handler Section<T>(Func<TableRow, T> read, Action<T> keep) => (row, checkOnly) =>
    {
        var record = read(row);
        if (!checkOnly)
            keep(record);
    };
}
