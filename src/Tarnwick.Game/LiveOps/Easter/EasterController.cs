using System.Globalization;

namespace Vantric.Tarnwick.Easter;

/// <summary>
/// The seasonal sale. Its clock runs for a day from the very first start, after which the seasonal dog is free; but
/// none of it shows unless <see cref="Configs.EasterEnabled"/>.
/// </summary>
public sealed class EasterController : Component
{
    private const float SaleHours = 24;
    private const float CheckSeconds = 0.2f;
    private const string CardResource = "Files/HappyEaster", CardFile = "HappyEaster.gif";

    private DateTime easterStartTime;
    private EasterViewController? easterViewController;
    private Routine? check;

    private static DogHouseController Kennel => TheGame.dogHouseController;

    public static void ShowEasterDogNotification() => NotificationController.Instance.HandleEasterDogNotification();

    public static void ShowEasterStorkNotification() => NotificationController.Instance.HandleEasterStorkNotification();

    public static void EasterDogNotificationClosed() => CountDown(Constants.EasterDogNotificationCountKey);

    public static void EasterStorkNotificationClosed() => CountDown(Constants.EasterStorkNotificationCountKey);

    public static float GetEasterDogCost() => Kennel.GetEasterDogCost();

    public static void BuyEasterDog() => Kennel.OpenViewForEasterDog();

    /// <summary>Saves the card in the data folder; there is no service to send it on.</summary>
    public static void ShareEasterCard() => Device.Files.Write(CardFile, BuiltInFiles.ReadBytes(CardResource));

    public void Initialize()
    {
        easterStartTime = DatabaseManager.GetTime(Constants.EasterSaleStartTimeKey, Time.Now);
        if (!DatabaseManager.HasKey(Constants.EasterSaleStartTimeKey))
            DatabaseManager.SetTime(Constants.EasterSaleStartTimeKey, easterStartTime);
        check = After(CheckSeconds, UpdateFreeDogStatus);
    }

    public void LoadEaster()
    {
        easterViewController = HudPanelViewController.Instance.easterViewController;
        easterViewController.Initialize();
        if (!Configs.EasterEnabled)
            return;

        if (TimesLeft(Constants.EasterDogNotificationCountKey) > 0)
            ShowEasterDogNotification();
        if (TimesLeft(Constants.EasterStorkNotificationCountKey) > 0)
            ShowEasterStorkNotification();
    }

    public void UpdateFreeDogStatus()
    {
        if (!Configs.EasterEnabled)
            return;

        check?.Stop();
        if (GetRemainingTime() <= TimeSpan.Zero)
            Kennel.FreeEasterDog();
        else
            check = After(CheckSeconds, UpdateFreeDogStatus);
    }

    /// <summary>Negative once the sale is over.</summary>
    public TimeSpan GetRemainingTime() => TimeSpan.FromHours(SaleHours) - (Time.Now - easterStartTime);

    public string GetRemainingTimeString() =>
        TimeSpan.FromTicks(Math.Max(GetRemainingTime().Ticks, 0)).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>The countdown as the kennel and the dog's prompt word it.</summary>
    public string FreeInText() => $"{Text(Lang.FreeIn)}: {GetRemainingTimeString()}";

    public bool IsEasterCardOpen() => easterViewController?.IsEasterCardOpen() ?? false;

    private static int TimesLeft(string key) => DatabaseManager.GetInt(key, 1);

    private static void CountDown(string key) => DatabaseManager.SetInt(key, TimesLeft(key) - 1);
}
