using static Vantric.Tarnwick.Researches.RESEARCH_TYPE;

namespace Vantric.Tarnwick.Iso;

/// <summary>
/// The ledger: it owns every currency and turns shipped wool into cash each frame. Every other movement is saved at
/// once. It never refuses a deduction: whoever sells something checks the balance first.
/// </summary>
public sealed class CurrencyController : Component
{
    private const double StartingGoldenWool = 10;
    private const float DefaultCashMultiplier = 2;

    /// <summary>Seconds between reports to the missions.</summary>
    private const float MissionFeedInterval = 1;

#if GENEROUS_START
    private const double StartingSpiritWool = 50_000;
    private const double StartingBiscuits = 200;
#else
    private const double StartingSpiritWool = 0;
    private const double StartingBiscuits = 0;
#endif

    public double totalCash;
    public double cashPerSecond;
    public double cashOverLifeTime;
    public double prestigeEarning;
    public double goldenWool;
    public double goldenBiscuit;
    public double updatedSpiritWoolValue;

    /// <summary>The percentage that each spirit wool adds to income.</summary>
    public float updatedSpiritWoolBonus;

    /// <summary>Sacks for each sheep and minute.</summary>
    public float updatedWoolSackProductionRate;

    /// <summary>Sacks shipped at the present farm level.</summary>
    public double woolCountByLevel;

    /// <summary>What a running offer multiplies spirit wool rewards by; its fraction is ignored.</summary>
    public double SpiritWoolMultiplier = 1;

    public bool xCashBoostEnabled;
    public float xCashBoostMult;

    private bool gameLoaded;
    private bool reset;
    private bool resetOnPrestige;
    private float timePassed;
    private double cashForSession;

    public double TotalCash => totalCash;
    public double CashPerSecond => cashPerSecond;
    public double CashOverLifeTime => cashOverLifeTime;
    public double PrestigeEarning => prestigeEarning;
    public double GoldenWool => goldenWool;
    public double GoldenBiscuit => goldenBiscuit;
    public double SpiritWool => updatedSpiritWoolValue;
    public float SpiritWoolBonus => updatedSpiritWoolBonus;
    public float WoolSackProductionRate => updatedWoolSackProductionRate;
    public double WoolCountByLevel => woolCountByLevel;

    /// <summary>What the spirit wool held multiplies earnings by.</summary>
    public double SpiritWoolFactor => updatedSpiritWoolValue * updatedSpiritWoolBonus / 100 + 1;

    private static ShippingDepotController Depot => TheGame.isoController.shippingDepotController;

    private static string WoolCountKey => Constants.TotalWoolByLevel + TheGame.levelProgressionController.woolLevel;

    public void Create()
    {
        xCashBoostEnabled = false;
        ApplyAllResearches();
        LoadState();
        UpdateUI();
        gameLoaded = true;
    }

    public void LoadState()
    {
        totalCash = DatabaseManager.GetAmount(Constants.TotalCash, 0);
        cashOverLifeTime = DatabaseManager.GetAmount(Constants.TotalCashOverLifeTime, 0);
        prestigeEarning = DatabaseManager.GetAmount(Constants.TotalPrestigeEarning, 0);
        updatedSpiritWoolValue = DatabaseManager.GetAmount(Constants.TotalSpiritWools, StartingSpiritWool);
        woolCountByLevel = DatabaseManager.GetAmount(WoolCountKey, 1);
        goldenWool = DatabaseManager.GetAmount(Constants.GoldenWool, StartingGoldenWool);
        goldenBiscuit = DatabaseManager.GetAmount(Constants.GoldenBiscuit, StartingBiscuits);
        xCashBoostMult = DatabaseManager.GetFloat(Constants.xCashMultKey, DefaultCashMultiplier, 1, float.MaxValue);
        CalculateCashPerSecond();
    }

    public void SaveState()
    {
        DatabaseManager.SetDouble(Constants.TotalCash, totalCash);
        DatabaseManager.SetDouble(Constants.TotalCashOverLifeTime, cashOverLifeTime);
        DatabaseManager.SetDouble(Constants.TotalPrestigeEarning, prestigeEarning);
        DatabaseManager.SetDouble(Constants.TotalSpiritWools, updatedSpiritWoolValue);
        // While a reset is pending the count is the old farm's, but the key is already the new level's.
        if (!reset)
            DatabaseManager.SetDouble(WoolCountKey, woolCountByLevel);
        DatabaseManager.SetDouble(Constants.GoldenWool, goldenWool);
        DatabaseManager.SetDouble(Constants.GoldenBiscuit, goldenBiscuit);
        DatabaseManager.SetFloat(Constants.xCashMultKey, xCashBoostMult);
        DatabaseManager.Save();
    }

    /// <summary>Empties the purse at the end of this frame.</summary>
    public void ResetState(bool isPrestige) => (reset, resetOnPrestige) = (true, isPrestige);

    public void UpdateUI()
    {
        EventManager.DoUpdateCashPerSecond(cashPerSecond);
        EventManager.DoUpdateTotalCash(totalCash);
        EventManager.DoUpdateGoldenWool(goldenWool);
    }

    /// <summary>Pays through the HUD's burst of icons, so the whole amount is in within a second and a half.</summary>
    public void AddReward(RewardType type, double rewardQuantity) =>
        RewardViewController.Instance.AnimateReward(rewardQuantity, type);

    public void AddCash(double cash)
    {
        AddCashInSystem(cash);
        PublishAndSave();
    }

    /// <summary>Counts cash as earned, without publishing or saving it.</summary>
    public void AddCashInSystem(double cash)
    {
        totalCash += cash;
        cashOverLifeTime += cash;
        prestigeEarning += cash;
    }

    public void DeductCash(double cash) => Move(ref totalCash, -cash);

    public void AddSpiritWool(double value) =>
        Move(ref updatedSpiritWoolValue, Math.Round(Math.Truncate(SpiritWoolMultiplier) * value));

    public void DeductSpiritWool(int value) => Move(ref updatedSpiritWoolValue, -value);

    public void AddGoldenWool(double value) => Move(ref goldenWool, value);

    public void DeductGoldenWool(int value) => Move(ref goldenWool, -value);

    public void AddGoldenBiscuit(int value) => MoveQuietly(ref goldenBiscuit, value);

    public void DeductGoldenBiscuit(int value) => MoveQuietly(ref goldenBiscuit, -value);

    public void AddPrestigeEarning(int val) => MoveQuietly(ref prestigeEarning, val);

    public double DoubleCashBoost(double cashForInterval) =>
        xCashBoostEnabled ? cashForInterval * xCashBoostMult : cashForInterval;

    /// <summary>What the sheep grow, as far as the fleet can carry it. The depot hears of the full demand.</summary>
    public double GetShippableWoolPerMinute()
    {
        var demand = Depot.GetCurrentWoolPerMin();
        Depot.CheckToGenerateWarning(demand);
        return Math.Clamp(demand, 0, Depot.GetMaxShippingRate());
    }

    public void CalculateCashPerSecond() => cashPerSecond = ValueOf(ShippedWoolPerSecond());

    public void ApplyAllResearches()
    {
        WoolShearingRateChanged();
        ApplySpiritWoolResearch();
    }

    protected override void OnEnable()
    {
        ResearchController.WoolShearingRateEvent.Subscribe(WhileEnabled, WoolShearingRateChanged);
        ResearchController.WoolShearingRateAndWoolValueEvent.Subscribe(WhileEnabled, WoolShearingRateChanged);
        ResearchController.SpiritWoolMultEvent.Subscribe(WhileEnabled, ApplySpiritWoolResearch);
        EventManager.DoubleCashBoost.Subscribe(WhileEnabled, ApplyDoubleCashBoost);
        LiveOpsContoller.SpiritWoolMultiplierEvent.FollowMultiplier(WhileEnabled, it => SpiritWoolMultiplier = it);
        OfferRewards.Subscribe(WhileEnabled);
    }

    protected override void OnUpdate()
    {
        if (!gameLoaded)
            return;
        var woolPerSecond = ShippedWoolPerSecond();
        woolCountByLevel += woolPerSecond * Time.Delta;
        cashPerSecond = ValueOf(woolPerSecond);
        var earned = cashPerSecond * Time.Delta;
        AddCashInSystem(earned);
        cashForSession += earned;
        UpdateUI();

        timePassed += Time.Delta;
        if (timePassed <= MissionFeedInterval)
            return;
        timePassed = 0;
        UpdateMissions();
    }

    protected override void OnLateUpdate()
    {
        if (reset)
            ResetStateSerialized();
    }

    protected override void OnPause()
    {
        if (TheGame.gameLoaded)
            LogSessionCoinAnalytics();
    }

    protected override void OnQuit() => LogSessionCoinAnalytics();

    private void ResetStateSerialized()
    {
        reset = false;
        if (resetOnPrestige)
            DatabaseManager.SetDouble(Constants.TotalPrestigeEarning, 0);
        DatabaseManager.SetDouble(Constants.TotalCash, 0);
        ApplyAllResearches();
        LoadState();
    }

    private double ShippedWoolPerSecond() => GetShippableWoolPerMinute() / TimeSpan.SecondsPerMinute;

    private double ValueOf(double sacks) => DoubleCashBoost(
        sacks * TheGame.levelProgressionController.woolSackValue * SpiritWoolFactor
        * TheGame.isoController.factoryController.runingSheepBonusClamped);

    private void Move(ref double balance, double amount)
    {
        balance += amount;
        PublishAndSave();
    }

    private void MoveQuietly(ref double balance, double amount)
    {
        balance += amount;
        SaveState();
    }

    private void PublishAndSave()
    {
        UpdateUI();
        SaveState();
    }

    private void WoolShearingRateChanged() => updatedWoolSackProductionRate = TheGame.gameState.WoolSackProductionRate
        .RaisedBy(ResearchEffects.Common(WoolShearingRate))
        .RaisedBy(ResearchEffects.Common(WoolShearingRateAndWoolValue));

    private void ApplySpiritWoolResearch() =>
        updatedSpiritWoolBonus = TheGame.gameState.SpiritWoolBonus + ResearchEffects.Epic(SpiritWoolMult).Total();

    private void ApplyDoubleCashBoost(BoostModel bModel) =>
        (xCashBoostEnabled, xCashBoostMult) = (bModel.isActive, bModel.value ?? xCashBoostMult);

    private void UpdateMissions()
    {
        MissionEvents.EarnXCashPerSecondEvent.Raise(cashPerSecond);
        MissionEvents.ReachXShippingCapacityEvent.Raise(Depot.GetMaxShippingRate());
        MissionEvents.XAmountInBankEvent.Raise(totalCash);
        MissionEvents.ReachXLifetimeEarningsEvent.Raise(cashOverLifeTime);
        MissionEvents.GetXSpiritWoolsEvent.Raise(updatedSpiritWoolValue);
    }

    private void LogSessionCoinAnalytics()
    {
        AnalyticsController.SendSourceAnalytics(
            (float)cashForSession, Constants.CashCurrencyType, "ShippedCoins", null);
        cashForSession = 0;
    }
}
