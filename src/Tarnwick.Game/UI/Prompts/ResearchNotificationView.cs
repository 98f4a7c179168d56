/*
 * Closes like other tray prompts, then tells the tutorial controller so.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>Introduces common research.</summary>
public sealed class ResearchNotificationView : TrayPrompt
{
    protected override void OnDismissed() => TheGame.tutorialController.ResearchNotificationClosed();
}
