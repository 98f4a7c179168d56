/*
 * Picks the price text for a catalog place counted from 1. FromStore asks for the place that the
 * F2P controller currently sells in its stead, while Full keeps to the place given. Where the
 * store has no text, both Full and Current fall back on the dollar tables, read through Dollars.
 */
using System.Globalization;

namespace Vantric.Tarnwick.Monetisation;

/// <summary>Price texts for the first eight products: the store's, or dollars while it is not ready.</summary>
public static class ShopPrices
{
    private static readonly double[][] DollarsByDiscountLevel =
    [
        Constants.kIapIdShop_Price,
        Constants.kIapIdShop_Price_Discount_1,
        Constants.kIapIdShop_Price_Discount_2,
        Constants.kIapIdShop_Price_Discount_3,
    ];

    private static F2PController LuckyDraw => TheGame.f2Pcontroller;

    /// <summary>The price without any discount.</summary>
    public static string Full(int index, string dollarSign = "$ ") =>
        IAPManager.Instance.PriceText(index) ?? dollarSign + Dollars(index, discountLevel: 0);

    /// <summary>The price that the product's button charges now.</summary>
    public static string Current(int index) => FromStore(index) ?? "$ " + CurrentDollars(index);

    public static string? FromStore(int index) =>
        IAPManager.Instance.PriceText(LuckyDraw.GetIndexIfDiscountAvailable(index));

    /// <summary>
    /// A place that the controller leaves unchanged has no discount, so that arm must come first.
    /// Crate (2) with inAppsDiscountLevel 2 reads the third table at position 1.
    /// </summary>
    public static string CurrentDollars(int index) => Dollars(index, index switch
    {
        _ when LuckyDraw.GetIndexIfDiscountAvailable(index) == index => 0,
        Catalog.PiggyBank => 1,
        Catalog.SiloPermit => LuckyDraw.siloDiscountLevel,
        _ => LuckyDraw.inAppsDiscountLevel,
    });

    public static string PercentOff(F2PRewardType type) => LuckyDraw.GetDiscount(type, 1) + Text(Lang.PercentOff);

    public static string Dollars(int index, int discountLevel) =>
        DollarsByDiscountLevel[discountLevel][index - 1].ToString(CultureInfo.CurrentCulture);
}
