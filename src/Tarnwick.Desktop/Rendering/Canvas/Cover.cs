namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>Rows of a target, from the top: the part of it in which what lies under the UI can still be seen.</summary>
public readonly record struct Rows(int Top, int Bottom, int Height)
{
    public static Rows All(int height) => new(0, height, height);

    public bool IsAll => Top <= 0 && Bottom >= Height;

    /// <summary>These rows if they are of a target of this height, or else all of its rows.</summary>
    public Rows In(int height) => Height == height ? this : All(height);
}

/// <summary>
/// Where the UI's opaque boxes hide the world, found as the UI is prepared, so that the world need not be drawn
/// there. Only bands across the whole width, at the top and the bottom, are worth a rectangle of their own.
/// </summary>
internal sealed class Cover
{
    private readonly List<(float Top, float Bottom)> bands = [];
    private Vector2 size;

    public void Clear(Vector2 targetPixels)
    {
        bands.Clear();
        size = targetPixels;
    }

    /// <summary>
    /// The part of an opaque rectangle, in pixels from the target's top left, that surely hides what is behind it.
    /// Its edges may be blended, so they are left out unless they lie on or beyond the target's, where they are not
    /// seen.
    /// </summary>
    public Rect Inside(Rect pixels) => new(
        new Vector2(pixels.Min.X <= 0 ? 0 : pixels.Min.X + 1, pixels.Min.Y <= 0 ? 0 : pixels.Min.Y + 1),
        new Vector2(
            pixels.Max.X >= size.X ? size.X : pixels.Max.X - 1, pixels.Max.Y >= size.Y ? size.Y : pixels.Max.Y - 1));

    /// <summary>Notes that nothing behind this rectangle, the <see cref="Inside"/> of an opaque one, shows.</summary>
    public void Add(Rect inside)
    {
        if (inside.Min.X <= 0 && inside.Max.X >= size.X && inside.Max.Y > inside.Min.Y)
            bands.Add((inside.Min.Y, inside.Max.Y));
    }

    /// <summary>The rows between the bands that cover the top and the bottom of the target.</summary>
    public Rows Open()
    {
        var top = 0f;
        bands.Sort(static (a, b) => a.Top.CompareTo(b.Top));
        foreach (var (from, to) in bands)
        {
            if (from <= top)
                top = Math.Max(top, to);
        }

        var bottom = size.Y;
        bands.Sort(static (a, b) => b.Bottom.CompareTo(a.Bottom));
        foreach (var (from, to) in bands)
        {
            if (to >= bottom)
                bottom = Math.Min(bottom, from);
        }

        var height = (int)size.Y;
        var first = (int)Math.Clamp(MathF.Floor(top), 0, height);
        return new Rows(first, (int)Math.Clamp(MathF.Ceiling(bottom), first, height), height);
    }
}
