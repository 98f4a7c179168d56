using static Vantric.Tarnwick.Utils.ColorConstants.NotificationColorConstants;

namespace Vantric.Tarnwick.Views;

/// <summary>A picture of the farm is ready to share.</summary>
public sealed class ShareScreenShotNotificationModel() : NotificationModel(
    NotificationType.ShareScreenShotNotification,
    NotificationViewType.MapScreenShotView,
    green);
