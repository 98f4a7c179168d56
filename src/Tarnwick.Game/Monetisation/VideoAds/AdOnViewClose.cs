namespace Vantric.Tarnwick.Monetisation;

/// <summary>Asks for an interstitial whenever the screen that carries it is hidden.</summary>
public sealed class AdOnViewClose : Component
{
    protected override void OnDisable() => Peltrix.Instance.ShowIntersitialAd();
}
