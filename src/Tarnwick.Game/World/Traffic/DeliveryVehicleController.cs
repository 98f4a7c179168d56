/*
 * The reward is stored after the van is sent out and read halfway through its stop, when the base
 * class drops the parcel and calls Announce for the tray item.
 */
namespace Vantric.Tarnwick.Iso;

/// <summary>The van that brings a parcel.</summary>
public sealed class DeliveryVehicleController(Func<SceneObject> parcel) : VanController(parcel)
{
    private RewardType rewardType;
    private double rewardquantity;

    protected override (float Along, float Up) Throw => (1, 5);

    public void UpdateRewardData(RewardType type, double quantity) => (rewardType, rewardquantity) = (type, quantity);

    protected override NotificationModel Announce() =>
        NotificationController.Instance.CreatePackageDeliveryNotification(rewardType, rewardquantity);
}
