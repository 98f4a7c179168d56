namespace Vantric.Tarnwick.Monetisation;

/// <summary>
/// Counts the rewarded videos that are watched, and some minutes after each puts a video offer into the tray. Once the
/// run's or the farm's cap is reached, no video is offered or shown anywhere until a restart or, for the farm's cap, a
/// farm reset.
/// </summary>
public sealed class VideoAdsController
{
    private const string SponsorLinkKey = "serverURLIndex";
    private const string TimePassedKey = "timePassedVideoAds";

    /// <summary>Minutes until the offer in a player's first session, whatever the table says.</summary>
    private const float firstSessionDelay = 5;

    private const float TickSeconds = 1;
    private const double LeastCash = 1_000_000;

    /// <summary>
    /// Seconds of the farm's own income that a cash offer may be worth at most. A young farm earns the least offer
    /// only after hours, and an offer that buys it every house at once spoils its opening.
    /// </summary>
    private const double MostSecondsOfIncome = 30 * TimeSpan.SecondsPerMinute;

    public readonly List<SponsorData> sponsorsList = [];

    /// <summary>In percent of the farm's value.</summary>
    public readonly List<RewardData> commonDeliveryReward = [];

    /// <summary>In golden wool.</summary>
    public readonly List<RewardData> epicDeliveryReward = [];

    public AdsData adsData = new();
    public int adsShownCountPerSession;

    /// <summary>Starts from nought at every start of the game too.</summary>
    public int adsShownCountPerFarm;

    public int adsWatchedLifeTime;

    /// <summary>What a running offer multiplies a video's cash by.</summary>
    public float videoReward = 1;

    private int serverURLIndex;

    /// <summary>Seconds counted towards the next offer. They are kept when the delay is drawn anew.</summary>
    private float timePassed;

    private float timeIntervalShowAds;
    private bool showAds;
    private bool isAdclosed;
    private int count;
    private Routine? clock;

    /// <summary>Whether the caps of the run and the farm leave room for another video.</summary>
    public bool IsBelowCaps =>
        adsShownCountPerSession < adsData.maxPerSession && adsShownCountPerFarm < adsData.maxPerFarm;

    public static float TotalProbability(List<RewardData> list) => list.Sum(row => row.Probability);

    public void Initialize()
    {
        adsWatchedLifeTime = DatabaseManager.GetInt(Constants.AdsWatchedLifeTime, 0);
        serverURLIndex = DatabaseManager.GetInt(SponsorLinkKey, 0);
        timePassed = DatabaseManager.GetFloat(TimePassedKey, 0);
        EventManager.AdClosed.Subscribe(Stage.Lifetime, AdClosed);
        LiveOpsContoller.VideoRewardEvent.FollowMultiplier(Stage.Lifetime, VideoRewardChanged);
    }

    public void SetAdsData(AdsData data) => adsData = data;

    public void AddSponsordData(SponsorData data)
    {
        if (data is { enabled: true, platform: Platforms.All or Platforms.Android })
            sponsorsList.Add(data);
    }

    public void AddCommonAdsReward(RewardData data) => commonDeliveryReward.Add(data);

    public void AddEpicAdsReward(RewardData data) => epicDeliveryReward.Add(data);

    /// <summary>Schedules the next offer, unless a cap has been reached.</summary>
    public void CreateAds()
    {
        showAds = IsBelowCaps;
        if (!showAds)
            return;

        var minutes = DatabaseManager.GetInt(Constants.sessionNumber, 0) <= 1
            ? firstSessionDelay
            : Dice.Range(adsData.minimunInterval, adsData.maximumInterval);
        timeIntervalShowAds = minutes * TimeSpan.SecondsPerMinute;
        clock ??= TheGame.isoController.isoRef.Run(CountDown());
    }

    /// <summary>Plays a video that the player asked for and counts it, or says that there is none.</summary>
    public void WatchVideo(
        AdPlacement placement, RewardType rewardType, double amount, string videoName, bool adDisable = false)
    {
        if (cAdsManager.Instance.ShowAds(placement, rewardType, amount, videoName, adDisable))
            AdsWatched();
        else
            TheGame.infoController.ShowAdsNotAvailable();
    }

    /// <summary>For every screen that has started a rewarded video.</summary>
    public void AdsWatched()
    {
        adsShownCountPerSession++;
        adsShownCountPerFarm++;
        adsWatchedLifeTime++;
        SaveStates();
        CreateAds();
    }

    public void AdsCancelled() => CreateAds();

    public void ResetState()
    {
        adsShownCountPerFarm = 0;
        CreateAds();
        SaveStates();
    }

    public void SaveStates()
    {
        DatabaseManager.SetInt(Constants.AdsWatchedPerFarm, adsShownCountPerFarm);
        DatabaseManager.SetInt(Constants.AdsWatchedLifeTime, adsWatchedLifeTime);
        DatabaseManager.SetInt(SponsorLinkKey, serverURLIndex);
        DatabaseManager.SetFloat(TimePassedKey, timePassed);
        DatabaseManager.Save();
    }

    /// <summary>The last sponsor booked for an offer's number, with the server's next link if it has any.</summary>
    public SponsorData? GetSponsorForCount(int count)
    {
        var server = ServerController.SharedInstance;
        var found = sponsorsList.FindLast(sponsor => sponsor.showIndex?.Contains(count) == true);
        if (!server.SponsorEnabled || found is null)
            return null;

        if (server.SponsorUrls is [_, ..] links)
        {
            found.link = links[serverURLIndex % links.Count];
            serverURLIndex = (serverURLIndex + 1) % links.Count;
        }

        return found;
    }

    /// <summary>For debugging: each call raises the next of a round of sample tray items.</summary>
    public void ShowRandomNOtifications() => SampleNotifications.Raise(count++);

    private static double Draw(List<RewardData> table) =>
        (table.RowAt(Dice.Range(0, TotalProbability(table))) ?? table.LastOrDefault())?.RewardQuantity ?? 0;

    private void VideoRewardChanged(float multiplier) => videoReward = multiplier;

    private void AdClosed() => isAdclosed = true;

    private IEnumerable<Wait> CountDown()
    {
        while (true)
        {
            yield return Wait.Seconds(TickSeconds);
            if (showAds && (timePassed += TickSeconds) >= timeIntervalShowAds)
                Offer();

            if (!isAdclosed)
                continue;

            isAdclosed = false;
            yield return Wait.Seconds(TickSeconds);
        }
    }

    /// <summary>A cash offer that the farm would take too long to earn is let go, and the next one scheduled.</summary>
    private void Offer()
    {
        (timePassed, showAds) = (0, false);
        var roll = Dice.Range(0, adsData.commonRewardPercentage + adsData.epicRewardPercentage);
        if (roll >= adsData.commonRewardPercentage && videoReward <= 1)
            EventManager.DoFireAdsNotificationEvent(RewardType.GoldenWool, Draw(epicDeliveryReward), spData: null);
        else if (DrawCash() is var cash && cash <= TheGame.currencyController.CashPerSecond * MostSecondsOfIncome)
            EventManager.DoFireAdsNotificationEvent(RewardType.Cash, cash, spData: null);
        else
            CreateAds();
    }

    private double DrawCash()
    {
        var share = TheGame.levelProgressionController.farmValue / 100 * Draw(commonDeliveryReward);
        return Math.Min(Math.Max(share, LeastCash) * videoReward, double.MaxValue);
    }
}
