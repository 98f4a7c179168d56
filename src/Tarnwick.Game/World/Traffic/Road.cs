namespace Vantric.Tarnwick.Iso;

/// <summary>A stretch that vehicles drive from end to end. Its object holds them.</summary>
public abstract class Road : Component
{
    public required Vector3 startPoint;
    public required Vector3 endPoint;

    public SceneObject vehiclesContainer => Object;

    /// <summary>Switches off a vehicle that has ended its run.</summary>
    public virtual void RemoveVehicleFromScene(BaseVehicleController vehicle) => vehicle.Object.Active = false;

    /// <summary>Takes in a new vehicle, switched off until its first run.</summary>
    protected T Park<T>(T vehicle, int level) where T : BaseVehicleController
    {
        vehicle.Object.Active = false;
        vehiclesContainer.Add(vehicle.Object);
        vehicle.Init(level);
        return vehicle;
    }
}
