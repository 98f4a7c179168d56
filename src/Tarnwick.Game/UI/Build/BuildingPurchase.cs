namespace Vantric.Tarnwick.Views;

/// <summary>The bookkeeping that a house, a vehicle and a silo have in common.</summary>
public static class BuildingPurchase
{
    public static void Charge(double price, string itemType)
    {
        var game = TheGame;
        game.currencyController.DeductCash(price);
        AnalyticsController.SendSinkAnalytics((float)price, Constants.CashCurrencyType, itemType, itemID: null);
        game.piggyBankController.AddPiggyBank(1);
    }
}
