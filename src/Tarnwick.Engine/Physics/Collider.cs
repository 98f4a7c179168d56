namespace Vantric.Tarnwick.Engine.Physics;

/// <summary>A box in its object's space that rays hit and triggers notice, under the tag it had when enabled.</summary>
public sealed class Collider(Bounds box) : Component
{
    private static readonly PerRun<Dictionary<string, List<Collider>>> ByTag = new(() => []);

    private List<Collider>? peers;
    private (long Step, Footprint Footprint) surveyed = (-1, default);

    public Bounds Box { get; set; } = box;

    /// <summary>Off for things that only triggers should notice, so that taps pass through them.</summary>
    public bool StopsRays { get; init; } = true;

    /// <summary>The nearest collider along a ray, and the point at which the ray meets it.</summary>
    public static (Collider Collider, Vector3 Point)? Raycast(Ray ray)
    {
        (Collider, Vector3)? nearest = null;
        var nearestDistance = float.MaxValue;
        foreach (var tagged in ByTag.Value.Values)
        {
            foreach (var collider in tagged)
            {
                if (collider.StopsRays && collider.DistanceAlong(ray) is { } distance && distance < nearestDistance)
                    (nearest, nearestDistance) = ((collider, ray.At(distance)), distance);
            }
        }

        return nearest;
    }

    protected override void OnEnable() => (peers = Tagged(Object.Tag)).Add(this);

    protected override void OnDisable() => peers?.Remove(this);

    internal static List<Collider> Tagged(string tag) =>
        ByTag.Value.TryGetValue(tag, out var tagged) ? tagged : ByTag.Value[tag] = [];

    /// <summary>Measured once in a fixed step, however many triggers ask.</summary>
    internal Footprint FootprintAt(long step)
    {
        if (surveyed.Step != step)
            surveyed = (step, Footprint.Of(Box, Object));
        return surveyed.Footprint;
    }

    private float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Object.WorldMatrix, out var toLocal))
            return null;

        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (toMin, toMax) = ((Box.Min - origin) / direction, (Box.Max - origin) / direction);
        var (entries, exits) = (Vector3.MinNumber(toMin, toMax), Vector3.MaxNumber(toMin, toMax));
        var entry = Math.Max(entries.X, Math.Max(entries.Y, entries.Z));
        var exit = Math.Min(exits.X, Math.Min(exits.Y, exits.Z));
        return entry >= 0 && entry <= exit ? entry : null;
    }
}
