/*
 * Keeps the bonus rows by id, for DailyRewardController to draw from.
 */
namespace Vantric.Tarnwick.LiveOps;

/// <summary>The daily bonus's rows, in table order.</summary>
public sealed class DailyRewardMetaData
{
    private readonly Dictionary<int, DailyRewardData> dailyRewardDataDict = [];

    /// <summary>
    /// Each rewardID must be new, as Add throws on a repeat.
    /// </summary>
    public void AddRewardData(DailyRewardData data) => dailyRewardDataDict.Add(data.rewardID, data);

    public Dictionary<int, DailyRewardData> GetDailyRewardData() => dailyRewardDataDict;
}
