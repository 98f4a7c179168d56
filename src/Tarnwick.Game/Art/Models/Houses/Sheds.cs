/*
 * Draws the four smallest houses with their yard clutter, which HouseModels turns into meshes. The
 * building is chained from its own starting place, while barrels, hay and bushes are set from the
 * yard, so moving or scaling the building leaves them where they are. Three of the houses end with
 * the same back fence.
 */
using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>House levels 1 to 4: a roof over a few sheep.</summary>
internal static class Sheds
{
    public static void LeanTo(Sculpt at)
    {
        // The shift and scale cover walls, straw and roof; the trough, bale and fence keep their
        // true size.
        var shelter = at.At(0, 0, -0.5f).Scaled(1.12f);
        shelter.At(0, 0, 1.1f).Storey(Timber, 3, 1.3f, 0.12f).Boards(0.32f);
        shelter.Up(0.02f).Patch(Straw, 2.9f, 2.3f).Mirror(side =>
        {
            side.At(1.45f, 0, -1.05f).Box(Oak, 0.18f, 1.85f, 0.18f);
            side.At(1.45f, 0, 0).Turned(90).Storey(Timber, 2.2f, 0.9f, 0.1f).Boards(0.3f);
        });
        // The tilt lowers the back: the roof's underside is about 1.84 high at the front posts and
        // 1.35 at the back wall, which is why the posts are taller than the wall.
        shelter.Up(1.6f).Pitched(13).Box(Oak, 3.3f, 0.08f, 2.6f).Up(0.08f).Box(Red, 3.5f, 0.07f, 2.8f)
            .Row(7, 0.55f, rib => rib.Box(Red.Darker(0.12f), 0.12f, 0.12f, 2.84f));
        at.At(2.35f, 0, -1.5f).Turned(80).Trough();
        at.At(-2.2f, 0, -1.3f).Turned(20).HayBale();
        at.With(BackFence);
    }

    public static void ShepherdsHut(Sculpt at)
    {
        // Raised by the wheels' radius of 0.45, so wheels centred on the floor's level touch the
        // ground.
        var hut = at.At(0, 0.45f, -0.1f);
        hut.Storey(Teal, 2.3f, 1.6f, 3.2f).Boards(0.32f).Corners(Chalk).Windows(0, 2, 0.6f)
            .Front(face => face.Door(Bark, 0.9f, 1.25f))
            .BarrelRoof(Slate, 0.65f).At(0.6f, -0.2f, 0.8f).Cylinder(Ink, 0.1f, 0.8f, 6)
            .Up(0.8f).Cone(Ink, 0.2f, 0.16f, 6);
        hut.Mirror(side => side.At(1.2f, 0, 0).Turned(-90).Row(2, 2.1f, hub =>
            hub.Pitched(-90).Cylinder(Red, 0.45f, 0.14f).Cylinder(Cream, 0.14f, 0.2f, 6)));
        // A ramp from the hut's floor at 0.45 down to the ground, 0.85 further forward; its start
        // at −1.7 is the hut's front.
        at.At(0, 0, -1.7f).Turned(90).Prism(Timber, 1, (0, 0), (0, 0.45f), (0.85f, 0));
        // The bale is placed from the barrel, so it ends up at x = −2.1, z = −1.4.
        at.At(2.2f, 0, -1.6f).Barrel(Oak).At(-4.3f, 0, 0.2f).Turned(70).HayBale();
        at.With(BackFence);
    }

    public static void TimberShed(Sculpt at)
    {
        at.At(0, 0, -0.2f).Storey(Timber, 3.2f, 1.9f, 3.4f).Plinth().Boards(0.38f).Corners(Oak).Windows(0, 2, 0.8f)
            .Front(face => face.Door(Bark, 1.2f, 1.4f).Up(2.25f).Porthole(Chalk, 0.26f))
            .GableRoof(Oak, 1.3f);
        at.At(2.3f, 0, -1.3f).Turned(90).HayStack();
        at.At(-2.2f, 0, -1.7f).Barrel(Blue);
        at.With(BackFence);
    }

    public static void ThatchedCottage(Sculpt at)
    {
        var top = at.Storey(Cream, 4.1f, 1.9f, 3.7f).Plinth().Corners(Oak).Belt(Oak, 1.6f, 0.1f).Windows(0, 2, 0.65f)
            .Front(face => face.Arch(Oak, Bark, 1.1f, 1.45f).Up(0.65f).Row(2, 2.7f, spot => spot.Window(0.6f)
                .At(0, -0.2f, -0.12f).Box(Oak, 0.7f, 0.18f, 0.22f).Up(0.2f).Row(3, 0.22f, pot => pot.Blob(Red, 0.12f))))
            .Top;
        var thatch = Straw.Mix(Timber, 0.35f);
        // Each layer starts 0.1 below the top of the last and a little wider, which hides the
        // joint and leaves a lip: 4.3 where the one beneath has narrowed to about 4.03.
        top.Box(thatch.Darker(0.15f), 4.7f, 0.2f, 4.3f).Up(0.2f).Taper(thatch, 4.7f, 0.6f, 4.3f, 3.9f, 3.1f)
            .Up(0.5f).Taper(thatch.Lighter(0.1f), 4.3f, 0.6f, 3.5f, 3.2f, 2)
            .Up(0.5f).Taper(thatch, 3.6f, 0.6f, 2.4f, 2.5f, 0.8f)
            .Up(0.5f).Taper(thatch.Darker(0.15f), 2.9f, 0.4f, 1.2f, 2.3f, 0.25f);
        top.At(0, 0.45f, -1.55f).Storey(Cream, 0.9f, 0.7f, 1).Windows(1, 0, 0.15f, 0.45f).BarrelRoof(thatch, 0.3f);
        top.At(1.5f, 0.6f, 0.3f).Chimney(Brick, 2);
        at.At(2.4f, 0, -2.1f).Bush(Leaf, 0.34f);
    }

    /// <summary>
    /// Half a fence, from the middle of the back to the corner and forwards to z = 0.1. The mirror
    /// completes it and the front stays open for the door.
    /// </summary>
    private static void BackFence(Sculpt at) => at.Mirror(side => side
        .Fence(Timber, new(0, 0, 2.3f), new(2.7f, 0, 2.3f))
        .Fence(Timber, new(2.7f, 0, 2.3f), new(2.7f, 0, 0.1f)));
}
