namespace Vantric.Tarnwick.Monetisation;

/// <summary>The buttons of one card of the lucky draw: the card itself, and the claim button under it.</summary>
public sealed class F2pCardEventHandler
{
    /// <summary>The card's place among those on the table.</summary>
    public int cardindex;

    public static void F2PCardClaim() => TheGame.f2Pcontroller.ClaimReward();

    public void F2PCardClicked() => F2PEventHandler.F2pCardClicked(cardindex);
}
