namespace Vantric.Tarnwick.Iso;

/// <summary>The depot's building at each of its levels.</summary>
public static class ShippingDepotIsoRef
{
    public const int TopLevel = 8;

    public static SceneObject Build(int level) =>
        BuildingTemplates.Tappable($"ShippingDepot{level}", DepotModels.Level(level), IsoObject.ShippingDepotBuilding);
}
