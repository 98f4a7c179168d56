namespace Vantric.Tarnwick.Engine.Tweens;

/// <summary>A tween of one value: it reads where to start, then applies that and the eased progress.</summary>
public sealed class Glide<T>(IOwner target, float seconds, Ease ease, Func<T> readStart, Action<T, float> apply)
    : Tween(target)
{
    private T start = default!;
    private bool hasStart;

    private protected override float PassDuration => seconds;

    private protected override void Show(float time)
    {
        if (!hasStart)
            (start, hasStart) = (readStart(), true);

        apply(start, seconds > 0 ? ease.At(time / seconds) : 1);
    }

    private protected override void Rewind() => apply(start, 0);
}
