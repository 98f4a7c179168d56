namespace Vantric.Tarnwick.Views;

/// <summary>The kennel's carousel of dogs.</summary>
public sealed class DogScrollRectSnapStatic : SnapScroller
{
    private const float NeighbourScale = 0.75f;
    private const float Swell = 0.55f;

    /// <summary>Canvas units taken off the spacing, which makes the neighbours smaller.</summary>
    public float LeftRightSize;

    protected override void Pose(SceneObject item, float distance) =>
        item.Scale = OrNothing(NeighbourScale + Swell * (1 - distance / Math.Abs(Spacing - LeftRightSize)));
}
