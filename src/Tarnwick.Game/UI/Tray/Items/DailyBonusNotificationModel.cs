/*
 * Holds the amount of a daily bonus, which SaveState and LoadState carry through the database
 * under a key ending in the item's index.
 */
using static Vantric.Tarnwick.Utils.ColorConstants.NotificationColorConstants;

namespace Vantric.Tarnwick.Views;

/// <summary>The day's golden wool is waiting.</summary>
public sealed class DailyBonusNotificationModel(double rewardQuantity)
    : NotificationModel(NotificationType.DailyBonusNotification, NotificationViewType.DailyBonusView, green)
{
    public double quantity = rewardQuantity;

    public override void SaveState(int index) =>
        DatabaseManager.SetDouble(Constants.DailyBonusNotificationType + index, quantity);

    /// <summary>
    /// Replaces the constructor's amount, falling back to 0 when nothing is stored.
    /// </summary>
    public override void LoadState(int index) =>
        quantity = DatabaseManager.GetDouble(Constants.DailyBonusNotificationType + index, 0);
}
