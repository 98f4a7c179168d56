namespace Vantric.Tarnwick.Views;

/// <summary>Introduces epic research, and leads to it.</summary>
public sealed class EpicReasearchNotificatioView : TrayPrompt
{
    protected override void OnDismissed()
    {
        TheGame.isoController.researchController.animateEpicResearchButton = true;
        TabViewController.Instance.OpenTab((int)HUDTabButtons.Research, true);
    }
}
