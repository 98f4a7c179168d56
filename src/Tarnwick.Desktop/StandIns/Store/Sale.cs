using System.Text.Json;

namespace Vantric.Tarnwick.Desktop.StandIns;

/// <summary>A line of the stand-in store's ledger. A lasting sale stays when finished, to be restored.</summary>
internal sealed record Sale(string TransactionId, string ProductId, bool IsLasting, bool IsFinished = false)
{
    /// <summary>The product with this sale's id and receipt.</summary>
    public Product AddTo(Product product) => product with
    {
        TransactionId = TransactionId,
        Receipt = JsonSerializer.Serialize(new
        {
            Store = "StandIn",
            TransactionId,
            Payload = JsonSerializer.Serialize(new { ProductId }),
        }),
    };
}
