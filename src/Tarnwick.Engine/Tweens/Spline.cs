/*
 * The constructor samples the curve and adds up the straight distances between samples. At looks
 * up a share of the total in that table and turns it into a fractional sample index, from which
 * Sample computes the point.
 */
namespace Vantric.Tarnwick.Engine.Tweens;

/// <summary>A Catmull-Rom curve through points, measured so that it can be travelled at an even pace.</summary>
public sealed class Spline
{
    private const int SamplesPerSpan = 12;

    private readonly Vector3[] points;
    private readonly float[] distances;

    public Spline(Vector3[] points)
    {
        this.points = points;
        distances = new float[(points.Length - 1) * SamplesPerSpan + 1];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(Sample(i - 1), Sample(i));
    }

    public float Length => distances[^1];

    /// <summary>The point at a share of the length, from 0 to 1.</summary>
    public Vector3 At(float share)
    {
        if (share <= 0 || share >= 1 || Length == 0)
            return share <= 0 ? points[0] : points[^1];

        var distance = share * Length;
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
            return Sample(found);

        // A miss gives the complement of the next larger entry's index. With distances 0, 2, 6 and
        // a distance of 3, before is 1 and the index sampled is 1.25.
        var before = ~found - 1;
        return Sample(before + (distance - distances[before]) / (distances[before + 1] - distances[before]));
    }

    private Vector3 Sample(float index)
    {
        var span = (int)(index / SamplesPerSpan);
        var t = index / SamplesPerSpan - span;
        var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>
    /// End points repeat beyond the ends, giving the outer spans their four points.
    /// </summary>
    private Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
