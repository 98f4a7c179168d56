/*
 * Builds the popup and attaches a RemoveAdsViewController that holds its buy button and label; the
 * button is made with an empty text because the controller writes the price or the owned notice on
 * opening.
 */
namespace Vantric.Tarnwick.Monetisation;

/// <summary>The no-ads popup's look.</summary>
public static class RemoveAdsLayout
{
    public static Element Build()
    {
        var buy = Kit.Button("", Palette.Green, RemoveAdsEventManager.onPressBuy).Named("Buy").Wide(280);
        return Kit.Popup(Text(Lang.NoAdsTitle), Palette.Blue,
        [
            Kit.Showcase(Kit.Picture(Pictures.Named("NoAds"), 140)),
            Kit.Body(Text(Lang.NoAdsDescription)),
            Kit.Well(Kit.Caption(Text(Lang.NoAdsNote))),
            buy,
        ], RemoveAdsEventManager.onPressClose)
            .With(new RemoveAdsViewController { buyButton = buy, purchasePrice = buy.Label });
    }
}
