namespace Vantric.Tarnwick.Engine.Scenes;

/// <summary>
/// A named place in the scene's tree that carries components. It is built off stage, where no callback runs, and
/// comes alive when it is put on the <see cref="Stage"/> or under an object that is.
/// </summary>
public class SceneObject(string name = "") : Spatial, IOwner
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private Lifetime? lifetime;
    private Lifetime? whileLive;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>The object's own switch. It is only <see cref="IsLive"/> if its ancestors' are on as well.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshLiveness();
        }
    } = true;

    /// <summary>On stage, active, and under active ancestors.</summary>
    public bool IsLive { get; private set; }

    public bool IsGone { get; private set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>In sibling order, which in the UI is back to front. Initialising it adds the children.</summary>
    public IReadOnlyList<SceneObject> Children
    {
        get => children;
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    /// <summary>Initialising it attaches the components.</summary>
    public IReadOnlyList<Component> Components
    {
        get => components;
        init
        {
            foreach (var component in value)
                Attach(component);
        }
    }

    /// <summary>The place among the parent's children; a value out of range moves it to the nearer end.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>Ends when the object is destroyed.</summary>
    public Lifetime Lifetime => IsGone ? Lifetime.Over : lifetime ??= new Lifetime(Runtime.Current.Lifetime);

    /// <summary>The names from the top of the tree down to this object, joined by slashes.</summary>
    public string Path => Parent is null or { IsStageRoot: true } ? Name : $"{Parent.Path}/{Name}";

    internal Lifetime WhileLive => IsLive ? whileLive ??= new Lifetime(Lifetime) : Lifetime.Over;

    private protected override Spatial? Space => Parent;

    private bool IsStageRoot { get; init; }

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local pose unless told otherwise.</summary>
    public T Add<T>(T child, bool keepWorldPose = false) where T : SceneObject
    {
        SceneObject moved = child;
        var pose = keepWorldPose ? moved.WorldPose : default;
        moved.Parent?.children.Remove(moved);
        moved.Parent = this;
        children.Add(moved);
        if (keepWorldPose)
            moved.WorldPose = pose;

        moved.RefreshLiveness();
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>The first attached component of a type.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>This object or its nearest ancestor that is a <typeparamref name="T"/>, or its component.</summary>
    public T? FindAbove<T>() where T : class => this as T ?? Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every object and component of a type from here down, active or not, parents first.</summary>
    public IEnumerable<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Disables and destroys this object and all below it, at once.</summary>
    public void Destroy()
    {
        if (IsGone)
            return;

        Active = false;
        IsGone = true;
        foreach (var component in components.ToArray())
            component.Destroy();

        DestroyChildren();
        lifetime?.End();
        Parent?.children.Remove(this);
        Parent = null;
    }

    public void DestroyAfter(float seconds) =>
        Runtime.Current.Scheduler.Start(Routine.Delayed(seconds, Destroy), Lifetime);

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Path;

    /// <summary>Lets a kind of object react when <see cref="IsLive"/> changes, before its components do.</summary>
    protected virtual void OnLivenessChanged() { }

    internal static SceneObject CreateStageRoot() => new() { IsStageRoot = true, IsLive = true };

    internal void Detach(Component component) => components.Remove(component);

    private void Collect<T>(List<T> found)
    {
        if (this is T self)
            found.Add(self);

        found.AddRange(components.OfType<T>());
        foreach (var child in children)
            child.Collect(found);
    }

    // The whole subtree changes before any component is told, so that a callback sees a consistent tree.
    private void RefreshLiveness()
    {
        if (MarkLiveness())
            RefreshComponents();
    }

    private bool MarkLiveness()
    {
        var live = Active && !IsGone && (IsStageRoot || Parent is { IsLive: true });
        if (live == IsLive)
            return false;

        IsLive = live;
        whileLive?.End();
        whileLive = null;
        OnLivenessChanged();
        foreach (var child in children)
            child.MarkLiveness();

        return true;
    }

    private void RefreshComponents()
    {
        // Callbacks may add, move and destroy things, so each list is walked as it stood.
        using (var attached = new Snapshot<Component>(components))
        {
            foreach (var component in attached.Items)
                component.Refresh();
        }

        using var below = new Snapshot<SceneObject>(children);
        foreach (var child in below.Items)
            child.RefreshComponents();
    }
}
