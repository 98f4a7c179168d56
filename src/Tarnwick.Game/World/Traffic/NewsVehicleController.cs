/*
 * Carries the news id from the van's dispatch to the paper's drop, halfway through the stop, when
 * the base class asks Announce for the tray item.
 */
namespace Vantric.Tarnwick.Iso;

/// <summary>The van that brings the newspaper.</summary>
public sealed class NewsVehicleController(Func<SceneObject> newspaper) : VanController(newspaper)
{
    private int newsID;

    protected override (float Along, float Up) Throw => (-1, 3);

    public void UpdateNewsData(int nID) => newsID = nID;

    protected override NotificationModel Announce() => NotificationController.Instance.CreateNewsNotification(newsID);
}
