namespace Vantric.Tarnwick.Playtest.Harness;

/// <summary>Buying things from the stand-in store.</summary>
public static class StoreAccess
{
    extension(TestGame game)
    {
        /// <summary>Asks for the product at a catalog index as its button would, and pays.</summary>
        public void Buy(int index)
        {
            game.RunUntil(IAPManager.Instance.isInitialized, withinSeconds: 1);
            EventManager.DoBuyProduct(index);
            game.ConfirmPurchase();
        }

        /// <summary>Waits for the store's sheet, agrees to it, and plays on until the purchase is finished.</summary>
        public void ConfirmPurchase()
        {
            game.RunUntil(() => game.IsShown("PurchaseSheet"), withinSeconds: 2);
            game.Step();
            game.Click("PurchaseSheet/Confirm");
            game.Run(0.2f);
        }
    }
}
