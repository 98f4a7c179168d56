/*
 * Describes particle effects as settings for ParticleEmitter; nothing here plays them except that
 * Leaves starts on enable. Each call makes a new emitter, so a caller may change its own without
 * touching another, while lightning bolts share one mesh. Feathers and gift wrapping are one
 * flutter with different colours, lift and gravity. Snow's figures depend on each other: falling 2
 * units a second for 6 seconds covers the 12 units, and 120 a second for that life keeps about 720
 * flakes in the air.
 */
using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>The particle effects of the pod, the trees, the birds and the winter.</summary>
public static class FarmEffects
{
    /// <summary>A zigzag that points up from its origin, about one unit long.</summary>
    private static readonly Mesh Zigzag = Sculpt.Mesh(at =>
    {
        // Three strokes, each placed by hand at the end of the one before, so a new length or
        // angle here means moving the next.
        at.Rolled(24).Lathe(Chalk, 3, (0.02f, 0), (0.05f, 0.45f));
        // The first stroke ends near x = -0.45 sin 24° = -0.18, y = 0.41; starting at 0.39
        // overlaps it a little.
        at.At(-0.18f, 0.39f, 0).Rolled(-62).Lathe(Chalk, 3, (0.05f, 0), (0.05f, 0.36f));
        // The second ends near (0.14, 0.56), just past this start.
        at.At(0.13f, 0.54f, 0).Rolled(22).Lathe(Chalk, 3, (0.055f, 0), (0, 0.55f));
    });

    public static ParticleEmitter Lightning() => new()
    {
        Shape = Zigzag,
        Colours = [Yellow, Chalk, Mint],
        Glows = true,
        Life = (0.1f, 0.16f),
        Size = (1.3f, 2.1f),
        Growth = 1.3f,
    };

    public static ParticleEmitter Sparks() => new()
    {
        Colours = [Yellow, Mint],
        Glows = true,
        Life = (0.4f, 0.7f),
        Size = (0.12f, 0.22f),
        Growth = 0.3f,
        Velocity = new Vector3(0, 3, 0),
        Scatter = new Vector3(2.5f, 1.2f, 2.5f),
        Gravity = 9,
    };

    /// <summary>The fluff that a new sheep leaves behind it.</summary>
    public static ParticleEmitter Fluff() => new()
    {
        Life = (0.3f, 0.5f),
        Size = (0.3f, 0.5f),
        Growth = 1.8f,
        FadeShare = 0.7f,
        Velocity = new Vector3(0, 1.2f, 0),
        Scatter = new Vector3(1, 0.5f, 1),
    };

    /// <summary>
    /// Returns a whole scene object that bursts once enabled, where the other methods return a bare
    /// emitter to attach.
    /// </summary>
    public static SceneObject Leaves(Vector3 position) => new("LeavesParticle")
    {
        LocalPosition = position,
        Components =
        [
            new ParticleEmitter
            {
                Shape = ParticleShapes.Flake,
                Colours = [Leaf, Lime, Autumn],
                Burst = 14,
                PlaysOnEnable = true,
                Life = (1.1f, 1.7f),
                Size = (0.25f, 0.4f),
                Area = Vector3.One,
                Velocity = new Vector3(0, 2, 0),
                Scatter = new Vector3(3, 1.5f, 3),
                Gravity = 5,
                Drag = 2.5f,
                Spin = 300,
            },
        ],
    };

    public static ParticleEmitter Feathers() => Flutter([Chalk, Cream, Timber], lift: 0.5f, gravity: 3);

    /// <summary>The scraps of a gift that has burst open.</summary>
    public static ParticleEmitter Wrapping() => Flutter([Gold, Teal, Chalk, Pink], lift: 8, gravity: 7);

    /// <summary>Falls from 12 units up over the whole farm.</summary>
    public static ParticleEmitter Snow() => new()
    {
        Rate = 120,
        Life = (6, 6),
        Size = (0.12f, 0.22f),
        Area = new Vector3(70, 0, 70),
        Velocity = new Vector3(0.4f, -2, 0),
        Scatter = new Vector3(0.4f, 0.2f, 0.4f),
    };

    /// <summary>
    /// Lift is the upward starting speed. Before drag, 8 against a gravity of 7 climbs about 4.6
    /// units, while 0.5 against 3 hardly rises.
    /// </summary>
    private static ParticleEmitter Flutter(Colour[] colours, float lift, float gravity) => new()
    {
        Shape = ParticleShapes.Flake,
        Colours = colours,
        Burst = 18,
        Life = (0.9f, 1.5f),
        Size = (0.25f, 0.45f),
        Velocity = new Vector3(0, lift, 0),
        Scatter = new Vector3(5, 3, 5),
        Gravity = gravity,
        Drag = 3,
        Spin = 400,
    };
}
