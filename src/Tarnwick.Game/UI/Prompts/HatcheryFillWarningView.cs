namespace Vantric.Tarnwick.Views;

/// <summary>Reminds an idle player to keep cloning.</summary>
public sealed class HatcheryFillWarningView : TrayPrompt
{
    protected override void ReturnItem() =>
        NotificationController.Instance.RemoveNotification(NotificationType.HatcheryFillNotification);
}
