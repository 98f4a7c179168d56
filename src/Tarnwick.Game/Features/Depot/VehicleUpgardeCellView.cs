/*
 * Fills one row of the vehicle page with a level's name, picture, capacity and price, and carries
 * out its purchase. CreateVehicle sets what stays fixed and calls UpdateStatus, which the page
 * repeats on a timer. Buy charges the upgradeCost that the last UpdateStatus stored, so the sum is
 * the one last worked out for the row.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>Offers one level for a vehicle. Its price and capacity follow research.</summary>
public sealed class VehicleUpgardeCellView(VehicleData vehicleData, int vehicleId) : LevelOffer
{
    private static ShippingDepotController Depot => TheGame.isoController.shippingDepotController;

    public void CreateVehicle(bool isUpgradeView)
    {
        nameText.Text = Text(Lang.VehicleLevel + vehicleData.Level);
        // Level 1 asks for sprite 0.
        picture.Picture = Utility.GetSpriteForLevel(UIIconsData.vehicleLevelSprites, vehicleData.Level - 1);
        costBtn.Caption.Text = Text(isUpgradeView ? Lang.Upgrade : Lang.Hire);
        UpdateStatus();
    }

    public void UpdateStatus()
    {
        var level = vehicleData.Level;
        capacityText.Text = ShippingDepotViewController.RateText(Depot.GetMaxCapacityAfterResearchForLevel(level));
        upgradeCost = Depot.GetUpgradeCostAfterResearchForLevel(level);
        UpdateBtnStatus();
    }

    protected override void Buy()
    {
        VehicleUpgradeViewController.OnPressUpgradeBtn();
        Depot.UpgradeVehicleWithData(vehicleId, vehicleData);
        BuildingPurchase.Charge(upgradeCost, Constants.VehicleItemType);
    }
}
