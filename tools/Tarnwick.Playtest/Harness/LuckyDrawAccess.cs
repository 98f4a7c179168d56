namespace Vantric.Tarnwick.Playtest.Harness;

/// <summary>Starts the lucky draw, which ordinary play never does, and plays its cards.</summary>
public static class LuckyDrawAccess
{
    /// <summary>Long enough for any turning or shuffling of the cards.</summary>
    private const float SettleSeconds = 2;

    extension(TestGame game)
    {
        public F2PController LuckyDraw => game.Controller.f2Pcontroller;

        /// <summary>Makes the first offer due, and fires it.</summary>
        public void OfferLuckyDraw()
        {
            Configs.DaysLimit = 0;
            game.LuckyDraw.Initialize();
            game.LuckyDraw.TriggerFire(F2PTriggerPoint.GameLaunch);
        }

        /// <summary>Opens the first offer from its bubble.</summary>
        public void DealLuckyDraw()
        {
            game.OfferLuckyDraw();
            game.OpenBubble(NotificationType.F2PNotification);
        }

        /// <summary>Clicks a card, having stacked the deck if an outcome is asked for.</summary>
        public void DrawCard(F2PRewardType? outcome = null)
        {
            if (outcome is not null)
            {
                foreach (var entry in game.LuckyDraw.Deck.probabilityDataList)
                    entry.probability = entry.f2pRewardType == outcome ? 1e6f : 0;
            }

            game.Click((Element)Stage.FindAll<F2PCardRefs>().First().Object);
            game.Run(SettleSeconds);
        }

        /// <param name="payment">"Wool" or "Video".</param>
        public void TryAgain(string payment)
        {
            game.Click($"TryAgain/{payment}");
            game.Run(SettleSeconds);
        }

        public void ClaimCard()
        {
            game.Click("F2PNotificationViewNew/Claim");
            game.Run(SettleSeconds);
        }
    }
}
