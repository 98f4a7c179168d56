namespace Vantric.Tarnwick.Iso;

/// <summary>A parcel or a newspaper on the ground. It opens its item of the tray, and goes when that does.</summary>
public sealed class DeliveryPackage(NotificationModel nModel, Body body) : GenericIsoEventHandler
{
    public override void OnPress(Vector3 hitPoint) => NotificationController.Instance.TapNotification(nModel);

    public void RemoveBox(NotificationModel removed)
    {
        if (removed == nModel)
            Object.Destroy();
    }

    protected override void OnCreate() => body.Landed += SoundController.PlayDeliveryPackageDropSound;

    protected override void OnEnable() => EventManager.RemoveNotificationItem.Subscribe(WhileEnabled, RemoveBox);
}
