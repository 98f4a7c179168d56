/*
 * Runs one forklift as a state machine stepped by OnUpdate: Resting, TowardsShipping, BackToHouse
 * and Resting again. SwitchState does the work of entering a state, while Drive moves an index up
 * the route on the way out and down it on the way back; running off either end brings on the next
 * state. Obstacle callbacks interrupt this with Waiting and later restore the interrupted state.
 * ResetState and UpdateData only set flags for a later update.
 */
using static Vantric.Tarnwick.Iso.ForkLifterState;

namespace Vantric.Tarnwick.Iso;

/// <summary>One house's forklift: it rests indoors, takes crates to the depot and hurries back.</summary>
public sealed class ForkLifter(SceneObject boxesContainer, Rotate[] wheelRotationSpeed) : Component
{
    private const int BoxCount = 3;
    /// <summary>
    /// Divides crate numbers that start at 1, so crates 1 to 4 lie at height 0 and crate 5 is the
    /// first raised, by 0.38.
    /// </summary>
    private const int BoxesPerLayer = 5;
    private const float WaypointReach = 0.5f;
    private const float EmptySpeedFactor = 1.5f;

    /// <summary>Units a second.</summary>
    private const float FastForwardSpeed = 10;

    /// <summary>The last entry of the route that is met exactly on the way home: the house's outer point.</summary>
    private const int OuterWaypoint = 1;

    private static readonly Vector3 boxOffset = new(0.19f, 0.38f, 0.38f);
    private static readonly Vector3 LaneOffset = new(0.45f, 0, 0.45f);

    /// <summary>From the house to the depot. The points follow the houses as those grow.</summary>
    public IReadOnlyList<SceneObject> wayPoints = [];

    /// <summary>A forklift gives way to those with a lower number.</summary>
    public float priority = 1;

    private readonly Dictionary<int, SceneObject> boxObjectsDict = [];
    private readonly ForklifterPatrolController forklifterPatrolController = new();
    private ForklifterData? data;
    private SceneObject? targetTransform;
    /// <summary>
    /// Index into wayPoints, where -1 means home and wayPoints.Count the end of the way out. With
    /// four points it climbs from 0 to 4, then falls from 3 to -1.
    /// </summary>
    private int currentWaypoint = -1;
    /// <summary>
    /// The moment on the game clock at which the rest ends, not a length of time.
    /// </summary>
    private double timeTillRest;
    private ForkLifterState lastState;
    private bool updateData;
    private bool reset;
    private bool fastForward;
    private bool moveOutForTutorial;

    public ForkLifterState State { get; private set; }

    public bool CanMove => targetTransform is not null;

    public bool IsWaiting => State == Waiting;

    /// <summary>Units a second.</summary>
    public float Speed => State != TowardsShipping ? TravelSpeed * EmptySpeedFactor
        : fastForward ? FastForwardSpeed
        : TravelSpeed;

    /// <summary>
    /// Outbound points shift by 0.45 on X and Z and homeward ones by -0.45, which keeps the two
    /// directions apart; homeward points 1 and 0 are met exactly.
    /// </summary>
    public Vector3 DestinationPoint => (targetTransform ?? Object).LocalPosition + (State != BackToHouse ? LaneOffset
        : currentWaypoint > OuterWaypoint ? -LaneOffset
        : Vector3.Zero);

    private float TravelSpeed => data?.travelSpeed ?? 0;

    private bool HasWork => Time.Elapsed >= timeTillRest && !TheGame.IsTutorialMode
        && TheGame.isoController.houseIsoController.GetTotalUtilization() != 0;

    /// <summary>Crates are numbered from 1.</summary>
    public static Vector3 BoxObjectPositionForIndex(int index) =>
        boxOffset * new Vector3(index % 2 == 1 ? -1 : 1, index / BoxesPerLayer, index / 2 % 2 == 0 ? 0 : -1);

    /// <summary>Enters service, free to leave at once.</summary>
    public void OnSpawn()
    {
        // SwitchState ignores a change to the current state, so starting from another one makes
        // the steps for entering Resting run.
        State = BackToHouse;
        RefreshData();
        SwitchState(Resting);
        // Replaces the random rest that entering Resting has just drawn.
        timeTillRest = Time.Elapsed;
    }

    public void SwitchState(ForkLifterState state)
    {
        if (state == State)
            return;

        (lastState, State) = (State, state);
        // Resuming after an obstacle is no new entry: the steps below would, for instance, draw a
        // second rest for a forklift stopped while resting.
        if (lastState == Waiting)
            return;

        switch (state)
        {
            case TowardsShipping:
                boxesContainer.Active = true;
                break;
            case BackToHouse:
                boxesContainer.Active = false;
                // The tutorial's orders hold for one trip out and lapse as the return begins.
                if (moveOutForTutorial)
                    moveOutForTutorial = fastForward = false;
                break;
            case Resting:
                timeTillRest = Time.Elapsed + (data is null ? 0 : Dice.Range(data.minRestTime, data.maxRestTime));
                targetTransform = null;
                UpdateBoxes();
                break;
        }
    }

    public void OnObstacleEnter() => SwitchState(Waiting);

    public void OnObstacleStay() => SwitchState(Waiting);

    public void OnObstacleExit()
    {
        if (IsWaiting)
            SwitchState(lastState);
    }

    /// <summary>Forgets its trip at its next frame, and then takes a full rest.</summary>
    public void ResetState() => reset = true;

    /// <summary>
    /// BackToHouse with index -1 is what OnUpdate takes for being home, so the next update reloads
    /// the data and then enters Resting, which draws the rest time from it.
    /// </summary>
    public void ResetStateSerialized()
    {
        (reset, updateData) = (false, true);
        (targetTransform, currentWaypoint) = (null, -1);
        (State, lastState) = (BackToHouse, Resting);
    }

    public void UpdateData() => updateData = true;

    public void MoveForklifterForTutorial() => moveOutForTutorial = true;

    public void FastForwardForkLifterForTutorial() => fastForward = true;

    /// <summary>
    /// Also undoes FixLastBoxObjectPlacementAtIndex, since placing a crate again resets its
    /// position.
    /// </summary>
    public void UpdateBoxes()
    {
        foreach (var box in boxObjectsDict.Values)
            box.Active = false;
        for (var index = 1; index <= BoxCount; index++)
            PlaceBoxObjectForIndex(index);
    }

    public SceneObject PlaceBoxObjectForIndex(int index)
    {
        if (!boxObjectsDict.TryGetValue(index, out var box))
            boxObjectsDict[index] = box = boxesContainer.Add(ForkliftTemplates.Crate());

        (box.LocalPosition, box.Active) = (BoxObjectPositionForIndex(index), true);
        return box;
    }

    /// <summary>Moves a crate that has no neighbour to the middle of the forks.</summary>
    public void FixLastBoxObjectPlacementAtIndex(int index, bool fixZAxis)
    {
        // The crate must have been placed before, or the lookup throws.
        var box = boxObjectsDict[index];
        // With fixZAxis, Z becomes -0.19, halfway between the rows at 0 and -0.38.
        box.LocalPosition = box.LocalPosition with { X = 0, Z = fixZAxis ? -boxOffset.Z / 2 : box.LocalPosition.Z };
    }

    public static void TestBoxPositions()
    {
        for (var index = 1; index < BoxesPerLayer; index++)
            Log.Info($"boxNumber {index} has {BoxObjectPositionForIndex(index)}");
    }

    protected override void OnUpdate()
    {
        if (!TheGame.gameLoaded)
            return;

        if (reset)
        {
            ResetStateSerialized();
            return;
        }

        if (updateData)
            RefreshData();

        // Makes at most one change an update. Waiting matches no arm but the last, so only
        // OnObstacleExit ends it.
        SwitchState(State switch
        {
            BackToHouse when currentWaypoint < 0 => Resting,
            TowardsShipping when currentWaypoint >= wayPoints.Count => BackToHouse,
            Resting when moveOutForTutorial || HasWork => TowardsShipping,
            _ => State,
        });

        var isMoving = State is TowardsShipping or BackToHouse && Drive();
        foreach (var wheel in wheelRotationSpeed)
            wheel.rotationAxis = isMoving ? Vector3.UnitX : Vector3.Zero;
    }

    private void RefreshData() =>
        (data, updateData) = (TheGame.isoController.forkLiftersController.GetForklifterDataForCurrentLevel(), false);

    /// <returns>Whether there was anywhere left to go.</returns>
    private bool Drive()
    {
        if (!CanMove || Vector3.Distance(Object.LocalPosition, DestinationPoint) <= WaypointReach)
            UpdateNextWaypoint();
        // Checked again because the step above clears the target when it runs off the route.
        if (CanMove)
            forklifterPatrolController.UpdateMovement(this);

        return CanMove;
    }

    private void UpdateNextWaypoint()
    {
        currentWaypoint += State == TowardsShipping ? 1 : -1;
        // An index off either end gives null, which stops the forklift until OnUpdate changes its
        // state.
        targetTransform = wayPoints.ElementAtOrDefault(currentWaypoint);
    }
}
