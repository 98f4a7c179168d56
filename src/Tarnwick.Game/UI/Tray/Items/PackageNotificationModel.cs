/*
 * Holds a parcel's reward as a kind and an amount, stored under two separate keys that share one
 * index, so both methods must use the same pair.
 */
using static Vantric.Tarnwick.Utils.ColorConstants.NotificationColorConstants;

namespace Vantric.Tarnwick.Views;

/// <summary>A parcel that the delivery van has left.</summary>
public sealed class PackageNotificationModel(RewardType ptype, double rewardQuantity)
    : NotificationModel(NotificationType.PackageNotification, NotificationViewType.DeliveryPackageView, green)
{
    public RewardType rewardType = ptype;
    public double quantity = rewardQuantity;

    public override void SaveState(int index)
    {
        // Stored as the enum's number, so renumbering RewardType would change what saved parcels
        // hold.
        DatabaseManager.SetInt(Constants.PackageNotificationRewardType + index, (int)rewardType);
        DatabaseManager.SetDouble(Constants.PackageNotificationRewardQuantity + index, quantity);
    }

    public override void LoadState(int index)
    {
        // With nothing stored, the kind is whichever has the value 0.
        rewardType = (RewardType)DatabaseManager.GetInt(Constants.PackageNotificationRewardType + index, 0);
        quantity = DatabaseManager.GetDouble(Constants.PackageNotificationRewardQuantity + index, 0);
    }
}
