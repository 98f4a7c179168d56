namespace Vantric.Tarnwick.Desktop.StandIns;

/// <summary>Keeps this run's reminders in memory, for the window to show while it is minimised.</summary>
public sealed class ReminderStandIn : IReminders
{
    private readonly List<Reminder> scheduled = [];

    public static ReminderStandIn Current => (ReminderStandIn)Device.Get<IReminders>();

    public IReadOnlyList<Reminder> Scheduled => scheduled;

    // A desktop has no channels, and its notifier takes its own notices down.
    public void RegisterChannel(string id, string name, string description) { }

    public void DismissShown() { }

    public void Schedule(Reminder reminder) => scheduled.Add(reminder);

    public void CancelScheduled() => scheduled.Clear();

    /// <summary>Passes on each reminder whose time has come, once.</summary>
    public void DeliverDue(Action<Reminder> show)
    {
        var now = Time.UtcNow;
        foreach (var reminder in scheduled.FindAll(it => it.Due <= now))
        {
            scheduled.Remove(reminder);
            show(reminder);
        }
    }
}
