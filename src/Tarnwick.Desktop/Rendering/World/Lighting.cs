namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>A sun as the shader needs it. Under a full white sun, level ground shows its own colour.</summary>
internal readonly record struct Lighting(Quaternion Rotation, Vector3 TowardsSun, Vector3 Sunlight, Vector3 Skylight)
{
    // How much of a dimming of the sun the sky shares in.
    private const float SkyDimming = 0.5f;

    // A lower sun is not made any brighter to keep the ground lit.
    private const float LowestSunSine = 0.5f;

    // What the ground throws back at faces turned from the sky, as a share of the sky's light.
    private static readonly Vector3 Bounce = new(1.2f, 1.08f, 0.88f);

    private static readonly Sun StudioSun = new() { LocalAngles = new Vector3(46, -70, 0) };

    /// <summary>The light of a scene's sun or, where there is none, one that flatters a model.</summary>
    public static Lighting Of(Sun? sun)
    {
        sun ??= StudioSun;
        var towardsSun = -sun.Forward;
        var shade = Channels(sun.Shade);
        var sunlight = (Vector3.One - shade) / Math.Max(towardsSun.Y, LowestSunSine) * Channels(sun.Colour);
        return new Lighting(
            sun.Rotation, towardsSun, sunlight * sun.Intensity, shade * float.Lerp(1, sun.Intensity, SkyDimming));
    }

    public void ApplyTo(ShaderProgram shader)
    {
        shader.Set("towardsSun", TowardsSun);
        shader.Set("sunlight", Sunlight);
        shader.Set("skylight", Skylight);
        shader.Set("groundlight", Skylight * Bounce);
    }

    private static Vector3 Channels(Colour colour) => new(colour.R, colour.G, colour.B);
}
