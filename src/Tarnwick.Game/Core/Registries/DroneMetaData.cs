/*
 * Keeps balancing rows for two kinds of bird in dictionaries keyed by level, with a separate
 * reward list for each kind. The add methods have to fill them before the getters are used: a
 * level without a row throws KeyNotFoundException, and adding the same level twice throws
 * ArgumentException.
 */
namespace Vantric.Tarnwick.Game;

/// <summary>The balancing rows of the birds: storks, and the elite eagles, by farm level.</summary>
public sealed class DroneMetaData
{
    public readonly Dictionary<int, DroneData> droneDict = [];
    public readonly Dictionary<int, DroneData> eliteDroneDict = [];
    public readonly List<RewardData> dronePremiumRewards = [];
    public readonly List<RewardData> eliteDronePremiumRewards = [];

    public void AddDroneData(DroneData data) => droneDict.Add(data.Level, data);

    public DroneData GetDroneDataForLevel(int level) => droneDict[level];

    public void AddEliteDroneData(DroneData data) => eliteDroneDict.Add(data.Level, data);

    public DroneData GetEliteDroneDataForLevel(int level) => eliteDroneDict[level];

    public void AddRewardData(RewardData data) => dronePremiumRewards.Add(data);

    /// <summary>
    /// Hands out the stored list itself, so a caller that changes it changes the rewards for later
    /// readers.
    /// </summary>
    public List<RewardData> GetRewardData() => dronePremiumRewards;

    public void AddEliteRewardData(RewardData data) => eliteDronePremiumRewards.Add(data);

    public List<RewardData> GetEliteRewardData() => eliteDronePremiumRewards;
}
