namespace Vantric.Tarnwick.Monetisation;

/// <summary>The video that pays for another try in the lucky draw. It counts as soon as it starts.</summary>
internal static class F2PVideo
{
    private const string VideoName = "F2P Gatcha";

    /// <returns>Whether it started. If not, the HUD says why.</returns>
    public static bool TryShow()
    {
        var ads = cAdsManager.Instance;
        if (!ads.CheckInternetAvailablity())
            return Refuse(CloningBarWarning.InternetNotAvailable);
        if (!ads.ShowAds(AdPlacement.AdsOnF2PGatcha, RewardType.F2PGatcha, 1, VideoName))
            return Refuse(CloningBarWarning.LoadingAds);

        TheGame.isoController.DisableSilosForVideo();
        TheGame.videoAdsController.AdsWatched();
        return true;
    }

    private static bool Refuse(CloningBarWarning reason)
    {
        HudPanelViewController.Instance.ShowHudWarning(reason);
        return false;
    }
}
