/*
 * Shows the bank's amount, its level and the price, and starts the crack. OnOpen fills in all
 * three; while the view is enabled, UpdatePiggyBank events keep the amount and the button current.
 * SetDiscountData chooses between the plain and the discounted price and starts a countdown, which
 * calls it again when the discount runs out.
 */
namespace Vantric.Tarnwick.Monetisation;

/// <summary>The piggy bank's page in the shop tab: what it holds, and what cracking it costs.</summary>
public sealed class PiggyBankView : BaseView
{
    /// <summary>How many levels beyond the present one the bonus info lists.</summary>
    private const int LevelsAhead = 5;

    public Label goldenWoolText = null!, bonusText = null!;
    public Label priceText = null!, discountedPriceText = null!, percentText = null!, timerText = null!;
    public KitButton crackButton = null!;
    public Element discountObject = null!, strikeLine = null!;

    public static void OpenPiggyBank()
    {
        // Back out of this page, and out of the shop behind it.
        TheGame.CloseTabPanel();
        TheGame.CloseTabPanel();
        ViewController.Instance.RemoveAllViews();
        EventManager.DoCrackPiggyBank(TheGame.f2Pcontroller.GetIndexIfDiscountAvailable(Catalog.PiggyBank));
    }

    public override void OnOpen(object? viewObject)
    {
        UpdatePiggyBankValue(DatabaseManager.GetInt(Constants.PiggyBank, 0));
        bonusText.Text = Text(Lang.LevelXBonus, TheGame.piggyBankController.PiggyBankLevel);
        SetDiscountData();
    }

    public override void OnClose() => StopRoutines();

    public void UpdatePiggyBankValue(int value)
    {
        goldenWoolText.Text = Utility.ConvertToUIString(value);
        UpdatePiggyBankBuyBtn(value);
    }

    /// <summary>
    /// An empty bank can't be cracked, and the gray tint shows it.
    /// </summary>
    public void UpdatePiggyBankBuyBtn(int value) =>
        (crackButton.Interactable, crackButton.Tint) =
            value > 0 ? (true, ColorConstants.darkGreen) : (false, ColorConstants.darkGray);

    public void SetDiscountData()
    {
        // Ends a countdown from an earlier call, so that no two of them write to timerText.
        StopRoutines();
        var isDiscounted = TheGame.f2Pcontroller.Discounts(F2PRewardType.PiggyBank);
        discountObject.Active = strikeLine.Active = discountedPriceText.Active = isDiscounted;
        priceText.Text = ShopPrices.Full(Catalog.PiggyBank);
        if (!isDiscounted)
            return;

        discountedPriceText.Text = ShopPrices.Current(Catalog.PiggyBank);
        percentText.Text = ShopPrices.PercentOff(F2PRewardType.PiggyBank);
        Run(CountDiscountDown());
    }

    /// <summary>
    /// Lists the present level, highlighted, and the five after it: at level 3 that is 3, then 4 to
    /// 8. Levels without a row still get a percentage, which the controller works out.
    /// </summary>
    public void ShowBankLevelBonusInfo()
    {
        var level = TheGame.piggyBankController.PiggyBankLevel;
        var ahead = string.Concat(Enumerable.Range(level + 1, LevelsAhead).Select(BonusLine));
        var text = $"<Color=#F7BF3CFF><size=30>{BonusLine(level)}</size></Color>{ahead} - - - - ";
        TheGame.infoController.ShowDialog("", text, InfoMessageType.Log, bonusText.Position);
    }

    protected override void OnEnable() => EventManager.UpdatePiggyBank.Subscribe(WhileEnabled, UpdatePiggyBankValue);

    private static string BonusLine(int level) =>
        $"{Text(Lang.LevelXBonus, level)} : "
        + $"{TheGame.piggyBankController.GetPiggyBankLevelPercentRewardForLevel(level)}% \n";

    private IEnumerable<Wait> CountDiscountDown()
    {
        // Looks again each second. Once the discount is over, SetDiscountData reads the state
        // afresh and, finding no discount, hides the countdown and the strike line and starts no
        // new routine.
        while (TheGame.f2Pcontroller.isDiscountAvailable)
        {
            timerText.Text = TheGame.f2Pcontroller.discountTimer;
            yield return Wait.Seconds(1);
        }

        SetDiscountData();
    }
}
