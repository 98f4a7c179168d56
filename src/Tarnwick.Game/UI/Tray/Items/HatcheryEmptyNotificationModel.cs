namespace Vantric.Tarnwick.Views;

/// <summary>The clone pod has run dry.</summary>
public sealed class HatcheryEmptyNotificationModel() : NotificationModel(
    NotificationType.HatcheryEmptyNotification,
    NotificationViewType.HatcheryEmptyNotificationView,
    Constants.HatcheryEmptyNotificationColor);
