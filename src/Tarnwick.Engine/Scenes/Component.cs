namespace Vantric.Tarnwick.Engine.Scenes;

/// <summary>
/// A behaviour attached to a scene object. It runs while it is enabled and its object is active on stage. An exception
/// in a callback is logged and the frame goes on.
/// </summary>
public abstract class Component : IOwner
{
    private SceneObject? owner;
    private Lifetime? lifetime;
    private Lifetime? whileEnabled;
    private Lifetime? routines;
    private bool created;

    /// <summary>The object this is attached to.</summary>
    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public bool IsRunning { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>Ends when the component is destroyed.</summary>
    public Lifetime Lifetime => IsGone ? Lifetime.Over : lifetime ??= new Lifetime(Runtime.Current.Lifetime);

    /// <summary>Ends when the component stops running: the owner for what <see cref="OnEnable"/> subscribes.</summary>
    public Lifetime WhileEnabled => IsRunning ? whileEnabled ??= new Lifetime(Lifetime) : Lifetime.Over;

    internal bool HasStarted { get; set; }

    /// <summary>The update loop's lists that hold this component.</summary>
    internal Callbacks Listed { get; set; }

    /// <summary>Runs a routine up to its first wait, and on from there while the object stays active.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Runtime.Current.Scheduler.Start(steps, WhileObjectActive());

    /// <summary>Calls an action every so many seconds while the object stays active, first after one period.</summary>
    public Routine Every(float seconds, Action action) => Run(Routine.Repeating(seconds, action));

    /// <summary>Calls an action once after a delay, even if the object is inactive by then.</summary>
    public Routine After(float seconds, Action action) =>
        Runtime.Current.Scheduler.Start(Routine.Delayed(seconds, action), Lifetime);

    /// <summary>Stops everything that <see cref="Run"/> and <see cref="Every"/> started on this component.</summary>
    public void StopRoutines() => routines?.End();

    /// <summary>Removes this component and leaves its object.</summary>
    public void Destroy()
    {
        if (IsGone)
            return;

        Enabled = false;
        IsGone = true;
        if (created)
            Receive(Callbacks.Destroy);

        lifetime?.End();
        StopRoutines();
        owner?.Detach(this);
    }

    /// <summary>Once, when the object is first active on stage.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>The game goes to the background. This may come twice without a resume between.</summary>
    protected virtual void OnPause() { }

    protected virtual void OnResume() { }

    protected virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, at destruction, if <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(SceneObject sceneObject)
    {
        owner = owner is null ? sceneObject : throw new InvalidOperationException($"{GetType().Name} is attached.");
        Refresh();
    }

    /// <summary>Delivers whichever of create, enable and disable the component's circumstances now call for.</summary>
    internal void Refresh()
    {
        if (owner is null || IsGone)
            return;

        if (owner.IsLive && !created)
        {
            created = true;
            Receive(Callbacks.Create);
        }

        if (IsRunning == (Enabled && owner.IsLive))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Runtime.Current.Updates.Enlist(this);
            Receive(Callbacks.Enable);
        }
        else
        {
            whileEnabled?.End();
            whileEnabled = null;
            Receive(Callbacks.Disable);
        }
    }

    internal void Receive(Callbacks callback)
    {
        try
        {
            switch (callback)
            {
                case Callbacks.Create: OnCreate(); break;
                case Callbacks.Enable: OnEnable(); break;
                case Callbacks.Start: OnStart(); break;
                case Callbacks.FixedUpdate: OnFixedUpdate(); break;
                case Callbacks.Update: OnUpdate(); break;
                case Callbacks.LateUpdate: OnLateUpdate(); break;
                case Callbacks.Pause: OnPause(); break;
                case Callbacks.Resume: OnResume(); break;
                case Callbacks.Quit: OnQuit(); break;
                case Callbacks.Disable: OnDisable(); break;
                case Callbacks.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
        }
    }

    private Lifetime WhileObjectActive()
    {
        if (IsGone || !Object.IsLive)
            return Lifetime.Over;

        return routines is { IsOver: false } ? routines : routines = new Lifetime(Object.WhileLive);
    }
}
