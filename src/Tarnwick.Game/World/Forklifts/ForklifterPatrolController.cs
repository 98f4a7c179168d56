namespace Vantric.Tarnwick.Iso;

/// <summary>Moves a forklift straight at its destination, and swings its nose after.</summary>
public sealed class ForklifterPatrolController
{
    /// <summary>How quickly it gathers speed, a second. It sheds speed at once.</summary>
    private const float accelration = 1.5f;

    /// <summary>The share of a turn made in one frame, for each unit of speed.</summary>
    private const float Steering = 0.175f;

    private float currentSpeed;

    public void UpdateMovement(ForkLifter forkLifter)
    {
        var (forklift, destination, speed) = (forkLifter.Object, forkLifter.DestinationPoint, forkLifter.Speed);
        currentSpeed = Math.Min(float.Lerp(currentSpeed, speed, Maths.Clamp01(Time.Delta * accelration)), speed);
        forklift.SteerAlong(destination - forklift.LocalPosition, currentSpeed * Steering);
        forklift.LocalPosition = Maths.MoveTowards(forklift.LocalPosition, destination, currentSpeed * Time.Delta);
    }
}
