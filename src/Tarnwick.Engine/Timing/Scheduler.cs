/*
 * Start runs a routine's first step itself; RunDue and RunEndOfFrame offer the later ones, and the
 * second also drops routines that have ended.
 */
namespace Vantric.Tarnwick.Engine.Timing;

/// <summary>Continues the routines whose waits are over, in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];

    public Routine Start(IEnumerable<Wait> steps, Lifetime lifetime)
    {
        var routine = new Routine(steps, lifetime);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void RunDue() => Continue(atEndOfFrame: false);

    public void RunEndOfFrame()
    {
        Continue(atEndOfFrame: true);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Continue(bool atEndOfFrame)
    {
        var director = Runtime.Current.Director;
        // The count is taken beforehand, so a routine started by a step gets its next chance in a
        // later pass.
        for (int i = 0, count = routines.Count; i < count && !director.IsLeaving; i++)
            routines[i].ContinueIfDue(atEndOfFrame);
    }
}
