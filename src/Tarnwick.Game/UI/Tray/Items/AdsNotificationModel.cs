/*
 * Carries the reward and optional sponsor of a video offer in fields fixed at construction, and
 * overrides neither SaveState nor LoadState, so none of them is stored.
 */
using static Vantric.Tarnwick.Utils.ColorConstants.NotificationColorConstants;

namespace Vantric.Tarnwick.Views;

/// <summary>A reward that is offered for watching a video.</summary>
public sealed class AdsNotificationModel(RewardType rType, double rewardQuantity, SponsorData? spData)
    : NotificationModel(NotificationType.AdsNotification, NotificationViewType.WatchVideoView, green)
{
    public readonly RewardType rewardType = rType;
    public readonly double quantity = rewardQuantity;
    public readonly SponsorData? sponsorData = spData;
}
