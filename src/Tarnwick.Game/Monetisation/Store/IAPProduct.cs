/*
 * Holds what the store said about one purchase, together with its status and the balance before
 * and after the grant. A record is built from a store product, or made empty and filled by
 * LoadState. SaveState and LoadState mirror each other, using keys made of a fixed name and the
 * record's number. ToBackup gives a second, shorter form with the receipt parsed.
 */
using System.Text.Json;

namespace Vantric.Tarnwick.IAP;

/// <summary>The record of one purchase that the store has delivered.</summary>
public sealed class IAPProduct()
{
    // The keys of a record in the save; its number follows each.
    internal const string StatusKey = "Status_";

    /// <summary>
    /// Record 0 keeps its transaction id under "TransactionId_0". These spellings are part of the
    /// save, odd ones included: a changed key would no longer find stored values.
    /// </summary>
    private const string TransactionKey = "TransactionId_", ProductKey = "ProductId_";
    private const string StoreIdKey = "StoreSpecifiedId_", CodeKey = "CurrencyCode_", PriceKey = "LocalizedPrice_";
    private const string TitleKey = "LocalizedTitle_", ReceiptKey = "Reciept_", HasReceiptKey = "HasReciept_";
    private const string BeforeKey = "CurrencyBeforePurchasing_", AfterKey = "CurrencyAfterPurchasing_";
    /// <summary>
    /// DateKey has no underscore, so the date of record 0 is under "PurchaseDate0".
    /// </summary>
    private const string CurrencyKey = "CurrencyType_", DateKey = "PurchaseDate";

    /// <summary>
    /// Copies only what the store knows. Status starts as Pending; the balances, currency and date
    /// are left for the caller to set.
    /// </summary>
    public IAPProduct(Product product) : this()
    {
        (TransactionID, ProductId, StoreSpecificId) = (product.TransactionId, product.Id, product.StoreSpecificId);
        (IsoCurrencyCode, LocalizedTitle) = (product.Metadata.IsoCurrencyCode, product.Metadata.Title);
        // Narrowed to float, the type in which SaveState stores it.
        LocalizedPrice = (float)product.Metadata.Price;
        (HasReciept, Reciept) = (product.HasReceipt, product.Receipt);
    }

    /// <summary>
    /// The log uses this as its key, so two records with the same id take the same place.
    /// </summary>
    public string TransactionID { get; private set; } = "";

    public string ProductId { get; private set; } = "";

    public string StoreSpecificId { get; private set; } = "";

    public string IsoCurrencyCode { get; private set; } = "";

    public float LocalizedPrice { get; private set; }

    public string LocalizedTitle { get; private set; } = "";

    public bool HasReciept { get; private set; }

    public string Reciept { get; private set; } = "";

    public IAPStatus Status { get; set; }

    public int CurrencyBeforePurchasing { get; set; }

    public int CurrenyAfterPurchasing { get; set; }

    /// <summary>What the two balances are counted in.</summary>
    public RewardType CurrencyType { get; set; }

    public DateTime PurchaseDate { get; set; }

    /// <summary>
    /// Writes over whatever is stored under this number. The number of records is kept by the log,
    /// not here, and a field added here needs its counterpart in LoadState.
    /// </summary>
    public void SaveState(int n)
    {
        DatabaseManager.SetInt(StatusKey + n, (int)Status);
        DatabaseManager.SetString(TransactionKey + n, TransactionID);
        DatabaseManager.SetString(ProductKey + n, ProductId);
        DatabaseManager.SetString(StoreIdKey + n, StoreSpecificId);
        DatabaseManager.SetString(CodeKey + n, IsoCurrencyCode);
        DatabaseManager.SetFloat(PriceKey + n, LocalizedPrice);
        DatabaseManager.SetString(TitleKey + n, LocalizedTitle);
        DatabaseManager.SetString(ReceiptKey + n, Reciept);
        DatabaseManager.SetBool(HasReceiptKey + n, HasReciept);
        DatabaseManager.SetInt(BeforeKey + n, CurrencyBeforePurchasing);
        DatabaseManager.SetInt(AfterKey + n, CurrenyAfterPurchasing);
        DatabaseManager.SetInt(CurrencyKey + n, (int)CurrencyType);
        DatabaseManager.SetTime(DateKey + n, PurchaseDate);
    }

    public void LoadState(int n)
    {
        // A missing status reads as 0, which is Pending and so not yet granted.
        Status = (IAPStatus)DatabaseManager.GetInt(StatusKey + n, 0);
        TransactionID = DatabaseManager.GetString(TransactionKey + n, "");
        ProductId = DatabaseManager.GetString(ProductKey + n, "");
        StoreSpecificId = DatabaseManager.GetString(StoreIdKey + n, "");
        IsoCurrencyCode = DatabaseManager.GetString(CodeKey + n, "");
        LocalizedPrice = DatabaseManager.GetFloat(PriceKey + n, 0);
        LocalizedTitle = DatabaseManager.GetString(TitleKey + n, "");
        Reciept = DatabaseManager.GetString(ReceiptKey + n, "");
        HasReciept = DatabaseManager.GetBool(HasReceiptKey + n, false);
        CurrencyBeforePurchasing = DatabaseManager.GetInt(BeforeKey + n, 0);
        CurrenyAfterPurchasing = DatabaseManager.GetInt(AfterKey + n, 0);
        CurrencyType = (RewardType)DatabaseManager.GetInt(CurrencyKey + n, 0);
        // A record stored without a date gets the time of loading.
        PurchaseDate = DatabaseManager.GetTime(DateKey + n, Time.Now);
    }

    /// <summary>The record as a backup holds it. A receipt that is not JSON is written as null.</summary>
    public Dictionary<string, object?> ToBackup()
    {
        var receipt = ParseOrNull(Reciept);
        // Payload may be JSON inside a JSON string, so it is parsed a second time; text that is
        // not JSON becomes null.
        if (Utility.ToDictionary(receipt) is { } members && members.GetValueOrDefault("Payload") is string payload)
            members["Payload"] = ParseOrNull(payload);
        return new()
        {
            ["ProductId"] = ProductId,
            ["PurchaseDate"] = PurchaseDate,
            ["Status"] = Status.ToString(),
            [CurrencyType.ToString()] = new { Before = CurrencyBeforePurchasing, After = CurrenyAfterPurchasing },
            ["Reciept"] = receipt,
        };
    }

    /// <summary>
    /// Only malformed JSON becomes null; other exceptions reach the caller.
    /// </summary>
    private static object? ParseOrNull(string json)
    {
        try
        {
            return Utility.ParseJSON(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
