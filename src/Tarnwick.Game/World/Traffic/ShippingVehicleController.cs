namespace Vantric.Tarnwick.Iso;

/// <summary>A truck of the fleet: it comes empty and is loaded at the depot, one child of its load at a time.</summary>
public class ShippingVehicleController(SceneObject load) : BaseVehicleController
{
    /// <summary>The share of the stay that loading takes.</summary>
    private const float LoadingShare = 0.85f;

    public override void ResetState()
    {
        base.ResetState();
        targetPoint = World.vehicleMovementController.shippingStayPoint;
        load.Active = false;
    }

    protected override void DoStayStartAction() => Run(LoadCrates());

    protected virtual IEnumerable<Wait> LoadCrates()
    {
        var crates = load.Children;
        foreach (var crate in crates)
            crate.Active = false;

        // Timed from the start, or a big load would fall a frame further behind with every crate.
        var (delay, due) = (stayTime / crates.Count * LoadingShare, Time.Elapsed);
        load.Active = true;
        foreach (var crate in crates)
        {
            crate.Active = true;
            due += delay;
            if (due > Time.Elapsed)
                yield return Wait.Seconds((float)(due - Time.Elapsed));
        }
    }
}
