using static System.FormattableString;

namespace Vantric.Tarnwick.Desktop.StandIns;

/// <summary>What the stand-in store calls each product, how it pictures it and what it pretends to charge.</summary>
internal static class StoreListings
{
    /// <summary>US dollars, for a product that the price table does not list: a seasonal bundle.</summary>
    private const double UnlistedPrice = 4.99;

    public static Product Offer(ProductDefinition definition)
    {
        var price = (decimal)Constants.IAPPriceTable.GetValueOrDefault(definition.Id, UnlistedPrice);
        return new Product(
            definition, new ProductMetadata(Of(definition.Id).Title, price, Invariant($"${price:0.00}"), "USD"));
    }

    public static (string Title, Picture Picture) Of(string productId) => Catalog.FamilyOf(productId) switch
    {
        ProductFamily.BoxFull => Pack(1),
        ProductFamily.Crate => Pack(2),
        ProductFamily.SuperCrate => Pack(3),
        ProductFamily.TruckLoad => Pack(4),
        ProductFamily.TickyPack => Pack(5),
        ProductFamily.PartyPack => Pack(6),
        ProductFamily.PiggyBank => (Text(Lang.PiggyBank), Pictures.Named("PiggyBank")),
        ProductFamily.SiloPermit => (Text(Lang.StoreSiloPermit), Pictures.Silo),
        ProductFamily.StarterPack => (Text(Lang.StarterPack), Pictures.Named("StarterHamper")),
        ProductFamily.NoAds => (Text(Lang.NoAdsTitle), Pictures.Named("NoAds")),
        _ => (Text(Lang.StoreBundle), Pictures.Gift),
    };

    private static (string, Picture) Pack(int number) =>
        (Text(Lang.ShopProductName + number), Pictures.Named("ShopPack" + number));
}
