/*
 * Forwards store callbacks to RemoveAdsStoreManager. Connection results go to its static methods,
 * because the connection is shared; purchase results go to the instance passed in, which remembers
 * what was asked for and whether a restore is running.
 */
namespace Vantric.Tarnwick.IAP;

/// <summary>Passes the store's answers on to the standalone store front.</summary>
public sealed class InAppStoreController(RemoveAdsStoreManager m_InAppManager) : IStoreListener
{
    public Lifetime Lifetime => m_InAppManager.Lifetime;

    public void OnInitialized(IStoreController controller, IExtensionProvider extensions) =>
        RemoveAdsStoreManager.OnInitialized(controller, extensions);

    public void OnInitializeFailed(InitializationFailureReason error, string? message = null) =>
        RemoveAdsStoreManager.OnInitializeFailed(error);

    public PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs e)
    {
        Log.Info(nameof(ProcessPurchase));
        return m_InAppManager.ProcessPurchase(e);
    }

    public void OnPurchaseFailed(Product item, PurchaseFailureReason r) => m_InAppManager.OnPurchaseFailed(item, r);
}
