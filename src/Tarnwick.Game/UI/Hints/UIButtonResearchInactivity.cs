namespace Vantric.Tarnwick.Views;

/// <summary>Jumps while the player can afford a research.</summary>
public sealed class UIButtonResearchInactivity : UIButtonInactivity
{
    protected override bool CanPlayAnimation() =>
        TheGame.isoController.researchController.GetMinCashToUpgrade() < TheGame.currencyController.TotalCash;
}
