/*
 * Passes reminders to the device's reminder service and counts them. The constructor registers the
 * channel that they are posted on; callers may register more, but sending does not use those.
 * CancelAllNotifications clears the service and the count together.
 */
namespace Vantric.Tarnwick.LiveOps;

/// <summary>Hands reminders to the system, all on one channel.</summary>
public sealed class LocalNotification
{
    private const string channelId = "channel_id";

    private static readonly PerRun<int> scheduledNotifications = new(() => 0);

    public LocalNotification() => CreatingNotificationChannel(channelId, "Template Plugin", "Test Notification");

    private static IReminders Service => Device.Get<IReminders>();

    public void CreatingNotificationChannel(string id, string name, string description) =>
        Service.RegisterChannel(id, name, description);

    /// <param name="delayTime">Seconds from now.</param>
    public void SendSimpleNotification(string title, string desc, int delayTime, string smallIcon, string largeIcon)
    {
        Service.Schedule(new Reminder(channelId, title, desc, Time.UtcNow.AddSeconds(delayTime), smallIcon, largeIcon));
        Service.DismissShown();
        scheduledNotifications.Value++;
    }

    public void CancelAllNotifications()
    {
        Service.CancelScheduled();
        Service.DismissShown();
        scheduledNotifications.Reset();
    }

    /// <summary>
    /// Counts what was sent since the last cancel; a reminder that has already gone off still
    /// counts.
    /// </summary>
    public bool NotificationAlreadyScheduled() => scheduledNotifications.Value > 0;
}
