/*
 * Builds the shop's one mesh when the type is initialised. The walls and roof come first, because
 * the roof chain ends in the position on which Certificate then stands.
 */
using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>The permit shop: a striped awning, and a sealed certificate on the roof.</summary>
public static class PermitShopModel
{
    public static Mesh Mesh { get; } = Sculpt.Mesh(at =>
    {
        var roof = at.Storey(Cream, 2.9f, 1.8f, 2.3f).Plinth().Corners(Chalk).Windows(0, 2, 0.7f, 0.55f)
            .Front(face =>
            {
                face.At(0.8f, 0, 0).Door(Navy, 0.6f, 1.15f);
                // A glass door raised by 0.55 serves as the shop window, with its sill just below.
                face.At(-0.5f, 0.55f, 0).Door(Glass, 1.1f, 0.6f).Up(-0.06f).Box(Timber, 1.4f, 0.08f, 0.5f);
                face.Up(1.72f).Awning(Orange, Chalk, 3, 0.6f);
            })
            .HipRoof(Orange, 0.55f, topShare: 0.55f);
        roof.Turned(-25).With(Certificate);
        at.At(1.9f, 0, -1.2f).Topiary();
    });

    private static void Certificate(Sculpt at)
    {
        var sheet = at.Box(Chalk, 1.2f, 1, 0.08f);
        sheet.Row(2, 1.25f, roller => roller.Cylinder(Gold, 0.1f, 1.1f, 6));
        // Each line is 0.1 shorter and shifted by half of that, so all three begin at x = -0.4.
        for (var line = 0; line < 3; line++)
            sheet.At(-0.05f * line, 0.78f - 0.18f * line, -0.06f).Panel(Slate, 0.8f - 0.1f * line, 0.07f);
        sheet.At(0.28f, 0.24f, -0.04f).Pitched(-90).Cylinder(Red, 0.18f, 0.06f, 8);
    }
}
