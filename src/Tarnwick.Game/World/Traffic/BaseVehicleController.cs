/*
 * Drives a vehicle along its road as a state machine, which UpdateMovement advances by one step
 * per call. Heading and Waiting drive, Staying sits out stayTime, and Ended hands the vehicle back
 * to the road. The OnVehicle methods switch between Heading and Waiting as traffic ahead comes and
 * goes. ResetState must precede each run, because lastVehicleState is what tells the first stop
 * from the last.
 */
namespace Vantric.Tarnwick.Iso;

/// <summary>A vehicle's run: it drives to its stop, stays and drives on, queueing behind others.</summary>
public abstract class BaseVehicleController : Component
{
    /// <summary>Units a second.</summary>
    private const float CruisingSpeed = 3;

    /// <summary>Units a second at which a vehicle counts as standing.</summary>
    private const float StandingSpeed = 0.005f;

    /// <summary>How quickly the speed follows the pedal, a second.</summary>
    private const float Responsiveness = 3;

    /// <summary>The share of a turn made in one step, for each unit of speed.</summary>
    private const float Steering = 0.075f;

    private const float BrakingDistance = 2.1f;
    private const float HornDelay = 1;
    private const float PunchSize = 0.1f;
    private const float PunchSeconds = 0.25f;
    private const float ScrapDelay = 0.1f;

    public VehicleState vehicleState;
    public int vehicleLevel;

    /// <summary>Whether this run is its last.</summary>
    public bool DestroyOnDisable;

    /// <summary>The present speed, which trails <see cref="vehicleSpeed"/>.</summary>
    protected float accelration;

    /// <summary>
    /// The speed aimed for, either cruising or 0, while accelration holds the actual one.
    /// </summary>
    protected float vehicleSpeed;
    protected Vector3 targetPoint;

    /// <summary>Heading until the first stop; then the state entered at the last stop.</summary>
    protected VehicleState lastVehicleState;

    private Vector3 initialScale = Vector3.One;
    private double stayedAtTime;
    private SceneObject? waitObject;

    protected static IsoController World => TheGame.isoController;

    /// <summary>Seconds.</summary>
    protected virtual float stayTime => 3.5f;

    protected virtual Road Road => World.vehicleMovementController;

    private bool HeedsTraffic => vehicleState is not (VehicleState.Staying or VehicleState.Ended);

    /// <summary>
    /// The bounds are exclusive: level 3 is still Light, 4 is Medium, 7 is Heavy, and 10 upwards is
    /// Future.
    /// </summary>
    public static VehicleType GetSoundIndexType(int level) => level switch
    {
        < 4 => VehicleType.Light,
        < 7 => VehicleType.Medium,
        < 10 => VehicleType.Heavy,
        _ => VehicleType.Future,
    };

    /// <summary>
    /// Remembers the scale that PunchVehicle restores, so it must be called while the vehicle has
    /// its normal size.
    /// </summary>
    public void Init(int vehLvl) => (vehicleLevel, initialScale) = (vehLvl, Object.LocalScale);

    /// <summary>Gets ready for a run.</summary>
    public virtual void ResetState()
    {
        Object.Position = Road.startPoint;
        lastVehicleState = VehicleState.Heading;
        DriveOn();
    }

    public void UpdateMovement()
    {
        switch (vehicleState)
        {
            case VehicleState.Heading or VehicleState.Waiting:
                Drive();
                break;
            case VehicleState.Staying when Time.Elapsed - stayedAtTime > stayTime:
                // The vehicle still stands within braking distance of its stop. Without a new
                // target, the next Drive would brake it again at once.
                targetPoint = Road.endPoint;
                DriveOn();
                DoStayEndAction();
                break;
            case VehicleState.Ended:
                Road.RemoveVehicleFromScene(this);
                break;
        }
    }

    public void OnVehicleEnter(SceneObject other)
    {
        // A vehicle at its stop or at the end of its run ignores others, so that traffic can't cut
        // its stay short.
        if (!HeedsTraffic)
            return;

        OnVehicleStay(other);
        PlayBrakeSound();
        After(HornDelay, PlayHornSound);
    }

    public void OnVehicleStay(SceneObject other)
    {
        if (HeedsTraffic)
            (waitObject, vehicleSpeed, vehicleState) = (other, 0, VehicleState.Waiting);
    }

    public void OnVehicleExit()
    {
        if (HeedsTraffic)
            DriveOn();
    }

    public void PlayBrakeSound() =>
        SoundController.PlayVehicleBrakeSound(Object.Position, GetSoundIndexType(vehicleLevel));

    public void PlayHornSound() =>
        SoundController.PlayVehicleHornSound(Object.Position, GetSoundIndexType(vehicleLevel));

    public void PunchVehicle()
    {
        // Ends a punch still running and restores the scale, so that quick repeats don't build on
        // a distorted size.
        Object.CompleteTweens();
        Object.LocalScale = initialScale;
        Object.PunchScale(initialScale * PunchSize, PunchSeconds);
    }

    protected abstract void DoStayStartAction();

    protected virtual void DoStayEndAction() { }

    protected virtual void OnMove()
    {
        Accelerate();
        Advance(targetPoint);
    }

    protected override void OnDisable()
    {
        if (DestroyOnDisable)
            Object.DestroyAfter(ScrapDelay);
    }

    /// <summary>
    /// Closes a share of the gap each step: from 0 towards 3 in a 0.1 second step, the share is 0.3
    /// and the speed becomes 0.9. The clamp keeps a step longer than a third of a second from
    /// overshooting.
    /// </summary>
    protected void Accelerate() =>
        accelration = float.Lerp(accelration, vehicleSpeed, Maths.Clamp01(Responsiveness * Time.Delta));

    protected void Advance(Vector3 towards)
    {
        // Moves along its nose rather than straight at the target, so it drives in curves. The
        // turn scales with speed, so a standing vehicle doesn't swing round.
        Object.Position += Object.Forward * (accelration * Time.Delta);
        Object.SteerAlong(towards - Object.Position, accelration * Steering);
    }

    private void DriveOn() => (vehicleSpeed, vehicleState) = (CruisingSpeed, VehicleState.Heading);

    private void Drive()
    {
        // A blocker that was switched off counts as gone, so the vehicle needn't be told of an
        // exit to drive on.
        if (vehicleState == VehicleState.Waiting && waitObject is not { Active: true })
            DriveOn();

        // Must come before the standing test below. From rest, a step of 1/60 second already gives
        // 0.15, above the 0.005 limit, so a vehicle pulling away isn't taken for one that has
        // stopped.
        OnMove();
        // Requiring a speed above 0 lets this happen once per approach, so the brake sound doesn't
        // repeat each step. From 3 units a second the vehicle then coasts for about 1 more unit.
        if (vehicleSpeed > 0 && Vector3.Distance(Object.Position, targetPoint) < BrakingDistance)
        {
            vehicleSpeed = 0;
            if (lastVehicleState == VehicleState.Heading)
                PlayBrakeSound();
        }

        // Standing in a queue is not a stop, and neither is standing still while the last state is
        // Waypoint.
        if (accelration <= StandingSpeed && vehicleState != VehicleState.Waiting
            && lastVehicleState != VehicleState.Waypoint)
        {
            Stop();
        }
    }

    private void Stop()
    {
        // Read before the next line overwrites it. The first stop turns Heading into Staying; the
        // second finds Staying and gives Ended, and the next UpdateMovement removes the vehicle.
        var isFirstStop = lastVehicleState == VehicleState.Heading;
        lastVehicleState = vehicleState = isFirstStop ? VehicleState.Staying : VehicleState.Ended;
        if (!isFirstStop)
            return;

        stayedAtTime = Time.Elapsed;
        DoStayStartAction();
    }
}
