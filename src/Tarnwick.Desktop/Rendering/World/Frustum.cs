/*
 * Tests boxes against four side planes built from a view-projection matrix, ignoring depth.
 */
namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>The four sides of what a view can see.</summary>
internal readonly struct Frustum(in Matrix4x4 viewProjection)
{
    /// <summary>
    /// Row vectors make each clip coordinate a dot product with a column.
    /// </summary>
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    public bool Touches(Bounds box)
    {
        var (centre, reach) = (new Vector4(box.Centre, 1), new Vector4(box.Size / 2, 0));
        return Reaches(columns.W + columns.X) && Reaches(columns.W - columns.X)
            && Reaches(columns.W + columns.Y) && Reaches(columns.W - columns.Y);

        // Takes the box's farthest corner along the side's normal, so merely touching passes.
        bool Reaches(Vector4 side) => Vector4.Dot(side, centre) + Vector4.Dot(Vector4.Abs(side), reach) >= 0;
    }
}
