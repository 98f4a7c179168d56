/*
 * Builds the shop page for the piggy bank: the picture beside the amount and its bonus, then the
 * description, the prices with the discount's countdown, and the crack button. PiggyBankView fills
 * in the amounts and prices and decides whether the discount shows.
 */
namespace Vantric.Tarnwick.Monetisation;

/// <summary>The piggy bank's look.</summary>
public static class PiggyBankLayout
{
    public static Element Build()
    {
        // Made before the tree, because the expressions below store its labels and buttons in it
        // as they create them, and the info button is bound to this instance. With attaches it
        // once they are set.
        var view = new PiggyBankView();
        return Kit.Page(Text(Lang.PiggyBank), Palette.Pink,
        [
            Kit.Row(
                Kit.Showcase(Kit.Picture(Pictures.Named("PiggyBank"), 150), Palette.Pink).Wide(260),
                Kit.Card(
                    Kit.Picture(Pictures.GoldenWool, 56),
                    view.goldenWoolText = Kit.Amount().Named("Amount"),
                    Kit.Row(
                        view.bonusText = Kit.Small().Tinted(Palette.SoftInk),
                        Kit.InfoButton(view.ShowBankLevelBonusInfo)).Spaced(4))).Growing(),
            Kit.Body(Text(Lang.PiggyBankDescription)).Sized(460, 78),
            Kit.Row(
                view.priceText = Kit.Heading().Named("Price").Wide(90)
                    .Holding(view.strikeLine = ShopLayout.StrikeLine(80)),
                view.discountedPriceText = Kit.Heading().Named("DiscountedPrice").Tinted(Palette.Green).Wide(90),
                view.discountObject = Kit.Row(
                    Kit.Badge(view.percentText = Kit.Small(), Palette.Red, 146),
                    Kit.IconLine(Kit.Picture(Pictures.Clock, 22), view.timerText = Kit.Value())).Named("Discount")),
            view.crackButton = Kit.Button(Text(Lang.CrackPiggyBank), Palette.Green, PiggyBankView.OpenPiggyBank)
                .Named("Crack").Wide(300),
        ]).With(view);
    }
}
