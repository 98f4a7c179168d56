namespace Vantric.Tarnwick.Monetisation;

/// <summary>The popup that sells a farm without ads. It stays open through the purchase.</summary>
public sealed class RemoveAdsViewController : BaseView
{
    public KitButton buyButton = null!;
    public Label purchasePrice = null!;

    public override void OnOpen(object? viewObject) => InitializeIAPText();

    /// <summary>Only the cross closes an offer.</summary>
    public override void OnClose()
    {
    }

    protected override void OnUpdate()
    {
        if (buyButton.Interactable && Peltrix.Premium)
            InitializeIAPText();
    }

    private void InitializeIAPText()
    {
        buyButton.Interactable = !Peltrix.Premium;
        purchasePrice.Text =
            Peltrix.Premium ? Text(Lang.NoAdsOwned) : IAPManager.Instance.PriceText(Catalog.NoAds) ?? "-";
    }
}
