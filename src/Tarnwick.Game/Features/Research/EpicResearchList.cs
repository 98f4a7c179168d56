/*
 * Shows the epic researches that are marked for show, one row each, with a button that tells how
 * the next level can be had. The base list asks CreateCell for a cell and Bind to fill it; Bind
 * shows the research and then its offer. UpdateOffers goes straight to ShowOffer, so a refresh
 * changes the button and leaves its motion alone.
 */
namespace Vantric.Tarnwick.Researches;

/// <summary>The epic research that is on sale. What cannot be afforded may be offered for a video.</summary>
public sealed class EpicResearchList(ResearchController researches, TableView table) : ResearchList(researches, table)
{
    private const float FadedOpacity = 0.75f;

    /// <summary>
    /// Picked once, when the list is built; a row number is an index into this array.
    /// </summary>
    private readonly int[] ids =
        [.. researches.epicResearchesDict.Where(epic => epic.Value.researchData.showResearch).Select(epic => epic.Key)];

    /// <summary>The row whose button asks for attention, in whichever cell shows it.</summary>
    private int? beckoningRow;

    public override int RowCount => ids.Length;

    public static bool CanShowEpicResearchInfoButton(int id) => id is 2 or 3 or 5 or 6 or 10;

    public bool CanBuy(ResearchModel research) =>
        !research.IsComplete && Ledger.GoldenWool >= Researches.GetEpicPrice(research);

    public void StopButtonAnimation() => beckoningRow = null;

    protected override ResearchItemRefs CreateCell() => ResearchItemLayout.Epic();

    protected override ResearchModel ResearchAt(int row) => Researches.epicResearchesDict[ids[row]];

    protected override void Bind(ResearchItemRefs cell, int row)
    {
        // The first row bound while the flag is up takes the call, and lowers the flag so that no
        // other row does.
        if (Researches.animateEpicResearchButton)
            (beckoningRow, Researches.animateEpicResearchButton) = (row, false);

        // Rows that do not beckon are told so too, since a reused cell may still be pulsing.
        cell.animation.AnimateButton(beckons: row == beckoningRow);
        UpdateEpicResearchItem(cell, ResearchAt(row));
    }

    protected override void ShowOffer(ResearchItemRefs cell, ResearchModel research)
    {
        if (research.NextCost == 0)
            cell.researchBtn.Text = Text(Lang.Free);
        else
            cell.ShowPrice(Researches.GetEpicPrice(research));

        UpdateEpicResearchButton(cell.researchBtn, CanBuy(research));
    }

    private static void UpdateEpicResearchButton(KitButton button, bool affordable)
    {
        // Buying goes before a video, as in EpicResearchItemClicked.
        var offersVideo = !affordable && ResearchItemEventHandler.OffersVideo;
        button.Label.Active = !offersVideo;
        button.Caption.Tint = affordable ? Palette.White : Palette.White.WithAlpha(FadedOpacity);
        (button.Tint, button.Icon.Picture) =
            affordable ? (ColorConstants.lightPurple, UIIconsData.BearActiveSprite)
            : offersVideo ? (ColorConstants.rvColor, Pictures.Play)
            : (ColorConstants.darkGray, UIIconsData.BearDisableSprite);
    }

    private void UpdateEpicResearchItem(ResearchItemRefs cell, ResearchModel research)
    {
        cell.Show(research, ResearchLooks.Epic);
        // Reads the id that Show has just set, so it must come after it.
        cell.infoButton.Active = CanShowEpicResearchInfoButton(cell.researchId);
        if (!research.IsComplete)
            ShowOffer(cell, research);
    }
}
