/*
 * Sculpts trees from a trunk and a few crown shapes, with the foot at the origin; the broad-leaved
 * kinds differ only in the colour they pass to Broadleaf, and Apple adds fruit to Leafy.
 */
using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>The kinds of tree, each about three units tall.</summary>
internal static class Trees
{
    public static void Leafy(Sculpt at) => Broadleaf(at, Leaf);

    public static void Pale(Sculpt at) => Broadleaf(at, Lime);

    public static void Golden(Sculpt at) => Broadleaf(at, Autumn);

    public static void Blossoming(Sculpt at) => Broadleaf(at, Blossom);

    public static void Apple(Sculpt at) => at.With(Leafy).Up(2).Around(5, side =>
        side.Pitched(15).Proud(1).Blob(Red, 0.14f));

    /// <summary>
    /// Heights are counted from the foot, and each skirt starts below the top of the last: 1.5
    /// under 1.9, then 2.4 under 2.8.
    /// </summary>
    public static void Fir(Sculpt at) => at.Lathe(Oak, 4, (0.2f, 0), (0.16f, 0.7f))
        .Lathe(Pine, 7, (1.15f, 0.55f), (0.4f, 1.9f))
        .Lathe(Pine.Lighter(0.06f), 7, (0.9f, 1.5f), (0.25f, 2.8f))
        .Lathe(Pine.Lighter(0.12f), 7, (0.6f, 2.4f), (0, 3.7f));

    private static void Broadleaf(Sculpt at, Colour leaves)
    {
        at.Lathe(Oak, 5, (0.24f, 0), (0.14f, 1.4f));
        at.Up(2.1f).Blob(leaves, 1.12f);
        at.At(0.65f, 1.6f, -0.3f).Turned(20).Blob(leaves.Darker(0.05f), 0.72f);
        at.At(-0.6f, 1.7f, -0.35f).Pitched(30).Blob(leaves.Lighter(0.08f), 0.68f);
    }
}
