namespace Vantric.Tarnwick.Monetisation;

/// <summary>
/// Where every feature asks for a rewarded video. The reward comes back as
/// <see cref="EventManager.GiveRewardOnVideo"/>, on the terms of the latest request.
/// </summary>
public sealed class cAdsManager
{
    private static readonly PerRun<cAdsManager> instance = new(() => new cAdsManager());

    private AdPlacement _placement;
    private RewardType _rewardType;
    private double _rewardAmount;

    public static cAdsManager Instance => instance.Value;

    /// <summary>Whether a video can be shown now: one is loaded, and the caps on videos leave room for it.</summary>
    public bool isVideoAdsAvailable => IsBelowCaps && AdMobController.Instance.IsRewardedAdLoaded();

    private static bool IsBelowCaps => TheGame.videoAdsController.IsBelowCaps;

    /// <returns>
    /// Whether a video is now on screen. If not, this request never pays; unless a cap stands in the way, one loads for
    /// the next.
    /// </returns>
    public bool ShowAds(
        AdPlacement placement, RewardType rewardType, double rewardAmount, string rvName, bool adDisable = false)
    {
        // The kit would show a loaded video whatever is asked, so past a cap it is not asked at all.
        if (!IsBelowCaps)
            return false;

        (_placement, _rewardType, _rewardAmount) = (placement, rewardType, rewardAmount);
        var wasLoaded = AdMobController.Instance.IsRewardedAdLoaded();
        AdMobController.Instance.ShowRewarded(GiveRewardOnVideoSuccess, rvName);
        return wasLoaded;
    }

    public bool CheckInternetAvailablity() => Device.IsOnline;

    public void GiveRewardOnVideoSuccess() => EventManager.DoGiveRewardOnVideo(_placement, _rewardType, _rewardAmount);
}
