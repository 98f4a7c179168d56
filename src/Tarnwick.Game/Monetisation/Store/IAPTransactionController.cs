/*
 * Keeps one record per transaction id and moves it from Pending through InProcess to Verified.
 * ProcessPurchase saves the record first, then AwardItem has IAPManager grant the goods, notes the
 * balances, marks the record Verified and starts a backup. A later delivery with a Verified id is
 * not granted again. Prices in dollars are kept alongside for spending totals and analytics, and
 * LoadState must fill the log before deliveries are checked against it.
 */
using static System.FormattableString;

namespace Vantric.Tarnwick.IAP;

/// <summary>The log of every purchase delivered, which is also what keeps one from being granted twice.</summary>
public sealed class IAPTransactionController
{
    private const string k_TransactionCount = "TransactionCount";
    private const float DollarsPerCent = 0.01f;

    /// <summary>
    /// Insertion order gives each record its number in the save. Setting an existing key replaces
    /// the record without moving it.
    /// </summary>
    private readonly OrderedDictionary<string, IAPProduct> allTransactions = [];
    private readonly Dictionary<string, float> iAPPricesDict = [];

    /// <summary>The balances just before the grant that is under way.</summary>
    private (int Wool, int Biscuits) before;

    public IReadOnlyList<IAPProduct> Records => allTransactions.Values;

    /// <summary>The golden wool held once a grant has landed, its icons still in flight included.</summary>
    public static int WoolAfterGrant =>
        (int)(TheGame.currencyController.GoldenWool + RewardViewController.Instance.Owed(RewardType.GoldenWool));

    /// <summary>
    /// Asks the manager rather than the catalog, so that live-ops bundles are recognised too.
    /// </summary>
    public static string GetCartType(string pid) => IAPManager.Instance.FamilyOf(pid) switch
    {
        ProductFamily.Unknown => "",
        ProductFamily.PiggyBank => "PiggyBank",
        ProductFamily.SiloPermit => "SiloPermit",
        _ => "Shop",
    };

    public static string GetItemType(string pid) => IAPManager.Instance.FamilyOf(pid) switch
    {
        ProductFamily.Unknown => "",
        ProductFamily.SiloPermit => "ProPermit",
        ProductFamily.TickyPack or ProductFamily.PartyPack => "GoldenBiscuits",
        ProductFamily.StarterPack => "StarterPack",
        ProductFamily.NoAds => "NoAds",
        ProductFamily.Bundle => "HolidayBundleEvent",
        _ => "GoldenWool",
    };

    public void LoadState()
    {
        allTransactions.Clear();
        iAPPricesDict.Clear();
        for (int n = 0, count = DatabaseManager.GetCount(k_TransactionCount, IAPProduct.StatusKey); n < count; n++)
        {
            var record = new IAPProduct();
            record.LoadState(n);
            // A grant that was cut short goes back to Pending, so it does not count as delivered.
            if (record.Status == IAPStatus.InProcess)
                record.Status = IAPStatus.Pending;
            allTransactions[record.TransactionID] = record;
        }
    }

    public void SaveState()
    {
        foreach (var (n, record) in Records.Index())
            record.SaveState(n);
        // Written last, once every record it counts has been stored.
        DatabaseManager.SetInt(k_TransactionCount, allTransactions.Count);
    }

    /// <summary>Records and grants a delivery.</summary>
    /// <returns>False if it had been granted before; then only what it unlocks is switched on again.</returns>
    public bool ProcessPurchase(Product product)
    {
        // Only Verified blocks a grant. A Pending record with the same id is replaced below and
        // granted.
        if (allTransactions.GetValueOrDefault(product.TransactionId) is { Status: IAPStatus.Verified })
        {
            Grants.Entitle(Catalog.FamilyOf(product.Id));
            return false;
        }

        var record = new IAPProduct(product) { PurchaseDate = Time.Now };
        // Saved as Pending before anything is granted, so the purchase is on record even if the
        // grant breaks off.
        AddProduct(record);
        record.Status = IAPStatus.InProcess;
        AwardItem(record);
        return true;
    }

    public void AwardItem(IAPProduct product)
    {
        // Must be read before PurchaseCompleted changes the balances.
        before = ((int)TheGame.currencyController.GoldenWool, (int)TheGame.currencyController.GoldenBiscuit);
        UpdateCurrencyForProductAfterPurchase(product, IAPManager.Instance.PurchaseCompleted(product));
        // Marked only after the grant has returned; an exception before this leaves the record
        // unverified.
        UpdateProduct(product, IAPStatus.Verified);
        TheGame.BackupUserStateOnServer();
    }

    /// <summary>
    /// Unlike AwardItem, this notes only the wool held afterwards and starts no backup.
    /// </summary>
    public void AwardItemIOS(IAPProduct product)
    {
        IAPManager.Instance.PurchaseCompleted(product);
        product.CurrenyAfterPurchasing = WoolAfterGrant;
        UpdateProduct(product, IAPStatus.Verified);
    }

    public void ValidatePendingTransactions(IAPProduct product) => AwardItem(product);

    public void AddProduct(IAPProduct product)
    {
        allTransactions[product.TransactionID] = product;
        SaveState();
    }

    public void UpdateProduct(IAPProduct product, IAPStatus status)
    {
        product.Status = status;
        AddProduct(product);
    }

    /// <summary>Notes the balance of the one currency that a grant text is mainly about, before and after.</summary>
    public IAPProduct UpdateCurrencyForProductAfterPurchase(IAPProduct product, string rewardData)
    {
        // With 100 wool before, "GoldenWool=3250;GoldenBiscuit=70" is noted as wool going from 100
        // to 3350. A permit has no balance, so it goes from 0 to the stored flag.
        var (currency, balance, added) = rewardData.Contains(Grants.Permit, StringComparison.Ordinal)
            ? (RewardType.SiloPermit, 0, DatabaseManager.GetInt(Constants.SiloPermitPurchased, 0))
            : MainCurrencyOf(Utility.CustomStringtoDictionary(rewardData));
        product.CurrencyType = currency;
        (product.CurrencyBeforePurchasing, product.CurrenyAfterPurchasing) = (balance, balance + added);
        return product;
    }

    /// <param name="id">The product.</param>
    /// <param name="price">In US cents.</param>
    public void AddCatalogItem(string id, float price) => iAPPricesDict[id] = price * DollarsPerCent;

    /// <summary>
    /// A price from AddCatalogItem wins over the built-in table: 499 cents there gives 4.99. An id
    /// in neither logs an error and counts as 0.
    /// </summary>
    public float GetAmountInUSD(string pid)
    {
        if (iAPPricesDict.TryGetValue(pid, out var fromStore))
            return Found(nameof(iAPPricesDict), fromStore);
        if (Constants.IAPPriceTable.TryGetValue(pid, out var listed))
            return Found(nameof(Constants.IAPPriceTable), (float)listed);

        Log.Error($"GetAmountInUSD : {pid} not found in IAPPriceTable");
        return 0;

        float Found(string table, float amount)
        {
            Log.Info(Invariant($"GetAmountInUSD : {table} for {pid} is {amount}"));
            return amount;
        }
    }

    /// <summary>The latest records, each under its number in the whole log.</summary>
    public Dictionary<string, object> GetBackUpTransactionsState() => Records.Index()
        .TakeLast(Configs.TransactionsToSend)
        .ToDictionary(entry => $"Transaction_{entry.Index + 1}", object (entry) => entry.Item.ToBackup());

    /// <summary>
    /// Wool wins when both were granted. With no wool the biscuits are noted, even if their amount
    /// is 0 too.
    /// </summary>
    private (RewardType Currency, int Balance, int Added) MainCurrencyOf(Dictionary<string, string> granted) =>
        Utility.toInt(granted.GetValueOrDefault(Grants.Wool, "")) is > 0 and var wool
            ? (RewardType.GoldenWool, before.Wool, wool)
            : (RewardType.GoldenBiscuit, before.Biscuits, Utility.toInt(granted.GetValueOrDefault(Grants.Biscuit, "")));
}
