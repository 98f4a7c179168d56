/*
 * Poses items by scale alone: 1 in the middle, 0.45 one spacing away, and 0 beyond about 1.27
 * spacings.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>The trophy cabinet's carousel.</summary>
public sealed class ScrollRectSnapStaticTrophyCabnet : SnapScroller
{
    private const float NeighbourScale = 0.45f;
    private const float Swell = 0.55f;

    protected override void Pose(SceneObject item, float distance) =>
        item.Scale = OrNothing(NeighbourScale + Swell * (1 - distance / Spacing));
}
