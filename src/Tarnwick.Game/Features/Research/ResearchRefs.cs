namespace Vantric.Tarnwick.Researches;

/// <summary>The research screen's two pages. It opens on the epic one when it is handed <c>true</c>.</summary>
public sealed class ResearchRefs : BaseView
{
    public Element commonResearchesTab = null!, epicResearchesTab = null!;
    public TableView common_tableView = null!, epic_tableView = null!;

    private static ResearchController Researches => TheGame.isoController.researchController;

    public override void OnOpen(object? viewObject) => Researches.OpenHudUI(this, openEpicTab: viewObject is true);

    public override void OnClose() => Researches.Close();
}
