namespace Vantric.Tarnwick.Monetisation;

/// <summary>Knows how often a video is offered, what it pays, and the sponsors.</summary>
public sealed class VideoAdsController
{
    public readonly List<SponsorData> sponsorsList = [];
    public readonly List<RewardData> commonDeliveryReward = [];
    public readonly List<RewardData> epicDeliveryReward = [];
    public AdsData adsData = new();

    public void AddSponsordData(SponsorData data)
    {
        if (data is { enabled: true, platform: Platforms.All or Platforms.Android })
            sponsorsList.Add(data);
    }

    public void AddCommonAdsReward(RewardData data) => commonDeliveryReward.Add(data);

    public void AddEpicAdsReward(RewardData data) => epicDeliveryReward.Add(data);
}
