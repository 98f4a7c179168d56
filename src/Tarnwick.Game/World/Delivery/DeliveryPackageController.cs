namespace Vantric.Tarnwick.Iso;

/// <summary>Knows how often the delivery van comes and what it can bring.</summary>
public sealed class DeliveryPackageController
{
    public readonly Dictionary<int, DeliveryPackageData> deliveryPackageData = [];
    public readonly List<RewardData> commonDeliveryReward = [];
    public readonly List<RewardData> epicDeliveryReward = [];

    public void SetDeliveryPackageData(DeliveryPackageData data) => deliveryPackageData.Add(data.level, data);

    public void AddCommonDeliveryReward(RewardData data) => commonDeliveryReward.Add(data);

    public void AddEpicDeliveryReward(RewardData data) => epicDeliveryReward.Add(data);
}
