/*
 * Fills one shop cell from its catalog place. Refresh builds a ShopProductModel, writes its texts,
 * then shows one of two buy buttons. The labels and elements must be assigned before it is called.
 */
namespace Vantric.Tarnwick.Monetisation;

/// <summary>The cell of one pack in the shop.</summary>
public sealed class ShopProductModelRefs(int number, int catalogIndex)
{
    public Label productNameText = null!, productAmountText = null!, productPriceText = null!;
    public Element originalBuyButtonObject = null!, discountedBuyButtonObject = null!, discountPercentObject = null!;
    public Label timer = null!, originalPriceText = null!, discountedPriceText = null!, discountPercentText = null!;

    /// <summary>The pack's number in the shop, from 1.</summary>
    public int Number => number;

    /// <summary>
    /// Can differ from Number: biscuit cell 5 sells catalog place 7.
    /// </summary>
    public int CatalogIndex => catalogIndex;

    /// <summary>
    /// The flag only switches the buttons and extras; the price itself follows the controller's
    /// discount state through ShopPrices.Current.
    /// </summary>
    public void Refresh(bool isDiscounted)
    {
        var model = new ShopProductModel(
            number, Constants.kIapShop_Value[catalogIndex - 1], ShopPrices.Current(catalogIndex));
        productNameText.Text = Text(Lang.ShopProductName + model.productId);
        productAmountText.Text = $"{model.productValue}";
        productPriceText.Text = discountedPriceText.Text = model.productPrice;
        originalBuyButtonObject.Active = !isDiscounted;
        discountedBuyButtonObject.Active = discountPercentObject.Active = isDiscounted;
        if (!isDiscounted)
            return;

        originalPriceText.Text = ShopPrices.Full(catalogIndex, dollarSign: "$");
        discountPercentText.Text = ShopPrices.PercentOff(F2PRewardType.InApps);
    }
}
