using static Vantric.Tarnwick.Utils.ColorConstants.NotificationColorConstants;

namespace Vantric.Tarnwick.Views;

/// <summary>The clone pod is full and waiting.</summary>
public sealed class HatcheryFillNotificationModel() : NotificationModel(
    NotificationType.HatcheryFillNotification,
    NotificationViewType.HatcheryFillNotificationView,
    yellow);
