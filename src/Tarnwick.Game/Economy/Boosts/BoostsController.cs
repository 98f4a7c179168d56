/*
 * Keeps one record per boost type and carries it between memory, saved state and the listeners of
 * the boost events. Create works out the researched lengths, and LoadBoosts then fills in all the
 * records, which starting a boost or paying a warp relies on. A start stamps the record, announces
 * it and saves it; the frame update ends a timed boost whose time is up and announces it again.
 * Warps use their record only for its length, which is paid out at once as cash and sheep. Lengths
 * are not saved, so a restored record takes its length from the tuning, research and offer of that
 * moment.
 */
using static Vantric.Tarnwick.Iso.BoostType;

namespace Vantric.Tarnwick.Iso;

/// <summary>Starts, saves and ends the timed boosts, and pays the warps. Whoever sells one charges for it.</summary>
public sealed class BoostsController : Component
{
    /// <summary>Seconds of play after which a player who has not heard of boosts is told of them.</summary>
    private const float NoticeDelay = 300;

    /// <summary>
    /// OnUpdate watches only these for their end, so a timed boost missing from the list would stay
    /// active after its time.
    /// </summary>
    private static readonly BoostType[] Timed = [UnlimitedSheepForWool, DoubleCashForAds, UnlimitedBirds, RunningBonus];
    private static readonly BoostType[] Warps = [Warp1Hour, Warp4Hour, Warp8Hour];

    public float boostCostMultiplier = 1;
    public float boostTimeMultiplier = 1;

    /// <summary>The best multiplier on the wheel, as the boost screen advertises it.</summary>
    public float spinWheelMaxEarning = 8;

    private readonly Dictionary<BoostType, BoostModel> boostsDict = [];

    /// <summary>The boosts that were started while an offer made them longer.</summary>
    private readonly HashSet<BoostType> lengthened = [];

    private float researchedCashHours;
    private float researchedWarpHours;

    // Lengths in seconds.
    public float unLimitedSheepBoostTimeCap => Tuning.timeDurationForUnlimitedSheep * boostTimeMultiplier;
    public float unLimitedBirdsBoostTimeCap => Tuning.timeDurationForUnlimitedBirds * boostTimeMultiplier;
    public float runningBonusTimeCap => Tuning.timeDurationForRunningBonus * boostTimeMultiplier;

    // Lengths in hours.
    public float adsBoostTimeCap => (Tuning.timeDurationForVideoAds + researchedCashHours) * boostTimeMultiplier;
    public float warp1HourBoostTimeCap => Tuning.timeDurationForWrap1Hour * boostTimeMultiplier;
    public float warp4HourBoostTimeCap => Tuning.timeDurationForWrap4Hour * boostTimeMultiplier;
    /// <summary>
    /// Research adds its hours before the offer multiplies, so the offer stretches them too: 8
    /// hours and 2 researched at a multiplier of 1.5 give 15.
    /// </summary>
    public float warp8HourBoostTimeCap => (Tuning.timeDurationForWrap8Hour + researchedWarpHours) * boostTimeMultiplier;

    private static GameState Tuning => TheGame.gameState;

    public void Create()
    {
        // Each of these calls also restores the record it affects, so after Create only the cash
        // boost and the 8-hour warp have one.
        ApplyResearchVideoDoubleTimer();
        ApplyIncreaseWarpTime();
    }

    /// <summary>Restores every boost as it was saved, and announces the timed ones.</summary>
    public void LoadBoosts()
    {
        foreach (var type in Enum.GetValues<BoostType>())
            FireEventForBoost(Restore(type));
    }

    public void SaveState()
    {
        foreach (var (type, boost) in boostsDict)
        {
            DatabaseManager.SetBool(type + Constants.BoostActiveKey, boost.isActive);
            DatabaseManager.SetTime(type + Constants.BoostTimePassedKey, boost.timeWhenStarted);
        }
    }

    /// <summary>None until the boosts are loaded.</summary>
    public BoostModel? GetBoost(BoostType type) => boostsDict.GetValueOrDefault(type);

    public BoostModel? GetUnlimitedSheepProductionBoost() => GetBoost(UnlimitedSheepForWool);
    public BoostModel? GetDoubleCashBoost() => GetBoost(DoubleCashForAds);
    public BoostModel? GetUnlimitedBirdsProductionBoost() => GetBoost(UnlimitedBirds);
    public BoostModel? GetRunningBonusBoost() => GetBoost(RunningBonus);
    public BoostModel? GetWARP1HourBoost() => GetBoost(Warp1Hour);
    public BoostModel? GetWARP4HourBoost() => GetBoost(Warp4Hour);
    public BoostModel? GetWARP8HourBoost() => GetBoost(Warp8Hour);

    public void UnlimitedSheepProductionBoost() => Start(UnlimitedSheepForWool);
    public void UnlimitedBirdsProductionBoost() => Start(UnlimitedBirds);
    public void RunningBonusBoost() => Start(RunningBonus);

    public void XCashBoost(float xCash)
    {
        // Start raises the cash boost event, from which the ledger takes xCash. Saving the ledger
        // before that would store the old multiplier.
        Start(DoubleCashForAds, xCash);
        MissionEvents.UseXBoostEvent.Raise(1);

        // The multiplier is the ledger's to remember.
        TheGame.currencyController.SaveState();
    }

    public void WARP1HourBoost() => Warp(Warp1Hour);
    public void WARP4HourBoost() => Warp(Warp4Hour);
    public void WARP8HourBoost() => Warp(Warp8Hour);

    /// <summary>The money and the sheep of so many minutes, without paying either.</summary>
    public Dictionary<string, double> WARPTime(float mins) => new()
    {
        [Constants.MoneyMadeWhileAwayKey] = WarpPayout.Money(mins),
        [Constants.SheepMadeWhileAwayKey] = WarpPayout.SheepPerMin(mins),
    };

    public Dictionary<string, double> SiloWARPTime(float mins) => WARPTime(mins);

    /// <summary>
    /// The result is for the whole of mins, not for one minute: two houses with room throughout and
    /// 4 lambs a minute each give 80 for 10 minutes.
    /// </summary>
    public double GetSheepPerMinute(float mins) => WarpPayout.SheepPerMin(mins);

    public void ResetUnlimitedSheepBoost() => RestoreIfLengthened(UnlimitedSheepForWool);
    public void ResetDoubleCashBoost() => RestoreIfLengthened(DoubleCashForAds);
    public void ResetUnlimitedBirdsBoost() => RestoreIfLengthened(UnlimitedBirds);
    public void ResetRunningBonusBoost() => RestoreIfLengthened(RunningBonus);

    public void BoostCostChanged(float multiplier) => boostCostMultiplier = multiplier;

    /// <summary>An offer lengthens running boosts at once. When it ends, only the cash boost is cut.</summary>
    public void BoostTimeChanged(float multiplier)
    {
        boostTimeMultiplier = multiplier;
        if (multiplier > 1)
        {
            // Running boosts keep their start and get the longer length: with 600 seconds doubled
            // and 200 gone, what is left goes from 400 to 1000.
            LoadBoosts();
            return;
        }

        // A warp's payout is read from its record's length, which would otherwise stay at the
        // offer's. Nothing is announced here; a cash boost that is now past its end is ended by
        // the next update.
        foreach (var type in Warps.Append(DoubleCashForAds))
            Restore(type);
    }

    protected override void OnEnable()
    {
        ResearchController.VideoDoubleTimerEvent.Subscribe(WhileEnabled, ApplyResearchVideoDoubleTimer);
        ResearchController.IncreaseWarpTimeEvent.Subscribe(WhileEnabled, ApplyIncreaseWarpTime);
        LiveOpsContoller.BoostCostEvent.FollowMultiplier(WhileEnabled, BoostCostChanged);
        LiveOpsContoller.BoostTimeEvent.FollowMultiplier(WhileEnabled, BoostTimeChanged);
    }

    protected override void OnStart() => After(NoticeDelay, MentionBoosts);

    protected override void OnUpdate()
    {
        foreach (var type in Timed)
        {
            // A missing record is skipped like an inactive one, so this may run before LoadBoosts.
            // Exactly zero time left counts as over.
            if (GetBoost(type) is not { isActive: true } boost || boost.GetRemainingTime() > TimeSpan.Zero)
                continue;

            boost.isActive = false;
            // The end is saved before it is announced, so a listener that restores the boost
            // cannot bring it back as active.
            SaveState();
            FireEventForBoost(boost);
        }
    }

    private static void MentionBoosts()
    {
        if (DatabaseManager.GetBool(Constants.BoostNotificationShown, false))
            return;
        EventManager.DoFireBoostNotification();
        DatabaseManager.SetBool(Constants.BoostNotificationShown, true);
    }

    private static void FireEventForBoost(BoostModel boost)
    {
        DatabaseManager.SetBool(Constants.BoostNotificationShown, true);
        // Warps have no event: they fall to null and the raise is skipped, which lets LoadBoosts
        // pass every type through here.
        var announcement = boost.type switch
        {
            UnlimitedSheepForWool => EventManager.UnlimitedSheepBoost,
            DoubleCashForAds => EventManager.DoubleCashBoost,
            UnlimitedBirds => EventManager.UnlimitedBirdsBoost,
            RunningBonus => EventManager.RunningBonusBoost,
            _ => null,
        };
        announcement?.Raise(boost);
    }

    /// <summary>A boost that never ran is given a start so long ago that it is over.</summary>
    private static BoostModel CreateBoostModel(BoostType type, float maxTime) => new()
    {
        type = type,
        isActive = DatabaseManager.GetBool(type + Constants.BoostActiveKey, false),
        timeWhenStarted =
            DatabaseManager.GetTime(type + Constants.BoostTimePassedKey, Time.Now.AddSeconds(-2 * maxTime)),
        boostTime = maxTime,
    };

    /// <summary>
    /// Brings lengths kept in seconds and in hours to seconds, so 2 hours become 7200. The last arm
    /// takes whatever is left: a new type without its own arm would get the length of the 8-hour
    /// warp.
    /// </summary>
    private float SecondsOf(BoostType type) => type switch
    {
        UnlimitedSheepForWool => unLimitedSheepBoostTimeCap,
        UnlimitedBirds => unLimitedBirdsBoostTimeCap,
        RunningBonus => runningBonusTimeCap,
        DoubleCashForAds => adsBoostTimeCap * TimeSpan.SecondsPerHour,
        Warp1Hour => warp1HourBoostTimeCap * TimeSpan.SecondsPerHour,
        Warp4Hour => warp4HourBoostTimeCap * TimeSpan.SecondsPerHour,
        _ => warp8HourBoostTimeCap * TimeSpan.SecondsPerHour,
    };

    /// <summary>
    /// Puts a new record in place of the old one, so a record kept from an earlier GetBoost goes
    /// stale. The new one has no multiplier, and the ledger then goes on with the one it holds.
    /// </summary>
    private BoostModel Restore(BoostType type) => boostsDict[type] = CreateBoostModel(type, SecondsOf(type));

    private void RestoreIfLengthened(BoostType type)
    {
        // Removing the mark makes a second call do nothing. The start is kept and the length
        // follows the present multiplier: 10 minutes into a boost doubled from 20 to 40, a return
        // to 1 leaves 10 minutes instead of 30.
        if (lengthened.Remove(type))
            FireEventForBoost(Restore(type));
    }

    /// <summary>A boost that still runs starts over: what was left of it is not added.</summary>
    private void Start(BoostType type, float? value = null)
    {
        if (boostTimeMultiplier > 1)
            lengthened.Add(type);

        // The lookup throws if the type has not been restored yet.
        var boost = boostsDict[type];
        (boost.isActive, boost.value) = (true, value);
        (boost.timeWhenStarted, boost.boostTime) = (Time.Now, SecondsOf(type));
        FireEventForBoost(boost);
        SaveState();
    }

    private void Warp(BoostType type)
    {
        // Only the record's length counts: 3600 seconds pay for 60 minutes. The active flag and
        // the start are left alone.
        BoostWARPTime(boostsDict[type].boostTime / TimeSpan.SecondsPerMinute);
        SoundController.PlayBoostSound();
    }

    private static void BoostWARPTime(float minutes)
    {
        // Both amounts are worked out before either is paid, because sheep added to the houses
        // first could change the money, which depends on the flock and the room left.
        var (money, sheep) = (WarpPayout.Money(minutes), WarpPayout.SheepPerMin(minutes));
        CameraEffectsController.Instance.StartBoostAnimation();
        TheGame.currencyController.AddCash(money);
        AnalyticsController.SendSourceAnalytics(
            (float)money, Constants.CashCurrencyType, Constants.BoostResourceItemType, "Warp Time");
        TheGame.isoController.houseIsoController.AddSiloSheepToHouse(sheep);
    }

    private void ApplyResearchVideoDoubleTimer()
    {
        // The research total is in minutes and the cash length in hours, so 30 becomes 0.5.
        researchedCashHours = ResearchEffects.Epic(RESEARCH_TYPE.VideoDoubleTimer).Total() / TimeSpan.MinutesPerHour;
        Restore(DoubleCashForAds);
    }

    private void ApplyIncreaseWarpTime()
    {
        researchedWarpHours = ResearchEffects.Epic(RESEARCH_TYPE.IncreaseWarpTime).Total();
        Restore(Warp8Hour);
    }
}
