/*
 * Goes from offer to payment in two views of one popup. Present shows the offer; OnPressWatchVideo
 * starts the video and leaves the popup open; the GiveRewardOnVideo event then switches to the
 * collect view, and only OnPressCollectBtn adds the reward. Cancelling, being offline or a video
 * that won't start closes the popup unpaid.
 */
namespace Vantric.Tarnwick.Monetisation;

/// <summary>Offers a reward for watching a video and, once it has been watched, hands the reward over.</summary>
public sealed class AdsViewController : RewardPopup<AdsNotificationModel>
{
    private const string VideoName = "NeedCashVideo";

    public Label headerText = null!;
    public Label pileText = null!;

    /// <summary>What is shown before the video.</summary>
    public Element[] nonCollectObjs = [];

    public KitButton collectButton = null!;
    public readonly SponsorCard sponsor = new();

    private bool IsCash => nModel.rewardType == RewardType.Cash;

    public void OnPressWatchVideo()
    {
        if (!Device.IsOnline)
        {
            Close();
            ViewController.Instance.OpenScreen(View.InternetWarningView);
            return;
        }

        AnalyticsController.SendRvOpenedAnalytics($"RV:{VideoName}:OPENED");
        if (!cAdsManager.Instance.ShowAds(AdPlacement.AdsOnNotification, nModel.rewardType, nModel.quantity, VideoName))
        {
            Close();
            return;
        }

        // Reached only when ShowAds has accepted the video. Nothing is paid here; the reward waits
        // for the event.
        TheGame.isoController.DisableSilosForVideo();
        TheGame.videoAdsController.AdsWatched();
    }

    public void OnPressCancel()
    {
        Close();
        AnalyticsController.SendRvDeclinedAnalytics($"RV:{VideoName}:RV_DECLINED");
        TheGame.videoAdsController.AdsCancelled();
        Peltrix.Instance.ShowIntersitialAd();
    }

    public void OnPressSponsorButton() => Device.Get<ILinks>().Open(nModel.sponsorData?.link ?? "");

    public void OnPressCollectBtn()
    {
        sponsor.HideSponsor();
        Close();
        // nModel is still read after Close, so Dismiss must leave it in place. The amount is the
        // model's own, not the one that the event brought.
        TheGame.currencyController.AddReward(nModel.rewardType, nModel.quantity);
        if (IsCash)
        {
            SoundController.PlayRewardCollectionSound();
        }
        else
        {
            // Only a reward other than cash is reported here, with its fraction cut off; cash just
            // plays the sound.
            AnalyticsController.SendSourceAnalytics((float)Math.Truncate(nModel.quantity),
                Constants.GoldChipsCurrencyType, Constants.AdsResourceItemType, null);
        }
    }

    protected override void OnEnable() => EventManager.GiveRewardOnVideo.Subscribe(WhileEnabled, GiveRewardOnVideo);

    protected override void Present()
    {
        prize.ShowHeap(nModel.rewardType, nModel.quantity);
        headerText.Text = IsCash ? Text(Lang.NeedCash) : Text(Lang.NeedGoldenWool);
        pileText.Text = IsCash ? Text(Lang.PileOfCash) : Text(Lang.CrateOfWool);
        AnalyticsController.SendRvPopupShownAnalytics($"RV:{VideoName}:RV_POPUP_SHOWN");
        SwitchToNormalView();
    }

    private void GiveRewardOnVideo(AdPlacement placement, RewardType rewardType, double amount)
    {
        // Videos for other placements, such as the delivered parcel's, raise the same event and
        // mustn't unlock this reward.
        if (placement == AdPlacement.AdsOnNotification)
            SwitchToCollectView();
    }

    private void SwitchToNormalView()
    {
        ShowButtons(earned: false);
        sponsor.HideSponsor();
    }

    private void SwitchToCollectView()
    {
        headerText.Text = Text(Lang.Reward) + "!";
        ShowButtons(earned: true);
        // An offer without sponsor data leaves the card hidden, as SwitchToNormalView set it.
        if (nModel.sponsorData is { } data)
            sponsor.ShowSponsor(data);
    }

    private void ShowButtons(bool earned)
    {
        collectButton.Active = earned;
        foreach (var piece in nonCollectObjs)
            piece.Active = !earned;
    }

    private void Close() => Dismiss();
}
