/*
 * Picks the popup from the warning's type and the colour from its fullness: red only at exactly
 * Fullness.Full, otherwise yellow.
 */
using static Vantric.Tarnwick.Utils.ColorConstants.NotificationColorConstants;

namespace Vantric.Tarnwick.Views;

/// <summary>The houses or the fleet are nearly or quite full.</summary>
public sealed class WarningNotificationModel(NotificationType ntype, float percent) : NotificationModel(
    ntype,
    ntype == NotificationType.HouseWarningNotification
        ? NotificationViewType.HouseWarningView
        : NotificationViewType.ShippingDepotWarningView,
    percent == Fullness.Full ? red : yellow)
{
    public readonly float percentage = percent;

    /// <summary>
    /// NotificationController relies on this to decide whether a standing house warning is punched.
    /// </summary>
    public bool IsFull => percentage == Fullness.Full;

    public override void SaveState(int index) =>
        DatabaseManager.SetInt(Constants.WarningNotificationType + index, (int)type);

    /// <summary>
    /// Restores the type alone; popup, colour and percentage keep what the constructor gave them.
    /// </summary>
    public override void LoadState(int index) =>
        type = (NotificationType)DatabaseManager.GetInt(Constants.WarningNotificationType + index, 0);
}
