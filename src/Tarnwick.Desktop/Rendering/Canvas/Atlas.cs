using Raylib_cs;
using SkiaSharp;

namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>
/// The one texture that the whole UI is drawn from, packed in shelves, with premultiplied alpha.
/// When it is full it starts afresh, and whatever is still on screen is rasterised again.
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

    private readonly Dictionary<PatchKey, Patch> patches = [];
    private readonly Dictionary<int, (int X, int Y)> openShelves = [];
    private int nextShelfY;

    public Atlas()
    {
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        var id = Rlgl.LoadTexture(null, Width, Height, format, 1);
        Texture = new Texture2D { Id = id, Width = Width, Height = Height, Mipmaps = 1, Format = format };
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
    }

    public Texture2D Texture { get; }

    public bool TryGet(in PatchKey key, out Patch patch) => patches.TryGetValue(key, out patch);

    /// <summary>Rasterises what <paramref name="draw"/> puts inside <paramref name="bounds"/>.</summary>
    public Patch Add(in PatchKey key, SKRectI bounds, Action<SKCanvas> draw)
    {
        bounds.Inflate(Gutter, Gutter);
        using var bitmap = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.ClipRect(SKRectI.Inflate(bounds, -Gutter, -Gutter));
            draw(canvas);
        }

        var (x, y) = Reserve(bounds.Width, bounds.Height);
        Raylib.UpdateTextureRec(Texture, new Rectangle(x, y, bounds.Width, bounds.Height), (void*)bitmap.GetPixels());
        var source = new Rect(new Vector2(x, y), new Vector2(x + bounds.Width, y + bounds.Height));
        return patches[key] = new Patch(source.Inset(Gutter), new Vector2(bounds.Left + Gutter, bounds.Top + Gutter));
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);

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
        // Quads still waiting in the batch point at the old contents.
        Rlgl.DrawRenderBatchActive();
        patches.Clear();
        openShelves.Clear();
        nextShelfY = 0;
    }
}
