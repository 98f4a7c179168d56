/*
 * Connects to the store, starts purchases by catalog index and receives the answers. Create builds
 * the product list and OnInitialized stores the connection that BuyProduct and RestorePurchases
 * need. A delivery goes from ProcessPurchase to the transaction log, which calls back into
 * PurchaseCompleted for the actual grant. The live-ops bundle changes at run time: a new one means
 * a new connection, held back while a bundle purchase awaits its answer.
 */
namespace Vantric.Tarnwick.IAP;

/// <summary>The farm's connection to the store: starts what screens ask to buy, and takes delivery.</summary>
public sealed class IAPManager : Component, IStoreListener
{
    private const float RetrySeconds = 5;

    private IStoreController? m_Controller;
    private IExtensionProvider? m_StoreExtensionProvider;
    /// <summary>
    /// Empty while no bundle is registered. Create and FamilyOf both read it.
    /// </summary>
    private string LiveOpsHolidayBundleID = "";
    /// <summary>
    /// Kept so that a further failure can stop the earlier timer before starting its own.
    /// </summary>
    private Routine? retry;

    /// <summary>While the store owes an answer about the bundle, the bundle stays in the catalog.</summary>
    private bool isBundleOnOrder;

    public static IAPManager Instance => Stage.Find<IAPManager>();

    private static LiveOpsContoller Offer => TheGame.liveOpsContoller;

    /// <summary>Missing until loading has completed.</summary>
    private static IAPTransactionController? Transactions => TheGame.transactionController;

    public static string GetProductIdFromIndex(int index) => Catalog.IdAt(index) ?? Constants.kIapIdSiloPermit;

    public static void FireInAppTapSuccessEvent(int index) =>
        AnalyticsController.InAppTapSuccessAnalytics(GetProductIdFromIndex(index), "Success");

    public static void FireInAppTapFailedEvent(int index, string error) =>
        AnalyticsController.InAppTapFailedAnalytics(GetProductIdFromIndex(index), error);

    public static void FirePlayfabNotReadyForIAPEvent(int index) => FireInAppTapFailedEvent(index, "PlayFab Offline");

    public static void FireIAPSuccessEvent(string productId, float price) =>
        AnalyticsController.InAppSuccessAnalytics(productId, price);

    public static void FireIAPFailedEvent(string productId, string error, float price) =>
        AnalyticsController.InAppFailedAnalytics(productId, error, price);

    /// <summary>Connects anew. Until the store answers, nothing can be bought.</summary>
    public void Create()
    {
        // With no controller, IsInitialized is false, so BuyProduct refuses until OnInitialized
        // has run.
        m_Controller = null;
        // Products are addressed by position, so the fixed definitions come first, then the
        // current bundle, then bundles still on order.
        List<ProductDefinition> catalog = [.. Catalog.Definitions];
        if (LiveOpsHolidayBundleID != "")
            catalog.Add(new ProductDefinition(LiveOpsHolidayBundleID, ProductType.Consumable));
        // A bundle whose offer has ended is still delivered if it was paid for.
        foreach (var ordered in BundleOrders.ProductIds.Where(id => id != LiveOpsHolidayBundleID))
            catalog.Add(new ProductDefinition(ordered, ProductType.Consumable));
        Device.Get<IPurchaseService>().Initialize(this, catalog);
    }

    public bool isInitialized() => m_Controller is not null;

    /// <summary>
    /// Stricter than isInitialized: restoring also needs the extension provider.
    /// </summary>
    public bool IsInitialized() => isInitialized() && m_StoreExtensionProvider is not null;

    public IReadOnlyList<Product>? GetAllProduct() => m_Controller?.Products;

    public int ProductLastIndex() => GetAllProduct()?.Count ?? 0;

    /// <summary>The store's price at a catalog index, or null while it has none to give.</summary>
    public string? PriceText(int index) => ProductAt(index)?.Metadata.PriceText;

    /// <summary>
    /// The catalog's own answer wins; only an id unknown to it can be a bundle. The check for an
    /// empty id keeps a blank one from matching when no bundle is registered.
    /// </summary>
    public ProductFamily FamilyOf(string productId) => Catalog.FamilyOf(productId) switch
    {
        ProductFamily.Unknown when productId != ""
            && (productId == LiveOpsHolidayBundleID || BundleOrders.IsOnOrder(productId)) => ProductFamily.Bundle,
        var family => family,
    };

    public void BuyProduct(int id)
    {
        if (!IsInitialized())
        {
            Log.Info("IAP: not init");
        }
        else if (ProductAt(id) is { } product)
        {
            // Set before the purchase starts, so an answer that arrives during InitiatePurchase
            // finds the flag and can clear it.
            isBundleOnOrder |= id == Catalog.Bundle;
            // The contents are noted at the time of ordering, because the offer may have changed
            // when Grants.Give takes them out again.
            if (id == Catalog.Bundle && Offer.BundleContents is { } contents)
                BundleOrders.Record(product.Definition.Id, contents);
            m_Controller!.InitiatePurchase(product);
            // Counts the request, not the payment; success is reported from ProcessPurchase.
            FireInAppTapSuccessEvent(id);
        }
        else
        {
            Log.Warning($"IAP: the catalog has no product {id}");
        }
    }

    public void RestorePurchases()
    {
        if (!Device.IsOnline)
        {
            ViewController.Instance.OpenScreen(View.InternetWarningView);
        }
        else if (!IsInitialized())
        {
            Log.Info("RestorePurchases FAIL. Not initialized.");
            // Only starts a new connection. Whether a restore follows is decided in OnInitialized.
            Reconnect();
        }
        else if (m_StoreExtensionProvider!.Restore is { } platform)
        {
            platform.RestoreTransactions(_ => { });
        }
        else
        {
            // Without a platform restore, each product with a receipt goes through the log, which
            // grants it unless that transaction is already verified.
            foreach (var product in m_Controller!.Products.Where(product => product.HasReceipt))
                Transactions!.ProcessPurchase(product);
        }
    }

    /// <summary>Adds a live-ops bundle to the end of the catalog.</summary>
    public void RegisterBundle(string productId)
    {
        // Set before Reconnect, since Create reads it. While the transaction log is missing only
        // the id is kept, and a later Create picks it up.
        LiveOpsHolidayBundleID = productId;
        Reconnect();
    }

    /// <summary>Grants a paid product and counts its price as spent.</summary>
    /// <returns>What was granted, in the form that the transaction log reads.</returns>
    public string PurchaseCompleted(IAPProduct product)
    {
        Utility.SetSpendingDate();
        Utility.SetIAPCount();
        // FamilyOf is evaluated before Give takes the bundle order away, so a bundle whose offer
        // has ended is still recognised here.
        var granted = Grants.Give(product.ProductId, FamilyOf(product.ProductId));
        // Rounded up to whole dollars: 4.99 counts as 5. A product without a known price adds 0.
        var paid = (int)MathF.Ceiling(Transactions!.GetAmountInUSD(product.ProductId));
        DatabaseManager.SetInt(Constants.AmountPaidKey, DatabaseManager.GetInt(Constants.AmountPaidKey, 0) + paid);
        return granted;
    }

    /// <summary>Grants a product without logging it.</summary>
    public IAPProduct PurchaseCompleted(Product product)
    {
        // This record never enters the log, so nothing here marks the transaction as verified.
        var record = new IAPProduct(product);
        PurchaseCompleted(record);
        record.CurrenyAfterPurchasing = IAPTransactionController.WoolAfterGrant;
        return record;
    }

    public void OnInitialized(IStoreController controller, IExtensionProvider extensions)
    {
        (m_Controller, m_StoreExtensionProvider) = (controller, extensions);
        // Zero tells the offer that the store has no product at the bundle's position.
        Offer.SetHolidayBundleRewardid(ProductAt(Catalog.Bundle) is null ? 0 : Catalog.Bundle);
        // Runs on the first successful connection made online; the saved flag then keeps later
        // connections from restoring by themselves.
        if (!DatabaseManager.GetBool(Constants.RestorePurchasesKey, false) && Device.IsOnline)
        {
            RestorePurchases();
            DatabaseManager.SetBool(Constants.RestorePurchasesKey, true);
        }
    }

    public void OnInitializeFailed(InitializationFailureReason error, string? message = null)
    {
        m_Controller = null;
        Log.Info($"BILLING ERROR : {error}");
        if (error == InitializationFailureReason.PurchasingUnavailable)
            Log.Info("Billing disabled!");
        else if (error == InitializationFailureReason.NoProductsAvailable)
            Log.Info("No products available for purchase!");
        else
            Log.Error("Is your App correctly uploaded on the relevant publisher console?");

        // At most one retry is pending: the earlier timer is stopped before Create is scheduled
        // again in 5 seconds.
        retry?.Stop();
        retry = After(RetrySeconds, Create);
    }

    /// <summary>
    /// The log must exist before a connection is made, as a delivery uses it at once. A repeated
    /// delivery sends no success event but is still answered with Complete.
    /// </summary>
    public PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs e)
    {
        var product = e.PurchasedProduct;
        if (Transactions!.ProcessPurchase(product))
            FireIAPSuccessEvent(product.Id, Transactions.GetAmountInUSD(product.Id));
        // Comes after the grant, because it may replace the bundle id and reconnect while FamilyOf
        // still needs the old id.
        OnAnswered(product);
        return PurchaseProcessingResult.Complete;
    }

    public void OnPurchaseFailed(Product item, PurchaseFailureReason r)
    {
        // A failed purchase gives up the contents noted for it.
        BundleOrders.Take(item.Id);
        if (Transactions is { } log)
            FireIAPFailedEvent(item.Id, r.ToString(), log.GetAmountInUSD(item.Id));
        OnAnswered(item);
    }

    protected override void OnCreate()
    {
        EventManager.BuyProduct.Subscribe(this, BuyProduct);
        EventManager.CrackPiggyBank.Subscribe(this, BuyProduct);
        EventManager.BuySiloPermit.Subscribe(this, BuyProduct);
        EventManager.RestoreIAP.Subscribe(this, RestorePurchases);
        LiveOpsContoller.HolidayBundleEvent.Subscribe(this, HolidayBundleEvent);
    }

    private void HolidayBundleEvent()
    {
        // An unchanged id is ignored, which spares a reconnect. During an open order the change is
        // put off until OnAnswered asks again.
        if (!isBundleOnOrder && Offer.GetHolidayBundleEvent() != LiveOpsHolidayBundleID)
            RegisterBundle(Offer.GetHolidayBundleEvent());
    }

    private void OnAnswered(Product product)
    {
        // Only the answer about the current bundle ends the wait; answers for other products leave
        // it on order.
        if (!isBundleOnOrder || product.Id != LiveOpsHolidayBundleID)
            return;

        isBundleOnOrder = false;
        HolidayBundleEvent();
    }

    /// <summary>
    /// The index counts from 1: index 1 is the first product. Zero, an index past the end or a
    /// missing connection gives null.
    /// </summary>
    private Product? ProductAt(int index) => GetAllProduct()?.ElementAtOrDefault(index - 1);

    /// <summary>A connection may deliver at once, so the first one waits for the transaction log.</summary>
    private void Reconnect()
    {
        if (Transactions is not null)
            Create();
    }
}
