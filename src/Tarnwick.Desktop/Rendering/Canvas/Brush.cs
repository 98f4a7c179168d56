using Raylib_cs;

namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>
/// Batches textured quads in the space of the element being drawn. Its coordinates are that element's, in the pixels
/// of its patches and with y down, so that an element at rest maps texel to pixel.
/// </summary>
internal sealed class Brush(Atlas atlas, KeptBands bands)
{
    // Enlarged beyond this, an element is drawn from patches twice as fine. No other scale rasterises anything anew.
    private const float BlurryScale = 1.3f;
    private const float Tolerance = 1e-4f;

    private Vector2 targetSize;
    private float pixelsPerUnit;
    private Matrix3x2 toTarget;
    private float opacity;
    private Rect? scissor;
    private Rect? limit;
    private bool isAtRest;

    /// <summary>What the opaque boxes of the last dry pass hide.</summary>
    public Cover Cover { get; } = new();

    /// <summary>Whether this pass only finds what the atlas lacks, drawing nothing.</summary>
    public bool IsDry { get; private set; }

    /// <summary>Pixels of a patch to one unit of the element.</summary>
    public float Density { get; private set; }

    /// <summary>The clipping rectangle, in whole pixels from the target's top left.</summary>
    private Rect Clip { get; set; }

    /// <summary>Pixels of its patch's clear gutter that a quad takes in, to smooth a turned or scaled edge.</summary>
    public float Fringe => isAtRest ? 0 : Atlas.Fringe;

    /// <summary>
    /// Starts a pass over a target of <paramref name="targetPixels"/>. A <paramref name="dry"/> pass draws nothing and
    /// touches no graphics state, while the painters still rasterise whatever the atlas lacks, and it tells the kept
    /// bands what each quad would draw. A pass that draws does so only inside <paramref name="within"/>, in pixels
    /// from the top left, if it is given.
    /// </summary>
    public void Open(Vector2 targetPixels, float scale, bool dry = false, Rect? within = null)
    {
        (targetSize, pixelsPerUnit, IsDry, limit) = (targetPixels, scale, dry, within);
        if (dry)
        {
            Cover.Clear(targetPixels);
            bands.Begin(targetPixels);
        }

        Resume();
    }

    /// <summary>Sets up the graphics state, at the start and after something else has drawn.</summary>
    public void Resume()
    {
        if (IsDry)
            return;

        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, targetSize.X, targetSize.Y, 0, -1, 1));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    /// <summary>Draws what is waiting and hands the graphics state back.</summary>
    public void Close()
    {
        if (IsDry)
            return;

        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
        scissor = null;
    }

    public void Enter(in Matrix4x4 toCanvas, float elementOpacity, Rect clip)
    {
        var (across, down) = (new Vector2(toCanvas.M11, -toCanvas.M12), new Vector2(-toCanvas.M21, toCanvas.M22));
        var fineness = Math.Min(across.Length(), down.Length()) > BlurryScale ? 2 : 1;
        isAtRest = Vector2.Distance(across, Vector2.UnitX) + Vector2.Distance(down, Vector2.UnitY) < Tolerance;
        Density = pixelsPerUnit * fineness;
        toTarget = Matrix3x2.Create(across / fineness, down / fineness, ToTarget(toCanvas.Translation.XY()));
        opacity = elementOpacity;
        Clip = new Rect(
            Vector2.Round(ToTarget(new Vector2(clip.Min.X, clip.Max.Y))),
            Vector2.Round(ToTarget(new Vector2(clip.Max.X, clip.Min.Y))));
        if (limit is { } within)
            Clip = Clip.Intersect(within);
    }

    /// <summary>A point of the element in the brush's coordinates; at rest, on the nearest corner of a pixel.</summary>
    public Vector2 Place(Vector2 point)
    {
        var scaled = new Vector2(point.X, -point.Y) * Density;
        return isAtRest ? Vector2.Round(scaled + toTarget.Translation) - toTarget.Translation : scaled;
    }

    /// <summary>The rectangle at a size in whole pixels that does not depend on where it stands.</summary>
    public Rect Place(Rect rect)
    {
        var corner = Place(new Vector2(rect.Min.X, rect.Max.Y));
        return new Rect(corner, corner + Vector2.Round(rect.Size * Density));
    }

    public bool IsVisible(Rect area)
    {
        var reach = Vector2.Abs(toTarget.X) * area.Size.X + Vector2.Abs(toTarget.Y) * area.Size.Y;
        return !Rect.Around(Vector2.Transform(area.Centre, toTarget), reach).Intersect(Clip).IsEmpty;
    }

    /// <summary>
    /// In a dry pass, notes that <paramref name="area"/>, about to be drawn at <paramref name="alpha"/>, hides what is
    /// behind it. An area that is turned is left out.
    /// </summary>
    public void Covers(Rect area, float alpha)
    {
        if (!IsDry || alpha * opacity < 1 || Math.Abs(toTarget.M12) + Math.Abs(toTarget.M21) > Tolerance)
            return;

        var pixels = new Rect(Vector2.Transform(area.Min, toTarget), Vector2.Transform(area.Max, toTarget));
        var inside = Cover.Inside(pixels.Intersect(Clip));
        Cover.Add(inside);
        bands.Hides(inside);
    }

    /// <summary>Draws the part <paramref name="source"/> of the atlas over <paramref name="area"/>.</summary>
    public void Quad(Rect area, Rect source, Colour colour) =>
        Polygon(area, source, colour, [new(0, 0), new(0, 1), new(1, 1), new(1, 0)]);

    /// <summary>Draws the piece of a quad between four corners, each given in shares of the quad.</summary>
    public void Polygon(Rect area, Rect source, Colour colour, ReadOnlySpan<Vector2> corners)
    {
        if (area.IsEmpty || Clip.IsEmpty)
            return;

        var alpha = colour.A * opacity;
        var rgba = new Colour(colour.R * alpha, colour.G * alpha, colour.B * alpha, alpha).Rgba;
        if (IsDry)
        {
            Note(area, source, rgba, corners);
            return;
        }

        ApplyClip();
        Rlgl.SetTexture(atlas.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        foreach (var corner in corners)
        {
            var texel = source.At(corner) / new Vector2(Atlas.Width, atlas.Height);
            var pixel = Vector2.Transform(area.At(corner), toTarget);
            Rlgl.TexCoord2f(texel.X, texel.Y);
            Rlgl.Vertex3f(pixel.X, pixel.Y, 0);
        }

        Rlgl.End();
    }

    public void ApplyClip()
    {
        if (scissor == Clip || IsDry)
            return;

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)Clip.Min.X, (int)(targetSize.Y - Clip.Max.Y), (int)Clip.Size.X, (int)Clip.Size.Y);
        scissor = Clip;
    }

    // Tells the kept bands which pixels a quad may touch, and everything that decides what it leaves there.
    private void Note(Rect area, Rect source, uint rgba, ReadOnlySpan<Vector2> corners)
    {
        var fingerprint = new HashCode();
        fingerprint.Add(rgba);
        fingerprint.Add(Clip);
        fingerprint.Add(atlas.Generation);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var pixel = Vector2.Transform(area.At(corner), toTarget);
            fingerprint.Add(pixel);
            fingerprint.Add(source.At(corner));
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        var touched = new Rect(min - Vector2.One, max + Vector2.One).Intersect(Clip);
        if (!touched.IsEmpty)
            bands.Note(touched, fingerprint.ToHashCode());
    }

    private Vector2 ToTarget(Vector2 canvasPoint) =>
        targetSize / 2 + new Vector2(canvasPoint.X, -canvasPoint.Y) * pixelsPerUnit;
}
