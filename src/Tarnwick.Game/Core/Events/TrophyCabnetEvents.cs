namespace Vantric.Tarnwick.Events;

/// <summary>What the trophy cabinet hears from the rest of the game, and from the buttons of its tab.</summary>
public static class TrophyCabnetEvents
{
    /// <summary>Carries the number of sheep on the lanes.</summary>
    public static readonly Signal<double> UpdateTrophies = new();

    public static readonly Signal StartTrophyCabnet = new();

    private static TrophyCabnetController? Cabinet => TheGame.isoController.trophyCabnet;

    public static void Close()
    {
        TabViewController.Instance.CloseTab();
        Cabinet?.IsTrophyCabnetOpen = false;
    }

    public static void OpenInfo() => Cabinet?.OpenInfo();
}
