namespace Vantric.Tarnwick.Engine.Scenes;

/// <summary>What every event offers, whatever its arguments.</summary>
public interface ISignal
{
    int ListenerCount { get; }

    void Clear();
}

/// <summary>
/// An event whose subscriptions end with their owners. Handlers run at once, in the order they subscribed; one that
/// subscribes during a raise first hears the next.
/// </summary>
public abstract class SignalBase<THandler> : ISignal where THandler : Delegate
{
    // Replaced, never changed, so that a raise in progress is undisturbed.
    private (Lifetime Lifetime, THandler Handler)[] listeners = [];

    public int ListenerCount => listeners.Count(listener => !listener.Lifetime.IsOver);

    /// <summary>Calls the handler until its owner ends. A handler subscribed twice is called twice.</summary>
    public void Subscribe(IOwner owner, THandler handler) => listeners = [.. Live(), (owner.Lifetime, handler)];

    /// <summary>Ends the handler's latest subscription, if it has one.</summary>
    public void Unsubscribe(THandler handler)
    {
        var live = Live().ToList();
        var latest = live.FindLastIndex(listener => listener.Handler.Equals(handler));
        if (latest < 0)
            return;

        live.RemoveAt(latest);
        listeners = [.. live];
    }

    public void Clear() => listeners = [];

    private protected void Raise<TArgs>(TArgs args, Action<THandler, TArgs> call)
    {
        foreach (var (lifetime, handler) in listeners)
        {
            if (!lifetime.IsOver)
                call(handler, args);
        }
    }

    private IEnumerable<(Lifetime Lifetime, THandler Handler)> Live() =>
        listeners.Where(listener => !listener.Lifetime.IsOver);
}
