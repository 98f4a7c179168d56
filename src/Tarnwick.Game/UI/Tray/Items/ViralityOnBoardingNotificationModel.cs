namespace Vantric.Tarnwick.Views;

/// <summary>The story that starts the puzzle.</summary>
public sealed class ViralityOnBoardingNotificationModel() : NotificationModel(
    NotificationType.ViralityOnBoardingNotification,
    NotificationViewType.ViralityOnBoardingView,
    ColorConstants.lightBlue);
