/*
 * Draws four farm buildings into the Sculpt that HouseModels passes in, with y = 0 at the top of
 * the yard and the front towards −z. Each chain builds walls, then trim, then a roof, and what
 * follows the roof stands on it. The windmill is split: its tower is part of the level's mesh,
 * while Sails returns a separate model that can turn. The two meet only through AxleHeight.
 */
using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>House levels 5 to 8: proper farm buildings.</summary>
internal static class Barns
{
    /// <summary>
    /// Measured from the yard, and lies within the cap that Windmill draws; change the tower's
    /// height and this must follow.
    /// </summary>
    private const float AxleHeight = 5.95f;
    private const float SailDegreesPerSecond = 30;

    private static readonly Mesh SailsMesh = Sculpt.Mesh(AxleAndSails);

    public static void HayBarn(Sculpt at)
    {
        at.Storey(Yellow, 4.1f, 2.4f, 4.1f).Plinth().Corners(Chalk).Windows(0, 3, 1.1f)
            .Front(face => face.BarnDoor(Yellow, 1.5f, 1.7f).Up(2.6f).Window(0.65f))
            .GableRoof(Red, 1.8f).At(0, 0.1f, -1.6f).Flag(Blue);
        at.At(2.55f, 0, -1.2f).Turned(90).HayStack();
    }

    public static void RedBarn(Sculpt at)
    {
        // The upper door starts at 2.85, above the 2.5 wall, so it sits in the end of the gambrel
        // roof.
        at.Storey(Red, 4.5f, 2.5f, 4.3f).Plinth().Corners(Chalk).Cornice(Chalk).Windows(0, 3, 1.1f, 0.7f)
            .Front(face => face.BarnDoor(Red, 1.7f, 1.8f).Up(2.85f).Door(Bark, 0.8f, 0.85f).Proud(0.1f).HayBale())
            .GambrelRoof(Slate, 2.2f).Cupola(Slate).With(WeatherVane);
        at.At(2.62f, 0, -1.6f).Barrel(Oak).At(0, 0, 0.65f).Barrel(Oak);
    }

    public static void GreatBarn(Sculpt at)
    {
        // Each wing spans x from 0.8 to 2.7 and the middle block reaches 1.6, so the inner walls
        // are buried in it.
        at.Mirror(side => side.At(1.75f, 0, 0.1f).Storey(Blue, 1.9f, 2, 3.9f).Plinth().Corners(Chalk)
            .Windows(0, 3, 0.8f).Front(face => face.At(0.4f, 0.8f, 0).Window(0.55f)).GableRoof(Navy, 0.8f));
        // Turning by 90 lays the row along the ridge; turning back makes each cupola face forwards
        // again.
        at.Storey(Blue, 3.2f, 3.7f, 4.4f).Plinth().Corners(Chalk).Belt(Chalk, 2.2f, 0.12f).Windows(3, 4, 2.75f, 0.55f)
            .Front(face => face.BarnDoor(Blue, 1.4f, 1.8f).Up(4.3f).SheepSign(Yellow, 0.52f))
            .GambrelRoof(Navy, 1.7f).Turned(90).Row(2, 2.2f, spot => spot.Turned(-90).Cupola(Red).With(WeatherVane));
    }

    public static void Windmill(Sculpt at)
    {
        var gallery = at.Storey(Brick, 4.7f, 2, 4.1f).Plinth().Corners(Cream).Windows(0, 3, 0.8f)
            .Front(face => face.Arch(Cream, Bark, 1.3f, 1.6f).Up(0.8f).Row(2, 3, spot => spot.Window(0.6f)))
            .HipRoof(Green, 0.6f, topShare: 0.7f);
        gallery.Lathe(Chalk, 8, (1.55f, 0), (1.05f, 3)).Up(0.7f).Cylinder(Oak, 1.75f, 0.1f, 8);
        // Halfway up, the tower's radius is 1.3, or about 1.2 to the middle of a flat side, and
        // its wall leans about 9 degrees.
        gallery.Up(1.5f).Around(4, side => side.Proud(1.2f).Pitched(9).Window(0.45f));
        var cap = gallery.Up(3).Cylinder(Oak, 1.25f, 0.15f, 8).Up(0.15f).Dome(Green, 1.25f, 1.1f, 8);
        cap.Up(1.05f).Flag(Red);
    }

    /// <summary>The turning sails of a windmill that stands at the given height.</summary>
    public static SceneObject Sails(float ground) => new Model("Sails", SailsMesh)
    {
        LocalPosition = Vector3.UnitY * (ground + AxleHeight),
        LocalAngles = new Vector3(-82, 18, 0),
        Components = [new Sway(Vector3.Zero, periodSeconds: 1, Vector3.UnitY * SailDegreesPerSecond)],
    };

    /// <summary>
    /// The axle runs along y because Sails tips the whole mesh forwards and spins it about that
    /// axis, one turn in 12 seconds.
    /// </summary>
    private static void AxleAndSails(Sculpt at) =>
        at.Cylinder(Oak, 0.14f, 1.8f, 6).Up(1.8f).Blob(Red, 0.26f).Turned(35).Around(4, arm =>
        {
            arm.At(0, -0.1f, 1.25f).Box(Oak, 0.12f, 0.12f, 2.5f);
            // After the turn the row runs along the arm: slats at ±0.3 and ±0.9 fit the 1.9 cloth.
            arm.At(0.38f, -0.08f, 1.5f).Box(Cream, 0.66f, 0.04f, 1.9f).Turned(90)
                .Row(4, 0.6f, slat => slat.Box(Red, 0.1f, 0.07f, 0.7f));
        });

    private static void WeatherVane(Sculpt at) => at.Box(Ink, 0.04f, 0.5f, 0.04f).Up(0.4f).Turned(-30)
        .Box(Gold, 0.6f, 0.05f, 0.04f).Prism(Gold, 0.04f, (0.2f, -0.1f), (0.2f, 0.15f), (0.42f, 0.025f));
}
