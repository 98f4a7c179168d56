namespace Vantric.Tarnwick.Art;

/// <summary>
/// The solids that every model is made of. Each stands centred on the sculpt's place unless it says otherwise, and
/// returns that place, so that calls chain.
/// </summary>
public static class Shapes
{
    public static Sculpt Box(this Sculpt at, Colour colour, float width, float height, float depth) =>
        at.Taper(colour, width, height, depth, width, depth);

    /// <summary>A box whose top has another size: a plinth, a hipped roof or, with a top of zero, a pyramid.</summary>
    public static Sculpt Taper(
        this Sculpt at, Colour colour, float width, float height, float depth, float topWidth, float topDepth) =>
        at.Loft(colour, Rectangle(width, 0, depth), Rectangle(topWidth, height, topDepth));

    /// <summary>A convex outline in x and y, drawn out along z by half the depth each way.</summary>
    public static Sculpt Prism(this Sculpt at, Colour colour, float depth, params (float X, float Y)[] outline)
    {
        var corners = Clockwise(outline);
        return at.Loft(
            colour,
            [.. corners.Select(corner => new Vector3(corner.X, corner.Y, depth / 2))],
            [.. corners.Select(corner => new Vector3(corner.X, corner.Y, -depth / 2))]);
    }

    /// <summary>A profile, from bottom to top, spun about y. A radius of zero closes an end.</summary>
    public static Sculpt Lathe(this Sculpt at, Colour colour, int sides, params (float Radius, float Y)[] profile)
    {
        for (var i = 1; i < profile.Length; i++)
            at.Band(colour, Circle(sides, profile[i - 1]), Circle(sides, profile[i]));
        return at;
    }

    public static Sculpt Cylinder(this Sculpt at, Colour colour, float radius, float height, int sides = 10) =>
        at.Loft(colour, Circle(sides, (radius, 0)), Circle(sides, (radius, height)));

    public static Sculpt Cone(this Sculpt at, Colour colour, float radius, float height, int sides = 10) =>
        at.Lathe(colour, sides, (0, 0), (radius, 0), (0, height));

    public static Sculpt Dome(this Sculpt at, Colour colour, float radius, float height, int sides = 10) =>
        at.With(foot => foot.Scaled(radius, height, radius)
            .Lathe(colour, sides, (1, 0), (0.88f, 0.48f), (0.52f, 0.85f), (0, 1)));

    /// <summary>A level hoop, centred on the place.</summary>
    public static Sculpt Ring(this Sculpt at, Colour colour, float radius, float thickness, int sides = 12)
    {
        var half = thickness / 2;
        return at.Lathe(
            colour, sides, (radius, -half), (radius + half, 0), (radius, half), (radius - half, 0), (radius, -half));
    }

    /// <summary>A lump of 20 faces, centred on the place. Scale the sculpt to stretch it.</summary>
    public static Sculpt Blob(this Sculpt at, Colour colour, float radius) =>
        at.Facets(colour, radius, Icosphere.Coarse);

    /// <summary>A rounder blob of 80 faces.</summary>
    public static Sculpt Ball(this Sculpt at, Colour colour, float radius) => at.Facets(colour, radius, Icosphere.Fine);

    /// <summary>A square bar between two points.</summary>
    public static Sculpt Beam(this Sculpt at, Colour colour, Vector3 from, Vector3 to, float thickness)
    {
        var run = to - from;
        at.At(from)
            .Turned(float.RadiansToDegrees(MathF.Atan2(run.X, run.Z)))
            .Pitched(float.RadiansToDegrees(MathF.Acos(run.Y / run.Length())))
            .Box(colour, thickness, run.Length(), thickness);
        return at;
    }

    /// <summary>An upright rectangle with no thickness, seen from −z.</summary>
    public static Sculpt Panel(this Sculpt at, Colour colour, float width, float height) =>
        at.Plate(colour, (-width / 2, 0), (-width / 2, height), (width / 2, height), (width / 2, 0));

    /// <summary>An upright convex outline with no thickness, seen from −z.</summary>
    public static Sculpt Plate(this Sculpt at, Colour colour, params (float X, float Y)[] outline) =>
        at.Face(colour, [.. Clockwise(outline).Select(corner => new Vector3(corner.X, corner.Y, 0))]);

    /// <summary>A level rectangle with no thickness, seen from above.</summary>
    public static Sculpt Patch(this Sculpt at, Colour colour, float width, float depth) =>
        at.Face(colour, Rectangle(width, 0, depth));

    /// <summary>A level circle with no thickness, seen from above.</summary>
    public static Sculpt Disc(this Sculpt at, Colour colour, float radius, int sides = 10) =>
        at.Face(colour, Circle(sides, (radius, 0)));

    private static Sculpt Facets(this Sculpt at, Colour colour, float radius, IReadOnlyList<Vector3[]> faces)
    {
        var sized = at.Scaled(radius);
        foreach (var face in faces)
            sized.Face(colour, face);
        return at;
    }

    /// <summary>The solid between two outlines that run clockwise when seen from beyond the top.</summary>
    private static Sculpt Loft(this Sculpt at, Colour colour, Vector3[] bottom, Vector3[] top) =>
        at.Band(colour, bottom, top).Face(colour, top).Face(colour, [.. Enumerable.Reverse(bottom)]);

    private static Sculpt Band(this Sculpt at, Colour colour, Vector3[] lower, Vector3[] upper)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            at.Face(colour, lower[i], lower[next], upper[next], upper[i]);
        }

        return at;
    }

    private static Vector3[] Rectangle(float width, float y, float depth) =>
    [
        new(-width / 2, y, -depth / 2), new(-width / 2, y, depth / 2),
        new(width / 2, y, depth / 2), new(width / 2, y, -depth / 2),
    ];

    /// <summary>Starts half a step round, so that an even number of sides shows a flat one to the front.</summary>
    private static Vector3[] Circle(int sides, (float Radius, float Y) ring) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(i => MathF.SinCos((i + 0.5f) * MathF.Tau / sides))
            .Select(turn => new Vector3(turn.Sin * ring.Radius, ring.Y, turn.Cos * ring.Radius)),
    ];

    private static (float X, float Y)[] Clockwise((float X, float Y)[] outline)
    {
        var area = outline.Zip([.. outline[1..], outline[0]], (a, b) => a.X * b.Y - b.X * a.Y).Sum();
        return area < 0 ? outline : [.. Enumerable.Reverse(outline)];
    }
}
