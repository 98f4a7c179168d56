/*
 * Pictures the ads by calling the ad kit directly on a running farm, and the consent form by
 * starting at the splash. The ad shots pass AllowAds as their set-up, which empties the machine's
 * settings, among them the one that makes ads fail.
 */
namespace Vantric.Tarnwick.Playtest.Gallery;

/// <summary>The consent form and each format of ad.</summary>
internal sealed class AdsAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Played(
            "ads-consent",
            setUp => TestGame.AtSplash(setUp + (game => game.Machine.Files.Clear())),
            game => game.Run(2)),
        Shot.Played("ads-app-open", setUp => TestGame.AtSplash(setUp + AllowAds), game => game.Run(9)),
        Ad("ads-banner", kit => kit.ShowBannerAd()),
        Ad("ads-interstitial", kit => kit.ShowIntersitialAd()),
        Ad("ads-rewarded", kit => kit.ShowRewardedAd(() => { }, "Gallery")),
        Ad("ads-interstitial-wide", kit => kit.ShowIntersitialAd()) with { Size = Shot.Wide },
        Shot.Farm("ads-none-left", setUp: AllowAds, script: game =>
        {
            // Counts videos as watched until the caps are reached, so that the request after the
            // loop meets a player with none left.
            var videos = game.Controller.videoAdsController;
            while (videos.IsBelowCaps)
                videos.AdsWatched();
            videos.WatchVideo(AdPlacement.AdsOnTenPercent, RewardType.Cash, 1, "Gallery");
            game.Run(1);
        }),
    ];

    private static void AllowAds(TestGame game) => game.Machine.Settings.Clear();

    /// <summary>
    /// One second lets the farm settle before the ad is asked for, and two more let it appear.
    /// </summary>
    private static Shot Ad(string name, Action<Peltrix> show) => Shot.Farm(name, setUp: AllowAds, script: game =>
    {
        game.Run(1);
        show(Peltrix.Instance);
        game.Run(2);
    });
}
