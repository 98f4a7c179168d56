/*
 * Builds the monument's meshes from one recipe a level, counted from 0. Plinth, Terrace and Column
 * each draw their part and return a Sculpt standing on its top, so nested calls stack the parts
 * from the innermost outwards. Statue returns nothing and so ends a stack.
 */
using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>The monument to past flocks: from an empty plinth at level 0 to a golden sheep on a column.</summary>
public static class MonumentModels
{
    /// <summary>
    /// At level 3 the scaling follows Column, so it enlarges the statue and leaves the column as it
    /// is.
    /// </summary>
    private static readonly LevelMeshes Meshes = new(0,
        at => Plinth(at, Stone).Up(0.25f).Blob(Mint, 0.3f),
        at => Statue(Plinth(at, Stone), Chalk),
        at => Statue(Column(Plinth(Terrace(at, Mint), Chalk), Chalk, 0.9f), Mint),
        at => Statue(Column(Plinth(Terrace(at, Gold), Purple), Gold, 1.7f).Scaled(1.25f), Gold));

    public static int TopLevel => Meshes.TopLevel;

    public static Mesh Level(int level) => Meshes[level];

    private static Sculpt Plinth(Sculpt at, Colour colour) => at.Box(Slate, 2, 0.2f, 2).Up(0.2f)
        .With(block => block.At(0, 0.18f, -0.77f).Panel(Gold, 0.8f, 0.32f))
        .Box(colour, 1.5f, 0.7f, 1.5f).Up(0.7f).Box(Chalk, 1.75f, 0.15f, 1.75f).Up(0.15f);

    private static Sculpt Terrace(Sculpt at, Colour orbs) => at.Box(Stone, 3.2f, 0.2f, 3.2f).Up(0.2f).With(top =>
        top.Around(4, corner => corner.At(1.3f, 0, 1.3f).Cylinder(Chalk, 0.16f, 0.7f, 6).Up(0.88f).Ball(orbs, 0.24f)));

    /// <summary>
    /// The shaft starts at the foot of its base ring, not on top of it, so a height of 0.9 raises
    /// what follows by 0.9 + 0.16 = 1.06.
    /// </summary>
    private static Sculpt Column(Sculpt at, Colour trim, float height) => at.Cylinder(trim, 0.62f, 0.15f)
        .Cylinder(Chalk, 0.46f, height).Up(height).Cylinder(trim, 0.75f, 0.16f).Up(0.16f);

    private static void Statue(Sculpt at, Colour fleece)
    {
        // Later calls leave this position at the feet, so the head's 1.2 is measured from there
        // and not from the body.
        var sheep = at.Turned(-40);
        sheep.Mirror(side => side.At(0.25f, 0, 0).Turned(90).Row(2, 0.6f, leg => leg.Cylinder(Slate, 0.1f, 0.6f, 6)));
        sheep.Up(0.85f).Ball(fleece, 0.58f).Scaled(0.85f, 1, 1.15f)
            .Around(7, tuft => tuft.Proud(0.4f).Ball(fleece, 0.32f));
        var head = sheep.At(0, 1.2f, -0.75f).Ball(Slate, 0.3f);
        head.Mirror(side => side.At(0.34f, 0.06f, 0.05f).Scaled(1.8f, 0.7f, 1).Blob(Slate, 0.11f));
        head.At(0, 0.25f, 0.06f).Ball(fleece, 0.21f);
    }
}
