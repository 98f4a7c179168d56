namespace Vantric.Tarnwick.Views;

/// <summary>Always has something to offer.</summary>
public sealed class UIButtonBoostInactivity : UIButtonInactivity
{
    protected override bool CanPlayAnimation() => true;
}
