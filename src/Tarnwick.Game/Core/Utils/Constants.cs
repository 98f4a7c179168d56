/*
 * Gathers values that must be spelled or counted alike wherever they are used: limits, store
 * product ids with their prices, tray colours, analytics names, names of saved entries and names
 * inside the backup snapshot. The const members are fixed at compile time, while the price arrays,
 * the price table, the colours and the default trophy snapshot are built when the class is
 * initialised. The link properties ask Configs.Setting on each read. The scrambling number takes a
 * longer path: kEncyptionStringKey reads a PerRun value, which ReadScramblingNumber supplies from
 * the device's settings after checking it.
 */
using System.Globalization;

namespace Vantric.Tarnwick.Utils;

/// <summary>The limits, store products and names of saved values that several features share.</summary>
public static class Constants
{
    public const int MAX_HOUSE_COUNT = 4;
    public const int MAX_FLEET_SIZE = 17;
    public const int MAX_REGULAR_RESEARCHES_COUNT = 47;
    public const int MAX_EPIC_RESEARCHES_COUNT = 19;
    public const int MaxResearchesTiersCount = 11;
    /// <summary>
    /// Also sets how many entries serverKeyDefaultValue has, so raising it lengthens the default
    /// snapshot.
    /// </summary>
    public const int MaxWoolLevelCount = 15;
    public const int MaxMissionsCount = 56;
    /// <summary>
    /// Whole percentages, not fractions: a share of 0.9 has to be multiplied by 100 before it is
    /// compared.
    /// </summary>
    public const int WarningPercentage90 = 90;
    public const int WarningPercentage100 = 100;

    // Seconds.
    public const float TIME_BACKUP = 30;

    // World units; the speed is for each second.
    public const float DoorSlideValue = 0.19f;
    /// <summary>
    /// A Vector3 cannot be a const, so this is a read-only field and cannot stand where the
    /// language demands a constant, such as a case label.
    /// </summary>
    public static readonly Vector3 DoorRoatationValue = new(0.936f, 60.213f, -2.864f);

    // The store. Prices are in US dollars.
    public const string HashTagGrovelightGames = "#grovelight";
    /// <summary>
    /// The text after the prefix identifies the product, and it can differ from the constant's
    /// name: kIapIdBoxfull ends in chipstack and kIapIdCrate in chiparray. Go by the text when
    /// comparing with the store's list, since changing it names another product.
    /// </summary>
    public const string kIapIdBoxfull = ProductPrefix + "chipstack";
    public const string kIapIdCrate = ProductPrefix + "chiparray";
    public const string kIapIdSuperCrate = ProductPrefix + "superchargedarray";
    public const string kIapIdTruckLoad = ProductPrefix + "chiptruckload";
    public const string kIapIdPiggyBank = ProductPrefix + "microchipbank";
    public const string kIapIdSiloPermit = ProductPrefix + "storagepermit";
    public const string kIapId10Biscuits = ProductPrefix + "tickypack";
    public const string kIapId100Biscuits = ProductPrefix + "partypack";
    /// <summary>
    /// The ending _1, _2 or _3 is the discount step and matches the price array of the same number.
    /// The box, crate, super crate and truck load have three steps, the silo permit two and the
    /// piggy bank one. The number inside the text is only part of the id: boxfull30discount costs
    /// 2.99 instead of 4.99, which is about 40 percent less.
    /// </summary>
    public const string kIapIdBoxfullDiscount_1 = DiscountPrefix + "boxfull30discount";
    public const string kIapIdCrateDiscount_1 = DiscountPrefix + "crate30discount";
    public const string kIapIdSuperCrateDiscount_1 = DiscountPrefix + "supercrate30discount";
    public const string kIapIdTruckLoadDiscount_1 = DiscountPrefix + "truckload30discount";
    public const string kIapIdPiggyBankDiscount_1 = DiscountPrefix + "sheepybank70discount";
    public const string kIapIdSiloPermitDiscount_1 = DiscountPrefix + "silopermit60discount";
    public const string kIapIdBoxfullDiscount_2 = DiscountPrefix + "boxfull50discount";
    public const string kIapIdCrateDiscount_2 = DiscountPrefix + "crate50discount";
    public const string kIapIdSuperCrateDiscount_2 = DiscountPrefix + "supercrate50discount";
    public const string kIapIdTruckLoadDiscount_2 = DiscountPrefix + "truckload50discount";
    public const string kIapIdSiloPermitDiscount_2 = DiscountPrefix + "silopermit80discount";
    public const string kIapIdBoxfullDiscount_3 = DiscountPrefix + "boxfull70discount";
    public const string kIapIdCrateDiscount_3 = DiscountPrefix + "crate70discount";
    public const string kIapIdSuperCrateDiscount_3 = DiscountPrefix + "supercrate70discount";
    public const string kIapIdTruckLoadDiscount_3 = DiscountPrefix + "truckload70discount";
    /// <summary>
    /// The starter pack and noads have a price in IAPPriceTable but no slot in the shop's arrays.
    /// </summary>
    public const string kIapIdStarterPack_1 = ProductPrefix + "starterpack";
    public const string kIapIdNoads = ProductPrefix + "noads";

    // The shop's slots: box, crate, super crate, truck load, piggy bank, silo permit and the two biscuit packs.
    public static readonly int[] kIapShop_Value = [1500, 3250, 3250, 6750, 0, 0, 10, 70];
    /// <summary>
    /// Runs parallel to kIapShop_Value: an index means the same product in both amount arrays and
    /// in the four price arrays, so a new slot needs an element at the same place in all six. Only
    /// slot 2, the super crate, has a second amount: it costs 9.99 and holds 3250 like the crate in
    /// slot 1, plus the 70 given here.
    /// </summary>
    public static readonly int[] kIapShop_Value2 = [0, 0, 70, 0, 0, 0, 0, 0];
    /// <summary>
    /// Slots 4 and 5, the piggy bank and the silo permit, have a price but 0 in both amount arrays,
    /// so what they give cannot be read from there. In the last slot 4.99 buys 70, although its
    /// product constant is called kIapId100Biscuits.
    /// </summary>
    public static readonly double[] kIapIdShop_Price = [4.99, 9.99, 9.99, 19.99, 2.99, 4.99, 0.99, 4.99];
    /// <summary>
    /// Each step keeps all eight slots, so one index works in any of the price arrays. The biscuit
    /// packs have no discount ids and stay at 0.99 and 4.99 throughout.
    /// </summary>
    public static readonly double[] kIapIdShop_Price_Discount_1 = [2.99, 6.99, 6.99, 13.99, 0.99, 1.99, 0.99, 4.99];
    /// <summary>
    /// The piggy bank has no id for this step, and its slot repeats the 0.99 of step 1.
    /// </summary>
    public static readonly double[] kIapIdShop_Price_Discount_2 = [1.99, 4.99, 4.99, 9.99, 0.99, 0.99, 0.99, 4.99];
    /// <summary>
    /// Neither the piggy bank nor the silo permit has an id for this step; both slots repeat the
    /// 0.99 of their last one.
    /// </summary>
    public static readonly double[] kIapIdShop_Price_Discount_3 = [0.99, 2.99, 2.99, 5.99, 0.99, 0.99, 0.99, 4.99];

    /// <summary>
    /// Finds a price by product id instead of by slot. Each product constant above has a line, and
    /// the indexer throws for an id that is not a key, so a new product needs its own line too. The
    /// entries are set through the indexer, so if two ids had the same text the later price would
    /// replace the earlier one without an error.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, double> IAPPriceTable = new Dictionary<string, double>
    {
        [kIapIdBoxfull] = 4.99,
        [kIapIdCrate] = 9.99,
        [kIapIdSuperCrate] = 9.99,
        [kIapIdTruckLoad] = 19.99,
        [kIapIdPiggyBank] = 2.99,
        [kIapIdSiloPermit] = 4.99,
        [kIapId10Biscuits] = 0.99,
        [kIapId100Biscuits] = 4.99,
        [kIapIdBoxfullDiscount_1] = 2.99,
        [kIapIdCrateDiscount_1] = 6.99,
        [kIapIdSuperCrateDiscount_1] = 6.99,
        [kIapIdTruckLoadDiscount_1] = 13.99,
        [kIapIdPiggyBankDiscount_1] = 0.99,
        [kIapIdSiloPermitDiscount_1] = 1.99,
        [kIapIdBoxfullDiscount_2] = 1.99,
        [kIapIdCrateDiscount_2] = 4.99,
        [kIapIdSuperCrateDiscount_2] = 4.99,
        [kIapIdTruckLoadDiscount_2] = 9.99,
        [kIapIdSiloPermitDiscount_2] = 0.99,
        [kIapIdBoxfullDiscount_3] = 0.99,
        [kIapIdCrateDiscount_3] = 2.99,
        [kIapIdSuperCrateDiscount_3] = 2.99,
        [kIapIdTruckLoadDiscount_3] = 6.99,
        [kIapIdStarterPack_1] = 2.99,
        [kIapIdNoads] = 2.99,
    };

    // The tray's bubbles.
    public static readonly Colour HatcheryEmptyNotificationColor = Colour.Hex(0xE79920);
    public static readonly Colour EpicResearchNotificationColor = Colour.Hex(0xA155C4);
    public static readonly Colour MissionNotificationColor = Colour.Hex(0xD74E4E);

    // What analytics calls the screens.
    public const string UI_MARKET_OPEN_EVENT = "UI Market";
    public const string UI_SILO_OPEN_EVENT = "UI Silo";
    public const string UI_SHEEPY_BANK_OPEN_EVENT = "UI Sheepy Bank";
    public const string UI_RESEARCH_REGULAR_OPEN_EVENT = "UI Research Regular";
    public const string UI_RESEARCH_PREMIUM_OPEN_EVENT = "UI Research Premium";
    /// <summary>
    /// GenericIsoEventHandler reports this one for a press on a house building. The depot, silo,
    /// permit shop, kennel and trophy cabinet have theirs in this list as well, while its case for
    /// the research building only switches the tab and reports nothing itself.
    /// </summary>
    public const string UI_SHEARING_CENTER_OPEN_EVENT = "UI Shearing Center";
    public const string UI_PERMIT_OPEN_EVENT = "UI Permit";
    public const string UI_BOOST_OPEN_EVENT = "UI Boost";
    /// <summary>
    /// The text says Depot where the constant says CENTER; search reports for the text.
    /// </summary>
    public const string UI_SHIPPING_CENTER_OPEN_EVENT = "UI Shipping Depot";
    public const string UI_MISSION_OPEN_EVENT = "UI Mission";
    public const string UI_MAIN_MENU_OPEN_EVENT = "UI Main Menu";
    public const string UI_STATS_OPEN_EVENT = "UI Stats";
    public const string UI_KENNEL_OPEN_EVENT = "UI Kennel";
    public const string UI_SPIN_WHEEL_OPEN_EVENT = "UI Spin Wheel";
    public const string UI_TROPHY_CABNET_OPEN_EVENT = "UI Trophy";

    // The player and their settings.
    public const string RestorePurchasesKey = nameof(RestorePurchasesKey);
    /// <summary>
    /// With nameof the saved name is the constant's own name, letter for letter. Renaming such a
    /// constant therefore renames the entry, and a value saved under the former name is no longer
    /// found. To rename one without that effect, write the former text out in place of nameof.
    /// </summary>
    public const string MusicKey = nameof(MusicKey);
    public const string SFXKey = nameof(SFXKey);
    public const string isAppRated = nameof(isAppRated);
    public const string isAppRatedDeclined = nameof(isAppRatedDeclined);
    public const string appRatedShown = nameof(appRatedShown);
    public const string LifeTimeiAPCount = nameof(LifeTimeiAPCount);
    public const string AmountPaidKey = nameof(AmountPaidKey);
    public const string AdsWatchedPerFarm = nameof(AdsWatchedPerFarm);
    public const string AdsWatchedLifeTime = nameof(AdsWatchedLifeTime);
    public const string RemainingTimeForKey = nameof(RemainingTimeForKey);
    public const string SavedGameLanguageKey = nameof(SavedGameLanguageKey);
    public const string DebugEnable = nameof(DebugEnable);
    /// <summary>
    /// Written out because the text begins with a capital and the constant does not; nameof would
    /// give a different name.
    /// </summary>
    public const string sessionNumber = "SessionNumber";
    /// <summary>
    /// The space in the text rules out nameof, here and in SPENDING_DATE.
    /// </summary>
    public const string INSTALL_DATE = "Install Date";
    public const string SPENDING_DATE = "Spending Date";

    // Currencies, farm levels and boosts.
    public const string PrestigeCountKey = nameof(PrestigeCountKey);
    public const string WoolLevel = nameof(WoolLevel);
    public const string HighestFarmValue = nameof(HighestFarmValue);
    public const string TotalCash = nameof(TotalCash);
    public const string TotalCashOverLifeTime = nameof(TotalCashOverLifeTime);
    public const string TotalPrestigeEarning = nameof(TotalPrestigeEarning);
    public const string TotalWoolByLevel = nameof(TotalWoolByLevel);
    public const string BoostActiveKey = nameof(BoostActiveKey);
    public const string DailyBonusClaimTimeKey = nameof(DailyBonusClaimTimeKey);
    public const string BoostTimePassedKey = nameof(BoostTimePassedKey);
    public const string DroneHitKey = nameof(DroneHitKey);
    public const string NewsCountPerLevelKey = nameof(NewsCountPerLevelKey);
    public const string prestigeDone = "PrestigeDone";
    /// <summary>
    /// Three currencies are saved under texts that end in New, while the constants that end in Old
    /// hold the bare names: GoldenWool stands for the text GoldenWoolNew, and GoldenWoolOld for the
    /// text GoldenWool. Whoever looks through a save for GoldenWool therefore finds the entry of
    /// the Old constant.
    /// </summary>
    public const string TotalSpiritWools = "TotalSpiritWoolsNew";
    public const string GoldenWool = "GoldenWoolNew";
    public const string GoldenBiscuit = "GoldenBiscuitNew";
    public const string TotalSpiritWoolsOld = "TotalSpiritWools";
    public const string GoldenWoolOld = "GoldenWool";
    public const string GoldenBiscuitOld = "GoldenBiscuit";

    // Buildings, research, permits and dogs.
    public const string HouseCountKey = nameof(HouseCountKey);
    public const string HouseLevelKey = nameof(HouseLevelKey);
    public const string HouseUtilizationKey = nameof(HouseUtilizationKey);
    public const string SiloCountKey = nameof(SiloCountKey);
    public const string MoneyMadeWhileAwayKey = nameof(MoneyMadeWhileAwayKey);
    public const string SheepMadeWhileAwayKey = nameof(SheepMadeWhileAwayKey);
    public const string MinsWhileAwayKey = nameof(MinsWhileAwayKey);
    public const string VehicleLevelKey = nameof(VehicleLevelKey);
    public const string ResearchesDonePerTierKey = nameof(ResearchesDonePerTierKey);
    public const string CommonResearchLevelKey = nameof(CommonResearchLevelKey);
    public const string EpicResearchLevelKey = nameof(EpicResearchLevelKey);
    public const string EpicResearchesCountKey = nameof(EpicResearchesCountKey);
    public const string SiloPermitPurchased = nameof(SiloPermitPurchased);
    public const string PermitPurchasedKey = nameof(PermitPurchasedKey);
    public const string DogPurchasedKey = nameof(DogPurchasedKey);
    public const string DogPurchasedAnimKey = nameof(DogPurchasedAnimKey);
    public const string DogUseKey = nameof(DogUseKey);
    /// <summary>
    /// GenericIsoEventHandler sets this to true on each press that gets as far as opening the
    /// permit shop, without looking at the former value. It treats IsDogKennelAlreadyOpened the
    /// same way for the kennel.
    /// </summary>
    public const string IsPermitShopAlreadyOpened = nameof(IsPermitShopAlreadyOpened);
    public const string IsDogKennelAlreadyOpened = nameof(IsDogKennelAlreadyOpened);
    public const string DogSelected = nameof(DogSelected);
    /// <summary>
    /// This text and the next three lack the Key that ends their constants, so nameof would give
    /// different names.
    /// </summary>
    public const string ApplicationPauseTimeKey = "ApplicationPauseTime";
    public const string ApplicationPauseIntervalKey = "ApplicationPauseInterval";
    public const string RewardOwedKey = "RewardOwed";
    public const string BundleOrdersKey = "BundleOrders";
    /// <summary>
    /// Differs from the constant only in its capital R, which is enough to rule out nameof.
    /// </summary>
    public const string researchCenterLevelKey = "ResearchCenterLevelKey";

    // The tutorial, missions and the notification tray.
    public const string prestigeNotificationShown = nameof(prestigeNotificationShown);
    public const string BoostNotificationShown = nameof(BoostNotificationShown);
    public const string EpicNotificationShown = nameof(EpicNotificationShown);
    public const string NotificationCount = nameof(NotificationCount);
    public const string NotificationType = nameof(NotificationType);
    public const string PackageNotificationRewardType = nameof(PackageNotificationRewardType);
    public const string PackageNotificationRewardQuantity = nameof(PackageNotificationRewardQuantity);
    public const string NewsNotificationHeader = nameof(NewsNotificationHeader);
    public const string WarningNotificationType = nameof(WarningNotificationType);
    public const string DailyBonusNotificationType = nameof(DailyBonusNotificationType);
    public const string MissionIDNotification = nameof(MissionIDNotification);
    public const string CloningPodEmptyTutorialCompletedKey = nameof(CloningPodEmptyTutorialCompletedKey);
    public const string CloningPodFilledTutorialCompletedKey = nameof(CloningPodFilledTutorialCompletedKey);
    public const string HouseTutorialCompletedKey = nameof(HouseTutorialCompletedKey);
    public const string ShippingTutorialCountKey = nameof(ShippingTutorialCountKey);
    public const string ResearchTutorialCompletedKey = nameof(ResearchTutorialCompletedKey);
    public const string CurrentMissionIdKey = nameof(CurrentMissionIdKey);
    public const string MissionAccomplishedIdKey = nameof(MissionAccomplishedIdKey);
    public const string MissionQuantityCollectedKey = nameof(MissionQuantityCollectedKey);
    public const string HousePanningCountKey = nameof(HousePanningCountKey);
    public const string SiloPanningCountKey = nameof(SiloPanningCountKey);
    public const string ShippingPanningCountKey = nameof(ShippingPanningCountKey);
    public const string ResearchPanningCountKey = nameof(ResearchPanningCountKey);
    /// <summary>
    /// The saved text starts with Clicker, which the constant's name does not show.
    /// </summary>
    public const string TutorialCompletedKey = "ClickerTutorialCompletedKey";

    // Trophies, sharing and the puzzle.
    public const string IsTrophyCabnetInitialized = nameof(IsTrophyCabnetInitialized);
    public const string trophyCabnetNotification = nameof(trophyCabnetNotification);
    public const string ViralityPuzzlePiecesFound = nameof(ViralityPuzzlePiecesFound);
    public const string ViralityPuzzlePiecesClaimed = nameof(ViralityPuzzlePiecesClaimed);
    public const string ViralitySeenTheStory = nameof(ViralitySeenTheStory);
    public const string IsUserTakenToKennel = nameof(IsUserTakenToKennel);
    public const string viralityNotificationFired = nameof(viralityNotificationFired);
    public const string IsAlreadyNotifyForCurrentLevel = nameof(IsAlreadyNotifyForCurrentLevel);
    /// <summary>
    /// The text ends in Level, unlike the constant. ServerKeyTrophyCabnet is a separate name, the
    /// one used for the cabinet in the snapshot.
    /// </summary>
    public const string TrophyCabnetSheepCount = "TrophyCabnetSheepCountLevel";
    public const string TrophyName = "Trophy";
    /// <summary>
    /// A file name with its extension, like the next one, and not the name of a saved value.
    /// </summary>
    public const string screenShotName = "MapScreenShot.png";
    public const string unlockedPetImageName = "UnlockedPet.png";

    // The starter pack, the lucky draw, the piggy bank and the wheel.
    public const string PiggyBank = nameof(PiggyBank);
    public const string PiggyBankLevel = nameof(PiggyBankLevel);
    public const string PiggyBankLevelNotificationKey = nameof(PiggyBankLevelNotificationKey);
    public const string xCashMultKey = nameof(xCashMultKey);
    public const string FirstTimeSpinning = nameof(FirstTimeSpinning);
    public const string SpinWheelCountKey = nameof(SpinWheelCountKey);
    public const string probabilityFactor = nameof(probabilityFactor);
    public const string probabilityShown = nameof(probabilityShown);
    public const string F2PTriggerTime = nameof(F2PTriggerTime);
    public const string F2PClaimedTime = nameof(F2PClaimedTime);
    public const string HaveClaimedF2PBefore = nameof(HaveClaimedF2PBefore);
    public const string siloDiscountLevel = nameof(siloDiscountLevel);
    public const string inAppsDiscountLevel = nameof(inAppsDiscountLevel);
    public const string piggyBankDiscountLevel = nameof(piggyBankDiscountLevel);
    public const string rewardClaimType = nameof(rewardClaimType);
    public const string IsStarterPackRunning = nameof(IsStarterPackRunning);
    public const string IsStarterPackClaimed = nameof(IsStarterPackClaimed);
    public const string isStarterPackClicked = nameof(isStarterPackClicked);
    public const string SPStartTime = nameof(SPStartTime);
    public const string SPNotification = nameof(SPNotification);
    public const string SPNotification1 = nameof(SPNotification1);
    public const string SPInitialTime = nameof(SPInitialTime);
    public const string SPFirstOpened = nameof(SPFirstOpened);

    // Live-ops offers and the seasonal sale.
    public const string EasterSaleStartTimeKey = nameof(EasterSaleStartTimeKey);
    public const string EasterDogNotificationCountKey = nameof(EasterDogNotificationCountKey);
    public const string EasterStorkNotificationCountKey = nameof(EasterStorkNotificationCountKey);
    public const string OfferAvailable = nameof(OfferAvailable);
    public const string Probability = nameof(Probability);
    public const string EventMultiplier = nameof(EventMultiplier);
    public const string EventType = nameof(EventType);
    public const string LiveOpsJsonData = nameof(LiveOpsJsonData);
    public const string HelpshiftButton = nameof(HelpshiftButton);
    public const string LiveOpsEventJsonData = nameof(LiveOpsEventJsonData);
    public const string OfferClaimed = nameof(OfferClaimed);
    public const string ExpiryTime = nameof(ExpiryTime);
    public const string EventStartTime = nameof(EventStartTime);
    public const string HolidayBundle = nameof(HolidayBundle);
    public const string OpenURL = nameof(OpenURL);
    public const string News = nameof(News);
    public const string NowEvent = nameof(NowEvent);
    public const string DailyEvent = nameof(DailyEvent);
    public const string WeeklyEvent = nameof(WeeklyEvent);
    public const string MonthlyEvent = nameof(MonthlyEvent);
    public const string noneEvent = "none";
    public const string simpleReward = "SimpleReward";
    /// <summary>
    /// An identifier cannot start with a digit, so the texts of these four labels are written out.
    /// </summary>
    public const string WheelProbability_2x = "2x";
    public const string WheelProbability_3x = "3x";
    public const string WheelProbability_4x = "4x";
    public const string WheelProbability_8x = "8x";

    // Remote settings.
    public const string TapDaqAppIdKey = nameof(TapDaqAppIdKey);
    public const string TapDaqClientKey = nameof(TapDaqClientKey);
    /// <summary>
    /// Not the setting behind AppRatingURL, which asks for StorePageURL. In the same way
    /// ElastecURLKey is not what ElastecURL reads, since that property asks for ErrorQueueURL.
    /// </summary>
    public const string AppRatingURLKey = nameof(AppRatingURLKey);
    public const string MinVersionStringKey = nameof(MinVersionStringKey);
    public const string GameUpdateURLKey = nameof(GameUpdateURLKey);
    public const string GameLanguageFilePathMineKey = nameof(GameLanguageFilePathMineKey);
    public const string SnowSessionStateKey = nameof(SnowSessionStateKey);
    public const string sponsorEnabledKey = "SponsorEnabled";
    public const string ElastecURLKey = "ElastecURL";
    public const string LiveVersionStringKey = "LiveVersionStringKeyValue";
    /// <summary>
    /// The text speaks of a file's hash and the constant of its path, so check what is stored under
    /// it before relying on either word.
    /// </summary>
    public const string GameMetaFilePathMineKey = "GameMetaFileHashMineKey";
    /// <summary>
    /// The text says Disabled and the constant Enabled, so the names do not settle which way the
    /// value counts; look at where it is written before changing how it is used.
    /// </summary>
    public const string SnowEnabledKey = "SnowDisabledKey";
    /// <summary>
    /// The spelling of the text is part of the entry's name; another spelling would be another
    /// entry.
    /// </summary>
    public const string MetaDataPathAndroidDev = "MetaDataPathAndriodDev";

    // Entries of the backup snapshot.
    public const string BackupUserState = nameof(BackupUserState);
    public const string RestoreUserState = nameof(RestoreUserState);
    public const string LastUnlockedTier = nameof(LastUnlockedTier);
    /// <summary>
    /// Snapshot names are a set apart from the names of saved values, even where they look alike:
    /// the silo permit has SiloPermitPurchased there and Silo_Permit_Purchased here. Changing a
    /// name in one set leaves the other as it was, and a snapshot made with the former name no
    /// longer matches.
    /// </summary>
    public const string Cash = nameof(Cash);
    public const string SpiritWools = nameof(SpiritWools);
    public const string CashOver_LifeTime = nameof(CashOver_LifeTime);
    public const string Prestige_Earning = nameof(Prestige_Earning);
    public const string SheepyBank_Count = nameof(SheepyBank_Count);
    public const string SheepyBank_Level = nameof(SheepyBank_Level);
    /// <summary>
    /// A pattern for Numbered, which puts the number in place of {0}:
    /// Numbered(ShearingCenter_Level, 2) gives ShearingCenter_2_Level. Used directly, the name
    /// would keep its braces.
    /// </summary>
    public const string ShearingCenter_Level = "ShearingCenter_{0}_Level";
    public const string ShearingCenterUtilization = "ShearingCenter_{0}_Utilization";
    public const string SiloPermitState = "Silo_Permit_Purchased";
    public const string SiloCount = "Silo_Count";
    /// <summary>
    /// The last underscore belongs to the name: the number 3 gives Vehicle_3_Level_.
    /// </summary>
    public const string VehicleLevel = "Vehicle_{0}_Level_";
    /// <summary>
    /// Has no {0}, so Numbered would return it unchanged and drop the number; whatever tells such
    /// entries apart has to be appended after the underscore. The same holds for the names from
    /// here down to DogPurchased.
    /// </summary>
    public const string Common_Research = "Common_Research_";
    public const string Epic_Research = "Epic_Research_";
    public const string ResearchesDonePerTier = "ResearchesDonePerTier_";
    public const string Mission_Accomplished = "Mission_Accomplished_";
    public const string Current_Mission_Id = "Current_Mission_Id_";
    public const string Mission_Quantity_Collected = "Mission_Quantity_Collected_";
    public const string PermitPurchased = "PermitPurchased_";
    public const string DogPurchased = "DogPurchased_";
    /// <summary>
    /// Starts each entry of serverKeyDefaultValue, which runs Level1=0;Level2=0 and so on up to
    /// Level15=0, with no semicolon at the end. The levels count from 1, not from 0.
    /// </summary>
    public const string ServerKeyIndex = "Level";
    public const string ServerKeyTrophyCabnet = "TrophyCabnetServerKey";

    // What analytics calls currencies and the things that they buy.
    public const string HouseItemType = "House";
    public const string SiloItemType = "Silo";
    public const string VehicleItemType = "Vehicle";
    public const string EpicResearchResourceItemType = "Epic Research";
    /// <summary>
    /// Has no space, unlike Epic Research, so a filter on these names must spell each one as it
    /// stands.
    /// </summary>
    public const string CommonResearchResourceItemType = "CommonResearch";
    public const string BoostResourceItemType = "Boost";
    public const string PermitResourceItemType = "Permit";
    /// <summary>
    /// The same text as the snapshot's Cash, but a constant of its own, so that either can change
    /// without the other.
    /// </summary>
    public const string CashCurrencyType = "Cash";
    public const string GoldChipsCurrencyType = "GoldChips";
    public const string HeartsCurrencyType = "Hearts";
    public const string DailyLoginResourceItemType = "Daily Reward";
    public const string RandomGiftResourceItemType = "Random Gift";
    public const string BirdsResourceItemType = "Birds";
    public const string AdsResourceItemType = "Ads";
    public const string InAppResourceItemType = "InApp";
    public const string MissionsResourceItemType = "Missions";
    public const string DogsResourceItemType = "Dogs";
    public const string analyticsBronze = "Trophy Bronze";
    public const string analyticsSilver = "Trophy Silver";
    public const string analyticsGold = "Trophy Gold";
    public const string analyticsPlatinum = "Trophy Platinum";

    /// <summary>The snapshot of an empty trophy cabinet.</summary>
    public static readonly string serverKeyDefaultValue =
        string.Join(';', Enumerable.Range(1, MaxWoolLevelCount).Select(level => $"{ServerKeyIndex}{level}=0"));

    /// <summary>Fills in a name such as <see cref="VehicleLevel"/>.</summary>
    public static string Numbered(string pattern, int n) => string.Format(CultureInfo.InvariantCulture, pattern, n);

    // Addresses, from the settings; each is empty until it is set.
    public static string ElastecURL => Configs.Setting("ErrorQueueURL");

    /// <summary>
    /// Asks the settings again on each access. A missing entry gives the empty text and not null,
    /// so a caller has to test for emptiness.
    /// </summary>
    public static string AppRatingURL => Configs.Setting("StorePageURL");

    public static string sharableLink => Configs.Setting("FarmShareURL");

    /// <summary>
    /// A separate entry from the farm's link above, so setting one of them leaves the other as it
    /// is.
    /// </summary>
    public static string viralityPetUnlockShareLink => Configs.Setting("PetShareURL");

    /// <summary>What scrambles the save. It must never change once a save exists.</summary>
    public static int kEncyptionStringKey => ScramblingNumber.Value;

    /// <summary>
    /// Used when the setting is missing, is no valid int or has only zeros in its low 16 bits. Its
    /// own low bits are not all zero, so it would pass the same test. Saves made without a usable
    /// setting depend on it, so the rule against changing the number holds here too.
    /// </summary>
    private const int DefaultScramblingNumber = 0x1B5D;

    /// <summary>Only the low 16 bits scramble, one UTF-16 unit at a time.</summary>
    private const int ScramblingBits = 0xFFFF;
    /// <summary>
    /// Begins the ids of the full-price products, the starter pack and noads. The ids are joined at
    /// compile time, so this may stand below them, and a change here renames all of them at once,
    /// together with their keys in IAPPriceTable.
    /// </summary>
    private const string ProductPrefix = "com.vantricstudios.ostrelle.gp.";
    /// <summary>
    /// Shares only its first two parts with ProductPrefix, so a discount id cannot be made by
    /// adding an ending to a full-price id.
    /// </summary>
    private const string DiscountPrefix = "com.vantricstudios.quorrel.";

    /// <summary>
    /// Receives the method and not its result, so the number belongs to a run and its settings.
    /// </summary>
    private static readonly PerRun<int> ScramblingNumber = new(ReadScramblingNumber);

    /// <summary>
    /// Prefers the number from the settings and falls back to the built-in one. The result has at
    /// least one of its low 16 bits set, and a malformed entry does not throw.
    /// </summary>
    private static int ReadScramblingNumber()
    {
        // Takes decimal digits with an optional sign, read alike under any system language. A
        // missing entry, a hexadecimal text such as 0x10 or a number too large for an int, such as
        // 3000000000, does not parse and gives the built-in number without a warning.
        if (!int.TryParse(Device.Settings[nameof(kEncyptionStringKey)], CultureInfo.InvariantCulture, out var number))
            return DefaultScramblingNumber;
        // Looks at the low half alone: 65536 is 0x10000, whose low 16 bits are zero, so it is
        // refused just like 0, while 65537 leaves 1 and is accepted. A negative number can pass
        // too, as -1 has all 16 bits set. An accepted number is returned whole, high bits
        // included.
        if ((number & ScramblingBits) != 0)
            return number;

        // Reached only by a setting that was parsed and then refused, so the log tells the player
        // why their number has no effect.
        Log.Warning($"The setting {nameof(kEncyptionStringKey)} {number} would leave the save unscrambled; "
            + "the built-in number is used.");
        return DefaultScramblingNumber;
    }
}
