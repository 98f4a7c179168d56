namespace Vantric.Tarnwick.Views;

/// <summary>Explains that the clone pod runs dry and refills.</summary>
public sealed class HatcheryEmptyWarningView : TrayPrompt
{
    protected override void OnDismissed() => TheGame.tutorialController.HatcheryEmptyWarningClosed();
}
