/*
 * Holds the parts of one list cell and writes a research or a tier into them. ResearchItemLayout
 * sets the element fields while it builds the cell; after that, Show or ShowTier fills it, sets
 * researchId and switches between normalObject and tierObject. ResearchItemEventHandler reads
 * researchId and researchCompleted back, so they steer what is bought and not just what is seen.
 */
namespace Vantric.Tarnwick.Researches;

/// <summary>A cell of a research list. It shows a research, or in the common list the header of a tier.</summary>
public sealed class ResearchItemRefs : Element
{
    /// <summary>
    /// Marks a cell that shows no research: a tier's header, or a cell not filled yet.
    /// </summary>
    public const int HeaderId = -1;

    private const float TilePaleness = 0.72f;

    public readonly ResearchRowAnimation animation = new();

    public int researchId = HeaderId;

    public Element normalObject = null!;
    public Card NormalItemBG = null!;
    public Box tile = null!;
    public Image image = null!;
    public Label researchName = null!, effect = null!, researchDescription = null!, level = null!, factor = null!;
    public Element levelBadge = null!;
    public Slider slider = null!;
    public Element researchCompleted = null!;
    public KitButton researchBtn = null!, infoButton = null!;

    /// <summary>Veils a research of a locked tier, and keeps the pointer from its buttons.</summary>
    public Element tierDisablerObj = null!;

    public Element tierObject = null!, nextTierUnlockObj = null!;
    public Label tierText = null!, nextTierUnlockCountText = null!;
    public Box tierBadge = null!;
    public Slider tierProgress = null!;

    public required Colour ProgressColour { get; init; }

    public void Show(ResearchModel research, ResearchLooks looks)
    {
        var row = research.researchData;
        (researchId, Name) = (row.id, $"Research{row.id}");
        // A reused cell may have last shown a header, so the research side is switched on each
        // time.
        DisableTier();

        image.Picture = looks.Picture(row.id);
        tile.Tint = ResearchLooks.ColourOf(research.Type).Lighter(TilePaleness);
        researchName.Text = looks.Name(row.id);
        researchDescription.Text = looks.Description(row.id);
        effect.Text = ResearchLooks.Effect(row);

        level.Text = $"x{research.currentUpgradeLevel}";
        levelBadge.Active = research.currentUpgradeLevel > 0;
        factor.Text = ResearchLooks.GetFactorString(research);
        slider.Value = research.currentUpgradeLevel / row.totalUpgrades;
        UpdateMaxResearchStatus(research.IsComplete);
    }

    public void ShowTier(int tier, int upgradesBought, int upgradesNeeded)
    {
        (researchId, Name) = (HeaderId, $"Tier{tier}");
        EnableTier();

        var isLocked = upgradesBought < upgradesNeeded;
        tierText.Text = $"{Text(Lang.Tier)} {tier}";
        tierBadge.Tint = isLocked ? Palette.SoftInk : Palette.Green;
        nextTierUnlockObj.Active = isLocked;
        nextTierUnlockCountText.Text = $"{upgradesBought} / {upgradesNeeded}";
        // With 12 of 30 bought the bar stands at 0.4; the cast keeps whole-number division from
        // making that 0. With nothing bought and nothing needed the tier is not locked, so the
        // division is skipped.
        tierProgress.Value = isLocked ? (float)upgradesBought / upgradesNeeded : 1;
    }

    /// <summary>
    /// The number's text gets a stack buffer that lasts only for this call.
    /// </summary>
    public void ShowPrice(double price) =>
        researchBtn.Label.SetText(Utility.ConvertToUIString(price, stackalloc char[NumberText.MaxCounterLength]));

    private void EnableTier() => (tierObject.Active, normalObject.Active) = (true, false);

    private void DisableTier() => (tierObject.Active, normalObject.Active) = (false, true);

    /// <summary>
    /// EndHoldIfComplete looks at the completed sign, so a held button stops buying once the last
    /// level has been drawn here.
    /// </summary>
    private void UpdateMaxResearchStatus(bool isComplete)
    {
        slider.Bar.Tint = isComplete ? Palette.Yellow : ProgressColour;
        (researchCompleted.Active, researchBtn.Active) = (isComplete, !isComplete);
    }
}
