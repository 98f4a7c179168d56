using System.Text.Json;

namespace Vantric.Tarnwick.IAP;

/// <summary>
/// The live-ops bundles that were asked for and not yet delivered, each with what it grants, as it stood when its sale
/// started. So a bundle paid for just before its offer ended is still in the catalog at the next start, and granted.
/// </summary>
internal static class BundleOrders
{
    private static Dictionary<string, Order> Orders
    {
        get
        {
            try
            {
                return JsonSerializer.Deserialize<Dictionary<string, Order>>(
                    DatabaseManager.GetString(Constants.BundleOrdersKey, "{}")) ?? [];
            }
            catch (JsonException failure)
            {
                Log.Warning($"The bundles on order are unreadable, so none is: {failure.Message}");
                return [];
            }
        }
    }

    public static IEnumerable<string> ProductIds => Orders.Keys;

    public static bool IsOnOrder(string productId) => Orders.ContainsKey(productId);

    public static void Record(string productId, IReadOnlyDictionary<string, float> contents)
    {
        var orders = Orders;
        orders[productId] = new Order(orders.GetValueOrDefault(productId)?.Count + 1 ?? 1, new(contents));
        Save(orders);
    }

    /// <summary>Strikes out one sale of the bundle.</summary>
    /// <returns>What it grants, or null if none was on order.</returns>
    public static LiveOpsData? Take(string productId)
    {
        var orders = Orders;
        if (!orders.Remove(productId, out var order))
            return null;

        if (order.Count > 1)
            orders[productId] = order with { Count = order.Count - 1 };
        Save(orders);
        return new LiveOpsData { ProductID = productId, Reward_Data = new(order.Contents) };
    }

    private static void Save(Dictionary<string, Order> orders) =>
        DatabaseManager.SetString(Constants.BundleOrdersKey, JsonSerializer.Serialize(orders));

    private sealed record Order(int Count, Dictionary<string, float> Contents);
}
