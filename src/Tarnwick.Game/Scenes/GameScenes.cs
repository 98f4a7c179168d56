namespace Vantric.Tarnwick.Scenes;

/// <summary>The game's scenes, in the order of their indices. A run begins with the first.</summary>
public static class GameScenes
{
    public const int LoadingIndex = 0;
    public const int FarmIndex = 1;

    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(LoadingScene.Name, LoadingScene.Build),
        new(FarmScene.Name, FarmScene.Build) { Preparations = FarmScene.Preparations },
    ];
}
