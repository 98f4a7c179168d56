namespace Vantric.Tarnwick.Views;

/// <summary>Sweeps its object from one place to another, a number of times.</summary>
public sealed class MoveTransform : Component
{
    public float startDelay;
    public float repeatDelay;
    public Vector3 startPosition;
    public Vector3 endPosition;
    public int loopCount;

    /// <summary>Sweeps a second.</summary>
    public float animationSpeed = 1;

    public void PlayAnimation() => Run(Sweep());

    private IEnumerable<Wait> Sweep()
    {
        yield return Wait.Seconds(startDelay);
        for (var run = 0; run < Math.Max(loopCount, 1); run++)
        {
            Object.LocalPosition = startPosition;
            yield return Wait.For(Object.MoveLocalTo(endPosition, 1 / animationSpeed));
            yield return Wait.Seconds(repeatDelay);
        }
    }
}
