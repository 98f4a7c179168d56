namespace PeltrixSDK;

/// <summary>The ad network's view of whether the game is in front.</summary>
public enum AppState
{
    Background,
    Foreground,
}

/// <summary>
/// The service kit's one entrance, for ads, analytics and remote switches. It decides whether an ad may be shown at
/// all; its two workers do the rest. A refused request is never served later.
/// </summary>
public sealed class Peltrix : Component
{
    private const string PremiumKey = "PELTRIX_PREMIUM", Yes = "TRUE", No = "FALSE";
    private const string AdsOffline = "Ads not initilized: Internet not avialable";

    public readonly AdsManager adsManager;
    public readonly FirebaseManager firebaseManager;

    /// <summary>Uses the network's test units and ignores the four lists.</summary>
    public bool showTestAds;

    // The units of each format, tried in order.
    public string[] appOpenID = ["tarnwick/app-open/main", "tarnwick/app-open/spare"];
    public string[] bannerID = ["tarnwick/banner/main", "tarnwick/banner/spare"];
    public string[] interID = ["tarnwick/interstitial/main", "tarnwick/interstitial/spare"];
    public string[] rewardedID = ["tarnwick/rewarded/main", "tarnwick/rewarded/spare"];

    public bool enableAdInterval = true;

    /// <summary>Seconds after any full-screen ad in which no unasked ad is shown.</summary>
    public float adIntervalTime = 180;

    public bool remoteAdEnable = true;
    public bool enableRemoteConfig = true;

    /// <summary>The keys of the remote switches: ads, the interval, rewarded research.</summary>
    public string[] remoteVariable = ["AdsEnabled", "AdIntervalSeconds", "RewardedResearch"];

    private bool startAdInterval;
    private bool gameLaunch;

    private Peltrix() => (adsManager, firebaseManager) = (new AdsManager(this), new FirebaseManager(this));

    /// <summary>The kit comes to life when it is first asked for, and outlasts every scene.</summary>
    public static Peltrix Instance => Stage.TryFind<Peltrix>() ?? Create();

    /// <summary>Whether the player has paid to be rid of ads.</summary>
    public static bool Premium => Device.Preferences[PremiumKey] == Yes;

    /// <summary>Seconds left of the interval.</summary>
    public float AdIntervalTimer { get; private set; }

    /// <summary>Starts the kit unless it is running already.</summary>
    public static void Start() => _ = Instance;

    public static bool InternetAvailable() => Device.IsOnline;

    public void ShowAppOpenAd()
    {
        if (MayInterrupt("AppOpen"))
            adsManager.ShowAppOpenAd();
    }

    public void ShowIntersitialAd()
    {
        if (MayInterrupt("Interstitial"))
            adsManager.ShowInterstitialAd();
    }

    public void ShowBannerAd()
    {
        if (AreAdsWelcome() && AreAdsReady())
            adsManager.ShowBannerAd();
    }

    public void HideBannerAd()
    {
        if (adsManager.IsInitialized)
            adsManager.HideBannerAd();
    }

    /// <summary>The player asks for it, so neither no-ads, the remote switch nor the interval applies.</summary>
    public void ShowRewardedAd(Action? userReward, string? rvName)
    {
        if (AreAdsReady())
            adsManager.ShowRewardedAd(userReward, rvName);
    }

    public bool isRewardedAdAvaialble() => adsManager.isRewardedAdAvaialble();

    public void FirebaseEvent(string eventName) => ReadyAnalytics()?.LogEvent(eventName);

    public void FirebaseEvent(string eventName, Dictionary<string, object> _eventParams) =>
        ReadyAnalytics()?.LogEvent(eventName, _eventParams);

    public void FirebaseStartEvent(int level) => ReadyAnalytics()?.LogLevelStartedEvent(level);

    public void FirebaseCompleteEvent(int level) => ReadyAnalytics()?.LogLevelCompleteEvent(level);

    public void FirebaseFailEvent(int level) => ReadyAnalytics()?.LogLevelFailedEvent(level);

    // The flag is committed with the rest of the frame, so that a purchase is never stored by halves.
    public void RemoveAds()
    {
        Device.Preferences[PremiumKey] = Yes;
        adsManager.RemoveAds();
        Say("Remove Ads: Premium version");
    }

    public void RestoreAds()
    {
        if (!Premium)
            return;

        Device.Preferences[PremiumKey] = No;
        Say("Remove Ads: Restored");
    }

    public void ResetAdInterval() => (AdIntervalTimer, startAdInterval) = (adIntervalTime, true);

    public void OnAppStateChanged(AppState state)
    {
        Say($"App State changed to : {state}");
        if (state != AppState.Foreground)
            return;

        if (gameLaunch)
            ShowAppOpenAd();

        gameLaunch = true;
    }

    protected override void OnStart()
    {
        AdIntervalTimer = adIntervalTime;
        if (!Allow(InternetAvailable(), AdsOffline))
            return;

        adsManager.InitializeConsent();
        firebaseManager.InitializeFirebase();
    }

    protected override void OnUpdate()
    {
        if (!enableAdInterval || !startAdInterval)
            return;

        if (AdIntervalTimer > 0)
            AdIntervalTimer -= Time.Delta;
        else
            (AdIntervalTimer, startAdInterval) = (adIntervalTime, false);
    }

    protected override void OnPause() => OnAppStateChanged(AppState.Background);

    protected override void OnResume() => OnAppStateChanged(AppState.Foreground);

    private static Peltrix Create()
    {
        var kit = new Peltrix();
        Stage.Keep(new SceneObject(nameof(Peltrix)) { Components = [kit] });
        return kit;
    }

    private static void Say(string message) => Log.Info("Peltrix: " + message);

    private static bool Allow(bool condition, string refusal)
    {
        if (!condition)
            Say(refusal);

        return condition;
    }

    private static bool AreAdsWelcome() => Allow(!Premium, "No Ad: Premium version");

    private bool MayInterrupt(string format) =>
        AreAdsWelcome()
        && AreAdsReady()
        && Allow(remoteAdEnable, "Firebase Remote: Ad not enabled")
        && Allow(!(enableAdInterval && startAdInterval), $"Ad limitation: {format} Ad");

    /// <summary>If they are not, this sets about readying them for a later request.</summary>
    private bool AreAdsReady()
    {
        if (adsManager.IsInitialized)
            return true;

        if (Allow(InternetAvailable(), AdsOffline))
            adsManager.InitializeConsent();

        return false;
    }

    /// <summary>Null until the worker is ready: the event is dropped, and another attempt to ready it begins.</summary>
    private FirebaseManager? ReadyAnalytics()
    {
        if (firebaseManager.IsInitialized)
            return firebaseManager;

        if (Allow(InternetAvailable(), "Firebase not initilized: Internet not avialable"))
            firebaseManager.InitializeFirebase();

        return null;
    }
}
