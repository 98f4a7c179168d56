namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>
/// Draws canvases over whatever the target holds. Boxes, pictures and text all come from one atlas, so a whole screen
/// takes one draw call for each clipped region.
/// </summary>
internal sealed class CanvasPainter : IPainter, IDisposable
{
    private readonly Atlas atlas = new();
    private readonly KeptBands bands = new();
    private readonly WorldRenderer world;
    private readonly Brush brush;
    private readonly BoxPainter boxes;
    private readonly PicturePainter pictures;
    private readonly TextPainter texts;
    private Vector2 screenSize;
    private (Matrix4x4 ToCanvas, float Opacity) current;

    /// <summary>
    /// Whether <see cref="DrawKeepingBands"/> keeps the opaque bands from frame to frame, or draws them anew. The
    /// pictures are the same.
    /// </summary>
    public bool KeepsBands { get; set; } = true;

    /// <summary>How many pixels of the bands the last frame drew anew rather than copied from what was kept.</summary>
    public int BandPixelsDrawn { get; private set; }

    /// <summary>Whether the canvases of the last <see cref="Prepare"/> hold models of the world.</summary>
    public bool DrawsModels { get; private set; }

    /// <summary>The rows of the target that the canvases of the last <see cref="Prepare"/> leave open.</summary>
    public Rows Open => brush.Cover.Open();

    public CanvasPainter(WorldRenderer world)
    {
        this.world = world;
        brush = new Brush(atlas, bands);
        boxes = new BoxPainter(atlas, brush);
        pictures = new PicturePainter(atlas, brush, world);
        texts = new TextPainter(atlas, brush);
    }

    /// <summary>Draws canvases, back to front, about the middle of the bound target.</summary>
    public void Draw(IReadOnlyList<Canvas> canvases, Vector2 targetPixels, float pixelsPerUnit) =>
        Pass(canvases, targetPixels, pixelsPerUnit, dry: false);

    /// <summary>
    /// Draws as <see cref="Draw"/> does, the canvases of the last <see cref="Prepare"/>, over a target in which
    /// nothing is drawn outside the <paramref name="open"/> rows, where the UI's opaque bands hide everything. Those
    /// bands are copied from the last frame's, drawn anew only where their quads changed.
    /// </summary>
    public void DrawKeepingBands(IReadOnlyList<Canvas> canvases, Vector2 targetPixels, float pixelsPerUnit, Rows open)
    {
        var (width, height) = ((int)targetPixels.X, (int)targetPixels.Y);
        if (!KeepsBands || DrawsModels || open.IsAll || !bands.Fit(width, height, open.In(height)))
        {
            BandPixelsDrawn = open.IsAll ? 0 : width * (height - (open.Bottom - open.Top));
            Draw(canvases, targetPixels, pixelsPerUnit);
            return;
        }

        BandPixelsDrawn = 0;
        foreach (var stale in bands.Stale)
        {
            using var target = bands.Redraw(stale);
            Pass(canvases, targetPixels, pixelsPerUnit, dry: false, stale);
            BandPixelsDrawn += (int)(stale.Size.X * stale.Size.Y);
        }

        bands.MarkDrawn();
        bands.CopyIntoWindow(open.In(height));
        if (open.Bottom > open.Top)
        {
            var rows = new Rect(new Vector2(0, open.Top), new Vector2(width, open.Bottom));
            Pass(canvases, targetPixels, pixelsPerUnit, dry: false, rows);
        }
    }

    /// <summary>
    /// Rasterises into the atlas whatever drawing these canvases would need, all at once, and draws nothing. Done
    /// before a frame's first drawing, this keeps the atlas from being written while the frame uses it, which makes
    /// the rasteriser finish all that was drawn before it can go on.
    /// </summary>
    public void Prepare(IReadOnlyList<Canvas> canvases, Vector2 targetPixels, float pixelsPerUnit) =>
        Pass(canvases, targetPixels, pixelsPerUnit, dry: true);

    private void Pass(
        IReadOnlyList<Canvas> canvases, Vector2 targetPixels, float pixelsPerUnit, bool dry, Rect? within = null)
    {
        screenSize = targetPixels / pixelsPerUnit;
        brush.Open(targetPixels, pixelsPerUnit, dry, within);
        if (dry)
        {
            atlas.Defer();
            DrawsModels = false;
        }

        try
        {
            for (var i = 0; i < canvases.Count; i++)
                canvases[i].Draw(this);
        }
        finally
        {
            atlas.Finish();
            brush.Close();
        }
    }

    public void Begin(in Matrix4x4 toCanvas, float opacity, Rect clip)
    {
        current = (toCanvas, opacity);
        brush.Enter(toCanvas, opacity, clip);
    }

    public void Box(Rect rect, float radius, float stroke, Colour colour) => boxes.Paint(rect, radius, stroke, colour);

    public void Picture(Picture picture, Rect rect, bool keepsAspect, Colour tint, FillMode mode, float fill) =>
        pictures.Paint(picture, rect, keepsAspect, tint, mode, fill);

    public void Text(
        ReadOnlySpan<Glyph> glyphs, Vector2 origin, FontWeight weight, Colour tint, Colour outline, float outlineWidth)
        => texts.Paint(glyphs, origin, weight, tint, outline, outlineWidth);

    public void Models(SceneObject root)
    {
        if (brush.IsDry)
        {
            DrawsModels = true;
            return;
        }

        brush.ApplyClip();
        world.DrawOnCanvas(root, current.ToCanvas, screenSize, current.Opacity);
        brush.Resume();
    }

    public void Dispose()
    {
        atlas.Dispose();
        bands.Dispose();
    }
}
