using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>Rain, the rings that it makes, and the light on the pond.</summary>
public static class WeatherEffects
{
    /// <summary>Units above the ground from which rain falls.</summary>
    public const float CloudHeight = 22;

    /// <summary>All the ground that a wide window shows.</summary>
    private static readonly Vector3 Shower = new(100, 0, 100);

    private static readonly Vector2 OpenWater = new(7, 5);

    /// <summary>Each particle is a handful of drops, so that a shower needs few.</summary>
    private static readonly Mesh Drops = Sculpt.Mesh(at =>
    {
        foreach (var place in Scatter.Over(new GroundArea(-5, 5, -5, 5), 2, 0.9f))
            at.At(place).Up(Scatter.Noise(place, salt: 3) * 6).Lathe(Chalk, 3, (0, 0), (0.03f, 0.15f), (0, 1.1f));
    });

    private static readonly Mesh Wavelet =
        Sculpt.Mesh(at => at.Turned(-30).Patch(Water.Lighter(0.55f), 0.8f, 0.13f));

    private static readonly Mesh Sparkle = Sculpt.Mesh(at => at.Disc(Chalk, 0.09f, 4));

    public static ParticleEmitter Rain() => new()
    {
        Shape = Drops,
        Colours = [Glass.Lighter(0.5f).WithAlpha(0.7f)],
        Glows = true,
        FadeShare = 0,
        Life = (1.3f, 1.3f),
        Size = (0.9f, 1.1f),
        Area = Shower,
        Velocity = new Vector3(0, -22, 0),
    };

    public static ParticleEmitter Splashes() => Rings(Shower, rate: 600, size: 0.16f, seconds: 0.45f);

    public static ParticleEmitter PondRings() =>
        Rings(new Vector3(OpenWater.X, 0, OpenWater.Y) * 0.75f, rate: 16, size: 0.3f, seconds: 1);

    public static WaterPattern Wavelets() => new("Wavelets", Wavelet, count: 18, OpenWater);

    public static WaterPattern Sparkles() => new("Sparkles", Sparkle, count: 11, OpenWater);

    private static ParticleEmitter Rings(Vector3 area, float rate, float size, float seconds) => new()
    {
        Shape = ParticleShapes.Ring,
        Colours = [Chalk.WithAlpha(0.7f)],
        Glows = true,
        FadeShare = 0.8f,
        Life = (seconds, seconds),
        Size = (size, size * 1.3f),
        Growth = 4,
        Area = area,
        Rate = rate,
    };
}
