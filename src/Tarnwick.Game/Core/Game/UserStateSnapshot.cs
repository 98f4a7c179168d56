/*
 * Carries the player's progress to and from flat text. Compose merges the controllers'
 * dictionaries into two named strings, while SetServerState takes name and text pairs and applies
 * them to the save through the Entries table. Each row there ties a snapshot name to a save key, a
 * reader for its text and an action for when the name is missing. Readers only return Write
 * delegates, and these run once every row has been read.
 */
using System.Globalization;
using static Vantric.Tarnwick.Utils.Constants;

namespace Vantric.Tarnwick.Game;

/// <summary>The player's progress as flat text, in the form that a backup service would keep and give back.</summary>
public static class UserStateSnapshot
{
    /// <summary>
    /// Dogs count from 0, so this bound gives 21 rows; permits count from 1, so theirs gives three.
    /// </summary>
    private const int LastDogId = 20;
    private const int LastPermitId = 3;

    /// <summary>
    /// A name missing from the snapshot follows its row: Skip keeps what is saved, Remove deletes
    /// the key so that readers use their own default, and Store overwrites. Removal matters for
    /// houses: SavedProgress reads a missing level of house 1 as 1, but a stored 0 as no house.
    /// </summary>
    private static readonly Entry[] Entries =
    [
        Int(WoolLevel, WoolLevel, absent: Skip),
        new(ServerKeyTrophyCabnet, ServerKeyTrophyCabnet, ReadTrophies, Skip),
        Int(SheepyBank_Count, PiggyBank, absent: Skip),
        Double(Cash, TotalCash, absent: Skip),
        Double(GoldenWool, GoldenWool, absent: Skip),
        Double(GoldenBiscuit, GoldenBiscuit, absent: Skip),
        Double(SpiritWools, TotalSpiritWools, absent: Skip),
        Double(CashOver_LifeTime, TotalCashOverLifeTime, absent: Skip),
        Double(Prestige_Earning, TotalPrestigeEarning, absent: Skip),
        .. Each(1, MaxWoolLevelCount, n => Double(TotalWoolByLevel + n, TotalWoolByLevel + n, absent: Skip)),
        Int(prestigeDone, prestigeDone),
        Flag(prestigeNotificationShown),
        Int(PrestigeCountKey, PrestigeCountKey),
        .. Each(1, MaxMissionsCount, n => Flag(Mission_Accomplished + n, MissionAccomplishedIdKey + n)),
        .. Each(1, MaxMissionsCount, n => Double(Mission_Quantity_Collected + n, MissionQuantityCollectedKey + n)),
        Int(Current_Mission_Id, CurrentMissionIdKey, absent: Store(1)),
        .. Each(1, MAX_HOUSE_COUNT, n => Int(Numbered(ShearingCenter_Level, n), HouseLevelKey + n, absent: Remove)),
        .. Each(1, MAX_HOUSE_COUNT, n => Double(Numbered(ShearingCenterUtilization, n), HouseUtilizationKey + n)),
        Int(SiloCount, SiloCountKey, absent: Store(1)),
        Int(SiloPermitState, SiloPermitPurchased),
        .. Each(1, MAX_FLEET_SIZE, n => Int(Numbered(VehicleLevel, n), VehicleLevelKey + n, absent: Remove)),
        .. Each(1, MAX_REGULAR_RESEARCHES_COUNT, n => Int(Common_Research + n, CommonResearchLevelKey + n)),
        .. Each(1, MAX_EPIC_RESEARCHES_COUNT, n => Int(Epic_Research + n, EpicResearchLevelKey + n)),
        .. Each(1, MaxResearchesTiersCount, n => Int(ResearchesDonePerTier + n, ResearchesDonePerTierKey + n)),
        Int(LastUnlockedTier, researchCenterLevelKey, absent: Store(1)),
        Int(DogSelected, DogUseKey, absent: Store(1)),
        .. Each(0, LastDogId, n => Flag(DogPurchased + n, DogPurchasedKey + n)),
        .. Each(1, LastPermitId, n => Flag(PermitPurchased + n, PermitPurchasedKey + n)),
        Flag(ViralitySeenTheStory),
        Flag(isAppRated),
        Flag(IsUserTakenToKennel),
        Int(ViralityPuzzlePiecesFound, ViralityPuzzlePiecesFound),
        Int(ViralityPuzzlePiecesClaimed, ViralityPuzzlePiecesClaimed),
        Flag(DebugEnable),
    ];

    /// <summary>A change to one key of the save, decided but not yet made.</summary>
    private delegate void Write(string key);

    /// <summary>Joins the controllers' own entries, of which the first with a name wins.</summary>
    public static Dictionary<string, string> Compose(
        IEnumerable<Dictionary<string, string>> members, object transactions)
    {
        Dictionary<string, string> state = [];
        foreach (var member in members)
            Utility.AddRange(state, member);
        // Assigned after the merge, so for these two names the save replaces whatever a controller
        // supplied.
        foreach (var flag in (string[])[DebugEnable, isAppRated])
            state[flag] = DatabaseManager.GetBool(flag, false) ? "1" : "0";
        return new()
        {
            ["UserState"] = Utility.DictionaryToCustomString(state),
            ["Transactions"] = Utility.ToJSON(transactions),
        };
    }

    /// <summary>Writes a snapshot's pairs into the save, all or none. They take effect at the next reload.</summary>
    /// <exception cref="FormatException">An entry is not a number.</exception>
    public static void SetServerState(IReadOnlyDictionary<string, string> updatedState)
    {
        // ConvertAll finishes before the first write, so bad text in the last row still leaves the
        // save untouched. A number too large for int throws OverflowException at this same stage.
        var writes = Array.ConvertAll(Entries, entry =>
            (entry.Key, Write: updatedState.TryGetValue(entry.Name, out var text) ? entry.Read(text) : entry.Absent));
        foreach (var (key, write) in writes)
            write(key);
    }

    /// <summary>
    /// The text is parsed when the row is read, not when the delegate runs, because the argument of
    /// Store is evaluated first.
    /// </summary>
    private static Entry Int(string name, string key, Write? absent = null) =>
        new(name, key, text => Store(int.Parse(text, CultureInfo.InvariantCulture)), absent ?? Store(0));

    /// <summary>
    /// The invariant culture makes "1.5E+20" read alike on every device; "1,500" throws, as this
    /// style allows no thousands separators.
    /// </summary>
    private static Entry Double(string name, string key, Write? absent = null) => new(
        name,
        key,
        text => Store(double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture)),
        absent ?? Store(0));

    /// <summary>
    /// Only 1 counts as set: "1" stores 1, "0" and "2" store 0, and "true" throws FormatException.
    /// Without a key, the name serves as the key.
    /// </summary>
    private static Entry Flag(string name, string? key = null) =>
        new(name, key ?? name, text => Store(int.Parse(text, CultureInfo.InvariantCulture) == 1 ? 1 : 0), Store(0));

    // The cabinet is itself a text of pairs, so inside the snapshot its separators go in disguise.
    private static Write ReadTrophies(string text) => key =>
    {
        // For example, "1q3c2q5" is stored as "1=3;2=5".
        DatabaseManager.SetString(key, text.Replace('q', '=').Replace('c', ';'));
        DatabaseManager.SetBool(IsTrophyCabnetInitialized, true);
    };

    private static Write Store(int value) => key => DatabaseManager.SetInt(key, value);

    private static Write Store(double value) => key => DatabaseManager.SetDouble(key, value);

    private static void Remove(string key) => DatabaseManager.RemoveKey(key);

    private static void Skip(string key) { }

    /// <summary>
    /// Both ends are included: 1 to 3 asks Range for 3 - 1 + 1 = 3 numbers.
    /// </summary>
    private static IEnumerable<Entry> Each(int first, int last, Func<int, Entry> entry) =>
        Enumerable.Range(first, last - first + 1).Select(entry);

    private sealed record Entry(string Name, string Key, Func<string, Write> Read, Write Absent);
}
