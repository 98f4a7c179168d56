/*
 * Checks when the game offers a video, what the offer holds, and when the caps stop it. Start
 * replaces the ads table with one row and sets up a farm with known earnings, then the tests let
 * time pass and look at the notification in the tray or ask cAdsManager for a video. In a row, the
 * third and fourth values choose cash or golden wool, the fifth caps videos until a restart, and
 * the sixth is the cap that a farm reset also clears.
 */
namespace Vantric.Tarnwick.Game.Tests.Monetisation;

public sealed class VideoOfferTests
{
    /// <summary>
    /// Seconds of game time per frame, so that minutes of waiting take few frames.
    /// </summary>
    private const float Leap = 1;

    /// <summary>Long enough for a video to be sat through and to pay.</summary>
    private const float VideoSeconds = 12;

    private static VideoAdsController Videos => GameController.SharedInstance.videoAdsController;

    /// <summary>
    /// Null when no offer is in the tray, which is how the tests tell that none has been made.
    /// </summary>
    private static AdsNotificationModel? Offer =>
        NotificationController.Instance.GetNotificationModel(NotificationType.AdsNotification) as AdsNotificationModel;

    /// <summary>
    /// The first session waits 300 seconds, so 250 already counted leave 50. After earlier sessions
    /// the row's 1 minute applies, giving 60.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 300)]
    [InlineData(0, 250, 50)]
    [InlineData(5, 0, 60)]
    public void The_offer_is_due_after_five_minutes_in_the_first_session_less_the_time_already_counted(
        int earlierSessions, float counted, float due)
    {
        using var game = Start("1,1,0,1,10,30", earlierSessions, counted);

        // Brackets the due moment: no offer 8 seconds before it, and one by 2 seconds after.
        game.Run(due - 8, Leap);
        Assert.Null(Offer);
        game.Run(10, Leap);
        Assert.NotNull(Offer);
    }

    /// <summary>
    /// The farm's own share is tiny, so the floor of a million decides the cash. A multiplier of 2
    /// doubles it, and turns a row that asks for golden wool into cash.
    /// </summary>
    [Theory]
    [InlineData("0.1,0.1,1,0,10,30", 1, RewardType.Cash, 1_000_000)]
    [InlineData("0.1,0.1,0,1,10,30", 1, RewardType.GoldenWool, 15)]
    [InlineData("0.1,0.1,0,1,10,30", 2, RewardType.Cash, 2_000_000)]
    public void The_offer_is_at_least_a_million_or_golden_wool_and_always_cash_under_a_multiplier(
        string row, float multiplier, RewardType type, double quantity)
    {
        using var game = Start(row);
        Videos.videoReward = multiplier;

        game.RunUntil(() => Offer is not null, frameSeconds: Leap);

        Assert.Equal((type, quantity), (Offer!.rewardType, Offer.quantity));
    }

    /// <summary>
    /// The least offer of 1,000,000 must be within 1800 seconds of earnings. 45 spirit wool gives
    /// 550 a second and 990,000, too little; 46 gives 560 and 1,008,000.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(45, false)]
    [InlineData(46, true)]
    public void A_cash_offer_waits_until_the_farm_earns_it_in_half_an_hour(double spiritWool, bool isOffered)
    {
        using var game = Start("0.1,0.1,1,0,10,30", spiritWool: spiritWool);
        Assert.Equal(100 * (1 + spiritWool / 10), game.Ledger.CashPerSecond, 1e-6);

        game.Run(60, Leap);

        Assert.Equal(isOffered, Offer is { rewardType: RewardType.Cash, quantity: 1_000_000 });
    }

    [Theory]
    [InlineData("0.1,0.1,0,1,2,30", false)]
    [InlineData("0.1,0.1,0,1,30,2", true)]
    public void A_cap_stops_the_offers_until_a_restart_or_for_the_farms_cap_a_reset(string row, bool resetHelps)
    {
        using var game = Start(row);
        // Two views reach whichever cap in the row is 2; the other, at 30, stays out of reach.
        Videos.AdsWatched();
        Videos.AdsWatched();
        game.Run(10, Leap);
        Assert.Null(Offer);

        game.Controller.ResetState(isPrestige: false);
        game.Run(10, Leap);
        Assert.Equal(resetHelps, Offer is not null);

        game.Kill();
        game.Run(10, Leap);
        Assert.NotNull(Offer);
        // Restarting clears the session's count but not the lifetime one, which is kept in the
        // save.
        Assert.Equal(2, Videos.adsWatchedLifeTime);
    }

    /// <summary>A loaded video is at hand throughout, so only the caps can stand in the way.</summary>
    [Theory]
    [InlineData("0.1,0.1,0,1,2,30", false)]
    [InlineData("0.1,0.1,0,1,30,2", true)]
    public void At_a_cap_no_video_is_available_or_pays_until_a_restart_or_for_the_farms_cap_a_reset(
        string row, bool resetHelps)
    {
        using var game = Start(row);
        List<AdPlacement> paid = [];
        EventManager.GiveRewardOnVideo.Subscribe(Stage.Lifetime, (placement, _, _) => paid.Add(placement));
        game.Run(2);
        Assert.True(AskForVideo(AdPlacement.AdsOnBoost));
        // Counts one view while the requested video is still playing; the second call below
        // reaches the cap of 2.
        Videos.AdsWatched();
        game.Run(VideoSeconds);
        Videos.AdsWatched();

        Assert.False(cAdsManager.Instance.isVideoAdsAvailable);
        // At the cap the request itself is refused, so no video appears and the list of paid
        // placements stays as it was.
        Assert.False(AskForVideo(AdPlacement.AdsOnTenPercent));
        game.Run(VideoSeconds);
        Assert.Equal([AdPlacement.AdsOnBoost], paid);
        Assert.False(game.IsShown("RewardedAd"));

        game.Controller.ResetState(isPrestige: false);
        Assert.Equal(resetHelps, cAdsManager.Instance.isVideoAdsAvailable);
        Assert.Equal(resetHelps, AskForVideo(AdPlacement.AdsOnSpin));
        game.Run(VideoSeconds);
        Assert.Equal(resetHelps ? [AdPlacement.AdsOnBoost, AdPlacement.AdsOnSpin] : [AdPlacement.AdsOnBoost], paid);

        game.Kill();
        game.Run(2);
        Assert.True(cAdsManager.Instance.isVideoAdsAvailable);
    }

    [Fact]
    public void The_next_offer_waits_for_an_answer_to_the_last()
    {
        using var game = Start("0.1,0.1,0,1,10,30");
        game.Run(10, Leap);
        // Taking the notification away is not an answer, so the wait for the next offer does not
        // begin until AdsCancelled.
        game.Tray.RemoveAdsNotification();
        game.Run(10, Leap);
        Assert.Null(Offer);

        Videos.AdsCancelled();
        game.Run(10, Leap);
        Assert.NotNull(Offer);
    }

    [Fact]
    public void The_last_sponsor_booked_for_an_offer_takes_the_servers_links_in_turn()
    {
        using var game = TestGame.PastTutorial(setUp: _ => DatabaseManager.SetBool(Constants.sponsorEnabledKey, true));
        Videos.AddSponsordData(new SponsorData { id = 1, enabled = true, showIndex = [1, 2] });
        Videos.AddSponsordData(new SponsorData { id = 2, enabled = true, showIndex = [2] });
        // Booked last for offer 2 but for another platform, so it is passed over and sponsor 2
        // wins.
        Videos.AddSponsordData(new SponsorData { id = 3, enabled = true, showIndex = [2], platform = Platforms.iOS });
        ServerController.SharedInstance.SponsorUrls.AddRange(["a", "b"]);

        // Links go by the order of the calls and not by sponsor: the third call starts over with
        // "a", so the calls must run in this sequence.
        Assert.Equal(
            [(2, "a"), (1, "b"), (2, "a")],
            new[] { 2, 1, 2 }.Select(Videos.GetSponsorForCount).Select(it => (it!.id, it.link)).ToList());
        Assert.Null(Videos.GetSponsorForCount(3));
    }

    /// <summary>
    /// Returns whether the request was accepted; the reward arrives later through
    /// GiveRewardOnVideo.
    /// </summary>
    private static bool AskForVideo(AdPlacement placement) =>
        cAdsManager.Instance.ShowAds(placement, RewardType.Cash, 7, "Test");

    /// <param name="spiritWool">The farm earns 100 a second, and a tenth more for each; its share is below the least offer.</param>
    private static TestGame Start(string row, int earlierSessions = 5, float counted = 0, double spiritWool = 200) =>
        TestGame.PastTutorial(setUp: game =>
        {
            game.ReplaceRows("[ADS DATA]", row);
            game.StoreHouses((4, 5000));
            // Makes the farm's share of an offer so small that the least offer applies and the
            // amounts can be foretold.
            game.ReplaceRows("[ADS GIFT COMMON TABLE]", "0.000001,100");
            DatabaseManager.SetDouble(Constants.TotalSpiritWools, spiritWool);
            // Any earlier session lifts the five-minute wait of the first one, which is why the
            // default is 5 and not 0.
            DatabaseManager.SetInt(Constants.sessionNumber, earlierSessions);
            DatabaseManager.SetFloat("timePassedVideoAds", counted);
        });
}
