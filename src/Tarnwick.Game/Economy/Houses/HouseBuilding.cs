namespace Vantric.Tarnwick.Iso;

/// <summary>
/// A house on its plot, with the two points by which sheep enter it. Only its model grows, shrinks and wobbles, so the
/// points stay where they are.
/// </summary>
public sealed class HouseBuilding : SceneObject
{
    public HouseBuilding(int level, Model model) : base($"House{level}")
    {
        TurningPoint = Add(new SceneObject(nameof(TurningPoint)) { LocalPosition = HousePlot.Doorstep });
        FinalPoint = Add(new SceneObject(nameof(FinalPoint)) { LocalPosition = HousePlot.Indoors });
        Model = Add(model);
    }

    public SceneObject TurningPoint { get; }

    public SceneObject FinalPoint { get; }

    public Model Model { get; }

    /// <summary>The world box that the house fills once it has finished growing.</summary>
    public Bounds GrownBounds => Model.Mesh.Bounds.Transformed(WorldMatrix);
}
