namespace Vantric.Tarnwick.Views;

/// <summary>Announces that the birds bring more during the season.</summary>
public sealed class EasterStorkNotificationView : TrayPrompt
{
    protected override void OnDismissed() => EasterController.EasterStorkNotificationClosed();
}
