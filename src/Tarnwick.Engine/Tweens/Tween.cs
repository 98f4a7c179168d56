namespace Vantric.Tarnwick.Engine.Tweens;

/// <summary>
/// A change over time. It plays from the moment it is made, on inactive objects too, and ends with its target. Its
/// start value is read when it first moves, so a delayed or sequenced tween carries on from what came before.
/// </summary>
public abstract class Tween
{
    private const int Endless = -1;

    private readonly Lifetime lifetime;
    private float delay;
    private int passes = 1;
    private bool alternates;
    private Action? whenDone;
    private Sequence? sequence;
    private double elapsed;
    private int pass;
    private bool hasMoved;
    private bool stopped;

    private protected Tween(IOwner target)
    {
        Target = target;
        lifetime = target.Lifetime;
        Runtime.Current.Tweens.Add(this);
    }

    public bool IsPlaying => !IsCutShort && !IsDone;

    internal IOwner Target { get; }

    internal bool IsDone { get; private set; }

    /// <summary>Played by the frame loop, as opposed to by a sequence.</summary>
    internal bool PlaysAlone => IsPlaying && sequence is null;

    /// <summary>Seconds from start to end, with the delay and every pass; an endless tween counts one pass.</summary>
    internal float TotalDuration => delay + PassDuration * (passes == Endless ? 1 : passes);

    private protected abstract float PassDuration { get; }

    private protected bool IsCutShort => stopped || lifetime.IsOver || sequence is { IsCutShort: true };

    /// <summary>A tween that only calls <paramref name="apply"/> with each value on the way.</summary>
    public static Tween Value(
        IOwner target, float from, float to, float seconds, Action<float> apply, Ease ease = Motion.DefaultEase) =>
        new Glide<float>(target, seconds, ease, () => from, (start, t) => apply(float.Lerp(start, to, t)));

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays that many passes in all, each from the start unless it goes <see cref="BackAndForth"/>.</summary>
    public Tween Times(int count)
    {
        passes = Math.Max(count, 1);
        return this;
    }

    public Tween Forever()
    {
        passes = Endless;
        return this;
    }

    /// <summary>Plays every second pass backwards.</summary>
    public Tween BackAndForth()
    {
        alternates = true;
        return this;
    }

    /// <summary>Calls an action when the tween reaches its end; a tween that is stopped short calls nothing.</summary>
    public Tween Then(Action action)
    {
        whenDone += action;
        return this;
    }

    public void Stop() => stopped = true;

    /// <summary>Jumps to the end and calls what was to follow, at once. An endless tween ends with this pass.</summary>
    public void Complete()
    {
        if (!IsPlaying)
            return;

        if (passes == Endless)
            passes = pass + 1;

        Seek(TotalDuration);
    }

    /// <summary>Shows the state at a time within one pass.</summary>
    private protected abstract void Show(float time);

    /// <summary>Gets ready to play from the start again.</summary>
    private protected virtual void Rewind() { }

    internal void JoinSequence(Sequence owner)
    {
        sequence = owner;
        passes = Math.Max(passes, 1);
    }

    internal void Advance(float seconds) => Seek(elapsed += seconds);

    internal void Seek(double time)
    {
        if (IsCutShort)
            return;

        if (time < delay - Time.Tolerance)
        {
            ReturnToStart();
            return;
        }

        var played = Math.Max(time - delay, 0);
        var atEnd = passes != Endless && time >= TotalDuration - Time.Tolerance;
        var duePass = atEnd ? passes - 1 : PassDuration > 0 ? (int)(played / PassDuration) : 0;
        hasMoved = true;
        FinishPassesBefore(duePass);
        ShowInPass(atEnd ? PassDuration : (float)(played - (double)pass * PassDuration));

        var arrives = atEnd && !IsDone && !IsCutShort;
        IsDone = atEnd;
        if (arrives)
            whenDone?.Invoke();
    }

    private void FinishPassesBefore(int duePass)
    {
        for (pass = Math.Min(pass, duePass); pass < duePass; pass++)
        {
            ShowInPass(PassDuration);
            if (!alternates)
                Rewind();
        }
    }

    private void ShowInPass(float time) => Show(alternates && pass % 2 == 1 ? PassDuration - time : time);

    private void ReturnToStart()
    {
        if (!hasMoved)
            return;

        (hasMoved, IsDone, pass) = (false, false, 0);
        Rewind();
    }
}
