namespace Vantric.Tarnwick.Researches;

/// <summary>Passes the research screen's own buttons, and the end of a visit, on to the research.</summary>
public sealed class ResearchEventHandler : Component
{
    private readonly ResearchController researches = TheGame.isoController.researchController;

    public void CommonResearchTabClicked() => researches.CommonTabSelected();

    public void EpicResearchTabClicked() => researches.EpicTabSelected();

    public void CloseBtnClicked() => researches.Close();

    protected override void OnDisable()
    {
        // The screen is also disabled when the whole farm is taken down.
        if (researches.IsRunning)
            researches.UIClosed();
    }
}
