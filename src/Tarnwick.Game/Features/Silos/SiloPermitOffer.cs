/*
 * Once a second while enabled, the offer asks the lucky draw whether the permit is discounted, so
 * the discount appears and ends without an event of its own. SetDiscountData switches between two
 * faces: the description with one price, or the discount panel with the current price, the full
 * price as caption, the percentage and the timer. A press only raises an event, with the index
 * that the lucky draw returns for the permit.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>Sells the permit for more silos through the store, for less while a lucky draw's discount lasts.</summary>
public sealed class SiloPermitOffer : Component
{
    private const float TimerSeconds = 1;

    public KitButton buyBtn = null!;
    public Element description = null!;
    public Element discountObject = null!;
    public Label percentText = null!;
    public Label timerText = null!;

    private static F2PController LuckyDraw => TheGame.f2Pcontroller;

    public static void OnPressBuySiloPermitBtn() =>
        EventManager.DoBuySiloPermit(LuckyDraw.GetIndexIfDiscountAvailable(Catalog.SiloPermit));

    public void SetDiscountData()
    {
        var isDiscounted = LuckyDraw.Discounts(F2PRewardType.SiloPermit);
        discountObject.Active = buyBtn.Caption.Active = isDiscounted;
        description.Active = !isDiscounted;
        if (!isDiscounted)
        {
            // The store's own price text comes first; if it is null, the dollar price is written
            // with the sign behind it, as in 5$.
            buyBtn.Text = ShopPrices.FromStore(Catalog.SiloPermit)
                ?? $"{ShopPrices.CurrentDollars(Catalog.SiloPermit)}$";
            return;
        }

        buyBtn.Text = ShopPrices.Current(Catalog.SiloPermit);
        buyBtn.Caption.Text = ShopPrices.Full(Catalog.SiloPermit);
        percentText.Text = ShopPrices.PercentOff(F2PRewardType.SiloPermit);
        timerText.Text = LuckyDraw.discountTimer;
    }

    protected override void OnEnable()
    {
        SetDiscountData();
        Every(TimerSeconds, SetDiscountData);
    }
}
