namespace Vantric.Tarnwick.Iso;

/// <summary>The vehicles, each heading along the road and ready to be tapped and queued behind.</summary>
public static class VehicleTemplates
{
    private const float RoadYaw = 90;

    // A detector starts clear of the nose, so that two vehicles can never see each other, and outreaches the brakes.
    private const float DetectorGap = 0.1f;
    private const float DetectorLength = 1.6f;

    /// <summary>A level beyond the last looks like the last.</summary>
    public static ShippingVehicleController Truck(int level)
    {
        var (body, load) = VehicleModels.Build(level);
        return Vehicle("Truck", body, new ShippingVehicleController(load));
    }

    public static TutorialVehicleController TutorialTruck()
    {
        var (body, load) = VehicleModels.Build(level: 1);
        return Vehicle("TutorialTruck", body, new TutorialVehicleController(load));
    }

    public static DeliveryVehicleController DeliveryVan() => Vehicle(
        "DeliveryVan",
        new Model("Body", VanModels.DeliveryVan),
        new DeliveryVehicleController(() => Item("Giftbox", VanModels.Parcel)));

    public static NewsVehicleController NewsVan() => Vehicle(
        "NewsVan",
        new Model("Body", VanModels.NewsVan),
        new NewsVehicleController(() => Item("NewsPaper", VanModels.Newspaper)));

    private static Model Item(string name, Mesh mesh) =>
        new(name, mesh) { Components = [new Collider(mesh.Bounds.Including(Vector3.UnitY))] };

    private static T Vehicle<T>(string name, Model body, T controller) where T : BaseVehicleController
    {
        var bounds = body.Mesh.Bounds;
        var nose = bounds.Max.Z + DetectorGap;
        var ahead = new Trigger(
            new Bounds(bounds.Min with { Z = nose }, bounds.Max with { Z = nose + DetectorLength }),
            VehicleDetector.VehicleTag);
        body.Attach(new Collider(bounds));
        // Scenery's kind: a touch that went down on a building, or on nothing, does not end on a passing vehicle.
        body.Attach(new VehicleTapSound(controller) { objectType = IsoObject.Tree });
        return new SceneObject(name)
        {
            Tag = VehicleDetector.VehicleTag,
            LocalAngles = Vector3.UnitY * RoadYaw,
            Children = [body],
            Components = [new Collider(bounds) { StopsRays = false }, ahead, new VehicleDetector(controller, ahead)],
        }.Attach(controller);
    }
}
