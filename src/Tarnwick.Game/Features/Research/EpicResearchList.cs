namespace Vantric.Tarnwick.Researches;

/// <summary>The epic research that is on sale. What cannot be afforded may be offered for a video.</summary>
public sealed class EpicResearchList(ResearchController researches, TableView table) : ResearchList(researches, table)
{
    private readonly int[] ids =
        [.. researches.epicResearchesDict.Where(epic => epic.Value.researchData.showResearch).Select(epic => epic.Key)];

    /// <summary>The row whose button asks for attention, in whichever cell shows it.</summary>
    private int? beckoningRow;

    public override int RowCount => ids.Length;

    public bool CanBuy(ResearchModel research) =>
        !research.IsComplete && Ledger.GoldenWool >= Researches.GetEpicPrice(research);

    public void StopButtonAnimation() => beckoningRow = null;

    protected override ResearchItemRefs CreateCell() => ResearchItemLayout.Epic();

    protected override ResearchModel ResearchAt(int row) => Researches.epicResearchesDict[ids[row]];

    protected override void Bind(ResearchItemRefs cell, int row)
    {
        if (Researches.animateEpicResearchButton)
            (beckoningRow, Researches.animateEpicResearchButton) = (row, false);

        var research = ResearchAt(row);
        cell.Show(research, ResearchLooks.Epic);
        cell.animation.Beckon(row == beckoningRow);
        if (!research.IsComplete)
            ShowOffer(cell, research);
    }

    protected override void ShowOffer(ResearchItemRefs cell, ResearchModel research)
    {
        var button = cell.researchBtn;
        var canBuy = CanBuy(research);
        var offersVideo = !canBuy && FirebaseManager.premium_rv_enabled;
        if (research.NextCost == 0)
            button.Text = Text(Lang.Free);
        else
            cell.ShowPrice(Researches.GetEpicPrice(research));

        button.Label.Active = !offersVideo;
        (button.Tint, button.Icon.Picture) =
            canBuy ? (ColorConstants.lightPurple, UIIconsData.BearActiveSprite)
            : offersVideo ? (ColorConstants.rvColor, Pictures.Play)
            : (ColorConstants.darkGray, UIIconsData.BearDisableSprite);
    }
}
