namespace Vantric.Tarnwick.Views;

/// <summary>An announcement that carries nothing but its kind. Whoever makes one gives it its colour.</summary>
public sealed class GeneralNotificationModel(NotificationType nType, NotificationViewType nViewType)
    : NotificationModel(
        nType,
        nViewType,
        nType == NotificationType.EpicResearchNotification ? Constants.EpicResearchNotificationColor : Colour.Clear);
