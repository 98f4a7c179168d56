namespace Vantric.Tarnwick.Monetisation;

/// <summary>A pack as the shop shows it.</summary>
/// <param name="productId">The pack's number in the shop, from 1, which picks its name.</param>
/// <param name="productValue">The golden wool or biscuits that it holds.</param>
/// <param name="productPrice">What its button charges.</param>
public sealed record ShopProductModel(int productId, float productValue, string productPrice);
