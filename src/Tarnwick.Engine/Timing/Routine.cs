/*
 * Begin takes an iterator's first step at once, as there is no wait to test yet, and ContinueIfDue
 * takes each later one when the wait last yielded is over. Every step notes the frame and the due
 * time that IsDue compares with the clock. The routine ends with its steps, its lifetime, a Stop
 * or an exception.
 */
namespace Vantric.Tarnwick.Engine.Timing;

/// <summary>The handle of a running iterator or of a delayed call.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly Lifetime lifetime;
    private bool stopped;
    private long waitingSinceFrame;
    private double dueTime;

    internal Routine(IEnumerable<Wait> steps, Lifetime lifetime)
    {
        this.steps = steps.GetEnumerator();
        this.lifetime = lifetime;
    }

    public bool IsRunning => !stopped && !lifetime.IsOver;

    /// <summary>Ends the routine, or cancels the call. From inside, it runs on to its next wait.</summary>
    public void Stop() => stopped = true;

    internal static IEnumerable<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    internal static IEnumerable<Wait> Repeating(float seconds, Action action)
    {
        while (true)
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    internal void Begin() => Continue(skipWait: true, atEndOfFrame: false);

    internal void ContinueIfDue(bool atEndOfFrame) => Continue(skipWait: false, atEndOfFrame);

    private void Continue(bool skipWait, bool atEndOfFrame)
    {
        // A wait's condition is asked in here too, so one that throws ends the routine just as a
        // failing step does.
        try
        {
            if (!IsRunning || !(skipWait || IsDue(atEndOfFrame)))
                return;

            if (!steps.MoveNext())
                stopped = true;

            waitingSinceFrame = Time.Frame;
            // A wait of 0.5 seconds yielded at 2 is due from 2.4999.
            dueTime = Time.Elapsed + steps.Current.Duration - Time.Tolerance;
        }
        catch (Exception fault)
        {
            stopped = true;
            Log.Fault(fault);
        }
    }

    private bool IsDue(bool atEndOfFrame)
    {
        var wait = steps.Current;
        if (wait.IsEndOfFrame || atEndOfFrame)
            return wait.IsEndOfFrame && atEndOfFrame;

        // The frame must have moved on, so even a wait of no length lasts until the next one.
        return Time.Frame > waitingSinceFrame && Time.Elapsed >= dueTime && (wait.Condition?.Invoke() ?? true);
    }
}
