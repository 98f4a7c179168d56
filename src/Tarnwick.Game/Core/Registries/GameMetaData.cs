/*
 * Stores balancing rows in one dictionary per kind, keyed by level, silo count, research id, tier
 * or button, plus a single optional snow row. The add methods must run before the look-ups, since
 * many getters index straight into a dictionary and throw KeyNotFoundException when the row is
 * missing. Maximum levels and lists of higher levels are worked out from the stored rows at each
 * call. Getters that return a dictionary hand out the stored instance, so a change made through it
 * shows up here too.
 */
namespace Vantric.Tarnwick.Game;

/// <summary>
/// The balancing rows of buildings, research and farm levels, in table order. A repeated key is refused, and asking
/// for a missing one throws unless the look-up says otherwise.
/// </summary>
public sealed class GameMetaData
{
    public readonly Dictionary<int, LevelData> levelDict = [];
    public readonly Dictionary<int, HouseData> houseDict = [];
    public readonly Dictionary<int, VehicleData> vehicleDict = [];
    public readonly Dictionary<int, SiloData> siloDict = [];
    public readonly Dictionary<int, ResearchData> commonResearchesDict = [];
    public readonly Dictionary<int, ResearchData> epicResearchesDict = [];
    public readonly Dictionary<int, HUDInactivityData> HUDInactivityDict = [];

    /// <summary>For each tier, the common upgrades that unlock it.</summary>
    public readonly Dictionary<int, int> commonResearchesUnlockDict = [];

    // No section of the balancing file fills these three.
    public readonly Dictionary<int, TrophyCabnetData> trophyCabnetDict = [];
    public readonly Dictionary<int, TrophyCabnetGoals> trophyCabnetGoalsDict = [];
    public SnowData? snowData;

    /// <summary>
    /// Turns a missing row into an exception with a clear message, so the two snow getters need no
    /// null check of their own.
    /// </summary>
    private SnowData Snow => snowData ?? throw new InvalidOperationException("There is no snow row.");

    /// <summary>
    /// Dictionary.Add throws ArgumentException on a second row for the same level and leaves the
    /// first in place; an indexer assignment here would silently overwrite it.
    /// </summary>
    public void AddLevelUpgradeModel(LevelData levelModel) => levelDict.Add(levelModel.Level, levelModel);

    public LevelData GetLevelUpgradeModel(int level) => levelDict[level];

    public Dictionary<int, LevelData> GetLevelUpgradeDict() => levelDict;

    public void AddHouseUpgradeModel(HouseData houseModel) => houseDict.Add(houseModel.Level, houseModel);

    public HouseData GetHouseUpgradeModel(int level) => houseDict[level];

    /// <summary>The levels above <paramref name="level"/>.</summary>
    public List<HouseData> GetHouseUpgradeModelsForLevel(int level) =>
        [.. houseDict.Values.Where(house => house.Level > level)];

    /// <summary>
    /// Compares the keys, so the order of the rows does not matter. Without rows, Max throws
    /// InvalidOperationException.
    /// </summary>
    public int GetHouseMaxLevel() => houseDict.Keys.Max();

    /// <summary>0 for a level without a row, such as an empty plot's.</summary>
    public double GetHouseMaxCapacity(int level) => houseDict.GetValueOrDefault(level)?.Capacity ?? 0;

    /// <param name="costIndex">Which of the level's four prices, counted from 1.</param>
    public double GetHouseUpdateCost(int level, int costIndex) => costIndex switch
    {
        2 => houseDict[level].UpgradeCost2,
        3 => houseDict[level].UpgradeCost3,
        4 => houseDict[level].UpgradeCost4,
        _ => houseDict[level].UpgradeCost1,
    };

    public void AddVehicleUpgradeModel(VehicleData vehicleModel) => vehicleDict.Add(vehicleModel.Level, vehicleModel);

    public VehicleData GetVehicleUpgradeModel(int level) => vehicleDict[level];

    /// <summary>The levels above <paramref name="level"/>.</summary>
    public List<VehicleData> GetVehicleDataList(int level) =>
        [.. vehicleDict.Values.Where(vehicle => vehicle.Level > level)];

    /// <summary>
    /// Throws for a level without a row, unlike GetHouseMaxCapacity, which answers 0. Ask only for
    /// a vehicle that exists.
    /// </summary>
    public double GetVehicleMaxCapacity(int level) => vehicleDict[level].Capacity;

    /// <summary>
    /// Looks for the largest key, while GetHoveingVehicleLevel takes the last one added. The two
    /// agree as long as the rows arrive in rising order of level.
    /// </summary>
    public int GetVehicleMaxLevel() => vehicleDict.Keys.Max();

    /// <summary>The table's last row is the one that hovers.</summary>
    public int GetHoveingVehicleLevel() => vehicleDict.Keys.Last();

    /// <param name="costIndex">Which of the level's prices, counted from 0.</param>
    public double GetVehicleUgradeCost(int level, int costIndex) => vehicleDict[level].UpgradeCost[costIndex];

    public void AddSiloPurchaseModel(SiloData siloModel) => siloDict.Add(siloModel.count, siloModel);

    public SiloData GetSiloData(int siloCount) => siloDict[siloCount];

    /// <summary>
    /// Takes the key of the last row rather than comparing counts, which relies on the table being
    /// in rising order: rows added as 1, 2, 3 give 3, but 1, 3, 2 would give 2. An empty dictionary
    /// throws.
    /// </summary>
    public int GetMaxSiloCount() => siloDict.Keys.Last();

    public void AddCommonResearch(ResearchData rModel) => commonResearchesDict.Add(rModel.id, rModel);

    public Dictionary<int, ResearchData> GetCommonResearches() => commonResearchesDict;

    /// <summary>
    /// Returns null for an unknown id instead of throwing, so callers have to handle a research
    /// that has no row.
    /// </summary>
    public ResearchData? GetCommonResearchById(int researchId) => commonResearchesDict.GetValueOrDefault(researchId);

    public void AddEpicResearch(ResearchData rModel) => epicResearchesDict.Add(rModel.id, rModel);

    public Dictionary<int, ResearchData> GetEpicResearches() => epicResearchesDict;

    public ResearchData? GetEpicResearchById(int researchId) => epicResearchesDict.GetValueOrDefault(researchId);

    public void AddCommonResearchToUnlockTier(int tier, int researchCountToUnlock) =>
        commonResearchesUnlockDict.Add(tier, researchCountToUnlock);

    public int GetCommonResearchToUnlockTier(int tier) => commonResearchesUnlockDict[tier];

    public Dictionary<int, int> GetCommonResearchToUnlockDict() => commonResearchesUnlockDict;

    public void AddHUDInactivityData(HUDInactivityData inactivityData) =>
        HUDInactivityDict.Add(inactivityData.ButtonId, inactivityData);

    public HUDInactivityData GetHUDInactivityModel(int btnID) => HUDInactivityDict[btnID];

    public void AddTrophyCabnet(TrophyCabnetData rModel) => trophyCabnetDict.Add(rModel.WoolID, rModel);

    public Dictionary<int, TrophyCabnetData> GetTrophyCabnet() => trophyCabnetDict;

    public void AddTrophyCabnetGoal(TrophyCabnetGoals rModel) => trophyCabnetGoalsDict.Add(rModel.TrophyID, rModel);

    public Dictionary<int, TrophyCabnetGoals> GetTrophyCabnetGoal() => trophyCabnetGoalsDict;

    /// <summary>
    /// A plain assignment, so a second call replaces the row where the add methods would refuse a
    /// duplicate.
    /// </summary>
    public void SetSnowData(SnowData snwData) => snowData = snwData;

    /// <summary>
    /// Reads the range from the current row at each call and throws while no snow row is set.
    /// </summary>
    public float GetSnowEffectDelay() => Dice.Range(Snow.minimumDelayInterval, Snow.maximumDelayInterval);

    public float GetSnowEffectLife() => Dice.Range(Snow.minimumLifeInterval, Snow.maximumLifeInterval);
}
