using static Vantric.Tarnwick.Utils.ColorConstants.NotificationColorConstants;

namespace Vantric.Tarnwick.Views;

/// <summary>The farm is worth enough for the next level.</summary>
public sealed class LevelUpgradeAvailableNotificationModel() : NotificationModel(
    NotificationType.LevelUpgradeAvialableNotification,
    NotificationViewType.LevelUpgradeAvialableNotificationView,
    purple);
