/*
 * Copies each plot's level and sheep count into entries numbered by plot, and restores them from
 * the same entries to the plot's saved keys.
 */
namespace Vantric.Tarnwick.Iso;

/// <summary>The houses' entries in a backup of the player's progress.</summary>
public static class HouseBackup
{
    extension(HouseIsoController houses)
    {
        public Dictionary<string, string> GetUserState()
        {
            var state = new Dictionary<string, string>();
            foreach (var house in houses.HouseModelList)
            {
                state.Put(LevelEntry(house), house.CurrentLevel);
                state.Put(CountEntry(house), house.CurrentUtilization);
            }

            return state;
        }

        // Leaves the loaded models as they are, so the houses must be loaded again before their
        // next save, which would write the old figures back.
        public void SetServerState(Dictionary<string, string> state)
        {
            foreach (var house in houses.HouseModelList)
            {
                state.RestoreInt(LevelEntry(house), house.LevelKey);
                // Cleared first, so that the old count cannot outlast a restore that writes
                // nothing.
                DatabaseManager.SetDouble(house.CountKey, 0);
                state.RestoreDouble(CountEntry(house), house.CountKey);
            }
        }
    }

    private static string LevelEntry(HouseModel house) =>
        Constants.Numbered(Constants.ShearingCenter_Level, house.houseIndex);

    private static string CountEntry(HouseModel house) =>
        Constants.Numbered(Constants.ShearingCenterUtilization, house.houseIndex);
}
