namespace Vantric.Tarnwick.Monetisation;

/// <summary>The buttons of the no-ads popup.</summary>
public static class RemoveAdsEventManager
{
    public static void onPressBuy()
    {
        // The store counts the product as a consumable, and would gladly sell it twice.
        if (!Peltrix.Premium)
            EventManager.DoBuyProduct(Catalog.NoAds);
    }

    public static void onPressClose() => ViewController.Instance.RemoveView();
}
