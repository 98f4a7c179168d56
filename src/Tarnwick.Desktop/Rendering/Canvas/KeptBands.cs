using Raylib_cs;

namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>
/// The UI's opaque bands at the top and the bottom of the window, where nothing of the world shows, kept from frame to
/// frame in a target of their own. The screen is cut into square cells, each with a fingerprint of the quads that the
/// last dry pass would draw over it; only cells whose fingerprint changed are drawn again, and the bands are then
/// copied into the window. The pixels are those that drawing the bands anew would give: over an opaque box, blending
/// gives the same result in any target.
/// </summary>
internal sealed class KeptBands : IDisposable
{
    // Pixels to a side of a cell.
    private const int CellSide = 32;

    // Separate redraws in one frame; more are drawn as one that holds them all.
    private const int MostRedraws = 4;

    // The fingerprint of a cell that an opaque quad has hidden, before what is drawn over it: nothing drawn there
    // before shows any more.
    private const int Hidden = 0x2545F491;

    private readonly Framebuffer layer = new();
    private readonly List<Rect> stale = [];
    private int[] wanted = [];
    private int[] drawn = [];
    private bool[] holds = [];
    private Vector2 size;
    private (int Columns, int Rows) cells;
    private (int Columns, int Rows) drawnCells;

    /// <summary>Starts the fingerprints of a dry pass over a target of this many pixels.</summary>
    public void Begin(Vector2 targetPixels)
    {
        size = targetPixels;
        cells = ((int)MathF.Ceiling(targetPixels.X / CellSide), (int)MathF.Ceiling(targetPixels.Y / CellSide));
        if (wanted.Length != cells.Columns * cells.Rows)
            wanted = new int[cells.Columns * cells.Rows];
        else
            Array.Clear(wanted);
    }

    /// <summary>
    /// Notes that a quad, drawn as <paramref name="fingerprint"/> says, touches these pixels from the top left.
    /// </summary>
    public void Note(Rect pixels, int fingerprint)
    {
        var (left, top) = ((int)MathF.Floor(pixels.Min.X / CellSide), (int)MathF.Floor(pixels.Min.Y / CellSide));
        var (right, bottom) =
            ((int)MathF.Ceiling(pixels.Max.X / CellSide), (int)MathF.Ceiling(pixels.Max.Y / CellSide));
        for (var row = Math.Max(top, 0); row < Math.Min(bottom, cells.Rows); row++)
        {
            for (var column = Math.Max(left, 0); column < Math.Min(right, cells.Columns); column++)
            {
                ref var cell = ref wanted[row * cells.Columns + column];
                cell = cell * 31 + fingerprint;
            }
        }
    }

    /// <summary>
    /// Notes that nothing drawn so far shows through these pixels from the top left, the inside of an opaque box
    /// about to be drawn.
    /// </summary>
    public void Hides(Rect inside)
    {
        var (left, top) = ((int)MathF.Ceiling(inside.Min.X / CellSide), (int)MathF.Ceiling(inside.Min.Y / CellSide));
        for (var row = Math.Max(top, 0); row < cells.Rows; row++)
        {
            if (Math.Min((row + 1) * CellSide, size.Y) > inside.Max.Y)
                break;

            for (var column = Math.Max(left, 0); column < cells.Columns; column++)
            {
                if (Math.Min((column + 1) * CellSide, size.X) > inside.Max.X)
                    break;

                wanted[row * cells.Columns + column] = Hidden;
            }
        }
    }

    /// <summary>
    /// Makes the layer fit a window of this size, empty if it is new, and says whether it could be had. The cells of
    /// the bands outside <paramref name="open"/> that changed since they were drawn are then in <see cref="Stale"/>.
    /// </summary>
    public bool Fit(int width, int height, Rows open)
    {
        if (layer.Fit(OpenGl.SingleSampled(width, height)) || drawnCells != cells)
        {
            drawnCells = cells;
            drawn = new int[wanted.Length];
            holds = new bool[wanted.Length];
        }

        FindStale(open);
        return layer.Name is not null;
    }

    /// <summary>Whole cells, in pixels from the top left, that must be drawn again, at most a few rectangles.</summary>
    public IReadOnlyList<Rect> Stale => stale;

    /// <summary>Diverts drawing into the layer until disposed, with this rectangle of it cleared.</summary>
    public RenderTarget Redraw(Rect pixels)
    {
        var target = new RenderTarget(layer.Name!.Value, layer.Format.Width, layer.Format.Height, clear: false);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(
            (int)pixels.Min.X, layer.Format.Height - (int)pixels.Max.Y, (int)pixels.Size.X, (int)pixels.Size.Y);
        OpenGl.Clear(Color.Blank);
        Rlgl.DisableScissorTest();
        return target;
    }

    /// <summary>Notes that the stale cells now hold what this frame's dry pass wanted.</summary>
    public void MarkDrawn()
    {
        foreach (var rect in stale)
        {
            for (var row = (int)rect.Min.Y / CellSide; row < (int)rect.Max.Y / CellSide; row++)
            {
                for (var column = (int)rect.Min.X / CellSide; column < (int)rect.Max.X / CellSide; column++)
                {
                    var cell = row * cells.Columns + column;
                    (drawn[cell], holds[cell]) = (wanted[cell], true);
                }
            }
        }
    }

    /// <summary>Copies the rows of the bands, those outside <paramref name="open"/>, into the window.</summary>
    public void CopyIntoWindow(Rows open)
    {
        var (width, height) = (layer.Format.Width, layer.Format.Height);
        if (open.Top > 0)
            OpenGl.ResolveIntoWindow(layer.Name!.Value, width, new Rows(0, open.Top, height));
        if (open.Bottom < height)
            OpenGl.ResolveIntoWindow(layer.Name!.Value, width, new Rows(open.Bottom, height, height));
    }

    public void Dispose() => layer.Dispose();

    private void FindStale(Rows open)
    {
        stale.Clear();
        var (columns, rows) = cells;
        for (var row = 0; row < rows; row++)
        {
            var (top, bottom) = (row * CellSide, (row + 1) * CellSide);
            if (top >= open.Top && bottom <= open.Bottom)
                continue;

            var (first, last) = (columns, -1);
            for (var column = 0; column < columns; column++)
            {
                var cell = row * columns + column;
                if (!holds[cell] || drawn[cell] != wanted[cell])
                    (first, last) = (Math.Min(first, column), column);
            }

            if (last < 0)
                continue;

            // A run of rows that each need something drawn is drawn as one rectangle that spans them all.
            var rect = new Rect(new Vector2(first * CellSide, top), new Vector2((last + 1) * CellSide, bottom));
            if (stale.Count > 0 && stale[^1].Max.Y == top)
                stale[^1] = new Rect(Vector2.Min(stale[^1].Min, rect.Min), Vector2.Max(stale[^1].Max, rect.Max));
            else
                stale.Add(rect);
        }

        if (stale.Count <= MostRedraws)
            return;

        var all = stale.Aggregate((a, b) => new Rect(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        stale.Clear();
        stale.Add(all);
    }
}
