using System.Globalization;

namespace Vantric.Tarnwick.Monetisation;

/// <summary>Golden wool, cash and a dog, on sale for a day from the moment a new player gets going.</summary>
public sealed class StarterPack
{
    private const int LongestMinutes = 1440;
    private const int HighestDogId = 4;

    /// <summary>The search for another dog counts down, goes on from this one below the first, and gives up.</summary>
    private const int WrapDogId = 3, DogSearchSteps = 5;

    private const double CashPerUnit = 1_000_000;

    /// <summary>What every amount is while no settings have been understood.</summary>
    private const int Placeholder = 100;

    // How far into the offer each reminder falls, in percent.
    private const int FirstReminderPercent = 90, SecondReminderPercent = 95;
    private const int FirstReminderId = 10;

    private Dictionary<string, string> serverDataArray = [];

    /// <summary>When the offer ends.</summary>
    private DateTime staterPackTime;

    /// <summary>The offer's whole length in minutes.</summary>
    private int SavedTime;

    public bool isStarterPackRunning { get; private set; }

    /// <summary>Whether the popup had been opened when this offer was loaded.</summary>
    public bool IsStarterPackClaimed { get; private set; }

    /// <summary>The seconds left, as <see cref="starterPackTimer"/> last found them.</summary>
    public double Timer { get; private set; }

    public int GoldenWoolAmount { get; private set; } = Placeholder;

    /// <summary>In millions.</summary>
    public int CashAmount { get; private set; } = Placeholder;

    public int MultiplierValue { get; private set; } = Placeholder;

    public int DogId { get; set; } = Placeholder;

    private static DogHouseController Kennel => TheGame.dogHouseController;

    public static void StartHudCounter() => EventManager.DoUpdateStarterPack(StarterPackEvent.StartCounter);

    public static void TriggerStarterPack() => StartHudCounter();

    public static void OfferClaimed()
    {
        EventManager.DoBuyProduct(Catalog.StarterPack);
        AnalyticsController.SendUIStarterPackBuyAnalytics();
    }

    public static void GiveReward() => OfferClaimed();

    /// <summary>Takes up the stored offer, if one is running.</summary>
    public void Initialize()
    {
        isStarterPackRunning = DatabaseManager.GetBool(Constants.IsStarterPackRunning, false);
        SavedTime = DatabaseManager.GetInt(Constants.SPInitialTime, 0);
        if (!isStarterPackRunning)
            return;

        staterPackTime = DatabaseManager.GetTime(Constants.SPStartTime, Time.Now);
        IsStarterPackClaimed = DatabaseManager.GetBool(Constants.IsStarterPackClaimed, false);
        if (!GetServerData() && SavedTime == 0)
        {
            UnInitializeStarterPack();
            return;
        }

        StartHudCounter();
        if (IsStarterPackClaimed)
            StartHudCounter();
    }

    /// <summary>Starts the offer, or starts it over.</summary>
    public void CreateStarterPack()
    {
        if (!GetServerData())
            return;
        if (Setting("Durration") is not (> 0 and var minutes))
        {
            UnInitializeStarterPack();
            return;
        }

        SavedTime = Math.Min(minutes, LongestMinutes);
        Timer = TimeSpan.FromMinutes(SavedTime).TotalSeconds;
        DatabaseManager.SetBool(Constants.IsStarterPackRunning, true);
        DatabaseManager.SetInt(Constants.SPInitialTime, SavedTime);
        DatabaseManager.SetTime(Constants.SPNotification, MomentAt(FirstReminderPercent));
        DatabaseManager.SetTime(Constants.SPNotification1, MomentAt(SecondReminderPercent));
        EndAfterFullLength();
        Initialize();
        AnalyticsController.SendUINotificationAnalytics(NotificationType.StarterPackNotification);
    }

    /// <summary>Reads the pack's contents from the settings; one that is missing or malformed fails all.</summary>
    public bool GetServerData()
    {
        serverDataArray = Utility.CustomStringtoDictionary(Configs.StarterPackData);
        if (serverDataArray.Count <= 4
            || Setting("GoldenWool") is not { } wool
            || Setting("CashAmount") is not { } cash
            || Setting("DogID") is not { } dog
            || Setting("MultiplierValue") is not { } multiple)
        {
            return false;
        }

        (GoldenWoolAmount, CashAmount, DogId, MultiplierValue) = (wool, cash, Math.Min(dog, HighestDogId), multiple);
        return true;
    }

    /// <summary>The seconds left. Asking is what ends an offer whose time is up.</summary>
    public double starterPackTimer()
    {
        Timer = Math.Max((staterPackTime - Time.Now).TotalSeconds, 0);
        if (Timer == 0)
            UnInitializeStarterPack();
        else if (Timer > TimeSpan.FromMinutes(SavedTime).TotalSeconds)
            EndAfterFullLength(); // The clock has been set back.
        return Timer;
    }

    public void UnInitializeStarterPack()
    {
        isStarterPackRunning = IsStarterPackClaimed = false;
        DatabaseManager.SetBool(Constants.IsStarterPackRunning, false);
        DatabaseManager.SetBool(Constants.IsStarterPackClaimed, false);
        EventManager.DoUpdateStarterPack(StarterPackEvent.StarterPackUnInitialize);
    }

    /// <summary>Hands over a pack that has been paid for, perhaps in an earlier run.</summary>
    public void RewardCallback()
    {
        GetServerData();
        var cash = CashAmount * CashPerUnit;
        RewardViewController.Instance.AnimateReward(GoldenWoolAmount, RewardType.GoldenWool);
        purchasaDog();
        RewardViewController.Instance.AnimateReward(cash, RewardType.Cash);
        AnalyticsController.SendSourceAnalytics((float)cash, Constants.CashCurrencyType, nameof(StarterPack), null);
        AnalyticsController.SendSourceAnalytics(
            GoldenWoolAmount, Constants.GoldChipsCurrencyType, nameof(StarterPack), null);
        UnInitializeStarterPack();
    }

    /// <summary>The dog on offer, or one that the player lacks if they have that one already.</summary>
    public int PurchasableDogId()
    {
        if (DogId != Kennel.SelectedDog && !Kennel.IsDogAtIndexBeenPurchased(DogId))
            return DogId;

        for (int step = 0, id = DogId; step < DogSearchSteps; step++)
        {
            id = id > 1 ? id - 1 : WrapDogId;
            if (!Kennel.IsDogAtIndexBeenPurchased(id))
                return id;
        }

        return DogId;
    }

    public void purchasaDog()
    {
        DogId = PurchasableDogId();
        if (!Kennel.PurchaseDog(DogId, gotExistingDogForFree: true, gotNewDogForFree: false))
            return;

        Kennel.UseDog(DogId);
        Kennel.SetLidAnimationState(DogId);
    }

    /// <summary>Schedules whichever of the running offer's two reminders is still to come.</summary>
    public void setNotification()
    {
        foreach (var (i, key) in ((string[])[Constants.SPNotification, Constants.SPNotification1]).Index())
        {
            var minutes = (int)(DatabaseManager.GetTime(key, Time.Now) - Time.Now).TotalMinutes;
            if (!isStarterPackRunning || minutes < 1)
                continue;

            TheGame.localNotificationController.CreateStarterPackNotification(
                FirstReminderId + i,
                minutes,
                Text(Lang.StarterPackLocalNotification + (i + 1)),
                Text(Lang.StarterPackTitleLocalNotification + (i + 1)));
        }
    }

    private DateTime MomentAt(int percent) => Time.Now.AddMinutes(Math.Ceiling(SavedTime * percent / 100.0));

    private void EndAfterFullLength()
    {
        staterPackTime = Time.Now.AddMinutes(SavedTime);
        DatabaseManager.SetTime(Constants.SPStartTime, staterPackTime);
    }

    private int? Setting(string key) =>
        serverDataArray.TryGetValue(key, out var text)
        && int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value)
            ? value
            : null;
}
