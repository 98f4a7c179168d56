namespace Vantric.Tarnwick.Engine.Scenes;

/// <summary>Owns the tree of the current scene and changes scenes between frames.</summary>
internal sealed class Director(IReadOnlyList<SceneDefinition> scenes)
{
    private readonly HashSet<SceneObject> kept = [];
    private SceneDefinition? next = scenes[0];

    public IReadOnlyList<SceneDefinition> Scenes => scenes;

    public SceneObject Root { get; } = SceneObject.CreateStageRoot();

    public string SceneName { get; private set; } = "";

    public Lifetime SceneLifetime { get; private set; } = Lifetime.Over;

    /// <summary>A change of scene was asked for, so nothing more of the old one may run.</summary>
    public bool IsLeaving => next is not null;

    public void Request(SceneDefinition scene) => next = scene;

    public void Keep(SceneObject sceneObject) => kept.Add(Root.Add(sceneObject));

    public bool ChangeSceneIfDue()
    {
        if (next is not { } scene)
            return false;

        foreach (var leaving in Root.Children.Except(kept).ToList())
            leaving.Destroy();

        SceneLifetime.End();
        next = null;
        SceneName = scene.Name;
        SceneLifetime = new Lifetime(Runtime.Current.Lifetime);

        // The scene enters as one, so that its objects can find each other as they are created.
        Root.Add(new SceneObject(scene.Name) { Children = [.. scene.Build()] }).SiblingIndex = 0;
        return true;
    }
}
