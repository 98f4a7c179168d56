using Raylib_cs;
using SkiaSharp;

namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>
/// The one texture that the whole UI is drawn from, packed in shelves, with premultiplied alpha.
/// When it is full it starts afresh, and whatever is still on screen is rasterised again.
/// Patches added while it defers are placed at once and rasterised together, in bands on every core.
/// </summary>
internal sealed unsafe class Atlas : IDisposable
{
    // Shelves of many heights use up its height long before its width.
    public const int Width = 2048;
    public const int Height = 4096;

    /// <summary>The longest side, in pixels, of anything rasterised; a larger thing is stretched.</summary>
    public const int LargestPatch = Width - 2 * Gutter;

    /// <summary>Clear pixels around a patch that a moving quad takes in, for a soft edge.</summary>
    public const int Fringe = 1;

    // Clear pixels around each patch. Filtering reads past the fringe, and must not meet a neighbour there.
    private const int Gutter = Fringe + 2;

    // Shelf heights are multiples of this, so that patches of nearly one height share a shelf.
    private const int ShelfStep = 8;

    // Pixels in a band of a patch that is rasterised beside the others; a larger patch is cut into bands.
    private const int BandPixels = 1 << 16;

    private readonly Dictionary<PatchKey, Patch> patches = [];
    private readonly Dictionary<int, (int X, int Y)> openShelves = [];
    private readonly List<Rasterising> waiting = [];
    private readonly List<Band> bands = [];
    private readonly Action<int> rasteriseBand;
    private int nextShelfY;
    private bool defers;

    public Atlas()
    {
        rasteriseBand = i => bands[i] = bands[i] with { Pixels = Rasterise(bands[i]) };
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        var id = Rlgl.LoadTexture(null, Width, Height, format, 1);
        Texture = new Texture2D { Id = id, Width = Width, Height = Height, Mipmaps = 1, Format = format };
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
    }

    public Texture2D Texture { get; }

    public bool TryGet(in PatchKey key, out Patch patch) => patches.TryGetValue(key, out patch);

    /// <summary>
    /// Rasterises what <paramref name="draw"/> puts inside <paramref name="bounds"/>, then disposes of
    /// <paramref name="owned"/>. The drawing may be done on any thread, and more than once, each time clipped to a
    /// band.
    /// </summary>
    public Patch Add(in PatchKey key, SKRectI bounds, Action<SKCanvas> draw, IDisposable? owned = null)
    {
        bounds.Inflate(Gutter, Gutter);
        var (x, y) = Reserve(bounds.Width, bounds.Height);
        waiting.Add(new Rasterising(bounds, x, y, draw, owned));
        if (!defers)
            RasteriseWaiting();

        var source = new Rect(new Vector2(x, y), new Vector2(x + bounds.Width, y + bounds.Height));
        return patches[key] = new Patch(source.Inset(Gutter), new Vector2(bounds.Left + Gutter, bounds.Top + Gutter));
    }

    /// <summary>Until <see cref="Finish"/>, places each patch that is added, and leaves its pixels till then.</summary>
    public void Defer() => defers = true;

    /// <summary>Rasterises every patch that is waiting, and stops deferring.</summary>
    public void Finish()
    {
        defers = false;
        RasteriseWaiting();
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);

    private void RasteriseWaiting()
    {
        if (waiting.Count == 0)
            return;

        foreach (var patch in waiting)
        {
            var height = Math.Max(BandPixels / patch.Bounds.Width, 1);
            for (var top = 0; top < patch.Bounds.Height; top += height)
                bands.Add(new Band(patch, top, Math.Min(height, patch.Bounds.Height - top), Pixels: null));
        }

        try
        {
            // A lone glyph, the usual case, is not worth waking other threads for.
            if (bands.Count == 1)
                rasteriseBand(0);
            else
                Parallel.For(0, bands.Count, rasteriseBand);

            foreach (var (patch, top, height, pixels) in bands)
            {
                var into = new Rectangle(patch.X, patch.Y + top, patch.Bounds.Width, height);
                Raylib.UpdateTextureRec(Texture, into, (void*)pixels!.GetPixels());
            }
        }
        finally
        {
            foreach (var band in bands)
                band.Pixels?.Dispose();
            foreach (var patch in waiting)
                patch.Owned?.Dispose();
            bands.Clear();
            waiting.Clear();
        }
    }

    private static SKBitmap Rasterise(Band band)
    {
        var bounds = band.Patch.Bounds;
        var bitmap = new SKBitmap(bounds.Width, band.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-bounds.Left, -bounds.Top - band.Top);
        canvas.ClipRect(SKRectI.Inflate(bounds, -Gutter, -Gutter));
        band.Patch.Draw(canvas);
        return bitmap;
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!openShelves.TryGetValue(shelfHeight, out var place) || place.X + width > Width)
        {
            if (nextShelfY + shelfHeight > Height)
                StartAfresh();
            place = (0, nextShelfY);
            nextShelfY += shelfHeight;
        }

        openShelves[shelfHeight] = (place.X + width, place.Y);
        return place;
    }

    private void StartAfresh()
    {
        // Patches that were placed go in first, and quads still waiting in the batch point at the old contents.
        RasteriseWaiting();
        Rlgl.DrawRenderBatchActive();
        patches.Clear();
        openShelves.Clear();
        nextShelfY = 0;
    }

    private sealed record Rasterising(SKRectI Bounds, int X, int Y, Action<SKCanvas> Draw, IDisposable? Owned);

    /// <summary>Rows of a patch, from <paramref name="Top"/> down, and once rasterised their pixels.</summary>
    private readonly record struct Band(Rasterising Patch, int Top, int Height, SKBitmap? Pixels);
}
