namespace Vantric.Tarnwick.Playtest.Harness;

/// <summary>Prepares a live offer in the save, since no inbox delivers one, and plays its popup.</summary>
public static class OfferAccess
{
    private const float BounceSeconds = 1.2f;

    extension(TestGame game)
    {
        public LiveOpsContoller Offer => game.Controller.liveOpsContoller;

        /// <summary>Saves an unclaimed offer of today. For a set-up action.</summary>
        /// <param name="values">The members of its "Reward_Data", as JSON with single quotes.</param>
        public void StoreOffer(
            EventTypes action, string values = "'EventMultiplier':2", int seconds = 600, string link = "")
        {
            var json =
                $"{{'Reward_Type':'{action}','ProductID':'harvest','OpenURL':'{link}','Reward_Data':{{{values}}}}}";
            DatabaseManager.SetString(Constants.LiveOpsEventJsonData, json.Replace('\'', '"'));
            DatabaseManager.SetString(Constants.EventType, action.ToString());
            DatabaseManager.SetBool(Constants.OfferAvailable, true);
            DatabaseManager.SetInt(Constants.ExpiryTime, seconds);
            DatabaseManager.SetTime(Constants.EventStartTime, Time.Now);
            OfferWording.Store("The sheep have been told to look festive.", "Market day on the farm!");
        }

        public void OpenOffer()
        {
            HudEventHandler.ShowMessage();
            game.Run(BounceSeconds);
        }

        public void ClaimOffer()
        {
            game.OpenOffer();
            game.Click("LiveOpsMessageView/Claim");
            game.Run(2);
        }
    }
}
