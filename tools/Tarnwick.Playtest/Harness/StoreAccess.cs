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

        /// <summary>Puts a lucky-draw discount in force, or with none ends it.</summary>
        public void Discount(F2PRewardType type, int level = 1)
        {
            var draw = game.Controller.f2Pcontroller;
            (draw.isDiscountAvailable, draw.rewardClaimType) = (type != F2PRewardType.None, type);
            (draw.inAppsDiscountLevel, draw.siloDiscountLevel, draw.discountTimer) = (level, level, "00:42:10");
        }

        /// <summary>Waits for the store's sheet, agrees to it, and plays on until the purchase is finished and paid.</summary>
        public void ConfirmPurchase()
        {
            game.RunUntil(() => game.IsShown("PurchaseSheet"), withinSeconds: 2);
            game.Step();
            game.Click("PurchaseSheet/Confirm");
            game.Run(0.2f);
            game.RunUntil(() => !RewardViewController.Instance.IsPaying, withinSeconds: 2);
        }
    }
}
