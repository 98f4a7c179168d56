namespace Vantric.Tarnwick.Iso;

/// <summary>Eased ways from one number to another, for a share of the way from 0 to 1.</summary>
public static class Blends
{
    /// <summary>Slow at both ends.</summary>
    public static float Hermite(float start, float end, float share)
    {
        var t = Maths.Clamp01(share);
        return float.Lerp(start, end, t * t * (3 - 2 * t));
    }

    /// <summary>Slow at the start.</summary>
    public static float Coserp(float start, float end, float share) =>
        float.Lerp(start, end, 1 - float.CosPi(Maths.Clamp01(share) / 2));

    /// <summary>Slow at the end.</summary>
    public static float Sinerp(float start, float end, float share) =>
        float.Lerp(start, end, float.SinPi(Maths.Clamp01(share) / 2));
}
