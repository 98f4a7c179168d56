/*
 * Sculpts one vehicle body per method, with the ground at height 0 and the front towards +z. The
 * methods are independent and share no state; each starts from its axles or keel and adds the
 * parts above. A call that starts from the method's own sculpt uses the vehicle's origin, while a
 * chained one counts from the place the previous call returned. Hull outlines are (z, y) points,
 * and several numbers have to agree with those of a neighbouring part.
 */
using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>The bodies of the fleet's vehicles, without their loads.</summary>
internal static class Trucks
{
    public static void ThreeWheeler(Sculpt at)
    {
        // Only the rear pair comes from Axles; the single front wheel is raised by its own radius,
        // 0.2, to stand on the ground.
        at.Axles(Cream, 0.95f, 0.22f, -0.45f).At(0, 0.2f, 0.85f).Wheel(Cream, 0.2f);
        at.At(0, 0.24f, 0.45f).Cab(Yellow, Chalk, 0.8f, 0.9f, 0.7f);
        at.Hull(Yellow, 0.42f, (0.8f, 0.34f), (1.08f, 0.34f), (1, 0.58f), (0.8f, 0.7f));
        at.At(0, 0.56f, 0.92f).Tube(Cream, 0.09f, 0.14f);
        at.At(0, 0.52f, -0.52f).Bed(Oak, 0.86f, 1.24f, wall: 0.16f);
    }

    public static void Pickup(Sculpt at)
    {
        at.Axles(Chalk, 1.3f, 0.28f, 0.9f, -0.8f).Up(0.26f).Box(Slate, 1, 0.2f, 2.6f);
        at.At(0, 0.36f, 0.35f).Cab(Red, Chalk, 1.26f, 0.95f, 0.85f);
        at.Hull(Red, 1.2f, (0.75f, 0.36f), (1.4f, 0.36f), (1.4f, 0.78f), (0.75f, 0.87f));
        at.At(0, 0.36f, 1.4f).Nose(Steel, 1.2f);
        // The bed reaches forward to -0.76 + 0.67 = -0.09, just behind the cab's back at 0.35 -
        // 0.425 = -0.075, so a longer bed has to move back.
        at.At(0, 0.62f, -0.76f).Bed(Red, 1.3f, 1.34f);
    }

    public static void Tractor(Sculpt at)
    {
        at.Axles(Yellow, 1.3f, 0.48f, 0.55f).Axles(Yellow, 1.1f, 0.27f, 1.55f).Axles(Yellow, 1.36f, 0.27f, -1.1f);
        at.At(0, 0.55f, 0.6f).Cab(Green, Yellow, 0.95f, 1.15f, 0.85f).At(0.25f, 0, 0).Cone(Orange, 0.1f, 0.2f, 6);
        at.Hull(Green, 0.74f, (1, 0.36f), (1.85f, 0.36f), (1.85f, 0.9f), (1, 1.05f));
        at.At(0, 0.42f, 1.85f).Nose(Slate, 0.74f).At(0.2f, 0.5f, -0.4f).Stack(Steel, 0.65f);
        at.Mirror(side => side.At(0.58f, 0.98f, 0.55f).Taper(Green, 0.36f, 0.1f, 0.9f, 0.36f, 0.55f));
        // The bed is placed from the drawbar, at 0.45 + 0.25 = 0.7 high and -1.1 along, which is
        // right over the trailer's axle.
        at.At(0, 0.45f, 0).Box(Slate, 0.12f, 0.1f, 0.8f).At(0, 0.25f, -1.1f).Bed(Green, 1.34f, 1.9f);
    }

    public static void Flatbed(Sculpt at)
    {
        at.Axles(Steel, 1.45f, 0.33f, 1.35f, -1.15f).Up(0.32f).Box(Slate, 1.1f, 0.3f, 3.7f);
        at.At(0, 0.45f, 0.8f).Cab(Blue, Chalk, 1.4f, 1.15f, 0.9f).Row(3, 0.35f, lamp => lamp.Blob(Orange, 0.08f));
        at.Hull(Blue, 1.2f, (1.2f, 0.45f), (1.95f, 0.45f), (1.95f, 0.95f), (1.2f, 1.07f));
        at.At(0, 0.45f, 1.95f).Nose(Steel, 1.25f, 0.36f);
        at.At(0, 0.82f, -0.85f).Bed(Timber, 1.45f, 2.4f, wall: 0.1f).Flanks(1.4f, side => side
            .Row(5, 0.56f, stake => stake.Box(Oak, 0.07f, 0.45f, 0.07f)).Up(0.3f).Box(Timber, 2.4f, 0.09f, 0.04f));
    }

    public static void Lorry(Sculpt at)
    {
        at.Axles(Chalk, 1.55f, 0.34f, 1.55f, -0.85f, -1.6f).Up(0.32f).Box(Slate, 1.2f, 0.36f, 4.3f);
        at.At(0, 0.45f, 1.65f).Cab(Orange, Orange, 1.5f, 1.45f, 1.15f)
            .Hull(Chalk, 1.3f, (-0.5f, 0), (0.4f, 0), (-0.5f, 0.35f));
        at.At(0, 0.45f, 2.23f).Nose(Chalk, 1.5f, 0.45f);
        at.At(0, 0.95f, 1.65f).Flanks(1.5f, door => door.SheepSign(Navy, 0.24f));
        // The width given to Flanks repeats the bed's 1.55; if one changes alone, the panels float
        // or sink into the sides.
        at.At(0, 0.86f, -0.6f).Bed(Orange, 1.55f, 3.1f, wall: 0.34f).Flanks(1.55f, side => side.Panel(Chalk, 3, 0.12f));
        at.Mirror(side => side.At(0.62f, 0.45f, -0.15f).Tube(Steel, 0.19f, 0.95f));
    }

    public static void MonsterTruck(Sculpt at)
    {
        at.Axles(Lime, 1.9f, 0.64f, 1.4f, -1.3f).Up(0.6f).Box(Slate, 0.9f, 0.7f, 3.6f);
        at.At(0, 1.25f, 0.7f).Cab(Purple, Lime, 1.55f, 1.05f, 1.05f)
            .Row(4, 0.34f, lamp => lamp.At(0, 0.1f, 0.15f).Tube(Gold, 0.12f, 0.14f));
        at.Hull(Purple, 1.5f, (1.2f, 1.25f), (2.2f, 1.25f), (2.2f, 1.7f), (1.2f, 1.82f));
        at.At(0, 1.22f, 2.2f).Nose(Lime, 1.5f).At(0, 0.52f, -0.55f).Box(Steel, 0.5f, 0.24f, 0.5f);
        at.Mirror(side => side.At(0.7f, 1.4f, 0.06f).Stack(Steel, 1.3f));
        at.At(0, 1.45f, -1.1f).Bed(Purple, 1.55f, 2.2f, wall: 0.3f).Flanks(1.55f, side =>
            side.Up(-0.14f).Row(5, 0.42f, tooth => tooth.Plate(Lime, (-0.2f, 0), (0, 0.36f), (0.2f, 0))));
    }

    public static void BigRig(Sculpt at)
    {
        at.Axles(Steel, 1.6f, 0.35f, 2.35f, 0.3f, -1.6f, -2.35f).Up(0.34f).Box(Slate, 1.2f, 0.4f, 5.6f);
        at.At(0, 0.5f, 1.45f).Cab(Red, Red, 1.55f, 1.45f, 1.15f)
            .Hull(Chalk, 1.4f, (-0.5f, 0), (0.45f, 0), (-0.5f, 0.5f));
        // The bonnet starts at 2, just inside the cab, whose front is at 1.45 + 0.575 = 2.025, so
        // no gap shows between them.
        at.Hull(Red, 1.2f, (2, 0.5f), (2.9f, 0.5f), (2.9f, 1.2f), (2, 1.28f));
        at.At(0, 0.48f, 2.9f).Nose(Steel, 1.4f, 0.6f).Up(0.72f).Blob(Gold, 0.11f);
        at.Mirror(side => side.At(0.84f, 0.6f, 0.9f).Stack(Steel, 1.9f).At(-0.08f, -0.15f, 0).Tube(Steel, 0.2f, 0.9f));
        at.At(0, 0.92f, -1.1f).Bed(Steel, 1.6f, 3.7f, wall: 0.42f)
            .Flanks(1.6f, side => side.Panel(Red, 3.6f, 0.16f).Up(0.14f).SheepSign(Red, 0.3f));
    }

    public static void RoadTrain(Sculpt at)
    {
        at.Axles(Gold, 1.65f, 0.36f, 2.6f, 1.1f, -0.1f, -1.3f, -2.05f, -2.8f).Up(0.36f).Box(Slate, 1.1f, 0.36f, 6.4f);
        at.At(0, 0.5f, 2.05f).Cab(Navy, Gold, 1.65f, 1.75f, 1)
            .Row(3, 0.45f, horn => horn.Up(0.08f).Tube(Gold, 0.08f, 0.4f));
        // With returns to the boiler's own place after drawing the band, so the cream disc is 0.75
        // from the start of the boiler, at its front end.
        at.At(0, 1, 2.5f).Tube(Navy, 0.52f, 0.75f).With(band => band.At(0, 0, 0.55f).Tube(Gold, 0.55f, 0.1f))
            .At(0, 0, 0.75f).Tube(Cream, 0.2f, 0.08f);
        at.At(0, 1.45f, 2.92f).Lathe(Ink, 8, (0.13f, 0), (0.13f, 0.45f), (0.27f, 0.75f)).Up(0.75f)
            .Cylinder(Gold, 0.28f, 0.08f, 8);
        at.Hull(Red, 1.5f, (3, 0.12f), (3.6f, 0.12f), (3.2f, 0.62f), (3, 0.62f));
        // Around turns the second wagon by half a circle, so the two lie 1.22 either side of the
        // middle. That is 2.44 apart for beds 2.36 long, a gap of 0.08.
        at.At(0, 0.94f, -0.92f).Around(2, wagon => wagon.At(0, 0, 1.22f).Bed(Navy, 1.65f, 2.36f, wall: 0.5f)
            .Flanks(1.65f, side => side.Up(0.36f).Panel(Gold, 2.3f, 0.1f).Up(-0.22f).SheepSign(Gold, 0.24f)));
    }

    public static void RocketHauler(Sculpt at)
    {
        at.Axles(Red, 1.75f, 0.38f, 1.7f, 0.85f).Axles(Red, 1.8f, 0.5f, -1.9f);
        at.Hull(Chalk, 1.55f, (-2.8f, 0.35f), (2.2f, 0.35f), (2.2f, 0.95f), (-2.8f, 0.95f));
        // Pitching by 90 lays the lathe's axis along +z, so the profile's second number runs
        // forwards. The red nose starts from the white body's last point, (0.62, 1.5), which
        // closes the seam.
        at.At(0, 1.1f, 1.2f).Pitched(90).Lathe(Chalk, 10, (0, 0), (0.8f, 0), (0.85f, 0.8f), (0.62f, 1.5f))
            .Lathe(Red, 10, (0.62f, 1.5f), (0.35f, 2), (0, 2.35f));
        at.At(0, 1.7f, 1.9f).Scaled(1, 0.9f, 1.35f).Ball(Glass, 0.48f);
        at.At(0, 1.1f, -0.72f).Bed(Red, 1.55f, 3.8f, wall: 0.3f);
        at.Mirror(side => side.At(1.02f, 1.4f, -2.7f).Flame(Orange, Gold, 0.28f).Tube(Steel, 0.32f, 1.9f)
            .With(barrel => barrel.At(0, 0, 0.3f).Tube(Navy, 0.34f, 0.22f)
                .At(0, 0, 1.6f).Pitched(90).Cone(Red, 0.32f, 0.7f, 8))
            .Rolled(-20).Hull(Red, 0.08f, (0, 0.2f), (1.1f, 0.2f), (0.1f, 1.2f), (-0.3f, 1.2f)));
    }

    public static void HoverBarge(Sculpt at)
    {
        // The whole barge is placed from the keel, so this one height sets how far it hovers.
        var keel = at.Up(0.85f);
        keel.Hull(Chalk, 1.9f, (-2.7f, 0), (2.2f, 0), (3.1f, 0.55f), (-3, 0.55f));
        keel.Up(0.55f).Box(Gold, 2, 0.08f, 6.1f).At(0, 0.2f, -0.95f).Bed(Purple, 1.9f, 3.8f, wall: 0.26f);
        keel.Up(0.16f).Flanks(1.9f, side => side.Panel(Mint, 4.4f, 0.14f));
        keel.At(0, 0.63f, 1.85f).Cylinder(Purple, 0.85f, 0.25f).Up(0.25f).Dome(Glass, 0.78f, 0.85f)
            .Up(0.82f).Aerial(Mint, 0.5f);
        keel.At(0, 0.85f, 3.05f).Scaled(0.85f, 0.9f, 1.2f).Ball(Gold, 0.36f)
            .Mirror(side => side.At(0.38f, 0.12f, -0.12f).Rolled(90).Ring(Chalk, 0.22f, 0.18f, 8));
        // Row spreads along x, so the quarter turn makes it run front to back, and the turn inside
        // undoes it for each pair. The pairs end up 1.85 ahead of the middle and 1.85 behind it.
        keel.Turned(90).Row(2, 3.7f, pair => pair.Turned(-90).Mirror(side => side.At(1.2f, 0.1f, 0)
            .Ring(Gold, 0.44f, 0.26f, 10).Dome(Purple, 0.34f, 0.26f).Pitched(-90).Flame(Mint, Chalk, 0.22f)));
        keel.Mirror(side => side.At(0.92f, 0.6f, -3).Rolled(-18)
            .Hull(Gold, 0.1f, (0, 0), (1, 0), (0, 1.5f), (-0.4f, 1.5f)));
    }
}
