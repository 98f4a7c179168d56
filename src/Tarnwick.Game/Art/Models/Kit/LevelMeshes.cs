namespace Vantric.Tarnwick.Art;

/// <summary>The meshes of a building's levels, each made when it is first needed.</summary>
internal sealed class LevelMeshes(int firstLevel, params Action<Sculpt>[] recipes)
{
    private readonly Lazy<Mesh>[] meshes = [.. recipes.Select(recipe => new Lazy<Mesh>(() => Sculpt.Mesh(recipe)))];

    public int TopLevel => firstLevel + meshes.Length - 1;

    /// <summary>A level beyond either end looks like the nearest one.</summary>
    public Mesh this[int level] => meshes[Math.Clamp(level, firstLevel, TopLevel) - firstLevel].Value;
}
