/*
 * Builds the flat surfaces of the landscape in layers. Lay is the entry point and gives each group
 * its own height: turf at 0, tracks one layer up, lanes two and the road three, with its dashes at
 * four, so that where two cross the higher one shows. Routes come from FarmPlan, and Path turns
 * their points into strips.
 */
using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>Everything that lies flat: the grass, the road, the sheep's lanes and the forklifts' track.</summary>
internal static class Ground
{
    /// <summary>The height by which one flat thing clears the one beneath it.</summary>
    public const float Layer = 0.012f;

    public const float RoadWidth = 3.4f;

    /// <summary>
    /// Extent is 288 by 240, a whole number of facets. Grid rounds down, so a size that does not
    /// divide both would leave bare edges.
    /// </summary>
    private const float FacetSize = 6;
    private const float LaneWidth = 2.3f;
    private const float TrackWidth = 1.9f;
    private const float FootpathWidth = 1;
    private const float DashSpacing = 3;

    /// <summary>More than the camera can see from its furthest drag, in a very wide window.</summary>
    public static GroundArea Extent { get; } = new(Left: -186, Right: 102, Near: -66, Far: 174);

    public static void Lay(Sculpt at)
    {
        Turf(at);
        Tracks(at.Up(Layer));
        Lanes(at.Up(2 * Layer));
        Road(at.At(Extent.Centre.X, 3 * Layer, FarmPlan.RoadStart.Z));
    }

    private static void Turf(Sculpt at)
    {
        static Colour Shade(Vector3 place, int salt) => Grass.Mix(Meadow, Scatter.Noise(place, salt) * 0.45f);

        foreach (var middle in Scatter.Grid(Extent, FacetSize))
        {
            // The nudge depends only on the corner's place, so neighbouring squares move their
            // shared corner alike and no crack opens.
            Vector3 Corner(int x, int z) => Scatter.Nudged(middle + new Vector3(x, 0, z) * FacetSize / 2, 1.4f);

            at.Face(Shade(middle, salt: 7), Corner(-1, -1), Corner(-1, 1), Corner(1, 1));
            at.Face(Shade(middle, salt: 8), Corner(-1, -1), Corner(1, 1), Corner(1, -1));
        }
    }

    private static void Lanes(Sculpt at)
    {
        var lane = FarmPlan.CentreLane;
        at.Path(Sand, LaneWidth, [FarmPlan.SheepSpawn, .. lane]);
        at.At(FarmPlan.Pod).Disc(Sand, 2.6f, 20);

        // Each entry is the index in the centre lane where the matching plot's path branches off.
        // Zip stops at the shorter list, so a plot without an entry gets no path.
        int[] junctions = [6, 5, 6, 7];
        foreach (var (plot, junction) in FarmPlan.Plots.Zip(junctions))
            at.Path(Sand, LaneWidth, lane[junction], plot.EntryPoint, plot.DestinationPoint);

        var labDoor = FarmPlan.ResearchCentre - Vector3.UnitZ * 2.8f;
        at.Path(Sand, FootpathWidth, labDoor with { X = lane[2].X }, labDoor, FarmPlan.ResearchCentre);
    }

    private static void Tracks(Sculpt at)
    {
        var route = FarmPlan.ForkliftRoute;
        at.Path(Gravel, TrackWidth, [route[0] with { X = FarmPlan.Plots[1].Position.X - 2 }, .. route]);
        at.Path(Gravel, FootpathWidth, FarmPlan.PermitShop, FarmPlan.PermitShop with { Z = route[1].Z });
        at.At(FarmPlan.Depot + new Vector3(0.3f, 0, -1.3f)).Patch(Gravel, 8.6f, 8);
        at.At(FarmPlan.ResearchCentre).Patch(Gravel, 4.9f, 4.6f);
    }

    private static void Road(Sculpt at)
    {
        const float Section = 12;
        // Around sets a kerb on both sides. Its middle is 1.7 + 0.12 from the road's, so a strip
        // 0.24 wide just meets the tarmac.
        at.Row((int)(Extent.Width / Section), Section, section => section.Patch(Tarmac, Section, RoadWidth)
            .Around(2, side => side.At(0, 0, RoadWidth / 2 + 0.12f).Patch(Stone.Lighter(0.4f), Section, 0.24f)));
        at.Up(Layer).Row((int)(Extent.Width / DashSpacing), DashSpacing, dash => dash.Patch(Cream, 1.3f, 0.16f));
    }

    /// <summary>A strip with rounded bends and ends.</summary>
    private static void Path(this Sculpt at, Colour colour, float width, params Vector3[] points)
    {
        foreach (var point in points)
            at.At(point).Disc(colour, width / 2, 20);

        foreach (var (from, to) in points.Zip(points[1..]))
        {
            // Points sideways by half the width: a step towards +z gives +x. Neighbouring points
            // must differ, since a step of no length has no direction.
            var side = Vector3.Cross(Vector3.UnitY, Vector3.Normalize(to - from)) * width / 2;
            at.Face(colour, from - side, to - side, to + side, from + side);
        }
    }
}
