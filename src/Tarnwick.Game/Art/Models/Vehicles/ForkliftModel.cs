/*
 * Sculpts the forklift's meshes once, when the class is first used, and gives the positions at
 * which a caller sets the separate wheels and crates on the body.
 */
using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>A forklift with a sheep at the wheel, facing +z. Its wheels and crates are models of their own.</summary>
public static class ForkliftModel
{
    public const float WheelRadius = 0.19f;

    public static Mesh Body { get; } = Sculpt.Mesh(at =>
    {
        at.Hull(Orange, 0.66f, (-0.72f, 0.14f), (0.3f, 0.14f), (0.3f, 0.5f), (-0.72f, 0.5f));
        at.Hull(Slate, 0.7f, (-0.8f, 0.2f), (-0.52f, 0.2f), (-0.52f, 0.72f), (-0.7f, 0.72f), (-0.8f, 0.55f));
        at.At(0, 0.36f, -0.2f).Scaled(0.72f).With(SheepModels.Standing);
        at.Mirror(side =>
        {
            side.At(0.3f, 0.5f, -0.52f).Box(Ink, 0.05f, 0.72f, 0.05f);
            side.At(0.26f, 0.1f, 0.33f).Box(Slate, 0.08f, 1.3f, 0.08f);
            // The forks' upper face is at 0.14 + 0.05 = 0.19, the height that Pallet gives, so the
            // two have to change together.
            side.At(0.19f, 0.14f, 0.74f).Box(Steel, 0.1f, 0.05f, 0.8f);
        });
        at.At(0, 1.22f, -0.1f).Box(Orange, 0.7f, 0.06f, 0.92f).At(0, 0.06f, -0.25f).Dome(Gold, 0.09f, 0.15f, 6);
    });

    public static Mesh Wheel { get; } =
        Sculpt.Mesh(at => at.Wheel(Chalk, WheelRadius).Up(-0.09f).Box(Orange, 0.19f, 0.18f, 0.05f));

    public static Mesh Crate { get; } = Sculpt.Mesh(at => at.Crate(0.35f).Up(0.38f).Blob(Wool, 0.17f));

    /// <summary>
    /// The height is the wheel's radius, so the wheels just touch the ground. The order is rear
    /// then front at x -0.34, then the same at 0.34.
    /// </summary>
    public static IReadOnlyList<Vector3> Hubs { get; } =
    [
        .. from x in (float[])[-0.34f, 0.34f]
           from z in (float[])[-0.48f, 0.12f]
           select new Vector3(x, WheelRadius, z),
    ];

    /// <summary>On the forks, under their front row of crates.</summary>
    public static Vector3 Pallet => new(0, 0.19f, 0.96f);
}
