/*
 * Covers the land round the farm with a grid of square fields. Plant walks the grid, skips squares
 * that belong to the farm or lie too far out, chooses a planting method for each of the rest and
 * calls it through the Planting delegate, then edges the open fields with hedges. The planting
 * methods add flat colour to one sculpt and what rises to another. Choices and positions come from
 * the grid indices or from Scatter's noise, so no state passes from one field to the next.
 */
using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>The patchwork of fields and woods round the farm, as far as the camera can see.</summary>
internal static class Countryside
{
    /// <summary>
    /// The farm is 39 by 52, exactly 3 by 4 fields of this size, so the squares left out for it
    /// leave neither overlap nor gap. Another size would have to divide both.
    /// </summary>
    private const float FieldSize = 13;
    private const float FurrowSpacing = 1.3f;

    /// <summary>Nothing is planted further from the middle of the view than this; grass goes on beyond.</summary>
    private const float PlantedRadius = 98;

    private static readonly Vector3 Middle = new(-28, 0, 42);

    /// <summary>The farm, with the pond and the cottage behind it. The fields' grid starts at its corner.</summary>
    private static readonly GroundArea Farm = new(Left: -31, Right: 8, Near: 5, Far: 57);

    /// <summary>
    /// Repeats are weights: Pasture has three of the twelve entries, so about a quarter of the
    /// outlying fields get it.
    /// </summary>
    private static readonly Planting[] Plantings =
    [
        Wood, Wood, FirWood, Pasture, Pasture, Pasture, Orchard, Cornfield, Cornfield, Ploughland, Lavender, Cabbages,
    ];

    /// <summary>A green setting that does not compete with the buildings.</summary>
    private static readonly Planting[] Neighbours = [Wood, Pasture, Orchard, FirWood, Pasture];

    /// <summary>Low crops lie on the near side of the road, where trees would hide the traffic.</summary>
    private static readonly Planting[] Roadside = [Cornfield, Cabbages, Pasture, Lavender, Ploughland];

    /// <summary>Fills a field: what lies flat goes on the ground, and what casts a shadow stands above it.</summary>
    private delegate void Planting(Sculpt ground, Sculpt standing, GroundArea field);

    public static void Plant(Sculpt ground, Sculpt standing)
    {
        // Row -1 starts here, at 5 - 13 - 3.4 - 3 = -14.4, and ends at -1.4. The road's width and
        // the extra 3 leave a strip 6.4 wide free before row 0.
        var roadside = Farm.Near - FieldSize - Ground.RoadWidth - 3;
        for (var column = -9; column < 9; column++)
        {
            for (var row = -4; row < 10; row++)
            {
                var left = Farm.Left + column * FieldSize;
                var near = row < 0 ? roadside + (row + 1) * FieldSize : Farm.Near + row * FieldSize;
                var field = new GroundArea(left, left + FieldSize, near, near + FieldSize);
                if (Farm.Contains(field.Centre) || Vector3.Distance(field.Centre, Middle) > PlantedRadius)
                    continue;

                // The roadside row is tested first, because its centres at z -7.9 also lie within
                // one field of the farm's near edge. The offsets 13 and 7 keep the indices from
                // going negative, since % takes the sign of its left side: column -9 gives 4 % 5 =
                // 4.
                var planting = row == -1 ? Roadside[(column + 13) % Roadside.Length]
                    : Farm.Grown(FieldSize).Contains(field.Centre) ? Neighbours[(column + row + 7) % Neighbours.Length]
                    : Scatter.Pick(field.Centre, Plantings);
                planting(ground.Up(Ground.Layer), standing, field.Grown(-0.7f));
                // Delegates made from the same static method compare equal, so this finds the two
                // kinds of wood whichever array they were chosen from.
                if (row != -1 && planting != Wood && planting != FirWood)
                    Hedgerow(standing, field);
            }
        }
    }

    private static void Wood(Sculpt ground, Sculpt standing, GroundArea field) =>
        Grow(standing, Scatter.Over(field, 2.8f, 0.7f), Trees.Leafy, Trees.Leafy, Trees.Pale, Trees.Fir, Trees.Golden);

    private static void FirWood(Sculpt ground, Sculpt standing, GroundArea field) =>
        Grow(standing, Scatter.Over(field, 2.8f, 0.85f), Trees.Fir, Trees.Fir, Trees.Fir, Trees.Pale);

    private static void Orchard(Sculpt ground, Sculpt standing, GroundArea field)
    {
        ground.At(field.Centre).Patch(Lawn, field.Width, field.Depth);
        Grow(standing, Scatter.Grid(field, 3.8f), Trees.Blossoming, Trees.Pale);
    }

    private static void Pasture(Sculpt ground, Sculpt standing, GroundArea field)
    {
        Furrows(ground, field, Meadow, Meadow.Lighter(0.1f));
        Grow(standing, Scatter.Over(field, 3.8f, 0.45f), HayRoll, HayRoll, spot => spot.Bush(Hedge, 0.7f));
    }

    private static void Cornfield(Sculpt ground, Sculpt standing, GroundArea field)
    {
        Furrows(ground, field, Wheat, Wheat.Darker(0.07f));
        Grow(standing, Scatter.Over(field, 3.8f, 0.35f), HayRoll);
    }

    private static void Ploughland(Sculpt ground, Sculpt standing, GroundArea field)
    {
        Furrows(ground, field, Soil, Soil.Darker(0.12f));
        standing.At(field.Centre).Turned(-20).With(Scarecrow);
    }

    private static void Lavender(Sculpt ground, Sculpt standing, GroundArea field) =>
        Ridges(ground, standing, field, Lawn, Purple.Lighter(0.3f));

    private static void Cabbages(Sculpt ground, Sculpt standing, GroundArea field) =>
        Ridges(ground, standing, field, Soil, Leaf);

    private static void Ridges(Sculpt ground, Sculpt standing, GroundArea field, Colour earth, Colour crop)
    {
        ground.At(field.Centre).Patch(earth, field.Width, field.Depth);
        // The cast rounds down, so the ridges do not spread wider than the field: a width of 11.6
        // would hold 8 of them.
        standing.At(field.Centre).Row((int)(field.Width / FurrowSpacing), FurrowSpacing, row =>
            row.Taper(crop, 0.75f, 0.3f, field.Depth - 0.7f, 0.35f, field.Depth - 1.1f));
    }

    /// <summary>Stripes side by side rather than on a base, so that no pixel is painted twice.</summary>
    private static void Furrows(Sculpt ground, GroundArea field, Colour even, Colour odd)
    {
        const int Stripes = 13;
        var width = field.Width / Stripes;
        for (var i = 0; i < Stripes; i++)
        {
            ground.At(field.Left + (i + 0.5f) * width, 0, field.Centre.Z)
                .Patch(i % 2 == 0 ? even : odd, width, field.Depth);
        }
    }

    /// <summary>
    /// Hedges only the far and left edges. The near and right ones are the far and left edges of
    /// the next fields, so a shared border is not hedged twice. The four lengths of 3 cover 12 of
    /// the 13 units and leave a gap at one end.
    /// </summary>
    private static void Hedgerow(Sculpt at, GroundArea field)
    {
        const int Lengths = 4;
        const float Length = (FieldSize - 1) / Lengths;
        for (var i = 0; i < Lengths; i++)
        {
            var along = (i + 0.5f) * Length;
            Clipped(new Vector3(field.Left + along, 0, field.Far), yaw: 0);
            Clipped(new Vector3(field.Left, 0, field.Far - along), yaw: 90);
        }

        void Clipped(Vector3 place, float yaw) => at.At(place).Turned(yaw).Taper(
            Hedge.Mix(Leaf, Scatter.Noise(place, salt: 9)), Length + 0.2f, 0.6f + Scatter.Noise(place, salt: 10) * 0.4f,
            0.95f, Length - 0.3f, 0.5f);
    }

    private static void Grow(Sculpt at, IEnumerable<Vector3> places, params Action<Sculpt>[] kinds)
    {
        foreach (var place in places)
            at.Growing(place).With(Scatter.Pick(place, kinds));
    }

    private static void HayRoll(Sculpt at) => at.At(0.4f, 0.5f, 0).Rolled(90).Cylinder(Straw, 0.55f, 0.8f, 8);

    /// <summary>
    /// Each Up counts from the one before, so the arms sit at 1.2, the head at 1.6 and the hat at
    /// 1.72.
    /// </summary>
    private static void Scarecrow(Sculpt at) => at.Box(Oak, 0.1f, 1.5f, 0.1f).Up(0.7f)
        .Taper(Red, 0.6f, 0.7f, 0.25f, 0.4f, 0.2f).Up(0.5f).Box(Red, 1.3f, 0.16f, 0.16f)
        .Up(0.4f).Blob(Straw, 0.24f).Up(0.12f).Cone(Bark, 0.4f, 0.35f, 6);
}
