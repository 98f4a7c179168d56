using static Vantric.Tarnwick.Utils.ColorConstants.NotificationColorConstants;

namespace Vantric.Tarnwick.Views;

/// <summary>A boost can be afforded.</summary>
public sealed class BoostAvailableNotificationModel() : NotificationModel(
    NotificationType.BoostAvailableNotification,
    NotificationViewType.BoostAvailableNotificationView,
    yellow);
