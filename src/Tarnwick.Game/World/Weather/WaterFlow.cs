namespace Vantric.Tarnwick.Iso;

/// <summary>Moves a pattern on the water steadily, by so many of its own lengths a second.</summary>
public sealed class WaterFlow(WaterPattern water, float scrollSpeed) : Component
{
    protected override void OnUpdate() => water.Offset = new Vector2(0, (float)(Time.Elapsed * scrollSpeed % 1));
}
