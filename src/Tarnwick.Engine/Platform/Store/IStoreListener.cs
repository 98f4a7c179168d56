namespace Vantric.Tarnwick.Engine.Platform;

/// <summary>Hears what comes of a connection to the store.</summary>
public interface IStoreListener : IOwner
{
    void OnInitialized(IStoreController controller, IExtensionProvider extensions);

    void OnInitializeFailed(InitializationFailureReason error, string? message = null);

    /// <summary>A product has been paid for. It may arrive again until it is answered complete.</summary>
    PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs e);

    void OnPurchaseFailed(Product item, PurchaseFailureReason r);
}

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}

public enum PurchaseFailureReason
{
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
}

public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}

/// <summary>The delivery of a paid product.</summary>
public sealed record PurchaseEventArgs(Product PurchasedProduct);
