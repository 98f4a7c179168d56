using Vantric.Tarnwick.Desktop.StandIns;

namespace Vantric.Tarnwick.Game.Tests.Monetisation;

public sealed class AdsTests
{
    /// <summary>
    /// Filled by the handler in Listen. xUnit creates a new instance for each test case, so it
    /// starts out empty.
    /// </summary>
    private readonly List<(AdPlacement, RewardType, double)> rewards = [];

    private static Peltrix Ads => Peltrix.Instance;

    [Fact]
    public void Consent_is_asked_once_and_a_refusal_keeps_ads_away_until_it_is_taken_back()
    {
        using var game = TestGame.AtSplash(game => game.Machine.Files.Clear());
        game.Run(9);
        game.Click("ConsentForm/Refuse");
        game.FinishLoading();
        game.Restart();
        Assert.False(AskForVideo());
        game.Run(1);
        // The refusal outlives the restart: the form does not come back and no video has loaded
        // even after a second.
        Assert.False(game.IsShown("ConsentForm") || cAdsManager.Instance.isVideoAdsAvailable);

        Device.Get<IAdConsent>().ShowPrivacyOptions(_ => { });
        game.Step();
        game.Click("ConsentForm/Allow");
        // Consent starts the loading but cannot finish it in the same frame, so the first request
        // fails and the one a second later succeeds.
        Assert.False(AskForVideo());
        game.Run(1);
        Assert.True(AskForVideo());
    }

    [Fact]
    public void The_app_open_ad_outlasts_the_loading_scene_and_the_banner_follows()
    {
        using var game = TestGame.AtSplash(game => game.Machine.Settings.Clear());
        game.RunUntil(() => game.Controller.gameLoaded, frameSeconds: 0.1f);
        game.Step();

        // The click needs the ad to be on the stage still, after the loading scene has given way
        // to the farm.
        game.Click("AppOpenAd/Close");

        Assert.False(game.IsShown("AppOpenAd"));
        Assert.True(game.IsShown("BannerAd") && Ads.adsManager.IsBannerOnScreen);
    }

    [Fact]
    public void A_video_pays_once_when_it_is_sat_through_and_not_when_it_is_left()
    {
        using var game = WithAds();
        Assert.True(AskForVideo());
        game.Run(4);
        game.Click("RewardedAd/Close");
        // Extra time after the early close, so that a reward paid late would be caught too.
        game.Run(3);
        Assert.Empty(rewards);

        Assert.True(AskForVideo());
        game.Run(12);

        Assert.Equal([(AdPlacement.AdsOnBoost, RewardType.Cash, 7)], rewards);
        // The event name ends in the source that AskForVideo passes, "Test".
        Assert.Single(game.Machine.AnalyticsEvents, "rv_Test");
        Assert.False(game.IsShown("RewardedAd"));
    }

    [Theory]
    [InlineData("30", false)]
    [InlineData("0", true)]
    public void A_closed_ad_holds_back_the_next_for_the_interval_if_there_is_one(string seconds, bool comesAtOnce)
    {
        using var game = WithAds(("AdIntervalSeconds", seconds));
        Assert.True(MeetsInterstitial(game));
        Assert.Contains("inter_watched", game.Machine.AnalyticsEvents);

        // With an interval of 30 seconds, 27 is too early and 27 + 4 = 31 is enough. With 0 the ad
        // comes at both points.
        game.Run(27, frameSeconds: 0.25f);
        Assert.Equal(comesAtOnce, MeetsInterstitial(game));
        game.Run(4, frameSeconds: 0.25f);
        Assert.True(MeetsInterstitial(game));
    }

    [Fact]
    public void The_remote_switch_stops_unasked_ads_only()
    {
        using var game = WithAds(("AdsEnabled", "false"), ("RewardedResearch", "false"));

        Assert.False(MeetsInterstitial(game) || FirebaseManager.premium_rv_enabled);
        // A video the player asks for is exempt from the switch that stops the interstitial.
        Assert.True(AskForVideo());
    }

    [Fact]
    public void No_ads_removes_the_banner_at_once_and_for_good_and_videos_still_pay()
    {
        using var game = WithAds();
        Ads.ShowBannerAd();
        game.Run(0.2f);
        Assert.True(Ads.adsManager.IsBannerOnScreen);

        Ads.RemoveAds();
        Assert.False(game.IsShown("BannerAd") || Ads.adsManager.IsBannerOnScreen);
        game.Restart();
        // The subscription is tied to Stage.Lifetime, so it is made anew after the restart;
        // without it the reward below would go unrecorded.
        Listen();
        Ads.ShowBannerAd();
        Assert.False(MeetsInterstitial(game) || game.IsShown("BannerAd"));

        AskForVideo();
        game.Run(6);
        Assert.Single(rewards);
    }

    [Fact]
    public void Coming_back_shows_an_ad_from_the_second_time_on_unless_it_has_gone_stale()
    {
        using var game = WithAds();

        // The first return shows nothing. The second would, but four hours away have made the
        // loaded ad stale. The third finds a fresh one.
        Assert.False(MeetsAdOnReturn(game, TimeSpan.Zero));
        Assert.False(MeetsAdOnReturn(game, TimeSpan.FromHours(4)));
        Assert.True(MeetsAdOnReturn(game, TimeSpan.Zero));
    }

    [Fact]
    public void Loading_tries_each_unit_once_and_then_rests_until_a_video_is_wanted()
    {
        const string main = "tarnwick/rewarded/main", spare = "tarnwick/rewarded/spare";
        using var game = TestGame.AtSplash(game => game.Machine.Settings[StandIn.FailingSetting] = $"{main}, {spare}");
        game.Run(3);
        // Two units, two failures in three seconds: a failed unit is not tried again on its own.
        Assert.Equal(2, game.Machine.Log.Lines.Count(line => line.Contains("Rewarded ad failed to load")));

        // Still in the loading scene, so the kit is asked itself.
        game.Machine.Settings[StandIn.FailingSetting] = main;
        Assert.False(Ads.isRewardedAdAvaialble());
        // The spare unit could load by now, but nothing has asked for it. This call finds no ad
        // and starts the loading; the ad is then ready but does not open unasked, as the last
        // check shows.
        Ads.ShowRewardedAd(null, "Test");
        game.Run(2);

        Assert.True(Ads.isRewardedAdAvaialble());
        Assert.False(game.IsShown("RewardedAd"));
    }

    [Fact]
    public void One_ad_shows_at_a_time()
    {
        using var game = WithAds();
        AskForVideo();

        Assert.False(MeetsInterstitial(game));
        game.Run(6);
        // The refused interstitial must not disturb the video, which still pays exactly once.
        Assert.Single(rewards);
    }

    private static bool AskForVideo() =>
        cAdsManager.Instance.ShowAds(AdPlacement.AdsOnBoost, RewardType.Cash, 7, "Test");

    /// <summary>
    /// Closes the ad it finds, so that it cannot block the next one and the interval starts to
    /// count from here.
    /// </summary>
    private static bool MeetsInterstitial(TestGame game)
    {
        Ads.ShowIntersitialAd();
        var isShown = game.IsShown("InterstitialAd");
        if (isShown)
            game.Click("InterstitialAd/Close");
        return isShown;
    }

    private static bool MeetsAdOnReturn(TestGame game, TimeSpan away)
    {
        game.Pause();
        game.Resume(away);
        game.Run(1);
        return game.IsShown("AppOpenAd");
    }

    /// <summary>
    /// The settings are cleared before the given ones are added; the other way round they would be
    /// lost. Listening starts after the game exists, because it needs the stage's lifetime.
    /// </summary>
    private TestGame WithAds(params (string Name, string Value)[] settings)
    {
        var game = TestGame.PastTutorial(setUp: game =>
        {
            game.Machine.Settings.Clear();
            foreach (var (name, value) in settings)
                game.Machine.Settings[name] = value;
        });
        Listen();
        return game;
    }

    private void Listen() => EventManager.GiveRewardOnVideo.Subscribe(
        Stage.Lifetime, (placement, type, amount) => rewards.Add((placement, type, amount)));
}
