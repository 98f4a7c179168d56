namespace Vantric.Tarnwick.Monetisation;

/// <summary>Pays for a trophy, at the rate of the farm level on which it was won.</summary>
public sealed class rewardTrophyCabnetView : RewardPopup<TrophyNotificationModel>
{
    private const int Decimals = 2;

    private double rewardPriceInt;
    private RewardType currency;

    private int Trophy => Utility.toInt(nModel.trophyType);

    public void ClaimedButtonClicked()
    {
        DatabaseManager.SetBool(Constants.trophyCabnetNotification + Trophy, false);
        Game.currencyController.AddReward(currency, rewardPriceInt);
        Dismiss();
    }

    protected override void Present()
    {
        var row = Game.gameMetaData.GetTrophyCabnet().GetValueOrDefault(nModel.woolLevel) ?? new();
        rewardPriceInt = Utility.GetObjectForLevel([row.Bronze, row.Silver, row.Gold, row.Platinum], Trophy);
        currency = row.Type == TrophyCabnetEnum.GoldenWool ? RewardType.GoldenWool : RewardType.SpiritWool;
        var cup = NotificationRefs.GetSprite(nModel.type)!;
        prize.Show(cup, currency, Utility.ToNumberString(rewardPriceInt, Decimals));
    }
}
