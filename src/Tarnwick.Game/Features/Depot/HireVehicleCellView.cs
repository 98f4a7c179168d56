namespace Vantric.Tarnwick.Features;

/// <summary>The row of the fleet's next free slot.</summary>
/// <param name="vehicleModel">The vehicle that would fill it, at level 0.</param>
public sealed class HireVehicleCellView(ShippingDepotViewController depotView, VehicleModel vehicleModel)
{
    public void OnPressHireBtn() => depotView.OpenSubMenu(vehicleModel);
}
