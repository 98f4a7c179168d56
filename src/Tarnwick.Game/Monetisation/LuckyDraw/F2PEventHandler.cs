namespace Vantric.Tarnwick.Monetisation;

/// <summary>The buttons of the lucky draw's popup.</summary>
public static class F2PEventHandler
{
    private static F2PController LuckyDraw => TheGame.f2Pcontroller;

    public static void F2pCardClicked(int index) => LuckyDraw.RevealCard(index);

    public static void TryAgainButtonClicked() => LuckyDraw.TryAgainButtonClicked();

    /// <summary>Closing keeps whichever card has been drawn.</summary>
    public static void CloseClicked() => LuckyDraw.ClaimReward();
}
