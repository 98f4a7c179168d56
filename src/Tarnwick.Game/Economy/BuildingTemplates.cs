namespace Vantric.Tarnwick.Iso;

/// <summary>Buildings, each ready to be put on its site and tapped.</summary>
public static class BuildingTemplates
{
    public static HouseBuilding House(int level) =>
        new(level, Tappable("Model", HouseModels.Level(level), IsoObject.HouseBuilding).Fitted(level));

    /// <summary>A model that opens the screen of its kind when it is tapped.</summary>
    public static Model Tappable(string name, Mesh mesh, IsoObject kind) => new(name, mesh)
    {
        Components = [new Collider(mesh.Bounds), new GenericIsoEventHandler { objectType = kind }],
    };
}
