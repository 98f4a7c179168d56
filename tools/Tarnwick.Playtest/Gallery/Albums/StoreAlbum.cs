/*
 * Builds shots of the shop, the piggy bank, the special packs and the purchase sheet. Store fills
 * the piggy bank, applies a discount and then calls the entry's opening step, with time to settle
 * on both sides. That step either clicks through the shop or opens a view directly.
 */
namespace Vantric.Tarnwick.Playtest.Gallery;

/// <summary>The shop, the piggy bank, the offers and the store's sheet.</summary>
internal sealed class StoreAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        Store("shop", OpenShop),
        Store("shop-biscuits", _ =>
            TabViewController.Instance.OpenTab((int)HUDTabButtons.Shop, ShopView.NeedsBiscuits)),
        Store("shop-discount", OpenShop, F2PRewardType.InApps),
        Store("piggy-bank", OpenPiggyBank),
        Store("piggy-bank-discount", OpenPiggyBank, F2PRewardType.PiggyBank),
        Store("piggy-bank-bonus", game =>
        {
            OpenPiggyBank(game);
            game.Click("PiggyBankNewView/Info");
        }),
        Store("no-ads", _ => ViewController.Instance.OpenScreen(View.NoAdsPackView)),
        Store("starter-pack", game =>
        {
            // The pack is created first so that the view has contents to show when it opens.
            game.Controller.starterPack.CreateStarterPack();
            ViewController.Instance.OpenScreen(View.StarterPackView);
        }),
        Store("sheet", _ => EventManager.DoBuyProduct(Catalog.SuperCrate)),
    ];

    private static void OpenShop(TestGame game)
    {
        game.Click("ShopTab");
        game.Run(1.2f);
    }

    /// <summary>
    /// Goes by way of the shop because the piggy bank's button lies inside the shop view.
    /// </summary>
    private static void OpenPiggyBank(TestGame game)
    {
        OpenShop(game);
        game.Click("ShopNewView/PiggyBank");
        game.Run(0.5f);
    }

    /// <summary>
    /// The discount is applied before the page opens, so the page is built with it; by default None
    /// is passed. For "piggy-bank" the scripted runs add up to 2 + 1.2 + 0.5 + 2 = 5.7 seconds.
    /// </summary>
    private static Shot Store(
        string name, Action<TestGame> open, F2PRewardType discount = F2PRewardType.None) => Shot.Farm(
        $"store-{name}",
        setUp: _ => DatabaseManager.SetInt(Constants.PiggyBank, 348),
        script: game =>
        {
            game.Run(2);
            game.Discount(discount);
            open(game);
            game.Run(2);
        });
}
