/*
 * Shows the current daily bonus with a clock that refreshes about three times a second;
 * ClaimReward passes the claim to DailyRewardController and dismisses the popup.
 */
namespace Vantric.Tarnwick.Monetisation;

/// <summary>Hands over the daily bonus.</summary>
public sealed class DailyRewardViewController : RewardPopup<DailyBonusNotificationModel>
{
    private const float TimerRefreshSeconds = 0.33f;

    /// <summary>By reward id, from 1.</summary>
    private static readonly Picture[] GiftPictures =
    [
        Pictures.Named("DailyGiftPouch"), Pictures.Named("DailyGiftBox"), Pictures.Named("DailyGiftTower"),
        Pictures.Named("DailyGiftChest"),
    ];

    public Label timerText = null!;

    private static DailyRewardController Bonus => TheGame.dailyRewardController;

    public void ClaimReward()
    {
        Bonus.ClaimDailyBonus();
        Dismiss();
        SoundController.PlayRewardCollectionSound();
    }

    protected override void Present()
    {
        // With no current reward an empty one stands in, so that the lines below have something to
        // read.
        var reward = Bonus.CurrentReward ?? new DailyRewardData();
        var gift = Utility.GetSpriteForLevel(GiftPictures, reward.rewardID - 1);
        prize.Show(gift, RewardType.GoldenWool, $"{reward.rewardAmount}");
        ShowTimeLeft();
        Every(TimerRefreshSeconds, ShowTimeLeft);
    }

    private void ShowTimeLeft()
    {
        // Shows Period less the value from GetTimeLeftForNext: if that is a quarter of Period, the
        // clock reads three quarters. Clamping keeps it between zero and Period.
        var left = Utility.Clamp(
            DailyRewardController.Period - Bonus.GetTimeLeftForNext(), TimeSpan.Zero, DailyRewardController.Period);
        timerText.Text = Utility.ToClockText(left);
    }
}
