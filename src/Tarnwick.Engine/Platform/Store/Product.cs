namespace Vantric.Tarnwick.Engine.Platform;

/// <summary>A product as the store offers it, with the purchase that the store still holds for it, if any.</summary>
public sealed record Product(ProductDefinition Definition, ProductMetadata Metadata)
{
    public string Id => Definition.Id;

    public string StoreSpecificId { get; init; } = Definition.Id;

    public bool AvailableToPurchase { get; init; } = true;

    public string TransactionId { get; init; } = "";

    /// <summary>A JSON object, or empty.</summary>
    public string Receipt { get; init; } = "";

    public bool HasReceipt => Receipt != "";
}

/// <summary>A product as the game registers it.</summary>
public sealed record ProductDefinition(string Id, ProductType Type);

/// <summary>A product's title and price, in the player's language and currency.</summary>
public sealed record ProductMetadata(string Title, decimal Price, string PriceText, string IsoCurrencyCode);

/// <summary>Whether a product can be bought again and again, or is owned for good.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
}
