using System.Runtime;

namespace Vantric.Tarnwick.Engine.Scenes;

/// <summary>A scene that is being prepared in the background and is held back until it is activated.</summary>
public sealed class SceneLoad
{
    private static int compacted;

    private readonly SceneDefinition scene;
    private readonly Task preparing;
    private volatile int prepared;

    internal SceneLoad(SceneDefinition scene)
    {
        this.scene = scene;
        preparing = scene.Preparations is [] ? Task.CompletedTask : Task.Run(Prepare);
    }

    /// <summary>From 0 to 1.</summary>
    public float Progress => scene.Preparations.Count == 0 ? 1 : prepared / (float)scene.Preparations.Count;

    /// <summary>Whether <see cref="Activate"/> would have nothing to wait for.</summary>
    public bool IsReady => preparing.IsCompleted;

    /// <summary>Changes to the scene at the end of this frame, first waiting for what is not yet ready.</summary>
    public void Activate()
    {
        Runtime.Current.Director.Request(scene);
        preparing.GetAwaiter().GetResult();
    }

    private void Prepare()
    {
        foreach (var preparation in scene.Preparations)
        {
            preparation();
            prepared++;
        }

        if (Interlocked.Exchange(ref compacted, 1) != 0)
            return;

        // The first preparation throws large buffers away as it makes what the game keeps, and the heap would hold
        // their room for as long as the game runs. Later ones find it made.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
