/*
 * Checks the popups that hand out rewards: the delivered parcel, the video offer with its sponsor,
 * and the trophy. An event puts a notification in the tray, OpenBubble opens its popup, and a
 * click there collects the reward or starts a video. OpenParcel and OpenOffer take a test to the
 * open popup. Balances are read after FlyOutSeconds, when the payout has had time to land.
 */
using Vantric.Tarnwick.Desktop.StandIns;
using Vantric.Tarnwick.Game.Tests.UI;
using static Vantric.Tarnwick.Views.NotificationType;

namespace Vantric.Tarnwick.Game.Tests.Monetisation;

public sealed class RewardPopupTests
{
    /// <summary>
    /// Covers a video from the click on Watch until its reward has been given.
    /// </summary>
    private const float VideoSeconds = 12;
    private const float FlyOutSeconds = 2;

    /// <summary>
    /// OpenParcel sends 500, which the box multiplier of 2 makes 1000, and watching triples that to
    /// 3000. A parcel of SpiritWool is paid out as golden wool.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Cash, "Collect", 1000, 0)]
    [InlineData(RewardType.Cash, "Watch", 3000, 0)]
    [InlineData(RewardType.SpiritWool, "Collect", 0, 1000)]
    public void A_parcel_pays_what_it_showed_once(RewardType type, string button, double cash, double goldenWool)
    {
        using var game = TestGame.PastTutorial();
        game.Controller.deliveryPackageController.boxReward = 2;
        OpenParcel(game, type);
        // Changed while the popup is open: the payout must follow the amount on show, not be
        // worked out again with the new multiplier.
        game.Controller.deliveryPackageController.boxReward = 1;
        Assert.Equal(Utility.ConvertToUIString(1000), game.Find<Label>("DeliveryPackageView/Amount").Text);
        Assert.Equal(Utility.ConvertToUIString(3000), game.Find<Label>("MultipliedAmount").Text);

        // Going back must not dismiss the parcel, or the click that follows would find no button.
        game.Back();
        game.Click($"DeliveryPackageView/{button}");
        game.Run(VideoSeconds, frameSeconds: 0.1f);
        // Sends the video's reward event once more after the parcel has been settled, which must
        // add nothing.
        EventManager.DoGiveRewardOnVideo(AdPlacement.AdsOnRandomGift, type, 1);
        game.Run(FlyOutSeconds);

        Assert.Equal((cash, goldenWool), (game.Ledger.TotalCash, game.Ledger.GoldenWool));
        Assert.False(game.Controller.IsAnyViewShown || game.Tray.IsNotificationAdded(PackageNotification));
    }

    [Fact]
    public void A_dialog_that_comes_up_during_the_video_does_not_leave_the_parcel_to_be_collected_again()
    {
        using var game = TestGame.PastTutorial();
        OpenParcel(game, RewardType.Cash);

        game.Click("DeliveryPackageView/Watch");
        // Comes up over the parcel while the video plays, so the parcel has to close although it
        // is no longer the top view.
        game.Controller.infoController.ShowDialog("Warning", "The disk is full.", InfoMessageType.Warning);
        game.Run(VideoSeconds, frameSeconds: 0.1f);

        // The parcel of 500 tripled by the video, with no further 500 from collecting it again.
        Assert.Equal(1500, game.Ledger.TotalCash);
        Assert.False(game.IsShown(NotificationViewType.DeliveryPackageView));
        game.Click("DialogView/OK");
        Assert.False(game.Controller.IsAnyViewShown);
    }

    [Fact]
    public void Without_a_video_the_parcel_can_still_be_collected()
    {
        using var game = Failing("Banner,Rewarded");
        OpenParcel(game, RewardType.Cash);

        game.Click("DeliveryPackageView/Watch");
        game.Run(0.5f);
        game.Click("DialogView/OK");
        game.Click("DeliveryPackageView/Collect");
        game.Run(FlyOutSeconds);

        // The plain 500 is paid, and a video that could not play does not count as watched.
        Assert.Equal((500, 0), (game.Ledger.TotalCash, game.Controller.videoAdsController.adsWatchedLifeTime));
    }

    [Fact]
    public void A_video_offer_pays_only_after_its_own_video()
    {
        using var game = TestGame.PastTutorial();
        OpenOffer(game);
        // A reward for another placement must not unlock this offer's Collect button.
        EventManager.DoGiveRewardOnVideo(AdPlacement.AdsOnSpin, RewardType.Spin, 1);
        game.Step();
        Assert.False(game.IsShown("WatchVideoView/Collect"));

        game.Click("WatchVideoView/Watch");
        game.Run(VideoSeconds, frameSeconds: 0.1f);
        // Once the video has been watched the prize is won, so the button for refusing it is gone.
        Assert.False(game.IsShown("WatchVideoView/NoThanks"));
        game.Click("WatchVideoView/Collect");
        game.Run(FlyOutSeconds);

        Assert.Equal((25, 1), (game.Ledger.GoldenWool, game.Controller.videoAdsController.adsWatchedLifeTime));
        // A second offer starts locked again; the first one's finished video must not carry over.
        OpenOffer(game);
        Assert.False(game.IsShown("WatchVideoView/Collect"));
    }

    [Fact]
    public void Time_away_counts_while_a_videos_prize_waits_to_be_collected()
    {
        using var game = TestGame.PastTutorial(setUp: game => game.StoreHouses((1, 100)));
        OpenOffer(game);
        game.Click("WatchVideoView/Watch");
        game.Run(VideoSeconds, frameSeconds: 0.1f);

        // Leaves the game for half an hour with the prize uncollected. The welcome-back view must
        // still come once the popup is out of the way.
        game.Pause();
        game.Resume(TimeSpan.FromMinutes(30));
        game.Run(1);
        game.Click("WatchVideoView/Collect");
        game.Run(1);

        Assert.True(game.IsShown(View.SiloWelcomeBackView));
    }

    [Theory]
    [InlineData("Banner", "NoThanks")]
    [InlineData("Banner,Rewarded", "Watch")]
    [InlineData("Banner,Network", "Watch")]
    public void A_video_offer_that_is_refused_or_cannot_play_goes_unpaid(string failing, string button)
    {
        using var game = Failing(failing);
        ProbeView.ReplaceStacked(View.InternetWarningView);
        OpenOffer(game);

        game.Click($"WatchVideoView/{button}");
        game.Run(FlyOutSeconds);

        Assert.False(game.IsShown(NotificationViewType.WatchVideoView));
        Assert.False(game.Tray.IsNotificationAdded(AdsNotification));
        // The warning is expected exactly when the device is offline, so a refusal or a missing
        // video must not bring it up.
        Assert.Equal(!Device.IsOnline, game.IsShown(View.InternetWarningView));
        Assert.Equal(0, game.Ledger.GoldenWool);
    }

    /// <summary>
    /// An index of -1 means a sponsor without an icon, while 99 must still give one. The link works
    /// in both cases.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(99, true)]
    public void A_sponsor_appears_with_the_reward_and_opens_its_link(int iconIndex, bool hasIcon)
    {
        using var game = TestGame.PastTutorial();
        OpenOffer(game, new SponsorData { iconIndex = iconIndex, link = "https://example.com/hay" });
        Assert.False(game.IsShown("Sponsor"));

        // Sends the reward event directly, since the sponsor is hidden until the offer's reward
        // has been won.
        EventManager.DoGiveRewardOnVideo(AdPlacement.AdsOnNotification, RewardType.GoldenWool, 25);
        game.Step();
        game.Click("Sponsor");

        Assert.Equal(hasIcon, game.IsShown("Sponsor/Icon"));
        Assert.Equal(["https://example.com/hay"], game.Machine.OpenedLinks);
    }

    [Fact]
    public void A_trophy_pays_the_reward_of_the_level_on_which_it_was_won()
    {
        using var game = TestGame.PastTutorial();
        var rewards = game.Tables.GetTrophyCabnet();
        rewards[1] = new TrophyCabnetData { WoolID = 1, Gold = 30, Platinum = 40, Type = TrophyCabnetEnum.SpiritWool };
        rewards[2] = new TrophyCabnetData { WoolID = 2, Gold = 300 };
        DatabaseManager.SetBool(Constants.trophyCabnetNotification + 2, true);
        EventManager.DoFireTrophyCabnetNotificationGold();
        // The level moves on after the trophy has been announced. The payout must still be level
        // 1's 30 spirit wool, not level 2's 300.
        game.Levels.woolLevel = 2;

        game.OpenBubble(TrophyCabnetNotificationGold);
        game.Click("Views/TrophyCabnetView/Collect");
        game.Run(FlyOutSeconds);

        Assert.Equal((30, 0), (game.Ledger.SpiritWool, game.Ledger.GoldenWool));
        // The default of true makes a missing key fail as well, so the flag must have been stored
        // as false.
        Assert.False(DatabaseManager.GetBool(Constants.trophyCabnetNotification + 2, true));
    }

    private static TestGame Failing(string standIns) =>
        TestGame.PastTutorial(setUp: game => game.Machine.Settings[StandIn.FailingSetting] = standIns);

    private static void OpenParcel(TestGame game, RewardType type)
    {
        EventManager.DoFirePackageDeliveryNotification(type, 500);
        game.OpenBubble(PackageNotification);
    }

    private static void OpenOffer(TestGame game, SponsorData? sponsor = null)
    {
        EventManager.DoFireAdsNotificationEvent(RewardType.GoldenWool, 25, sponsor);
        game.OpenBubble(AdsNotification);
    }
}
