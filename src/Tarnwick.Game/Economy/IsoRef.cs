namespace Vantric.Tarnwick.Iso;

/// <summary>
/// The places and parts of the farm that its controllers work on. It also runs the timed tasks of controllers that are
/// not components, which thus end with the scene.
/// </summary>
public sealed class IsoRef : TaskRunner
{
    public required SceneObject houses;
    public required SceneObject silos;
    public required SceneObject researchCenter;
    public required SceneObject shippingDepot;
    public required SceneObject shippingDepotWarning;
    public required SceneObject droneContainer;
    public required SceneObject giftsContainer;
    public required SceneObject boosts;
    public required HouseIsoRef houseIsoRef;
    public required PermitShopController permitShopController;
    public required PrestigeMonumentController prestigeMonumentController;
    public required SiloIsoRef siloIsoRef;
    public required TrophyCabnetIsoRef trophyCabnetIsoRef;
    public required FactoryController cloningFactory;
    public required FlockingController flockingController;
    public required VehicleMovementController vehicleMovementController;
    public required TutorialVehicleMovementController tutorialVehicleMovementController;
    public required ForkLiftersController forkLiftersController;
    public required DogHouseController dogHouseController;
    public required DroneIsoRef droneIsoRef;
    public required TutorialFlockingController tutorialFlockingController;
    public required SnowController snowController;

    public SceneObject world => Object;
}
