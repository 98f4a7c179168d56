using SkiaSharp;

namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>Draws pictures, whole or partly filled, each rasterised once for the size at which it is shown.</summary>
internal sealed class PicturePainter(Atlas atlas, Brush brush, WorldRenderer world)
{
    // A clockwise fill is a fan of triangles, each reaching from the middle of a side to a corner or back.
    private const int FanBlades = 8;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public void Paint(Picture picture, Rect rect, bool keepsAspect, Colour tint, FillMode mode, float fill)
    {
        // A portrait frames its model in whatever rectangle it is given.
        if (keepsAspect && picture is not ModelPicture)
        {
            var shape = ShapeOf(picture);
            rect = Rect.Around(rect.Centre, shape * Math.Min(rect.Size.X / shape.X, rect.Size.Y / shape.Y));
        }

        var area = brush.Place(rect);
        if (area.IsEmpty || !brush.IsVisible(area))
            return;

        var pixels = Vector2.Min(Vector2.Round(area.Size), new Vector2(Atlas.LargestPatch));
        var key = new PatchKey(picture, (int)pixels.X, (int)pixels.Y);
        if (!atlas.TryGet(key, out var patch))
            patch = Rasterise(key, picture, SKRectI.Create((int)pixels.X, (int)pixels.Y));

        if (fill >= 1)
            brush.Quad(area.Inset(-brush.Fringe), patch.Source.Inset(-brush.Fringe), tint);
        else if (mode == FillMode.FromLeft)
            brush.Polygon(area, patch.Source, tint, [new(0, 0), new(0, 1), new(fill, 1), new(fill, 0)]);
        else if (mode == FillMode.FromBottom)
            brush.Polygon(area, patch.Source, tint, [new(0, 1 - fill), new(0, 1), new(1, 1), new(1, 1 - fill)]);
        else
            PaintFan(area, patch.Source, tint, fill);
    }

    /// <summary>Where a clock's hand meets the edge of the quad, in shares of it, after a share of a turn.</summary>
    private static Vector2 OnRim(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return (new Vector2(sin, -cos) / Math.Max(Math.Abs(sin), Math.Abs(cos)) + Vector2.One) / 2;
    }

    private void PaintFan(Rect area, Rect source, Colour tint, float fill)
    {
        var hub = new Vector2(0.5f);
        for (var from = 0f; from < fill; from += 1f / FanBlades)
            brush.Polygon(area, source, tint, [hub, OnRim(from), OnRim(Math.Min(from + 1f / FanBlades, fill)), hub]);
    }

    private static Vector2 ShapeOf(Picture picture) => picture switch
    {
        SvgPicture svg when Drawings.Of(svg).CullRect is var frame => new Vector2(frame.Width, frame.Height),
        Texture texture => new Vector2(texture.Width, texture.Height),
        _ => Vector2.One,
    };

    private Patch Rasterise(PatchKey key, Picture picture, SKRectI bounds)
    {
        if (picture is SvgPicture svg)
        {
            var (shape, drawing) = (ShapeOf(svg), Drawings.Of(svg));
            return atlas.Add(key, bounds, canvas =>
            {
                canvas.Scale(bounds.Width / shape.X, bounds.Height / shape.Y);
                canvas.DrawPicture(drawing);
            });
        }

        var image = picture is ModelPicture model ? Portray(model, bounds) : ((Texture)picture).ToImage();
        return atlas.Add(key, bounds, canvas => canvas.DrawImage(image, bounds, Smooth), owned: image);
    }

    private SKImage Portray(ModelPicture model, SKRectI bounds)
    {
        using var portrait = world.Portray(model, bounds.Width, bounds.Height);
        brush.Resume();
        return SKImage.FromBitmap(portrait);
    }
}
