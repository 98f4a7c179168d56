namespace Vantric.Tarnwick.Engine.Scenes;

/// <summary>A scene that is being prepared in the background and is held back until it is activated.</summary>
public sealed class SceneLoad
{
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
    }
}
