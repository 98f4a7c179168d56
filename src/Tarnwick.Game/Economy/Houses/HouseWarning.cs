/*
 * Weighs the flock, plus the places reserved for sheep on their way, against total capacity, and
 * keeps the result as one status for all the signs. Checks that leave the status as it is announce
 * nothing, so they can run every frame.
 */
namespace Vantric.Tarnwick.Iso;

/// <summary>The signs and the notification that tell the player that the houses are nearly or quite full.</summary>
public sealed class HouseWarning(HouseIsoController houses, IReadOnlyList<SceneObject> signs)
{
    /// <summary>Seconds until a dismissed warning comes back.</summary>
    private const float ReminderDelay = 30;

    private WarningStatus warningStatus;
    private Routine? reminder;

    private Fullness Occupancy =>
        new(houses.GetTotalUtilization() + houses.GetTotalReserveSlots(), houses.GetTotalCapacity());

    public void CheckToGenerateWarning()
    {
        var occupancy = Occupancy;
        if (occupancy.IsOverThreshold)
            ShowWarning(occupancy.Percentage);
        else if (occupancy.IsUnderThreshold && warningStatus != WarningStatus.Hidden)
            HideWarning(occupancy.Percentage);
    }

    public void HideWarning(float percentage) => Announce(WarningStatus.Hidden, percentage);

    public void RemindLater()
    {
        reminder?.Stop();
        reminder = houses.After(ReminderDelay, () =>
        {
            // Forgetting the status, with the signs left alone, lets the check announce the same
            // level again.
            warningStatus = WarningStatus.Hidden;
            CheckToGenerateWarning();
        });
    }

    private void ShowWarning(float percentage)
    {
        var due = percentage < Fullness.Full ? WarningStatus.Shown90 : WarningStatus.Shown100;
        // The status only climbs here: a fall from 100 % to 95 % keeps Shown100, and the signs go
        // once fullness is below 90 %.
        if (due > warningStatus)
            Announce(due, percentage);
    }

    private void Announce(WarningStatus status, float percentage)
    {
        warningStatus = status;
        reminder?.Stop();
        var shown = status != WarningStatus.Hidden;
        foreach (var sign in signs)
            sign.Active = shown;
        EventManager.DoFireHouseWarningNotification(shown, percentage, animateScale: false);
    }
}
