/*
 * Adds walls, openings and ornaments to a mesh in the making, as extension methods that chain from
 * a Sculpt. Faces go straight into the builder that derived places share, while the place passed
 * in stays unmoved, so most methods return it for the next part. Cupola and Turret instead return
 * a point near their tips, and Storey a wrapper for dressing walls. Flat pieces are layered a
 * little further towards −z than what they cover, since coplanar faces would flicker.
 */
using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>Walls, openings and ornaments. What hangs on a wall faces −z and stands on its place.</summary>
public static class BuildingParts
{
    /// <summary>
    /// The Storey constructor draws the walls at once, so even an undressed storey is in the mesh.
    /// </summary>
    public static Storey Storey(this Sculpt at, Colour wall, float width, float height, float depth) =>
        new(at, wall, width, height, depth);

    /// <summary>A place just clear of a wall, for something flat on it.</summary>
    public static Sculpt Proud(this Sculpt at, float distance = 0.025f) => at.At(0, 0, -distance);

    public static Sculpt Window(this Sculpt at, float size)
    {
        var height = size * 1.15f;
        at.Box(Chalk, size, height, 0.1f).Box(Chalk, size + 0.12f, 0.06f, 0.22f);
        // The frame's front is at −0.05 and the panes sit at −0.07. At size 0.6 they are 0.204
        // wide with centres 0.252 apart, leaving 0.048 of frame between them as a bar.
        at.At(0, size * 0.16f, -0.07f).Row(2, size * 0.42f, pane => pane.Panel(Glass, size * 0.34f, height * 0.74f));
        return at;
    }

    public static Sculpt Porthole(this Sculpt at, Colour frame, float radius)
    {
        // The pitch points y out of the wall, so Up(0.1f) brings the glass 0.02 clear of the
        // frame's 0.08.
        at.Pitched(-90).Cylinder(frame, radius, 0.08f).Up(0.1f).Disc(Glass, radius * 0.72f);
        return at;
    }

    public static Sculpt Door(this Sculpt at, Colour colour, float width, float height)
    {
        at.Box(Chalk, width + 0.26f, height + 0.13f, 0.16f).Proud(0.1f).Panel(colour, width, height);
        return at;
    }

    /// <summary>A dark doorway between two braced leaves that have been slid aside.</summary>
    public static Sculpt BarnDoor(this Sculpt at, Colour leaves, float width, float height)
    {
        var leaf = width * 0.42f;
        // The rail covers both leaves with 0.05 to spare at each end. At width 2 a leaf is 0.84
        // wide and reaches x = 1.94, and the rail reaches 1.99.
        at.Door(Bark, width, height).Up(height + 0.1f).Box(Chalk, width + 2 * leaf + 0.3f, 0.1f, 0.24f);
        return at.Mirror(side => side.At((width + leaf) / 2 + 0.1f, 0, -0.04f)
            .Box(leaves.Darker(0.15f), leaf, height + 0.1f, 0.12f).Proud(0.06f)
            .Mirror(half => half.Beam(Chalk, new(-leaf / 2, 0.1f, 0), new(leaf / 2, height, 0), 0.07f)));
    }

    public static Sculpt Arch(this Sculpt at, Colour frame, Colour opening, float width, float height)
    {
        // Widening by 0.28 of the width and heightening by 0.14 gives a border equally broad at
        // the sides and the top.
        at.Prism(frame, 0.18f, ArchOutline(width * 1.28f, height + width * 0.14f));
        at.Proud(0.11f).Plate(opening, ArchOutline(width, height));
        return at;
    }

    /// <summary>A slatted loading door.</summary>
    public static Sculpt Shutter(this Sculpt at, Colour colour, float width, float height)
    {
        at.Door(colour, width, height);
        // Door puts its panel at −0.1, so slats at −0.12 lie just in front of it. Change the two
        // together.
        for (var y = 0.25f; y < height; y += 0.25f)
            at.At(0, y, -0.12f).Panel(colour.Lighter(0.2f), width, 0.05f);
        return at;
    }

    /// <summary>A striped canopy that hangs from the place.</summary>
    public static Sculpt Awning(this Sculpt at, Colour colour, Colour stripe, float width, float reach)
    {
        // The count is odd, so both outer stripes take the main colour: width 2 gives 5 stripes of
        // 0.4.
        var stripes = (int)(width / 0.8f) * 2 + 1;
        for (var i = 0; i < stripes; i++)
        {
            // The quarter turn points the outline's x out from the wall and lays the prism's depth
            // along it, as one stripe's width.
            at.At((i + 0.5f) * width / stripes - width / 2, 0, 0).Turned(90).Prism(
                i % 2 == 0 ? colour : stripe, width / stripes, (0, 0), (reach, -0.3f), (reach, -0.46f), (0, -0.12f));
        }

        return at;
    }

    public static Sculpt Columns(this Sculpt at, Colour colour, int count, float spacing, float height) =>
        at.Row(count, spacing, foot => foot.Box(colour, 0.3f, 0.12f, 0.3f).Cylinder(colour, 0.11f, height, 6));

    public static Sculpt Chimney(this Sculpt at, Colour colour, float height)
    {
        at.Box(colour, 0.42f, height, 0.42f).Up(height).Box(Chalk, 0.54f, 0.12f, 0.54f)
            .Up(0.14f).Patch(Ink, 0.3f, 0.3f);
        return at;
    }

    /// <summary>A small louvred tower astride a ridge. Returns its tip.</summary>
    public static Sculpt Cupola(this Sculpt at, Colour roof)
    {
        static void Louvre(Sculpt face) => face.Up(0.55f).Proud().Panel(Slate, 0.34f, 0.3f);

        // Starting 0.3 down sinks the walls into the roof on both sides of the ridge. The result
        // is 0.05 below the true tip, so an ornament put there has its foot buried.
        return at.Up(-0.3f).Storey(Chalk, 0.62f, 1, 0.62f).Front(Louvre).Sides(Louvre).Top
            .Taper(roof, 0.95f, 0.5f, 0.95f, 0, 0).Up(0.45f);
    }

    /// <summary>A round tower under a pointed roof. Returns its tip.</summary>
    public static Sculpt Turret(this Sculpt at, Colour wall, Colour roof, float radius, float height)
    {
        at.Lathe(wall, 8, (radius * 1.15f, 0), (radius, 0.6f), (radius, height - 0.5f), (radius * 1.2f, height - 0.3f));
        at.Up(height - 0.3f).Cylinder(wall, radius * 1.2f, 0.3f, 8);
        // An eight-sided wall has its flats at about 0.924 of the radius, so 0.95 just clears
        // them. Four even turns meet flats, not edges, because Circle starts half a step round.
        at.Up(height - 1.3f).Around(4, side => side.Proud(radius * 0.95f).Panel(Ink, radius * 0.3f, 0.5f));
        return at.Up(height).Cone(roof, radius * 1.45f, radius * 2.4f, 8).Up(radius * 2.3f);
    }

    public static Sculpt Flag(this Sculpt at, Colour colour)
    {
        at.Box(Chalk, 0.05f, 0.85f, 0.05f).Turned(-40).Prism(colour, 0.03f, (0, 0.45f), (0, 0.85f), (0.7f, 0.65f));
        return at;
    }

    public static Sculpt Aerial(this Sculpt at, Colour tip, float height)
    {
        at.Cone(Steel, 0.09f, height, 4).Up(height).Blob(tip, 0.17f);
        return at;
    }

    /// <summary>A round sign with a sheep's face on it, centred on the place.</summary>
    public static Sculpt SheepSign(this Sculpt at, Colour ground, float radius)
    {
        // After the pitch y points out of the wall and z points up, so small steps in y layer the
        // discs. Scaling first makes the later numbers shares of the radius, thickness included.
        var face = at.Scaled(radius).Pitched(-90).Cylinder(ground, 1, 0.12f, 12).Up(0.16f);
        face.Around(7, curl => curl.At(0, 0, 0.48f).Disc(Wool, 0.3f, 6)).Disc(Wool, 0.5f);
        face.At(0, 0.05f, -0.06f).Scaled(0.8f, 1, 1).Disc(Ink, 0.38f, 8);
        face.Mirror(side => side.At(0.38f, 0.05f, 0.1f).Scaled(1, 1, 0.5f).Disc(Ink, 0.18f, 6));
        return at;
    }

    /// <summary>
    /// Lists the right side from foot to crown, then its reflection from crown to foot, which keeps
    /// the outline convex as Plate and Prism need. The height must be at least half the width, or
    /// the shoulders fall below the foot.
    /// </summary>
    private static (float, float)[] ArchOutline(float width, float height)
    {
        var half = width / 2;
        (float X, float Y)[] right =
            [(half, 0), (half, height - half), (half * 0.8f, height - half * 0.4f), (half * 0.3f, height)];
        return [.. right, .. right.Reverse().Select(point => (-point.X, point.Y))];
    }
}
