namespace Vantric.Tarnwick.Game;

/// <summary>A gift box or newspaper from a van. It opens its notification, and lasts as long as that does.</summary>
public sealed class DeliveryPackage : GenericIsoEventHandler
{
    public required NotificationModel nModel;

    public override void OnPress(Vector3 hitPoint) => NotificationController.Instance.TapNotification(nModel);

    public void RemoveBox(NotificationModel removed)
    {
        if (removed == nModel)
            Object.Destroy();
    }

    protected override void OnCreate() => Object.Get<Body>()?.Landed += SoundController.PlayDeliveryPackageDropSound;

    protected override void OnEnable() => EventManager.RemoveNotificationItem.Subscribe(WhileEnabled, RemoveBox);
}
