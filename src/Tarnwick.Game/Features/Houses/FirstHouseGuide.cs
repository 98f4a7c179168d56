namespace Vantric.Tarnwick.Features;

/// <summary>Leads a new player through the house screens to their first house, and helps with its price.</summary>
public static class FirstHouseGuide
{
    private const float Gift = 80;
    private const float SwingSeconds = 0.5f;

    /// <summary>From the tutorial's warning that the sheep have no room, until a house is bought.</summary>
    public static bool IsLeading =>
        TheGame is { gameLoaded: true, tutorialController.shownHouseFullWarning: true }
        && !DatabaseManager.GetBool(Constants.HouseTutorialCompletedKey, false);

    /// <summary>Shows an arrow for as long as it is needed, swinging so many canvas units to the right.</summary>
    public static void Point(Element arrow, Axis axis, float reach)
    {
        arrow.StopTweens();
        (arrow.Active, arrow.LocalPosition) = (IsLeading, Vector3.Zero);
        if (arrow.Active)
            arrow.MoveLocalTo(axis, reach, SwingSeconds, Ease.InOutSine).BackAndForth().Forever();
    }

    public static void MakeAffordable()
    {
        if (!IsLeading || TheGame.currencyController.TotalCash >= Gift)
            return;

        TheGame.currencyController.AddCash(Gift);
        AnalyticsController.SendSourceAnalytics(Gift, Constants.CashCurrencyType, "HouseUpgradeTutorial", itemID: null);
    }

    public static void Finish() => DatabaseManager.SetBool(Constants.HouseTutorialCompletedKey, true);
}
