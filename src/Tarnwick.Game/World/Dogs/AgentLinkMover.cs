namespace Vantric.Tarnwick.Iso;

/// <summary>Carries an agent across a link, a stretch that cannot be walked, in one straight bound.</summary>
/// <remarks>The link leads one way: an agent takes it only if its destination lies on the far side.</remarks>
public sealed class AgentLinkMover(Agent agent, Vector3 linkStart, Vector3 linkEnd) : Component
{
    private const float CrossingSeconds = 0.3f;

    /// <summary>Units from the link's start within which the agent stands on it.</summary>
    private const float Reach = 0.2f;

    private bool IsOnLink => agent is { IsStopped: false, CurrentSpeed: > 0, Destination: { } goal }
        && Vector3.Distance(Object.Position, linkStart) < Reach
        && Vector3.Distance(goal, linkEnd) < Vector3.Distance(goal, linkStart);

    protected override void OnUpdate()
    {
        if (IsOnLink)
            Run(Cross(Object.Position));
    }

    protected override void OnDisable() => agent.IsStopped = false;

    private IEnumerable<Wait> Cross(Vector3 start)
    {
        agent.IsStopped = true;
        for (var t = 0f; t < 1; t += Time.Delta / CrossingSeconds)
        {
            Object.Position = Vector3.Lerp(start, linkEnd, t);
            yield return Wait.Frame;
        }

        Object.Position = linkEnd;
        agent.IsStopped = false;
    }
}
