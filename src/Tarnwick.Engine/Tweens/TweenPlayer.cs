/*
 * Holds tweens in the order they were added and steps them on each Advance. Entries leave the list
 * only in the sweep that ends Advance, so a tween's callback may call Add or Stop mid-loop without
 * shifting the indices in use.
 */
namespace Vantric.Tarnwick.Engine.Tweens;

/// <summary>Advances every playing tween once a frame.</summary>
internal sealed class TweenPlayer
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance(float seconds)
    {
        var director = Runtime.Current.Director;
        // The count is read once, so a tween added during this pass first moves in the next;
        // IsLeaving is asked again before each tween.
        for (int i = 0, count = tweens.Count; i < count && !director.IsLeaving; i++)
        {
            var tween = tweens[i];
            try
            {
                if (tween.PlaysAlone)
                    tween.Advance(seconds);
            }
            catch (Exception fault)
            {
                tween.Stop();
                Log.Fault(fault);
            }
        }

        tweens.RemoveAll(static tween => !tween.PlaysAlone);
    }

    public void Stop(IOwner target, bool complete)
    {
        // A completion may start new tweens on the same target; those play on.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.Target != target || !tween.PlaysAlone)
                continue;

            if (complete)
                tween.Complete();
            else
                tween.Stop();
        }
    }

    public bool IsPlaying(IOwner target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target && tween.PlaysAlone)
                return true;
        }

        return false;
    }
}
