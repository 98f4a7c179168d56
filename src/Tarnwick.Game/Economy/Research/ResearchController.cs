/*
 * Holds a ResearchModel for each row of the two research tables and carries out purchases and free
 * grants on them. LoadResearches must run first, since it builds the models from the saved levels;
 * ResetState clears the common levels and loads again. A purchase checks the price, adds the
 * level, takes the currency, raises the type's event and then updates the screen, missions and
 * reports. Opening and closing the screen brackets the upgrade counters, and closing also brings
 * the building up to the unlocked tier.
 */
namespace Vantric.Tarnwick.Researches;

/// <summary>
/// Sells research and knows what is owned. Common research costs cash and goes with the farm; epic costs golden wool
/// and stays. It applies no effect itself: see <see cref="ResearchEvents"/> and <see cref="ResearchEffects"/>.
/// </summary>
public sealed class ResearchController : Component
{
    /// <summary>Seconds of play after which a player without any epic research is told of it.</summary>
    private const float EpicNoticeDelay = 360;

    /// <summary>Common upgrades after which the player needs no more hints about research.</summary>
    private const int UpgradesToEndHints = 30;

    /// <summary>
    /// An id in the epic table, which reports call "Mega Clone Pods".
    /// </summary>
    private const int StarterPackResearchId = 2;

    /// <summary>
    /// Replaced as a whole on each load, so a ResearchModel kept from before a load no longer
    /// reflects what is owned.
    /// </summary>
    public Dictionary<int, ResearchModel> commonResearchesDict = [];
    public Dictionary<int, ResearchModel> epicResearchesDict = [];

    /// <summary>For each tier, the common upgrades that unlock it.</summary>
    public Dictionary<int, int> commonResearchesUnlockTierDict = [];

    /// <summary>Common upgrades bought since the farm was new.</summary>
    public int totalResearches;

    public int lastUnlockedTier;
    /// <summary>
    /// Sale multipliers, where 1 means no sale. Prices are worked out on request, so a change
    /// applies from the next request.
    /// </summary>
    public float commonResearchPriceMultiplier = 1;
    public float epicResearchPriceMultiplier = 1;

    /// <summary>The percentage taken off the price of common research.</summary>
    public float researchReductionFactor;

    /// <summary>None until the screen has been opened.</summary>
    public ResearchViewController? researchViewController;

    /// <summary>Asks the screen to draw the eye to an epic research's button, once.</summary>
    public bool animateEpicResearchButton;

    // Upgrades since the research screen was last opened.
    private int commonResearchAnalytics;
    private int epicResearchAnalytics;

    /// <summary>
    /// Kept so that loading again can stop the earlier timer instead of leaving two running.
    /// </summary>
    private Routine? epicNotice;

    public int totalEpicResearches => epicResearchesDict.Values.Sum(research => research.currentUpgradeLevel);

    public float totalEpicResearchesCap => epicResearchesDict.Values.Sum(epic => epic.researchData.totalUpgrades);

    private ResearchCentre Centre => field ??= new ResearchCentre(Object);

    public void LoadResearches()
    {
        LoadUserState();
        epicNotice?.Stop();
        epicNotice = After(EpicNoticeDelay, MentionEpicResearch);
    }

    /// <summary>
    /// The saved levels, tier counts and tier must be cleared before LoadResearches, which rebuilds
    /// the models and totals from them. Epic levels are left alone and so survive. The building
    /// comes after the load because its level follows from the tier.
    /// </summary>
    public void ResetState()
    {
        foreach (var research in commonResearchesDict.Values)
            DatabaseManager.SetInt(research.LevelKey, 0);
        ResearchTiers.Clear();
        SetLastUnlockedTier(1);
        LoadResearches();
        CreateResearchCenter();
        researchViewController?.Reset();
    }

    public List<ResearchModel> GetCommonResearchByType(RESEARCH_TYPE type) => OfType(commonResearchesDict, type);

    public List<ResearchModel> GetEpicResearchByType(RESEARCH_TYPE type) => OfType(epicResearchesDict, type);

    public ResearchModel? GetCommonResearchById(int researchId) => commonResearchesDict.GetValueOrDefault(researchId);

    public int GetEpicResearchUpgradeCount(int researchId) =>
        epicResearchesDict.GetValueOrDefault(researchId)?.currentUpgradeLevel ?? 0;

    public float EpicResearchesLeft() => totalEpicResearchesCap - totalEpicResearches;

    /// <summary>
    /// Also true while no epic research is loaded, as both sums are then 0.
    /// </summary>
    public bool AllEpicResearchesDone() => EpicResearchesLeft() == 0;

    /// <summary>Buys a level for cash. Whether its tier is unlocked is for the screen to check.</summary>
    public bool UpgradeCommonResearch(int researchId)
    {
        var research = commonResearchesDict[researchId];
        // IsComplete is tested first because the price indexes the cost table by the level owned,
        // and a finished research has no next level to look up.
        if (research.IsComplete || TheGame.currencyController.TotalCash < this.GetCommonPrice(research))
            return false;

        // Taken before AddLevel, after which the same call would give the price of the following
        // level.
        var price = this.GetCommonPrice(research);
        commonResearchAnalytics++;
        research.AddLevel();
        ResearchTiers.CountUpgrade(research.researchData.tierId);
        TheGame.currencyController.DeductCash(price);
        AddResearchCount(1);
        FeedMissions(MissionEvents.XResearchesEvent);
        // Raised once the level is added, because listeners recompute from the levels owned.
        FireResearchEvent(research);
        researchViewController?.UpgradeCommonResearchItem();
        var item = ResearchAnalyticsNames.GetCommonResearchNameForAnalytics(researchId);
        AnalyticsController.SendSinkAnalytics(
            (float)price, Constants.CashCurrencyType, Constants.CommonResearchResourceItemType, item);
        PlayerActivation.SendActiveUserEvent();
        return true;
    }

    /// <summary>Buys a level for golden wool.</summary>
    public bool UpgradeEpicResearch(int researchId)
    {
        var research = epicResearchesDict[researchId];
        if (research.IsComplete)
            return false;
        // Fixed before the level is added, for the same reason as in UpgradeCommonResearch.
        var price = this.GetEpicPrice(research);
        if (TheGame.currencyController.GoldenWool < price)
        {
            // The lucky draw is offered when the player holds less than the limit, not whenever
            // the price is out of reach.
            if (TheGame.currencyController.GoldenWool < F2PController.goldenWoolLimitForResearch)
                researchViewController?.OfferLuckyDrawIfStuck();
            return false;
        }

        AddEpicLevel(research);
        TheGame.currencyController.DeductGoldenWool((int)price);
        ReportEpicLevel();
        var item = ResearchAnalyticsNames.GetEpicResearchNameForAnalytics(researchId);
        AnalyticsController.SendSinkAnalytics(
            (float)price, Constants.GoldChipsCurrencyType, Constants.EpicResearchResourceItemType, item);
        return true;
    }

    /// <summary>Grants a level of an epic research for nothing.</summary>
    public void UpgradeResearch(int researchId)
    {
        var research = epicResearchesDict[researchId];
        if (research.IsComplete)
            return;
        // Apart from price and spending report, a free level is treated like a bought one, so
        // missions count it.
        AddEpicLevel(research);
        ReportEpicLevel();
    }

    /// <summary>Grants all the levels of an epic research, as a permit does. Missions do not count them.</summary>
    public void FullyUpgradeEpicResearch(int researchId) => GrantLevels(epicResearchesDict[researchId], int.MaxValue);

    /// <summary>
    /// The cast drops any fraction, so 2.9 grants 2 levels, and fewer if the research completes
    /// first.
    /// </summary>
    public void StarterPackUpgrade(float val) => GrantLevels(epicResearchesDict[StarterPackResearchId], (int)val);

    /// <summary>Saves common research as complete and epic research as one level short, for the next load.</summary>
    public void UpgradeAllResearches()
    {
        Store(commonResearchesDict, levelsShort: 0);
        Store(epicResearchesDict, levelsShort: 1);

        void Store(Dictionary<int, ResearchModel> researches, int levelsShort)
        {
            foreach (var research in researches.Values)
            {
                // With 20 upgrades in the table, a common research is saved at 20 and an epic one
                // at 19.
                var level = (int)research.researchData.totalUpgrades - levelsShort;
                DatabaseManager.SetInt(research.LevelKey, level);
                totalResearches += level;
            }
        }
    }

    public void FireResearchEvent(ResearchModel research)
    {
        // The reduction is updated before the event is raised, so that a listener asking for a
        // price gets the new one.
        if (research.Type == RESEARCH_TYPE.ResearchCostReductionMult)
            ReduceCommonResearchesUpgradeCosts(research);
        ResearchEvents.Of(research.Type).Raise();
    }

    public void SetLastUnlockedTier(int tier)
    {
        lastUnlockedTier = tier;
        DatabaseManager.SetInt(Constants.researchCenterLevelKey, tier);
    }

    /// <summary>
    /// Tiers 1 and 2 both give level 1, tier 5 gives level 4, and tier 9 or above gives level 8.
    /// </summary>
    public int GetBuildingLevel() => ResearchCentre.LevelForTier(lastUnlockedTier);

    public void CreateResearchCenter() => Centre.CreateResearchBuiling(GetBuildingLevel());

    public void UpgradeBuilding()
    {
        // Avoids rebuilding an unchanged building. Before the first build Level is 0, which
        // differs from every valid level, so the building is then created.
        if (Centre.Level != GetBuildingLevel())
            CreateResearchCenter();
    }

    public void PanToBuilding() => Centre.PanTo();

    /// <summary>
    /// Starting from 0 makes the report sent on closing cover this visit alone; levels granted
    /// while the screen was closed are dropped from it.
    /// </summary>
    public void UIOpened() => commonResearchAnalytics = epicResearchAnalytics = 0;

    public void UIClosed()
    {
        SendResearchEvent();
        UpgradeBuilding();
    }

    protected override void OnCreate()
    {
        LiveOpsContoller.CommonResearchCostEvent.FollowMultiplier(this, CommonResearchCostChanged);
        LiveOpsContoller.EpicResearchCostEvent.FollowMultiplier(this, EpicResearchCostChanged);
    }

    private static Dictionary<int, ResearchModel> Load(Dictionary<int, ResearchData> rows, string keyPrefix) =>
        rows.ToDictionary(row => row.Key, row => new ResearchModel(row.Value, keyPrefix));

    private static List<ResearchModel> OfType(Dictionary<int, ResearchModel> researches, RESEARCH_TYPE type) =>
        [.. researches.Values.Where(research => research.Type == type)];

    private static void FeedMissions(Signal<double> upgradeFeed)
    {
        ResearchTiers.FeedMissions();
        upgradeFeed.Raise(1);
    }

    private static void MentionEpicResearch()
    {
        if (DatabaseManager.GetBool(Constants.EpicNotificationShown, false))
            return;
        EventManager.DoFireEpicReasearchNotification();
        DatabaseManager.SetBool(Constants.BoostNotificationShown, true);
    }

    private void LoadUserState()
    {
        var tables = TheGame.gameMetaData;
        lastUnlockedTier = DatabaseManager.GetInt(Constants.researchCenterLevelKey, 1);
        commonResearchesUnlockTierDict = tables.commonResearchesUnlockDict;
        commonResearchesDict = Load(tables.commonResearchesDict, Constants.CommonResearchLevelKey);
        epicResearchesDict = Load(tables.epicResearchesDict, Constants.EpicResearchLevelKey);
        // Needs epicResearchesDict from the line above. The last research of the type sets the
        // reduction, or 0 if there is none. At 5 a level, 4 levels give 20, so a table price of
        // 1000 becomes 800.
        researchReductionFactor =
            GetEpicResearchByType(RESEARCH_TYPE.ResearchCostReductionMult).LastOrDefault()?.currentUpgradefactor ?? 0;
        // Summed from the saved tier counts, not from the models' levels.
        totalResearches = ResearchTiers.All.Sum(ResearchTiers.UpgradesIn);
    }

    private void CommonResearchCostChanged(float multiplier) => commonResearchPriceMultiplier = multiplier;

    private void EpicResearchCostChanged(float multiplier) => epicResearchPriceMultiplier = multiplier;

    private void ReduceCommonResearchesUpgradeCosts(ResearchModel research)
    {
        // Assigned and not added, since the factor already covers all levels owned. The screen is
        // then reset because its common prices have changed.
        researchReductionFactor = research.currentUpgradefactor;
        researchViewController?.Reset();
    }

    private void AddResearchCount(int count)
    {
        totalResearches += count;
        // The 30th upgrade sets the flag; later ones set it again without effect.
        if (totalResearches >= UpgradesToEndHints)
            DatabaseManager.SetBool(Constants.ResearchTutorialCompletedKey, true);
    }

    private void AddEpicLevel(ResearchModel research)
    {
        epicResearchAnalytics++;
        research.AddLevel();
        FireResearchEvent(research);
    }

    private void ReportEpicLevel()
    {
        researchViewController?.UpgradeEpicResearchItem();
        FeedMissions(MissionEvents.XEpicResearchesEvent);
        PlayerActivation.SendActiveUserEvent();
        // MentionEpicResearch reads this flag, so a player who has gained an epic level this way
        // is not told of epic research later.
        DatabaseManager.SetBool(Constants.EpicNotificationShown, true);
    }

    private void SendResearchEvent()
    {
        // A visit without upgrades sends no report and makes no backup from here.
        if (commonResearchAnalytics == 0 && epicResearchAnalytics == 0)
            return;
        AnalyticsController.SendResearchAnalytics(commonResearchAnalytics, epicResearchAnalytics, lastUnlockedTier);
        TheGame.BackupUserStateOnServer();
    }

    private void GrantLevels(ResearchModel research, int levels)
    {
        // Completion ends the loop, which is why int.MaxValue can stand for all remaining levels.
        // The event is raised once afterwards, however many levels were added, even none.
        for (var granted = 0; granted < levels && !research.IsComplete; granted++)
            research.AddLevel();
        FireResearchEvent(research);
    }
}
