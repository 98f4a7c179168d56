/*
 * Works out the gift once in Present and pays it in one of two ways. ClaimReward pays it at once;
 * ClaimMultipliedReward only starts a video, and the GiveRewardOnVideo event then pays three times
 * as much. Both end in Pay, which also reports the amount, closes the popup and plays the sound.
 */
namespace Vantric.Tarnwick.Monetisation;

/// <summary>Opens a delivered parcel: its gift as it is, or multiplied for watching a video.</summary>
public sealed class DeliveryPackageViewController : RewardPopup<PackageNotificationModel>
{
    /// <summary>What a video multiplies the gift by.</summary>
    public const int multiplier = 3;

    private const string VideoName = "RandomGift";

    public Image multipliedIcon = null!;
    public Label multipliedAmount = null!;

    /// <summary>Fixed at the opening, so that an offer that ends meanwhile still pays what was shown.</summary>
    private double gift;

    public void ClaimReward()
    {
        Pay(gift);
        AnalyticsController.SendRvDeclinedAnalytics($"RV:{VideoName}:RV_DECLINED");
        Peltrix.Instance.ShowIntersitialAd();
    }

    public void ClaimMultipliedReward()
    {
        AnalyticsController.SendRvOpenedAnalytics($"RV:{VideoName}:RV_OPENED");
        // The 1 isn't what is paid: GiveRewardOnVideo ignores the event's amount and goes by the
        // gift.
        TheGame.videoAdsController.WatchVideo(
            AdPlacement.AdsOnRandomGift, nModel.rewardType, 1, VideoName, adDisable: true);
    }

    protected override void OnEnable() => EventManager.GiveRewardOnVideo.Subscribe(WhileEnabled, GiveRewardOnVideo);

    protected override void Present()
    {
        // With a quantity of 100 and a boxReward of 2, the gift is 200 and the video's offer 600.
        gift = nModel.quantity * TheGame.deliveryPackageController.boxReward;
        prize.ShowHeap(nModel.rewardType, gift);
        multipliedIcon.Picture = prize.icon.Picture;
        multipliedAmount.Text = Utility.ConvertToUIString(gift * multiplier);
        AnalyticsController.SendRvPopupShownAnalytics($"RV:{VideoName}:RV_POPUP_SHOWN");
    }

    private void GiveRewardOnVideo(AdPlacement placement, RewardType rewardType, double amount)
    {
        // Videos for other placements raise this event too.
        if (placement == AdPlacement.AdsOnRandomGift)
            Pay(gift * multiplier);
    }

    /// <summary>
    /// Every type but cash is paid as golden wool, which matches what ShowHeap displays for it.
    /// </summary>
    private void Pay(double amount)
    {
        var (type, currency) = nModel.rewardType == RewardType.Cash
            ? (RewardType.Cash, Constants.CashCurrencyType)
            : (RewardType.GoldenWool, Constants.GoldChipsCurrencyType);
        TheGame.currencyController.AddReward(type, amount);
        AnalyticsController.SendSourceAnalytics(
            (float)Math.Truncate(amount), currency, Constants.RandomGiftResourceItemType, null);
        Dismiss();
        SoundController.PlayRewardCollectionSound();
    }
}
