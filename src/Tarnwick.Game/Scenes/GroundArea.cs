namespace Vantric.Tarnwick.Scenes;

/// <summary>A rectangle of ground: left to right along x, near to far along z.</summary>
public readonly record struct GroundArea(float Left, float Right, float Near, float Far)
{
    public Vector3 Centre => new((Left + Right) / 2, 0, (Near + Far) / 2);

    public float Width => Right - Left;

    public float Depth => Far - Near;

    public bool Contains(Vector3 point) => point.X >= Left && point.X <= Right && point.Z >= Near && point.Z <= Far;

    public GroundArea Grown(float margin) => new(Left - margin, Right + margin, Near - margin, Far + margin);
}
