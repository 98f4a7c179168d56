/*
 * Draws four large houses with the front towards −z, each from a main block with smaller volumes
 * pushed into it. Top gives the flat top of a storey, ready for another one, while a roof call
 * gives the place above the roof. Dormers and chimneys are set from there with a negative height,
 * so a change to a roof's height means changing those offsets. Balcony and Dormer serve the houses
 * as shared details.
 */
using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>House levels 9 to 12: better than the farmer lives in.</summary>
internal static class Mansions
{
    public static void Chalet(Sculpt at)
    {
        // With draws a balcony and leaves the face where it was, so the later heights add up from
        // the upper storey's floor: 1.75, then 2.9 for the sign.
        at.Storey(Chalk, 4.7f, 1.9f, 4).Plinth().Corners(Stone).Windows(0, 3, 0.75f)
            .Front(face => face.Arch(Stone, Bark, 1.3f, 1.55f).Up(0.75f).Row(2, 3, spot => spot.Window(0.6f)))
            .Top.Storey(Timber, 4.9f, 1.7f, 4.1f).Boards(0.3f).Corners(Oak).Windows(4, 3, 0.6f, 0.65f)
            .Front(face => face.With(floor => Balcony(floor, 4.9f))
                .Up(1.75f).With(floor => Balcony(floor, 2.4f)).Up(1.15f).SheepSign(Red, 0.5f))
            .GableRoof(Red, 2.4f).With(ridge => ridge.At(0, 0, -0.9f).Scaled(1.3f).Cupola(Green).Flag(Yellow))
            .At(1.1f, -1.1f, 0.9f).Chimney(Stone, 1.6f);
        at.Row(2, 5.3f, spot => spot.At(0, 0, -2.1f).Scaled(1.2f).Topiary());
    }

    public static void Manor(Sculpt at)
    {
        var roof = at.At(0, 0, 0.3f).Storey(Brick, 5.3f, 4, 3.7f).Plinth().Corners(Cream).Belt(Cream, 2, 0.14f)
            .Windows(5, 3, 0.75f).Windows(5, 3, 2.65f).HipRoof(Slate, 1.9f, topShare: 0.5f);
        roof.Row(2, 2.2f, spot => spot.Chimney(Brick, 0.8f)).Scaled(1.4f).Up(0.3f).Cupola(Teal).Flag(Red);
        // The roof is 1.9 high, so going down 1.6 sets the dormers 0.3 above the eaves.
        roof.At(0, -1.6f, -1.5f).Row(2, 3.2f, spot => Dormer(spot, Slate));
        // The bay runs from z = −1.0 to −1.8 and the main wall stands at −1.55, so its back is
        // buried and its front stands out by 0.25.
        at.At(0, 0, -1.4f).Storey(Cream, 2.1f, 4.2f, 0.8f).Windows(2, 0, 2.65f)
            .Front(face => face.Arch(Chalk, Bark, 1.1f, 1.6f).Up(4.35f).Porthole(Chalk, 0.28f)).GableRoof(Slate, 0.9f);
        at.At(0, 0, -2.25f).Columns(Chalk, 2, 1.8f, 2).At(0, 2, 0.15f).Box(Chalk, 2.3f, 0.2f, 0.7f);
        at.At(0, 0, -2.1f).Row(2, 3.2f, spot => spot.Topiary()).Row(2, 4.8f, spot => spot.Topiary());
    }

    public static void WoolMill(Sculpt at)
    {
        var top = at.At(0, 0, 0.2f).Storey(Brick.Darker(0.08f), 5.4f, 4.5f, 4.1f).Plinth().Corners(Cream)
            .Belt(Cream, 1.7f, 0.1f).Cornice(Cream).Windows(6, 4, 0.7f).Windows(6, 4, 2.1f).Windows(6, 4, 3.3f).Top;
        // A sawtooth roof: three bays of 1.8 fill the 5.4 width exactly.
        top.Row(3, 1.8f, bay =>
        {
            bay.Prism(Cream, 4.1f, (-0.9f, 0), (0.9f, 0), (0.9f, 0.9f));
            bay.Prism(Teal, 4.4f, (-1, 0), (0.98f, 0.92f), (0.98f, 1.04f), (-1, 0.12f));
            // Turned to face +x, the glass sits 0.02 outside the upright side of the tooth at 0.9.
            bay.At(0.92f, 0.2f, 0).Turned(-90).Panel(Glass, 3.7f, 0.55f);
        });
        // The dark disc lies at 2.3 + 0.98 = 3.28, just under the rim at 3.3, and makes the
        // chimney look hollow.
        top.At(2, 0, 1.5f).Lathe(Brick, 8, (0.5f, 0), (0.36f, 3), (0.46f, 3.1f), (0.46f, 3.3f))
            .Up(2.3f).Cylinder(Cream, 0.44f, 0.25f, 8).Up(0.98f).Disc(Ink, 0.46f, 8);
        at.At(0, 0, -1.5f).Storey(Brick, 1.75f, 6.2f, 1.5f).Plinth().Corners(Cream).Belt(Cream, 4.5f, 0.14f)
            .Windows(1, 0, 2.2f, 0.7f).Windows(1, 0, 3.4f, 0.7f)
            .Front(face => face.Arch(Cream, Bark, 1.1f, 1.7f).Up(5.4f).SheepSign(Navy, 0.6f))
            .HipRoof(Teal, 1.3f).Up(-0.1f).Flag(Yellow);
        at.At(2, 0, -2.2f).Crates();
    }

    public static void GrandHotel(Sculpt at)
    {
        var roof = at.At(0, 0, 0.2f).Storey(Cream, 5.2f, 1.9f, 4).Plinth().Cornice(Chalk).Windows(2, 3, 0.6f, 0.7f)
            .Front(face => face.Arch(Gold, Bark, 1.3f, 1.5f).Up(2).Awning(Red, Chalk, 2.2f, 0.8f))
            .Top.Storey(Pink, 5, 3.6f, 3.8f).Belt(Chalk, 1.2f, 0.08f).Belt(Chalk, 2.35f, 0.08f)
            .Windows(5, 4, 0.35f, 0.55f).Windows(5, 4, 1.5f, 0.55f).Windows(5, 4, 2.65f, 0.55f)
            .HipRoof(Navy, 1.2f, topShare: 0.8f);
        roof.At(0, -1.1f, -1.7f).Row(3, 1.1f, spot => Dormer(spot, Navy));
        roof.At(0, 0, -1).Row(2, 1, post => post.Box(Gold, 0.08f, 0.6f, 0.08f)).Up(0.95f).SheepSign(Gold, 0.75f);
        at.At(0, 0, -1.6f).Row(2, 4.7f, corner =>
        {
            corner.Cylinder(Cream, 0.62f, 6.1f, 8).Up(6.1f).Cylinder(Gold, 0.72f, 0.14f, 8).Up(0.14f)
                .Dome(Navy, 0.68f, 0.9f, 8).Up(0.85f).Flag(Red);
            // Gives four rows of windows, at 2.25, 3.4, 4.55 and 5.7; the next would be at 6.85,
            // above the tower.
            for (var sill = 2.25f; sill < 6; sill += 1.15f)
                corner.Up(sill).Around(4, side => side.Proud(0.6f).Panel(Glass.Darker(0.15f), 0.28f, 0.55f));
        });
        // Raised by 0.02 so the carpet does not share a plane with the yard.
        at.At(0, 0.02f, -2.1f).Patch(Red, 1.2f, 0.8f).Row(2, 2.4f, spot => spot.Topiary());
    }

    private static void Balcony(Sculpt at, float width)
    {
        // Half the floor's depth of 0.5 brings its back edge to the wall; a further 0.22 puts the
        // rail at the front edge.
        var rail = at.Proud(0.25f).Box(Oak, width, 0.1f, 0.5f).Proud(0.22f).Box(Oak, width, 0.42f, 0.07f);
        // Rounded down to whole pots: a width of 4.9 gives 6.
        rail.Up(0.48f).Row((int)(width / 0.8f), 0.8f, pot => pot.Scaled(2, 1, 1).Blob(Pink, 0.14f));
    }

    private static void Dormer(Sculpt at, Colour roof) => at.Storey(Cream, 0.65f, 0.7f, 0.8f)
        .Windows(1, 0, 0.12f, 0.42f).Top.Prism(roof, 0.95f, (-0.45f, 0), (0.45f, 0), (0, 0.35f));
}
