using static Vantric.Tarnwick.Researches.RESEARCH_TYPE;

namespace Vantric.Tarnwick.Iso;

/// <summary>The four plots: what stands on them, what it costs and holds, and the sheep that live there.</summary>
public sealed class HouseIsoController : Component
{
    internal static readonly BuildingTour Tour = new(Constants.HousePanningCountKey, times: 2, fieldOfView: 15);
    internal static readonly Vector3 TourOffset = new(5, 0, -5);

    private readonly List<HouseModel> hModelList = [];
    private readonly HouseSite[] sites;
    private readonly HouseIntake intake;
    private readonly HouseWarning warning;
    private double lastUtilization;
    private bool reset;

    public HouseIsoController(HouseIsoRef houseIsoRef)
    {
        sites = [.. houseIsoRef.plots.Select(plot => new HouseSite(plot))];
        intake = new HouseIntake(hModelList);
        warning = new HouseWarning(this, houseIsoRef.warnings);
    }

    /// <summary>All four plots, in order, built on or not.</summary>
    public IReadOnlyList<HouseModel> HouseModelList => hModelList;

    /// <summary>Sheep a minute that each house with room breeds.</summary>
    public float SheepProduceInternalyPerHouse => intake.BreedingRate;

    /// <summary>Sheep that have walked into a house in this run.</summary>
    public double SheepProducedSession { get; private set; }

    public void CreateHouses()
    {
        warning.HideWarning(Fullness.Full);
        hModelList.Clear();
        hModelList.AddRange(Enumerable.Range(1, sites.Length).Select(LoadHouse));
        ApplyHouseCapacityResearches();
        intake.ApplyHouseInternalProductionResearch();
        intake.ApplyLoadSharingPodsResearch();
        foreach (var (house, site) in hModelList.Zip(sites))
            site.CreateHouseWithModel(house);
        warning.CheckToGenerateWarning();
        lastUtilization = GetTotalUtilization();
    }

    public void SaveState()
    {
        foreach (var house in hModelList)
        {
            DatabaseManager.SetInt(house.LevelKey, house.CurrentLevel);
            DatabaseManager.SetDouble(house.CountKey, house.CurrentUtilization);
        }

        DatabaseManager.Save();
    }

    /// <summary>Clears the plots at the houses' next step. Until then they count as empty.</summary>
    public void ResetState() => reset = true;

    /// <summary>Builds on a plot or raises its house to a level. The caller takes the price.</summary>
    public void UpgradeHouseAtIndex(int houseIndex, int newLevel)
    {
        var house = hModelList[houseIndex - 1];
        house.CurrentLevel = newLevel;
        ApplyHouseCapacityResearches();
        sites[houseIndex - 1].Replace(house);
        SaveState();
        warning.CheckToGenerateWarning();
        MissionEvents.FarmXSheepCapacityEvent.Raise(GetTotalCapacity());
        SoundController.PlayBuildSound();
        if (!Utility.GetActivatedUser())
            AnalyticsController.SendBuildShearingCenterAnalytics();
        PlayerActivation.SendActiveUserEvent();
        AnalyticsController.SendShearingCenterBuiltAnalytics(houseIndex, newLevel);
        EventManager.DoFireHouseUpdatedNewSheepPathEvent();
        TheGame.BackupUserStateOnServer();
    }

    /// <summary>Holds a place for a sheep that sets out, and returns the number of its plot.</summary>
    public int ReserveHouseSlotForRuningSheep()
    {
        var house = intake.PickHouse();
        house.ReservedSlotsCount++;
        warning.CheckToGenerateWarning();
        return house.houseIndex;
    }

    public void AddRuningSheepToHouseIndex(int houseIndex)
    {
        if (GetHouseByIndex(houseIndex) is not { } house)
            return;
        SheepProducedSession++;
        house.Admit(1);
        house.ReservedSlotsCount = Math.Max(house.ReservedSlotsCount - 1, 0);
        UpdateUISheepCount();
        warning.CheckToGenerateWarning();
    }

    public void AddSheepToHouseAtIndex(int houseIndex) => GetHouseByIndex(houseIndex)?.Admit(1);

    /// <summary>
    /// Moves in as many sheep won by a warp or by time away as there is room for, and saves them in the frame that
    /// paid for them, so that a kill keeps neither alone.
    /// </summary>
    public void AddSiloSheepToHouse(double sheepCount)
    {
        if (sheepCount <= 0)
            return;

        intake.Enqueue(Math.Min(sheepCount, Math.Max(GetEmptySheepSlots() - GetTotalReserveSlots(), 0)));
        TakeInSheep(seconds: 0);
        SaveState();
    }

    /// <summary>Moves in the sheep that were won, and those that are bred in so many seconds.</summary>
    public void TakeInSheep(float seconds)
    {
        if (!intake.HasWork)
            return;
        intake.Step(seconds);
        UpdateUISheepCount();
        warning.CheckToGenerateWarning();
    }

    public void UpdateUISheepCount()
    {
        // A pending reset makes the count 0, which missions must not take for sheep lost.
        var count = GetTotalUtilization();
        MissionEvents.ProduceXSheepEvent.Raise(reset ? 0 : count - lastUtilization);
        EventManager.DoUpdateSheepCount(count);
        if (Math.Floor(count) != Math.Floor(lastUtilization))
            FlockMilestones.Report(count);
        lastUtilization = count;
    }

    public void ShowWarningAfterInterval() => warning.RemindLater();

    public double GetTotalCapacity() => Sum(house => house.MaxCapacityAfterResearch);

    public int GetTotalReserveSlots() => (int)Sum(house => house.ReservedSlotsCount);

    public double GetTotalUtilization() =>
        reset ? 0 : Math.Min(Sum(house => house.CurrentUtilization), GetTotalCapacity());

    public double GetEmptySheepSlots() => GetTotalCapacity() - GetTotalUtilization();

    public int GetFullHouseSlots() => intake.CountFullPlots();

    public int GetHouseCountWithEmptySlot() => hModelList.Count(house => house.FreeRoom > 0);

    public int GetHousesCountOnLevel(int level) => hModelList.Count(house => house.CurrentLevel == level);

    public int GetActiveHouseCount() => hModelList.Count;

    public bool IsHouseUpgarded() => hModelList.Count > 1;

    public float GetSheepProducedInternallyRate() => intake.BreedingRate * GetHouseCountWithEmptySlot();

    /// <summary>Minutes until a house has bred itself full.</summary>
    public double GetMaxActiveTimeForHouse(int houseIndex) =>
        GetHouseByIndex(houseIndex) is { } house && intake.BreedingRate > 0 ? house.FreeRoom / intake.BreedingRate : 0;

    public HouseModel? GetHouseByIndex(int houseIndex) => hModelList.ElementAtOrDefault(houseIndex - 1);

    public HouseModel? GetHouseModelAtHouseIndexIncludingLevel0(int houseIndex) => GetHouseByIndex(houseIndex);

    public HouseModel? GetHouseModelForHouseIndex(int houseIndex) =>
        GetHouseByIndex(houseIndex) is { CurrentLevel: > 0 } built ? built : null;

    public HouseBuilding? GetBuildingForHouseIndex(int houseIndex) =>
        sites.ElementAtOrDefault(houseIndex - 1)?.Building;

    public HouseBuilding? GetHouseObjectForIndex(int houseIndex) => GetBuildingForHouseIndex(houseIndex);

    public bool isHouseUpgradeableForLevel(int level) => level < TheGame.gameMetaData.GetHouseMaxLevel();

    /// <summary>Each house to reach a level pays the next of its prices.</summary>
    public double GetUpgradeCostForLevel(int level) =>
        level == 0 ? 0 : TheGame.gameMetaData.GetHouseUpdateCost(level, GetHousesCountOnLevel(level) + 1);

    public double GetUpgradeCostAfterResearch(double cost) =>
        Math.Ceiling(cost.ReducedBy(ResearchEffects.Epic(SheepHouseAndSiloCostReductionMult)));

    public double GetUpgradeCostAfterResearchForLevel(int level) =>
        GetUpgradeCostAfterResearch(GetUpgradeCostForLevel(level));

    public double GetMaxCapacityForLevel(int level) => TheGame.gameMetaData.GetHouseMaxCapacity(level);

    public double GetMaxCapacityAfterResearch(double capacity) =>
        Math.Ceiling(capacity.RaisedBy(ResearchEffects.Common(SheepHouseCapacity)));

    public double GetMaxCapacityAfterResearchForLevel(int level) =>
        GetMaxCapacityAfterResearch(GetMaxCapacityForLevel(level));

    public double GetHousesValue() => hModelList.Sum(house => GetUpgradeCostForLevel(house.CurrentLevel));

    public void PanToBuilding(int index = 1)
    {
        if (GetBuildingForHouseIndex(index) is { } building)
            Tour.PanTo(building.Position + TourOffset);
    }

    protected override void OnEnable()
    {
        ResearchController.SheepHouseCapacityEvent.Subscribe(WhileEnabled, ApplyHouseCapacityResearches);
        ResearchController.AutoSheepEvent.Subscribe(WhileEnabled, intake.ApplyHouseInternalProductionResearch);
        ResearchController.LoadSharingPodsEvent.Subscribe(WhileEnabled, intake.ApplyLoadSharingPodsResearch);
    }

    protected override void OnUpdate()
    {
        if (reset)
            ResetStateSerialized();
        TakeInSheep(Time.Delta);
    }

    private static HouseModel LoadHouse(int houseIndex)
    {
        var house = new HouseModel { houseIndex = houseIndex };
        var startsBuilt = houseIndex == 1 && !TheGame.IsTutorialMode;
        house.CurrentLevel =
            DatabaseManager.GetInt(house.LevelKey, startsBuilt ? 1 : 0, 0, TheGame.gameMetaData.GetHouseMaxLevel());
        house.CurrentUtilization = DatabaseManager.GetAmount(house.CountKey, 0);
        return house;
    }

    private void ResetStateSerialized()
    {
        reset = false;
        intake.ClearQueue();
        foreach (var house in hModelList)
        {
            DatabaseManager.RemoveKey(house.LevelKey);
            DatabaseManager.RemoveKey(house.CountKey);
        }

        DatabaseManager.SetInt(Constants.HouseCountKey, 1);
        CreateHouses();
        UpdateUISheepCount();
    }

    private void ApplyHouseCapacityResearches()
    {
        foreach (var house in hModelList)
        {
            house.MaxCapacity = GetMaxCapacityForLevel(house.CurrentLevel);
            house.MaxCapacityAfterResearch = GetMaxCapacityAfterResearch(house.MaxCapacity);
        }
    }

    // Unlike the library's Sum, this allocates nothing, and it runs several times a frame.
    private double Sum(Func<HouseModel, double> figure)
    {
        var sum = 0.0;
        foreach (var house in hModelList)
            sum += figure(house);
        return sum;
    }
}
