namespace Vantric.Tarnwick.Features;

/// <summary>The page of one plot, which offers every level above that of its house.</summary>
public sealed class HouseUpgradeViewController : BaseView
{
    /// <summary>Canvas units that the tutorial's arrow travels.</summary>
    private const float ArrowReach = -20;

    public Label headerText = null!;
    public ScrollView scrollRect = null!;
    public Element content = null!;
    public Element arrow = null!;

    private readonly List<HouseUpgradeCellView> houseUpgradeCells = [];

    /// <param name="viewObject">The plot's number.</param>
    public override void OnOpen(object? viewObject)
    {
        var houseIndex = (int)viewObject!;
        var level = TheGame.isoController.houseIsoController.GetHouseModelForHouseIndex(houseIndex)?.CurrentLevel ?? 0;
        var isUpgradeView = level > 0;
        headerText.Text = BuildLayout.Phrase(isUpgradeView ? Lang.Upgrade : Lang.Build, Lang.ShearingCenter);

        // Before the rows are made, so that the first can be bought at once.
        FirstHouseGuide.MakeAffordable();
        FirstHouseGuide.Point(arrow, Axis.X, ArrowReach);

        content.DestroyChildren();
        houseUpgradeCells.Clear();
        foreach (var (i, data) in TheGame.gameMetaData.GetHouseUpgradeModelsForLevel(level).Index())
        {
            var cell = new HouseUpgradeCellView(data, houseIndex);
            content.Add(BuildLayout.Offer(cell, Pictures.Sheep))
                .Named($"UpgradeHouseCellView{i}").Tinted(BuildLayout.RowColour(i));
            cell.Create(isUpgradeView);
            houseUpgradeCells.Add(cell);
        }

        scrollRect.Scrollable = !FirstHouseGuide.IsLeading;
        scrollRect.NormalisedPosition = 0;
    }

    public override void OnClose() => OnPressCrossBtn();

    public void OnPressCrossBtn() => BuildViewController.Open(BuildViewController.Houses);

    protected override void OnEnable() =>
        Every(LevelOffer.RefreshSeconds, () => houseUpgradeCells.ForEach(cell => cell.UpdateBtnStatus()));
}
