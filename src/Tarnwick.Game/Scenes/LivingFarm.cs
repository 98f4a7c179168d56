/*
 * Equips empty sites with the components that animate them, and hands the controllers back for
 * WorldLayout to store in its IsoRef. Road, forklifts and sky take their routes and areas from the
 * FarmPlan, while the weather ties rain, pond and sun together and returns nothing. The plan's
 * points are world positions but are set as local ones, so the sites passed in must stand unturned
 * at the world's origin.
 */
namespace Vantric.Tarnwick.Scenes;

/// <summary>The parts of the world that move by themselves: road, forklift track, sky, weather and water.</summary>
internal static class LivingFarm
{
    // Lengths of the pond: a second, and a frame.
    private const float WaveletSpeed = 0.035f;
    private static readonly Vector2 SparkleStep = new(0.0005f, 0.0002f);

    /// <summary>Just clear of the road, the paths and the pond.</summary>
    private static readonly Vector3 Surface = new(0, 0.07f, 0);

    private static readonly Vector3 FarmMiddle = new(-18, 0, 28);

    /// <summary>Degrees by which the wind leans the rain.</summary>
    private static readonly Vector3 RainSlant = new(0, 0, 7);

    public static VehicleMovementController Road(SceneObject site) => site.Attach(new VehicleMovementController
    {
        startPoint = FarmPlan.RoadStart,
        deliveryStayPoint = FarmPlan.VanStop,
        shippingStayPoint = FarmPlan.TruckStop,
        endPoint = FarmPlan.RoadEnd,
    });

    /// <summary>
    /// The one waypoint lies nine tenths of the way from the truck's stop to the road's end:
    /// between x = 0 and 46, that is x = 41.4.
    /// </summary>
    public static TutorialVehicleMovementController TutorialRoad(SceneObject site) =>
        site.Attach(new TutorialVehicleMovementController
        {
            startPoint = FarmPlan.TruckStop,
            wayPoints = [Vector3.Lerp(FarmPlan.TruckStop, FarmPlan.RoadEnd, 0.9f)],
            endPoint = FarmPlan.RoadEnd,
        });

    public static ForkLiftersController Forklifts(SceneObject site) => site.Attach(new ForkLiftersController
    {
        forkliftersContainer = site.Add(new SceneObject("Fleet")),
        track = [.. FarmPlan.ForkliftRoute.Select(point => Spot(site, "TrackPoint", point))],
    });

    /// <summary>
    /// The result is only returned, not attached; its containers are children of the site. Birds
    /// start in an area 6 units larger on each side than the one they cross, so from x = −36 to 32
    /// instead of −30 to 26.
    /// </summary>
    public static DroneIsoRef Sky(SceneObject site) => new()
    {
        droneParticleController = new DroneParticleController([Spot(site, "Feathers").Attach(FarmEffects.Feathers())]),
        activeDroneContainer = Spot(site, "Flying"),
        inActiveDroneContainer = site.Add(new SceneObject("Waiting") { Active = false }),
        spawnArea = FarmPlan.BirdSpawn,
        endArea = FarmPlan.BirdFlight,
    };

    public static void Weather(SceneObject site, Sun sun)
    {
        // The rain leans with its object and hangs at cloud height, so the splashes get a spot of
        // their own on the ground instead of being children of this one.
        var cloud = Spot(site, "Rain", FarmMiddle with { Y = WeatherEffects.CloudHeight });
        cloud.LocalAngles = RainSlant;
        var pond = Spot(site, "Pond", FarmPlan.Pond + Surface);
        pond.Attach(new WaterFlow(pond.Add(WeatherEffects.Wavelets()), WaveletSpeed));
        pond.Attach(new WaterEffect(pond.Add(WeatherEffects.Sparkles()), SparkleStep));
        site.Attach(new RainController
        {
            rainParticle = cloud.Attach(WeatherEffects.Rain()),
            ripple1Partical = pond.Attach(WeatherEffects.PondRings()),
            ripple2Particle = Spot(site, "Splashes", FarmMiddle + Surface).Attach(WeatherEffects.Splashes()),
            directionalLight = sun,
        });
    }

    private static SceneObject Spot(SceneObject site, string name, Vector3 position = default) =>
        site.Add(new SceneObject(name) { LocalPosition = position });
}
