namespace Vantric.Tarnwick.Engine.Platform;

/// <summary>The platform's store. Every answer reaches the listener on the main thread, in a later frame.</summary>
public interface IPurchaseService
{
    /// <summary>Opens a connection that sells the catalog's products for as long as the listener lives.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> catalog);
}
