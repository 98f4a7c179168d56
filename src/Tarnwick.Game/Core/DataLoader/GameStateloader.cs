/*
 * Builds a fresh GameState from the built-in table and puts it in TheGame.gameState. Each row of
 * the one accepted section is matched, by the id in its first column, to an entry of FieldsById,
 * which parses the value and writes a single field. The new object is published only after the
 * last row, so code that reads TheGame.gameState does not meet a half-filled one.
 */
namespace Vantric.Tarnwick.DataLoader;

/// <summary>Reads the economy's base values from their built-in table of <c>id,name,value</c> rows.</summary>
public static class GameStateloader
{
    public const string BuiltInTable = "Files/gameState";

    private const string Section = "[INITIAL GAMESTATE]";
    private const int ValueColumn = 2;

    /// <summary>
    /// Each entry picks Int or Float to suit its field: a row with id 2 sets FactoryRefillRate
    /// through row.Float(2). Entries written with an indexer overwrite silently, so using an id
    /// twice here would drop the earlier entry without an error.
    /// </summary>
    private static readonly Dictionary<int, Action<GameState, TableRow>> FieldsById = new()
    {
        [1] = (state, row) => state.FactoryProductionCapacity = row.Int(ValueColumn),
        [2] = (state, row) => state.FactoryRefillRate = row.Float(ValueColumn),
        [4] = (state, row) => state.HoldButtonProductionRate = row.Int(ValueColumn),
        [5] = (state, row) => state.RuningSheepBonus = row.Int(ValueColumn),
        [6] = (state, row) => state.CapRuningSheepBonus = row.Int(ValueColumn),
        [7] = (state, row) => state.CapHousesBuilt = row.Int(ValueColumn),
        [11] = (state, row) => state.WoolSackProductionRate = row.Float(ValueColumn),
        [14] = (state, row) => state.VehicleSlots = row.Int(ValueColumn),
        [19] = (state, row) => state.SpiritWoolBonus = row.Float(ValueColumn),
        [21] = (state, row) => state.costForUnlimitedSheep = row.Int(ValueColumn),
        [22] = (state, row) => state.costForWarp1Hour = row.Int(ValueColumn),
        [23] = (state, row) => state.costForWarp4Hour = row.Int(ValueColumn),
        [24] = (state, row) => state.costForWarp8Hour = row.Int(ValueColumn),
        [25] = (state, row) => state.timeDurationForUnlimitedSheep = row.Int(ValueColumn),
        [26] = (state, row) => state.timeDurationForVideoAds = row.Int(ValueColumn),
        [27] = (state, row) => state.timeDurationForWrap1Hour = row.Int(ValueColumn),
        [28] = (state, row) => state.timeDurationForWrap4Hour = row.Int(ValueColumn),
        [29] = (state, row) => state.timeDurationForWrap8Hour = row.Int(ValueColumn),
        [30] = (state, row) => state.costForUnlimitedBirds = row.Int(ValueColumn),
        [31] = (state, row) => state.timeDurationForUnlimitedBirds = row.Int(ValueColumn),
        [32] = (state, row) => state.costForRunningBonus = row.Int(ValueColumn),
        [33] = (state, row) => state.timeDurationForRunningBonus = row.Int(ValueColumn),
        [34] = (state, row) => state.runningBonusMultiplyer = row.Int(ValueColumn),
    };

    public static void LoadDefaultGameState()
    {
        // Without the table, TheGame.gameState is left as it was.
        if (BuiltInFiles.Read(BuiltInTable) is not { } text)
        {
            Log.Info("gameState not found");
            return;
        }

        var gameState = new GameState();
        foreach (var row in TableRow.ReadAll(text))
        {
            if (row.Section == Section)
                row.HandTo(_ => LoadInitialGameState(row, gameState));
            else
                Log.Error("Invalid sectionId : " + row.Section);
        }

        TheGame.gameState = gameState;
    }

    /// <summary>
    /// An id that is not in FieldsById yields null, and the conditional call then does nothing, so
    /// such a row passes without a log entry. If an id comes twice in the table, the later row
    /// wins.
    /// </summary>
    private static void LoadInitialGameState(TableRow row, GameState gameState) =>
        FieldsById.GetValueOrDefault(row.Int(0))?.Invoke(gameState, row);
}
