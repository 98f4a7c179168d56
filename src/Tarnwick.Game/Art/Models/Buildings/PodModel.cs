/*
 * Builds the clone pod from four static meshes that every call to Build shares. They are separate
 * because the lid, the sheep and the fluid need their own shadow, movement or tint. Build hangs
 * them, with the bubbles, under the machine, and the shared tank sizes keep the parts aligned.
 */
using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>The clone pod: a tank in which a sheep floats among bubbles, with a ramp down its +x side.</summary>
public static class PodModel
{
    private const int Sides = 12;
    private const float TankRadius = 1.25f;
    private const float TankFloor = 0.85f;
    private const float TankHeight = 2.4f;
    private const float LidHeight = 1;
    private const float AerialHeight = 0.7f;
    private const float BobSeconds = 2.4f;

    private static readonly Mesh Machine = Sculpt.Mesh(at =>
    {
        at.Lathe(Stone, Sides, (1.9f, 0), (1.65f, 0.5f), (0, 0.5f));
        // The collar starts on top of the stone base at 0.5 and ends at the tank's own radius and
        // floor, so the two meet without a gap.
        at.Lathe(Gold, Sides, (1.45f, 0.5f), (1.45f, 0.7f), (TankRadius, TankFloor));
        at.Up(TankFloor).Disc(Mint, TankRadius, Sides).With(Frame);
        // Turning by -90 points the outward direction, -z, along +x.
        at.At(0, 0, 0.2f).Turned(-90).Proud(1.45f).With(Hatch);
        at.At(-0.3f, 0, -1.85f).With(Console);
    });

    private static readonly Mesh Cap = Sculpt.Mesh(at => at.Up(TankFloor + TankHeight).With(Lid));

    /// <summary>
    /// Listed from bottom to top, this profile shows its outer side. Frame lists its wall from top
    /// to bottom, to be seen from within.
    /// </summary>
    private static readonly Mesh Fluid = Sculpt.Mesh(at =>
        at.Up(TankFloor).Lathe(Mint, Sides, (TankRadius, 0), (TankRadius, TankHeight)));

    /// <summary>
    /// The drop follows the scaling, so it lowers the sheep by 0.45 * 1.55, or about 0.7.
    /// </summary>
    private static readonly Mesh Occupant = Sculpt.Mesh(at => at.Scaled(1.55f).Up(-0.45f).With(SheepModels.Standing));

    /// <summary>The tip of the aerial, from which sparks fly.</summary>
    public static Vector3 AerialTip => new(0, TankFloor + TankHeight + LidHeight + AerialHeight, 0);

    /// <summary>
    /// The fluid fills only the span between the machine's tank floor and the lid, so it needs no
    /// share here.
    /// </summary>
    public static Bounds Bounds => Machine.Bounds.Including(Cap.Bounds);

    public static SceneObject Build() => new Model("Pod", Machine)
    {
        Children =
        [
            // Its shadow would leave the tank in the dark.
            new Model("Lid", Cap) { CastsShadow = false },
            new Model("Occupant", Occupant)
            {
                LocalPosition = new Vector3(0, TankFloor + TankHeight * 0.36f, 0),
                LocalAngles = new Vector3(0, 100, 0),
                CastsShadow = false,
                Components = [new Sway(Vector3.UnitY * 0.1f, BobSeconds)],
            },
            Puffs.Bubbles(new Vector3(0, TankFloor, 0), TankRadius * 0.85f, TankHeight),
            new Model("Fluid", Fluid) { Tint = Colour.White.WithAlpha(0.2f), CastsShadow = false },
        ],
    };

    /// <summary>The ribs of the tank, and its far wall as seen from within.</summary>
    private static void Frame(Sculpt at) => at
        .Lathe(Mint.Mix(Teal, 0.2f), Sides, (TankRadius - 0.03f, TankHeight), (TankRadius - 0.03f, 0))
        .Turned(30).Around(3, rib => rib.Proud(TankRadius).Box(Purple, 0.14f, TankHeight, 0.14f));

    /// <summary>
    /// The dome's top is at 0.22 + 0.8 = 1.02 and the steel cap starts at 0.92, so the cap is sunk
    /// into the dome.
    /// </summary>
    private static void Lid(Sculpt at) => at.Cylinder(Purple.Darker(0.2f), 1.42f, 0.22f, Sides)
        .With(rim => rim.Up(0.11f).Around(Sides, lamp => lamp.Proud(1.38f).Blob(Gold, 0.08f)))
        .Up(0.22f).Dome(Purple, 1.36f, LidHeight - 0.2f, Sides)
        .Up(LidHeight - 0.3f).Cylinder(Steel, 0.22f, 0.16f, 8).Aerial(Gold, AerialHeight);

    private static void Hatch(Sculpt at)
    {
        at.Scaled(1, 1, 4).Prism(Purple, 0.17f, (-0.6f, 0), (-0.6f, 0.85f), (0, 1.15f), (0.6f, 0.85f), (0.6f, 0));
        // After the turn the wedge's x runs outwards, so the ramp falls from 0.18 at the hatch to
        // the ground 0.7 further out.
        at.Proud(0.3f).Arch(Gold, Ink, 0.7f, 0.9f).Turned(90).Prism(Steel, 0.9f, (0, 0), (0, 0.18f), (0.7f, 0));
    }

    private static void Console(Sculpt at) => at.Taper(Slate, 0.9f, 0.7f, 0.5f, 0.9f, 0.3f).Up(0.72f)
        .Patch(Mint, 0.4f, 0.2f).Row(2, 0.66f, button => button.Blob(Red, 0.08f));
}
