/*
 * Pictures the dogs as bare models, and the kennel and the season's egg on a running farm. Screen
 * opens the kennel's view and scrolls to one dog, and StartSeason, passed as a set-up, turns the
 * season on before a script looks for it.
 */
namespace Vantric.Tarnwick.Playtest.Gallery;

/// <summary>The dogs, the kennel with its screen, and the seasonal sale.</summary>
internal sealed class KennelAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Models("kennel-dogs", () => Enumerable.Range(1, DogBreeds.All.Count).Select(TrottingDog)),
        Shot.Farm("kennel-meal", game =>
        {
            game.AwaitDog(1);
            game.Run(5);
            game.Boosts.RunningBonusBoost();
            // Waits for the first love particle instead of a fixed time, as the moment of the meal
            // varies. The camera is moved after that, so that it arrives while the particles show.
            game.RunUntil(() => game.Kennel.dogLoveParticle.Particles.Length > 0, withinSeconds: 30);
            game.Kennel.GetInFocus();
            game.Run(0.7f);
        }),
        Screen("kennel-screen", dogId: 1),
        Screen("kennel-screen-for-sale", dogId: 12),
        Screen("kennel-screen-season", DogHouseController.easterDogId, StartSeason),
        Shot.Farm("kennel-prompt", game =>
        {
            EventManager.DoFireDogKennelNotificationEvent();
            game.OpenBubble(NotificationType.DogKennelNotification);
        }),
        Shot.Farm("season-egg", game => game.Run(4), setUp: StartSeason),
        Shot.Farm("season-card", game =>
        {
            game.Run(3);
            game.Click("EasterEgg");
            game.Run(1);
        }, setUp: StartSeason),
    ];

    private static void StartSeason(TestGame game) => Configs.EasterEnabled = true;

    /// <summary>
    /// The turn is set on the dog and not on the object around it, whose own placement stays free.
    /// </summary>
    private static SceneObject TrottingDog(int id)
    {
        var dog = DogModels.Build(id);
        dog.LocalAngles = Vector3.UnitY * 200;
        dog.Get<DogAnimator>()!.SetTrigger(DogAnimator.Walk);
        return new SceneObject { Children = [dog] };
    }

    /// <summary>
    /// The view is opened first, because the controller that scrolls is looked up on the stage
    /// afterwards.
    /// </summary>
    private static Shot Screen(string name, int dogId, Action<TestGame>? setUp = null) => Shot.Farm(name, game =>
    {
        DogHouseController.OpenView();
        Stage.Find<DogHouseViewController>().ScrollToDog(dogId);
        game.Run(3);
    }, setUp: setUp);
}
