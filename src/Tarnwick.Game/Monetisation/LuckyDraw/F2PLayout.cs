/*
 * Builds the popup and the cards as element trees, storing the parts that change later in F2PRefs
 * or F2PCardRefs as it goes. Build makes the table without cards; Card makes one card at a time,
 * face down, for a caller to place. Parts that take turns share one space, and either start hidden
 * or are switched by SetCardData. Clicks on the popup's buttons go to F2PEventHandler, and a click
 * on a card goes to its own events.
 */
namespace Vantric.Tarnwick.Monetisation;

/// <summary>The look of the lucky draw: a table for two racks of cards, and the cards.</summary>
public static class F2PLayout
{
    /// <summary>Of the claim button at rest.</summary>
    public const float ClaimButtonScale = 0.5f;

    /// <summary>
    /// The racks' centres lie 186 apart and a card is 176 tall, which leaves 10 between the rows. A
    /// change of card size means moving these too.
    /// </summary>
    public static readonly Vector3 firstCardPositonOnUperRack = new(-147, 93, 0);
    public static readonly Vector3 firstCardPositonOnLowerRack = new(-147, -93, 0);
    public static readonly Vector3 deckPosition = Vector3.Zero;

    private const float CardWidth = 136, CardHeight = 176;

    /// <summary>Clear of the line in which the HUD says why no video can be had.</summary>
    private const float PopupRise = 130;

    public static Element Build()
    {
        var view = new F2PRefs();
        // Made before the table because the container takes it as a child. While shown, it stops
        // clicks from reaching what lies beneath it.
        view.cardsOverLay = Kit.Patch(Palette.Night.WithAlpha(0.5f)).Set(it => it.CatchesPointer = true).Hidden();
        view.table = Kit.Patch(Palette.Sand).Sized(444, 378)
            .Holding(view.cardObjectContainer = Kit.Area(view.cardsOverLay));
        view.popup = Kit.Popup(Text(Lang.LuckyDraw), Palette.Purple,
        [
            view.table,
            Kit.Layers(
                view.tryYourLuckObject = Kit.Heading(Text(Lang.TapNTryYourLuck)).Tall(66),
                view.tryAgainButtonObject = TryAgain(view).Hidden()),
        ], F2PEventHandler.CloseClicked);
        view.colliderObject = new Element { FillsWindow = true, CatchesPointer = true }.Hidden();
        return Kit.Area(view.popup.Wide(484).At(Anchor.Centre, y: PopupRise), view.colliderObject).With(view);
    }

    /// <summary>A card lying face down.</summary>
    public static Element Card(F2PCardRefs card)
    {
        card.cardBack = Kit.Area(Kit.Patch(Palette.DeepBlue), Kit.Picture(Pictures.Named("CardBack")).Filling());
        card.cardFront = Kit.Area(card.luckyCardObject = LuckyFace(card), card.unluckyCardObject = UnluckyFace());
        // Width 0 is the face-down state, from which FlipFaceUp widens the front to 1.
        card.cardFront.LocalScale = new Vector3(0, 1, 1);

        var claim = Kit.Button(Text(Lang.TrophyRewardClaimText), Palette.Green, F2pCardEventHandler.F2PCardClaim)
            .Named("Claim").Wide(170);
        // The outer space carries the scale that rests at ClaimButtonScale; the button inside has
        // 1.25 of its own, so at rest it stands at 0.5 × 1.25 = 0.625, about 106 of the card's 136
        // in width.
        card.claimButtonObject = Kit.Space(0).Holding(claim.Set(it => it.Scale = 1.25f)).Set(it => it.Scale = 0);
        return new Button(onClick: card.events.F2PCardClicked).Sized(CardWidth, CardHeight).Holding(
            card.imageBackGlow = Kit.Rays(Palette.Yellow, 2 * CardHeight).Hidden(),
            card.cardBack,
            card.cardFront,
            card.claimButtonObject.CentredAt(Anchor.Bottom, y: -23).Hidden()).With(card);
    }

    private static Element TryAgain(F2PRefs view)
    {
        // Both buttons share one action, since the controller itself decides between wool and
        // video from what the player can afford.
        Action onClick = F2PEventHandler.TryAgainButtonClicked;
        var forWool = Kit.PriceButton(Pictures.GoldenWool, onClick, caption: Text(Lang.TryAgain));
        view.woolValue = forWool.Label;
        return Kit.Area(
            view.woolObject = forWool.Named("Wool").Wide(240),
            view.watchAdObject = Kit.VideoButton(Text(Lang.WatchVideoToTryAgain), onClick).Named("Video"))
            .Named("TryAgain");
    }

    /// <summary>
    /// Both borders, and both contents of the cream patch, are stacked here; SetCardData leaves one
    /// of each active on a lucky card.
    /// </summary>
    private static Element LuckyFace(F2PCardRefs card) => Kit.Area(
        card.cardBgImage = Kit.Patch(Palette.Blue),
        card.blueBorder = Border(Palette.Aqua),
        card.purpleBorder = Border(Palette.Lilac),
        Kit.Column(
            card.offerItemImage = Kit.Picture(size: 58),
            card.discountPercentText = Kit.Title().Named("Percent").Tinted(Palette.Yellow).Tall(34),
            Kit.Small(Text(Lang.PercentOff).Trim()).OnDark().Outlined(),
            Kit.Patch(Palette.Cream, radius: 9).Tall(40).Holding(
                card.goldenWoolObject = Kit.Small(Text(Lang.OnGoldenWool)).Filling(sides: 3),
                card.discountedObject = Kit.Column(
                    card.originalPrice = Kit.Aside().Holding(ShopLayout.StrikeLine(46)),
                    card.discountedPriceText = Kit.Value().Named("Price").Tall(20)).Spaced(0).Filling()))
            .Spaced(1).Filling(sides: 9));

    /// <summary>
    /// Nothing on this face depends on the draw, so its parts are not stored; SetCardData switches
    /// it as a whole against the lucky one.
    /// </summary>
    private static Element UnluckyFace() => Kit.Area(
        Kit.Patch(Palette.Mist),
        Border(Palette.Grey),
        Kit.Column(Kit.Picture(Pictures.Named("CardUnlucky"), 104), Kit.Value(Text(Lang.TryAgain)).Tall(42))
            .Spaced(2).Filling(sides: 9));

    private static Box Border(Colour colour) => Kit.Patch(colour).Set(it => it.Stroke = 4);
}
