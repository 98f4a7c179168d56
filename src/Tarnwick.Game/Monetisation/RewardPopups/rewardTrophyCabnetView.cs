namespace Vantric.Tarnwick.Monetisation;

/// <summary>Pays for a trophy, at the rate of the farm level on which it was won.</summary>
public sealed class rewardTrophyCabnetView : RewardPopup<TrophyNotificationModel>
{
    private const int Decimals = 2;

    private TrophyCabnetController cabinet = null!;

    public void ClaimedButtonClicked()
    {
        cabinet.Pay(cabinet.OpenedTrophy, nModel.woolLevel);
        Dismiss();
    }

    protected override void Present()
    {
        // Looking up and paying a reward needs no running cabinet.
        cabinet = TheGame.isoController.trophyCabnet ?? new TrophyCabnetController();
        cabinet.SetTrophyHistory(nModel.trophyType, nModel.woolLevel);
        prize.Show(
            cabinet.RewardedTrophySprite,
            cabinet.IsRewardTypeGoldenWoolForWool(nModel.woolLevel) ? RewardType.GoldenWool : RewardType.SpiritWool,
            Utility.ToNumberString(cabinet.OpenedTrophyReward, Decimals));
    }
}
