/*
 * Holds the controls of one plot's card and switches it between its two states. Show activates
 * either activeState or emptyState, and for a house fills in the name, picture and capacity. The
 * slider is not set here: the houses' view does that whenever the occupancy changes.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>The card of one plot, which shows its house or offers to build one.</summary>
public sealed class HouseInternalRefs
{
    /// <summary>The plot's number, from 1.</summary>
    public required int houseIndex;

    public Element activeState = null!;
    public Element emptyState = null!;
    public Image buildingImage = null!;
    public Label buildingName = null!;
    public Label capacityText = null!;
    public Slider slider = null!;
    public Element upgradeBtn = null!;
    public Element maxLevels = null!;

    public void Show(HouseModel? house)
    {
        (activeState.Active, emptyState.Active) = (house is not null, house is null);
        if (house is null)
            return;

        var level = house.CurrentLevel;
        buildingName.Text = Text(Lang.HouseLevel + level);
        buildingImage.Picture = Utility.GetSpriteForLevel(UIIconsData.houseLevelSprites, level - 1);
        capacityText.Text = Utility.ConvertToUIString(house.MaxCapacityAfterResearch);
        upgradeBtn.Active =
            TheGame.isoController.houseIsoController.isHouseUpgradeableForLevel(level);
        // The button and the mark exclude each other, so a built plot shows one of them.
        maxLevels.Active = !upgradeBtn.Active;
    }
}
