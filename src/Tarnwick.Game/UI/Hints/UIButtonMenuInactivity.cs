namespace Vantric.Tarnwick.Views;

/// <summary>The menu never asks for attention.</summary>
public sealed class UIButtonMenuInactivity : UIButtonInactivity
{
    protected override bool CanPlayAnimation() => false;
}
