using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>What vehicles are put together from. Everything faces +z.</summary>
internal static class VehicleParts
{
    /// <summary>A convex outline as seen from the side, drawn out across the vehicle.</summary>
    public static Sculpt Hull(this Sculpt at, Colour colour, float width, params (float Z, float Y)[] outline) =>
        at.With(side => side.Turned(-90).Prism(colour, width, outline));

    /// <summary>Runs a recipe for something flat on either flank, as if that flank faced −z.</summary>
    public static Sculpt Flanks(this Sculpt at, float width, Action<Sculpt> part) =>
        at.Around(2, side => part(side.Turned(90).Proud(width / 2 + 0.01f)));

    /// <summary>Centred on the place, with its axle along x.</summary>
    public static Sculpt Wheel(this Sculpt at, Colour hub, float radius)
    {
        var width = radius * 0.7f;
        at.Rolled(90).Up(-width / 2).Cylinder(Ink, radius, width)
            .Up(-0.02f).Cylinder(hub, radius * 0.52f, width + 0.04f, 6);
        return at;
    }

    /// <summary>A pair of wheels on the ground at each of the given places along z.</summary>
    public static Sculpt Axles(this Sculpt at, Colour hub, float width, float radius, params float[] places)
    {
        foreach (var z in places)
            at.Mirror(side => side.At(width / 2 - radius * 0.2f, radius, z).Wheel(hub, radius));
        return at;
    }

    /// <returns>The middle of its roof.</returns>
    public static Sculpt Cab(this Sculpt at, Colour paint, Colour roof, float width, float height, float depth)
    {
        const float Rake = 0.18f;
        var (front, glazing) = (depth / 2, height * 0.46f);
        var sill = at.Box(paint, width, height - glazing, depth).Up(height - glazing);
        sill.Hull(Glass, width - 0.06f, (0.1f - front, 0), (front - 0.03f, 0), (front - Rake, glazing),
            (0.1f - front, glazing));
        sill.At(0, 0, 0.11f - front).Box(paint, width, glazing, 0.22f);
        sill.Mirror(side => side.At(width / 2 - 0.04f, 0, front - 0.04f)
            .Beam(paint, Vector3.Zero, new(0, glazing, 0.03f - Rake), 0.08f)
            .At(0.12f, 0.02f, -0.08f).Box(Slate, 0.12f, 0.16f, 0.05f));
        return at.At(0, height, -Rake / 3).Taper(roof, width + 0.04f, 0.09f, depth - 0.06f, width - 0.1f, depth - 0.2f)
            .Up(0.09f);
    }

    /// <summary>Bumper, grille and lamps, on a front whose foot is at the place.</summary>
    public static Sculpt Nose(this Sculpt at, Colour trim, float width, float height = 0.28f)
    {
        at.Up(-0.08f).Box(trim, width + 0.08f, 0.14f, 0.2f).Up(0.18f).Box(Slate, width * 0.42f, height, 0.06f);
        return at.Mirror(side => side.At(width * 0.35f, 0.26f, 0).Pitched(90).Cylinder(Cream, 0.1f, 0.06f, 6));
    }

    /// <summary>An open bed whose floor is at the place.</summary>
    public static Sculpt Bed(this Sculpt at, Colour sides, float width, float length, float wall = 0.22f)
    {
        at.Up(-0.16f).Box(sides, width, 0.15f, length).Up(0.16f).Patch(Timber, width - 0.1f, length - 0.1f);
        at.Mirror(side => side.At(width / 2 - 0.04f, -0.01f, 0).Box(sides, 0.08f, wall, length));
        return at.Around(2, end => end.At(0, -0.01f, length / 2 - 0.04f).Box(sides, width - 0.16f, wall, 0.08f));
    }

    /// <summary>A pipe or a rocket's barrel, lying along z from the place forwards.</summary>
    public static Sculpt Tube(this Sculpt at, Colour colour, float radius, float length) =>
        at.With(end => end.Pitched(90).Cylinder(colour, radius, length, 8));

    public static Sculpt Stack(this Sculpt at, Colour colour, float height) =>
        at.With(foot => foot.Cylinder(colour, 0.07f, height, 6).Up(height).Cylinder(Ink, 0.085f, 0.1f, 6));

    /// <summary>A jet that points backwards from the place.</summary>
    public static Sculpt Flame(this Sculpt at, Colour outer, Colour core, float radius) => at.With(nozzle => nozzle
        .Pitched(-90).Lathe(core, 6, (radius * 0.7f, 0), (radius, radius))
        .Up(radius).Cone(outer, radius, radius * 2.4f, 6));
}
