/*
 * Checks the piggy bank through the shop and through its controller. Deposits go in with
 * AddPiggyBank and come out when the purchase is delivered or GivePiggyCrackReward is called, and
 * the tests compare the golden wool, what is left in the bank and its level. Open has to run
 * before anything inside the bank's view is looked up or clicked.
 */
namespace Vantric.Tarnwick.Game.Tests.Monetisation;

public sealed class PiggyBankTests
{
    /// <summary>
    /// Looked up on every use, so after a kill it gives the controller that SharedInstance holds by
    /// then.
    /// </summary>
    private static PiggyBankController Bank => GameController.SharedInstance.piggyBankController;

    [Fact]
    public void Deposits_outlast_a_kill_and_a_new_farm_and_cracking_pays_them_without_a_bonus()
    {
        using var game = TestGame.PastTutorial();
        Bank.AddPiggyBank(57);
        game.Controller.ResetState(isPrestige: true);
        game.Kill();
        Open(game);
        Assert.Equal("57", game.Find<Label>("PiggyBankNewView/Amount").Text);

        game.Click("Crack");
        game.ConfirmPurchase();

        Assert.Equal((57, 0, 1), (game.Ledger.GoldenWool, Bank.PiggyBank, Bank.PiggyBankLevel));
        Open(game);
        // An empty bank cannot be cracked; the deposit of 1 below has to enable the button in the
        // view that is already open.
        Assert.False(game.Find<KitButton>("Crack").Interactable);
        Bank.AddPiggyBank(1);
        Assert.True(game.Find<KitButton>("Crack").Interactable);
    }

    [Fact]
    public void A_bank_delivered_before_any_deposit_pays_ten_and_stays_empty()
    {
        using var game = TestGame.PastTutorial();

        game.Buy(Catalog.PiggyBank);

        Assert.Equal((10, 0), (game.Ledger.GoldenWool, Bank.PiggyBank));
    }

    [Fact]
    public void A_discount_is_advertised_only_while_it_runs()
    {
        using var game = TestGame.PastTutorial();
        game.Discount(F2PRewardType.PiggyBank);
        Open(game);
        Assert.Equal("$0.99", game.Find<Label>("PiggyBankNewView/DiscountedPrice").Text);

        game.Discount(F2PRewardType.None);
        game.Run(1.1f);

        Assert.False(game.IsShown("PiggyBankNewView/Discount") || game.IsShown("PiggyBankNewView/DiscountedPrice"));
        Assert.Equal("$2.99", game.Find<Label>("PiggyBankNewView/Price").Text);
    }

    [Fact]
    public void The_bonus_is_two_percent_without_rows_and_runs_on_from_the_highest_with_them()
    {
        using var game = TestGame.PastTutorial();
        Assert.Equal([2, 2, 2, 2], Percents());

        // Rows arrive out of order. Past level 2 the percentage grows by level 1's factor of 10,
        // not level 2's 3: 7 + 10 = 17, then 27.
        Bank.AddBankLevelData(new BankLevelData { level = 2, rewardPercentage = 7, incrementFactor = 3 });
        Bank.AddBankLevelData(new BankLevelData { level = 1, rewardPercentage = 5, incrementFactor = 10 });
        Assert.Equal([5, 7, 17, 27], Percents());

        // Level 1 adds 5 percent: 200 + 10 = 210. The tuple is evaluated from the left, so the
        // bank and level are read after cracking.
        Bank.AddPiggyBank(200);
        Assert.Equal((210, 0, 2), (Bank.GivePiggyCrackReward(), Bank.PiggyBank, Bank.PiggyBankLevel));

        static IEnumerable<int> Percents() =>
            Enumerable.Range(1, 4).Select(Bank.GetPiggyBankLevelPercentRewardForLevel);
    }

    private static void Open(TestGame game)
    {
        game.Run(1, frameSeconds: 0.1f);
        game.Click("ShopTab");
        game.Run(1.2f, frameSeconds: 0.1f);
        game.Click("ShopNewView/PiggyBank");
        game.Run(0.5f);
    }
}
