namespace Vantric.Tarnwick.Views;

/// <summary>Tells the player that there are boosts, and leads to them.</summary>
public sealed class BoostNotificationView : TrayPrompt
{
    protected override void ReturnItem() =>
        NotificationController.Instance.RemoveNotification(NotificationType.BoostAvailableNotification);

    protected override void OnDismissed() => TabViewController.Instance.OpenTab((int)HUDTabButtons.Boost);
}
