namespace Vantric.Tarnwick.Iso;

/// <summary>The road past the depot. It sends out the fleet's trucks in turn, and vans on request.</summary>
public sealed class VehicleMovementController : Road
{
    // Seconds: the whole fleet is sent once a round, unless that would crowd the road.
    private const float RoundTime = 90;
    private const float ShortestDelay = 12;

    public required Vector3 shippingStayPoint;
    public required Vector3 deliveryStayPoint;

    /// <summary>The fleet's trucks by vehicle id.</summary>
    private readonly Dictionary<int, BaseVehicleController> vehiclesQueue = [];

    private readonly List<BaseVehicleController> vehiclesInScene = [];
    private bool resetOnEnd;
    private double lastTimeVehicleAdded;
    private int lastIndexVehicleAdded = 1;

    /// <summary>In the order in which they were sent.</summary>
    public IReadOnlyList<BaseVehicleController> VehiclesInScene => vehiclesInScene;

    private static ShippingDepotController Depot => TheGame.isoController.shippingDepotController;

    private float currentVehicleDelay => Math.Max(ShortestDelay, RoundTime / vehiclesQueue.Count);

    public void Initialize()
    {
        foreach (var vehicleId in Depot.VehicleDict.Keys)
            Event_UpdateVehicle(vehicleId);
    }

    /// <summary>Clears the road and builds the fleet anew, at the end of the next step.</summary>
    public void Reset() => resetOnEnd = true;

    /// <summary>Gives a vehicle a truck of its level. An old one that is on the road finishes its run first.</summary>
    public void Event_UpdateVehicle(int vehicleId)
    {
        if (vehiclesQueue.TryGetValue(vehicleId, out var old))
        {
            if (old.Object.Active)
                old.DestroyOnDisable = true;
            else
                old.Object.Destroy();
        }

        var level = Depot.VehicleDict[vehicleId].level;
        vehiclesQueue[vehicleId] = Park(VehicleTemplates.Truck(level), level);
    }

    public void AddDeliveryVehicle(RewardType rewardType, double rewardquantity) =>
        SendVan(VehicleTemplates.DeliveryVan()).UpdateRewardData(rewardType, rewardquantity);

    public void AddNewsVehicle(int nId) => SendVan(VehicleTemplates.NewsVan()).UpdateNewsData(nId);

    protected override void OnEnable() => EventManager.UpdateVehicle.Subscribe(WhileEnabled, Event_UpdateVehicle);

    protected override void OnFixedUpdate()
    {
        foreach (var vehicle in vehiclesInScene)
            vehicle.UpdateMovement();

        vehiclesInScene.RemoveAll(static vehicle => !vehicle.Object.Active);
        if (Time.Elapsed - lastTimeVehicleAdded > currentVehicleDelay)
            Dispatch();
        if (resetOnEnd)
            ResetFleet();
    }

    private void Dispatch()
    {
        if (vehiclesQueue.TryGetValue(lastIndexVehicleAdded, out var truck))
        {
            lastTimeVehicleAdded = Time.Elapsed;
            if (truck.Object.Active)
                return;

            PutOnRoad(truck);
        }

        lastIndexVehicleAdded = lastIndexVehicleAdded < vehiclesQueue.Count ? lastIndexVehicleAdded + 1 : 1;
    }

    private T SendVan<T>(T van) where T : VanController
    {
        lastTimeVehicleAdded = Time.Elapsed;
        PutOnRoad(Park(van, level: 1));
        return van;
    }

    private void PutOnRoad(BaseVehicleController vehicle)
    {
        vehicle.ResetState();
        vehicle.Object.Active = true;
        vehiclesInScene.Add(vehicle);
    }

    private void ResetFleet()
    {
        resetOnEnd = false;
        vehiclesContainer.DestroyChildren();
        vehiclesInScene.Clear();
        vehiclesQueue.Clear();
        Initialize();
    }
}
