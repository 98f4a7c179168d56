namespace Vantric.Tarnwick.Monetisation;

/// <summary>The link between the game's requests for videos and the service kit.</summary>
public sealed class AdMobController
{
    public static AdMobController Instance { get; } = new();

    public bool IsRewardedAdLoaded() => Peltrix.Instance.isRewardedAdAvaialble();

    public void ShowRewarded(Action callback, string rvName) => Peltrix.Instance.ShowRewardedAd(callback, rvName);

    /// <summary>Asked at each farm reset. That is no time for an ad, so none shows and nothing is called.</summary>
    public bool ShowInterStitial(Action? callback) => true;
}
