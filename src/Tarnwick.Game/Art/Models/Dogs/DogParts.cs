/*
 * Draws ears, tails and coat markings as actions on a Sculpt, for a breed to hold and DogModels to
 * run when it carves a mesh. Those with choices of colour or size are factories that capture their
 * arguments and return the action; the others are actions themselves. Ears are drawn for the +x
 * side only, since the head mirrors them.
 */
using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>The ears, tails and markings from which a <see cref="DogBreed"/> is put together.</summary>
internal static class DogParts
{
    /// <summary>
    /// The ball hangs by 0.85 of its half-height, so 0.15 stays above the joint: at a length of 0.7
    /// it drops 0.595.
    /// </summary>
    public static Action<Sculpt> DropEar(Colour colour, float length = 0.7f) => at =>
        at.At(0.72f, 0.7f, -0.05f).Rolled(20).Up(-length * 0.85f).Scaled(0.24f, length, 0.5f).Ball(colour, 1);

    public static Action<Sculpt> PrickEar(Colour colour, float height = 0.85f) => at =>
        at.At(0.52f, 0.62f, -0.05f).Rolled(-18).Taper(colour, 0.7f, height, 0.34f, 0.08f, 0.06f)
            .At(0, 0.15f, 0.11f).Taper(Pink, 0.38f, height * 0.62f, 0.14f, 0.04f, 0.02f);

    public static void RabbitEar(Sculpt at) => at.At(0.36f, 0.7f, -0.1f).Rolled(-12).Up(0.95f)
        .Scaled(0.34f, 1.15f, 0.18f).Ball(Chalk, 1).At(0, 0, 0.6f).Ball(Pink, 0.7f);

    /// <summary>
    /// The tip starts with the radius and height at which the tail's first colour ends, so no gap
    /// shows.
    /// </summary>
    public static Action<Sculpt> WhipTail(Colour colour, Colour tip, float length = 0.36f) => at => at
        .Lathe(colour, 5, (0.05f, 0), (0.045f, length * 0.65f)).Lathe(tip, 5, (0.045f, length * 0.65f), (0, length));

    public static Action<Sculpt> BrushTail(Colour colour, Colour tip) => at => at
        .Lathe(colour, 6, (0.04f, 0), (0.11f, 0.16f), (0.1f, 0.3f)).Lathe(tip, 6, (0.1f, 0.3f), (0, 0.48f));

    public static Action<Sculpt> BobTail(Colour colour, float radius) => at => at.Up(radius / 2).Blob(colour, radius);

    public static Action<Sculpt> CurlTail(Colour colour) => at =>
        at.At(0, 0.08f, 0.05f).Rolled(90).Ring(colour, 0.07f, 0.09f, 7);

    public static Action<Sculpt> Bib(Colour colour) => at =>
        at.At(0, -0.12f, 0.42f).Scaled(1, 1, 0.8f).Ball(colour, 0.82f);

    public static Action<Sculpt> Saddle(Colour colour) => at =>
        at.At(0, 0.2f, -0.14f).Scaled(1.02f, 0.9f, 0.74f).Ball(colour, 1);

    /// <summary>A stripe from the muzzle up over the brow.</summary>
    public static Action<Sculpt> Blaze(Colour colour) => at =>
        at.At(0, 0.12f, 0.2f).Scaled(0.36f, 0.95f, 0.9f).Ball(colour, 1);

    /// <summary>Lumps spread evenly over the surface: flattened they are spots, round they are fleece.</summary>
    public static Action<Sculpt> Dapples(Colour colour, int count, float radius, float thickness) => at =>
    {
        const float GoldenAngle = 137.5f;
        for (var i = 0; i < count; i++)
        {
            // Equal steps in the cosine give equal areas, and the half step keeps lumps off the
            // poles: a count of 4 gives about 41, 76, 104 and 139 degrees.
            var fromPole = float.RadiansToDegrees(MathF.Acos(1 - 2 * (i + 0.5f) / count));
            // Scaling comes after the move outwards, so thickness flattens the lump against the
            // surface.
            at.Turned(i * GoldenAngle).Pitched(fromPole).Up(0.92f).Scaled(1, thickness, 1).Blob(colour, radius);
        }
    };

    public static void Tongue(Sculpt at) =>
        at.At(0, -0.6f, 1.15f).Pitched(125).Box(Red.Mix(Pink, 0.6f), 0.3f, 0.45f, 0.08f);
}
