using SkiaSharp;

namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>Draws a rounded box as nine slices of one small patch, so that boxes of every size share a few.</summary>
internal sealed class BoxPainter(Atlas atlas, Brush brush)
{
    // Pixels between a patch's corners; the slices between them are stretched from its very middle.
    private const int Waist = 2;

    // Rims are rasterised to this fraction of a pixel.
    private const float StrokeSteps = 4;

    public void Paint(Rect rect, float radius, float stroke, Colour colour)
    {
        // Each corner is placed by itself, so that boxes that touch leave no seam.
        var area = new Rect(brush.Place(rect.At(Vector2.UnitY)), brush.Place(rect.At(Vector2.UnitX)));
        if (area.IsEmpty || !brush.IsVisible(area))
            return;

        var source = PatchFor(
            (int)Math.Min(MathF.Round(radius * brush.Density), Atlas.LargestPatch / 4),
            (int)MathF.Ceiling(stroke * brush.Density * StrokeSteps)).Source;
        var cornerTexels = (source.Size.X - Waist) / 2;
        var inner = area.Inset(Math.Min(cornerTexels, Math.Min(area.Size.X, area.Size.Y) / 2));
        var (outer, outerSource) = (area.Inset(-brush.Fringe), source.Inset(-brush.Fringe));
        var innerSource = source.Inset(cornerTexels);

        // Between the rows of its corners, a filled box hides what is behind it from side to side.
        if (stroke <= 0)
            brush.Covers(Cell(area, inner), colour.A);

        ReadOnlySpan<Rect> slices = [new(outer.Min, inner.Min), inner, new(inner.Max, outer.Max)];
        ReadOnlySpan<Rect> sources =
        [
            new(outerSource.Min, innerSource.Min),
            new(source.Centre, source.Centre),
            new(innerSource.Max, outerSource.Max),
        ];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (stroke <= 0 || (row, column) != (1, 1))
                    brush.Quad(Cell(slices[column], slices[row]), Cell(sources[column], sources[row]), colour);
            }
        }
    }

    private static Rect Cell(Rect column, Rect row) => new(new(column.Min.X, row.Min.Y), new(column.Max.X, row.Max.Y));

    private Patch PatchFor(int radius, int strokeSteps)
    {
        var key = new PatchKey(this, radius, strokeSteps);
        return atlas.TryGet(key, out var patch) ? patch : Rasterise(key, radius, strokeSteps / StrokeSteps);
    }

    private Patch Rasterise(PatchKey key, int radius, float stroke)
    {
        var side = 2 * Math.Max(radius, (int)stroke + 1) + Waist;
        var bounds = SKRectI.Create(side, side);
        return atlas.Add(key, bounds, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawRoundRect(bounds, radius, radius, paint);
            if (stroke <= 0)
                return;

            paint.BlendMode = SKBlendMode.DstOut;
            canvas.DrawRoundRect(SKRect.Inflate(bounds, -stroke, -stroke), radius - stroke, radius - stroke, paint);
        });
    }
}
