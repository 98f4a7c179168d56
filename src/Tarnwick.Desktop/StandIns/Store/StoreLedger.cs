using System.Text.Json;

namespace Vantric.Tarnwick.Desktop.StandIns;

/// <summary>The sales that the stand-in store still owes or can restore, in a file apart from the save.</summary>
public sealed class StoreLedger
{
    public const string FileName = "store-ledger.json";

    private Sale[]? sales;

    private Sale[] Sales => sales ??= Read();

    internal Sale? LatestOf(string productId) => Sales.LastOrDefault(sale => sale.ProductId == productId);

    internal IEnumerable<Sale> UnfinishedOf(string productId) =>
        Sales.Where(sale => sale.ProductId == productId && !sale.IsFinished);

    /// <summary>The new sale, or null if it could not be written down.</summary>
    internal Sale? Record(ProductDefinition product)
    {
        // A running number would start over with a lost ledger, and the game would take new sales for old ones.
        var sale = new Sale(Guid.NewGuid().ToString("N"), product.Id, product.Type == ProductType.NonConsumable);
        return Write([.. Sales, sale]) ? sale : null;
    }

    internal void Finish(Sale finished) => Write(
    [
        .. Sales.Select(sale => sale == finished ? sale with { IsFinished = true } : sale)
            .Where(sale => sale.IsLasting || !sale.IsFinished),
    ]);

    private static Sale[] Read()
    {
        try
        {
            var stored = Device.Files.Read(FileName) is { } json ? JsonSerializer.Deserialize<Sale?[]>(json) : null;
            return [.. stored?.OfType<Sale>().Where(sale => sale.TransactionId is not null) ?? []];
        }
        catch (JsonException failure)
        {
            Log.Warning($"{FileName} is unreadable, so the store starts with an empty ledger: {failure.Message}");
            return [];
        }
    }

    private bool Write(Sale[] changed)
    {
        if (!Device.Files.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(changed)))
            return false;

        sales = changed;
        return true;
    }
}
