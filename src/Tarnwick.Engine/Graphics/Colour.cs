namespace Vantric.Tarnwick.Engine.Graphics;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>The colour as 0xRRGGBBAA.</summary>
    public uint Rgba => Byte(R) << 24 | Byte(G) << 16 | Byte(B) << 8 | Byte(A);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb) => FromRgba(rgb << 8 | 0xFF);

    public static Colour FromRgba(uint rgba) =>
        new((rgba >> 24) / 255f, (rgba >> 16 & 0xFF) / 255f, (rgba >> 8 & 0xFF) / 255f, (rgba & 0xFF) / 255f);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Colour Mix(Colour other, float share) => new(
        float.Lerp(R, other.R, share),
        float.Lerp(G, other.G, share),
        float.Lerp(B, other.B, share),
        float.Lerp(A, other.A, share));

    public Colour Lighter(float share) => Mix(White.WithAlpha(A), share);

    public Colour Darker(float share) => Mix(Black.WithAlpha(A), share);

    /// <summary>RRGGBBAA, as the colour tag of a text takes it.</summary>
    public string ToHex() => $"{Rgba:X8}";

    private static uint Byte(float channel) => (uint)MathF.Round(Maths.Clamp01(channel) * 255);
}
