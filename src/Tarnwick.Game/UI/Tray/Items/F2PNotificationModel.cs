using static Vantric.Tarnwick.Utils.ColorConstants.NotificationColorConstants;

namespace Vantric.Tarnwick.Views;

/// <summary>A lucky draw is on offer.</summary>
public sealed class F2PNotificationModel() : NotificationModel(
    NotificationType.F2PNotification,
    NotificationViewType.F2PNotificationViewNew,
    yellow);
