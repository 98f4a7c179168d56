namespace Vantric.Tarnwick.Views;

/// <summary>The rows of the boost screen.</summary>
public sealed class BoostsRef
{
    public readonly Dictionary<BoostOffer, BoostItem> offers = [];
    public readonly BoostItem spinWheel = new();
}
