/*
 * Builds the unit ball's triangles once, for Shapes to scale and place. Five segments of four
 * faces make the 20 of Coarse, and Quarters splits each into four for Fine.
 */
namespace Vantric.Tarnwick.Art;

/// <summary>The faces of a faceted ball of radius 1.</summary>
internal static class Icosphere
{
    public static IReadOnlyList<Vector3[]> Coarse { get; } = [.. Enumerable.Range(0, 5).SelectMany(Segment)];

    /// <summary>
    /// Must stay below Coarse, because static initialisers run in textual order and this one reads
    /// it.
    /// </summary>
    public static IReadOnlyList<Vector3[]> Fine { get; } = [.. Coarse.SelectMany(Quarters)];

    /// <summary>One fifth of an icosahedron, from pole to pole.</summary>
    private static Vector3[][] Segment(int index)
    {
        var (high, nextHigh) = (Corner(index, 1), Corner(index + 1, 1));
        // The lower ring is half a step round from the upper, so the triangles between them
        // interlock.
        var (low, nextLow) = (Corner(index + 0.5f, -1), Corner(index + 1.5f, -1));
        return
        [
            [Vector3.UnitY, high, nextHigh], [high, low, nextHigh],
            [nextHigh, low, nextLow], [low, -Vector3.UnitY, nextLow],
        ];
    }

    private static Vector3 Corner(float fifths, float hemisphere)
    {
        var (sin, cos) = MathF.SinCos(fifths * MathF.Tau / 5);
        return Vector3.Normalize(new Vector3(sin, hemisphere / 2, cos));
    }

    private static Vector3[][] Quarters(Vector3[] face)
    {
        var (a, b, c) = (face[0], face[1], face[2]);
        // Normalising pushes the midpoints out to the sphere; otherwise the ball would stay as
        // angular as before.
        var (ab, bc, ca) = (Vector3.Normalize(a + b), Vector3.Normalize(b + c), Vector3.Normalize(c + a));
        return [[a, ab, ca], [ab, b, bc], [ca, bc, c], [ab, bc, ca]];
    }
}
