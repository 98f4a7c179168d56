namespace Vantric.Tarnwick.Iso;

/// <summary>Decides when the delivery van comes and what its gift is worth.</summary>
public sealed class DeliveryPackageController
{
    /// <summary>With this many parcels in the tray, a further gift is dropped.</summary>
    private const int MostParcelsWaiting = 2;

    private const float TutorialPollSeconds = 1;

    public readonly Dictionary<int, DeliveryPackageData> deliveryPackageData = [];

    /// <summary>In percent of the farm's value.</summary>
    public readonly List<RewardData> commonDeliveryReward = [];

    /// <summary>In golden wool.</summary>
    public readonly List<RewardData> epicDeliveryReward = [];

    /// <summary>What a running offer multiplies a gift by when it is opened.</summary>
    public float boxReward = 1;

    private DeliveryPackageData Terms => deliveryPackageData[TheGame.levelProgressionController.woolLevel];

    public void SetDeliveryPackageData(DeliveryPackageData data) => deliveryPackageData.Add(data.level, data);

    public void AddCommonDeliveryReward(RewardData data) => commonDeliveryReward.Add(data);

    public void AddEpicDeliveryReward(RewardData data) => epicDeliveryReward.Add(data);

    /// <summary>Starts the rounds, which go on through farm resets until the scene ends.</summary>
    public void CreatePackage()
    {
        LiveOpsContoller.BoxRewardEvent.FollowMultiplier(Stage.Lifetime, BoxRewardChanged);
        TheGame.isoController.isoRef.Run(DeliverForever());
    }

    private static double Draw(List<RewardData> table) => table.RowAt(Dice.Range(0, 100))?.RewardQuantity ?? 0;

    private void BoxRewardChanged(float multiplier) => boxReward = multiplier;

    private IEnumerable<Wait> DeliverForever()
    {
        while (true)
        {
            while (TheGame.IsTutorialMode)
                yield return Wait.Seconds(TutorialPollSeconds);

            var minutes = Dice.Range(Terms.minimunInterval, Terms.maximumInterval);
            yield return Wait.Seconds(minutes * TimeSpan.SecondsPerMinute);

            var (type, amount) = RollGift();
            if (TheGame.notificationController.NotificationAddedCount(NotificationType.PackageNotification)
                < MostParcelsWaiting)
            {
                TheGame.isoController.vehicleMovementController.AddDeliveryVehicle(type, amount);
            }
        }
    }

    private (RewardType Type, double Amount) RollGift() =>
        Dice.Range(0, Terms.commonRewardPercentage + Terms.epicRewardPercentage) < Terms.commonRewardPercentage
            ? (RewardType.Cash, TheGame.levelProgressionController.farmValue * Draw(commonDeliveryReward) / 100)
            : (RewardType.GoldenWool, Draw(epicDeliveryReward));
}
