/*
 * Builds the two birds as small trees of models: a body with two wings, each an arm that carries a
 * tip and a Wingbeat that swings both. The meshes are sculpted into static Species records and
 * handed to each bird of a kind, while a call to Stork or Eagle makes new models and new beats.
 * The grips are points in a bird's own space, and the bodies are drawn to match them, so change
 * both together.
 */
using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>The stork and the eagle, flying along +z.</summary>
public static class BirdModels
{
    private const float ArmLength = 0.8f;

    private static readonly Vector3 Shoulder = new(0.2f, 0.1f, 0.08f);

    private static readonly Species StorkParts = new(
        "Stork", Sculpt.Mesh(StorkBody), Wings(Chalk, Ink, Ink), BeatsPerSecond: 1.3f);

    private static readonly Species EagleParts = new(
        "Eagle", Sculpt.Mesh(EagleBody), Wings(Oak, Bark, Gold), BeatsPerSecond: 2.4f);

    /// <summary>Where the foot of a gift hangs.</summary>
    public static Vector3 StorkGrip => new(0, -1.05f, 1.55f);

    public static Vector3 EagleGrip => new(0, -1.25f, 0);

    public static SceneObject Stork() => Build(StorkParts);

    public static SceneObject Eagle() => Build(EagleParts);

    private static Model Build(Species bird) =>
        new(bird.Name, bird.Body) { Children = [.. bird.Wings.Select(wing => Build(wing, bird.BeatsPerSecond))] };

    /// <summary>
    /// The wing turns about the shoulder, and the tip, as its child, about a point ArmLength
    /// further out, so the tip's angle adds to the arm's.
    /// </summary>
    private static Model Build(Wing wing, float beatsPerSecond)
    {
        var tip = new Model("Tip", wing.Tip) { LocalPosition = Vector3.UnitX * ArmLength * wing.Side };
        return new Model("Wing", wing.Arm)
        {
            LocalPosition = Shoulder with { X = Shoulder.X * wing.Side },
            Children = [tip],
            Components = [new Wingbeat(tip, wing.Side, beatsPerSecond)],
        };
    }

    /// <summary>
    /// Arm and Tip are drawn for the right side only; the scale of −1 along x mirrors them for the
    /// left.
    /// </summary>
    private static Wing[] Wings(Colour coverts, Colour edge, Colour quills) =>
    [
        .. from side in (int[])[1, -1]
           select new Wing(
               side,
               Sculpt.Mesh(at => Arm(at.Scaled(side, 1, 1), coverts, edge)),
               Sculpt.Mesh(at => Tip(at.Scaled(side, 1, 1), coverts, quills))),
    ];

    private static void StorkBody(Sculpt at)
    {
        at.Scaled(0.75f, 0.7f, 1.6f).Ball(Chalk, 0.42f);
        at.At(0, 0.05f, 0.45f).Pitched(78).Lathe(Chalk, 6, (0.17f, 0), (0.09f, 0.35f), (0.08f, 0.7f));
        var head = at.At(0, 0.22f, 1.18f).Ball(Chalk, 0.17f).With(Eyes);
        head.At(0, -0.02f, 0.1f).Pitched(97).Cone(Orange, 0.075f, 0.65f, 5);
        head.Up(0.12f).Cylinder(Navy, 0.14f, 0.12f, 8).At(0, 0, 0.14f).Box(Navy, 0.2f, 0.03f, 0.16f);
        at.At(0, 0.05f, -0.55f).Feathers(Ink, (-0.12f, 0), (0.12f, 0), (0.24f, -0.42f), (-0.24f, -0.42f));
        at.Mirror(side => side.Beam(Orange, new(0.09f, -0.18f, -0.3f), new(0.13f, -0.3f, -1.45f), 0.055f));
        // The cord runs from the beak to 0.4 below the origin. A gift 0.84 tall, such as the egg,
        // has its foot at −1.05 and its top at −0.21, so the cord ends inside it.
        at.Beam(Cream, StorkGrip with { Y = 0.15f }, StorkGrip with { Y = -0.4f }, 0.035f);
    }

    private static void EagleBody(Sculpt at)
    {
        at.Scaled(0.85f, 0.8f, 1.5f).Ball(Bark, 0.44f);
        at.At(0, 0.08f, 0.5f).Pitched(80).Lathe(Chalk, 7, (0.32f, -0.1f), (0.22f, 0.25f));
        var head = at.At(0, 0.16f, 0.82f).Ball(Chalk, 0.24f);
        // Eyes fits a head of 0.17, the stork's; this one is 0.24, about 1.4 times as large.
        head.Scaled(1.4f).With(Eyes);
        head.At(0, 0, 0.16f).Pitched(100).Lathe(Gold, 5, (0.13f, 0), (0.09f, 0.2f), (0, 0.26f))
            .Up(0.17f).Pitched(60).Cone(Gold, 0.08f, 0.2f, 4);
        at.At(0, 0.04f, -0.5f).Feathers(Chalk, (-0.15f, 0), (0.15f, 0), (0.42f, -0.6f), (0, -0.74f), (-0.42f, -0.6f));
        // The claws at −0.58 meet the top of a gift 0.68 tall that hangs from EagleGrip: −1.25 +
        // 0.68 = −0.57.
        at.Mirror(side => side.At(0.14f, -0.58f, 0).Blob(Gold, 0.1f).Box(Gold, 0.07f, 0.35f, 0.07f));
    }

    private static void Eyes(Sculpt at) => at.Mirror(side => side.At(0.125f, 0.04f, 0.08f).Blob(Ink, 0.04f));

    private static void Arm(Sculpt at, Colour coverts, Colour edge) => at
        .Feathers(coverts, (0, 0.28f), (ArmLength, 0.4f), (ArmLength, -0.16f), (0, -0.22f))
        .Feathers(edge, (0, -0.22f), (ArmLength, -0.16f), (ArmLength, -0.42f), (0, -0.42f));

    private static void Tip(Sculpt at, Colour coverts, Colour quills)
    {
        at.Up(0.012f).Feathers(coverts, (0, 0.4f), (0.5f, 0.3f), (0.36f, -0.06f), (0, -0.16f));
        for (var quill = 0; quill < 5; quill++)
        {
            // Each quill lies a little lower than the last, so that overlapping ones don't share a
            // plane. They also turn back and shorten: the fifth is turned 48 degrees and scaled to
            // 0.52.
            at.At(0, -0.004f * quill, 0.27f - quill * 0.13f).Turned(4 + quill * 11).Scaled(1 - quill * 0.12f, 1, 1)
                .Feathers(quills, (0, 0.1f), (0.85f, 0.1f), (1.05f, 0), (0.85f, -0.1f), (0, -0.1f));
        }
    }

    /// <summary>A thin level slab with a convex outline.</summary>
    private static Sculpt Feathers(this Sculpt at, Colour colour, params (float X, float Z)[] outline) =>
        at.With(level => level.Pitched(90).Prism(colour, 0.05f, outline));

    private sealed record Species(string Name, Mesh Body, Wing[] Wings, float BeatsPerSecond);

    /// <summary>The side is 1 on the right and −1 on the left.</summary>
    private sealed record Wing(int Side, Mesh Arm, Mesh Tip);
}
