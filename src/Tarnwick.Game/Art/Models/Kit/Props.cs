/*
 * Adds farm props to a Sculpt, each standing on the place it is given and returning that same
 * place for chaining. Stacks are made by calling the single props at moved and turned places.
 * Bands, lids and water stand slightly proud of what they cover, so that their faces do not
 * coincide.
 */
using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>The small things that lie about a farm.</summary>
public static class Props
{
    private const float FencePostSpacing = 1.1f;

    public static Sculpt HayBale(this Sculpt at)
    {
        // The twine is 0.02 taller and 0.03 deeper than the bale, so it shows on the top, front
        // and back.
        at.Box(Straw, 0.75f, 0.42f, 0.46f).Row(2, 0.36f, twine => twine.Box(Oak, 0.04f, 0.44f, 0.49f));
        return at;
    }

    public static Sculpt HayStack(this Sculpt at)
    {
        at.Row(2, 0.8f, spot => spot.HayBale()).Up(0.43f).Turned(12).HayBale();
        return at;
    }

    public static Sculpt Crate(this Sculpt at, float size = 0.6f) =>
        at.Box(Cardboard, size, size, size).Box(Cream, size * 0.22f, size + 0.02f, size + 0.03f);

    public static Sculpt Crates(this Sculpt at)
    {
        // The upper crate rests at 0.62, the top of the bands round the 0.6 crates below.
        at.Row(2, 0.68f, spot => spot.Crate()).Up(0.62f).Turned(20).Crate(0.5f);
        return at;
    }

    /// <summary>A wrapped box with a bow.</summary>
    public static Sculpt Present(this Sculpt at, Colour paper, Colour ribbon, float size)
    {
        // Measures below are shares of the size, since the lid is 1 wide in this scaled place.
        var unit = at.Scaled(size);
        unit.Box(paper, 0.9f, 0.62f, 0.9f).Up(0.6f).Box(paper.Lighter(0.15f), 1, 0.2f, 1);
        unit.Box(ribbon, 0.2f, 0.83f, 1.04f).Box(ribbon, 1.04f, 0.82f, 0.2f).Up(0.85f).Blob(ribbon, 0.13f).Turned(-30)
            .Mirror(loop => loop.Prism(ribbon, 0.2f, (0, 0), (0.26f, 0.36f), (0.46f, 0.1f)));
        return at;
    }

    public static Sculpt Barrel(this Sculpt at, Colour colour)
    {
        // Lathe leaves an end open unless its radius is zero, so the disc serves as the lid.
        at.Lathe(colour, 8, (0.22f, 0), (0.28f, 0.3f), (0.22f, 0.6f)).Up(0.6f).Disc(colour.Darker(0.25f), 0.22f, 8);
        return at;
    }

    public static Sculpt Trough(this Sculpt at)
    {
        at.Taper(Oak, 0.9f, 0.3f, 0.3f, 1.05f, 0.46f).Up(0.32f).Patch(Water, 0.9f, 0.32f);
        return at;
    }

    public static Sculpt Bush(this Sculpt at, Colour colour, float radius = 0.4f)
    {
        // The blobs reach below the ground, by 0.4 and 0.3 of the radius, so neither balances on a
        // point.
        at.Up(radius * 0.6f).Blob(colour, radius).At(radius * 0.8f, -radius * 0.2f, 0).Blob(colour, radius * 0.7f);
        return at;
    }

    /// <summary>A clipped shrub in a pot.</summary>
    public static Sculpt Topiary(this Sculpt at)
    {
        at.Taper(Brick, 0.26f, 0.28f, 0.26f, 0.36f, 0.36f).Up(0.28f).Cone(Hedge, 0.28f, 0.85f, 6);
        return at;
    }

    public static Sculpt Lamp(this Sculpt at)
    {
        at.Box(Slate, 0.08f, 1.5f, 0.08f).Up(1.5f).Taper(Yellow, 0.16f, 0.26f, 0.16f, 0.26f, 0.26f)
            .Up(0.26f).Taper(Slate, 0.34f, 0.16f, 0.34f, 0, 0);
        return at;
    }

    /// <summary>Posts and two rails between two points on the ground.</summary>
    public static Sculpt Fence(this Sculpt at, Colour colour, Vector3 from, Vector3 to)
    {
        // Rounds to whole gaps so that posts stand at both ends: a length of 5 gives 5 gaps of 1
        // and 6 posts. The ends must differ, as the rails take their direction from them.
        var gaps = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / FencePostSpacing));
        for (var i = 0; i <= gaps; i++)
            at.At(Vector3.Lerp(from, to, (float)i / gaps)).Lathe(colour, 4, (0.1f, 0), (0.1f, 0.72f), (0, 0.82f));

        at.Up(0.28f).Beam(colour, from, to, 0.09f).Up(0.28f).Beam(colour, from, to, 0.09f);
        return at;
    }
}
