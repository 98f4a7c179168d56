/*
 * Checks an inbox message and hands it to the LiveOpsContoller through the stored values. Start
 * refuses a message without a positive expiry stamp, with JSON that is invalid, incomplete or not
 * due, or with an unknown action; a refused message is deleted. For an accepted one it stores the
 * JSON and runs DownloadImages, which waits for the pictures, saves the remaining values and calls
 * Initialize. The controller then restores the offer from storage, just as it does for one kept
 * from earlier.
 */
namespace Vantric.Tarnwick.LiveOps;

/// <summary>Turns one message of the inbox into the stored offer, if it carries a valid one that is due.</summary>
public sealed class OfferIntake(LiveOpsContoller offers, LiveOpsInboxMessage message)
{
    /// <summary>
    /// Places among the message's action titles: the first is the claim button's caption, the
    /// second the offer's JSON.
    /// </summary>
    private const int CaptionTitle = 0, JsonTitle = 1;

    /// <summary>How often the message is asked for its pictures, a second apart.</summary>
    private const int PictureTries = 30;

    private const float SecondsBetweenPictures = 5;

    /// <summary>
    /// One path alone counts as no pictures.
    /// </summary>
    private bool HasPictures => message.GetCoverImageFilePath() != "" && message.GetIconImageFilePath() != "";

    /// <returns>The task that fetches the pictures and then shows the offer; null if the message is refused.</returns>
    public Routine? Start()
    {
        AnalyticsController.SendLiveOpsHealthAnalytics("Event Queued");
        var jsonString = message.GetActionTitle(JsonTitle);
        if (message.GetExpiryTimeStamp() <= 0 || JsonValidator(jsonString) is not { } offer)
        {
            DeleteMessage();
            return null;
        }

        AnalyticsController.SendLiveOpsHealthAnalytics("Event Valid");
        HelpShiftController.Instance.MarkInboxMessageAsRead(message.GetIdentifier());
        if (!HasKnownAction(offer))
        {
            DeleteMessage();
            return null;
        }

        // Stored as received, so the shortened time is not in it; that is saved separately as
        // ExpiryTime.
        DatabaseManager.SetString(Constants.LiveOpsEventJsonData, jsonString);
        return ViewController.Instance.Run(DownloadImages(offer));
    }

    /// <summary>
    /// JsonValidator accepts any action name that comes with values, so a misspelt one is caught
    /// only here. Case counts too: cash_reward is refused, Cash_Reward is known.
    /// </summary>
    private static bool HasKnownAction(LiveOpsData offer)
    {
        try
        {
            LiveOpsData.ParseAction(offer.Reward_Type);
            return true;
        }
        catch (FormatException failure)
        {
            TheGame.CustomDebugLog("LIVEOPS EVENTINITIALIZER JSON VALIDATION ERROR : " + failure.Message);
            return false;
        }
    }

    /// <returns>The offer, with its time cut to its schedule; null unless it is valid and due.</returns>
    private LiveOpsData? JsonValidator(string json)
    {
        if (json == "" || json.Contains('*'))
            return null;

        try
        {
            var offer = LiveOpsData.GetLiveOpsDataFromJSON(json);
            return offer.IsComplete && IsEventExpired(offer) ? offer : null;
        }
        catch (Exception failure) when (LiveOpsData.IsParseFailure(failure))
        {
            TheGame.CustomDebugLog("LIVEOPS: ERROR FOUND888: LiveOps Json is Invalid");
            TheGame.CustomDebugLog("LIVEOPS: ERROR FOUND: EXECPTION: " + failure.Message);
            return null;
        }
    }

    /// <summary>True, despite its name, while the offer is live. It may shorten the offer.</summary>
    private bool IsEventExpired(LiveOpsData offer)
    {
        var schedule = OfferSchedule.Of(offer.EventType, message);
        offer.Time = schedule.Shorten(offer.Time, Time.Now);
        // Zero minutes left still passes; a negative time does not.
        if (offer.Time >= 0 && schedule.IsDueAt(Time.Now))
            return true;

        TheGame.CustomDebugLog("EVENT EXPIRED");
        return false;
    }

    private IEnumerable<Wait> DownloadImages(LiveOpsData offer)
    {
        // Deletes the stored files too, so if no pictures arrive, Initialize finds none and the
        // offer shows with the built-in ones.
        offers.pictures.Clear();
        for (var tries = 0; tries < PictureTries && !HasPictures; tries++)
            yield return Wait.Seconds(1);

        if (HasPictures)
        {
            offers.pictures.TakeCover(message.GetCoverImageFilePath());
            yield return Wait.Seconds(SecondsBetweenPictures);
            offers.pictures.TakeIcon(message.GetIconImageFilePath());
        }
        else
        {
            AnalyticsController.SendLiveOpsDownloadFailedAnalytics("Event Failed");
        }

        AnalyticsController.SendLiveOpsImpressionAnalytics(offer.EventId, TheGame.levelProgressionController.woolLevel);
        SetMessageData(offer);
        // Initialize reads back what SetMessageData stored, so it must come second.
        offers.Initialize();
    }

    private void SetMessageData(LiveOpsData offer)
    {
        DatabaseManager.SetString(Constants.EventType, offer.Reward_Type);
        OfferWording.Store(
            message.GetTitle(), message.GetBody(), message.GetCoverImageFilePath(), message.GetIconImageFilePath());
        DatabaseManager.SetString(Constants.HelpshiftButton, message.GetActionTitle(CaptionTitle));
        // 90 minutes become 5400 seconds. The product is a long, and one too large for an int is
        // held at the int maximum.
        DatabaseManager.SetInt(Constants.ExpiryTime, int.CreateSaturating(offer.Time * TimeSpan.SecondsPerMinute));
        DatabaseManager.SetBool(Constants.OfferClaimed, false);
        DatabaseManager.SetBool(Constants.OfferAvailable, true);
        DatabaseManager.SetTime(Constants.EventStartTime, Time.Now);
        DeleteMessage();
    }

    private void DeleteMessage() => HelpShiftController.Instance.DeleteLastMessage(message.GetIdentifier());
}
