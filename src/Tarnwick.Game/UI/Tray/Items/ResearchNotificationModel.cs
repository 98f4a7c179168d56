using static Vantric.Tarnwick.Utils.ColorConstants.NotificationColorConstants;

namespace Vantric.Tarnwick.Views;

/// <summary>A first research can be afforded.</summary>
public sealed class ResearchNotificationModel() : NotificationModel(
    NotificationType.ResearchNotification,
    NotificationViewType.ResearchNotificationView,
    yellow);
