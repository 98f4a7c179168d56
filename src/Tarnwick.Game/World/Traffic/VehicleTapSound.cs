namespace Vantric.Tarnwick.Iso;

/// <summary>Makes a vehicle honk and bounce when it is tapped.</summary>
public sealed class VehicleTapSound(BaseVehicleController vehicleController) : GenericIsoEventHandler
{
    public override void OnPress(Vector3 hitPoint)
    {
        vehicleController.PlayHornSound();
        vehicleController.PunchVehicle();
    }
}
