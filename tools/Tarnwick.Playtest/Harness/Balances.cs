/*
 * Checks a fixed list of the farm's amounts and throws at the first bad one, naming it and its
 * value. It only reads the game, so it can be called between any steps of a playtest.
 */
namespace Vantric.Tarnwick.Playtest.Harness;

/// <summary>Watches that everything the player owns stays a real amount.</summary>
public static class Balances
{
    /// <exception cref="PlaytestException">A balance is negative or not finite.</exception>
    public static void CheckBalances(this TestGame game)
    {
        // Before a farm is loaded the check passes without looking.
        if (!game.IsFarmLoaded)
            return;

        Check("cash", game.Ledger.TotalCash);
        Check("income", game.Ledger.CashPerSecond);
        Check("lifetime earnings", game.Ledger.CashOverLifeTime);
        Check("prestige earnings", game.Ledger.PrestigeEarning);
        Check("golden wool", game.Ledger.GoldenWool);
        Check("golden biscuits", game.Ledger.GoldenBiscuit);
        Check("spirit wool", game.Ledger.SpiritWool);
        Check("piggy bank", game.Controller.piggyBankController.PiggyBank);
        Check("sheep", game.Houses.GetTotalUtilization());
        Check("farm value", game.Levels.farmValue);
    }

    private static void Check(string name, double balance)
    {
        // NaN is not below zero, so it takes the second test to catch it. Zero passes.
        if (balance < 0 || !double.IsFinite(balance))
            throw new PlaytestException($"The balance of {name} is {balance}.");
    }
}
