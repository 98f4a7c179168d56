namespace Vantric.Tarnwick.Features;

/// <summary>Sells the permit for more silos, from the store.</summary>
public sealed class SiloPermitOffer : Component
{
    public KitButton buyBtn = null!;

    public void OnPressBuySiloPermitBtn() => EventManager.DoBuySiloPermit(Catalog.SiloPermit);

    public void SetDiscountData() => buyBtn.Text =
        IAPManager.Instance.PriceText(Catalog.SiloPermit) ?? $"{Constants.kIapIdShop_Price[Catalog.SiloPermit - 1]}$";

    protected override void OnEnable() => SetDiscountData();
}
