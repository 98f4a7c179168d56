/*
 * Turns a product family into goods: currency is credited first, then a starter pack or bundle is
 * handed to its own callback, and lasting unlocks are switched on last. Give returns a text naming
 * the wool and biscuits credited, which the transaction log parses to note balances. Entitle also
 * stands alone, so that the log can repeat an unlock without crediting currency again.
 */
using static System.FormattableString;

namespace Vantric.Tarnwick.IAP;

/// <summary>Hands over the goods of a paid product.</summary>
internal static class Grants
{
    // The words of a grant text: "GoldenWool=3250;GoldenBiscuit=70", or just "SiloPermit".
    public const string Wool = "GoldenWool", Biscuit = "GoldenBiscuit", Permit = "SiloPermit";

    /// <summary>Golden wool for a bank that was paid for before anything was ever put in it.</summary>
    private const int UntouchedBankWool = 10;

    /// <returns>The grant text.</returns>
    public static string Give(string productId, ProductFamily family)
    {
        // Families without an arm here, such as NoAds or StarterPack, credit no currency and
        // report zero for both amounts.
        var (wool, biscuits) = family switch
        {
            ProductFamily.BoxFull => GivePack(Catalog.BoxFull, "Box Full"),
            ProductFamily.Crate => GivePack(Catalog.Crate, "Crate"),
            ProductFamily.SuperCrate => GivePack(Catalog.SuperCrate, "Super Crate"),
            ProductFamily.TruckLoad => GivePack(Catalog.TruckLoad, "Truck Load"),
            ProductFamily.PiggyBank => (CrackBank(), 0),
            ProductFamily.TickyPack => (0, GiveBiscuits(Constants.kIapShop_Value[Catalog.TickyPack - 1], "Ticky Pack")),
            ProductFamily.PartyPack => (0, GiveBiscuits(Constants.kIapShop_Value[Catalog.PartyPack - 1], "Party Pack")),
            _ => (0, 0),
        };
        if (family == ProductFamily.StarterPack)
            TheGame.starterPack.RewardCallback();
        else if (family == ProductFamily.Bundle)
            TheGame.liveOpsContoller.HolidayBundleRewardCallback(BundleOrders.Take(productId));
        Entitle(family);
        return family == ProductFamily.SiloPermit ? Permit : Invariant($"{Wool}={wool};{Biscuit}={biscuits}");
    }

    /// <summary>Switches on what a product unlocks for good. Doing so twice does no harm.</summary>
    public static void Entitle(ProductFamily family)
    {
        if (family == ProductFamily.SiloPermit)
        {
            // The log reads this flag after the grant as the amount added, so a permit is recorded
            // as going from 0 to 1.
            DatabaseManager.SetInt(Constants.SiloPermitPurchased, 1);
            EventManager.DoUpdateSilo();
        }
        else if (family == ProductFamily.NoAds)
        {
            Peltrix.Instance.RemoveAds();
        }
    }

    /// <summary>
    /// Catalog indexes count from 1 and the value tables from 0, hence the subtraction. Wool comes
    /// from the first table, biscuits from the second.
    /// </summary>
    private static (int Wool, int Biscuits) GivePack(int index, string item) => (
        GiveWool(Constants.kIapShop_Value[index - 1], item),
        GiveBiscuits(Constants.kIapShop_Value2[index - 1], item: null));

    private static int CrackBank()
    {
        // The amount is read once, then credited and deducted as the same number.
        var wool = GiveWool(DatabaseManager.GetInt(Constants.PiggyBank, UntouchedBankWool, min: 0), "Sheepy Bank");
        TheGame.piggyBankController.DeductPiggyBank(wool);
        return wool;
    }

    private static int GiveWool(int amount, string item) =>
        Credit(RewardType.GoldenWool, amount, Constants.GoldChipsCurrencyType, item);

    private static int GiveBiscuits(int amount, string? item) =>
        Credit(RewardType.GoldenBiscuit, amount, Constants.HeartsCurrencyType, item);

    private static int Credit(RewardType type, int amount, string reportedAs, string? item)
    {
        // A zero amount adds no reward and sends no analytics event.
        if (amount == 0)
            return 0;

        TheGame.currencyController.AddReward(type, amount);
        AnalyticsController.SendSourceAnalytics(amount, reportedAs, Constants.InAppResourceItemType, item);
        return amount;
    }
}
