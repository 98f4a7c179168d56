namespace Vantric.Tarnwick.Monetisation;

/// <summary>The lucky draw's discount, as the screens that sell something see it.</summary>
public sealed class F2PController
{
    // Percent off, by discount level from 1.
    private const int piggyDiscount = 70;
    private static readonly int[] inAppDiscountsList = [30, 50, 70];
    private static readonly int[] siloDiscountList = [60, 80];

    public bool isDiscountAvailable;
    public F2PRewardType rewardClaimType;
    public int inAppsDiscountLevel;
    public int siloDiscountLevel;
    public bool inAppAlreadyRevealed;

    /// <summary>The time that the discount has left, as it is shown.</summary>
    public string discountTimer = "";

    public bool Discounts(F2PRewardType type) => isDiscountAvailable && rewardClaimType == type;

    /// <summary>The catalog index of a product's discounted twin while one is on offer, or else its own.</summary>
    public int GetIndexIfDiscountAvailable(int index) => index switch
    {
        >= Catalog.BoxFull and <= Catalog.TruckLoad when Discounts(F2PRewardType.InApps) =>
            index + Catalog.WoolPackCount * (inAppsDiscountLevel + 1),
        Catalog.PiggyBank when Discounts(F2PRewardType.PiggyBank) => Catalog.DiscountedPiggyBank,
        Catalog.SiloPermit when Discounts(F2PRewardType.SiloPermit) => Catalog.DiscountedPiggyBank + siloDiscountLevel,
        _ => index,
    };

    /// <summary>Percent off. Subtract 0 before a claim has raised the level, and 1 after.</summary>
    public int GetDiscount(F2PRewardType type, int subtractIndex) => type switch
    {
        F2PRewardType.SiloPermit => At(siloDiscountList, siloDiscountLevel - subtractIndex),
        F2PRewardType.PiggyBank => piggyDiscount,
        F2PRewardType.InApps =>
            At(inAppDiscountsList, inAppsDiscountLevel - (inAppAlreadyRevealed ? 1 : subtractIndex)),
        _ => 0,
    };

    private static int At(int[] percents, int index) => percents[Math.Clamp(index, 0, percents.Length - 1)];
}
