namespace Vantric.Tarnwick.Iso;

/// <summary>The silos that can stand on the farm, in the order in which they are built.</summary>
public sealed class SiloIsoRef : Component
{
    public required IReadOnlyList<SceneObject> silos;

    /// <summary>Counted from 1. Any other number gives the first.</summary>
    public SceneObject GetSiloAtIndex(int index) => silos.ElementAtOrDefault(index - 1) ?? silos[0];
}
