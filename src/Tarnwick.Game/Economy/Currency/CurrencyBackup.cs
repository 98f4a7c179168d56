/*
 * Copies the currencies and the wool count of each farm level into a backup and back, using one
 * table that ties a backup entry to its saved key and its live balance.
 */
namespace Vantric.Tarnwick.Iso;

/// <summary>The ledger's entries in a backup of the player's progress.</summary>
public static class CurrencyBackup
{
    private const int FarmLevels = 10;

    private static readonly (string Entry, string Key, Func<CurrencyController, double> Read)[] Balances =
    [
        (Constants.Cash, Constants.TotalCash, ledger => ledger.TotalCash),
        (Constants.SpiritWools, Constants.TotalSpiritWools, ledger => ledger.SpiritWool),
        (Constants.CashOver_LifeTime, Constants.TotalCashOverLifeTime, ledger => ledger.CashOverLifeTime),
        (Constants.Prestige_Earning, Constants.TotalPrestigeEarning, ledger => ledger.PrestigeEarning),
        (Constants.GoldenWool, Constants.GoldenWool, ledger => ledger.GoldenWool),
        (Constants.GoldenBiscuit, Constants.GoldenBiscuit, ledger => ledger.GoldenBiscuit),
    ];

    private static IEnumerable<string> WoolCountKeys =>
        Enumerable.Range(1, FarmLevels).Select(level => Constants.TotalWoolByLevel + level);

    extension(CurrencyController ledger)
    {
        public Dictionary<string, string> GetUserState()
        {
            var state = new Dictionary<string, string>();
            foreach (var (entry, _, read) in Balances)
                state.Put(entry, read(ledger));
            // These counts come from saved state, so the present level's is as old as the ledger's
            // last save. A level with no saved count goes in as 1.
            foreach (var key in WoolCountKeys)
                state.Put(key, DatabaseManager.GetDouble(key, 1));
            return state;
        }

        public void SetServerState(Dictionary<string, string> state)
        {
            // Apart from the prestige earning below, only saved state is changed. The ledger must
            // load before it next saves, or its old balances would overwrite the restored ones.
            foreach (var (entry, key, _) in Balances)
                state.RestoreDouble(entry, key);
            foreach (var key in WoolCountKeys)
                state.RestoreDouble(key, key);
            if (state.TryGetValue(Constants.Prestige_Earning, out var earning))
                ledger.prestigeEarning = Utility.toDouble(earning);
        }
    }
}
