namespace Vantric.Tarnwick.Features;

/// <summary>The cabinet's saved values: trophies won, rewards still owed, and each level's best flock.</summary>
public static class TrophyRecords
{
    private const char Separator = ',';

    public static bool IsUnlocked
    {
        get => DatabaseManager.GetBool(Constants.IsTrophyCabnetInitialized, false);
        set => DatabaseManager.SetBool(Constants.IsTrophyCabnetInitialized, value);
    }

    /// <summary>The number of trophies won on each farm level, as in "Level1=2;Level2=0".</summary>
    public static string LevelMap
    {
        get => DatabaseManager.GetString(Constants.ServerKeyTrophyCabnet, Constants.serverKeyDefaultValue);
        set => DatabaseManager.SetString(Constants.ServerKeyTrophyCabnet, value);
    }

    /// <summary>The largest flock on a level that fell short of its goal.</summary>
    public static double BestFlock(int level) => DatabaseManager.GetDouble(BestKey(level), 0);

    /// <summary>The largest flock with which a level was left.</summary>
    public static double PartingFlock(int level) => DatabaseManager.GetDouble(PartingKey(level), 0);

    public static void RaiseBestFlock(int level, double count) => Raise(BestKey(level), count);

    public static void RaisePartingFlock(int level, double count) => Raise(PartingKey(level), count);

    /// <summary>The farm levels on which a trophy was won and its reward not yet claimed, oldest first.</summary>
    public static IEnumerable<int> PendingLevels(int trophy) => DatabaseManager.GetString(LevelsKey(trophy), "")
        .Split(Separator, StringSplitOptions.RemoveEmptyEntries).Select(Utility.toInt);

    public static void AddPending(int trophy, int level) => StorePending(trophy, [.. PendingLevels(trophy), level]);

    public static void RemovePending(int trophy, int level) =>
        StorePending(trophy, [.. PendingLevels(trophy).Where(pending => pending != level)]);

    private static string BestKey(int level) => Constants.TrophyCabnetSheepCount + level;

    private static string PartingKey(int level) => BestKey(level) + "Prev";

    private static string LevelsKey(int trophy) => Constants.trophyCabnetNotification + trophy + "Levels";

    private static void Raise(string key, double count)
    {
        if (count > DatabaseManager.GetDouble(key, 0))
            DatabaseManager.SetDouble(key, count);
    }

    private static void StorePending(int trophy, int[] levels)
    {
        DatabaseManager.SetBool(Constants.trophyCabnetNotification + trophy, levels.Length > 0);
        DatabaseManager.SetString(LevelsKey(trophy), string.Join(Separator, levels));
    }
}
