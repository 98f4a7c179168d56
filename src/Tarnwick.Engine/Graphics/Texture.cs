namespace Vantric.Tarnwick.Engine.Graphics;

/// <summary>Pixels, as RGBA bytes with straight alpha, row by row from the top.</summary>
public sealed class Texture(int width, int height, byte[] pixels) : Picture
{
    public int Width => width;

    public int Height => height;

    public byte[] Pixels => pixels;
}
