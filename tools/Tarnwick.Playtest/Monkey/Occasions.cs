/*
 * Stages rare events by calling the game directly instead of clicking. PrepareRun rolls for an
 * offer and a sale and belongs between a relaunch and its first frame, while BringOneOn is a move
 * for the middle of play.
 */
namespace Vantric.Tarnwick.Playtest.Monkey;

/// <summary>Brings on what a monkey would wait too long for, and the features to which no button leads.</summary>
internal sealed class Occasions(TestGame game, Random dice, Action<string> note)
{
    private const string OfferValues = "'EventMultiplier':2,'SimpleReward':5";

    /// <summary>Before a run's first frame.</summary>
    public void PrepareRun()
    {
        if (dice.Next(3) == 0)
        {
            var action = dice.Pick(Enum.GetValues<EventTypes>());
            note($"a live offer of {action}");
            game.StoreOffer(action, OfferValues, seconds: dice.Next(20, 200));
        }

        // A roll of its own, so one run in 24 has both the offer and the sale.
        if (dice.Next(8) == 0)
        {
            note("the seasonal sale");
            Configs.EasterEnabled = true;
        }
    }

    public void BringOneOn()
    {
        if (!game.IsFarmLoaded || game.Controller.IsTutorialMode)
            return;

        // Each name is paired with its action, so that the note is written before the action can
        // throw.
        var (name, begin) = dice.Pick<(string, Action)>(
        [
            ("a parcel of cash", () => game.Road.AddDeliveryVehicle(RewardType.Cash, 1000)),
            ("a parcel of wool", () => game.Road.AddDeliveryVehicle(RewardType.GoldenWool, 20)),
            ("the lucky draw", game.OfferLuckyDraw),
            ("the pet's puzzle", game.Virality.ShowPuzzleView),
        ]);
        note(name);
        begin();
    }
}
