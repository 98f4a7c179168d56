/*
 * Raises one sample notification per call, chosen from a fixed list by turn number, so that
 * counting upwards shows them all in order and then starts over.
 */
namespace Vantric.Tarnwick.Monetisation;

/// <summary>A round of made-up announcements, for trying out the tray.</summary>
internal static class SampleNotifications
{
    private static readonly Action[] Round =
    [
        () => EventManager.DoFireAdsNotificationEvent(RewardType.Cash, 100, spData: null),
        () => EventManager.DoFireDailyBonusNotification(999),
        EventManager.DoFireHatcheryEmptyNotificationEvent,
        () => EventManager.DoFireHouseWarningNotification(true, Fullness.Full, animateScale: false),
        () => EventManager.DoFireShippingDepotWarningNotification(true, Fullness.Full),
        () => EventManager.DoFireNewsNotificationEvent(1),
        () => EventManager.DoFirePackageDeliveryNotification(RewardType.Cash, 999),
        EventManager.DoFireResearchNotificationEvent,
        EventManager.DoFireHatcheryFillNotificationEvent,
        EventManager.DoFireBoostNotification,
        EventManager.DoFireEpicReasearchNotification,
    ];

    /// <summary>
    /// The remainder wraps the turn: with 11 entries, turn 12 raises the entry at index 1, the
    /// daily bonus. The turn must not be negative.
    /// </summary>
    public static void Raise(int turn) => Round[turn % Round.Length]();
}
