/*
 * Lists the store's fixed products in the order that gives them their numbers. IdAt turns a number
 * into a product id, FamilyOf maps an id to its family, which discounted variants share with the
 * full-price product, and Definitions describes the list to the store. The constants repeat
 * positions in Rows, so a row inserted or moved shifts others and the constants must follow.
 */
using static Vantric.Tarnwick.Utils.Constants;

namespace Vantric.Tarnwick.IAP;

/// <summary>The store's fixed products. A request names one by its place in this list, counted from 1.</summary>
public static class Catalog
{
    public const int BoxFull = 1, Crate = 2, SuperCrate = 3, TruckLoad = 4;
    public const int PiggyBank = 5, SiloPermit = 6, TickyPack = 7, PartyPack = 8;
    public const int DiscountedPiggyBank = 21, StarterPack = 24, NoAds = 25;
    public const int WoolPackCount = 4;

    /// <summary>The place of a live-ops bundle, while one is registered.</summary>
    public const int Bundle = 26;

    /// <summary>
    /// Wool packs at discount levels 1 to 3 fill places 9 to 20: Crate at level 2 is 8 + 4 + 2 =
    /// 14.
    /// </summary>
    private static readonly (string Id, ProductFamily Family)[] Rows =
    [
        .. WoolPacks(kIapIdBoxfull, kIapIdCrate, kIapIdSuperCrate, kIapIdTruckLoad),
        (kIapIdPiggyBank, ProductFamily.PiggyBank),
        (kIapIdSiloPermit, ProductFamily.SiloPermit),
        (kIapId10Biscuits, ProductFamily.TickyPack),
        (kIapId100Biscuits, ProductFamily.PartyPack),
        .. WoolPacks(
            kIapIdBoxfullDiscount_1, kIapIdCrateDiscount_1, kIapIdSuperCrateDiscount_1, kIapIdTruckLoadDiscount_1),
        .. WoolPacks(
            kIapIdBoxfullDiscount_2, kIapIdCrateDiscount_2, kIapIdSuperCrateDiscount_2, kIapIdTruckLoadDiscount_2),
        .. WoolPacks(
            kIapIdBoxfullDiscount_3, kIapIdCrateDiscount_3, kIapIdSuperCrateDiscount_3, kIapIdTruckLoadDiscount_3),
        (kIapIdPiggyBankDiscount_1, ProductFamily.PiggyBank),
        (kIapIdSiloPermitDiscount_1, ProductFamily.SiloPermit),
        (kIapIdSiloPermitDiscount_2, ProductFamily.SiloPermit),
        (kIapIdStarterPack_1, ProductFamily.StarterPack),
        (kIapIdNoads, ProductFamily.NoAds),
    ];

    /// <summary>
    /// Only the silo permits are bought once for good; the other rows can be bought again.
    /// </summary>
    public static IEnumerable<ProductDefinition> Definitions => Rows.Select(row => new ProductDefinition(
        row.Id, row.Family == ProductFamily.SiloPermit ? ProductType.NonConsumable : ProductType.Consumable));

    /// <summary>
    /// Null outside 1 to 25, so also for Bundle.
    /// </summary>
    public static string? IdAt(int index) => Rows.ElementAtOrDefault(index - 1).Id;

    /// <summary>
    /// An unknown id gives the enum's zero value, since Find then returns a default row.
    /// </summary>
    public static ProductFamily FamilyOf(string productId) => Array.Find(Rows, row => row.Id == productId).Family;

    private static (string, ProductFamily)[] WoolPacks(string box, string crate, string superCrate, string truck) =>
    [
        (box, ProductFamily.BoxFull),
        (crate, ProductFamily.Crate),
        (superCrate, ProductFamily.SuperCrate),
        (truck, ProductFamily.TruckLoad),
    ];
}
