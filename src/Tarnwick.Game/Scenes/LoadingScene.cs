namespace Vantric.Tarnwick.Scenes;

/// <summary>The scene that every start and every reload begins with.</summary>
public static class LoadingScene
{
    public const string Name = "Loading";

    public static IEnumerable<SceneObject> Build() =>
    [
        LoadingLayout.Build(),
    ];
}
