namespace Vantric.Tarnwick.Engine.Scenes;

/// <summary>A scene of the game: its name, and how to build its top-level objects.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build)
{
    /// <summary>
    /// Slow work that a background load does beforehand, such as building meshes. It runs on another thread, so it
    /// must touch neither the stage nor the dice.
    /// </summary>
    public IReadOnlyList<Action> Preparations { get; init; } = [];
}
