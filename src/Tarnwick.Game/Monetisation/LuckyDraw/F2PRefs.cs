namespace Vantric.Tarnwick.Monetisation;

/// <summary>The lucky draw's popup. The back key leaves it open, since closing it ends the deal.</summary>
public sealed class F2PRefs : BaseView
{
    public Element popup = null!;

    /// <summary>Holds the card container and, above it, the drawn card.</summary>
    public Element table = null!;

    public Element cardObjectContainer = null!, cardsOverLay = null!;

    /// <summary>Keeps the pointer off everything while a claimed card flies away.</summary>
    public Element colliderObject = null!;

    public Element tryYourLuckObject = null!;
    public Element tryAgainButtonObject = null!, woolObject = null!, watchAdObject = null!;
    public Label woolValue = null!;

    public override void OnOpen(object? viewObject) =>
        TheGame.f2Pcontroller.OnOpen(this, viewObject);

    public override void OnClose() { }
}
