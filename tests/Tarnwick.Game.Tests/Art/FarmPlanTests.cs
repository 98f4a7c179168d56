/*
 * Checks that buildings, walking and driving routes, camera and scenery fit together on the farm.
 * Site turns a building's models and its place into one box in world space, and Sites keeps these
 * boxes by name. The tests compare the boxes with each other, with routes through Obstacles, and
 * with the screen of a running game. A change to a model or to the plan can therefore fail a test
 * here.
 */
namespace Vantric.Tarnwick.Game.Tests.Art;

/// <summary>Holds the plan, the models that stand on it and the camera against each other.</summary>
public sealed class FarmPlanTests
{
    private const float SheepHalfWidth = 0.3f;
    private const float ForkliftHalfTrack = 0.9f;
    private const int SceneryTriangleBudget = 40_000;

    private static readonly Vector2 WideWindow = new(960 * 16 / 9f, 960);

    /// <summary>The room that each building takes at its largest.</summary>
    private static readonly Dictionary<string, Bounds> Sites = new(
    [
        .. FarmPlan.Plots.Select((plot, i) => Site($"house {i + 1}", HouseModels.Level, plot.Position, plot.Yaw)),
        .. FarmPlan.Silos.Select((place, i) => Site($"silo {i + 1}", _ => SiloModel.Mesh, place)),
        Site("depot", DepotModels.Level, FarmPlan.Depot),
        Site("research centre", ResearchCentreModels.Level, FarmPlan.ResearchCentre),
        Site("permit shop", _ => PermitShopModel.Mesh, FarmPlan.PermitShop),
        Site("kennel", _ => KennelModel.Mesh, FarmPlan.Kennel),
    ]);

    /// <summary>
    /// A clash is listed twice, once from either side, and the comparison of keys keeps a building
    /// from clashing with itself.
    /// </summary>
    [Fact]
    public void No_building_grows_into_another() => Assert.Empty(
        from one in Sites
        from other in Sites
        where one.Key != other.Key && one.Value.Overlaps(other.Value)
        select (one.Key, other.Key));

    [Fact]
    public void Sheep_and_forklifts_pass_through_no_building_on_their_way()
    {
        foreach (var lane in new[] { FarmPlan.LeftLane, FarmPlan.CentreLane, FarmPlan.RightLane })
            Assert.Empty(Obstacles([FarmPlan.SheepSpawn, .. lane], SheepHalfWidth));

        // These routes end at the first house, so that house has to be the one thing they touch;
        // the forklifts' route likewise touches the depot and nothing else.
        foreach (var point in FarmPlan.RoamingPoints.Skip(2))
            Assert.Equal(["house 1"], Obstacles([point, FarmPlan.Plots[0].DestinationPoint], SheepHalfWidth));

        Assert.Equal(["depot"], Obstacles(FarmPlan.ForkliftRoute, ForkliftHalfTrack));
    }

    [Fact]
    public void The_resting_view_shows_every_kind_of_building_between_the_bars_of_the_hud()
    {
        using var game = TestGame.PastTutorial();

        // Of the silos, the first alone has to be in view.
        Assert.All(Sites.Where(site => site.Key == "silo 1" || !site.Key.StartsWith("silo")), site =>
        {
            // The middle of the site is taken down to the ground before it is projected, so the
            // height of a building does not matter.
            var seen = Camera.Main!.ToScreen(site.Value.Centre.OnGround());
            Assert.InRange(seen.X, -Screen.Column.X / 2, Screen.Column.X / 2);
            Assert.InRange(seen.Y, -200, 400);
        });
    }

    [Fact]
    public void The_scenery_in_a_wide_window_stays_within_its_budget()
    {
        // Set before the game starts, so the game is built for the wide window.
        using var game = TestGame.PastTutorial(setUp: starting => starting.Runtime.ScreenSize = WideWindow);

        // Three indices make a triangle, which counts when at least one corner falls inside the
        // window. A mesh used by several models counts once for each of them.
        var inView = game.Find("Scenery").FindAll<Model>().Sum(model => model.Mesh.Indices.ToArray()
            .Select(index => Camera.Main!.ToScreen(model.ToWorld(model.Mesh.Vertices[index].Position)))
            .Chunk(3)
            .Count(corners => corners.Any(corner => Vector2.LessThanAll(Vector2.Abs(corner), WideWindow / 2))));

        // The lower bound of 1 keeps the test from passing when no scenery is found in view.
        Assert.InRange(inView, 1, SceneryTriangleBudget);
    }

    /// <summary>
    /// Joins the bounds of levels 0 to HouseModels.TopLevel for whatever kind of building it is
    /// given, so a level function has to answer that whole range; those with a single mesh ignore
    /// the number. The matrices apply from left to right: the building turns about its own origin
    /// and is then moved into place.
    /// </summary>
    private static KeyValuePair<string, Bounds> Site(string name, Func<int, Mesh> level, Vector3 place, float yaw = 0)
    {
        var pose = Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw)) * Matrix4x4.CreateTranslation(place);
        var room = Enumerable.Range(0, HouseModels.TopLevel + 1)
            .Aggregate(Bounds.Empty, (all, number) => all.Including(level(number).Bounds));
        return new(name, room.Transformed(pose));
    }

    /// <summary>
    /// Pairs each point with the next to get the legs, so a route of one point has none. A leg is
    /// sampled at 101 places, both ends included, with a box twice halfWidth wide, 0.6 for a sheep.
    /// Names come back in the order of Sites.
    /// </summary>
    private static IEnumerable<string> Obstacles(IReadOnlyList<Vector3> route, float halfWidth) =>
        from site in Sites
        where route.Zip(route.Skip(1)).Any(leg => Enumerable.Range(0, 101)
            .Select(step => Vector3.Lerp(leg.First, leg.Second, step / 100f))
            .Any(point => site.Value.Overlaps(Bounds.Around(point, new Vector3(2 * halfWidth)))))
        select site.Key;
}
