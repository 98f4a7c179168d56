/*
 * Holds the parts of a card that F2PLayout.Card builds, fills its face for a given reward and
 * animates its turning. SetCardData reads the discount levels from the lucky draw's controller, so
 * it has to run before the draw raises them. The flips touch nothing but the horizontal scale of
 * the two sides.
 */
namespace Vantric.Tarnwick.Monetisation;

/// <summary>One card of the lucky draw: its back, its two faces, and the turn from one side to the other.</summary>
public sealed class F2PCardRefs : Component
{
    /// <summary>Seconds for each half of a turn.</summary>
    private const float flipTime = 0.1f;

    private const string DollarSign = "$";

    private static readonly Colour blurCardColor = new(0.294f, 0.67816f, 0.77224f, 1);
    private static readonly Colour purpleCardColor = new(0.73304f, 0.26656f, 0.53312f, 1);

    public readonly F2pCardEventHandler events = new();

    public Element cardFront = null!, cardBack = null!, luckyCardObject = null!, unluckyCardObject = null!;
    public Element goldenWoolObject = null!, discountedObject = null!, blueBorder = null!, purpleBorder = null!;
    public Element claimButtonObject = null!, imageBackGlow = null!;
    public Box cardBgImage = null!;
    public Image offerItemImage = null!;
    public Label discountPercentText = null!, discountedPriceText = null!, originalPrice = null!;

    private static F2PController LuckyDraw => TheGame.f2Pcontroller;

    /// <summary>Fills in the face with what drawing <paramref name="type"/> next would win.</summary>
    public void SetCardData(F2PRewardType type)
    {
        unluckyCardObject.Active = type == F2PRewardType.UnLucky;
        luckyCardObject.Active = !unluckyCardObject.Active;
        if (unluckyCardObject.Active)
            return;

        var isWool = type == F2PRewardType.InApps;
        goldenWoolObject.Active = blueBorder.Active = isWool;
        discountedObject.Active = purpleBorder.Active = !isWool;
        cardBgImage.Tint = isWool ? blurCardColor : purpleCardColor;
        // Subtracts 0 as the level is not yet raised: a silo level of 0 reads index 0, 60 percent,
        // and level 1 reads 80.
        discountPercentText.Text = $"{LuckyDraw.GetDiscount(type, 0)}";
        offerItemImage.Picture = UIIconsData.F2PIconSprites[isWool ? 0 : (int)type];
        if (type == F2PRewardType.PiggyBank)
        {
            ShowPrices(Catalog.PiggyBank, Catalog.DiscountedPiggyBank, discountLevel: 1);
        }
        else if (type == F2PRewardType.SiloPermit)
        {
            // Foretells the level after the draw, which is capped at 2: 0 gives 1, while 1 and 2
            // give 2. It also picks the twin that GetIndexIfDiscountAvailable will return once the
            // prize is claimed.
            var level = LuckyDraw.siloDiscountLevel > 0 ? 2 : 1;
            ShowPrices(Catalog.SiloPermit, Catalog.DiscountedPiggyBank + level, level);
        }
    }

    public Tween FlipFaceUp() => Flip(from: cardBack, to: cardFront);

    public Tween FlipFaceDown() => Flip(from: cardFront, to: cardBack);

    /// <summary>
    /// One side narrows to nothing before the other widens, so the two do not overlap during the
    /// turn.
    /// </summary>
    private Sequence Flip(Element from, Element to) => new Sequence(this)
        .Append(from.ScaleTo(Axis.X, 0, flipTime))
        .Append(to.ScaleTo(Axis.X, 1, flipTime));

    private void ShowPrices(int product, int twin, int discountLevel)
    {
        originalPrice.Text = ShopPrices.Full(product, DollarSign);
        // Prefers the store's own price text for the twin; if that is null, the price is worked
        // out in dollars.
        discountedPriceText.Text =
            IAPManager.Instance.PriceText(twin) ?? DollarSign + ShopPrices.Dollars(product, discountLevel);
    }
}
