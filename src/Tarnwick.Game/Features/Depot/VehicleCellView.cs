/*
 * Fills one fleet row from a vehicle model and remembers its id, which a click on the upgrade
 * button passes to the depot view.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>The row of one vehicle of the fleet.</summary>
public sealed class VehicleCellView(ShippingDepotViewController depotView) : Component
{
    public Image vehicleImage = null!;
    public Label nameText = null!;
    public Label capacityText = null!;
    public Element upgradeBtn = null!;
    public Element maxLevelText = null!;

    private int vehicleid;

    public void CreateVehicle(VehicleModel vehicle)
    {
        vehicleid = vehicle.id;
        nameText.Text = Text(Lang.VehicleLevel + vehicle.level);
        // Levels count from 1 and sprites from 0, so level 1 takes the first sprite.
        vehicleImage.Picture = Utility.GetSpriteForLevel(UIIconsData.vehicleLevelSprites, vehicle.level - 1);
        capacityText.Text = ShippingDepotViewController.RateText(vehicle.capacityAfterResearches);
        // At the top level the button gives way to the mark, so no further upgrade can be opened
        // from this row.
        upgradeBtn.Active = vehicle.level < TheGame.gameMetaData.GetVehicleMaxLevel();
        maxLevelText.Active = !upgradeBtn.Active;
    }

    public void OnPressUpgradeBtn() => depotView.OpenSubMenu(vehicleid);
}
