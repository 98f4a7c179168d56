namespace Vantric.Tarnwick.Monetisation;

/// <summary>The saved dates from which the lucky draw's waits and its discount are counted.</summary>
internal static class F2PSchedule
{
    /// <summary>Days from a claim to the next offer.</summary>
    private const int triggerAgainAfterIfNotAvailed = 1;

    /// <summary>Hours that a claimed discount lasts.</summary>
    private const int discountTime = 1;

    public static bool haveClaimedBefore => DatabaseManager.GetBool(Constants.HaveClaimedF2PBefore, false);

    public static F2PRewardType ClaimedType => (F2PRewardType)DatabaseManager.GetInt(Constants.rewardClaimType, 0);

    public static bool IsFirstOfferDue => Since(Constants.F2PTriggerTime).TotalDays >= Configs.DaysLimit;

    public static bool IsNextOfferDue => Since(Constants.F2PClaimedTime).TotalDays >= triggerAgainAfterIfNotAvailed;

    public static TimeSpan DiscountTimeLeft => TimeSpan.FromHours(discountTime) - Since(Constants.F2PClaimedTime);

    /// <summary>Begins the wait for the first offer, unless it began in the past.</summary>
    public static void StartWaiting()
    {
        if (Since(Constants.F2PTriggerTime).TotalSeconds <= 1)
            DatabaseManager.SetTime(Constants.F2PTriggerTime, Time.Now);
    }

    public static void StoreClaim(F2PRewardType type)
    {
        DatabaseManager.SetTime(Constants.F2PClaimedTime, Time.Now);
        DatabaseManager.SetBool(Constants.HaveClaimedF2PBefore, true);
        DatabaseManager.SetInt(Constants.rewardClaimType, (int)type);
    }

    /// <summary>Keeps a clock that was set back from stretching the discount beyond its hour.</summary>
    public static void PullClaimOutOfFuture()
    {
        if (Since(Constants.F2PClaimedTime) < TimeSpan.Zero)
            DatabaseManager.SetTime(Constants.F2PClaimedTime, Time.Now);
    }

    private static TimeSpan Since(string key) => Time.Now - DatabaseManager.GetTime(key, Time.Now);
}
