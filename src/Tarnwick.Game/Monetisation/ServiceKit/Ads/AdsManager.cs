/*
 * Coordinates four ad slots, from the player's consent to the replacement of used ads.
 * InitializeConsent starts a chain of callbacks: consent update, form, network start, and then the
 * first requests. Only the end of that chain sets IsInitialized, which Peltrix checks before it
 * asks for an ad to be shown. From then on each slot loads and shows its own ad, while the event
 * handlers here restart the interval, report to analytics and order the next ad.
 */
namespace PeltrixSDK.Ads;

/// <summary>The kit's ad worker: it obtains consent, readies the network, and keeps an ad of each format.</summary>
public sealed class AdsManager
{
    /// <summary>
    /// Only app open ads get a limit; the other slots keep the default, under which a loaded ad
    /// does not expire.
    /// </summary>
    private static readonly TimeSpan AppOpenShelfLife = TimeSpan.FromHours(4);

    private readonly Peltrix kit;
    private readonly AdSlot appOpenAd;
    private readonly AdSlot bannerView;
    private readonly AdSlot interstitialAd;
    private readonly AdSlot rewardedAd;

    internal AdsManager(Peltrix kit)
    {
        this.kit = kit;
        // The units are passed as a function so that each load reads the kit's current list. The
        // event methods read the slot fields only when an ad has loaded, by which time the
        // constructor has set them.
        appOpenAd = new(kit, AdFormat.AppOpen, () => kit.appOpenID, AppOpenEvents) { ShelfLife = AppOpenShelfLife };
        bannerView = new(kit, AdFormat.Banner, () => kit.bannerID, BannerEvents)
        {
            RanOutOfUnits = () => IsBannerOnScreen = false,
        };
        interstitialAd = new(kit, AdFormat.Interstitial, () => kit.interID, InterstitialEvents);
        rewardedAd = new(kit, AdFormat.Rewarded, () => kit.rewardedID, RewardedEvents);
    }

    public bool IsInitialized { get; private set; }

    /// <summary>Whether the top bar has to make room for the banner.</summary>
    public bool IsBannerOnScreen { get; private set; }

    public bool IsRewardedAdSpent => rewardedAd.IsSpent;

    public bool IsAppOpenAvailable => appOpenAd.IsAvailable;

    private static IAdConsent Consent => Device.Get<IAdConsent>();

    public void InitializeConsent() => Consent.Update(OnConsentInfoUpdated);

    public void RequestAppOpenAd() => appOpenAd.RequestFromFirstUnit();

    public void RequestBannerAd() => bannerView.RequestFromFirstUnit();

    public void RequestInterstitialAd() => interstitialAd.RequestFromFirstUnit();

    public void RequestRewardedAd() => rewardedAd.RequestFromFirstUnit();

    public void ShowAppOpenAd() => appOpenAd.Show();

    public void ShowBannerAd() => bannerView.Show();

    public void HideBannerAd() => bannerView.Hide();

    public void ShowInterstitialAd() => interstitialAd.Show();

    public void ShowRewardedAd(Action? rewardAction, string? rewardName) => rewardedAd.Show(() =>
    {
        // Both are required: with either one null, nothing is run or logged. For the name
        // "TestVideo" the event is "rv_TestVideo".
        if (rewardAction is null || rewardName is null)
            return;

        rewardAction();
        Say("User Rewarded");
        kit.FirebaseEvent("rv_" + rewardName);
    });

    public bool isRewardedAdAvaialble() => rewardedAd.IsAvailable;

    /// <summary>Destroys every ad but the rewarded one.</summary>
    public void RemoveAds()
    {
        DestroyAppOpenAd();
        DestroyBannerAd();
        DestroyIntersitialAd();
    }

    public void DestroyAppOpenAd() => appOpenAd.Empty();

    public void DestroyIntersitialAd() => interstitialAd.Empty();

    public void DestroyBannerAd()
    {
        bannerView.Empty();
        IsBannerOnScreen = false;
    }

    internal static void Say(string message) => Log.Info("Peltrix_$$: " + message);

    private static bool Succeeded(string? error)
    {
        if (error is not null)
            Log.Error(error);

        return error is null;
    }

    private void OnConsentInfoUpdated(string? consentError)
    {
        if (Succeeded(consentError))
            Consent.ShowFormIfRequired(OnFormDone);
    }

    private void OnFormDone(string? formError)
    {
        if (!Succeeded(formError))
            return;

        // Ads start only if consent already allows them here. The outcome of the second form is
        // merely logged; Peltrix goes through the consent chain again when an ad is next asked for
        // online.
        if (Consent.CanRequestAds)
            InitializeAds();
        else
            Consent.ShowFormIfRequired(error => Succeeded(error));
    }

    private void InitializeAds() => Device.Get<IAdNetwork>().Initialise(adapters =>
    {
        // Set even if some adapters report trouble, which is only logged. It comes before the
        // requests, whose results arrive later.
        IsInitialized = true;
        Say("Ads initialized");
        foreach (var (name, trouble) in adapters)
            Say(trouble is null ? $"{name} >> ready" : $"{name} >> not ready >> {trouble}");

        // A paying player still gets rewarded ads, since those are shown only on request.
        if (!Peltrix.Premium)
        {
            RequestAppOpenAd();
            RequestBannerAd();
            RequestInterstitialAd();
        }

        RequestRewardedAd();
    });

    private void AppOpenEvents(IAd ad) => ReplaceWhenClosed(ad, appOpenAd);

    /// <summary>
    /// An impression raises the flag and no later event lowers it. Only DestroyBannerAd and running
    /// out of units do that.
    /// </summary>
    private void BannerEvents(IAd ad) =>
        ad.Happened += happening => IsBannerOnScreen |= happening == AdEvent.Impression;

    private void InterstitialEvents(IAd ad) => ReplaceWhenClosed(ad, interstitialAd, reportedAs: "inter_watched");

    private void RewardedEvents(IAd ad) => ReplaceWhenClosed(ad, rewardedAd);

    private void ReplaceWhenClosed(IAd ad, AdSlot slot, string? reportedAs = null) => ad.Happened += happening =>
    {
        if (happening != AdEvent.Closed)
            return;

        // This covers rewarded ads too, so a video the player chose also postpones the next
        // interstitial or app open ad.
        if (kit.enableAdInterval)
            kit.ResetAdInterval();
        if (reportedAs is not null)
            kit.FirebaseEvent(reportedAs);
        slot.RequestSoon();
    };
}
