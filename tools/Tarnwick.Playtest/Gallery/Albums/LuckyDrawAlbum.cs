/*
 * Builds the lucky draw shots, which start from a freshly dealt set of cards. Deal does the
 * dealing and then hands the game to the entry's script, which draws a card, tries again or
 * claims.
 */
using Vantric.Tarnwick.Desktop.StandIns;

namespace Vantric.Tarnwick.Playtest.Gallery;

/// <summary>The lucky draw, from the deal to the discount.</summary>
internal sealed class LuckyDrawAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        Deal("dealt", _ => { }),
        Deal("permit", game => game.DrawCard(F2PRewardType.SiloPermit)),
        Deal("unlucky", game => game.DrawCard(F2PRewardType.UnLucky), goldenWool: 0),
        Deal("shuffled", game =>
        {
            game.DrawCard();
            game.TryAgain("Wool");
        }),
        Deal("offline", goldenWool: 0, script: game =>
        {
            game.DrawCard(F2PRewardType.InApps);
            // The failure is switched on after the draw and before the video button is clicked, so
            // the draw itself runs without it and the click runs with it.
            game.Machine.Settings[StandIn.FailingSetting] = "Network";
            game.Click("TryAgain/Video");
            game.Run(0.6f);
        }),
        Deal("claimed", game =>
        {
            game.DrawCard(F2PRewardType.PiggyBank);
            game.Click("F2PNotificationViewNew/Claim");
            game.Run(0.8f);
        }),
    ];

    /// <summary>
    /// Golden wool defaults to 40. "unlucky" and "offline" pass 0 instead, so they show the draw to
    /// a player who has none to spend.
    /// </summary>
    private static Shot Deal(string name, Action<TestGame> script, double goldenWool = 40) => Shot.Farm(
        $"lucky-draw-{name}",
        goldenWool: goldenWool,
        script: game =>
        {
            game.DealLuckyDraw();
            script(game);
        });
}
