namespace Vantric.Tarnwick.Engine.Platform;

/// <summary>An open connection to the store.</summary>
public interface IStoreController
{
    /// <summary>In the order of the catalog that the connection was opened with.</summary>
    IReadOnlyList<Product> Products { get; }

    void InitiatePurchase(Product product);
}
