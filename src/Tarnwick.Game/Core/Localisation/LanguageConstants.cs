/*
 * Names the rows that Language.GetText looks up. Most constants are the nameof of themselves, so
 * identifier and key are one: renaming such a constant changes the key that is asked for, and the
 * table has to change with it. The others spell out a key that differs from their name. A key
 * without a row is returned as its own text, so a mismatch raises no error. Prefixes are completed
 * through Language.StringForKey, while the newspaper keys are format strings to be filled before
 * the lookup.
 */
namespace Vantric.Tarnwick.Game;

/// <summary>
/// The keys of the language table, known everywhere as <c>Lang</c>. Some are prefixes, completed by an id or a level.
/// </summary>
public static class LanguageConstants
{
    // Units.
    public const string TimeUnitSecond = nameof(TimeUnitSecond);
    public const string TimeUnitMinute = nameof(TimeUnitMinute);
    public const string TimeUnitHour = nameof(TimeUnitHour);
    /// <summary>
    /// The key contains a space, which no identifier can, so nameof could not produce it. Without a
    /// matching row GetText returns "Time Remaining", which still reads as text.
    /// </summary>
    public const string TimeRemaining = "Time Remaining";
    public const string CurrencyShortNotations = nameof(CurrencyShortNotations);
    public const string CurrencyLongNotations = nameof(CurrencyLongNotations);
    /// <summary>
    /// Shares only "CurrencyLongNotation" with the key above. An id joined to the plural form comes
    /// after its s, so it can never produce this key, which needs a row of its own.
    /// </summary>
    public const string CurrencyLongNotationOne = nameof(CurrencyLongNotationOne);

    // Houses and research.
    public const string MaxCapacity = nameof(MaxCapacity);
    public const string Utilization = nameof(Utilization);
    public const string HouseLevel = nameof(HouseLevel);
    public const string Upgrade = nameof(Upgrade);
    public const string Build = nameof(Build);
    public const string ShearingCenter = nameof(ShearingCenter);
    public const string MaxLevel = nameof(MaxLevel);
    /// <summary>
    /// Common, Epic and Research are rows of their own. Joining the first and the last gives
    /// "CommonResearch", which is not the key CommonResearches below.
    /// </summary>
    public const string Common = nameof(Common);
    public const string Epic = nameof(Epic);
    public const string Research = nameof(Research);
    public const string CommonResearches = nameof(CommonResearches);
    public const string EpicResearches = nameof(EpicResearches);
    public const string ToUnlock = nameof(ToUnlock);
    public const string Tier = nameof(Tier);
    public const string Sheep = nameof(Sheep);
    public const string Free = nameof(Free);

    // The starter pack and the start screen.
    public const string StarterPack = nameof(StarterPack);
    /// <summary>
    /// Equals StarterPack joined with "Bubble". The same holds for the endings Millions, Value and
    /// LocalNotification below, so none of these words is free as an id after StarterPack.
    /// </summary>
    public const string StarterPackBubble = nameof(StarterPackBubble);
    public const string GameStartQuote = nameof(GameStartQuote);
    public const string GameStartAuthor = nameof(GameStartAuthor);
    /// <summary>
    /// The key lacks the ending Text. With nameof here, the lookup would ask for
    /// "TapToContinueText" instead.
    /// </summary>
    public const string TapToContinueText = "TapToContinue";
    public const string NewPet = nameof(NewPet);
    public const string CountingSheep = nameof(CountingSheep);
    /// <summary>
    /// Language reads its own file and not the game tables, so this text can be looked up even when
    /// StartUpSequence.Run returns false.
    /// </summary>
    public const string StartFailed = nameof(StartFailed);
    public const string StarterPackLocalNotification = nameof(StarterPackLocalNotification);
    public const string StarterPackMillions = nameof(StarterPackMillions);
    /// <summary>
    /// Title stands in the middle, so this key cannot be made by adding an ending to
    /// StarterPackLocalNotification.
    /// </summary>
    public const string StarterPackTitleLocalNotification = nameof(StarterPackTitleLocalNotification);
    public const string StarterPackValue = nameof(StarterPackValue);

    // The depot and the silos.
    public const string VehicleLevel = nameof(VehicleLevel);
    public const string WoolShippingUnit = nameof(WoolShippingUnit);
    public const string ShippingDepot = nameof(ShippingDepot);
    public const string FleetSize = nameof(FleetSize);
    public const string ShippingRate = nameof(ShippingRate);
    public const string Hire = nameof(Hire);
    public const string Vehicle = nameof(Vehicle);
    public const string GrainSilos = nameof(GrainSilos);
    public const string GrainSilosDescription = nameof(GrainSilosDescription);
    public const string MaxAwayTime = nameof(MaxAwayTime);
    public const string Quality = nameof(Quality);
    public const string BuildSilo = nameof(BuildSilo);
    public const string MaxSilosOwned = nameof(MaxSilosOwned);
    /// <summary>
    /// The 10 is only part of the key. GetText does no formatting, so the figure has no effect on
    /// the text that comes back.
    /// </summary>
    public const string Buy10SiloPermit = nameof(Buy10SiloPermit);
    public const string Buy10SiloPermitDescription = nameof(Buy10SiloPermitDescription);
    /// <summary>
    /// The two permits named in full here have their own title and description rows. PermitName and
    /// PermitDescription further down are other keys, and changing one set leaves the other as it
    /// was.
    /// </summary>
    public const string StandardPermit = nameof(StandardPermit);
    public const string StandardPermitDescription = nameof(StandardPermitDescription);
    public const string ProPermit = nameof(ProPermit);
    public const string ProPermitDescription = nameof(ProPermitDescription);
    public const string WelcomeBack = nameof(WelcomeBack);
    public const string WelcomeBackDescription = nameof(WelcomeBackDescription);
    public const string CollectAndRefillSilos = nameof(CollectAndRefillSilos);
    public const string BuildDepot = nameof(BuildDepot);
    public const string BuildHouses = nameof(BuildHouses);
    /// <summary>
    /// One letter separates this from BuildSilo above. Both are plain strings, so the compiler
    /// accepts either in place of the other, and a slip shows only in the text.
    /// </summary>
    public const string BuildSilos = nameof(BuildSilos);
    public const string PricePerSack = nameof(PricePerSack);

    // The menu, farm levels and prestige.
    public const string MainMenu = nameof(MainMenu);
    public const string UpgradeWool = nameof(UpgradeWool);
    public const string Prestige = nameof(Prestige);
    public const string Settings = nameof(Settings);
    public const string Leaderboard = nameof(Leaderboard);
    public const string Stats = nameof(Stats);
    /// <summary>
    /// StringForKey joins without a separator: this prefix with "3" asks for "WoolLevelName3", and
    /// gets that same string back if the row is missing.
    /// </summary>
    public const string WoolLevelName = nameof(WoolLevelName);
    public const string WoolLevelDescription = nameof(WoolLevelDescription);
    public const string CurrentWool = nameof(CurrentWool);
    public const string PreviousWool = nameof(PreviousWool);
    public const string Undiscovered = nameof(Undiscovered);
    public const string FarmValueNeededToUpgradeFarm = nameof(FarmValueNeededToUpgradeFarm);
    public const string FarmValueNeededToDiscoverFarm = nameof(FarmValueNeededToDiscoverFarm);
    public const string UndiscoveredFarmDescription = nameof(UndiscoveredFarmDescription);
    public const string PrestigeNotAvailable = nameof(PrestigeNotAvailable);
    public const string PrestigeDescription = nameof(PrestigeDescription);
    public const string CurrentSpiritWool = nameof(CurrentSpiritWool);
    public const string EarningsBonus = nameof(EarningsBonus);
    public const string PrestigeOffer = nameof(PrestigeOffer);
    public const string PrestigeAndCollect = nameof(PrestigeAndCollect);
    public const string FarmLevelsTitle = nameof(FarmLevelsTitle);
    public const string NewFarmNote = nameof(NewFarmNote);
    public const string StartNewFarm = nameof(StartNewFarm);
    /// <summary>
    /// The tab labels have rows apart from headings such as MainMenu, Research and TheShop, so a
    /// tab can carry a shorter text than the page it opens.
    /// </summary>
    public const string TabBoosts = nameof(TabBoosts);
    public const string TabBuild = nameof(TabBuild);
    public const string TabMenu = nameof(TabMenu);
    public const string TabMissions = nameof(TabMissions);
    public const string TabResearch = nameof(TabResearch);
    public const string TabShop = nameof(TabShop);
    public const string TabTrophies = nameof(TabTrophies);

    // Statistics and settings.
    public const string WoolValue = nameof(WoolValue);
    public const string FarmValue = nameof(FarmValue);
    public const string FarmPopulation = nameof(FarmPopulation);
    public const string SpiritWoolBonus = nameof(SpiritWoolBonus);
    public const string WoolSackProductionRate = nameof(WoolSackProductionRate);
    public const string InternalCloningRate = nameof(InternalCloningRate);
    public const string WoolSacksProduced = nameof(WoolSacksProduced);
    public const string LifeTimeEarning = nameof(LifeTimeEarning);
    public const string PrestigeEarning = nameof(PrestigeEarning);
    /// <summary>
    /// The label's key plus "Unit". Label and unit are two lookups, and GetText inserts no figures,
    /// so putting label, number and unit together is left to the caller.
    /// </summary>
    public const string WoolSackProductionRateUnit = nameof(WoolSackProductionRateUnit);
    public const string InternalCloningRateUnit = nameof(InternalCloningRateUnit);
    public const string SFX = nameof(SFX);
    public const string Music = nameof(Music);
    public const string RestorePurchases = nameof(RestorePurchases);
    /// <summary>
    /// Language.SetLanguage swaps the dictionary but cannot reach strings that were fetched
    /// earlier. Whatever already shows a text has to look it up again to change language.
    /// </summary>
    public const string LanguageReloadNote = nameof(LanguageReloadNote);
    public const string PlayerAccount = nameof(PlayerAccount);
    public const string PrivacyOptions = nameof(PrivacyOptions);
    public const string RestoreRequested = nameof(RestoreRequested);

    // The shop and boosts.
    public const string TheShop = nameof(TheShop);
    /// <summary>
    /// Constants has a PiggyBank too, which UserStateSnapshot uses as a save key, while this one is
    /// the key of a text. In a file that imports both classes with using static, the bare name
    /// would be ambiguous.
    /// </summary>
    public const string PiggyBank = nameof(PiggyBank);
    public const string PiggyBankDescription = nameof(PiggyBankDescription);
    public const string CrackPiggyBank = nameof(CrackPiggyBank);
    public const string ShopProductName = nameof(ShopProductName);
    public const string MostPopularTag = nameof(MostPopularTag);
    public const string BestValueTag = nameof(BestValueTag);
    public const string BoostUnlimitedSheep = nameof(BoostUnlimitedSheep);
    public const string BoostSpinWheel = nameof(BoostSpinWheel);
    /// <summary>
    /// The duration is part of the name, so a warp of another length needs its own constant and its
    /// own row.
    /// </summary>
    public const string Boost1hrWarp = nameof(Boost1hrWarp);
    public const string Boost4hrWarp = nameof(Boost4hrWarp);
    public const string BoostExtendedWarp = nameof(BoostExtendedWarp);
    public const string BoostZadazozBonus = nameof(BoostZadazozBonus);
    public const string BoostUnlimitedBirds = nameof(BoostUnlimitedBirds);
    public const string BoostsHeading = nameof(BoostsHeading);
    /// <summary>
    /// Desc stands in front here, whereas many other keys end in Description. BoostSpinWheel joined
    /// with "Description" would therefore miss this row.
    /// </summary>
    public const string DescBoostSpinWheel = nameof(DescBoostSpinWheel);
    public const string NoAdsDescription = nameof(NoAdsDescription);
    public const string NoAdsNote = nameof(NoAdsNote);
    public const string NoAdsOwned = nameof(NoAdsOwned);
    public const string NoAdsTitle = nameof(NoAdsTitle);

    // Gifts, warnings and popups.
    public const string YourDailyGift = nameof(YourDailyGift);
    public const string NextGift = nameof(NextGift);
    public const string Collect = nameof(Collect);
    public const string InternetWarningText = nameof(InternetWarningText);
    public const string LoadingVideo = nameof(LoadingVideo);
    public const string Loading = nameof(Loading);
    /// <summary>
    /// This key and the next two begin with "TextNotification" in the table and do not contain
    /// their constants' names. Search the table for the value, here "TextNotificationUpgradeWool",
    /// when the text has to change.
    /// </summary>
    public const string LevelUpgradeText = "TextNotificationUpgradeWool";
    public const string PrestigeText = "TextNotificationPrestige";
    public const string BoostAvailableText = "TextNotificationBoost";
    public const string HouseWarningText = nameof(HouseWarningText);
    public const string HeaderHouseWarningText = nameof(HeaderHouseWarningText);
    public const string OK = nameof(OK);
    public const string Quit = nameof(Quit);
    public const string ShippingDepotWarningText = nameof(ShippingDepotWarningText);
    public const string RateUS = nameof(RateUS);
    public const string GameQuitHeading = nameof(GameQuitHeading);
    /// <summary>
    /// The spelling is part of the key, since nameof copies the identifier. Changing it here alone
    /// would make GetText return the new name instead of the text.
    /// </summary>
    public const string GameQuitDiscription = nameof(GameQuitDiscription);
    /// <summary>
    /// This key and the next two end in "Andriod", which their constants leave out. The values have
    /// to match the table letter for letter, so the ending must stay as the table has it.
    /// </summary>
    public const string RateUsDescText = "RateUsDescTextAndriod";
    public const string RateUsOkBtnText = "RateUsOkBtnTextAndriod";
    public const string RateUsNoBtnText = "RateUsNoBtnTextAndriod";
    public const string RandomGift = nameof(RandomGift);
    public const string NeedCash = nameof(NeedCash);
    public const string NeedGoldenWool = nameof(NeedGoldenWool);
    public const string WatchVideoFor = nameof(WatchVideoFor);
    public const string PileOfCash = nameof(PileOfCash);
    public const string CrateOfWool = nameof(CrateOfWool);
    public const string NoThanks = nameof(NoThanks);
    public const string Watch = nameof(Watch);
    public const string DailyBonusLocalNotification = nameof(DailyBonusLocalNotification);
    public const string DescriptionAdsNotAvailable = nameof(DescriptionAdsNotAvailable);
    public const string GameUpdateButtonText = nameof(GameUpdateButtonText);
    public const string GameUpdateDescription = nameof(GameUpdateDescription);
    public const string GameUpdateHeading = nameof(GameUpdateHeading);
    public const string HeaderBankLevelText = nameof(HeaderBankLevelText);
    /// <summary>
    /// Leaves out "Shipping": putting "Header" before ShippingDepotWarningText would give a
    /// different key, although the same step does turn HouseWarningText into
    /// HeaderHouseWarningText.
    /// </summary>
    public const string HeaderDepotWarningText = nameof(HeaderDepotWarningText);
    public const string HeaderPodEmptyText = nameof(HeaderPodEmptyText);
    public const string HeaderPodFullText = nameof(HeaderPodFullText);
    public const string HeaderSeasonText = nameof(HeaderSeasonText);
    public const string HeaderUpgradeWoolText = nameof(HeaderUpgradeWoolText);
    public const string SilosLocalNotification = nameof(SilosLocalNotification);
    public const string ResearchEffect = nameof(ResearchEffect);

    // The tutorial and missions.
    public const string TutorialString = nameof(TutorialString);
    public const string CurrentMission = nameof(CurrentMission);
    public const string Reward = nameof(Reward);
    public const string MissionName = nameof(MissionName);
    /// <summary>
    /// This key is the start of MissionDescriptionHud, which in turn is the start of
    /// MissionDescriptionHudText. An id joined to it must not be one of those endings; a number
    /// such as 12 gives "MissionDescription12" and meets neither.
    /// </summary>
    public const string MissionDescription = nameof(MissionDescription);
    public const string MissionDescriptionHudText = nameof(MissionDescriptionHudText);
    public const string MissionDescriptionHud = nameof(MissionDescriptionHud);
    public const string MissionCompletedHud = nameof(MissionCompletedHud);
    public const string MissionCompleted = nameof(MissionCompleted);
    /// <summary>
    /// Constant and key name the trouble differently: cloning space here, an empty bar in the
    /// table. The same goes for WarningHouseSpace, whose key speaks of a full house.
    /// </summary>
    public const string WarningCloningSpace = "TapErrorTextBarEmpty";
    public const string WarningHouseSpace = "TapErrorTextHouseFull";
    public const string Max = nameof(Max);
    public const string MissionSeeEarnings = nameof(MissionSeeEarnings);
    public const string TutorialContinue = nameof(TutorialContinue);
    /// <summary>
    /// The same key that StringForKey makes from TutorialString and "5", so both ways read one row
    /// and a change to its text reaches both.
    /// </summary>
    public const string TutorialString5 = nameof(TutorialString5);
    /// <summary>
    /// Ends in a number but is a complete key. TutorialString joined with "1" gives
    /// "TutorialString1", which is another row.
    /// </summary>
    public const string TutorialStringMoreZombies1 = nameof(TutorialStringMoreZombies1);
    public const string TutorialStringMoreZombies2 = nameof(TutorialStringMoreZombies2);
    public const string TutorialStringResearch = nameof(TutorialStringResearch);

    // Newspapers, by farm level and issue.
    public const string NewsHeading = "NewsHeading{0}-{1}";
    /// <summary>
    /// Fill the placeholders before the lookup, since GetText does no formatting: string.Format
    /// with 2 and 3 gives "NewsBody2-3", and that is the key. The hyphen keeps level 1, issue 12
    /// apart from level 11, issue 2; without it both would end in "112".
    /// </summary>
    public const string NewsBody = "NewsBody{0}-{1}";
    /// <summary>
    /// Takes the same pair of numbers as the heading and the body, so the three texts of one issue
    /// differ only in the front part of their keys.
    /// </summary>
    public const string NewsButtonText = "NewsButtonText{0}-{1}";

    // Hints and reminders.
    public const string EpicResearchNotificationText = nameof(EpicResearchNotificationText);
    public const string DogKennelNotificationDescription = nameof(DogKennelNotificationDescription);
    /// <summary>
    /// Heading and description are separate lookups. If only one has a row, the other comes back as
    /// its bare key.
    /// </summary>
    public const string DogKennelNotificationHeading = nameof(DogKennelNotificationHeading);
    public const string PermitShopNotificationHeading = nameof(PermitShopNotificationHeading);
    public const string PermitShopNotificationDescription = nameof(PermitShopNotificationDescription);
    public const string TakeMeThere = nameof(TakeMeThere);
    public const string TitleTextLocalNotification = nameof(TitleTextLocalNotification);

    // The info dialog.
    public const string Info = nameof(Info);
    /// <summary>
    /// Breaks the pattern of its neighbours: FleetSize and FarmValue joined with "Info" give their
    /// info keys, but MaxAwayTime joined with "Info" would miss this row, because the key is
    /// "SiloQualityInfo".
    /// </summary>
    public const string MaxAwayTimeInfo = "SiloQualityInfo";
    /// <summary>
    /// Carries Max in front, so it cannot be made from ShippingRate and "Info" either.
    /// </summary>
    public const string MaxShippingRateInfo = nameof(MaxShippingRateInfo);
    public const string SpiritWoolRewardInfo = nameof(SpiritWoolRewardInfo);
    public const string FleetSizeInfo = nameof(FleetSizeInfo);
    public const string FarmValueInfo = nameof(FarmValueInfo);
    public const string LinkNotOpened = nameof(LinkNotOpened);
    public const string LinkUnavailable = nameof(LinkUnavailable);
    public const string SaveTrouble = nameof(SaveTrouble);
    public const string SaveTroubleTitle = nameof(SaveTroubleTitle);
    public const string Warning = nameof(Warning);

    // Permits and dogs.
    public const string PermitName = nameof(PermitName);
    public const string PermitDescription = nameof(PermitDescription);
    public const string DogName = nameof(DogName);
    public const string DogDescription = nameof(DogDescription);
    public const string Use = nameof(Use);
    public const string CurrentDog = nameof(CurrentDog);
    /// <summary>
    /// The plural is the key of a text. The singular GoldenBiscuit in Constants is the save key to
    /// which SavedProgress moves the old balance, so the two cannot stand in for each other.
    /// </summary>
    public const string GoldenBiscuits = nameof(GoldenBiscuits);
    public const string Kennel = nameof(Kennel);
    public const string PermitShopNote = nameof(PermitShopNote);
    public const string PermitShopTitle = nameof(PermitShopTitle);

    // Support and sign-in.
    public const string Support = nameof(Support);
    public const string FAQs = nameof(FAQs);
    /// <summary>
    /// The capitals belong to the key, as in SignOut below; nameof would ask for "SignIn".
    /// </summary>
    public const string SignIn = "SIGNIN";
    public const string SignOut = "SIGNOUT";
    /// <summary>
    /// Uses its own name as the key, unlike SignOut. Joining "Message" to that constant would give
    /// "SIGNOUTMessage".
    /// </summary>
    public const string SignOutMessage = nameof(SignOutMessage);
    public const string YesText = nameof(YesText);
    public const string NoText = nameof(NoText);

    // The seasonal sale, the wheel and the lucky draw.
    public const string IntroducingBunny = nameof(IntroducingBunny);
    public const string FreeIn = nameof(FreeIn);
    public const string NotifyWhenFree = nameof(NotifyWhenFree);
    public const string IncreasedBirdRewards = nameof(IncreasedBirdRewards);
    public const string HappyEaster = nameof(HappyEaster);
    public const string FreeEasterDogNotificationDescription = nameof(FreeEasterDogNotificationDescription);
    public const string SpinTheWheel = nameof(SpinTheWheel);
    public const string Congratulations = nameof(Congratulations);
    /// <summary>
    /// The X letters belong to the key and are no placeholders, so string.Format would leave them
    /// as they are. GetText returns the row's text unfilled, and any figures are for the caller to
    /// put in.
    /// </summary>
    public const string YouGotXxBoostForXHours = nameof(YouGotXxBoostForXHours);
    /// <summary>
    /// As with GameQuitDiscription, this exact spelling is what the table is asked for.
    /// </summary>
    public const string Spininng = nameof(Spininng);
    public const string Keep = nameof(Keep);
    public const string TryAgain = nameof(TryAgain);
    public const string WatchVideoToSpin = nameof(WatchVideoToSpin);
    public const string IDontWantABonus = nameof(IDontWantABonus);
    public const string FetchingAd = nameof(FetchingAd);
    /// <summary>
    /// The capital letter keeps this apart from the C# keyword, and nameof passes it on to the key.
    /// </summary>
    public const string For = nameof(For);
    public const string TimeLeft = nameof(TimeLeft);
    public const string WatchAdFor2xReward = nameof(WatchAdFor2xReward);
    /// <summary>
    /// Has the same name as the Language class of this namespace. Inside LanguageConstants the bare
    /// name means this string, so code added here would have to qualify the class to reach it.
    /// </summary>
    public const string Language = nameof(Language);
    public const string PercentOff = nameof(PercentOff);
    public const string OnGoldenWool = nameof(OnGoldenWool);
    public const string WatchVideoToTryAgain = nameof(WatchVideoToTryAgain);
    public const string LuckyDraw = nameof(LuckyDraw);
    public const string TapNTryYourLuck = nameof(TapNTryYourLuck);
    /// <summary>
    /// The X is a plain letter of the key, as in YouGotXxBoostForXHours; a level joined on would go
    /// behind "Bonus", not in its place.
    /// </summary>
    public const string LevelXBonus = nameof(LevelXBonus);
    public const string BankLevelNotificationDescription = nameof(BankLevelNotificationDescription);
    public const string BankLevelNotificationButtonText = nameof(BankLevelNotificationButtonText);
    public const string RunningBonusInfo = nameof(RunningBonusInfo);
    public const string EasterCardGreeting = nameof(EasterCardGreeting);
    public const string EasterCardShare = nameof(EasterCardShare);
    public const string LiveOpsTitle = nameof(LiveOpsTitle);

    // The monument and the trophy cabinet.
    public const string Monument = nameof(Monument);
    public const string MonumentDescription = nameof(MonumentDescription);
    public const string MonumentArrowInfo = nameof(MonumentArrowInfo);
    public const string MonumentNotificationDescription = nameof(MonumentNotificationDescription);
    public const string PrestigeInfo = nameof(PrestigeInfo);
    public const string MoreLevelsComingSoon = nameof(MoreLevelsComingSoon);
    /// <summary>
    /// Cabnet is spelled this way in all the cabinet keys here, and also in ServerKeyTrophyCabnet
    /// and IsTrophyCabnetInitialized, which concern the snapshot and the save. Respelling these
    /// constants affects the language table, not the player's progress.
    /// </summary>
    public const string TrophyCabnetInfoTitle = nameof(TrophyCabnetInfoTitle);
    public const string TrophyCabnetInfoBody = nameof(TrophyCabnetInfoBody);
    public const string TrophyCabnetButtonText = nameof(TrophyCabnetButtonText);
    public const string TrophyRewardHeading = nameof(TrophyRewardHeading);
    public const string TrophyRewardClaimText = nameof(TrophyRewardClaimText);
    public const string TrophyCabnetCompleted = nameof(TrophyCabnetCompleted);
    public const string TrophyCabnetNotificationBody = nameof(TrophyCabnetNotificationBody);
    public const string TrophyPanelHeading = nameof(TrophyPanelHeading);
    public const string TrophyPanelAreaUnlocked = nameof(TrophyPanelAreaUnlocked);

    // Sharing and the puzzle.
    public const string MapScreenShotShareText = nameof(MapScreenShotShareText);
    public const string MapScreenShotDescriptionText = nameof(MapScreenShotDescriptionText);
    /// <summary>
    /// Extends MapScreenShotShareText, as the Body key below does, yet all three are separate rows
    /// and none is filled from another.
    /// </summary>
    public const string MapScreenShotShareTextHeader = nameof(MapScreenShotShareTextHeader);
    public const string MapScreenShotShareTextBody = nameof(MapScreenShotShareTextBody);
    public const string MapScreenShotShareButtonText = nameof(MapScreenShotShareButtonText);
    public const string HelpMe = nameof(HelpMe);
    public const string ViralityHelpMeDescription = nameof(ViralityHelpMeDescription);
    /// <summary>
    /// The title with the same stem, ViralityPieceFoundTitle, stands further down, and so does the
    /// one for ViralityHelpMeDescription. Search by the stem when changing either half.
    /// </summary>
    public const string ViralityPieceFoundDescription = nameof(ViralityPieceFoundDescription);
    /// <summary>
    /// This key and the next end in Des, not Description, so a key built with the longer ending
    /// would find no row.
    /// </summary>
    public const string ViralityPuzzleRemainingDes = nameof(ViralityPuzzleRemainingDes);
    public const string ViralityFindMorePieceDes = nameof(ViralityFindMorePieceDes);
    public const string ViralityUnlockPet = nameof(ViralityUnlockPet);
    public const string FindMorePiece = nameof(FindMorePiece);
    public const string InviteFriends = nameof(InviteFriends);
    public const string FriendsPlaying = nameof(FriendsPlaying);
    public const string Unlock = nameof(Unlock);
    public const string SolvePuzzle = nameof(SolvePuzzle);
    public const string ViralityFriendInvitable = nameof(ViralityFriendInvitable);
    public const string ViralityFriendPlaying = nameof(ViralityFriendPlaying);
    public const string ViralityHelpMeTitle = nameof(ViralityHelpMeTitle);
    public const string ViralityPetHome = nameof(ViralityPetHome);
    public const string ViralityPieceFoundTitle = nameof(ViralityPieceFoundTitle);
    public const string ViralitySelectAll = nameof(ViralitySelectAll);
    public const string ViralitySendInvitation = nameof(ViralitySendInvitation);
    public const string ViralityStory = nameof(ViralityStory);

    // The desktop's stand-ins for ads, the store and sharing.
    public const string AdConsentAllow = nameof(AdConsentAllow);
    /// <summary>
    /// The AdConsent texts are looked up one by one, so a table that lacks one of them yields a
    /// bare key for that part only.
    /// </summary>
    public const string AdConsentNote = nameof(AdConsentNote);
    public const string AdConsentRefuse = nameof(AdConsentRefuse);
    public const string AdConsentText = nameof(AdConsentText);
    public const string AdConsentTitle = nameof(AdConsentTitle);
    public const string AdRewardIn = nameof(AdRewardIn);
    public const string AdStandIn = nameof(AdStandIn);
    public const string PosterName = nameof(PosterName);
    public const string PosterSlogan = nameof(PosterSlogan);
    public const string SharedTo = nameof(SharedTo);
    public const string SharingFailed = nameof(SharingFailed);
    public const string StoreBundle = nameof(StoreBundle);
    public const string StoreCancel = nameof(StoreCancel);
    public const string StoreConfirm = nameof(StoreConfirm);
    public const string StoreSiloPermit = nameof(StoreSiloPermit);
    public const string StoreStandIn = nameof(StoreStandIn);
    /// <summary>
    /// A downloaded table replaces the built-in one completely. Unless it carries this row as well,
    /// GetText returns "StoreStandInNote" even though the built-in table may have the text; the
    /// same holds for each key added to this class.
    /// </summary>
    public const string StoreStandInNote = nameof(StoreStandInNote);
}
