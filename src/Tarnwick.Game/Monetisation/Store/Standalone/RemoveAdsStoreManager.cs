/*
 * Sells and restores the ad removal product through signals. OnStart connects by way of
 * InAppStoreController, which passes the store's answers back here. A purchase request shows the
 * wait overlay, and the delivery or failure hides it. Two fields, the id last requested and the
 * restore flag, decide whether a delivery is announced as bought or restored.
 */
namespace Vantric.Tarnwick.IAP;

/// <summary>
/// A store front for one lasting product, with a connection of its own and driven by <see cref="InAppEvents"/>.
/// No scene holds one: the farm sells through <see cref="IAPManager"/>.
/// </summary>
public sealed class RemoveAdsStoreManager : Component
{
    /// <summary>
    /// Static, so all instances share one connection and the price lookups need no instance.
    /// </summary>
    private static readonly PerRun<IStoreController?> m_StoreController = new(() => null);
    private static readonly PerRun<IExtensionProvider?> m_StoreExtensionProvider = new(() => null);

    private string purchasingProduct = "";
    private bool IsFromRestore;

    public static bool IsInitialized() =>
        m_StoreController.Value is not null && m_StoreExtensionProvider.Value is not null;

    /// <summary>
    /// Gives 0 both for an unknown id and before the store has connected.
    /// </summary>
    public static double GetPrice(string id) => (double)(Find(id)?.Metadata.Price ?? 0);

    public static string GetCurrencyCode(string id) => Find(id)?.Metadata.IsoCurrencyCode ?? "";

    public static void OnInitialized(IStoreController controller, IExtensionProvider extensions)
    {
        (m_StoreController.Value, m_StoreExtensionProvider.Value) = (controller, extensions);
        Log.Info("OnInitialized: PASS");
        // Raised after the connection is stored, so listeners can already ask for prices.
        InAppEvents.InAppsInitialized.Raise(controller.Products);
    }

    public static void OnInitializeFailed(InitializationFailureReason error) =>
        Log.Info($"OnInitializeFailed InitializationFailureReason:{error}");

    public void InitializeInApps()
    {
        if (!IsInitialized())
            InitInApps();
    }

    public void PurchaseProduct(string id) => BuyProductID(id);

    public void BuyProductID(string id)
    {
        if (!IsInitialized())
        {
            Log.Info("BuyProductID FAIL. Not initialized.");
            return;
        }

        // ProcessPurchase compares deliveries with this id to tell a requested purchase from an
        // unexpected one.
        purchasingProduct = id;
        if (Find(id) is not { AvailableToPurchase: true } product)
        {
            Log.Info(
                "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
            return;
        }

        Log.Info($"Purchasing product asychronously: '{id}'");
        // Raised before the purchase starts; if the store answered during the call, raising it
        // afterwards would leave the overlay showing.
        InAppEvents.InAppWaitOverlayEvent.Raise(true);
        m_StoreController.Value!.InitiatePurchase(product);
    }

    public void RestorePurchases()
    {
        if (m_StoreExtensionProvider.Value is not { } extensions)
        {
            Log.Info("RestorePurchases FAIL. Not initialized.");
        }
        else if (extensions.Restore is { } platform)
        {
            Log.Info("RestorePurchases started ...");
            // Set before the call, so that a delivery arriving during it is already marked as
            // restored.
            IsFromRestore = true;
            platform.RestoreTransactions(result => Log.Info(
                $"RestorePurchases continuing: {result}. If no further messages, no purchases available to restore."));
        }
        else
        {
            Log.Info($"RestorePurchases FAIL. Not supported on this platform. Current = {extensions.PlatformName}");
        }
    }

    public PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs args)
    {
        var product = args.PurchasedProduct;
        Log.Info($"PurchaseEventArgs: {product.Id}");
        // The flag is cleared after each delivery. If a restore brings two products, the second
        // matches neither test, and the branch below marks it as restored again.
        if (IsFromRestore || product.Id == purchasingProduct)
            Log.Info($"ProcessPurchase: PASS. Product: '{product.Id}'");
        else
            IsFromRestore = true; // Nobody asked for it, so it was bought some other time.

        OnPurchaseSuccessful(product);
        InAppEvents.InAppWaitOverlayEvent.Raise(false);
        return PurchaseProcessingResult.Complete;
    }

    public void OnPurchaseSuccessful(Product product)
    {
        purchasingProduct = "";
        InAppEvents.InAppWaitOverlayEvent.Raise(false);
        // Only this product sets the preference; the success signal below goes out for any id.
        if (product.Id == IAPConstants.REMOVE_AD)
        {
            Device.Preferences.SetInt(IAPConstants.REMOVE_AD, 1);
            Log.Info("Removed Ads Successfully purchased");
        }

        // The flag is sent first and cleared afterwards, otherwise a restore would be announced as
        // a purchase.
        InAppEvents.PurchaseSuccessEvent.Raise(product.Id, IsFromRestore);
        IsFromRestore = false;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        // A failure also ends restore mode, so the next requested purchase is not taken for a
        // restored one.
        IsFromRestore = false;
        InAppEvents.InAppWaitOverlayEvent.Raise(false);
        InAppEvents.PurchaseFailedEvent.Raise(product.Id);
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{product.StoreSpecificId}', PurchaseFailureReason: {reason}");
    }

    public void OnTransactionsRestored(bool success)
    {
        Log.Info("Transactions restored.");
        IsFromRestore = false;
    }

    protected override void OnEnable()
    {
        // Requests are heard only while this component is enabled.
        InAppEvents.PurchaseProductEvent.Subscribe(WhileEnabled, BuyProductID);
        InAppEvents.RestoreInAppEvent.Subscribe(WhileEnabled, RestorePurchases);
    }

    protected override void OnStart()
    {
        Stage.Keep(Object);
        InitializeInApps();
    }

    /// <summary>
    /// Null covers both a missing connection and an id the store does not list.
    /// </summary>
    private static Product? Find(string id) => m_StoreController.Value?.Products.FirstOrDefault(it => it.Id == id);

    private void InitInApps() => Device.Get<IPurchaseService>().Initialize(
        new InAppStoreController(this), [new ProductDefinition(IAPConstants.REMOVE_AD, ProductType.NonConsumable)]);
}
