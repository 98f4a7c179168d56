/*
 * Copies research levels to and from the string dictionary of a backup, using Entries for both
 * directions so that the names written are the names read.
 */
namespace Vantric.Tarnwick.Researches;

/// <summary>The research's entries in a backup of the player's progress.</summary>
public static class ResearchBackup
{
    extension(ResearchController researches)
    {
        public Dictionary<string, string> GetUserState()
        {
            var state = new Dictionary<string, string>();
            // Levels come from the live models, tier counts from ResearchTiers.
            foreach (var (entry, research) in Entries(researches))
                state.Put(entry, research.currentUpgradeLevel);
            foreach (var tier in ResearchTiers.All)
                state.Put(Constants.ResearchesDonePerTier + tier, ResearchTiers.UpgradesIn(tier));
            state.Put(Constants.LastUnlockedTier, researches.lastUnlockedTier);
            return state;
        }

        public void SetServerState(Dictionary<string, string> state)
        {
            // Passes the saved-level key, not the model, so models already in memory keep their
            // levels until LoadResearches builds them again.
            foreach (var (entry, research) in Entries(researches))
                state.RestoreInt(entry, research.LevelKey);
        }
    }

    /// <summary>
    /// The backup's entry names use their own prefixes, separate from each model's LevelKey.
    /// </summary>
    private static IEnumerable<(string, ResearchModel)> Entries(ResearchController researches) =>
    [
        .. researches.commonResearchesDict.Select(pair => (Constants.Common_Research + pair.Key, pair.Value)),
        .. researches.epicResearchesDict.Select(pair => (Constants.Epic_Research + pair.Key, pair.Value)),
    ];
}
