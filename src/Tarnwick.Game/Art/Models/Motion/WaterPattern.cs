namespace Vantric.Tarnwick.Art;

/// <summary>Glints on a round patch of water. They repeat like a texture, and dwindle towards the bank.</summary>
public sealed class WaterPattern : SceneObject
{
    /// <summary>Steps of this size spread any number of points evenly over a square.</summary>
    private static readonly Vector2 Spread = new(0.7549f, 0.5698f);

    private readonly Vector2 size;

    public WaterPattern(string name, Mesh glint, int count, Vector2 size) : base(name)
    {
        this.size = size;
        for (var i = 0; i < count; i++)
            Add(new Model("Glint", glint) { CastsShadow = false, Scale = 0 });
    }

    /// <summary>How far the pattern has moved along x and z, in lengths of the patch.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            field = Wrapped(value);
            for (var i = 0; i < Children.Count; i++)
            {
                var place = Wrapped(Spread * i + field) * 2 - Vector2.One;
                Children[i].LocalPosition = new Vector3(place.X * size.X, 0, place.Y * size.Y) / 2;
                Children[i].Scale = Maths.Clamp01(2 * (1 - place.LengthSquared()));
            }
        }
    }

    private static Vector2 Wrapped(Vector2 point) =>
        new(point.X - MathF.Floor(point.X), point.Y - MathF.Floor(point.Y));
}
