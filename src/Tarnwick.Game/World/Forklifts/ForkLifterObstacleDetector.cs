namespace Vantric.Tarnwick.Iso;

/// <summary>Holds a forklift up while an obstacle, or a forklift with right of way, is ahead.</summary>
public sealed class ForkLifterObstacleDetector(ForkLifter forklifter, Trigger ahead) : Component
{
    public const string ForkliftTag = "ForkLifter";
    public const string ObstacleTag = "ForkLifterObstacle";

    protected override void OnCreate()
    {
        ahead.Entered += IfBlocking(forklifter.OnObstacleEnter);
        ahead.Stayed += IfBlocking(forklifter.OnObstacleStay);
        ahead.Exited += IfBlocking(forklifter.OnObstacleExit);
    }

    private Action<Collider> IfBlocking(Action react) => other =>
    {
        if (other.Object.Tag == ObstacleTag || other.Object.Get<ForkLifter>()?.priority < forklifter.priority)
            react();
    };
}
