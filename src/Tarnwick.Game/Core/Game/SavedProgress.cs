namespace Vantric.Tarnwick.Game;

/// <summary>What a start settles from the save alone, before any controller exists.</summary>
public static class SavedProgress
{
    /// <summary>A flock of this size has outgrown the tutorial.</summary>
    private const int SheepBeyondTutorial = 100;

    /// <summary>Moves the currencies of an old save to their present keys.</summary>
    public static void SetPrefIntToDouble()
    {
        Move(Constants.TotalSpiritWoolsOld, Constants.TotalSpiritWools, key => DatabaseManager.GetInt(key, 0));
        Move(Constants.GoldenWoolOld, Constants.GoldenWool, ReadDouble);
        Move(Constants.GoldenBiscuitOld, Constants.GoldenBiscuit, ReadDouble);
    }

    /// <summary>Whether the tutorial is due. Outgrowing it ends it for good, or a prestige would revive it.</summary>
    public static bool DecideTutorialMode()
    {
        if (DatabaseManager.GetBool(Constants.TutorialCompletedKey, false))
            return false;
        if (IsBeginnersFarm())
            return true;

        DatabaseManager.SetBool(Constants.TutorialCompletedKey, true);
        return false;
    }

    private static bool IsBeginnersFarm()
    {
        var houses = Enumerable.Range(1, Constants.MAX_HOUSE_COUNT).ToList();
        return houses.Count(n => DatabaseManager.GetInt(Constants.HouseLevelKey + n, n == 1 ? 1 : 0) > 0) <= 1
            && houses.Sum(n => ReadDouble(Constants.HouseUtilizationKey + n)) < SheepBeyondTutorial
            && DatabaseManager.GetInt(Constants.WoolLevel, 1) == 1;
    }

    private static double ReadDouble(string key) => DatabaseManager.GetDouble(key, 0);

    private static void Move(string oldKey, string newKey, Func<string, double> read)
    {
        if (!DatabaseManager.HasKey(oldKey))
            return;
        var value = read(oldKey);
        DatabaseManager.RemoveKey(oldKey);
        DatabaseManager.SetDouble(newKey, value);
    }
}
