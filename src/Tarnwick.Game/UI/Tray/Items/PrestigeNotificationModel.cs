using static Vantric.Tarnwick.Utils.ColorConstants.NotificationColorConstants;

namespace Vantric.Tarnwick.Views;

/// <summary>A prestige has become worth its while.</summary>
public sealed class PrestigeNotificationModel() : NotificationModel(
    NotificationType.PrestigeAvailableNotification,
    NotificationViewType.PrestigeAvailableNotificationView,
    purple);
