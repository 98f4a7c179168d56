/*
 * Turns each glyph into one textured quad. The public Paint places the line and hands glyphs to
 * the private one, which rounds size, outline and position to steps, looks the result up in the
 * atlas and rasterises it only on a miss. Patches are drawn in white, so one serves every tint,
 * and the brush supplies the colour.
 */
using System.Text;
using SkiaSharp;

namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>Draws text glyph by glyph, each rasterised once for its size, outline and place within a pixel.</summary>
internal sealed class TextPainter(Atlas atlas, Brush brush)
{
    // Type sizes, outline widths and a glyph's place along its line are all kept to this fraction of a pixel.
    private const float Steps = 3;

    public void Paint(
        ReadOnlySpan<Glyph> glyphs, Vector2 origin, FontWeight weight, Colour tint, Colour outline, float outlineWidth)
    {
        var corner = brush.Place(origin);
        if (outlineWidth > 0)
        {
            // Outlines all go down before the first fill, or a glyph's outline would cover its
            // neighbour's fill.
            foreach (var glyph in glyphs)
                Paint(glyph, corner, weight, outlineWidth, outline.WithAlpha(outline.A * tint.A));
        }

        foreach (var glyph in glyphs)
            Paint(glyph, corner, weight, 0, glyph.Colour is { } own ? own.WithAlpha(own.A * tint.A) : tint);
    }

    private void Paint(in Glyph glyph, Vector2 origin, FontWeight weight, float outlineWidth, Colour colour)
    {
        var x = InSteps(glyph.Pen.X) / Steps;
        // Height snaps to whole pixels, so only the sideways fraction needs a place in the key.
        var wholePixels = new Vector2(MathF.Floor(x), MathF.Round(-glyph.Pen.Y * brush.Density));
        var pen = origin + wholePixels;
        if (!brush.IsVisible(Rect.Around(pen, new Vector2(3 * glyph.Size * brush.Density))))
            return;

        var (size, outline) = (InSteps(glyph.Size), InSteps(outlineWidth));
        // The shift is 0, 1 or 2: a pen at 10.4 pixels becomes 31 steps, so 10 whole pixels and
        // shift 1.
        var shift = (int)MathF.Round((x - wholePixels.X) * Steps);
        var key = new PatchKey(this, glyph.Character.Value, (int)weight, size, outline, shift);
        if (!atlas.TryGet(key, out var patch))
            patch = Rasterise(key, glyph.Character, weight, size / Steps, outline / Steps, shift / Steps);

        var corner = pen + patch.Offset;
        brush.Quad(new Rect(corner, corner + patch.Source.Size), patch.Source, colour);
    }

    private int InSteps(float units) => (int)MathF.Round(units * brush.Density * Steps);

    private Patch Rasterise(PatchKey key, Rune character, FontWeight weight, float size, float outline, float shift)
    {
        var shape = Fonts.Shared.Outline(character, weight, Math.Min(size, Atlas.LargestPatch / 2));
        // The stroke is centred on the path, so half its width, the outline, lies outside; the 2
        // leaves room for the dropped fraction, shift and smoothed edges.
        var reach = (int)outline + 2;
        return atlas.Add(key, SKRectI.Inflate(SKRectI.Round(shape.Bounds), reach, reach), canvas =>
        {
            using var paint = new SKPaint
            {
                Color = SKColors.White,
                IsAntialias = true,
                Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
                StrokeWidth = 2 * outline,
                StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.Translate(shift, 0);
            canvas.DrawPath(shape, paint);
        }, owned: shape);
    }
}
