/*
 * Fills one permit's card from its data and passes a press of its buy button to the shop
 * controller. UpdatePermitData has to run before a purchase, since it sets the permit that
 * BuyPermit sends.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>One permit's card.</summary>
public sealed class PermitCellRefs : Component
{
    public PermitType permit;
    public Label nameText = null!, descriptionText = null!, priceText = null!;
    public Image iconImage = null!;
    public Element buyButton = null!, purchasedImage = null!;

    public void UpdatePermitData(PermitData permitData)
    {
        var id = permitData.permitID;
        permit = (PermitType)id;
        Object.Name = permit.ToString();
        nameText.Text = Text(Lang.PermitName + id);
        descriptionText.Text = Text(Lang.PermitDescription + id);
        // A cost of 0 is shown as the word for free instead of a number.
        priceText.Text =
            permitData.permitCost == 0 ? Text(Lang.Free) : Utility.ToNumberString(permitData.permitCost, 0);
        // Ids are counted from 1 and sprites from 0, so permit 1 asks for sprite 0.
        iconImage.Picture = Utility.GetSpriteForLevel(UIIconsData.PermitIconSprites, id - 1);
        UpdateButtonState(PermitShopController.IsGranted(permitData));
    }

    /// <summary>
    /// Button and stamp exclude each other: a bought permit shows the stamp and can't be pressed
    /// again.
    /// </summary>
    public void UpdateButtonState(bool purchased) =>
        (buyButton.Active, purchasedImage.Active) = (!purchased, purchased);

    public void BuyPermit() => TheGame.permitShopController.BuyPermit((int)permit);
}
