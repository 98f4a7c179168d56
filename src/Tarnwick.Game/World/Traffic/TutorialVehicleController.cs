/*
 * The inherited loading runs first, and its end selects waypoint 0. From then on OnMove steers
 * from waypoint to waypoint, and passing the last one ends the run.
 */
namespace Vantric.Tarnwick.Iso;

/// <summary>A truck that is loaded where it starts, in a hurry, and then follows its road's waypoints.</summary>
public sealed class TutorialVehicleController(SceneObject load) : ShippingVehicleController(load)
{
    // Units a second.
    private const float StartingSpeed = 6;
    private const float CreepingSpeed = 0.01f;

    private const float WaypointReach = 1.5f;

    /// <summary>
    /// Below zero while the crates are loading, which keeps OnMove idle.
    /// </summary>
    private int currentWaypoint = -1;

    protected override float stayTime => base.stayTime / 3;

    protected override TutorialVehicleMovementController Road => World.tutorialVehicleMovementController;

    public override void ResetState()
    {
        base.ResetState();
        (targetPoint, vehicleSpeed) = (Vector3.Zero, StartingSpeed);
    }

    protected override IEnumerable<Wait> LoadCrates()
    {
        foreach (var wait in base.LoadCrates())
            yield return wait;

        TakeNextWaypoint();
    }

    protected override void DoStayEndAction() => lastVehicleState = VehicleState.Waypoint;

    protected override void OnMove()
    {
        if (currentWaypoint < 0)
            return;

        Accelerate();
        // Without this floor a truck that has come to rest might not get going again; one that is
        // Waiting may stand still.
        if (vehicleState != VehicleState.Waiting)
            accelration = Math.Max(accelration, CreepingSpeed);

        var waypoint = Road.wayPoints[currentWaypoint];
        if (Vector3.Distance(Object.Position, waypoint) < WaypointReach)
            TakeNextWaypoint();
        else
            Advance(waypoint);
    }

    /// <summary>
    /// With three waypoints the index runs 0, 1, 2, and reaching 3 ends the run.
    /// </summary>
    private void TakeNextWaypoint()
    {
        if (++currentWaypoint == Road.wayPoints.Count)
            vehicleState = VehicleState.Ended;
    }
}
