/*
 * Builds shots of the farm's moving parts, starting with a sheet of the models and going on to
 * live scenes. Prosper stores houses and a fleet for every live scene, so there is traffic to see.
 * The scripts then either start an event themselves, such as a van or a bird, or run the game
 * until a condition holds. Waiting on a condition keeps a shot from depending on the exact moment
 * something happens.
 */
namespace Vantric.Tarnwick.Playtest.Gallery;

/// <summary>What moves on the farm by itself: trucks, vans, forklifts, birds and rain.</summary>
internal sealed class TrafficAlbum : IAlbum
{
    /// <summary>
    /// Seconds per frame for long waits. A minute takes 600 frames at this length, which shortens
    /// the work when the frames between are not looked at.
    /// </summary>
    private const float LongFrame = 0.1f;

    public IEnumerable<Shot> Shots =>
    [
        Shot.Models("traffic-models", () =>
        [
            Turned(new Model("DeliveryVan", VanModels.DeliveryVan)),
            Turned(new Model("NewsVan", VanModels.NewsVan)),
            Turned(new Model("Forklift", ForkliftModel.Body)),
            new Model("Parcel", VanModels.Parcel),
            new Model("Newspaper", VanModels.Newspaper),
            new Model("Egg", GiftModels.Egg),
            Turned(BirdModels.Stork(), height: 1.3f),
            Turned(BirdModels.Eagle(), height: 1.3f),
        ]),
        Shot.Farm("traffic-loading", Loading, setUp: Prosper),
        Shot.Farm("traffic-loading-wide", Loading, setUp: Prosper) with { Size = Shot.Wide },
        Shot.Farm("traffic-vans", Deliveries, setUp: Prosper),
        Shot.Farm("traffic-birds", Flock, setUp: Prosper),
        Shot.Farm("traffic-gift-knocked", game => KnockGift(game, seconds: 0.5f), setUp: Prosper),
        Shot.Farm("traffic-gift-paid", game => KnockGift(game, seconds: 1.9f), setUp: Prosper),
        Shot.Farm("traffic-rain", Shower, setUp: Prosper),
        Shot.Farm("traffic-rain-wide", Shower, setUp: Prosper) with { Size = Shot.Wide },
    ];

    /// <summary>
    /// The turn and the height go on a wrapper, so the model's own position and angles are left
    /// alone. The birds are raised by 1.3 and the vehicles stay on the ground.
    /// </summary>
    private static SceneObject Turned(SceneObject model, float height = 0) =>
        new() { LocalAngles = Vector3.UnitY * 105, LocalPosition = Vector3.UnitY * height, Children = [model] };

    private static void Prosper(TestGame game)
    {
        game.StoreHouses((7, 900), (6, 700), (8, 1200), (4, 300));
        game.StoreFleet(5, 3, 7, 2, 10, 8, 4, 6, 9);
    }

    private static void Loading(TestGame game)
    {
        // The first minute lets traffic build up. The wait that follows ends as soon as any
        // vehicle is standing still, and two more seconds show it there.
        game.Run(60, LongFrame);
        game.RunUntil(() => game.Road.VehiclesInScene.Any(it => it.vehicleState == VehicleState.Staying));
        game.Run(2);
    }

    /// <summary>
    /// The news van gets a two second head start so that both vans are on the road. The wait ends
    /// once the gift box is shown, and the last 1.4 seconds are at normal frame length.
    /// </summary>
    private static void Deliveries(TestGame game)
    {
        game.Road.AddNewsVehicle(1);
        game.Run(2);
        game.Road.AddDeliveryVehicle(RewardType.GoldenWool, 10);
        game.RunUntil(() => game.IsShown("Giftbox"), frameSeconds: LongFrame);
        game.Run(1.4f);
    }

    /// <summary>
    /// Three birds are launched at different times so they are spread out, and just the last, an
    /// elite one, is moved to where the camera can see it.
    /// </summary>
    private static void Flock(TestGame game)
    {
        game.Birds.GenerateDrone(DroneType.Drone);
        game.Run(1);
        game.Birds.GenerateDrone(DroneType.Drone);
        game.Run(2);
        game.BringIntoReach(game.Birds.GenerateDrone(DroneType.EliteDrone));
    }

    /// <summary>
    /// The bird is brought into reach first, and what that call returns is the target of the tap.
    /// The seconds choose the stage seen: 0.5 for the gift just knocked loose, 1.9 for the reward
    /// paid.
    /// </summary>
    private static void KnockGift(TestGame game, float seconds)
    {
        game.Tap(game.BringIntoReach(game.Birds.GenerateDrone(DroneType.Drone)));
        game.Run(seconds);
    }

    /// <summary>
    /// Rain is waited for and not started here. The wait is limited to 300 seconds, or 1200 frames
    /// of 0.25, and 8 more seconds let the shower fill the view.
    /// </summary>
    private static void Shower(TestGame game)
    {
        var rain = Stage.Find<RainController>().rainParticle;
        game.RunUntil(() => rain.IsPlaying, withinSeconds: 300, frameSeconds: 0.25f);
        game.Run(8);
    }
}
