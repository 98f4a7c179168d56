using System.Globalization;

namespace Vantric.Tarnwick.Features;

/// <summary>Sells the permit for more silos, from the store.</summary>
public sealed class SiloPermitOffer : Component
{
    private const int CatalogIndex = 6;

    public KitButton buyBtn = null!;

    public void OnPressBuySiloPermitBtn() => EventManager.DoBuySiloPermit(CatalogIndex);

    public void SetDiscountData() =>
        buyBtn.Text = Constants.kIapIdShop_Price[CatalogIndex - 1].ToString(CultureInfo.CurrentCulture) + "$";

    protected override void OnEnable() => SetDiscountData();
}
