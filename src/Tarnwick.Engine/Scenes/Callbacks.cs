using System.Collections.Concurrent;
using System.Reflection;

namespace Vantric.Tarnwick.Engine.Scenes;

/// <summary>The moments at which the engine calls a component.</summary>
[Flags]
internal enum Callbacks
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    FixedUpdate = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    Pause = 1 << 6,
    Resume = 1 << 7,
    Quit = 1 << 8,
    Disable = 1 << 9,
    Destroy = 1 << 10,
}

/// <summary>Finds which per-frame callbacks a component type overrides, so that the others cost it nothing.</summary>
internal static class FrameCallbacks
{
    private static readonly ConcurrentDictionary<Type, Callbacks> ByType = new();

    public static readonly Callbacks[] All = [Callbacks.FixedUpdate, Callbacks.Update, Callbacks.LateUpdate];

    public static Callbacks Of(Type type) => ByType.GetOrAdd(type, Inspect);

    private static Callbacks Inspect(Type type) => All
        .Where(callback => Method(type, callback).DeclaringType != typeof(Component))
        .Aggregate(Callbacks.None, (found, callback) => found | callback);

    private static MethodInfo Method(Type type, Callbacks callback) =>
        type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
}
