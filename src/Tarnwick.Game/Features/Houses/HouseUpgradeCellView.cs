/*
 * Fills one row of a plot's page and carries out its purchase. Create works out upgradeCost once,
 * and the page's timer then calls only UpdateBtnStatus, so Buy charges the price found when the
 * row was made.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>Offers one level for the house on a plot, at the price that it had when the page opened.</summary>
public sealed class HouseUpgradeCellView(HouseData houseData, int houseIndex) : LevelOffer
{
    private static HouseIsoController Houses => TheGame.isoController.houseIsoController;

    public void Create(bool isUpgradeView)
    {
        var level = houseData.Level;
        nameText.Text = Text(Lang.HouseLevel + level);
        picture.Picture = Utility.GetSpriteForLevel(UIIconsData.houseLevelSprites, level - 1);
        capacityText.Text = Utility.ConvertToUIString(Houses.GetMaxCapacityAfterResearchForLevel(level));
        costBtn.Caption.Text = Text(isUpgradeView ? Lang.Upgrade : Lang.Build);
        upgradeCost = Houses.GetUpgradeCostAfterResearchForLevel(level);
        UpdateBtnStatus();
    }

    protected override void Buy()
    {
        // Comes before the houses' view opens, so that IsLeading is already false when that view
        // decides on its arrow.
        FirstHouseGuide.Finish();
        BuildViewController.Open(BuildViewController.Houses);
        Houses.UpgradeHouseAtIndex(houseIndex, houseData.Level);
        BuildingPurchase.Charge(upgradeCost, Constants.HouseItemType);
    }
}
