using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>The fleet's ten vehicles, from a three-wheeler to a barge that hovers. They face +z.</summary>
public static class VehicleModels
{
    private const float CrateSpacing = 0.58f;
    private const float HoverSeconds = 1.8f;
    private const float HoverBob = 0.1f;

    /// <summary>Degrees: a portrait shows the flank and the nose.</summary>
    private const float PortraitYaw = 105;

    private static readonly Design[] Designs =
    [
        new(Trucks.ThreeWheeler, Floor: 0.52f, Middle: -0.52f, Abreast: 1, Rows: 2),
        new(Trucks.Pickup, Floor: 0.62f, Middle: -0.76f, Abreast: 2, Rows: 2),
        new(Trucks.Tractor, Floor: 0.7f, Middle: -1.1f, Abreast: 2, Rows: 3),
        new(Trucks.Flatbed, Floor: 0.82f, Middle: -0.85f, Abreast: 2, Rows: 4),
        new(Trucks.Lorry, Floor: 0.86f, Middle: -0.6f, Abreast: 2, Rows: 5),
        new(Trucks.MonsterTruck, Floor: 1.45f, Middle: -1.1f, Abreast: 2, Rows: 3, Layers: 2),
        new(Trucks.BigRig, Floor: 0.92f, Middle: -1.1f, Abreast: 2, Rows: 6, Layers: 2),
        new(Trucks.RoadTrain, Floor: 0.94f, Middle: -0.92f, Abreast: 2, Rows: 8, Layers: 2),
        new(Trucks.RocketHauler, Floor: 1.1f, Middle: -0.72f, Abreast: 2, Rows: 6, Layers: 3),
        new(Trucks.HoverBarge, Floor: 1.6f, Middle: -0.95f, Abreast: 3, Rows: 6, Layers: 3),
    ];

    private static readonly LevelMeshes Bodies = new(firstLevel: 1, [.. Designs.Select(design => design.Body)]);

    private static readonly Mesh WoolCrate = Sculpt.Mesh(at =>
        at.Box(Cardboard, 0.52f, 0.36f, 0.52f).Up(0.42f).Scaled(1, 0.72f, 1).Ball(Wool, 0.3f));

    public static int TopLevel => Bodies.TopLevel;

    public static Mesh Level(int level) => Bodies[level];

    /// <summary>A vehicle and its load, whose children are the crates in the order in which they are stowed.</summary>
    public static (Model Body, SceneObject Load) Build(int level)
    {
        var body = new Model("Body", Level(level));
        var design = Utility.GetObjectForLevel(Designs, level - 1);
        if (level >= TopLevel)
            body.Attach(new Sway(Vector3.UnitY * HoverBob, HoverSeconds));

        return (body, body.Add(new SceneObject("Load") { Children = [.. Crates(design)] }));
    }

    public static SceneObject Portrait(int level) =>
        new("Vehicle") { LocalAngles = Vector3.UnitY * PortraitYaw, Children = [Build(level).Body] };

    private static IEnumerable<Model> Crates(Design design) =>
        from layer in Enumerable.Range(0, design.Layers)
        let rows = design.Rows - layer
        from row in Enumerable.Range(0, rows)
        from column in Enumerable.Range(0, design.Abreast)
        let place = new Vector3(column - (design.Abreast - 1) / 2f, layer * 0.85f, (rows - 1) / 2f - row)
        select new Model("Crate", WoolCrate)
        {
            LocalPosition = new Vector3(0, design.Floor, design.Middle) + place * CrateSpacing,
        };

    /// <summary>A body, the height and the middle of its bed, and how many crates go on it each way.</summary>
    private sealed record Design(Action<Sculpt> Body, float Floor, float Middle, int Abreast, int Rows, int Layers = 1);
}
