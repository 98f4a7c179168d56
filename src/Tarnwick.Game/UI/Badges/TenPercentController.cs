/*
 * Starts a video for a share of the player's cash and pays out when GiveRewardOnVideo comes back.
 * DelayedButton does the waiting and showing in between.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>Offers a tenth of the player's cash for a video, and again a while after each reward.</summary>
public sealed class TenPercentController : DelayedButton
{
    public const float Share = 0.1f;

    public Element tenPercent = null!;

    protected override Element Button => tenPercent;

    public void GetTenPercent()
    {
        AnalyticsController.SendRvOpenedAnalytics("RV:TenPercent:RV_OPENED");
        // Worked out at the press: with 5,000 in cash, 500 is requested.
        var amount = TheGame.currencyController.totalCash * Share;
        TheGame.videoAdsController.WatchVideo(AdPlacement.AdsOnTenPercent, RewardType.Cash, amount, "TenPercent");
    }

    protected override void OnEnable() => EventManager.GiveRewardOnVideo.Subscribe(WhileEnabled, GiveRewardOnVideo);

    protected override void OnShown() => AnalyticsController.SendRvPopupShownAnalytics("RV:TenPercent:RV_POPUP_SHOWN");

    private void GiveRewardOnVideo(AdPlacement placement, RewardType rewardType, double amount)
    {
        // The event also reports other placements' videos.
        if (placement != AdPlacement.AdsOnTenPercent)
            return;

        // Hides the button and starts a new 30-second wait.
        ResetState();
        RewardViewController.Instance.AnimateReward(amount, RewardType.Cash);
    }
}
