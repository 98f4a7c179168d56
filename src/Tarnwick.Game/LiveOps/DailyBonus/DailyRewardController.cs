namespace Vantric.Tarnwick.LiveOps;

/// <summary>Offers some golden wool, drawn by weight, a day after the last was claimed.</summary>
public sealed class DailyRewardController : Component
{
    public static readonly TimeSpan Period = TimeSpan.FromHours(24);

    private const float CheckSeconds = 10;

    /// <summary>How long ago a new player is taken to have claimed: the first bonus comes after a minute.</summary>
    private static readonly TimeSpan HeadStart = TimeSpan.FromHours(23.9833);

    private DateTime oldDate;
    private bool notified;
    private DateTime notifiedTime;

    /// <summary>The bonus of the next or the standing offer; null only when the table is empty.</summary>
    public DailyRewardData? CurrentReward { get; private set; }

    /// <summary>The first row at which the weights reach a roll of 0 to 99; the last row if they never do.</summary>
    public static DailyRewardData? RowAt(IReadOnlyCollection<DailyRewardData> rows, int roll)
    {
        var sum = 0f;
        return rows.FirstOrDefault(row => (sum += row.rewardProbability) >= roll) ?? rows.LastOrDefault();
    }

    /// <summary>Whether a bonus has been offered and not yet claimed.</summary>
    public bool RewardAvailable() => notified;

    public bool IsDailyBonusAvailable() => GetTimePassed() >= Period;

    /// <summary>Since the last claim.</summary>
    public TimeSpan GetTimePassed() => Time.Now - oldDate;

    /// <summary>The time since the offer, which the popup takes from a day to count down.</summary>
    public TimeSpan GetTimeLeftForNext() => Time.Now - notifiedTime;

    public void ClaimDailyBonus()
    {
        if (CurrentReward is not { rewardAmount: var amount })
            return;

        notified = false;
        TheGame.currencyController.AddReward(RewardType.GoldenWool, amount);
        AnalyticsController.SendSourceAnalytics(
            amount, Constants.GoldChipsCurrencyType, Constants.DailyLoginResourceItemType, null);
        DatabaseManager.SetTime(Constants.DailyBonusClaimTimeKey, Time.Now);
        CurrentReward = GenerateReward();
        LoadTime();
    }

    protected override void OnStart()
    {
        LoadTime();
        CurrentReward = GenerateReward();
        CheckForDailyBonus();
        Every(CheckSeconds, CheckForDailyBonus);
    }

    private static DailyRewardData? GenerateReward() =>
        RowAt(TheGame.dailyRewardMetaData.GetDailyRewardData().Values, Dice.Range(0, 100));

    private void LoadTime()
    {
        if (!DatabaseManager.HasKey(Constants.DailyBonusClaimTimeKey))
            DatabaseManager.SetTime(Constants.DailyBonusClaimTimeKey, Time.Now - HeadStart);

        oldDate = DatabaseManager.GetTime(Constants.DailyBonusClaimTimeKey, Time.Now);
    }

    private void CheckForDailyBonus()
    {
        if (!notified && CurrentReward is { } reward && IsDailyBonusAvailable())
            NotifyForDailyReward(reward);
    }

    private void NotifyForDailyReward(DailyRewardData reward)
    {
        (notified, notifiedTime) = (true, Time.Now);
        EventManager.DoFireDailyBonusNotification(reward.rewardAmount);
    }
}
