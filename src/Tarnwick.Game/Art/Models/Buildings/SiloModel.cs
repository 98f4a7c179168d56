/*
 * Builds the silo's mesh once, with its parts placed from the shared radius and height so that
 * they follow the drum.
 */
using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>A feed silo with a red band and a ladder.</summary>
public static class SiloModel
{
    private const float Radius = 0.92f;
    private const float Height = 2.9f;

    public static Mesh Mesh { get; } = Sculpt.Mesh(at =>
    {
        at.Cylinder(Stone, Radius + 0.12f, 0.22f).Cylinder(Chalk.Mix(Steel, 0.5f), Radius, Height);
        at.Up(1.85f).Cylinder(Red, Radius + 0.03f, 0.42f);
        at.Up(Height).Cylinder(Slate, Radius + 0.08f, 0.1f).Up(0.1f).Dome(Steel, Radius + 0.02f, 0.8f)
            .Up(0.72f).Cylinder(Red, 0.16f, 0.2f, 6);
        at.Proud(Radius - 0.08f).Door(Slate, 0.34f, 0.75f);

        // Row returns the point midway between the rails, from which the rungs are placed.
        var ladder = at.Turned(-72).Proud(Radius + 0.04f).Row(2, 0.3f, rail => rail.Box(Slate, 0.04f, Height, 0.05f));
        // Gives nine rungs, from 0.4 up to 2.8.
        for (var y = 0.4f; y < Height; y += 0.3f)
            ladder.Up(y).Panel(Slate, 0.3f, 0.05f);
    });
}
