using SkiaSharp;

namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>Reads and writes PNG with Skia. It needs no window.</summary>
public sealed class PngCodec : IPngCodec
{
    public byte[] Encode(Texture texture) => texture.ToPng();

    public Texture? Decode(byte[] png)
    {
        using var stream = new MemoryStream(png);
        using var codec = SKCodec.Create(stream);
        using var bitmap = codec is null ? null : SKBitmap.Decode(codec);
        return bitmap?.ToTexture();
    }
}
