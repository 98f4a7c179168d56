/*
 * Shows the reward of a completed mission and pays it out when the player leaves, collects or has
 * watched the video. OnOpen takes the mission from the notification and rolls the multiplier that
 * the video offer shows. Leaving and collecting pay the plain reward; the video pays the
 * multiplied one, once its event comes back. These ways meet in PayAndClose, which also removes
 * the notification and its view.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>Pays a completed mission: its reward as it is, or multiplied for watching a video.</summary>
public sealed class MissionCompletedView : BaseView
{
    private const int LeastMultiplier = 2;
    private const int MostMultiplier = 4;
    private const string VideoName = "MissionComplete";

    public Image icon = null!;
    public Label missionDescText = null!;
    public Image rewardImage = null!;
    public Label rewardValueText = null!;
    public Image rewardXXImage = null!;
    public Label rewardValueXXText = null!;
    public Label rewardMultiplierText = null!;

    /// <summary>
    /// Set by OnOpen and kept after closing, so CollectMission can still read Mission once
    /// PayAndClose has run.
    /// </summary>
    private MissionNotificationModel nModel = null!;
    /// <summary>
    /// Kept from the opening on, so that the video pays the amount that was on show.
    /// </summary>
    private int multiplier;
    private SceneObject? offerClaimedConfetti;

    private MissionData Mission => nModel.mModel!.Data;

    public override void OnOpen(object? viewObject)
    {
        nModel = (MissionNotificationModel)viewObject!;
        // The + 1 counts on Range leaving out its upper bound, so the roll is 2, 3 or 4.
        multiplier = Dice.Range(LeastMultiplier, MostMultiplier + 1);
        SetCompletedMissionIcon();
        missionDescText.Text = $"\"{Mission.Goal}\"";
        rewardImage.Picture = rewardXXImage.Picture = Mission.RewardIcon;
        rewardValueText.Text = Utility.ConvertToUIString(Mission.RewardQuantity);
        rewardValueXXText.Text = Utility.ConvertToUIString(Mission.RewardQuantity * multiplier);
        rewardMultiplierText.Text = $"{multiplier}x";
        AnalyticsController.SendRvPopupShownAnalytics("RV:MissionComplete:RV_POPUP_SHOWN");
    }

    public override void OnClose() => OnPressCloseBtn();

    /// <summary>The reward was earned, so leaving does not forfeit it.</summary>
    public void OnPressCloseBtn() => PayAndClose(Mission.RewardQuantity);

    public void CollectMission()
    {
        CreateConfetti();
        PayAndClose(Mission.RewardQuantity);
        if (Mission.RewardType == RewardType.Cash)
            SoundController.PlayRewardCollectionSound();
        AnalyticsController.SendRvDeclinedAnalytics("RV:MissionComplete:RV_DECLINED");
        AnalyticsController.SendMissionCompleteAnalytics();
        Peltrix.Instance.ShowIntersitialAd();
    }

    /// <summary>
    /// Pays nothing yet. The payment waits for GiveRewardOnVideo, and the 1 passed here does not
    /// affect its amount.
    /// </summary>
    public void ClaimVideoReward()
    {
        AnalyticsController.SendRvOpenedAnalytics("RV:MissionComplete:RV_OPENED");
        TheGame.videoAdsController.WatchVideo(AdPlacement.AdsOnMissionComplete, Mission.RewardType, 1, VideoName);
    }

    public void SetCompletedMissionIcon() => icon.Picture = Mission.Icon;

    public void CreateConfetti()
    {
        // Only one confetti is held, so the last must go before its reference is overwritten.
        DestroyConfetti();
        offerClaimedConfetti = Confetti.Throw();
    }

    public void DestroyConfetti() => offerClaimedConfetti?.Destroy();

    protected override void OnEnable() => EventManager.GiveRewardOnVideo.Subscribe(WhileEnabled, GiveRewardOnVideo);

    /// <summary>
    /// Null marks a reward that PayAndClose neither pays nor reports, so a new kind of currency
    /// needs a row here to be paid at all.
    /// </summary>
    private static string? CurrencyName(RewardType type) => type switch
    {
        RewardType.Cash => Constants.CashCurrencyType,
        RewardType.GoldenWool => Constants.GoldChipsCurrencyType,
        RewardType.SpiritWool => "SpiritWools",
        _ => null,
    };

    /// <summary>
    /// The event serves other placements too, so those are ignored. The type and amount it brings
    /// are not used: a reward of 50 with a multiplier of 3 pays 150, from the mission's own data.
    /// </summary>
    private void GiveRewardOnVideo(AdPlacement placement, RewardType rewardType, double amount)
    {
        if (placement != AdPlacement.AdsOnMissionComplete)
            return;

        PayAndClose(Mission.RewardQuantity * multiplier);
        SoundController.PlayRewardCollectionSound();
    }

    /// <summary>
    /// The notification and its view are removed even when the reward has no currency name and
    /// nothing is paid.
    /// </summary>
    private void PayAndClose(double amount)
    {
        if (CurrencyName(Mission.RewardType) is { } currency)
        {
            RewardViewController.Instance.AnimateReward(amount, Mission.RewardType);
            // Only the report is cut to a whole number, 12.9 to 12; the reward itself goes out in
            // full.
            AnalyticsController.SendSourceAnalytics(
                (float)Math.Truncate(amount), currency, Constants.MissionsResourceItemType, $"Mission {Mission.Id}");
        }

        NotificationController.Instance.RemoveNotification(nModel);
        ViewController.Instance.RemoveNotificationView(nModel.viewType);
    }
}
