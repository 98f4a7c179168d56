namespace Vantric.Tarnwick.Iso;

/// <summary>Moves a pattern on the water by a fixed step in every frame.</summary>
public sealed class WaterEffect(WaterPattern rendrer, Vector2 speed) : Component
{
    protected override void OnUpdate() => rendrer.Offset += speed;
}
