/*
 * Builds the sheet that StoreConnection shows for a purchase, with the product's picture, title
 * and price above two buttons. It records no sale itself: the buttons only choose between
 * onConfirm, which goes on to sell, and onCancel, which reports a refusal.
 */
namespace Vantric.Tarnwick.Desktop.StandIns;

/// <summary>The stand-in store's question: buy this, or not?</summary>
internal static class PurchaseSheet
{
    public static Canvas Build(Product product, Action onConfirm, Action onCancel)
    {
        var canvas = AdLayouts.Modal("PurchaseSheet", Palette.Night.WithAlpha(0.6f));
        return canvas.Holding(Kit.Popup(Text(Lang.StoreStandIn), Palette.Blue,
        [
            Kit.ListRow(
                Kit.Tile(Kit.Picture(StoreListings.Of(product.Id).Picture), Palette.Blue, 104),
                [
                    Kit.Heading(product.Metadata.Title),
                    Kit.Subheading($"{product.Metadata.PriceText} {product.Metadata.IsoCurrencyCode}")
                        .Tinted(Palette.SoftInk),
                ]),
            Kit.Well(Kit.Caption(Text(Lang.StoreStandInNote))),
            Kit.Row(
                Kit.Button(Text(Lang.StoreCancel), Palette.Blue, () => Answer(onCancel)).Named("Cancel"),
                Kit.Button(Text(Lang.StoreConfirm), Palette.Green, () => Answer(onConfirm))
                    .Named("Confirm")),
        ]));

        // Both buttons end here, so the sheet is taken down whichever is pressed, and before the
        // caller's action runs.
        void Answer(Action answer)
        {
            canvas.Destroy();
            answer();
        }
    }
}
