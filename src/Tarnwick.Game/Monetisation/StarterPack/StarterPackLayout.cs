/*
 * Builds the popup's element tree and hands its moving or changing pieces to the view and its
 * stall. Build creates the controller first, because Window and Counter store parts in it as they
 * lay them out. Labels for prices, amounts and the clock start empty and are filled when the view
 * opens. Pieces that slide sit in holders offset by their resting position, so StarterPackStall
 * can animate them in its own coordinates.
 */
namespace Vantric.Tarnwick.Monetisation;

/// <summary>The starter pack's popup: a market stall with its keeper, and the goods on the counter.</summary>
public static class StarterPackLayout
{
    private const int AwningStripes = 8;
    /// <summary>
    /// The size of the wool and the cash once their resting scale is applied.
    /// </summary>
    private const float GoodsSize = 100;

    /// <summary>From the middle of one of the goods to the next.</summary>
    private const float GoodsPitch = 132;

    /// <summary>Brings the dog's face round towards the player.</summary>
    private const float DogTurnDegrees = 60;

    public static Element Build()
    {
        var view = new StarterPackViewController();
        var stall = view.stall;
        var buy = Kit.Button("", Palette.Green, view.ClaimClicked).Named("Buy").Wide(240);
        (view.offerClaimButton, view.purchasePrice) = (buy, buy.Label);
        // Assignments inside the arguments fill the view's fields, so With(view) attaches a view
        // whose parts are set. The flash is added with zero opacity and shows only while a claim
        // animates it.
        return Kit.Popup(Text(Lang.StarterPack), Palette.Orange,
            [
                stall.Shop = Kit.Column(Window(stall), Counter(view)).Spaced(0),
                Kit.Row(
                    Kit.Badge(view.multiplierValue = Kit.Subheading(), Palette.Purple, 190).Tall(40),
                    Kit.IconLine(Kit.Picture(Pictures.Clock, 30), view.timerClock = Kit.Heading().Named("Clock"))),
                stall.SubmitButton = Kit.Row(
                    view.multiplierPrice = Kit.Heading().Tinted(Palette.SoftInk).Wide(110)
                        .Holding(ShopLayout.StrikeLine(96)),
                    buy),
            ], StarterPackEventManager.OnPressCrossBtn)
            .Holding(view.offerClaimedFlash = Kit.Patch(Palette.White.WithAlpha(0), Kit.LargeRadius))
            .With(view);
    }

    private static Box Window(StarterPackStall stall)
    {
        stall.Shopkeeper = Kit.Picture(Pictures.Named("Shopkeeper"), 150);
        // The small square, turned by 45 degrees on the left edge, makes the bubble's pointer.
        stall.speechBubble = Kit.Patch(Palette.White).Sized(232, 96).CentredAt(Anchor.Centre, 76, -16).Holding(
            Kit.Patch(Palette.White, radius: 3).Sized(18, 18).CentredAt(Anchor.Left)
                .Set(it => it.LocalAngles = Vector3.UnitZ * 45),
            Kit.Body(Text(Lang.StarterPackBubble)).Filling(12, 8));
        // Clipping hides the shopkeeper before the rise. The holder lies at (-122 + 180, -20 -
        // 504) = (58, -524), so resting at (-180, 504) within it comes out at (-122, -20).
        return Kit.Patch(Palette.Blue.Lighter(0.72f), radius: 0).Tall(180).At(Anchor.AcrossMiddle)
            .Set(it => it.ClipsChildren = true)
            .Holding(Holder(stall.Shopkeeper, StarterPackStall.ShopkeeperRest, -122, -20))
            .Holding(stall.speechBubble, Awning());
    }

    private static Stack Awning() => Kit.Row(
        [
            .. Enumerable.Range(0, AwningStripes).Select(stripe =>
                Kit.Patch(stripe % 2 == 0 ? Palette.Red : Palette.White, Kit.Round).Tall(64).At(Anchor.AcrossMiddle)),
        ]).Spaced(0).At(Anchor.AcrossTop, y: 32);

    private static Box Counter(StarterPackViewController view)
    {
        var stall = view.stall;
        // The turn is on the parent, so it adds to the 65 degrees that ShowDog gives each new dog:
        // 125 in all.
        stall.ItemLeft = new SceneObject("Pet") { LocalAngles = Vector3.UnitY * DogTurnDegrees };
        var dogStand = Kit.Space(0).At(Anchor.Centre, -10, -44).Set(it => it.Scale = 0.52f).Holding(stall.ItemLeft);
        // Dividing by the resting scale cancels it: 100 / 0.4243 is about 236, which shrinks back
        // to 100.
        stall.ItemMid = Kit.Picture(Pictures.Named("ShopPack2"), GoodsSize / StarterPackStall.MidScale);
        stall.ItemRight = Kit.Picture(Pictures.Named("CashStack"), GoodsSize / StarterPackStall.RightScale);
        stall.PriceLeft = Tag(Kit.Value(Text(Lang.NewPet)));
        stall.PriceMid = Tag(view.goldenWoolAmount = Kit.Value().Named("GoldenWool"));
        stall.PriceRight = Tag(view.cashAmount = Kit.Value().Named("Cash"));
        return Kit.Patch(Palette.Straw, radius: 0).Tall(184).At(Anchor.AcrossMiddle).Holding(
            Kit.Patch(Palette.Orange.Darker(0.3f), Kit.Round).Tall(16).At(Anchor.AcrossTop, y: 6)
                .Set(it => it.Size += Vector2.UnitX * 16),
            Niche(-GoodsPitch, dogStand),
            Niche(0, stall.ItemMid),
            Niche(GoodsPitch, stall.ItemRight),
            Holder(stall.PriceLeft, StarterPackStall.PriceLeftRest, -GoodsPitch, -64),
            Holder(stall.PriceMid, StarterPackStall.PriceMidRest, 0, -64),
            stall.PriceRight.At(Anchor.Centre, GoodsPitch, -64));
    }

    /// <summary>
    /// At 122 wide and 132 apart, neighbouring niches leave a gap of 10.
    /// </summary>
    private static Box Niche(float x, SceneObject goods) =>
        Kit.Patch(Palette.Cream).Sized(122, 130).At(Anchor.Centre, x, 9).Holding(goods);

    private static Box Tag(Label text) => Kit.Badge(text, Palette.Yellow, 118).Tall(34);

    /// <summary>Holds a piece so that its resting position falls on a point of the parent.</summary>
    private static Element Holder(Element piece, Vector2 rest, float x, float y) =>
        Kit.Space(0).At(Anchor.Centre, x - rest.X, y - rest.Y).Holding(piece);
}
