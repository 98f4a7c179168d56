namespace Vantric.Tarnwick.Views;

/// <summary>Announces that the birds bring more during the season.</summary>
public sealed class EasterStorkNotificationView : AnnouncementPrompt
{
    protected override void OnDismissed() => EasterController.EasterStorkNotificationClosed();
}
