using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>Four walls being dressed. Each call adds to them; a roof ends the chain and returns its top.</summary>
public sealed class Storey
{
    private const float Overhang = 0.3f;
    private const float RoofThickness = 0.16f;
    private const float CourseHeight = 0.6f;

    private readonly Sculpt floor;
    private readonly Colour wall;
    private readonly float width;
    private readonly float height;
    private readonly float depth;

    internal Storey(Sculpt floor, Colour wall, float width, float height, float depth)
    {
        (this.floor, this.wall, this.width, this.height, this.depth) = (floor, wall, width, height, depth);
        floor.Box(wall, width, height, depth);
    }

    public Sculpt Top => floor.Up(height);

    public Storey Plinth() => Belt(Stone, 0, 0.22f);

    public Storey Cornice(Colour colour) => Belt(colour, height - 0.12f, 0.16f);

    /// <summary>A band that runs all the way round.</summary>
    public Storey Belt(Colour colour, float y, float thickness)
    {
        floor.Up(y).Box(colour, width + 0.1f, thickness, depth + 0.1f);
        return this;
    }

    public Storey Corners(Colour colour) => AtCorners(corner => corner.Box(colour, 0.18f, height - 0.02f, 0.18f));

    public Storey AtCorners(Action<Sculpt> part)
    {
        floor.Mirror(side => side.At(width / 2, 0, 0).Turned(90).Row(2, depth, part));
        return this;
    }

    /// <summary>Adds a part at the foot of the front wall.</summary>
    public Storey Front(Action<Sculpt> part)
    {
        part(floor.At(0, 0, -depth / 2));
        return this;
    }

    /// <summary>Adds a part, facing outwards, at the foot of both side walls. No camera sees the back.</summary>
    public Storey Sides(Action<Sculpt> part)
    {
        floor.Mirror(side => side.At(width / 2, 0, 0).Turned(-90).With(part));
        return this;
    }

    /// <summary>Spreads windows evenly along the front and the sides, with their sills at a height.</summary>
    public Storey Windows(int front, int side, float sill, float size = 0.6f) =>
        Front(face => face.Up(sill).Row(front, width / Math.Max(front, 1), spot => spot.Window(size)))
            .Sides(face => face.Up(sill).Row(side, depth / (side + 0.4f), spot => spot.Window(size)));

    /// <summary>The joints between level boards or logs.</summary>
    public Storey Boards(float spacing)
    {
        void Joints(Sculpt face, float length)
        {
            for (var y = spacing; y < height; y += spacing)
                face.At(0, y, -0.015f).Panel(wall.Darker(0.16f), length, 0.045f);
        }

        return Front(face => Joints(face, width)).Sides(face => Joints(face, depth));
    }

    public Sculpt GableRoof(Colour roof, float rise) => Roof(roof, (width / 2, 0), (0, rise));

    public Sculpt GambrelRoof(Colour roof, float rise) =>
        Roof(roof, (width / 2, 0), (width * 0.32f, rise * 0.66f), (0, rise));

    public Sculpt BarrelRoof(Colour roof, float rise) =>
        Roof(roof, (width / 2, 0), (width * 0.37f, rise * 0.58f), (width * 0.19f, rise * 0.9f), (0, rise));

    /// <summary>Slopes on all four sides, up to a top that is a share of the floor: 0 for a point.</summary>
    public Sculpt HipRoof(Colour roof, float rise, float topShare = 0)
    {
        const int Count = 3;
        var plan = new Vector2(width, depth);
        var eaves = plan + new Vector2(2 * Overhang);
        var at = Top.Box(Chalk, eaves.X - 0.1f, 0.1f, eaves.Y - 0.1f).Up(0.1f);
        for (var i = 0; i < Count; i++)
        {
            var low = Vector2.Lerp(eaves, plan * topShare, (float)i / Count);
            var high = Vector2.Lerp(eaves, plan * topShare, (i + 1f) / Count);
            at = at.Taper(Course(roof, i + 1), low.X, rise / Count, low.Y, high.X, high.Y).Up(rise / Count);
        }

        return at;
    }

    public Sculpt FlatRoof(Colour edge, Colour roof) =>
        Top.Box(edge, width + Overhang, 0.24f, depth + Overhang).Up(0.26f).Patch(roof, width - 0.1f, depth - 0.1f);

    public Sculpt Battlements()
    {
        void Merlons(Sculpt face, float length) => face.Up(height)
            .Row((int)(length / 0.6f), 0.6f, spot => spot.Box(wall, 0.34f, 0.38f, 0.22f));

        Cornice(wall.Darker(0.12f)).Front(face => Merlons(face, width)).Sides(face => Merlons(face, depth));
        return Top;
    }

    /// <summary>A roof with its gable to the front, from the right half of its outline, eaves first.</summary>
    private Sculpt Roof(Colour roof, params (float X, float Y)[] outline)
    {
        Top.Prism(wall, depth, [.. outline, .. outline[..^1].Reverse().Select(point => (-point.X, point.Y))]);

        var (eaves, above) = (new Vector2(outline[0].X, outline[0].Y), new Vector2(outline[1].X, outline[1].Y));
        var tip = eaves + Vector2.Normalize(eaves - above) * Overhang;
        (float X, float Y)[] slope = [(tip.X, tip.Y), .. outline[1..]];
        foreach (var (low, high) in slope.Zip(slope[1..]))
        {
            Top.Mirror(side =>
            {
                Courses(side, roof, low, high);
                side.At(0, -0.12f, -depth / 2 - Overhang + 0.1f).Prism(Chalk, 0.1f, Slab(low, high, 0.14f));
            });
        }

        var ridge = Top.Up(outline[^1].Y);
        ridge.Up(RoofThickness / 2).Box(roof.Darker(0.15f), 0.22f, 0.14f, depth + 2 * Overhang + 0.06f);
        return ridge;
    }

    /// <summary>One slope, as rows of tiles in two shades that each lap over the row below.</summary>
    private void Courses(Sculpt at, Colour roof, (float X, float Y) low, (float X, float Y) high)
    {
        var count = (int)MathF.Ceiling(float.Hypot(high.X - low.X, high.Y - low.Y) / CourseHeight);
        (float, float) Edge(float course) =>
            (float.Lerp(low.X, high.X, course / count), float.Lerp(low.Y, high.Y, course / count));

        for (var i = 0; i < count; i++)
            at.Prism(Course(roof, i), depth + 2 * Overhang, Slab(Edge(i), Edge(i + 1), RoofThickness));
    }

    private static Colour Course(Colour roof, int index) => index % 2 == 0 ? roof : roof.Darker(0.07f);

    private static (float, float)[] Slab((float X, float Y) low, (float X, float Y) high, float thickness) =>
        [low, high, (high.X, high.Y + thickness), (low.X + thickness / 2, low.Y + thickness)];
}
