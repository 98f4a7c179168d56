using System.Globalization;
using static Vantric.Tarnwick.Utils.Constants;

namespace Vantric.Tarnwick.Iso;

/// <summary>
/// The one live offer: restores it on the day it was made, applies it when claimed, counts its played seconds down and
/// takes it back. Whatever it affects listens to <see cref="LiveOpsEvents"/>.
/// </summary>
public sealed class LiveOpsContoller
{
    private const string DefaultCaption = "Accept Offer";

    private static readonly string[] WheelPrizes =
        [WheelProbability_2x, WheelProbability_3x, WheelProbability_4x, WheelProbability_8x];

    public readonly OfferPictures pictures = new();

    /// <summary>Seconds left.</summary>
    private int expiryTime;

    private float currentMultiplier = 1;
    private float simpleReward;
    private string HolidayBundleReward = "";
    private int HolidayBundleRewardID;
    private LiveOpsData? jsonClass;

    /// <summary>Outlasts its offer, which may end while the store is still taking payment.</summary>
    private LiveOpsData? bundle;

    private Routine? countdown;
    private Routine? intake;

    /// <summary>The caption of the claim button.</summary>
    public string helpshiftButtonText { get; private set; } = DefaultCaption;

    public EventTypes action { get; private set; }

    public bool IsClaimed => DatabaseManager.GetBool(OfferClaimed, false);

    /// <summary>Whether the offer is over as soon as it is claimed.</summary>
    public bool IsInstant => EventType() is Constants.simpleReward or OpenURL or News;

    private static ViewController Views => ViewController.Instance;

    private static string StoredAction => DatabaseManager.GetString(Constants.EventType, noneEvent);

    /// <summary>Takes up the stored offer. One from another day, or a damaged one, is dropped.</summary>
    public void Initialize()
    {
        expiryTime = DatabaseManager.GetInt(ExpiryTime, 0);
        currentMultiplier = DatabaseManager.GetFloat(EventMultiplier, 1);
        simpleReward = DatabaseManager.GetInt(Constants.simpleReward, 0);
        HolidayBundleReward = DatabaseManager.GetString(HolidayBundle, "");
        var isFromToday = DatabaseManager.GetTime(EventStartTime, Time.Now).DayOfYear == Time.Now.DayOfYear;
        if (!IsOfferAvailable() || !isFromToday || !TryRestore())
            ResetOfferData();
    }

    public bool IsOfferAvailable() => DatabaseManager.GetBool(OfferAvailable, false) && expiryTime >= 0;

    public bool IsEvent(EventTypes type) => IsOfferAvailable() && StoredAction == type.ToString();

    /// <summary>Whether an offer of this action has been claimed and has not ended.</summary>
    public bool IsRunning(EventTypes type) => IsEvent(type) && IsClaimed;

    /// <summary>The offer's kind; for most actions, the name of its first value.</summary>
    public string EventType() => jsonClass switch
    {
        null => noneEvent,
        _ when action.IsOneOff() => Constants.simpleReward,
        _ when IsEvent(EventTypes.OpenURLEvent) => OpenURL,
        _ when IsEvent(EventTypes.Holiday_Bundle_Reward_Event) => HolidayBundle,
        _ when IsEvent(EventTypes.NewsEvent) => News,
        _ => jsonClass.Reward_Data?.Keys.FirstOrDefault() ?? noneEvent,
    };

    public TimeSpan RemainingTime() => TimeSpan.FromSeconds(expiryTime);

    /// <summary>Claims the offer. One that lacks a value it needs ends instead, and the answer is false.</summary>
    public bool PerformActionOnOfferButton()
    {
        if (jsonClass is null || !IsOfferAvailable() || !TryApply(jsonClass))
        {
            ResetOfferData();
            return false;
        }

        DatabaseManager.SetBool(OfferClaimed, true);
        LiveOpsContoller.FireLiveOpsEvent(action);
        StartCountdown();
        AnalyticsController.SendLiveOpsEngagementAnalytics(
            jsonClass.EventId, TheGame.levelProgressionController.woolLevel);
        return true;
    }

    /// <summary>Ends the offer, and has its listeners take its effect back.</summary>
    public void ResetOfferData()
    {
        DatabaseManager.SetBool(OfferAvailable, false);
        DatabaseManager.SetBool(OfferClaimed, false);
        DatabaseManager.SetString(LiveOpsEventJsonData, "");
        DatabaseManager.SetString(Probability, "");
        DatabaseManager.SetInt(ExpiryTime, expiryTime = 0);
        SetEventMultiplier(1);
        SetSimpleRewardEvent(0);
        SetHolidayBundleEvent("");
        HolidayBundleRewardID = 0;
        countdown?.Stop();
        if (jsonClass is not null && !action.IsOneOff())
            LiveOpsContoller.FireLiveOpsEvent(action);

        DatabaseManager.SetString(Constants.EventType, noneEvent);
        Views.HideLiveOffer();
        Views.OfferNotification(false);
    }

    /// <summary>Puts a claimed offer back in force.</summary>
    public void RefireEvent()
    {
        var stored = LiveOpsData.ParseAction(StoredAction);
        if (IsClaimed && !stored.IsOneOff())
            LiveOpsContoller.FireLiveOpsEvent(stored);
    }

    /// <summary>1 while no offer multiplies anything.</summary>
    public float GetEventMultiplier() => currentMultiplier;

    public float GetSimpleRewardEvent() => simpleReward;

    /// <summary>The product id of the bundle on sale, or the empty text.</summary>
    public string GetHolidayBundleEvent() => HolidayBundleReward;

    /// <summary>The bundle's place in the store's catalog, or 0 until the store has it.</summary>
    public int GetHolidayBundleRewardid() => HolidayBundleRewardID;

    public void SetHolidayBundleRewardid(int catalogIndex) => HolidayBundleRewardID = catalogIndex;

    public void SetEventMultiplier(float multiplier) =>
        DatabaseManager.SetFloat(EventMultiplier, currentMultiplier = multiplier);

    public void SetSimpleRewardEvent(float reward) =>
        DatabaseManager.SetFloat(Constants.simpleReward, simpleReward = reward);

    public void SetHolidayBundleEvent(string productId) =>
        DatabaseManager.SetString(HolidayBundle, HolidayBundleReward = productId);

    public static void SetWheelProbability(IReadOnlyDictionary<string, float> probability) => DatabaseManager.SetString(
        Probability,
        string.Join(',', WheelPrizes.Select(prize => probability[prize].ToString(CultureInfo.InvariantCulture))));

    /// <summary>What the bundle on sale grants, while there is one.</summary>
    public IReadOnlyDictionary<string, float>? BundleContents => bundle?.Reward_Data;

    /// <summary>The store has been paid for a bundle; what it grants was recorded when its sale started.</summary>
    public void HolidayBundleRewardCallback(LiveOpsData? sold)
    {
        if ((sold ?? bundle) is { } paid)
            OfferRewards.PayBundle(paid);

        if (bundle == jsonClass && (sold is null || sold.ProductID == HolidayBundleReward))
            ResetOfferData();
    }

    /// <summary>Looks for a new offer in the support desk's inbox.</summary>
    public void EventInitializer() => TakeIn(HelpShiftController.Instance.GetLastInAppMessage() ?? new());

    /// <summary>Makes a message the offer, unless there is one already or another is on its way in.</summary>
    public void TakeIn(LiveOpsInboxMessage message)
    {
        if (IsOfferAvailable() || intake is { IsRunning: true })
            return;

        jsonClass = null;
        ResetOfferData();
        intake = new OfferIntake(this, message).Start();
    }

    private static void OpenPage(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            Device.Get<ILinks>().Open(page.AbsoluteUri);
        else
            Log.Warning($"LIVEOPS: the offer's link is no web address: {address}");
    }

    private bool TryRestore()
    {
        try
        {
            ReloadOffer();
            ShowIconImage();
            RefireEvent();
            StartCountdown();
            return true;
        }
        catch (Exception failure) when (LiveOpsData.IsParseFailure(failure))
        {
            Log.Warning($"LIVEOPS: the stored offer is damaged: {failure.Message}");
            return false;
        }
    }

    private void ReloadOffer()
    {
        var jsonString = DatabaseManager.GetString(LiveOpsEventJsonData, "");
        if (jsonString == "")
            return;

        var offer = LiveOpsData.GetLiveOpsDataFromJSON(jsonString);
        (action, jsonClass) = (LiveOpsData.ParseAction(offer.Reward_Type), offer);
        if (action == EventTypes.Holiday_Bundle_Reward_Event)
            bundle = offer;

        pictures.LoadCoverImageFromStorage();
        pictures.LoadIconImageFromStorage();
        helpshiftButtonText = DatabaseManager.GetString(HelpshiftButton, DefaultCaption);
    }

    private void ShowIconImage()
    {
        Views.LoadIcon();
        Views.ShowLiveOffer();
        Views.OfferNotification(true);
    }

    /// <summary>Does what must come before the action's event; false if a value for that is missing.</summary>
    private bool TryApply(LiveOpsData offer)
    {
        switch (action)
        {
            case EventTypes.NewsEvent:
                return true;
            case EventTypes.OpenURLEvent:
                OpenPage(offer.OpenURL);
                return true;
            case EventTypes.Holiday_Bundle_Reward_Event:
                SetHolidayBundleEvent(offer.ProductID);
                return true;
            case EventTypes.Spin_Wheel_Probability_Event:
                if (offer.Reward_Data is not { } weights || !WheelPrizes.All(weights.ContainsKey))
                    return false;

                SetWheelProbability(weights);
                return true;
            case var _ when action.IsOneOff() && offer.ValueOf(Constants.simpleReward) is { } reward:
                SetSimpleRewardEvent(reward);
                return true;
            case var _ when !action.IsOneOff() && offer.ValueOf(EventMultiplier) is { } multiplier:
                SetEventMultiplier(multiplier);
                return true;
            default:
                return false;
        }
    }

    private void StartCountdown()
    {
        if (countdown is not { IsRunning: true })
            countdown = Views.Every(1, UpdateExpiry);
    }

    private void UpdateExpiry()
    {
        if (!IsClaimed)
            return;

        DatabaseManager.SetInt(ExpiryTime, --expiryTime);
        if (expiryTime < 0)
            ResetOfferData();
    }
}
