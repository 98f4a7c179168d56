/*
 * Keeps the parts that StarterPackLayout assigns and plays their entrance. StartAnimations needs
 * them set; it puts each at its starting position or scale, then runs one sequence bound to Shop.
 * ShowDog swaps the model beneath ItemLeft, whose own scale is what the entrance animates.
 */
namespace Vantric.Tarnwick.Monetisation;

/// <summary>The moving parts of the starter pack's popup, and how they come on.</summary>
public sealed class StarterPackStall
{
    // The scales at which the goods rest.
    public const float LeftScale = 160, MidScale = 0.4243f, RightScale = 0.6667891f;

    // Where the pieces that slide come to rest, each within a holder of its own.
    public static readonly Vector2 ShopkeeperRest = new(-180, 504);
    public static readonly Vector2 PriceLeftRest = new(-166, 141);
    public static readonly Vector2 PriceMidRest = new(142, 138);

    /// <summary>
    /// Each replaces one coordinate of the resting place: the shopkeeper starts 543 below, the left
    /// tag 183 to the left, the middle one 178 to the right.
    /// </summary>
    private const float ShopkeeperStartY = -39, PriceLeftStartX = -349, PriceMidStartX = 320;
    private const float DogYawDegrees = 65;
    private const float WaitSeconds = 0.2f, RiseSeconds = 0.2f, PopSeconds = 0.3f;

    public Element Shop = null!, Shopkeeper = null!, speechBubble = null!, SubmitButton = null!;
    public Element PriceLeft = null!, PriceMid = null!, PriceRight = null!;
    public SceneObject ItemLeft = null!, ItemMid = null!, ItemRight = null!;

    private SceneObject? dog;

    public void ShowDog(int id)
    {
        dog?.Destroy();
        dog = ItemLeft.Add(DogModels.Build(id));
        dog.LocalAngles = Vector3.UnitY * DogYawDegrees;
    }

    public void StartAnimations()
    {
        // An entrance still under way from an earlier opening would otherwise go on changing the
        // same pieces.
        Shop.StopTweens();
        Shopkeeper.AnchoredPosition = ShopkeeperRest with { Y = ShopkeeperStartY };
        PriceLeft.AnchoredPosition = PriceLeftRest with { X = PriceLeftStartX };
        PriceMid.AnchoredPosition = PriceMidRest with { X = PriceMidStartX };
        PriceLeft.Opacity = PriceMid.Opacity = 0;
        foreach (var piece in (SceneObject[])[ItemLeft, ItemMid, ItemRight, PriceRight, SubmitButton, speechBubble])
            piece.Scale = 0;

        // Append waits for the step before and Join runs beside it: 0.2 + 0.2 + 0.3 + 0.3 + 0.3
        // makes 1.3 seconds.
        new Sequence(Shop)
            .Pause(WaitSeconds)
            .Append(Shopkeeper.SlideTo(ShopkeeperRest, RiseSeconds, Ease.Linear))
            .Append(Pop(ItemLeft, LeftScale)).Join(Pop(ItemMid, MidScale)).Join(Pop(ItemRight, RightScale))
            .Append(Pop(PriceRight)).Join(Pop(SubmitButton))
            .Join(PriceLeft.SlideTo(PriceLeftRest, PopSeconds, Ease.OutBack)).Join(PriceLeft.OpacityTo(1, PopSeconds))
            .Join(PriceMid.SlideTo(PriceMidRest, PopSeconds, Ease.OutBack)).Join(PriceMid.OpacityTo(1, PopSeconds))
            .Append(Pop(speechBubble));
    }

    private static Tween Pop(SceneObject piece, float scale = 1) => piece.ScaleTo(scale, PopSeconds, Ease.OutBack);
}
