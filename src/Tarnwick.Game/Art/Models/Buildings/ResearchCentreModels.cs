/*
 * Builds one mesh for each level of the research centre. Every level but the first starts with
 * Lab, which draws the ground floor and returns its roof; the level's own method then places
 * instruments on that roof. Some add UpperFloor, which returns a roof in the same way, so that a
 * Telescope or an aerial can stand on it. Positions on a roof are measured from its centre.
 */
using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>The eight research centres, white and green so that each is known for one. Doors face −z.</summary>
public static class ResearchCentreModels
{
    /// <summary>
    /// The order of the methods is the order of the levels, so PottingShed is level 1 and Atomium
    /// level 8.
    /// </summary>
    private static readonly LevelMeshes Meshes = new(
        firstLevel: 1, PottingShed, Laboratory, Observatory, Distillery, Listening, Institute, Accelerator, Atomium);

    public static int TopLevel => Meshes.TopLevel;

    public static Mesh Level(int level) => Meshes[level];

    private static void PottingShed(Sculpt at)
    {
        at.Storey(Chalk, 2.5f, 1.5f, 2.3f).Plinth().Corners(Green).Windows(0, 2, 0.6f, 0.5f)
            .Front(face => face.Door(Green, 0.75f, 1.1f)).FlatRoof(Green, Steel).With(roof => Flask(roof, Lime, 0.75f));
        at.At(1.3f, 0, -1.7f).Barrel(Green);
    }

    /// <summary>
    /// With returns the roof's centre whatever is drawn inside it, so the flask's offset does not
    /// start from the dome.
    /// </summary>
    private static void Laboratory(Sculpt at) => Lab(at, 3.2f, 2.7f)
        .With(roof => roof.At(-0.55f, 0, 0.1f).Cylinder(Steel, 0.95f, 0.2f).Up(0.2f).Dome(Green, 0.9f, 0.95f))
        .At(1, 0, -0.5f).With(spot => Flask(spot, Lime, 0.55f));

    private static void Observatory(Sculpt at) => Lab(at, 3.5f, 3)
        .With(roof => Telescope(roof.At(-0.35f, 0, 0.2f), 1.15f)).At(1.25f, 0, -0.95f)
        .With(spot => Flask(spot, Lime, 0.45f));

    private static void Distillery(Sculpt at)
    {
        var roof = Lab(at, 3.8f, 3.2f);
        Flask(roof.At(-0.6f, 0, 0.3f), Lime, 1.2f);
        Flask(roof.At(1.2f, 0, -0.7f), Purple, 0.6f);
        roof.At(1.2f, 0, 0.9f).Cylinder(Steel, 0.42f, 1.5f).Up(1.5f).Dome(Orange, 0.42f, 0.4f);
        // The pipe runs from the mouth of the large flask, whose neck ends at 1.8 * 1.2 = 2.16,
        // into the tank's dome, which spans 1.5 to 1.9. Move either and these ends must follow.
        roof.Beam(Orange, new(-0.6f, 2.1f, 0.3f), new(1.2f, 1.8f, 0.9f), 0.13f);
    }

    private static void Listening(Sculpt at)
    {
        var roof = Lab(at, 4, 3.4f);
        Flask(roof.At(1.4f, 0, -1), Lime, 0.55f);
        // The mount lies 0.7 up a cone of height 1, so the dish hides the tip. It is turned first
        // and tilted second, so the tilt follows the new heading.
        var mount = UpperFloor(roof.At(-0.45f, 0, 0.3f), 2.6f)
            .Cone(Steel, 0.5f, 1, 6).Up(0.7f).Turned(-85).Pitched(-35);
        // The green back and the chalk bowl share the rim at (1.35, 0.55), which closes the edge;
        // at the centre they are 0.1 apart, which gives the dish its thickness.
        mount.Lathe(Green, 12, (0, 0), (0.8f, 0.15f), (1.35f, 0.55f))
            .Lathe(Chalk, 12, (1.35f, 0.55f), (0.8f, 0.24f), (0, 0.1f)).Aerial(Red, 1.2f);
    }

    private static void Institute(Sculpt at)
    {
        var roof = Lab(at, 4.2f, 3.6f);
        Telescope(UpperFloor(roof.At(-0.5f, 0, 0.3f), 2.8f), 1.25f);
        // After the quarter turn the row runs from front to back, with flasks at -1.1, 0 and 1.1.
        roof.At(1.55f, 0, 0).Turned(90).Row(3, 1.1f, spot => Flask(spot, Lime, 0.48f));
    }

    private static void Accelerator(Sculpt at)
    {
        var roof = Lab(at, 4.2f, 3.7f);
        // Each magnet drops back by 0.7 to stand on the roof. Its gold block spans 0.4 to 1.02, so
        // the ring at 0.7 passes through its middle.
        roof.Up(0.7f).Ring(Green, 2, 0.5f, 16).Around(8, magnet =>
            magnet.At(0, -0.7f, 1.95f).Box(Steel, 0.2f, 0.5f, 0.2f).Up(0.4f).Box(Gold, 0.3f, 0.62f, 0.62f));
        UpperFloor(roof, 2).Cylinder(Steel, 0.3f, 1.6f, 8).Up(0.4f).Ring(Gold, 0.8f, 0.24f)
            .Up(0.5f).Ring(Gold, 0.6f, 0.24f).Up(1.1f).Ball(Mint, 0.7f);
    }

    private static void Atomium(Sculpt at)
    {
        var roof = Lab(at, 4.3f, 3.8f);
        roof.Row(2, 3.5f, side => Flask(side.At(0, 0, -1.4f), Purple, 0.42f));
        var nucleus = UpperFloor(roof.At(0, 0, 0.2f), 2.9f).Cone(Gold, 0.8f, 1.4f, 8).Up(1.8f).Ball(Lime, 0.72f);
        for (var orbit = 0; orbit < 3; orbit++)
        {
            // The rolls of 0, 60 and 120 degrees spread the rings over half a turn. Moving out by
            // the ring's own radius sets the ball on it.
            nucleus.Turned(-30).Rolled(orbit * 60).Pitched(10).Ring(Gold, 1.65f, 0.16f, 16)
                .Turned(orbit * 70 + 40).Proud(1.65f).Ball(Mint, 0.25f);
        }
    }

    /// <summary>The ground floor that all but the first share. Returns its roof.</summary>
    private static Sculpt Lab(Sculpt at, float width, float depth) => at.Storey(Chalk, width, 1.7f, depth).Plinth()
        .Front(face => face.Door(Green, 0.8f, 1.15f)
            .Up(0.95f).Row(2, width * 0.62f, spot => spot.Porthole(Teal, 0.34f)))
        .Sides(face => Glazing(face.Up(0.7f), depth)).FlatRoof(Green, Steel);

    /// <summary>
    /// The depth is 0.85 of the width, and each Glazing must get the length of its own wall.
    /// </summary>
    private static Sculpt UpperFloor(Sculpt at, float size) => at.Storey(Chalk, size, 1.1f, size * 0.85f)
        .Front(face => Glazing(face.Up(0.3f), size)).Sides(face => Glazing(face.Up(0.3f), size * 0.85f))
        .FlatRoof(Green, Steel);

    /// <summary>
    /// The cast rounds down so that the panes fit: a wall of 2.7 has a strip of 2.2 and gets 4
    /// panes, 1.92 across. A wall shorter than 1 would get none.
    /// </summary>
    private static void Glazing(Sculpt at, float wallLength) => at.Box(Teal, wallLength - 0.5f, 0.6f, 0.08f)
        .At(0, 0.08f, -0.06f).Row((int)((wallLength - 0.5f) / 0.5f), 0.5f, pane => pane.Panel(Mint, 0.42f, 0.44f));

    /// <summary>
    /// Drawn for a radius of 1 and then scaled. Once pitched, Up runs along the tube, which puts
    /// the gold ring and the lens at its far end.
    /// </summary>
    private static void Telescope(Sculpt at, float radius) => at.Scaled(radius).Cylinder(Chalk, 1, 0.35f, 12).Up(0.35f)
        .Dome(Green, 1, 1, 12).Up(0.2f).Turned(-75).Pitched(-52).Cylinder(Chalk, 0.22f, 1.5f, 8)
        .Up(1.4f).Cylinder(Gold, 0.28f, 0.22f, 8).Up(0.24f).Disc(Glass, 0.2f, 8);

    /// <summary>
    /// Potion and glass share the point (0.55, 0.75), so no gap shows. The second bubble is placed
    /// from the first, at 2.05 + 0.32 = 2.37.
    /// </summary>
    private static void Flask(Sculpt at, Colour potion, float size) => at.Scaled(size)
        .Lathe(potion, 10, (0.7f, 0), (0.85f, 0.18f), (0.55f, 0.75f))
        .Lathe(Glass, 10, (0.55f, 0.75f), (0.25f, 1.3f), (0.25f, 1.7f), (0.36f, 1.8f), (0, 1.8f))
        .At(0.05f, 2.05f, 0).Blob(potion, 0.16f).At(0.2f, 0.32f, 0).Blob(potion, 0.11f);
}
