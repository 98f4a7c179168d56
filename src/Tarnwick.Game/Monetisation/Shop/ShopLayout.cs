/*
 * Builds the shop page: the piggy bank entry, a grid of wool packs and a grid of biscuit packs.
 * Build creates the ShopView first and makes one card for each of its product cells. Pack and
 * DiscountLine store the labels and buttons they create in the cell, so texts that are blank here
 * can be filled in through it later. Tags are added to finished cards, found by their place in the
 * array.
 */
namespace Vantric.Tarnwick.Monetisation;

/// <summary>The shop's look.</summary>
public static class ShopLayout
{
    private const float ButtonHeight = 54;

    public static Element Build()
    {
        var view = new ShopView();
        // ConvertAll keeps the order, so wool[i] is the card of shopProducts[i]; the tags below
        // depend on that.
        var wool = Array.ConvertAll(view.shopProducts, cell => Pack(cell, Pictures.GoldenWool, Palette.Yellow));
        var biscuits = Array.ConvertAll(view.biscuitProducts, cell => Pack(cell, Pictures.GoldenBiscuit, Palette.Teal));
        // Catalog numbers count from one and the array from zero, hence the - 1. Tag changes the
        // card in place and also returns it, which lets the bonus be added in the same statement.
        Tag(wool[Catalog.SuperCrate - 1], Text(Lang.MostPopularTag), Palette.Purple).Add(BiscuitBonus());
        Tag(wool[Catalog.TruckLoad - 1], Text(Lang.BestValueTag), Palette.Orange);
        return Kit.Page(view.headerText = Kit.Title(Text(Lang.TheShop)), Palette.Purple,
        [
            view.marketItemsScroll = Kit.List(
                PiggyBankEntry(view),
                Kit.Grid(2, wool).Spaced(18),
                Kit.Subheading(Text(Lang.GoldenBiscuits)).Left(),
                Kit.Grid(2, biscuits)),
        ], ShopView.Close).With(view);
    }

    /// <summary>A line through a price that no longer holds.</summary>
    public static Box StrikeLine(float width) =>
        Kit.Patch(Palette.Red, Kit.Round).Sized(width, 3).Set(it => it.LocalAngles = Vector3.UnitZ * 8);

    private static Card PiggyBankEntry(ShopView view) => Kit.ListRow(
        Kit.Tile(Kit.Picture(Pictures.Named("PiggyBank")), Palette.Pink, 64),
        [
            Kit.Subheading(Text(Lang.PiggyBank)),
            Kit.Row(Kit.Picture(Pictures.GoldenWool, 26), view.piggyBankGoldenWool = Kit.Value().Left()).Spaced(6),
        ],
        Kit.Button(Text(Lang.Info), Palette.Blue, ShopView.PiggyBankClicked)
            .Named("PiggyBank").Sized(138, ButtonHeight));

    /// <summary>
    /// Expects an empty cell and fills in its elements while building the card. Number selects the
    /// picture and the card's name, while CatalogIndex decides what is bought.
    /// </summary>
    private static Card Pack(ShopProductModelRefs cell, Picture currency, Colour colour)
    {
        // Two buttons share one place, for the full and the reduced price, and both buy the same
        // product. Nothing here hides either of them, so whoever fills the cell has to choose
        // which one shows.
        var buy = Kit.Button("", Palette.Green, Buy).Named("Buy").Tall(ButtonHeight);
        var buyCheaply = Kit.Button("", Palette.Green, Buy).Named("BuyDiscounted").Tall(ButtonHeight);
        (cell.originalBuyButtonObject, cell.productPriceText) = (buy, buy.Label);
        (cell.discountedBuyButtonObject, cell.discountedPriceText) = (buyCheaply, buyCheaply.Label);
        return Kit.Card(
            cell.productNameText = Kit.Subheading().Tall(30),
            Kit.Patch(colour.Lighter(0.82f)).Tall(92).At(Anchor.AcrossMiddle).Holding(
                Kit.Picture(Pictures.Named("ShopPack" + cell.Number), 90).At(Anchor.Left, x: 4),
                Kit.Column(Kit.Picture(currency, 32), cell.productAmountText = Kit.Heading())
                    .Spaced(0).Wide(110).At(Anchor.Right, x: -8)),
            Kit.Layers(buy, buyCheaply),
            cell.discountPercentObject = DiscountLine(cell)).Named("Pack" + cell.Number);

        // CatalogIndex is read at the click, not when the card is built, so a cell may receive it
        // later.
        void Buy() => ShopView.BuyButtonClicked(cell.CatalogIndex);
    }

    /// <summary>
    /// The strike line, 60 wide, is held by the price label, 66 wide, so it moves and hides with
    /// the old price.
    /// </summary>
    private static Stack DiscountLine(ShopProductModelRefs cell) => Kit.Column(
        Kit.Row(
            cell.originalPriceText = Kit.Value().Tinted(Palette.SoftInk).Wide(66).Holding(StrikeLine(60)),
            Kit.Badge(cell.discountPercentText = Kit.Small(), Palette.Red, 146)).Spaced(4),
        Kit.IconLine(Kit.Picture(Pictures.Clock, 18), cell.timer = Kit.Small()).Tall(20)).Spaced(2).Named("Discount");

    private static Card Tag(Card pack, string text, Colour colour) =>
        pack.Holding(Kit.Badge(Kit.Small(text), colour, 156).CentredAt(Anchor.Top, y: -1));

    /// <summary>
    /// The amount comes from the same index as the tagged wool pack, so moving the bonus to another
    /// pack means changing both places.
    /// </summary>
    private static Box BiscuitBonus() => Kit.Patch(Palette.Purple, Kit.Round).Sized(70, 26).At(Anchor.TopLeft, 6, -42)
        .Holding(Kit.IconLine(
            Kit.Picture(Pictures.GoldenBiscuit, 22),
            Kit.Small($"+{Constants.kIapShop_Value2[Catalog.SuperCrate - 1]}").OnDark()).Filling(sides: 4));
}
