namespace Vantric.Tarnwick.Game;

/// <summary>The kinds of thing that can be tapped on the farm.</summary>
public enum IsoObject
{
    HouseBuilding,
    ShippingDepotBuilding,
    SiloBuilding,
    ResearchBuilding,
    Drone,
    PermitShopBuilding,
    DogKennel,
    Tree,
    PrestigeMonument,
    TrophyCabnet,
    None,
}
