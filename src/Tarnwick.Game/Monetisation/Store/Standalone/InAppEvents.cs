namespace Vantric.Tarnwick.IAP;

/// <summary>Requests to the standalone store front, and its answers. A text is a product id.</summary>
public static class InAppEvents
{
    public static readonly Signal<IReadOnlyList<Product>> InAppsInitialized = new();
    public static readonly Signal<string> PurchaseProductEvent = new();
    public static readonly Signal RestoreInAppEvent = new();

    /// <summary>The flag says that the product was restored, not bought just now.</summary>
    public static readonly Signal<string, bool> PurchaseSuccessEvent = new();

    public static readonly Signal<string> PurchaseFailedEvent = new();

    /// <summary>Whether to show that the game is waiting for the store.</summary>
    public static readonly Signal<bool> InAppWaitOverlayEvent = new();
}
