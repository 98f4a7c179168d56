using SkiaSharp;
using Vantric.Tarnwick.Desktop.Rendering;

namespace Vantric.Tarnwick.Desktop.Window;

/// <summary>The game's icon, drawn from its picture at whatever size a window or a system asks for.</summary>
public static class GameIcon
{
    /// <summary>A square PNG of the icon, as many pixels on a side as asked.</summary>
    public static byte[] Png(int side)
    {
        var drawing = Drawings.Of((SvgPicture)Pictures.GameIcon);
        using var bitmap = new SKBitmap(side, side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(side / drawing.CullRect.Width);
        canvas.DrawPicture(drawing);
        return bitmap.ToTexture().ToPng();
    }
}
