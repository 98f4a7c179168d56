/*
 * Enlist queues a component for its Start and adds it to a list for each frame callback that its
 * type has. RunStarts then delivers Start, and Run delivers one callback, passing over components
 * that have not started. Listed, kept on the component, tells which lists hold it, so that Enlist
 * adds no second entry until Run has dropped the first.
 */
namespace Vantric.Tarnwick.Engine.Scenes;

/// <summary>Calls the running components each frame, in the order in which they were enabled.</summary>
internal sealed class UpdateLoop
{
    private readonly List<Component> starting = [];
    private readonly Dictionary<Callbacks, List<Component>> lists = FrameCallbacks.All.ToDictionary(
        callback => callback, _ => new List<Component>());

    private static bool IsLeavingScene => Runtime.Current.Director.IsLeaving;

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            starting.Add(component);

        var unlisted = FrameCallbacks.Of(component.GetType()) & ~component.Listed;
        component.Listed |= unlisted;
        foreach (var callback in FrameCallbacks.All)
        {
            if ((unlisted & callback) != 0)
                lists[callback].Add(component);
        }
    }

    /// <summary>Starts the components enabled so far. Those that they enable in turn start in the next frame.</summary>
    public void RunStarts()
    {
        var due = starting.Count;
        var done = 0;
        while (done < due && !IsLeavingScene)
        {
            var component = starting[done++];
            if (!component.IsRunning || component.HasStarted)
                continue;

            // Set before the call, so that a component queued twice, by being enabled again before
            // its start, is skipped the second time.
            component.HasStarted = true;
            component.Receive(Callbacks.Start);
        }

        starting.RemoveRange(0, done);
    }

    public void Run(Callbacks callback)
    {
        var list = lists[callback];
        var director = Runtime.Current.Director;
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~callback;
                continue;
            }

            list[kept++] = component;
            // A scene change silences the calls but not the loop, because RemoveRange would
            // otherwise cut off entries not yet moved down.
            if (component.HasStarted && !director.IsLeaving)
                component.Receive(callback);
        }

        list.RemoveRange(kept, list.Count - kept);
    }
}
