using static Vantric.Tarnwick.Utils.ColorConstants.NotificationColorConstants;

namespace Vantric.Tarnwick.Views;

/// <summary>A piece of the puzzle has turned up.</summary>
public sealed class PuzzlePieceFoundNotificationModel() : NotificationModel(
    NotificationType.PuzzlePieceFoundNotification,
    NotificationViewType.PuzzlePieceFoundView,
    gold);
