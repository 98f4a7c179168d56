namespace Vantric.Tarnwick.Monetisation;

/// <summary>The middle of a reward popup: a picture, and under it an amount with its currency.</summary>
public sealed class PrizeDisplay
{
    private static readonly Picture[] MoneyPictures =
        [Pictures.Named("PrizeCashStack"), Pictures.Named("PrizeCashFan"), Pictures.Named("PrizeCashSack")];

    private static readonly Picture[] GoldenWoolPictures =
        [Pictures.Named("PrizeWoolCrate"), Pictures.Named("PrizeWoolBarrow"), Pictures.Named("PrizeWoolHeap")];

    public Image picture = null!;
    public Image icon = null!;
    public Label amount = null!;

    public void Show(Picture prize, RewardType currency, string amountText)
    {
        picture.Picture = prize;
        icon.Picture = UIIconsData.rewardIconSprites[(int)currency];
        amount.Text = amountText;
    }

    /// <summary>Shows a random heap of cash or, for any other type, of golden wool.</summary>
    public void ShowHeap(RewardType type, double quantity)
    {
        var (heaps, currency) = type == RewardType.Cash
            ? (MoneyPictures, RewardType.Cash)
            : (GoldenWoolPictures, RewardType.GoldenWool);
        Show(Dice.Pick(heaps), currency, Utility.ConvertToUIString(quantity));
    }
}
