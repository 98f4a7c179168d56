/*
 * Sculpts the fixed dressing of the farm at hand-set coordinates. Build is the entry point: it
 * calls the private methods for the pond, fences, cottage and campfire, scatters weeds over the
 * lawns and sets out single pieces. Duck is not part of Build, since it becomes a mesh of its own
 * that moves. SmokeSources gives the points where smoke rises, worked out from the positions that
 * Build uses.
 */
using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>What stands on the farm for show: fences, flowers, the pond and the farmer's cottage.</summary>
internal static class Farmstead
{
    private const float PondRadius = 4.4f;
    private const float PondSquash = 0.72f;

    private static readonly Vector3 Cottage = new(-4, 0, 47);
    /// <summary>
    /// Measured from the cottage's foot, and used both to place the chimney and to find its smoke.
    /// The sum in SmokeSources holds only while Build sets the cottage down without turning or
    /// scaling it.
    /// </summary>
    private static readonly Vector3 ChimneyTop = new(0.9f, 3.7f, 0.6f);
    private static readonly Vector3 Camp = new(-16.2f, 0, 44.6f);

    /// <summary>Grass on which nothing is ever built or driven.</summary>
    private static readonly GroundArea[] Lawns =
    [
        new(-14.8f, -10.3f, 15.8f, 21.5f), new(-14.8f, -10.3f, 25, 28.5f), new(-7.2f, -1.2f, 12.2f, 18.2f),
        new(-7, 7, 26, 39), new(-29, -6, 4.8f, 7.6f), new(-25, -20.5f, 10, 16.5f), new(4, 7, 5, 26),
        new(-14, -7, 43, 56), new(-25, -21.5f, 31.5f, 39),
    ];

    public static IEnumerable<Vector3> SmokeSources => [Cottage + ChimneyTop, Camp + Vector3.UnitY * 0.5f];

    public static void Build(Sculpt ground, Sculpt standing)
    {
        Pond(ground.At(FarmPlan.Pond), standing.At(FarmPlan.Pond));
        Fences(standing);
        standing.At(Cottage).With(Farmhouse);
        standing.At(Camp).With(Campfire);

        Action<Sculpt>[] weeds = [Tuft, Tuft, Flowers(Chalk), Flowers(Gold), Flowers(Blossom)];
        // Weeds go into the ground sculpt, whose mesh casts no shadow. The nudge is at most 0.35
        // of the spacing, less than half a grid square, so no plant is rooted outside its lawn.
        foreach (var place in Lawns.SelectMany(lawn => Scatter.Over(lawn, 1.3f, 0.5f)))
            ground.Growing(place).With(Scatter.Pick(place, weeds));

        standing.At(-6.6f, 0, 15).Turned(90).Trough();
        standing.At(-5.2f, 0, 16.8f).Bush(Hedge, 0.5f).At(1.3f, 0, 0.4f).Bush(Blossom);
        standing.At(-14.5f, 0, 27.4f).Bush(Hedge).At(3.6f, 0, -0.3f).Bush(Leaf);
        standing.At(-5.5f, 0, 27.5f).Turned(20).HayStack();
        standing.At(-20.6f, 0, 10.2f).Lamp();
        standing.At(-22.5f, 0, 15.4f).Bush(Hedge, 0.6f);
    }

    /// <summary>Away from the middle, so that turning the model paddles it round the pond.</summary>
    public static void Duck(Sculpt at)
    {
        // The 1.7 is the radius of the duck's round and has to stay below the pond's short half,
        // 4.4 × 0.72, or about 3.2.
        var duck = at.At(1.7f, 0.12f, 0);
        duck.Scaled(0.8f, 0.7f, 1.2f).Blob(Chalk, 0.3f);
        duck.At(0, 0.28f, -0.24f).Blob(Chalk, 0.15f).Pitched(-90).Cone(Orange, 0.07f, 0.3f, 4);
    }

    private static void Pond(Sculpt ground, Sculpt standing)
    {
        // Only the discs are squashed to an oval; what stands in the pond is placed in plain
        // units. Each disc lies one layer above the last, so the sand does not hide the water.
        ground.Scaled(1, 1, PondSquash).Up(Ground.Layer).Disc(Sand, PondRadius + 0.6f, 11)
            .Up(Ground.Layer).Disc(Water.Lighter(0.25f), PondRadius, 11)
            .Up(Ground.Layer).Turned(14).Disc(Water, PondRadius - 0.7f, 9);
        standing.At(3.7f, 0.15f, -0.6f).Row(5, 0.42f, plank => plank.Box(Timber, 0.36f, 0.08f, 0.9f));
        standing.At(-1.5f, 0.1f, -3.3f).Blob(Stone, 0.42f).At(0.6f, -0.05f, -0.1f).Blob(Stone, 0.26f);
        foreach (var clump in (ReadOnlySpan<Vector3>)[new(-3.7f, 0, -1.3f), new(1.8f, 0, -2.8f), new(0.5f, 0, 3)])
        {
            standing.At(clump).Around(4, reed => reed.Proud(0.18f).Pitched(-9).Cone(Hedge, 0.06f, 1, 3)
                .Up(0.7f).Box(Oak, 0.08f, 0.24f, 0.08f));
        }
    }

    private static void Fences(Sculpt at)
    {
        at.Fence(Chalk, new(-44, 0, -0.6f), new(30, 0, -0.6f));
        // The near side is fenced in two runs, which leave an opening 16.8 wide between x -13 and
        // 3.8.
        at.Fence(Chalk, new(-29.5f, 0, 4.6f), new(-13, 0, 4.6f));
        at.Fence(Chalk, new(3.8f, 0, 4.6f), new(7.5f, 0, 4.6f));
        at.Fence(Chalk, new(7.5f, 0, 4.6f), new(7.5f, 0, 42.3f));
        at.Fence(Chalk, new(-29.5f, 0, 4.6f), new(-29.5f, 0, 42.3f));
        at.Fence(Chalk, new(-29.5f, 0, 42.3f), new(7.5f, 0, 42.3f));
    }

    private static void Farmhouse(Sculpt at)
    {
        at.Storey(Chalk, 3.6f, 1.9f, 3.2f).Plinth().Corners(Oak).Windows(0, 2, 0.7f)
            .Front(face => face.Door(Green, 0.7f, 1.3f).Up(0.7f).Row(2, 2.2f, spot => spot.Window(0.6f))
                .Up(1.6f).Porthole(Oak, 0.26f))
            .GableRoof(Brick, 1.4f);
        at.At(ChimneyTop).Up(-1.4f).Chimney(Stone, 1.3f);
        at.At(0, 0, -2.1f).Row(2, 2.6f, spot => spot.Bush(Blossom));
    }

    private static void Campfire(Sculpt at)
    {
        at.Around(7, stone => stone.At(0, 0.06f, 0.5f).Blob(Stone, 0.16f)).Cone(Orange, 0.3f, 0.65f, 5)
            .At(0.14f, 0, -0.14f).Cone(Gold, 0.2f, 0.42f, 5);
        at.At(1.3f, 0.2f, 0.9f).Turned(35).Rolled(90).Cylinder(Oak, 0.2f, 1.2f, 6);
    }

    private static void Tuft(Sculpt at) =>
        at.Around(3, blade => blade.Proud(0.06f).Pitched(-22).Lathe(Leaf, 3, (0.06f, 0), (0, 0.34f)));

    /// <summary>
    /// Returns an action that remembers its colour, so that one method can supply several entries
    /// in the list of weeds.
    /// </summary>
    private static Action<Sculpt> Flowers(Colour petals) => at =>
        at.Around(3, stem => stem.At(0, 0.06f, 0.24f).Lathe(petals, 5, (0.12f, 0), (0, 0.05f)));
}
