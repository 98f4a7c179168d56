/*
 * Holds the owned vehicles by id, adds up what they can carry and shows a depot building whose
 * level follows from that sum. The ledger sells no more wool than the sum allows and reports the
 * demand back here, which drives the overload warning. CreateVehicles loads the levels, applies
 * research and then puts up the building, in that order, because the building's level depends on
 * the researched capacities. Later upgrades and research recompute those capacities and replace
 * the building when its level changes.
 */
using static Vantric.Tarnwick.Researches.RESEARCH_TYPE;

namespace Vantric.Tarnwick.Iso;

/// <summary>The fleet, whose capacity caps the wool that the farm can sell, and the depot that grows with it.</summary>
public sealed class ShippingDepotController : Component
{
    /// <summary>Sacks a minute. The building gains a level for each step by which the fleet outgrows this.</summary>
    private const double BaseShippingRate = 5000;

    private const float GrowthPerBuildingLevel = 6.17f;

    /// <summary>Seconds until a dismissed warning comes back.</summary>
    private const float ReminderDelay = 30;

    private static readonly BuildingTour Tour = new(Constants.ShippingPanningCountKey, times: 1, fieldOfView: 10);

    private SceneObject? shippingDepotBuilding;
    private int shippingDepotBuildingLevel;

    public Dictionary<int, VehicleModel> VehicleDict { get; private set; } = [];

    /// <summary>How many vehicles the player may own.</summary>
    public int FleetSize { get; private set; }

    /// <summary>
    /// Covers every slot there can be, not only the FleetSize open now, so that reset and restore
    /// reach all saved levels.
    /// </summary>
    private static IEnumerable<int> VehicleIds => Enumerable.Range(1, Constants.MAX_FLEET_SIZE);

    /// <summary>
    /// Made on first use, so isoController and its sign need to exist only by then.
    /// </summary>
    private DepotWarning Warning => field ??= new DepotWarning(TheGame.isoController.isoRef.shippingDepotWarning);

    public void CreateVehicles()
    {
        Warning.HideWarning(Fullness.NearlyFull);
        LoadState();
        ApplyResearches();
        CreateBuilding();
    }

    /// <summary>
    /// Level 0 means not owned and is dropped. Vehicle 1 defaults to level 1, so a new player
    /// starts with one vehicle. The capacities after research are not set here, so the shipping
    /// rate can be used only once ApplyResearches has run.
    /// </summary>
    public void LoadState() => VehicleDict = VehicleIds
        .Select(id => (Id: id, Level: SavedLevel(id, id == 1 ? 1 : 0)))
        .Where(saved => saved.Level > 0)
        .ToDictionary(saved => saved.Id, saved => CreateVehicleModel(saved.Id, saved.Level));

    public void SaveState()
    {
        foreach (var vehicle in VehicleDict.Values)
            DatabaseManager.SetInt(LevelKey(vehicle.id), vehicle.level);
        DatabaseManager.Save();
    }

    public void ResetState()
    {
        foreach (var id in VehicleIds)
            DatabaseManager.RemoveKey(LevelKey(id));
        // With the keys gone, the reload leaves only vehicle 1, at level 1.
        CreateVehicles();
    }

    /// <summary>A record at the vehicle's saved level, or at <paramref name="level"/> if it is not owned.</summary>
    public VehicleModel CreateVehicleModel(int vehicleId, int level) => new()
    {
        id = vehicleId,
        level = SavedLevel(vehicleId, level),
        capacity = GetMaxCapacityForLevel(level),
    };

    /// <summary>Hires a vehicle or raises it to a level. The caller takes the price.</summary>
    public void UpgradeVehicleWithData(int vehicleId, VehicleData vData)
    {
        if (!VehicleDict.TryGetValue(vehicleId, out var vehicle))
            VehicleDict[vehicleId] = vehicle = new VehicleModel { id = vehicleId };
        vehicle.level = vData.Level;
        vehicle.capacity = vData.Capacity;
        // Needs the new level and capacity in place, since it works out the researched capacity
        // from them and may then replace the building.
        ApplyVehicleCapacityResearchOnEvent();
        SaveState();
        EventManager.DoUpdateVehicle(vehicleId);
        TheGame.BackupUserStateOnServer();
    }

    /// <summary>Sacks a minute that the fleet can carry.</summary>
    public double GetMaxShippingRate()
    {
        var rate = 0.0;
        foreach (var vehicle in VehicleDict.Values)
            rate += vehicle.capacityAfterResearches;
        return rate;
    }

    /// <summary>Sacks a minute that the sheep grow.</summary>
    public double GetCurrentWoolPerMin() =>
        TheGame.isoController.houseIsoController.GetTotalUtilization()
        * TheGame.currencyController.WoolSackProductionRate;

    /// <summary>
    /// Capped at 1, so an overloaded fleet looks the same as a full one: against a capacity of 4000
    /// sacks, 3000 give 0.75 and 6000 give 1.
    /// </summary>
    public float GetUtilization() => (float)Math.Min(GetCurrentWoolPerMin() / GetMaxShippingRate(), 1);

    public VehicleModel? GetVehicleModelForIndex(int vIndex) => VehicleDict.GetValueOrDefault(vIndex);

    public int GetVehicleCountOnLevel(int level) => VehicleDict.Values.Count(vehicle => vehicle.level == level);

    /// <summary>Each vehicle to reach a level pays the next of its prices; the last price then stands.</summary>
    public double GetUpgradeCostForLevel(int level)
    {
        // The number of vehicles already on the level is the index of the price. With three prices
        // the first vehicle pays entry 0, and the third and all later ones pay entry 2.
        var lastPrice = TheGame.gameMetaData.vehicleDict[level].UpgradeCost.Count - 1;
        return TheGame.gameMetaData.GetVehicleUgradeCost(level, Math.Min(GetVehicleCountOnLevel(level), lastPrice));
    }

    public double GetUpgradeCostAfterResearch(double cost) =>
        Math.Ceiling(cost.ReducedBy(ResearchEffects.Epic(VehicleCostReductionMult)));

    public double GetUpgradeCostAfterResearchForLevel(int level) =>
        GetUpgradeCostAfterResearch(GetUpgradeCostForLevel(level));

    public double GetMaxCapacityForLevel(int level) => TheGame.gameMetaData.GetVehicleMaxCapacity(level);

    public double GetMaxCapacityAfterResearch(double capacity, int level)
    {
        capacity = capacity.RaisedBy(ResearchEffects.CommonAndEpic(VehicleCapacity));
        // The hover bonus works on the capacity already raised above, and rounding up comes last
        // so that it happens only once.
        var hovers = level == TheGame.gameMetaData.GetHoveingVehicleLevel();
        return Math.Ceiling(hovers ? capacity.RaisedBy(ResearchEffects.Common(HoverVehicleCapacity)) : capacity);
    }

    public double GetMaxCapacityAfterResearchForLevel(int level) =>
        GetMaxCapacityAfterResearch(GetMaxCapacityForLevel(level), level);

    public void ApplyResearches()
    {
        ApplyFleetSizeResearch();
        ApplyVehicleCapacityResearch();
    }

    public int GetBuildingLevel()
    {
        // The floor of 1 keeps the logarithm from going negative, so the smallest fleet still
        // gives level 1. A rate of 40000 is 8 times the base; its logarithm is about 1.14, which
        // is cut to 1 and gives level 2. A rate of 200000 gives level 3.
        var growth = Math.Log(Math.Max(GetMaxShippingRate() / BaseShippingRate, 1), GrowthPerBuildingLevel);
        return Math.Min((int)growth + 1, ShippingDepotIsoRef.TopLevel);
    }

    public void UpgradeBuilding()
    {
        if (GetBuildingLevel() != shippingDepotBuildingLevel)
            CreateBuilding();
    }

    public SceneObject? GetBuildingObject() => shippingDepotBuilding;

    public Vector3 GetBuildingPosition() => shippingDepotBuilding?.Position ?? Vector3.Zero;

    public Vector3 GetShippingStayPointForCurrentLevel() =>
        TheGame.isoPositionController.GetShippingStayPointForLevel(shippingDepotBuildingLevel).vehicleStayLocalPosition;

    public void PanToBuilding() => Tour.PanTo(GetBuildingPosition());

    /// <summary>
    /// The ledger calls this in each of its frame updates. DepotWarning remembers what it has
    /// shown, so an unchanged load is not announced again.
    /// </summary>
    public void CheckToGenerateWarning(double curentWoolPerMin) =>
        Warning.Check(new Fullness(curentWoolPerMin, GetMaxShippingRate()));

    /// <summary>
    /// Remind stays silent if the warning was withdrawn in the meantime.
    /// </summary>
    public void ShowWarningAfterInterval() => After(ReminderDelay, Warning.Remind);

    public Dictionary<string, string> GetUserState()
    {
        var state = new Dictionary<string, string>();
        foreach (var vehicle in VehicleDict.Values)
            state.Put(BackupEntry(vehicle.id), vehicle.level);
        return state;
    }

    public void SetServerState(Dictionary<string, string> updatedState)
    {
        // Only the saved levels change. The fleet in memory keeps its own until it is loaded
        // again, and a SaveState before that would write those back.
        foreach (var id in VehicleIds)
            updatedState.RestoreInt(BackupEntry(id), LevelKey(id));
    }

    protected override void OnEnable()
    {
        ResearchController.VehicleSlotEvent.Subscribe(WhileEnabled, ApplyFleetSizeResearchOnEvent);
        ResearchController.VehicleCapacityEvent.Subscribe(WhileEnabled, ApplyVehicleCapacityResearchOnEvent);
        ResearchController.HoverVehicleCapaictyEvent.Subscribe(WhileEnabled, ApplyVehicleCapacityResearchOnEvent);
    }

    private static int SavedLevel(int vehicleId, int defaultLevel) =>
        DatabaseManager.GetInt(LevelKey(vehicleId), defaultLevel, 0, TheGame.gameMetaData.GetVehicleMaxLevel());

    private static string LevelKey(int id) => Constants.VehicleLevelKey + id;

    private static string BackupEntry(int id) => Constants.Numbered(Constants.VehicleLevel, id);

    private void ApplyFleetSizeResearch() =>
        FleetSize = TheGame.gameState.VehicleSlots + (int)ResearchEffects.Common(VehicleSlot).Total();

    private void ApplyVehicleCapacityResearch()
    {
        // Starts from the base capacity each time, so repeated calls do not pile up the bonus.
        foreach (var vehicle in VehicleDict.Values)
            vehicle.capacityAfterResearches = GetMaxCapacityAfterResearch(vehicle.capacity, vehicle.level);
    }

    private void ApplyFleetSizeResearchOnEvent()
    {
        ApplyFleetSizeResearch();
        UpgradeBuilding();
    }

    private void ApplyVehicleCapacityResearchOnEvent()
    {
        ApplyVehicleCapacityResearch();
        UpgradeBuilding();
    }

    private void CreateBuilding()
    {
        shippingDepotBuildingLevel = GetBuildingLevel();
        // The old object is destroyed, so whoever got it from GetBuildingObject must ask again.
        shippingDepotBuilding?.Destroy();
        shippingDepotBuilding = Object.Add(ShippingDepotIsoRef.Build(shippingDepotBuildingLevel));
        shippingDepotBuilding.LocalPosition =
            TheGame.isoPositionController.GetShippingDepotPositionForLevel(shippingDepotBuildingLevel).position;
    }
}
