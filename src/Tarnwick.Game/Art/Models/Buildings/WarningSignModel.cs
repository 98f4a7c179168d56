/*
 * Builds the sign once: the striped post first, then the triangle at the height where the stripes
 * end.
 */
using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>A yellow triangle with an exclamation mark on a striped post, readable from either side.</summary>
public static class WarningSignModel
{
    private const int Stripes = 5;
    private const float StripeHeight = 0.34f;

    public static Mesh Mesh { get; } = Sculpt.Mesh(at =>
    {
        // An odd number of stripes makes both ends red; five of 0.34 reach 1.7.
        for (var i = 0; i < Stripes; i++)
            at.Up(i * StripeHeight).Cylinder(i % 2 == 0 ? Red : Chalk, 0.08f, StripeHeight, 6);

        // The face is drawn twice, half a turn apart, and so reads from both sides.
        at.Up(Stripes * StripeHeight).Prism(Red, 0.16f, (-0.95f, 0), (0.95f, 0), (0, 1.6f)).Around(2, side =>
        {
            var mark = side.Proud(0.1f).Plate(Gold, (-0.68f, 0.15f), (0.68f, 0.15f), (0, 1.3f)).Proud();
            mark.Plate(Ink, (-0.06f, 0.48f), (0.06f, 0.48f), (0.1f, 0.98f), (-0.1f, 0.98f));
            mark.Up(0.24f).Panel(Ink, 0.16f, 0.16f);
        });
    });
}
