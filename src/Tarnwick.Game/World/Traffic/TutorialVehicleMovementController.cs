namespace Vantric.Tarnwick.Iso;

/// <summary>The road of a single truck that a lesson can place at the depot and start when it is ready.</summary>
public sealed class TutorialVehicleMovementController : Road
{
    public required IReadOnlyList<Vector3> wayPoints;

    private TutorialVehicleController? vehicleInScene;
    private bool pauseVehicle;

    public void LoadTutorialVehicle()
    {
        pauseVehicle = true;
        vehicleInScene = Park(VehicleTemplates.TutorialTruck(), level: 1);
        vehicleInScene.ResetState();
        vehicleInScene.Object.Active = true;
    }

    public void StartVehicle() => pauseVehicle = false;

    public SceneObject? GetTutorialVehicle() => vehicleInScene?.Object;

    public override void RemoveVehicleFromScene(BaseVehicleController vehicle)
    {
        base.RemoveVehicleFromScene(vehicle);
        vehicleInScene = null;
    }

    protected override void OnUpdate()
    {
        if (!pauseVehicle)
            vehicleInScene?.UpdateMovement();
    }
}
