/*
 * Gives the warning back by its type instead of the stored model, then asks for the next one after
 * an interval and tells the tutorial.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>Says that the houses are nearly or quite full.</summary>
public sealed class HouseWarningView() : CapacityWarningView(Lang.HouseWarningText)
{
    protected override void ReturnItem() =>
        NotificationController.Instance.RemoveNotification(NotificationType.HouseWarningNotification);

    protected override void OnDismissed()
    {
        TheGame.isoController.houseIsoController.ShowWarningAfterInterval();
        TheGame.tutorialController.HouseWarningClosed();
    }
}
