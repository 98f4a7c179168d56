namespace Vantric.Tarnwick.Iso;

/// <summary>The three lanes from the pod to the houses, and the way from the lanes into each house.</summary>
public sealed class PathRef
{
    /// <summary>For each plot, how many points of a lane are walked before turning off.</summary>
    private static readonly int[] LanePointsToHouse = [7, 6, 7, 8];

    private static readonly IReadOnlyList<Vector3>[] Lanes =
        [FarmPlan.LeftLane, FarmPlan.CentreLane, FarmPlan.RightLane];

    private readonly (Vector3 Turning, Vector3 Final)[] entrances =
        [.. FarmPlan.Plots.Select(plot => (plot.EntryPoint, plot.DestinationPoint))];

    public static IReadOnlyList<Vector3> PathRoaming => FarmPlan.RoamingPoints;

    public void SetHouseWayPoints(int houseIndex, Vector3 turning, Vector3 final) =>
        entrances[houseIndex - 1] = (turning, final);

    public Vector3 GetHouseTurningPosition(int houseIndex) => entrances[houseIndex - 1].Turning;

    public Vector3 GetFinalPosition(int houseIndex) => entrances[houseIndex - 1].Final;

    /// <summary>Fills <paramref name="path"/> with the way to a house along a lane picked at random.</summary>
    public void Plan(int houseIndex, List<Vector3> path)
    {
        path.Clear();
        var lane = Dice.Pick(Lanes);
        for (var i = 0; i < LanePointsToHouse[houseIndex - 1]; i++)
            path.Add(lane[i]);
        path.Add(GetHouseTurningPosition(houseIndex));
        path.Add(GetFinalPosition(houseIndex));
    }
}
