/*
 * Builds the meshes of two vans, a parcel and a newspaper, and keeps them in static properties
 * that callers share. Both vans start from Van, which lays out the body for a given box length and
 * hands back the place on its roof where a load can stand. FrontPage draws a unit square that the
 * newspaper and the news van's flanks stretch to fit.
 */
using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>The two vans that call at the farm, facing +z, and what they leave on the verge.</summary>
public static class VanModels
{
    public static Mesh DeliveryVan { get; } = Sculpt.Mesh(at =>
    {
        Van(at, Teal, Chalk, length: 1.9f).Turned(20).Present(Red, Gold, 0.6f);
        // The z is the middle of the box, 0.45 - 1.9 / 2 = -0.5, and 1.4 is its width, so a new
        // length or width must be followed here.
        at.At(0, 1.12f, -0.5f).Flanks(1.4f, side => side.SheepSign(Teal, 0.34f));
    });

    public static Mesh NewsVan { get; } = Sculpt.Mesh(at =>
    {
        var roof = Van(at, Yellow, Navy, length: 1.6f);
        roof.Cylinder(Steel, 0.07f, 0.35f, 6).Up(0.35f).Turned(120).Pitched(50)
            .Lathe(Steel, 10, (0, 0), (0.3f, 0.06f), (0.5f, 0.22f)).Lathe(Chalk, 10, (0.5f, 0.22f), (0, 0.08f))
            .Aerial(Red, 0.45f);
        // The same sum for a length of 1.6 gives -0.35. The page is modelled lying flat, so it is
        // pitched upright for the flank.
        at.At(0, 1.12f, -0.35f)
            .Flanks(1.4f, side => side.Rolled(8).Pitched(-90).Scaled(0.9f, 0.3f, 0.6f).With(FrontPage));
    });

    public static Mesh Parcel { get; } = Sculpt.Mesh(at => at.Turned(15).Present(Red, Gold, 0.95f));

    public static Mesh Newspaper { get; } = Sculpt.Mesh(at => at.Turned(-5).Box(Steel, 1.15f, 0.12f, 1.35f)
        .Up(0.12f).Turned(-14).Box(Cream, 1.15f, 0.1f, 1.35f)
        .Up(0.1f).Turned(-8).Scaled(1.15f, 1, 1.35f).With(FrontPage));

    /// <returns>The middle of the roof of its box.</returns>
    private static Sculpt Van(Sculpt at, Colour paint, Colour box, float length)
    {
        // The back axle keeps 0.5 ahead of the box's tail: for a length of 1.9 they are at -0.95
        // and -1.45.
        at.Axles(Chalk, 1.38f, 0.28f, 1, 0.95f - length).Up(0.26f).Box(Slate, 1.1f, 0.2f, 2.2f);
        at.At(0, 0.36f, 0.82f).Cab(paint, paint, 1.32f, 1.05f, 0.78f);
        at.Hull(paint, 1.28f, (1.2f, 0.36f), (1.55f, 0.36f), (1.55f, 0.78f), (1.2f, 0.92f));
        at.At(0, 0.36f, 1.55f).Nose(Steel, 1.28f);
        // The front of the box stays at z = 0.45, against the cab, so extra length grows
        // backwards.
        return at.At(0, 0.4f, 0.45f - length / 2).Box(paint, 1.4f, 0.3f, length).Up(0.3f).Box(box, 1.4f, 0.9f, length)
            .Up(0.9f).Taper(paint, 1.44f, 0.1f, length + 0.04f, 1.25f, length - 0.15f).Up(0.1f);
    }

    /// <summary>One unit square, lying flat: a masthead, a photograph and a column of type.</summary>
    private static void FrontPage(Sculpt at)
    {
        // Print starts 0.02 above the sheet, which is 0.08 thick, so that the two surfaces do not
        // coincide.
        var print = at.Box(Chalk, 1, 0.08f, 1).Up(0.1f);
        print.At(0, 0, 0.33f).Patch(Ink, 0.82f, 0.16f);
        print.At(-0.22f, 0, -0.12f).Patch(Blue, 0.38f, 0.54f).Up(0.02f).Disc(Wool, 0.13f, 7);
        print.At(0.23f, 0, -0.12f).Turned(90).Row(4, 0.15f, line => line.Patch(Slate, 0.06f, 0.36f));
    }
}
