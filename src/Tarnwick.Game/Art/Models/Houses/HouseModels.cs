/*
 * Maps a house level to its mesh and wraps it in a model. The mesh list pairs each drawing with
 * its ground colour through On, which lays the yard and lifts the house onto it. Build is the
 * whole path: it takes the level's mesh, makes a model and lets Fitted add what moves. Code that
 * takes a mesh from Level for a model of its own needs Fitted as well, or the windmill has no
 * sails.
 */
using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>
/// The empty plot and the eighteen houses. All stand on a yard of the same size with their door to −z, so sheep
/// and forklifts find their way round any of them.
/// </summary>
public static class HouseModels
{
    private const float YardWidth = 6;
    private const float YardDepth = 5.2f;
    private const float YardHeight = 0.09f;
    /// <summary>
    /// Must match the windmill's place in the list below.
    /// </summary>
    private const int WindmillLevel = 8;

    /// <summary>
    /// Place in the list is the level, counted from 0 for the empty plot; inserting a house shifts
    /// those after it.
    /// </summary>
    private static readonly LevelMeshes Meshes = new(
        firstLevel: 0,
        EmptyPlot,
        On(Sand, Sheds.LeanTo),
        On(Sand, Sheds.ShepherdsHut),
        On(Sand, Sheds.TimberShed),
        On(Sand, Sheds.ThatchedCottage),
        On(Sand, Barns.HayBarn),
        On(Sand, Barns.RedBarn),
        On(Sand, Barns.GreatBarn),
        On(Sand, Barns.Windmill),
        On(Gravel, Mansions.Chalet),
        On(Gravel, Mansions.Manor),
        On(Gravel, Mansions.WoolMill),
        On(Gravel, Mansions.GrandHotel),
        On(Gravel, Follies.Castle),
        On(Cream, Follies.Palace),
        On(Steel, Follies.Skyscraper),
        On(Steel, Follies.Biodome),
        On(Slate, Follies.MoonRocket),
        On(Cream, Follies.GoldenRam));

    public static int TopLevel => Meshes.TopLevel;

    public static Mesh Level(int level) => Meshes[level];

    public static Model Build(int level) => new Model("House", Level(level)).Fitted(level);

    /// <summary>Adds the parts that move, which a level's mesh leaves out.</summary>
    public static Model Fitted(this Model house, int level)
    {
        // Each call adds another set of sails, so call it once for a model.
        if (level == WindmillLevel)
            house.Add(Barns.Sails(YardHeight));

        return house;
    }

    /// <summary>
    /// Houses take y = 0 as the top of the yard, thanks to the lift here.
    /// </summary>
    private static Action<Sculpt> On(Colour ground, Action<Sculpt> house) =>
        at => at.Yard(ground).Up(YardHeight).With(house);

    private static Sculpt Yard(this Sculpt at, Colour ground) =>
        at.Taper(ground, YardWidth, YardHeight, YardDepth, YardWidth - 0.2f, YardDepth - 0.2f);

    /// <summary>Pegged out and waiting, with a stack of planks and a sign.</summary>
    private static void EmptyPlot(Sculpt at)
    {
        at.Yard(Sand);
        // One corner is drawn and repeated four times by the half turn and the mirror.
        at.Around(2, half => half.Mirror(side =>
        {
            side.At(2.4f, 0, 2).Box(Oak, 0.13f, 0.6f, 0.13f).Up(0.6f).Box(Red, 0.15f, 0.12f, 0.15f);
            // One string runs to the middle of the side, meeting the other half's; the other stops
            // at 0.9, leaving a gap of 1.8.
            side.Up(0.45f).Beam(Chalk, new(2.4f, 0, 2), new(2.4f, 0, 0), 0.04f)
                .Beam(Chalk, new(2.4f, 0, 2), new(0.9f, 0, 2), 0.04f);
        }));
        at.At(-0.9f, YardHeight, 0.8f).Turned(70).Row(3, 0.34f, plank => plank.Box(Oak, 0.3f, 0.14f, 1.9f))
            .Up(0.14f).Turned(8).Row(2, 0.34f, plank => plank.Box(Timber, 0.3f, 0.14f, 1.8f));
        at.At(1.5f, YardHeight, 1).Row(2, 0.5f, spot => spot.Box(Brick, 0.45f, 0.25f, 0.7f)).Up(0.25f)
            .Box(Brick, 0.7f, 0.25f, 0.45f);
        // The board is 0.14 thick, so the emblem at −0.09 stands 0.02 clear of its face.
        at.At(0.6f, 0, -0.9f).Turned(4).Scaled(1.25f)
            .Box(Oak, 0.12f, 1, 0.1f).Up(0.7f).Box(Timber, 1.2f, 0.95f, 0.14f)
            .At(0, 0.12f, -0.09f).With(HouseEmblem);
    }

    private static void HouseEmblem(Sculpt at) => at.Panel(Chalk, 0.6f, 0.4f)
        .Plate(Red, (-0.45f, 0.4f), (0.45f, 0.4f), (0, 0.75f)).Proud().Panel(Bark, 0.2f, 0.28f);
}
