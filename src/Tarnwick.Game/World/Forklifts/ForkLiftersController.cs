namespace Vantric.Tarnwick.Iso;

/// <summary>
/// Keeps one forklift in service for each built house, and lays the routes. They carry nothing of value. Its object and
/// the container must stand at the world's origin.
/// </summary>
public sealed class ForkLiftersController : Component
{
    /// <summary>Houses up to this one have the track behind them along +z, the others along −x.</summary>
    private const int LastBackRowHouse = 2;

    /// <summary>Units between a house's back wall and the track.</summary>
    private const float Clearance = 2;

    /// <summary>Seconds from a farm reset, by which the houses have been cleared.</summary>
    private const float ReloadDelay = 0.1f;

    private static readonly Vector3 BackRowBay = new(0, 0, 0.6f);
    private static readonly Vector3 SideRowBay = new(-1, 0, 0);

    /// <summary>Switched off during the tutorial.</summary>
    public required SceneObject forkliftersContainer;

    /// <summary>What all routes share: from the corner at which the back row joins to the depot.</summary>
    public required IReadOnlyList<SceneObject> track;

    public readonly Dictionary<int, ForklifterData> forklifterDataDict = [];

    // By house index.
    private readonly Dictionary<int, ForkLifter> forklifterObjectDict = [];
    private readonly Dictionary<int, ForkLifter> forklifterActiveObjectsDict = [];
    private readonly Dictionary<int, SceneObject> forklifterInnerPointDict = [];
    private readonly Dictionary<int, SceneObject> forklifterOuterPointDict = [];

    private ForkLifter? tutorialForkLifter;
    private int shippingDepotCurrentLevel = 1;

    private static HouseIsoController Houses => TheGame.isoController.houseIsoController;

    private static IEnumerable<int> HouseIndices => Enumerable.Range(1, FarmPlan.Plots.Count);

    public void Initialize() => forkliftersContainer.Active = !TheGame.IsTutorialMode;

    public void AddForkLifersData(ForklifterData data) => forklifterDataDict[data.shippingCenterLevel] = data;

    public ForklifterData? GetForklifterDataForLevel(int lvl)
    {
        if (!forklifterDataDict.TryGetValue(lvl, out var data))
            Log.Error($"No ForklifterData found for level {lvl}");
        return data;
    }

    public ForklifterData? GetForklifterDataForCurrentLevel() => GetForklifterDataForLevel(shippingDepotCurrentLevel);

    public void LoadForkLifters()
    {
        foreach (var index in HouseIndices)
            AddForklifterForIndex(index);
    }

    /// <summary>Puts a built house's forklift in service. One already there only gets a fresh route.</summary>
    public ForkLifter? AddForklifterForIndex(int index)
    {
        if (Houses.GetHouseModelForHouseIndex(index) is null)
            return null;

        var forklift = GetForklifterObjectForIndex(index);
        (forklift.priority, forklift.wayPoints) = (index, RouteFor(index));
        if (forklifterActiveObjectsDict.TryAdd(index, forklift))
            GetForklifterForIndex(index).OnSpawn();

        return forklift;
    }

    /// <summary>A house's forklift, parked inside the house and switched on.</summary>
    public ForkLifter GetForklifterForIndex(int index) => Park(GetForklifterObjectForIndex(index), index);

    public ForkLifter GetForklifterObjectForIndex(int index) => forklifterObjectDict.TryGetValue(index, out var known)
        ? known
        : forklifterObjectDict[index] = Create(forkliftersContainer);

    public ForkLifter GetForklifterObjectForTutorial()
    {
        tutorialForkLifter ??= Create(Object);
        tutorialForkLifter.wayPoints = RouteFor(1);
        Park(tutorialForkLifter, 1).OnSpawn();
        return tutorialForkLifter;
    }

    public void OnShearingCenterLevelUpgrade(int index)
    {
        foreach (var house in HouseIndices)
            PlaceWaypoints(house);

        if (!forklifterActiveObjectsDict.TryGetValue(index, out var forklift))
            AddForklifterForIndex(index);
        else if (forklift.State == ForkLifterState.Resting)
            Park(forklift, index);
    }

    public void OnShippingCenterLevelUpgrade(int Level)
    {
        shippingDepotCurrentLevel = Level;
        foreach (var forklift in forklifterActiveObjectsDict.Values)
            forklift.UpdateData();
    }

    public void ResetState()
    {
        foreach (var forklift in forklifterObjectDict.Values)
        {
            forklift.Object.Active = false;
            forklift.ResetState();
        }

        forklifterActiveObjectsDict.Clear();
        After(ReloadDelay, LoadForkLifters);
    }

    public SceneObject InnerWaypointForHouseIndex(int index) => PlaceWaypoints(index).Inner;

    public SceneObject OuterWaypointForHouseIndex(int index) => PlaceWaypoints(index).Outer;

    protected override void OnEnable() =>
        EventManager.UpdateHouse.Subscribe(WhileEnabled, OnShearingCenterLevelUpgrade);

    private static ForkLifter Create(SceneObject parent)
    {
        var forklift = ForkliftTemplates.Forklift();
        parent.Add(forklift.Object);
        return forklift;
    }

    private ForkLifter Park(ForkLifter forklift, int index)
    {
        forklift.Object.LocalPosition = InnerWaypointForHouseIndex(index).Position;
        forklift.Object.Active = true;
        return forklift;
    }

    /// <summary>The repeats of the outer point let a forklift leave its lane before it turns in.</summary>
    private SceneObject[] RouteFor(int index)
    {
        var (inner, outer) = PlaceWaypoints(index);
        return index <= LastBackRowHouse
            ? [inner, outer, outer, outer, OuterWaypointForHouseIndex(1), .. track]
            : [inner, outer, outer, outer, outer, track[1], .. track.Skip(1)];
    }

    /// <summary>While a plot has no building, its points stay where they were.</summary>
    private (SceneObject Inner, SceneObject Outer) PlaceWaypoints(int index)
    {
        var inner = Point(forklifterInnerPointDict, "InnerPoint", index);
        var outer = Point(forklifterOuterPointDict, "OuterPoint", index);
        if (Houses.GetBuildingForHouseIndex(index) is not { } building)
            return (inner, outer);

        var (centre, half) = (building.Position.OnGround(), building.GrownBounds.Size / 2);
        var isBackRow = index <= LastBackRowHouse;
        var corner = centre + new Vector3(-half.X, 0, half.Z);
        inner.Position = centre + (isBackRow ? BackRowBay : SideRowBay);
        outer.Position = corner + (isBackRow ? Vector3.UnitZ : -Vector3.UnitX) * Clearance;
        return (inner, outer);
    }

    private SceneObject Point(Dictionary<int, SceneObject> points, string name, int index) =>
        points.TryGetValue(index, out var known) ? known : points[index] = Object.Add(new SceneObject(name + index));
}
