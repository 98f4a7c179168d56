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

/// <summary>Why the store could not be reached.</summary>
public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
}

/// <summary>Why a purchase did not go through.</summary>
public enum PurchaseFailureReason
{
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
}

/// <summary>Whether a delivery is done with, or is to be confirmed later.</summary>
public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}

/// <summary>The delivery of a paid product.</summary>
public sealed record PurchaseEventArgs(Product PurchasedProduct);
