/*
 * Values the farm once a second and compares the result with what the next level asks, announcing
 * when it is reached. Research events recompute the sack value and the farm value multiplier, and
 * GetFarmValue combines them with housing and the ledger's rates. UpgradeTo stores the new level
 * and then resets the game; ResetState reads the level back and reapplies research, so the stored
 * level must be right before a reset. The screen is made on first use and kept, and the valuation
 * writes to it while it is shown.
 */
using static Vantric.Tarnwick.Researches.RESEARCH_TYPE;

namespace Vantric.Tarnwick.Iso;

/// <summary>The farm's level, which sets the price of its wool, and the farm value that unlocks the next one.</summary>
public sealed class LevelProgressionController
{
    /// <summary>Seconds between valuations.</summary>
    private const float ValuationInterval = 1;

    public readonly Dictionary<int, LevelData> levelDataDict = TheGame.gameMetaData.levelDict;
    /// <summary>
    /// ApplyWoolSackValueChanged indexes levelDataDict with this and throws if there is no entry,
    /// so it must be a key of that table.
    /// </summary>
    public int woolLevel = SavedLevel;

    /// <summary>Cash for one sack, after research.</summary>
    public float woolSackValue;

    public float farmValueMultiplier;

    /// <summary>As of the last valuation; <see cref="GetFarmValue"/> is up to the moment.</summary>
    public double farmValue;

    // Recorded at the last level upgrade or prestige.
    public double previousFarmValue;
    public int previousWoolLevel = 1;

    /// <summary>
    /// Keeps the valuation, which runs each second, from repeating the notification; UpgradeTo
    /// clears it for the next level.
    /// </summary>
    private bool notificationFired;
    private LevelProgressionViewController? levelProgressionViewController;

    public LevelProgressionController()
    {
        TheGame.isoController.isoRef.Every(ValuationInterval, Revalue);
        ResearchController.FarmValueMultEvent.Subscribe(Stage.Lifetime, ApplyFarmValueMultiplyResearch);
        ResearchController.WoolShearingRateAndWoolValueEvent.Subscribe(Stage.Lifetime, ApplyWoolSackValueChanged);
        ResearchController.WoolValueEvent.Subscribe(Stage.Lifetime, ApplyWoolSackValueChanged);
        ResearchController.WoolValueMultEvent.Subscribe(Stage.Lifetime, ApplyWoolSackValueChanged);
        ApplyResearches();
    }

    /// <summary>
    /// Looks at the field and not at Screen, so that asking does not create the screen.
    /// </summary>
    public bool isOpen => levelProgressionViewController is { IsShown: true };

    private static int SavedLevel =>
        DatabaseManager.GetInt(Constants.WoolLevel, 1, 1, TheGame.gameMetaData.levelDict.Count);

    private LevelData? NextLevel => levelDataDict.GetValueOrDefault(woolLevel + 1);

    private LevelProgressionViewController Screen =>
        levelProgressionViewController ??= new LevelProgressionViewController(this);

    public int GetTotalWoolLevels() => levelDataDict.Count;

    public double GetFarmValue()
    {
        var houses = TheGame.isoController.houseIsoController;
        var ledger = TheGame.currencyController;
        // Income grows with the sheep housed, not with the places. FarmValuation counts it for 250
        // * (level + 1) minutes, so 500 at level 1 and 750 at level 2, and values the places
        // separately; the research multiplier then scales both parts.
        var cashPerMinute =
            houses.GetTotalUtilization() * woolSackValue * ledger.WoolSackProductionRate * ledger.SpiritWoolFactor;
        return FarmValuation.Of(cashPerMinute, houses.GetTotalCapacity(), woolLevel) * farmValueMultiplier;
    }

    /// <summary>
    /// Uses the stored value, so it can lag the farm by about a second, and is false at the top
    /// level, where woolLevel + 1 has no entry.
    /// </summary>
    public bool IsFarmUpgradeAvailable() => NextLevel is { } next && farmValue >= next.UnlockValue;

    public float GetLevelProgressInPercentage()
    {
        if (NextLevel is not { } next)
            return 100;
        // Also refreshes the stored value, which IsFarmUpgradeAvailable reads. The result is not
        // capped: a farm worth 3 million against an unlock value of 2 million gives 150.
        farmValue = GetFarmValue();
        return (float)(farmValue / next.UnlockValue * 100);
    }

    /// <summary>A level stays discovered once any farm of the player's has been worth enough.</summary>
    public bool IsDiscovered(int index)
    {
        if (woolLevel >= index)
            return true;
        // Records the present value first, so that a farm that has just grown enough counts at
        // once.
        SetHighestFarmValue();
        return levelDataDict.TryGetValue(index, out var level) && level.DiscoveryValue <= GetHighestFarmValue();
    }

    public double GetHighestFarmValue() => DatabaseManager.GetDouble(Constants.HighestFarmValue, 0);

    public void SetHighestFarmValue()
    {
        var value = GetFarmValue();
        if (value > GetHighestFarmValue())
            DatabaseManager.SetDouble(Constants.HighestFarmValue, value);
        levelProgressionViewController?.HighestFarmValue = GetHighestFarmValue();
    }

    public double GetPreviousFarmValue() => previousFarmValue;

    public int GetPreviousWoolLevel() => previousWoolLevel;

    public void SavePreviousFarmValue() => (previousFarmValue, previousWoolLevel) = (farmValue, woolLevel);

    public SceneObject OpenHUDUI()
    {
        var view = Screen.OpenHUDUI(woolLevel);
        // The page is taller than the tab panel. A warm-up must leave the panel to whatever it is showing.
        if (isOpen)
        {
            HudPanelViewController.Instance.HideMenuBgAndHeader();
            HudPanelViewController.Instance.MoveCloseBtn();
        }

        return view;
    }

    public SceneObject? Open(ViewTransition viewTransition, SceneObject? parent) =>
        Screen.Open(woolLevel, viewTransition, parent);

    public void Close() => Screen.Close();

    public void WoolLevelChanged(SnapScroller scrollRectSnap) => Screen.WoolLevelChanged(scrollRectSnap);

    public void ShowFarmValueInfo() => Screen.ShowFarmValueInfo();

    public void UpgradeBtnClicked()
    {
        Close();
        UpgradeTo(Screen.currentWoolIndex);
    }

    /// <summary>Starts a new farm at a level, which may be several above this one.</summary>
    public void UpgradeTo(int level)
    {
        notificationFired = false;
        // Must come before the level changes and the farm is reset, since it values the farm as it
        // stands.
        SetHighestFarmValue();
        // The reset reloads the ledger, which would lose what was earned since it was last saved.
        TheGame.currencyController.SaveState();
        woolLevel = level;
        SavePreviousFarmValue();
        DatabaseManager.SetInt(Constants.WoolLevel, level);
        DatabaseManager.Save();
        AnalyticsController.LevelCompleteAnalytics(level);
        AnalyticsController.LevelBeginAnalytics(level);
        TheGame.ResetState(isPrestige: false);
        AnalyticsController.SendWoolLevelAnalytics(level);
        TheGame.BackupUserStateOnServer();
    }

    public void ResetState(bool isPrestige)
    {
        if (isPrestige)
            DatabaseManager.SetInt(Constants.WoolLevel, 1);
        woolLevel = SavedLevel;
        ApplyResearches();
    }

    public Dictionary<string, string> GetUserState()
    {
        var state = new Dictionary<string, string>();
        state.Put(Constants.WoolLevel, woolLevel);
        return state;
    }

    public void SetServerState(Dictionary<string, string> state) =>
        state.RestoreInt(Constants.WoolLevel, Constants.WoolLevel);

    public void ApplyResearches()
    {
        ApplyFarmValueMultiplyResearch();
        ApplyWoolSackValueChanged();
    }

    /// <summary>
    /// A research total of 25 gives 1.25.
    /// </summary>
    private void ApplyFarmValueMultiplyResearch() =>
        farmValueMultiplier = 1 + ResearchEffects.Epic(FarmValueMult).Total() / 100;

    /// <summary>
    /// Starts again from the level's base value on each call, so repeated events do not pile up.
    /// For a compounding research with a factor of 10 at upgrade level 2, the loop multiplies by
    /// 1.1 squared, or 1.21, not by 1.2.
    /// </summary>
    private void ApplyWoolSackValueChanged()
    {
        woolSackValue = levelDataDict[woolLevel].Value
            .RaisedBy(ResearchEffects.Common(WoolValue))
            .RaisedBy(ResearchEffects.Common(WoolShearingRateAndWoolValue));
        // The levels of this type compound, where those of every other type add up.
        foreach (var research in ResearchEffects.Common(WoolValueMult))
            woolSackValue *= MathF.Pow(research.researchData.factor / 100 + 1, research.currentUpgradeLevel);
        MissionEvents.ReachXWoolSackValueEvent.Raise(woolSackValue);
    }

    private void Revalue()
    {
        // Comes first, because the notification check reads the stored value.
        farmValue = GetFarmValue();
        FireNextLevelUgradeNotification();
        if (!isOpen)
            return;
        Screen.UpdateCurrentFarmValue(farmValue);
        Screen.UpgradeCurrentFoodValue();
    }

    private void FireNextLevelUgradeNotification()
    {
        if (notificationFired || !IsFarmUpgradeAvailable())
            return;
        notificationFired = true;
        EventManager.DoFireNextLevelUpgradeAvailableNotification();
    }
}
