namespace Vantric.Tarnwick.Iso;

/// <summary>Knows the permits that are for sale.</summary>
public sealed class PermitShopController
{
    public Dictionary<int, PermitData> Permits { get; } = [];

    public void AddPermitData(PermitData permit) => Permits.Add(permit.permitID, permit);
}
