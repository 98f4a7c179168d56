namespace Vantric.Tarnwick.Views;

/// <summary>Has a dog get up whenever it comes into view, and then lie down to wait.</summary>
public sealed class DogRateUsBark : Component
{
    private const float StandSeconds = 0.8f;

    protected override void OnEnable() => Run(Settle(Object.Get<DogAnimator>()!));

    // The animator eases from one gait into the next, which is the lying down.
    private static IEnumerable<Wait> Settle(DogAnimator anim)
    {
        anim.SetTrigger(DogAnimator.Idle);
        yield return Wait.Seconds(StandSeconds);
        anim.SetTrigger(DogAnimator.Lie);
    }
}
