namespace Vantric.Tarnwick.Desktop.StandIns;

/// <summary>
/// One listener's connection to the stand-in store. A purchase is written to the ledger before it is delivered, and
/// finished only after the frame that granted it has been saved, so a kill at any moment at worst delivers it again.
/// </summary>
internal sealed class StoreConnection(
    StoreLedger ledger, IStoreListener listener, IReadOnlyList<ProductDefinition> catalog)
    : IStoreController, IExtensionProvider
{
    private readonly Product[] offered = [.. catalog.Select(StoreListings.Offer)];

    public IReadOnlyList<Product> Products =>
        [.. offered.Select(product => ledger.LatestOf(product.Id)?.AddTo(product) ?? product)];

    public string PlatformName => "Desktop";

    public IRestoreExtension? Restore => null;

    public void Open() => Answer(() =>
    {
        if (StandIn.FailureOf("Store") is { } failure)
        {
            listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable, failure);
            return;
        }

        listener.OnInitialized(this, this);
        foreach (var product in offered)
        {
            foreach (var sale in ledger.UnfinishedOf(product.Id))
                Deliver(product, sale);
        }
    });

    public void InitiatePurchase(Product product) => Stage.Keep(PurchaseSheet.Build(
        product,
        onConfirm: () => Sell(product),
        onCancel: () => Refuse(product, PurchaseFailureReason.UserCancelled)));

    private void Sell(Product product)
    {
        if (product.Definition.Type == ProductType.NonConsumable && ledger.LatestOf(product.Id) is not null)
            Refuse(product, PurchaseFailureReason.DuplicateTransaction);
        else if (!StandIn.Fails("Purchase") && ledger.Record(product.Definition) is { } sale)
            Answer(() => Deliver(product, sale));
        else
            Refuse(product, PurchaseFailureReason.PaymentDeclined);
    }

    private void Deliver(Product product, Sale sale)
    {
        if (listener.ProcessPurchase(new PurchaseEventArgs(sale.AddTo(product))) == PurchaseProcessingResult.Complete)
            FinishOnceSaved(sale);
    }

    /// <summary>While the save cannot be written, the ledger is all that would bring the goods back.</summary>
    private void FinishOnceSaved(Sale sale) => StandIn.Later(() =>
    {
        if (Device.Preferences.IsBehind)
            FinishOnceSaved(sale);
        else
            ledger.Finish(sale);
    });

    private void Refuse(Product product, PurchaseFailureReason reason) =>
        Answer(() => listener.OnPurchaseFailed(product, reason));

    private void Answer(Action answer) => StandIn.Later(() =>
    {
        if (!listener.Lifetime.IsOver)
            answer();
    });
}
