/*
 * Keeps the bank's amount and level, works out the bonus for cracking it, and locks it during a
 * purchase. Deposits, deductions and cracks end in Hold, which stores the amount, announces it and
 * saves it with the level, so callers need not save. Initialize loads the saved state and starts
 * following the event multiplier that AddPiggyBank applies. AddBankLevelData supplies the
 * percentages by level; without rows, one fixed percentage applies.
 */
namespace Vantric.Tarnwick.Game;

/// <summary>Golden wool that gathers with every upgrade, and is the player's once they buy the bank.</summary>
public sealed class PiggyBankController
{
    /// <summary>The percentage of every level while there are no rows to say otherwise.</summary>
    private const float StartingBonusPercent = 2;

    private const float LockSeconds = 60;

    private readonly Dictionary<int, BankLevelData> LevelDataDict = [];

    /// <summary>What a running offer multiplies every deposit by.</summary>
    private int piggyBankMultiper = 1;

    /// <summary>Percentage points for each level beyond the highest row.</summary>
    private float incrementFactor = 10;

    private Routine? lockTimer;

    public int PiggyBank { get; private set; }

    public int PiggyBankLevel { get; private set; } = 1;

    public bool IsPiggyBankInteractable => lockTimer is not { IsRunning: true };

    public static void PiggyBankNotificationClosed()
    {
        DatabaseManager.SetBool(Constants.PiggyBankLevelNotificationKey, false);
        TabViewController.Instance.OpenSubTab(HudView.PiggyBankNewView, HUDTabButtons.Shop);
    }

    /// <summary>
    /// Hands the server's values on under the local keys. Being static, it can't touch the fields,
    /// which take up restored values only when LoadState runs.
    /// </summary>
    public static void SetServerState(Dictionary<string, string> updatedState)
    {
        updatedState.RestoreInt(Constants.SheepyBank_Count, Constants.PiggyBank);
        updatedState.RestoreInt(Constants.SheepyBank_Level, Constants.PiggyBankLevel);
    }

    public void Initialize()
    {
        LoadState();
        LiveOpsContoller.PiggyBankMultiplierEvent.FollowMultiplier(Stage.Lifetime, PiggyBankMultiplier);
    }

    public void LoadState()
    {
        PiggyBank = DatabaseManager.GetInt(Constants.PiggyBank, 0, min: 0);
        PiggyBankLevel = DatabaseManager.GetInt(Constants.PiggyBankLevel, 1, min: 1);
        UpdateUI();
    }

    public void SaveState()
    {
        DatabaseManager.SetInt(Constants.PiggyBank, PiggyBank);
        DatabaseManager.SetInt(Constants.PiggyBankLevel, PiggyBankLevel);
        DatabaseManager.Save();
    }

    public void UpdateUI() => EventManager.DoUpdatePiggyBank(PiggyBank);

    public void AddPiggyBank(int value) => Hold(PiggyBank + value * piggyBankMultiper);

    public void DeductPiggyBank(int value) => Hold(Math.Max(PiggyBank - value, 0));

    /// <summary>
    /// A second row for a level replaces the first, and the last row added sets incrementFactor for
    /// the whole table.
    /// </summary>
    public void AddBankLevelData(BankLevelData data) =>
        (LevelDataDict[data.level], incrementFactor) = (data, data.incrementFactor);

    public int GetPiggyBankLevelPercentReward() => GetPiggyBankLevelPercentRewardForLevel(PiggyBankLevel);

    /// <summary>
    /// Takes the level's own row if there is one, and otherwise counts on from the highest row: if
    /// that is level 10 with 30% and incrementFactor is 10, level 12 gives 30 + 10 * 2 = 50.
    /// Fractions are dropped.
    /// </summary>
    public int GetPiggyBankLevelPercentRewardForLevel(int level)
    {
        if (LevelDataDict.TryGetValue(level, out var row))
            return (int)row.rewardPercentage;
        if (level == 0 || LevelDataDict.Values.MaxBy(it => it.level) is not { } highest)
            return (int)StartingBonusPercent;
        return (int)(highest.rewardPercentage + incrementFactor * (level - highest.level));
    }

    public int GetPiggyBankLevelGoldenWoolReward() => GetPiggyBankLevelGoldenWoolRewardForLevel(PiggyBankLevel);

    /// <summary>
    /// The product is made as a long, since percentage times amount could pass the int range before
    /// the division. The result is cut to whole wool: 2% of 270 is 5.4, which gives 5.
    /// </summary>
    public int GetPiggyBankLevelGoldenWoolRewardForLevel(int level) =>
        (int)((long)GetPiggyBankLevelPercentRewardForLevel(level) * PiggyBank / 100);

    /// <summary>Pays out the bank with its level's bonus. The store's own crack pays no bonus.</summary>
    public int GivePiggyCrackReward()
    {
        // Worked out before OnPiggyBankCrackSuccess, which empties the bank and raises the level
        // that the bonus depends on.
        var reward = PiggyBank + GetPiggyBankLevelGoldenWoolReward();
        TheGame.currencyController.AddReward(RewardType.GoldenWool, reward);
        OnPiggyBankCrackSuccess();
        return reward;
    }

    public void OnPiggyBankCrackSuccess()
    {
        // Raised before Hold, whose save writes both values.
        PiggyBankLevel++;
        Hold(0);
    }

    /// <summary>Locks the bank for a minute while one of its products is being bought.</summary>
    public void DisablePiggyBank(string pid)
    {
        // A lock already running is left alone, so a second call doesn't lengthen the minute.
        if (IsBankProduct(pid) && IsPiggyBankInteractable)
            lockTimer = ViewController.Instance.After(LockSeconds, () => EnablePiggyBank(pid));
    }

    public void EnablePiggyBank(string pid)
    {
        if (IsBankProduct(pid))
            lockTimer?.Stop();
    }

    public Dictionary<string, string> GetUserState()
    {
        Dictionary<string, string> state = [];
        state.Put(Constants.SheepyBank_Count, PiggyBank);
        state.Put(Constants.SheepyBank_Level, PiggyBankLevel);
        return state;
    }

    private static bool IsBankProduct(string pid) =>
        pid is Constants.kIapIdPiggyBank or Constants.kIapIdPiggyBankDiscount_1;

    /// <summary>
    /// The fraction is dropped, so a multiplier of 2.5 counts as 2.
    /// </summary>
    private void PiggyBankMultiplier(float multiplier) => piggyBankMultiper = (int)multiplier;

    private void Hold(int amount)
    {
        PiggyBank = amount;
        UpdateUI();
        SaveState();
    }
}
