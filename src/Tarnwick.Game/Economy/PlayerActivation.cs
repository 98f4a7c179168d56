namespace Vantric.Tarnwick.Iso;

/// <summary>A player counts as active, for good, once they have both housed sheep and bought research.</summary>
public static class PlayerActivation
{
    public static void SendActiveUserEvent()
    {
        var iso = TheGame.isoController;
        var hasSheep = iso.houseIsoController.IsHouseUpgarded() && iso.houseIsoController.GetTotalUtilization() >= 1;
        if (!hasSheep || iso.researchController.totalResearches == 0 || Utility.GetActivatedUser())
            return;
        AnalyticsController.SendActiveUserAnalytics();
        Utility.SetActivatedUser();
        TheGame.starterPack.CreateStarterPack();
    }
}
