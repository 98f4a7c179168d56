namespace Vantric.Tarnwick.Art;

/// <summary>Variety that depends only on the place, so that the landscape is the same in every run.</summary>
internal static class Scatter
{
    /// <summary>From 0 up to 1. Each salt gives the same place an unrelated value.</summary>
    public static float Noise(Vector3 place, int salt)
    {
        var hash = (uint)((int)(place.X * 64) * 73_856_093 ^ (int)(place.Z * 64) * 19_349_663 ^ salt * 83_492_791);
        hash = (hash ^ hash >> 16) * 0x7FEB352D;
        hash = (hash ^ hash >> 15) * 0x846CA68B;
        return (hash >> 8) / (float)(1 << 24);
    }

    public static T Pick<T>(Vector3 place, params IReadOnlyList<T> choices) =>
        choices[(int)(Noise(place, salt: 1) * choices.Count)];

    public static Vector3 Nudged(Vector3 place, float reach) =>
        place + new Vector3(Noise(place, salt: 2) * 2 - 1, 0, Noise(place, salt: 3) * 2 - 1) * reach;

    /// <summary>The middles of the squares of a grid that fits the area.</summary>
    public static IEnumerable<Vector3> Grid(GroundArea area, float spacing)
    {
        var (columns, rows) = (Math.Max(1, (int)(area.Width / spacing)), Math.Max(1, (int)(area.Depth / spacing)));
        return
            from column in Enumerable.Range(0, columns)
            from row in Enumerable.Range(0, rows)
            select area.Centre + new Vector3(column - (columns - 1) / 2f, 0, row - (rows - 1) / 2f) * spacing;
    }

    /// <summary>A grid with every point nudged and only a share of them kept.</summary>
    public static IEnumerable<Vector3> Over(GroundArea area, float spacing, float share) =>
        Grid(area, spacing).Where(place => Noise(place, salt: 4) < share)
            .Select(place => Nudged(place, spacing * 0.35f));

    /// <summary>The place for something that grew there, at a size and a turn of its own.</summary>
    public static Sculpt Growing(this Sculpt at, Vector3 place) =>
        at.At(place).Turned(Noise(place, salt: 5) * 360).Scaled(0.85f + Noise(place, salt: 6) * 0.35f);
}
