/*
 * Fills the monument's screen from the prestige controller and its monument controller, and keeps
 * no figures of its own. OnOpen hides the info bubble and calls UpdateUI, which reads everything
 * afresh; call UpdateUI again when the spirit wool or the monument's level changes while the
 * screen is open. Button presses are passed on to the prestige controller or close the view.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>Shows the monument, the next one, and how far a prestige would carry the one towards the other.</summary>
public sealed class PrestigeMonumentViewController : BaseView
{
    public Label descText = null!, btnSpiritWoolText = null!;
    public Slider spiritWoolRemainderSlider = null!;
    public Image cuurentBuildingImage = null!, nextBuildingImage = null!;
    public Element nextBuildingQMText = null!;

    /// <summary>Filled by the spirit wool held, and by that and the offer together.</summary>
    public Image arrowPrimaryFillImage = null!, arrowSecondaryFillImage = null!;

    public Button prestigeButton = null!;
    public Element infoDailogue = null!, infoContainer = null!;

    private static PrestigeController Prestige => TheGame.prestigeController;

    private static PrestigeMonumentController Monument => Prestige.prestigeMonumentController;

    public override void OnOpen(object? viewObject)
    {
        HideInfoDialogue();
        UpdateUI();
    }

    public override void OnClose() { }

    public void UpdateUI()
    {
        // Decimals are cut off, not rounded: 12.9 is shown as 12.
        var needed = Math.Truncate(Monument.SpiritWoolNeededForNextLevel());
        // At the highest level there is no next amount to name, so the text says that more levels
        // are to come.
        descText.Text = Monument.currentMonumentLevel < Monument.GetMaxLevel()
            ? Text(Lang.MonumentDescription, Utility.ToNumberString(needed, 0))
            : Text(Lang.MoreLevelsComingSoon);
        spiritWoolRemainderSlider.Value = (float)Prestige.remainder;
        UpdateBuildingImagesForLevel(Monument.currentMonumentLevel);
        // Without any spirit wool on offer a prestige can't be pressed, though the button stays
        // visible with its amount.
        prestigeButton.Interactable = Prestige.spiritWool > 0;
        btnSpiritWoolText.Text = Utility.ToNumberString(Prestige.spiritWool, 0);
        arrowPrimaryFillImage.Fill = (float)Monument.CurrentPrimaryProgressPercentage();
        arrowSecondaryFillImage.Fill = (float)Monument.CurrentSecondaryProgressPercentage();
    }

    /// <summary>
    /// At the highest level, level + 1 lies past the last monument, so the question mark covers
    /// that picture. With a highest level of 5, level 4 shows picture 5 openly, while level 5 asks
    /// for picture 6 and hides it.
    /// </summary>
    public void UpdateBuildingImagesForLevel(int level)
    {
        cuurentBuildingImage.Picture = Utility.GetSpriteForLevel(UIIconsData.prestigeMonumentSprites, level);
        nextBuildingImage.Picture = Utility.GetSpriteForLevel(UIIconsData.prestigeMonumentSprites, level + 1);
        nextBuildingQMText.Active = level == Monument.GetMaxLevel();
    }

    /// <summary>
    /// The bubble must be active before its container is animated. It stays until a click on it
    /// calls HideInfoDialogue.
    /// </summary>
    public void ShowInfoDialogue()
    {
        infoDailogue.Active = true;
        Utility.GetAnimationSequence(infoContainer, loops: 1, interval: 0, duration: 1);
    }

    public void HideInfoDialogue() => infoDailogue.Active = false;

    public void OnPressArrowInfoButton() => ShowInfoDialogue();

    public void OnPressPrestigeButton() => Prestige.PrestigeBtnClicked();

    public void OnPressCloseButton() => Close();

    public void Close() => ViewController.Instance.RemoveView();
}
