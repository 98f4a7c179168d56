/*
 * Keeps one saved counter per research tier, under a key made of a shared prefix and the tier
 * number. CountUpgrade raises it by one, Clear zeroes tiers 1 to the maximum, and FeedMissions
 * reports the totals.
 */
namespace Vantric.Tarnwick.Researches;

/// <summary>The saved count of common upgrades bought in each tier since the farm was new.</summary>
public static class ResearchTiers
{
    private static readonly int[] WatchedByMissions = [1, 2, 5];

    public static IEnumerable<int> All => Enumerable.Range(1, Constants.MaxResearchesTiersCount);

    public static int UpgradesIn(int tier) => DatabaseManager.GetInt(Key(tier), 0, min: 0);

    public static void CountUpgrade(int tier) => DatabaseManager.SetInt(Key(tier), UpgradesIn(tier) + 1);

    public static void Clear()
    {
        foreach (var tier in All)
            DatabaseManager.SetInt(Key(tier), 0);
    }

    /// <summary>
    /// Raises the totals held now, not increments, so a repeated call sends the same numbers again.
    /// </summary>
    public static void FeedMissions()
    {
        foreach (var tier in WatchedByMissions)
            MissionEvents.XResearchPerTierEvent.Raise(UpgradesIn(tier), tier);
    }

    private static string Key(int tier) => Constants.ResearchesDonePerTierKey + tier;
}
