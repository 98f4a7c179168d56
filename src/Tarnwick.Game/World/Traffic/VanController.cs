namespace Vantric.Tarnwick.Iso;

/// <summary>A van that makes one run, and halfway through its stop throws something onto the verge.</summary>
public abstract class VanController(Func<SceneObject> deliveryItemTemplate) : BaseVehicleController
{
    private const float HatchHeight = 0.5f;

    /// <summary>How many times harder an item is thrown off the road than along it.</summary>
    private const int SidewaysStrength = 4;

    protected override float stayTime => 1;

    /// <summary>The strongest throw along the road, and the throw upwards.</summary>
    protected abstract (float Along, float Up) Throw { get; }

    public override void ResetState()
    {
        base.ResetState();
        DestroyOnDisable = true;
        targetPoint = World.vehicleMovementController.deliveryStayPoint;
    }

    /// <summary>Puts what the van brought into the tray.</summary>
    protected abstract NotificationModel Announce();

    protected override void DoStayStartAction() => After(stayTime / 2, DropItem);

    private static float Effort(int leastPercent) => Dice.Range(leastPercent, 100) / 100f;

    private void DropItem()
    {
        var item = World.isoRef.giftsContainer.Add(deliveryItemTemplate());
        item.Position = Object.Position + Vector3.UnitY * HatchHeight;
        var body = item.Attach(new Body());
        item.Attach(new DeliveryPackage { nModel = Announce() });
        body.AddImpulse(new Vector3(Throw.Along * Effort(50), Throw.Up, SidewaysStrength * Effort(90)));
    }
}
