using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>The trophy cabinet, a roofed stand of three steps, and the cups that go on it.</summary>
public static class TrophyModels
{
    /// <summary>Degrees. Turned by this much, the cabinet is open towards −z.</summary>
    public const float CabinetYaw = 90;

    private const int Steps = 3, CupsPerStep = 5;
    private const float Width = 4.4f, Floor = 0.22f, StepHeight = 0.5f, StepDepth = 0.7f, CupSpacing = 0.8f;
    private const float WallHeight = 3;

    public static Mesh Cabinet => field ??= Sculpt.Mesh(at => Stand(at.Turned(-CabinetYaw)));

    /// <summary>From bronze to platinum, each a little taller.</summary>
    public static IReadOnlyList<Mesh> Cups => field ??=
    [
        .. new[] { Brick, Steel, Gold, Mint }
            .Select((metal, rank) => Sculpt.Mesh(at => Cup(at.Scaled(0.8f + 0.08f * rank), metal))),
    ];

    /// <summary>Where the cups stand on the turned cabinet, from the front left.</summary>
    public static IEnumerable<Vector3> Slots => Enumerable.Range(0, Steps * CupsPerStep).Select(slot =>
        StepTop(slot / CupsPerStep) + Vector3.UnitX * (slot % CupsPerStep - CupsPerStep / 2) * CupSpacing);

    private static Vector3 StepTop(int step) => new(0, Floor + (step + 1) * StepHeight, (step - 1) * StepDepth);

    private static void Stand(Sculpt at)
    {
        at.Box(Stone, Width + 0.7f, Floor, 3);
        for (var step = 0; step < Steps; step++)
        {
            var top = StepTop(step);
            at.At(0, 0, top.Z).Box(Oak, Width - 0.2f, top.Y - 0.08f, StepDepth);
            at.At(top).Up(-0.08f).Box(Navy, Width - 0.1f, 0.08f, StepDepth + 0.06f);
        }

        at.At(0, 0, 1.15f).Box(Cream, Width, WallHeight, 0.2f);
        at.Mirror(side =>
        {
            side.At(Width / 2, 0, 1.15f).Box(Chalk, 0.3f, WallHeight, 0.3f);
            side.At(Width / 2, 0, 0.55f).Cylinder(Chalk, 0.11f, WallHeight);
            side.At(Width / 2 + 0.7f, 0, -1.1f).Topiary();
        });

        var roof = at.At(0, WallHeight, 0.9f);
        roof.Storey(Chalk, Width + 0.2f, 0.2f, 0.9f).Cornice(Gold).HipRoof(Red, 0.5f, topShare: 0.4f);
        Cup(roof.Up(0.65f).Scaled(1.4f), Gold);
    }

    private static void Cup(Sculpt at, Colour metal) => at.Box(Bark, 0.34f, 0.1f, 0.34f)
        .Lathe(metal, 8, (0.14f, 0.1f), (0.05f, 0.18f), (0.05f, 0.3f), (0.2f, 0.42f), (0.26f, 0.72f), (0, 0.66f))
        .Mirror(side => side.At(0.26f, 0.54f, 0).Pitched(90).Ring(metal, 0.1f, 0.04f, 8));
}
