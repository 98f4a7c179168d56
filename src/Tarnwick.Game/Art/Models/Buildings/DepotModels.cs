/*
 * Sculpts the depots, with one method for each level, and hands the methods to LevelMeshes, which
 * Level and TopLevel ask. A building is drawn as a chain: Storey raises walls, a roof call
 * follows, and what that returns is the place on the roof where further parts stand. Bays draws
 * the front that the levels from Storehouse up share. Goods in the yard are placed from the ground
 * instead.
 */
using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>The eight depots, with their doors to the road at −z. They stay low: the farm lies behind.</summary>
public static class DepotModels
{
    /// <summary>
    /// The position in this list is the level: PackingShed is 1 and Teleporter 8, so a method put
    /// in between moves the later ones up.
    /// </summary>
    private static readonly LevelMeshes Meshes = new(
        firstLevel: 1, PackingShed, Storehouse, Warehouse, Hangar, FreightYard, Terminal, Skyport, Teleporter);

    public static int TopLevel => Meshes.TopLevel;

    public static Mesh Level(int level) => Meshes[level];

    private static void PackingShed(Sculpt at)
    {
        at.Storey(Cream, 3.8f, 1.8f, 2.8f).Plinth().Corners(Timber).Windows(0, 2, 0.75f, 0.55f)
            .Front(face => face.Shutter(Slate, 1.7f, 1.3f).Up(1.85f).Awning(Yellow, Chalk, 2.4f, 0.6f)
                .Up(0.4f).SheepSign(Blue, 0.34f))
            .GableRoof(Blue, 1);
        at.At(2.5f, 0, -1.5f).Turned(70).Crates();
        at.At(-2.2f, 0, -1.9f).Turned(15).Crate();
    }

    private static void Storehouse(Sculpt at)
    {
        Bays(at.Storey(Cream, 4.8f, 2.1f, 3.3f), 2, Yellow).Windows(0, 2, 0.9f)
            .HipRoof(Blue, 0.7f, topShare: 0.55f).With(Vent);
        at.At(3, 0, -1.4f).Turned(80).Crates();
        at.At(-2.7f, 0, -2.1f).Turned(15).Crate();
    }

    private static void Warehouse(Sculpt at)
    {
        Bays(at.Storey(Brick, 5.6f, 2.3f, 3.6f), 3, Green).Windows(0, 3, 1)
            .Front(face => face.Up(2.8f).SheepSign(Green, 0.42f))
            .GableRoof(Slate, 1.1f).Turned(90).Row(2, 1.8f, Vent);
        at.At(3.4f, 0, -1.2f).Turned(90).Crates().At(-1.3f, 0, 0).Barrel(Blue);
    }

    private static void Hangar(Sculpt at)
    {
        at.Row(2, 3.1f, hall => Bays(hall.Storey(Steel, 3.05f, 2.2f, 3.9f), 1, Orange).Windows(0, 3, 1)
            .Front(face => face.Up(2.75f).SheepSign(Orange, 0.42f)).BarrelRoof(Orange, 1.3f).With(Vent));
        at.At(3.7f, 0, -1.2f).Turned(90).Crates();
    }

    private static void FreightYard(Sculpt at)
    {
        Bays(at.At(-1, 0, 0).Storey(Chalk, 4.4f, 2.3f, 3.9f), 2, Red).FlatRoof(Red, Stone)
            .At(-0.4f, 0, 0.3f).Storey(Chalk, 3, 1.1f, 2.4f).Windows(3, 2, 0.25f, 0.55f)
            .FlatRoof(Red, Stone).With(Vent);
        // A container's ribs are 0.99 high, so a step of 1 stacks the next one just clear of them.
        at.At(2, 0, -0.3f).With(spot => Container(spot, Blue)).Up(1).With(spot => Container(spot, Green));
        at.At(3.1f, 0, -0.5f).With(spot => Container(spot, Orange));

        var jib = at.At(2.6f, 0, 1.6f).Box(Yellow, 0.35f, 4, 0.35f).Up(3.6f).Box(Navy, 0.7f, 0.6f, 0.7f).Up(0.6f);
        // The cable is 1 high and starts 1 below the jib, so that it ends at it; change both
        // numbers together.
        jib.Beam(Yellow, new(0, 0, 0.8f), new(0, 0, -3), 0.24f).At(0, -1, -2.7f).Box(Ink, 0.04f, 1, 0.04f)
            .Up(-0.55f).Crate();
    }

    private static void Terminal(Sculpt at)
    {
        var roof = Bays(at.Storey(Chalk, 6.6f, 2.2f, 4), 4, Blue).Windows(0, 4, 0.9f).FlatRoof(Navy, Stone);
        roof.At(-0.9f, 0, 0.2f).Storey(Glass, 4.2f, 1, 3).Corners(Chalk)
            .Front(face => face.Columns(Chalk, 5, 0.7f, 1)).BarrelRoof(Blue, 0.6f);
        roof.At(2.4f, 0, -0.3f).Cylinder(Chalk, 0.45f, 1.5f, 8).Up(1.5f).Lathe(Navy, 8, (0.45f, 0), (0.8f, 0.2f))
            .Lathe(Glass, 8, (0.8f, 0.2f), (0.95f, 0.75f)).Up(0.75f).Cone(Navy, 1.1f, 0.35f, 8).Aerial(Red, 0.9f);
    }

    private static void Skyport(Sculpt at)
    {
        var roof = Bays(at.Storey(Navy, 6.7f, 2.2f, 4.1f), 4, Gold).Windows(0, 4, 0.9f).FlatRoof(Gold, Slate);
        roof.At(-2.3f, 0.02f, -0.8f).Disc(Gold, 0.85f, 12).Up(0.02f).Disc(Slate, 0.7f, 12).Crate();
        roof.At(2.9f, 0, 0.3f).Taper(Steel, 0.6f, 2, 0.6f, 0.15f, 0.15f).Up(2).Blob(Red, 0.18f);

        var airship = roof.At(0.2f, 2, 0.3f);
        // Only the hull is rolled onto its side; the airship's own frame stays upright for the
        // sign and the gondola. The hull reaches about 2.6 from its middle at x 0.2, and so meets
        // the knob on the mast at x 2.9, which has the same height and z.
        airship.Rolled(-90).Lathe(Chalk, 10, (0, -2.7f), (0.75f, -1.6f), (1.05f, -0.4f))
            .Lathe(Red, 10, (1.05f, -0.4f), (1.08f, 0.7f)).Lathe(Chalk, 10, (1.08f, 0.7f), (0.8f, 1.8f), (0, 2.6f))
            .Around(4, fin => fin.Prism(Red, 0.08f, (0.2f, -2.4f), (1.1f, -2.7f), (1.1f, -2.1f), (0.6f, -1.4f)));
        airship.At(0.15f, 0, -1.03f).SheepSign(Gold, 0.48f);
        airship.Up(-1.55f).Storey(Gold, 1.6f, 0.6f, 0.7f).Windows(4, 1, 0.15f, 0.28f);
    }

    private static void Teleporter(Sculpt at)
    {
        var roof = Bays(at.Storey(Chalk, 6.8f, 2.2f, 4.2f), 4, Purple)
            .Sides(face => face.Up(1.1f).Row(3, 1.2f, spot => spot.Porthole(Purple, 0.42f))).FlatRoof(Purple, Navy);
        roof.Row(2, 5.4f, coil => coil.Cylinder(Steel, 0.2f, 1.7f, 6).Up(0.5f).Ring(Gold, 0.5f, 0.2f)
            .Up(0.45f).Ring(Gold, 0.4f, 0.2f).Up(0.9f).Ball(Mint, 0.42f));

        // After the pitch, up points out of the gate, roughly towards the road. Each step of 0.03
        // then lifts a smaller disc clear of the one behind, and the studs go round at the ring's
        // own radius, 1.55.
        var gate = roof.Taper(Steel, 2.6f, 0.5f, 1.6f, 1.6f, 0.8f).Up(1.9f).Turned(-15).Pitched(-90);
        gate.Ring(Gold, 1.55f, 0.5f, 14).Disc(Purple, 1.5f, 14).Up(0.03f).Disc(Mint, 1.05f, 14)
            .Up(0.03f).Disc(Chalk, 0.6f, 14).Turned(25).Pitched(20).Crate();
        gate.Around(7, stud => stud.At(0, 0.2f, 1.55f).Blob(Mint, 0.17f));
    }

    /// <summary>
    /// Returns the walls, so that windows and a roof can follow. The awning is 0.2 wider than the
    /// bays' total: four give 6.6, the full width of the Terminal's walls.
    /// </summary>
    private static Storey Bays(Storey walls, int count, Colour awning) => walls.Plinth().Corners(Stone)
        .Front(face => face.Row(count, 1.6f, bay => bay.Shutter(Slate, 1.2f, 1.35f))
            .Up(1.95f).Awning(awning, Chalk, count * 1.6f + 0.2f, 0.65f));

    private static void Vent(Sculpt at) => at.Box(Steel, 0.55f, 0.42f, 0.55f).Up(0.42f).Cone(Stone, 0.48f, 0.2f, 8);

    /// <summary>
    /// The quarter turn makes the ribs follow each other along the length: seven at 0.4 span 2.4 of
    /// the 2.6. At 1.02 against 0.95 they stand out at the sides.
    /// </summary>
    private static void Container(Sculpt at, Colour colour) => at.Box(colour, 0.95f, 0.95f, 2.6f).Turned(90)
        .Row(7, 0.4f, rib => rib.Box(colour.Darker(0.15f), 0.1f, 0.99f, 1.02f));
}
