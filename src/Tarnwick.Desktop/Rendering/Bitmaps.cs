/*
 * Converts pixels through one shared layout, four RGBA bytes each with straight alpha, so that
 * textures, bitmaps and PNG files agree on what the bytes mean.
 */
using SkiaSharp;

namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>Between the engine's textures, Skia's bitmaps and PNG files.</summary>
public static class Bitmaps
{
    public static Texture ToTexture(this SKBitmap bitmap)
    {
        // ReadPixels converts from the bitmap's own colour and alpha format, leaving the bitmap
        // itself unchanged.
        using var straight = new SKBitmap(Layout(bitmap.Width, bitmap.Height));
        using var source = bitmap.PeekPixels();
        source.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        return new Texture(bitmap.Width, bitmap.Height, straight.Bytes);
    }

    public static SKImage ToImage(this Texture texture) =>
        SKImage.FromPixelCopy(Layout(texture.Width, texture.Height), texture.Pixels);

    public static byte[] ToPng(this Texture texture)
    {
        using var image = texture.ToImage();
        using var png = image.Encode();
        return png.ToArray();
    }

    /// <summary>
    /// Unpremultiplied: half-transparent red stays (255, 0, 0, 128), not (128, 0, 0, 128).
    /// </summary>
    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
