/*
 * Builds the permit shop's page and, separately, the card for a single permit. The page starts
 * with an empty container; PermitShopViewController calls Cell for each permit it needs and adds
 * the card there.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>The look of the permit shop and of its cards.</summary>
public static class PermitShopLayout
{
    /// <summary>
    /// The same text on each card; it is not worked out from the permit's cost.
    /// </summary>
    private const string Reduction = "50%";

    public static Element Page()
    {
        var view = new PermitShopViewController();
        return Kit.Page(Text(Lang.PermitShopTitle), Palette.Orange,
        [
            Kit.Caption(Text(Lang.PermitShopNote)).Tall(44),
            view.permitCellContainer = Kit.Column(),
        ], view.CloseBtnPressed).With(view, new OwnCloseButton());
    }

    public static Card Cell()
    {
        var cell = new PermitCellRefs();
        var buy = Kit.PriceButton(Pictures.GoldenWool, cell.BuyPermit).Named("Buy").Wide(124);
        (cell.buyButton, cell.priceText) = (buy, buy.Label.Named("Price"));
        // Buy button and stamp share one place in the row, which works because UpdateButtonState
        // keeps just one of them active.
        return Kit.ListRow(
            Kit.Tile(cell.iconImage = Kit.Picture(), Palette.Orange, 100)
                .Holding(Kit.Badge(Kit.Small(Reduction), Palette.Red, 54).CentredAt(Anchor.TopLeft, 20, -8)),
            [cell.nameText = Kit.Subheading(), cell.descriptionText = Kit.Caption().Tall(66)],
            Kit.Layers(buy, cell.purchasedImage = Kit.Picture(Pictures.Named("PermitStamp"), 96).Named("Stamp")))
            .With(cell);
    }
}
