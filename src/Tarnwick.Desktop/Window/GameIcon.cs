using SkiaSharp;
using Vantric.Tarnwick.Desktop.Rendering;

namespace Vantric.Tarnwick.Desktop.Window;

/// <summary>
/// The game's launcher icon, which its own screens show too, drawn at whatever size a window or a system asks for.
/// </summary>
public static class GameIcon
{
    /// <summary>A square PNG of the icon, as many pixels on a side as asked.</summary>
    public static byte[] Png(int side)
    {
        var drawing = Drawings.Of((SvgPicture)Pictures.Named("ic_launcher"));
        using var bitmap = new SKBitmap(side, side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(side / drawing.CullRect.Width);
        canvas.DrawPicture(drawing);
        return bitmap.ToTexture().ToPng();
    }
}
