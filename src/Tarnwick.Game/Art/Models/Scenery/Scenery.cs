/*
 * Assembles the unchanging scene. SculptLand runs once, from the static initialisers, and lets
 * Ground, Countryside and Farmstead write into two shared builders, one for what lies flat and one
 * for what stands. Build wraps the finished meshes in new scene objects, together with the sun,
 * the duck and the smoke, while TappableTrees yields the farm's own trees separately.
 */
namespace Vantric.Tarnwick.Art;

/// <summary>The landscape and its light: all of the world that no rule of the game ever changes.</summary>
public static class Scenery
{
    private const float DuckBobSeconds = 5;
    /// <summary>
    /// A full round of the pond takes 360 / 11, or about 33 seconds.
    /// </summary>
    private const float DuckDegreesPerSecond = 11;

    private static readonly Vector3 SunAngles = new(45, -52, 0);
    private static readonly Colour Skylight = new(0.62f, 0.66f, 0.77f);

    /// <summary>
    /// Reading this field runs all the static initialisers of the class, once, so Prepare builds
    /// the duck and the trees as well.
    /// </summary>
    private static readonly (Mesh Flat, Mesh Standing) Land = SculptLand();
    private static readonly Mesh Duck = Sculpt.Mesh(Farmstead.Duck);

    /// <summary>
    /// The second number of each place is z, not height: (-3.8, 31.5) stands at (-3.8, 0, 31.5).
    /// Trees of a kind share one mesh.
    /// </summary>
    private static readonly (Mesh Kind, Vector2[] Places)[] FarmTrees =
    [
        (Sculpt.Mesh(Trees.Apple), [new(-3.8f, 31.5f), new(-23.6f, 35.5f), new(5.6f, 10.6f)]),
        (Sculpt.Mesh(Trees.Leafy), [new(-23.2f, 12), new(0.5f, 33), new(-14.5f, 49), new(4, 39), new(-29, 51.5f)]),
        (Sculpt.Mesh(Trees.Pale), [new(2.9f, 31.2f), new(-18.5f, 52.5f), new(-10, 53), new(3, 52), new(-22, 54.5f)]),
        (Sculpt.Mesh(Trees.Golden), [new(5.6f, 6.4f), new(-3.5f, 38.5f), new(-9.5f, 48.5f)]),
        (Sculpt.Mesh(Trees.Blossoming), [new(4.8f, 28.5f), new(1, 45.5f)]),
        (Sculpt.Mesh(Trees.Fir),
            [new(-29.6f, 45), new(-14, 54), new(-11.8f, 45), new(-26, 55), new(5.8f, 34), new(-5, 54), new(6, 47)]),
    ];

    /// <summary>Builds the meshes ahead of their first use. Safe on any thread.</summary>
    public static void Prepare() => _ = Land;

    public static SceneObject Build() => new("Scenery")
    {
        Children =
        [
            new Sun { LocalAngles = SunAngles, Shade = Skylight },
            new Model("Ground", Land.Flat) { CastsShadow = false },
            new Model("Countryside", Land.Standing),
            new Model("Duck", Duck)
            {
                LocalPosition = FarmPlan.Pond,
                Components = [new Sway(Vector3.UnitY * 0.02f, DuckBobSeconds, Vector3.UnitY * DuckDegreesPerSecond)],
            },
            .. Farmstead.SmokeSources.Select(Puffs.Smoke),
        ],
    };

    /// <summary>The trees on the farm itself, each a model of its own so that it can be tapped.</summary>
    public static IEnumerable<Model> TappableTrees() =>
        from trees in FarmTrees
        from place in trees.Places
        let foot = new Vector3(place.X, 0, place.Y)
        select new Model("Tree", trees.Kind)
        {
            LocalPosition = foot,
            LocalAngles = Vector3.UnitY * Scatter.Noise(foot, salt: 0) * 360,
        };

    private static (Mesh Flat, Mesh Standing) SculptLand()
    {
        // Shadows are switched per model, so what should cast none needs a builder, and so a mesh,
        // of its own.
        var (flat, standing) = (new MeshBuilder(), new MeshBuilder());
        Ground.Lay(new Sculpt(flat));
        Countryside.Plant(new Sculpt(flat), new Sculpt(standing));
        Farmstead.Build(new Sculpt(flat), new Sculpt(standing));
        return (flat.ToMesh(), standing.ToMesh());
    }
}
