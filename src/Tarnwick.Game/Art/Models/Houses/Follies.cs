/*
 * Draws the six most lavish houses, each as one action that HouseModels bakes into a level's mesh.
 * Chains work upwards: a roof call hands back a place on top, from which the next storey, dome or
 * flag is built, so raising a lower part carries the upper ones with it. Parts placed from the
 * starting Sculpt instead keep their own height and must be moved by hand. The private helpers
 * draw repeated pieces such as onions, glass floors and domes, several of them at unit size and
 * then scaled.
 */
using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>House levels 13 to 18: money has stopped meaning anything.</summary>
internal static class Follies
{
    private static readonly Colour Granite = Stone.Mix(Cream, 0.55f);

    public static void Castle(Sculpt at)
    {
        // The turrets are drawn from the foot of the corners, so their height of 4 counts from the
        // ground and not from the 2.8 wall top.
        var ward = at.Storey(Granite, 4.5f, 2.8f, 3.8f).Plinth().Boards(0.56f)
            .AtCorners(corner => corner.Turret(Granite, Blue, 0.62f, 4).Flag(Yellow))
            .Front(face => face.Arch(Stone, Bark, 1.4f, 2).Row(2, 2.5f, spot => Banner(spot.Up(1.1f))))
            .Sides(face => face.Up(1.1f).Row(2, 1.2f, Banner))
            .Battlements();
        ward.At(0, 0, 0.2f).Storey(Granite, 2.5f, 2.7f, 2.3f).Boards(0.56f)
            .Front(face => face.Up(1.5f).SheepSign(Red, 0.65f))
            .Sides(face => face.Up(1.2f).Row(2, 0.9f, slit => slit.Arch(Stone, Ink, 0.3f, 0.8f)))
            .Battlements().Turret(Granite, Red, 0.75f, 1.9f).Flag(Blue);
        // Four planks of 0.32 at steps of 0.36 make 1.4, the width of the gate. They lie from the
        // wall's front at −1.9 nearly to the yard's edge at −2.6.
        at.At(0, 0, -2.25f).Row(4, 0.36f, plank => plank.Box(Timber, 0.32f, 0.07f, 0.65f));
    }

    public static void Palace(Sculpt at)
    {
        static void Arcade(Sculpt face, int count) =>
            face.Up(0.5f).Row(count, 0.9f, bay => bay.Arch(Gold, Teal, 0.46f, 1.25f));

        var terrace = at.Storey(Chalk, 4.7f, 2.5f, 4).Belt(Teal, 0, 0.25f)
            .Front(face => face.Row(2, 2.9f, bay => Arcade(bay, 1)).Proud(0.1f).Arch(Gold, Bark, 1.3f, 2))
            .Sides(face => Arcade(face, 3))
            .AtCorners(corner => corner.Lathe(Chalk, 8, (0.46f, 0), (0.3f, 5)).With(Minaret))
            .FlatRoof(Gold, Cream);
        // The onion's foot is 0.7 × 1.55 = 1.085 in radius, just inside the 1.1 drum it stands on.
        terrace.Storey(Chalk, 3.1f, 2, 2.9f).Front(face => Arcade(face.Up(-0.2f), 3))
            .Sides(face => Arcade(face.Up(-0.2f), 3)).FlatRoof(Gold, Teal)
            .Cylinder(Chalk, 1.1f, 0.5f, 12).Up(0.5f).With(drum => Onion(drum, Gold, 1.55f));
    }

    public static void Skyscraper(Sculpt at)
    {
        var lobby = at.Storey(Chalk, 5.3f, 1.8f, 4.3f).Plinth().Belt(Navy, 0.6f, 0.8f)
            .Front(face => face.Door(Bark, 1.4f, 1.4f).At(0, 1.55f, -0.25f).Box(Gold, 2.2f, 0.14f, 0.5f))
            .FlatRoof(Chalk, Lawn);
        lobby.At(0, 0, -1.85f).Row(4, 1.4f, spot => spot.Bush(Hedge, 0.24f));
        // Read from the inside out: each block returns its roof, on which the next, narrower one
        // stands, with 5, 3 and 2 floors.
        Glazed(Glazed(Glazed(lobby.At(0, 0, 0.2f), 4.2f, 5, 3.4f), 3.1f, 3, 2.6f), 2, 2, 1.7f)
            .Taper(Gold, 1.3f, 0.7f, 1.1f, 0.3f, 0.3f).Up(0.7f).Aerial(Red, 1.1f);
        // Placed from the lobby, not the tower: the height and depth put it just before the second
        // block, whose front is at −1.1. Changing the blocks means moving it.
        lobby.At(0, 4.3f, -1.2f).SheepSign(Gold, 0.75f);
    }

    public static void Biodome(Sculpt at)
    {
        at.Lathe(Chalk, 12, (2.55f, 0), (2.4f, 1.3f), (2.2f, 1.4f)).Up(0.7f).Cylinder(Teal, 2.53f, 0.25f, 12);
        at.Up(1.4f).With(deck => GlassDome(deck, 2.25f));
        at.At(0, 0, -2).Storey(Chalk, 1.7f, 1.3f, 1).Front(face => face.Arch(Teal, Bark, 1.1f, 1.45f))
            .BarrelRoof(Teal, 0.6f);

        // The stem starts 0.25 below the lower dome's crown at 1.4 + 2.25 = 3.65, so the two join.
        // The rings' moves stay inside With, and the 4.2 is counted from the stem's foot.
        var meadow = at.Up(3.4f).Lathe(Chalk, 12, (0.7f, 0), (0.45f, 1.6f), (0.8f, 3), (2.5f, 3.9f), (2.6f, 4.2f))
            .With(stem => stem.Up(0.9f).Ring(Gold, 0.9f, 0.22f).Up(0.6f).Ring(Gold, 0.75f, 0.22f))
            .Up(4.2f).Disc(Lawn, 2.6f, 12).Ring(Teal, 2.6f, 0.24f);
        meadow.At(0.5f, 0, 0.7f).With(deck => GlassDome(deck, 1.35f)).Up(1.3f).Aerial(Purple, 1);
        meadow.At(-1.5f, 0, -0.2f).Scaled(0.6f).With(Trees.Blossoming);
        // The sheep become part of the house's mesh, so they cannot move.
        meadow.At(0.1f, 0, -1.5f).Turned(110).With(SheepModels.Standing);
        meadow.At(1.4f, 0, -1).Turned(220).With(SheepModels.Standing);
    }

    public static void MoonRocket(Sculpt at)
    {
        at.Lathe(Steel, 12, (2.45f, 0), (2.2f, 0.7f), (0, 0.7f)).Up(0.55f).Cylinder(Yellow, 2.3f, 0.1f, 12);
        at.At(0, 0, -1.7f).Storey(Chalk, 1.6f, 1.6f, 1.3f).Front(face => face.Door(Bark, 1.1f, 1.3f))
            .BarrelRoof(Red, 0.4f);

        // Each band begins at the radius and height where the last one ended; change one of these
        // pairs and its twin must change too.
        var hull = at.Up(0.7f).Lathe(Ink, 12, (1.15f, 0), (0.8f, 0.8f))
            .Lathe(Red, 12, (0.8f, 0.8f), (1.15f, 0.8f), (1.4f, 1.8f))
            .Lathe(Chalk, 12, (1.4f, 1.8f), (1.6f, 3.4f), (1.55f, 5.2f), (1.25f, 6.6f))
            .Lathe(Red, 12, (1.25f, 6.6f), (0.75f, 7.8f), (0, 8.8f));
        hull.Up(8.7f).Aerial(Gold, 0.6f);
        hull.Up(6.6f).Ring(Gold, 1.27f, 0.2f);
        // Turned to the diagonals, the fins clear the portholes, and their reach of 2.7 takes only
        // about 1.9 along each axis, inside the yard.
        hull.Turned(45).Around(4, side =>
            side.Prism(Red, 0.24f, (1.2f, 1), (2.7f, -0.5f), (2.7f, 1.7f), (1.5f, 3.6f)));
        // The hull has twelve flat sides, so its face lies nearer the middle than its radius of
        // about 1.6: 1.6 × cos 15° is about 1.55.
        hull.Around(4, side => side.Proud(1.53f).Up(3.3f).Porthole(Navy, 0.38f).Up(1.4f).SheepSign(Navy, 0.58f));
    }

    public static void GoldenRam(Sculpt at)
    {
        // The turn and stretch at the end apply to the whole ram built on top, but not to the
        // plinth below.
        var top = at.Storey(Chalk, 5.2f, 1.9f, 4).Belt(Purple, 0, 0.25f).Belt(Purple, 1.5f, 0.2f)
            .Front(face => face.Arch(Gold, Bark, 1.3f, 1.55f).Proud(0.2f)
                .Row(2, 3.5f, wing => wing.Columns(Gold, 3, 0.65f, 1.9f)))
            .Sides(face => face.Proud(0.2f).Columns(Gold, 6, 0.7f, 1.9f))
            .Top.Box(Gold, 5.9f, 0.22f, 4.7f).Up(0.22f).Taper(Purple, 5.2f, 0.35f, 4.2f, 4.6f, 3.8f).Up(0.35f)
            .At(0, 0, 0.1f).Turned(10).Scaled(1.12f, 1, 1.05f);
        top.Mirror(side => side.At(1, 0, 0.2f).Turned(90)
            .Row(2, 2.2f, leg => leg.Cylinder(Gold, 0.42f, 0.3f, 6).Cylinder(Ink, 0.34f, 1.8f, 6)));

        var fleece = top.At(0, 3.1f, 0.3f).Ball(Gold, 2);
        // Both rings of fleece are placed from the body's centre and move with it.
        fleece.Up(-0.4f).Around(7, side => side.Proud(1.45f).Ball(Gold, 1));
        fleece.Up(0.9f).Turned(30).Around(5, side => side.Proud(1.1f).Ball(Gold.Lighter(0.2f), 0.95f));
        fleece.At(0, 1.5f, -1.75f).With(RamsHead);
    }

    private static void RamsHead(Sculpt at)
    {
        at.Proud(0.3f).Pitched(-25).Scaled(0.9f, 0.95f, 1.25f).Ball(Ink, 0.95f);
        at.Mirror(side =>
        {
            side.At(0.42f, 0.2f, -1.08f).Ball(Chalk, 0.24f).At(0, 0, -0.17f).Blob(Ink, 0.12f);
            for (var i = 0; i < 9; i++)
            {
                // Nine blobs wind a horn: from the first to the last the angle goes from 0 to 304
                // degrees, the coil's radius from 0.75 to 0.47 and the blob from 0.46 to about
                // 0.24, while x drifts outwards by 0.72.
                side.At(0.75f + i * 0.09f, 0.1f, 0).Pitched(i * 38).Up(0.75f - i * 0.035f)
                    .Blob(Cream, 0.46f - i * 0.028f);
            }
        });
        at.At(0, 0.85f, -0.2f).Ball(Gold, 0.62f).Up(0.45f).Cylinder(Red, 0.52f, 0.4f).Up(0.1f)
            .Around(6, point => point.Proud(0.52f).Cone(Gold, 0.2f, 0.75f, 4).Up(0.75f).Blob(Chalk, 0.09f));
    }

    /// <summary>
    /// The second Proud lifts the gold diamond off the cloth; in the same plane the two would
    /// flicker.
    /// </summary>
    private static void Banner(Sculpt at) => at.Proud(0.05f)
        .Plate(Red, (0, 0), (0.26f, 0.25f), (0.26f, 1.3f), (-0.26f, 1.3f), (-0.26f, 0.25f))
        .Proud().Up(0.6f).Plate(Gold, (0, 0), (0.16f, 0.2f), (0, 0.4f), (-0.16f, 0.2f));

    /// <summary>
    /// The onion starts at 3.4 + 1.5 = 4.9, just under the top of the 5-high corner tower.
    /// </summary>
    private static void Minaret(Sculpt at) =>
        Onion(at.Up(3.4f).Cylinder(Gold, 0.52f, 0.14f, 8).Up(1.5f).Cylinder(Gold, 0.45f, 0.12f, 8), Teal, 0.55f);

    private static void Onion(Sculpt at, Colour colour, float radius) => at.Scaled(radius)
        .Lathe(colour, 12, (0.7f, 0), (1, 0.45f), (0.92f, 0.9f), (0.5f, 1.3f), (0.14f, 1.6f), (0, 2.2f))
        .Up(2).Blob(Gold, 0.13f);

    /// <summary>A block of glass floors. Returns its roof garden.</summary>
    private static Sculpt Glazed(Sculpt at, float width, int floors, float depth)
    {
        const float FloorHeight = 0.62f;
        var height = floors * FloorHeight;
        // The cast rounds down so the strips stay on the wall: a length of 3.4 gives 4, which span
        // 2.4.
        void Mullions(Sculpt face, float length) =>
            face.Proud().Row((int)(length / 0.7f), 0.7f, spot => spot.Panel(Glass, 0.3f, height));

        var block = at.Storey(Blue, width, height, depth).Corners(Chalk)
            .Front(face => Mullions(face, width)).Sides(face => Mullions(face, depth));
        // Belts mark only the joints between floors: five floors get four, from 0.62 to 2.48.
        for (var floor = 1; floor < floors; floor++)
            block.Belt(Chalk, floor * FloorHeight, 0.09f);
        return block.FlatRoof(Chalk, Lawn);
    }

    /// <summary>
    /// The ring and the rib points lie close to the unit circle, as 0.48² + 0.88² is about 1, so
    /// they follow the glass at any radius. The second Up returns to the base before the ribs are
    /// drawn, and 15 degrees is half of one of the dome's twelve sides.
    /// </summary>
    private static void GlassDome(Sculpt at, float radius) => at.Scaled(radius).Dome(Glass, 1, 1, 12)
        .Up(0.48f).Ring(Chalk, 0.88f, 0.07f).Up(-0.48f).Turned(15).Around(6, rib => rib
            .Beam(Chalk, new(0, 0, 1), new(0, 0.48f, 0.88f), 0.05f)
            .Beam(Chalk, new(0, 0.48f, 0.88f), new(0, 0.85f, 0.52f), 0.05f)
            .Beam(Chalk, new(0, 0.85f, 0.52f), Vector3.UnitY, 0.05f));
}
