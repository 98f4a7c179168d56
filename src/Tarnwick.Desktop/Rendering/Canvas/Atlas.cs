using Raylib_cs;
using SkiaSharp;

namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>
/// The one texture that the whole UI is drawn from, with premultiplied alpha. Each patch goes where it leaves the
/// packed part of the texture lowest, resting on what lies below it.
/// When it is full it starts afresh, and whatever is still on screen is rasterised again. It grows only when it fills
/// again before a pass has fitted in it, which means that one screen needs more than it holds.
/// Patches added while it defers are placed at once and rasterised together, in bands on every core.
/// </summary>
internal sealed unsafe class Atlas : IDisposable
{
    public const int Width = 2048;
    private const int FirstHeight = 2048;
    private const int MostHeight = 4096;

    /// <summary>The longest side, in pixels, of anything rasterised; a larger thing is stretched.</summary>
    public const int LargestPatch = Width - 2 * Gutter;

    /// <summary>Clear pixels around a patch that a moving quad takes in, for a soft edge.</summary>
    public const int Fringe = 1;

    // Clear pixels around each patch. Filtering reads past the fringe, and must not meet a neighbour there.
    private const int Gutter = Fringe + 2;

    // Pixels in a band of a patch that is rasterised beside the others; a larger patch is cut into bands.
    private const int BandPixels = 1 << 16;

    private readonly Dictionary<PatchKey, Patch> patches = [];
    // The top of what is packed, in runs from left to right: each from its X to the next one's, all full above its Y.
    private readonly List<(int X, int Y)> skyline = [(0, 0)];
    private readonly List<Rasterising> waiting = [];
    private readonly List<Band> bands = [];
    private readonly Action<int> rasteriseBand;
    private bool defers;
    private bool placedThisPass;
    private bool startedAfreshThisPass;

    // Whether, since it last started afresh, a pass has placed patches and all of them fitted.
    private bool heldAPass;

    public Atlas()
    {
        rasteriseBand = i => bands[i] = bands[i] with { Pixels = Rasterise(bands[i]) };
        Texture = Load(FirstHeight);
    }

    public Texture2D Texture { get; private set; }

    public int Height => Texture.Height;

    /// <summary>How many times it has started afresh, after which a place in it may hold another patch.</summary>
    public int Generation { get; private set; }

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

    /// <summary>Rasterises every patch that is waiting, and stops deferring. A pass of drawing ends here.</summary>
    public void Finish()
    {
        defers = false;
        RasteriseWaiting();
        heldAPass |= placedThisPass && !startedAfreshThisPass;
        (placedThisPass, startedAfreshThisPass) = (false, false);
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
        placedThisPass = true;
        if (Lowest(width, height) is not { } place)
        {
            // Any patch fits an empty atlas.
            StartAfresh();
            place = Lowest(width, height)!.Value;
        }

        Pile(place, width, height);
        return place;
    }

    /// <summary>Where, on the start of a run, a patch would stand whose top is the lowest; none if it fits nowhere.</summary>
    private (int X, int Y)? Lowest(int width, int height)
    {
        (int X, int Y)? best = null;
        for (var i = 0; i < skyline.Count && skyline[i].X + width <= Width; i++)
        {
            var (x, y) = skyline[i];
            for (var j = i + 1; j < skyline.Count && skyline[j].X < x + width; j++)
                y = Math.Max(y, skyline[j].Y);
            if (y + height <= Height && (best is not { } found || y < found.Y))
                best = (x, y);
        }

        return best;
    }

    /// <summary>Raises the skyline over a patch placed at the start of a run.</summary>
    private void Pile((int X, int Y) place, int width, int height)
    {
        var first = 0;
        while (skyline[first].X != place.X)
            first++;

        var after = first;
        while (after < skyline.Count && skyline[after].X < place.X + width)
            after++;

        // The last run that the patch covers may go on beyond it.
        var end = after < skyline.Count ? skyline[after].X : Width;
        var beyond = (X: place.X + width, skyline[after - 1].Y);
        skyline.RemoveRange(first, after - first);
        skyline.Insert(first, (place.X, place.Y + height));
        if (end > beyond.X)
            skyline.Insert(first + 1, beyond);

        // Runs of one height are one run.
        for (var i = Math.Max(first, 1); i < Math.Min(first + 3, skyline.Count); i++)
        {
            if (skyline[i].Y == skyline[i - 1].Y)
                skyline.RemoveAt(i--);
        }
    }

    private void StartAfresh()
    {
        // Patches that were placed go in first, and quads still waiting in the batch point at the old contents.
        RasteriseWaiting();
        Rlgl.DrawRenderBatchActive();
        Generation++;
        patches.Clear();
        skyline.Clear();
        skyline.Add((0, 0));

        // Full again before a pass fitted, it cannot hold one screen, which would be rasterised anew in every frame.
        if (!heldAPass && Height < MostHeight)
        {
            Raylib.UnloadTexture(Texture);
            Texture = Load(Height * 2);
        }

        (heldAPass, startedAfreshThisPass) = (false, true);
    }

    private static Texture2D Load(int height)
    {
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        var id = Rlgl.LoadTexture(null, Width, height, format, 1);
        var texture = new Texture2D { Id = id, Width = Width, Height = height, Mipmaps = 1, Format = format };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    private sealed record Rasterising(SKRectI Bounds, int X, int Y, Action<SKCanvas> Draw, IDisposable? Owned);

    /// <summary>Rows of a patch, from <paramref name="Top"/> down, and once rasterised their pixels.</summary>
    private readonly record struct Band(Rasterising Patch, int Top, int Height, SKBitmap? Pixels);
}
