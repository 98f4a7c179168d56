/*
 * Sculpts the kennel once into a static mesh: floor, back wall, mirrored side walls with front
 * posts, and then the roof on top.
 */
using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>The kennel: a roofed shelter, open towards −z, with room for the dog's crate on its floor.</summary>
public static class KennelModel
{
    public static Mesh Mesh { get; } = Sculpt.Mesh(at =>
    {
        at.Box(Cardboard, 2.3f, 0.05f, 2);
        at.At(0, 0, 0.8f).Box(Oak, 2, 1.45f, 0.1f);
        at.Mirror(side =>
        {
            side.At(1, 0, 0).Storey(Timber, 0.1f, 1.45f, 1.7f).Boards(0.29f);
            side.At(1, 0, -0.85f).Box(Chalk, 0.18f, 1.45f, 0.18f);
        });
        // This storey is only 0.1 high and starts at the walls' height, 1.45; it spans the open
        // front and carries the bone and the roof.
        at.Up(1.45f).Storey(Timber, 2.1f, 0.1f, 1.7f).Front(face => Bone(face.At(0, 0.32f, -0.1f)))
            .GableRoof(Teal, 0.8f);
        at.At(1.6f, 0.14f, -0.9f).Blob(Red, 0.15f);
    });

    private static void Bone(Sculpt at) => at.Beam(Chalk, new(-0.28f, 0, 0), new(0.28f, 0, 0), 0.13f)
        .Mirror(end => end.At(0.3f, 0.08f, 0).Blob(Chalk, 0.11f).Up(-0.16f).Blob(Chalk, 0.11f));
}
