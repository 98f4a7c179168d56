/*
 * Builds the shots of a live offer, a spin wheel and a shared farm picture. Each of the three
 * helpers adds the liveops- prefix, prepares stored state in setUp and acts on the game in script,
 * so an entry in Shots gives just what differs. An offer is stored by event type in setUp and then
 * opened or claimed by the entry's own script. The wheel and photo helpers carry the common steps
 * themselves.
 */
namespace Vantric.Tarnwick.Playtest.Gallery;

/// <summary>The live offer, the wheel and the farm photo.</summary>
internal sealed class LiveOpsAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        Offer("offer", EventTypes.Boost_Cost_Event, game => game.OpenOffer()),
        Offer("offer-claimed", EventTypes.Boost_Cost_Event, game => game.ClaimOffer()),
        Offer("offer-bundle", EventTypes.Holiday_Bundle_Reward_Event, game =>
        {
            game.ClaimOffer();
            game.Run(4);
        }),
        Offer("offer-ended", EventTypes.Boost_Cost_Event, game =>
        {
            game.ClaimOffer();
            game.Offer.ResetOfferData();
            game.Run(5);
        }),
        Wheel("wheel", isFirstVisit: false, seconds: 1),
        Wheel("wheel-spinning", isFirstVisit: true, seconds: 2),
        Wheel("wheel-prize", isFirstVisit: true, seconds: 9),
        Photo("photo", _ => { }),
        Photo("photo-shared", game =>
        {
            game.Click("MapScreenShotView/Share");
            game.Run(2);
        }),
    ];

    private static Shot Offer(string name, EventTypes action, Action<TestGame> script) =>
        Shot.Farm($"liveops-{name}", script, setUp: game => game.StoreOffer(action));

    /// <summary>
    /// The stored flag is the inverse of the parameter: isFirstVisit true writes false under
    /// FirstTimeSpinning. The seconds count from the opening of the wheel, after a fixed 2 second
    /// lead, so "wheel-prize" runs 2 + 9 = 11 seconds.
    /// </summary>
    private static Shot Wheel(string name, bool isFirstVisit, float seconds) => Shot.Farm(
        $"liveops-{name}",
        setUp: _ => DatabaseManager.SetBool(Constants.FirstTimeSpinning, !isFirstVisit),
        script: game =>
        {
            game.Run(2);
            HudEventHandler.OpenSpinWheel();
            game.Run(seconds);
        });

    private static Shot Photo(string name, Action<TestGame> then) => Shot.Farm(
        $"liveops-{name}",
        setUp: game => game.StoreHouses((6, 900), (8, 900), (5, 900), (4, 400)),
        script: game =>
        {
            // The picture event and the bubble come before the caller's step, because
            // "photo-shared" clicks a button inside the view that the bubble opens. "photo" passes
            // an empty step and stops at that view.
            game.Hold("SpawnButton", 4);
            game.Levels.SavePreviousFarmValue();
            MapScreenShotEvents.ScreenShotEvent.Raise(true);
            game.OpenBubble(NotificationType.ShareScreenShotNotification);
            then(game);
        });
}
