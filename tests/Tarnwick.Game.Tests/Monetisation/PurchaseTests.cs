/*
 * Follows purchases from EventManager.DoBuyProduct through the purchase sheet to the goods, the
 * spending totals and the transaction records. Two stores of state matter: the player's save in
 * Machine.Preferences and the store's own ledger file, which holds a purchase until its grant is
 * saved. The tests cut the run off with Kill or Restart, or roll the save back with ReplaceSave
 * while the ledger stays as it is, and then expect the goods exactly once. AtTheSheet brings a
 * game to the point where the sheet waits for an answer.
 */
using System.Text.Json.Nodes;
using Vantric.Tarnwick.Desktop.StandIns;

namespace Vantric.Tarnwick.Game.Tests.Monetisation;

public sealed class PurchaseTests
{
    /// <summary>Frames after confirming (paid, delivered, finished, icons in the air), and how the run ends.</summary>
    public static IEnumerable<object[]> Interruptions =>
        from frames in (int[])[0, 1, 2, 3, 20]
        from cut in (string[])["quit", "kill", "kill before the commit"]
        select new object[] { frames, cut };

    /// <summary>
    /// Read through SharedInstance at each use, so after a kill these are the records that the new
    /// run loaded.
    /// </summary>
    private static IReadOnlyList<IAPProduct> Records => GameController.SharedInstance.transactionController!.Records;

    /// <summary>
    /// Both totals come from the save and start at zero. Dollars are whole numbers, so a price of
    /// 9.99 counts as 10.
    /// </summary>
    private static (int Count, int Dollars) Spent =>
        (DatabaseManager.GetInt(Constants.LifeTimeiAPCount, 0), DatabaseManager.GetInt(Constants.AmountPaidKey, 0));

    private static bool HasPermit => DatabaseManager.GetBool(Constants.SiloPermitPurchased, false);

    /// <summary>
    /// Rows 9 to 20 repeat the goods of packs 1 to 4 three times at falling prices: 3250 wool costs
    /// 10 dollars as pack 2, then 7, 5 and 3 as packs 10, 14 and 18.
    /// </summary>
    [Fact]
    public void Every_pack_grants_its_goods_at_its_price_whatever_the_discount()
    {
        (int Index, int Wool, int Biscuits, int Dollars)[] packs =
        [
            (1, 1500, 0, 5), (2, 3250, 0, 10), (3, 3250, 70, 10), (4, 6750, 0, 20), (7, 0, 10, 1), (8, 0, 70, 5),
            (9, 1500, 0, 3), (10, 3250, 0, 7), (11, 3250, 70, 7), (12, 6750, 0, 14),
            (13, 1500, 0, 2), (14, 3250, 0, 5), (15, 3250, 70, 5), (16, 6750, 0, 10),
            (17, 1500, 0, 1), (18, 3250, 0, 3), (19, 3250, 70, 3), (20, 6750, 0, 7),
        ];
        using var game = TestGame.PastTutorial();
        foreach (var pack in packs)
        {
            // One game buys all the packs in a row, so each is judged by the difference from the
            // balances just before it.
            var (wool, biscuits, dollars) = (game.Ledger.GoldenWool, game.Ledger.GoldenBiscuit, Spent.Dollars);
            game.Buy(pack.Index);
            Assert.Equal(pack, (
                pack.Index,
                (int)(game.Ledger.GoldenWool - wool),
                (int)(game.Ledger.GoldenBiscuit - biscuits),
                Spent.Dollars - dollars));
        }
    }

    [Fact]
    public void The_log_keeps_each_purchase_with_its_balances_and_backs_up_the_latest()
    {
        // With TransactionsToSend at 2, the backup holds two of the three purchases made here,
        // while the log keeps all three.
        using var game = TestGame.PastTutorial(goldenWool: 40, setUp: _ => Configs.TransactionsToSend = 2);
        foreach (var index in (int[])[Catalog.SuperCrate, Catalog.TickyPack, Catalog.SiloPermit])
            game.Buy(index);

        game.Kill();

        // A record holds the balance of one currency around its own purchase. The crate takes wool
        // from 40 to 3290; its 70 biscuits appear as the starting balance of the second record,
        // which ends at 80.
        Assert.Equal(
            [(RewardType.GoldenWool, 40, 3290), (RewardType.GoldenBiscuit, 70, 80), (RewardType.SiloPermit, 0, 1)],
            Records.Select(it => (it.CurrencyType, it.CurrencyBeforePurchasing, it.CurrenyAfterPurchasing)));
        Assert.Equal(
            ("Super Crate", 9.99f, "USD"),
            (Records[0].LocalizedTitle, Records[0].LocalizedPrice, Records[0].IsoCurrencyCode));
        Assert.True(DatabaseManager.HasKey("PurchaseDate0"));
        var backup = JsonNode.Parse(game.Controller.GetUserState()["Transactions"])!.AsObject();
        // Backup keys count from one, so the latest two of three purchases are 2 and 3.
        Assert.Equal(["Transaction_2", "Transaction_3"], backup.Select(entry => entry.Key));
        Assert.Equal(80, (int)backup["Transaction_2"]!["GoldenBiscuit"]!["After"]!);
        var receipt = backup["Transaction_3"]!["Reciept"]!;
        Assert.Equal(Constants.kIapIdSiloPermit, (string?)receipt["Payload"]!["ProductId"]);
    }

    [Theory]
    [InlineData("Cancel", "", "UserCancelled")]
    [InlineData("Confirm", "Purchase", "PaymentDeclined")]
    public void A_purchase_that_does_not_go_through_is_reported_and_leaves_nothing(
        string button, string failing, string reason)
    {
        using var game = AtTheSheet(Catalog.Crate);
        // Set once the sheet is up, so the store itself has started normally and the failure
        // strikes at the payment.
        game.Machine.Settings[StandIn.FailingSetting] = failing;

        game.Click($"PurchaseSheet/{button}");
        game.Run(0.2f);
        Assert.Contains(game.Machine.AnalyticsLines, line => line.Contains(reason, StringComparison.Ordinal));
        // A new run would deliver anything still pending, so the balances are checked after it and
        // not straight after the refusal.
        game.Restart();
        game.Run(2);

        Assert.Equal((0, (0, 0)), (game.Ledger.GoldenWool, Spent));
        Assert.Empty(Records);
    }

    [Fact]
    public void A_kill_before_the_sheet_is_answered_buys_nothing()
    {
        using var game = AtTheSheet(Catalog.Crate);

        game.Kill();
        game.Run(2);

        Assert.Equal((0, (0, 0)), (game.Ledger.GoldenWool, Spent));
        Assert.False(game.IsShown("PurchaseSheet"));
    }

    [Theory, MemberData(nameof(Interruptions))]
    public void A_confirmed_purchase_is_granted_exactly_once_wherever_it_is_cut_off(int frames, string cut)
    {
        using var game = AtTheSheet(Catalog.SuperCrate);
        // Taken before confirming, so that with zero frames there is still a save to go back to.
        var saveBeforeLastFrame = game.Machine.Preferences.Entries.ToDictionary();
        game.Click("PurchaseSheet/Confirm");
        for (var frame = 0; frame < frames; frame++)
        {
            // Refreshed before every step, so it ends up one frame older than the save at the
            // moment of the cut.
            saveBeforeLastFrame = game.Machine.Preferences.Entries.ToDictionary();
            game.Step();
        }

        // Loses the last frame's writes to the save but leaves the ledger file alone, as if the
        // process had died between the two.
        if (cut == "kill before the commit")
            ReplaceSave(game, saveBeforeLastFrame);
        if (cut == "quit")
            game.Restart();
        else
            game.Kill();
        // The second kill comes 0.2 seconds into the recovery, so the recovery must itself stand
        // being interrupted. The longer run that follows lets it finish.
        game.Run(0.2f);
        game.Kill();
        game.Run(2, frameSeconds: 0.2f);

        // One crate is 3250 wool, 70 biscuits and 10 dollars. A double grant would show 6500 wool,
        // a lost one 0.
        Assert.Equal((3250, 70, (1, 10)), (game.Ledger.GoldenWool, game.Ledger.GoldenBiscuit, Spent));
        Assert.Equal(IAPStatus.Verified, Assert.Single(Records).Status);
        Assert.True(IsLedgerEmpty(game));
    }

    [Fact]
    public void A_packs_goods_land_with_their_icons_and_a_kill_among_them_loses_none()
    {
        using var game = AtTheSheet(Catalog.SuperCrate);
        game.Click("PurchaseSheet/Confirm");
        game.RunUntil(() => RewardViewController.Instance.IsPaying, withinSeconds: 1);
        game.Run(0.3f);
        // Proves that the kill falls while the payout is unfinished: at most 3249 of the 3250 wool
        // has landed.
        Assert.InRange(game.Ledger.GoldenWool, 0, 3249);

        game.Kill();
        game.Run(2);

        Assert.Equal((3250, 70), (game.Ledger.GoldenWool, game.Ledger.GoldenBiscuit));
        Assert.Single(Records);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_stays_open_with_the_store_until_its_grant_is_saved(bool saveCatchesUp)
    {
        using var game = AtTheSheet(Catalog.BoxFull);
        // Holds the state before the purchase, to be put back in the case where the lagging save
        // never catches up.
        var lastGoodSave = game.Machine.Preferences.Entries.ToDictionary();
        game.Machine.Preferences.IsBehind = true;
        game.ConfirmPurchase();
        game.Run(2, frameSeconds: 0.2f);
        // The goods may have been granted in memory, but the save is behind, so the ledger must
        // still hold the purchase.
        Assert.False(IsLedgerEmpty(game));

        game.Machine.Preferences.IsBehind = false;
        // If the save catches up, the ledger is emptied and the next start must not grant again.
        // If it is rolled back instead, the ledger still holds the purchase and the next start
        // must grant it. Both ways end at 1500 wool and one purchase of 5 dollars.
        if (saveCatchesUp)
            game.RunUntil(() => IsLedgerEmpty(game), withinSeconds: 0.2f);
        else
            ReplaceSave(game, lastGoodSave);
        game.Kill();
        game.Run(1.5f);

        Assert.Equal((1500, (1, 5), true), (game.Ledger.GoldenWool, Spent, IsLedgerEmpty(game)));
    }

    /// <summary>
    /// The goods come from three places: 57 is the bank's deposit set below, 30 wool and 500 cash
    /// are the stored holiday offer, and 2000 wool with 5 million cash is the starter pack's
    /// configured content.
    /// </summary>
    [Theory]
    [InlineData(Catalog.PiggyBank, 57, 0)]
    [InlineData(Catalog.StarterPack, 2000, 5e6)]
    [InlineData(Catalog.Bundle, 30, 500)]
    public void Goods_that_another_feature_hands_over_outlast_a_kill_before_or_just_after_delivery(
        int index, double wool, double cash)
    {
        // Kills the game zero, one and two frames after confirming, with a fresh game for each
        // count so that no purchase carries over.
        foreach (var frames in (int[])[0, 1, 2])
        {
            using var game = TestGame.PastTutorial(setUp: game =>
            {
                DatabaseManager.SetInt(Constants.PiggyBank, 57);
                game.StoreOffer(EventTypes.Holiday_Bundle_Reward_Event, "'goldenwool':30,'cash':500");
            });
            // The bundle needs a claimed offer before it can be bought; the other two packs run
            // through the same setup.
            game.ClaimOffer();
            EventManager.DoBuyProduct(index);
            game.Step();
            game.Click("PurchaseSheet/Confirm");
            game.Run(frames * TestGame.FrameSeconds);

            game.Kill();
            game.Run(2, frameSeconds: 0.2f);

            Assert.Equal((wool, cash, 1), (game.Ledger.GoldenWool, game.Ledger.TotalCash, Spent.Count));
            Assert.Equal(IAPStatus.Verified, Assert.Single(Records).Status);
        }
    }

    [Fact]
    public void Restoring_gives_a_new_save_its_permit_and_never_counts_it_twice()
    {
        using var game = TestGame.PastTutorial();
        // A save from before both purchases. Putting it back later imitates a new save for a
        // player whose store account already has them.
        var newSave = game.Machine.Preferences.Entries.ToDictionary();
        game.Buy(Catalog.BoxFull);
        game.Buy(Catalog.SiloPermit);
        ReplaceSave(game, newSave);
        // With this key gone, the next start brings the permit back without a call to
        // DoRestoreIAP.
        DatabaseManager.RemoveKey(Constants.RestorePurchasesKey);

        game.Kill();
        game.Run(0.2f);
        // The permit returns and counts as one purchase of 5 dollars. The box's wool stays at 0,
        // because goods that are used up are not restored.
        Assert.Equal((true, 0, (1, 5)), (HasPermit, game.Ledger.GoldenWool, Spent));

        // Takes away the permit but keeps its record and totals, so restoring and buying again
        // must set the flag without a second count.
        DatabaseManager.RemoveKey(Constants.SiloPermitPurchased);
        EventManager.DoRestoreIAP();
        game.Buy(Catalog.SiloPermit);
        Assert.Equal((true, (1, 5)), (HasPermit, Spent));
        Assert.Single(Records);
    }

    [Fact]
    public void A_damaged_ledger_does_not_make_a_new_purchase_pass_for_an_old_one()
    {
        using var game = TestGame.PastTutorial();
        game.Buy(Catalog.BoxFull);
        // Cuts the ledger off in the middle of its JSON, so the next run cannot read back the
        // earlier purchase.
        game.Machine.Files[StoreLedger.FileName] = [.. "[{\"Transa"u8];
        game.Kill();

        game.Buy(Catalog.BoxFull);

        // Two boxes at 1500 each; 1500 would mean that the second was taken for the first and not
        // granted.
        Assert.Equal(3000, game.Ledger.GoldenWool);
    }

    [Fact]
    public void A_store_that_is_down_sells_nothing_and_is_tried_again_until_it_answers()
    {
        using var game = TestGame.PastTutorial(setUp: game => game.Machine.Settings[StandIn.FailingSetting] = "Store");
        game.Run(6, frameSeconds: 0.2f);
        EventManager.DoBuyProduct(Catalog.BoxFull);
        Assert.False(game.IsShown("PurchaseSheet"));

        // Nothing asks for a new connection after this, so the store must come up through the
        // game's own retries within five seconds.
        game.Machine.Settings.Remove(StandIn.FailingSetting);
        game.Run(5, frameSeconds: 0.2f);

        Assert.True(IAPManager.Instance.isInitialized());
    }

    [Fact]
    public void An_index_outside_the_catalog_starts_no_purchase()
    {
        using var game = TestGame.PastTutorial();
        game.Run(0.2f);

        // Bundle belongs in this list because no offer has been claimed here; after ClaimOffer the
        // same index does open the sheet.
        foreach (var index in (int[])[-1, 0, Catalog.Bundle])
            EventManager.DoBuyProduct(index);

        Assert.False(game.IsShown("PurchaseSheet"));
    }

    [Fact]
    public void After_a_reload_one_request_is_one_purchase()
    {
        using var game = TestGame.PastTutorial();
        // Reloads within the same run. If a listener from the first load still answered, one
        // request would bring a second sheet or a second 1500 wool.
        game.Controller.ReloadGameForLanguage();
        game.FinishLoading();

        game.Buy(Catalog.BoxFull);

        Assert.Equal(1500, game.Ledger.GoldenWool);
        Assert.False(game.IsShown("PurchaseSheet"));
    }

    [Fact]
    public void No_ads_takes_the_banner_away_for_good_is_sold_once_and_leaves_videos_paying()
    {
        // The failing setting is cleared so that the banner can appear; without the check that it
        // is shown, its later absence would prove nothing.
        using var game = TestGame.PastTutorial(setUp: game => game.Machine.Settings.Remove(StandIn.FailingSetting));
        game.Run(1);
        Peltrix.Instance.ShowBannerAd();
        ViewController.Instance.OpenScreen(View.NoAdsPackView);
        game.Run(1);
        Assert.True(game.IsShown("BannerAd"));

        game.Click("NoAdsPackView/Buy");
        game.ConfirmPurchase();
        // Asks to buy again what is already owned, which must not open the sheet.
        RemoveAdsEventManager.onPressBuy();
        Assert.False(game.IsShown("BannerAd") || game.IsShown("PurchaseSheet"));

        game.Kill();
        game.Run(1);
        var paid = false;
        Peltrix.Instance.ShowBannerAd();
        // Removing ads covers the banner, while a rewarded video must still play and call back
        // after a new start.
        Peltrix.Instance.ShowRewardedAd(() => paid = true, "Test");
        game.Run(6, frameSeconds: 0.2f);
        Assert.Equal((true, false), (paid, game.IsShown("BannerAd")));
    }

    /// <summary>
    /// The same confirmed purchase is told in two ways: as purchased when the store front that
    /// asked for it is still there, as restored when a new run finds it.
    /// </summary>
    [Theory]
    [InlineData(false, "Purchased Successfully removeads")]
    [InlineData(true, "Restored Successfully removeads")]
    public void The_standalone_store_front_tells_its_own_purchase_from_one_of_an_earlier_run(bool killed, string told)
    {
        using var game = TestGame.PastTutorial();
        OpenStoreFront();
        TestInApp.Purchase(IAPConstants.REMOVE_AD);
        game.Step();
        game.Click("PurchaseSheet/Confirm");
        if (killed)
        {
            game.Kill();
            OpenStoreFront();
        }

        game.Run(0.2f);

        Assert.Contains(told, game.Machine.Log.Lines);
        Assert.Equal("1", game.Machine.Preferences[IAPConstants.REMOVE_AD]);
        // This store front writes its own key in the save and leaves the transaction log
        // untouched.
        Assert.Empty(Records);

        void OpenStoreFront()
        {
            Stage.Add(new SceneObject("StoreFront") { Components = [new RemoveAdsStoreManager(), new TestInApp()] });
            game.Run(0.2f);
        }
    }

    /// <summary>
    /// The first run gives the store time to come up, and the single step after the request puts
    /// the sheet on screen. The caller owns the game and must dispose of it.
    /// </summary>
    private static TestGame AtTheSheet(int index)
    {
        var game = TestGame.PastTutorial();
        game.Run(0.2f);
        EventManager.DoBuyProduct(index);
        game.Step();
        return game;
    }

    private static bool IsLedgerEmpty(TestGame game) => game.Machine.Files[StoreLedger.FileName].SequenceEqual("[]"u8);

    /// <summary>
    /// Goes over the keys of both sides, so a key written since the snapshot is set to null instead
    /// of surviving. The list is copied first because the loop changes the collection it was read
    /// from.
    /// </summary>
    private static void ReplaceSave(TestGame game, Dictionary<string, string> entries)
    {
        foreach (var key in game.Machine.Preferences.Entries.Keys.Union(entries.Keys).ToList())
            game.Machine.Preferences[key] = entries.GetValueOrDefault(key);
    }
}
