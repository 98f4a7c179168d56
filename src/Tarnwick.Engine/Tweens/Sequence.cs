namespace Vantric.Tarnwick.Engine.Tweens;

/// <summary>Tweens, pauses and calls on one timeline. It counts as a tween of its target.</summary>
public sealed class Sequence(IOwner target) : Tween(target)
{
    private readonly List<(float Start, Tween Tween)> entries = [];
    private float lastAppendedAt;
    private float end;
    private float shown;

    private protected override float PassDuration => end;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppendedAt = end, tween);

    /// <summary>Plays a tween beside the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    /// <summary>Plays a tween that many seconds into the sequence.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        tween.JoinSequence(this);
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= time) + 1, (time, tween));
        end = Math.Max(end, time + tween.TotalDuration);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        lastAppendedAt = end;
        end += seconds;
        return this;
    }

    /// <summary>Calls an action after everything so far.</summary>
    public Sequence Call(Action action) => Append(new Sequence(Target).Then(action));

    private protected override void Show(float time)
    {
        var backwards = time < shown;
        shown = time;
        for (var i = 0; i < entries.Count; i++)
        {
            // A part that is over keeps its hands off, since a later one may be moving the same thing.
            var (start, tween) = entries[backwards ? entries.Count - 1 - i : i];
            if (!tween.IsDone || (backwards && time < start + tween.TotalDuration))
                tween.Seek(time - start);
        }
    }

    private protected override void Rewind() => Show(float.NegativeInfinity);
}
