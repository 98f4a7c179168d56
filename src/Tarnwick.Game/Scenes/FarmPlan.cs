namespace Vantric.Tarnwick.Scenes;

/// <summary>
/// Every place on the farm, in world units. Four houses stand round a green, sheep circle it from the pod, and
/// forklifts run behind the houses to the depot by the road. Buildings face −z unless a yaw is given.
/// </summary>
public static class FarmPlan
{
    /// <summary>The distance between the middle lane and each of its neighbours.</summary>
    private const float LaneSpacing = 0.6f;

    private const float SiloSpacing = 2.3f;
    private const float RoadZ = 2;

    public static Vector3 Pod { get; } = At(-12.5f, 13);

    /// <summary>At the foot of the pod's ramp, which points along +x.</summary>
    public static Vector3 SheepSpawn { get; } = At(-10.3f, 13.4f);

    /// <summary>The heading of a new sheep, in degrees.</summary>
    public static float SheepSpawnYaw => 90;

    /// <summary>House 2 is reached from the sixth point, houses 1 and 3 from the seventh, house 4 last.</summary>
    public static IReadOnlyList<Vector3> CentreLane { get; } =
    [
        At(-9.1f, 14.2f), At(-8.7f, 16.5f), At(-8.7f, 20), At(-8.7f, 24),
        At(-8.9f, 28), At(-10.6f, 30), At(-16.2f, 29.8f), At(-16.3f, 21.5f),
    ];

    public static IReadOnlyList<Vector3> LeftLane { get; } = Beside(CentreLane, -LaneSpacing);

    public static IReadOnlyList<Vector3> RightLane { get; } = Beside(CentreLane, LaneSpacing);

    /// <summary>The plots of houses 1 to 4. Each has its back to the forklifts' track.</summary>
    public static IReadOnlyList<HousePlot> Plots { get; } =
    [
        new(At(-18, 35.5f), Yaw: 0), new(At(-10.5f, 35.5f), Yaw: 0),
        new(At(-21.8f, 27.5f), Yaw: -90), new(At(-21.8f, 20), Yaw: -90),
    ];

    /// <summary>Where the first sheep wander before they have a house: a straight walk from house 1's door.</summary>
    public static IReadOnlyList<Vector3> RoamingPoints { get; } =
    [
        At(-8.9f, 16), At(-9, 25), At(-11.5f, 27), At(-16, 25.5f), At(-16.8f, 29.4f), At(-13.2f, 30.2f),
        At(-9.4f, 29.4f), At(-14, 27.4f), At(-10, 27), At(-16.5f, 30),
    ];

    /// <summary>What the camera follows to show the roaming flock.</summary>
    public static Vector3 FlockFocus { get; } = At(-10.6f, 26);

    /// <summary>What the camera follows to show the first house being built.</summary>
    public static Vector3 FirstHouseFocus { get; } = At(-18.5f, 35);

    public static Vector3 Depot { get; } = At(-1.5f, 8.8f);

    /// <summary>
    /// Traffic runs along +x. Both ends lie out of sight, in a wide window too; the start is near enough for a news
    /// van to deliver before the next is considered.
    /// </summary>
    public static Vector3 RoadStart { get; } = At(-58, RoadZ);

    public static Vector3 VanStop { get; } = At(-8, RoadZ);

    public static Vector3 TruckStop { get; } = At(0, RoadZ);

    public static Vector3 RoadEnd { get; } = At(46, RoadZ);

    /// <summary>
    /// A forklift's route from its sixth entry on; the five before it depend on its house. Houses 1 and 2 join at
    /// the first of these points, houses 3 and 4 at the second, and the last lies inside the depot.
    /// </summary>
    public static IReadOnlyList<Vector3> ForkliftRoute { get; } =
        [At(-26.6f, 40.2f), At(-26.6f, 8.6f), At(-2.5f, 8.6f)];

    /// <summary>Two rows, filled from the end that the resting view shows.</summary>
    public static IReadOnlyList<Vector3> Silos { get; } =
        [.. Enumerable.Range(0, 10).Select(i => At(-0.4f + i % 2 * SiloSpacing, 14.2f + i / 2 * SiloSpacing))];

    public static Vector3 ResearchCentre { get; } = At(-5.2f, 22.6f);

    public static Vector3 TrophyCabinet { get; } = At(-1.5f, 28);

    public static Vector3 PermitShop { get; } = At(-16.9f, 12.2f);

    public static Vector3 Monument { get; } = At(-20, 6.2f);

    /// <summary>The open-fronted shelter in which the dog's crate stands.</summary>
    public static Vector3 Kennel { get; } = At(-12.4f, 23.4f);

    /// <summary>Where the dog comes out and goes back in.</summary>
    public static Vector3 KennelInside { get; } = At(-12.4f, 23.1f);

    public static Vector3 DogBowl { get; } = At(-11.7f, 21.9f);

    public static Vector3 DogTailChase { get; } = At(-12.4f, 19.4f);

    /// <summary>The green and the lanes on either side of it: no building stands here.</summary>
    public static GroundArea DogArea { get; } = new(Left: -16.8f, Right: -8, Near: 16, Far: 21.5f);

    /// <summary>How far the dog follows a sheep: round the lanes, but not up to the houses or the pod.</summary>
    public static GroundArea DogRun { get; } = new(Left: -17, Right: -8, Near: 15.5f, Far: 30.5f);

    /// <summary>Birds cross this rectangle; it is shifted towards the camera to allow for their height.</summary>
    public static GroundArea BirdFlight { get; } = new(Left: -30, Right: 26, Near: -26, Far: 34);

    /// <summary>Where birds start while they come in flocks.</summary>
    public static GroundArea BirdSpawn { get; } = BirdFlight.Grown(6);

    public static Vector3 Pond { get; } = At(-23, 47.5f);

    private static Vector3 At(float x, float z) => new(x, 0, z);

    private static Vector3[] Beside(IReadOnlyList<Vector3> lane, float toTheRight) =>
    [
        .. lane.Select((point, i) =>
        {
            var heading = Vector3.Normalize(lane[Math.Min(i + 1, lane.Count - 1)] - lane[Math.Max(i - 1, 0)]);
            return point + Vector3.Cross(Vector3.UnitY, heading) * toTheRight;
        }),
    ];
}
