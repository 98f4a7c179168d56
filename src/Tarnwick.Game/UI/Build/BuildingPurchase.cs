namespace Vantric.Tarnwick.Views;

/// <summary>The bookkeeping that a house, a vehicle and a silo have in common.</summary>
public static class BuildingPurchase
{
    public static void Charge(double price, string itemType)
    {
        TheGame.currencyController.DeductCash(price);
        AnalyticsController.SendSinkAnalytics((float)price, Constants.CashCurrencyType, itemType, itemID: null);
        TheGame.piggyBankController.AddPiggyBank(1);
    }
}
