namespace Vantric.Tarnwick.Desktop.StandIns;

/// <summary>A store that takes no money: a sheet to confirm on, and a ledger of what was confirmed.</summary>
public sealed class StoreStandIn : IPurchaseService
{
    private readonly StoreLedger ledger = new();

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> catalog) =>
        new StoreConnection(ledger, listener, catalog).Open();
}
