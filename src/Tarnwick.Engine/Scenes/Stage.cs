namespace Vantric.Tarnwick.Engine.Scenes;

/// <summary>The scene that is playing: what is in it, and the way to the next one.</summary>
public static class Stage
{
    private static readonly PerRun<Dictionary<Type, IOwner>> Found = new(() => []);

    /// <summary>The top of the tree: the scene's objects, then those that are kept across scenes.</summary>
    public static SceneObject Root => Director.Root;

    public static string SceneName => Director.SceneName;

    /// <summary>Ends when this scene does: the owner for subscriptions of objects that are not components.</summary>
    public static Lifetime Lifetime => Director.SceneLifetime;

    private static Director Director => Runtime.Current.Director;

    /// <summary>Puts an object into this scene.</summary>
    public static T Add<T>(T sceneObject) where T : SceneObject => Root.Add(sceneObject);

    /// <summary>Puts an object on stage for good: it survives changes of scene.</summary>
    public static T Keep<T>(T sceneObject) where T : SceneObject
    {
        Director.Keep(sceneObject);
        return sceneObject;
    }

    /// <summary>The scene's one object or component of a type, active or not. Cheap after the first call.</summary>
    public static T Find<T>() where T : class, IOwner =>
        TryFind<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>As <see cref="Find{T}"/>, for something that may be missing. A miss searches the whole scene.</summary>
    public static T? TryFind<T>() where T : class, IOwner
    {
        if (Found.Value.TryGetValue(typeof(T), out var known) && !known.Lifetime.IsOver)
            return (T)known;

        var found = FindAll<T>().FirstOrDefault(candidate => !candidate.Lifetime.IsOver);
        if (found is not null)
            Found.Value[typeof(T)] = found;

        return found;
    }

    public static IEnumerable<T> FindAll<T>() where T : class => Root.FindAll<T>();

    public static SceneObject FindWithTag(string tag) => FindAll<SceneObject>().First(found => found.Tag == tag);

    /// <summary>Changes scene at the end of this frame. No further step of the present scene runs.</summary>
    public static void Load(int index) => Director.Request(Director.Scenes[index]);

    public static SceneLoad LoadInBackground(string name) => new(Director.Scenes.First(scene => scene.Name == name));
}
