namespace Vantric.Tarnwick.Iso;

/// <summary>Tells a vehicle about the vehicles in the trigger ahead of it.</summary>
public sealed class VehicleDetector(BaseVehicleController vehicleController, Trigger ahead) : Component
{
    public const string VehicleTag = "Vehicle";

    protected override void OnCreate()
    {
        ahead.Entered += other => vehicleController.OnVehicleEnter(other.Object);
        ahead.Stayed += other => vehicleController.OnVehicleStay(other.Object);
        ahead.Exited += _ => vehicleController.OnVehicleExit();
    }
}
