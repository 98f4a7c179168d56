namespace Vantric.Tarnwick.Views;

/// <summary>The carousel of farm levels: the item in the middle swells and steps forward.</summary>
public sealed class ScrollRectSnapStatic : SnapScroller
{
    /// <summary>Canvas units that the item in the middle stands above its neighbours.</summary>
    public float yFactor = -100;

    public float minScale = 0.65f;

    /// <summary>What the item in the middle adds to <see cref="minScale"/>.</summary>
    public float scaleFactor = 1.1f;

    protected override void Pose(SceneObject item, float distance)
    {
        var nearness = 1 - distance / Spacing;
        item.Scale = Math.Max(minScale + nearness * scaleFactor, minScale);
        item.LocalPosition = item.LocalPosition with { Y = nearness * yFactor };
    }
}
