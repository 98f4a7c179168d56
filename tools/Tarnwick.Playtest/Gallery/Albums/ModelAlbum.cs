/*
 * Lays out the game's models in sheets, with one shot for each family. Every list is passed as a
 * function, so the models are made when the shot asks for them and not when Shots is read. Houses
 * are split in two: levels 0 to 9 come from Build, and level 10 up to the top come from Level,
 * with no gap or overlap.
 */
namespace Vantric.Tarnwick.Playtest.Gallery;

/// <summary>The sheep and every building, level by level.</summary>
internal sealed class ModelAlbum : IAlbum
{
    /// <summary>
    /// In the sheep query yaw is the outer loop, so all variants appear at 170 degrees, then all at
    /// 90, then all at 0.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Shot.Models("models-houses-humble", () => Enumerable.Range(0, 10).Select(HouseModels.Build)),
        Shot.Models("models-houses-grand", () => Levels(10, HouseModels.TopLevel, HouseModels.Level)),
        Shot.Models("models-depots", () => Levels(1, DepotModels.TopLevel, DepotModels.Level)),
        Shot.Models("models-research", () => Levels(1, ResearchCentreModels.TopLevel, ResearchCentreModels.Level)),
        Shot.Models("models-fixtures", () =>
        [
            PodModel.Build(),
            new Model("Silo", SiloModel.Mesh),
            new Model("PermitShop", PermitShopModel.Mesh),
            new Model("Kennel", KennelModel.Mesh),
            new Model("WarningSign", WarningSignModel.Mesh),
        ]),
        Shot.Models("models-vehicles", () =>
            Enumerable.Range(1, VehicleModels.TopLevel).Select(VehicleModels.Portrait)),
        Shot.Models("models-sheep", () =>
            from yaw in (float[])[170, 90, 0]
            from variant in Enumerable.Range(0, SheepModels.VariantCount)
            select new SceneObject { LocalAngles = Vector3.UnitY * yaw, Children = [SheepModels.Build(variant)] }),
    ];

    /// <summary>
    /// Both ends are included, hence the + 1: first 10 and last 12 give a count of 3 and the levels
    /// 10, 11 and 12.
    /// </summary>
    private static IEnumerable<Mesh> Levels(int first, int last, Func<int, Mesh> level) =>
        Enumerable.Range(first, last - first + 1).Select(level);
}
