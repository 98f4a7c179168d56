/*
 * Fills the HUD by raising the game's own events and calling its controllers, without playing up
 * to each state. Boosted is shared by three shots, and Crowded adds the offers, timers and
 * notifications around it. The two shots with a banner remove the setting that makes ads fail.
 */
using Vantric.Tarnwick.Desktop.StandIns;

namespace Vantric.Tarnwick.Playtest.Gallery;

/// <summary>The HUD at its fullest, its warnings, and the rewards that fly over it.</summary>
internal sealed class HudAlbum : IAlbum
{
    /// <summary>
    /// Still reads about four minutes when the picture is taken: Boosted runs for 3 s after the
    /// start, which leaves 242.
    /// </summary>
    private const float BoostSeconds = 245;

    public IEnumerable<Shot> Shots =>
    [
        Shot.Farm("hud-busy", Busy, cash: 12_408_000, goldenWool: 1250),
        Shot.Farm("hud-boosts", Boosted, cash: 987_654e12, goldenWool: 9_999_999),
        Shot.Farm("hud-banner", game =>
        {
            // Needs no wait of its own, since Boosted runs the game for 3 s afterwards.
            Peltrix.Instance.ShowBannerAd();
            Boosted(game);
        }, setUp: game => game.Machine.Settings.Remove(StandIn.FailingSetting)),
        Shot.Farm("hud-everything", Crowded, setUp: game => game.Machine.Settings.Remove(StandIn.FailingSetting)),
        Shot.Farm("hud-warning", game =>
        {
            game.Run(1);
            HudPanelViewController.Instance.ShowHudWarning(CloningBarWarning.WarningHouseOutOfSpace);
            game.Run(0.5f);
        }),
        Shot.Farm("hud-reward-burst", game =>
        {
            game.Run(1);
            game.Ledger.AddReward(RewardType.GoldenWool, 250);
            RewardViewController.Instance.AnimateReward(FarmPlan.Depot, RewardType.Cash, 48_200, DroneType.Drone);
            // Short, so that the rewards are caught on their way and not after they have landed.
            game.Run(0.6f);
        }),
    ];

    private static void Busy(TestGame game)
    {
        game.Run(1);
        game.Hold("SpawnButton", 12);
        game.Run(0.5f);
    }

    private static void Crowded(TestGame game)
    {
        var hud = HudPanelViewController.Instance;
        Peltrix.Instance.ShowBannerAd();
        game.Controller.starterPack.CreateStarterPack();
        game.Controller.viewController.ShowLiveOffer();
        hud.luckyDrawTimer.UpdateF2pRemainingTime("00:42:10");
        hud.luckyDrawTimer.ShowF2PTimer();
        HelpShiftController.Instance.didReceiveUnreadMessagesCount("3");
        EventManager.DoFireResearchNotificationEvent();
        EventManager.DoFireHatcheryFillNotificationEvent();
        game.Tray.CreateNewsNotification(1);
        // Gives all that was raised above time to come in. Steps of 0.25 s make this 120 frames.
        game.Run(30, frameSeconds: 0.25f);
        // Comes after the long run, which would otherwise use up 30 of the boosts' 245 seconds.
        Boosted(game);
        hud.ShowClicker();
        game.Controller.piggyBankController.AddPiggyBank(1250);
        game.Run(1);
    }

    private static void Boosted(TestGame game)
    {
        // Raising the signals starts the boosts without buying them. Each gets the present time as
        // its start, so the four count down together.
        Signal<BoostModel>[] boosts =
        [
            EventManager.DoubleCashBoost, EventManager.UnlimitedSheepBoost, EventManager.UnlimitedBirdsBoost,
            EventManager.RunningBonusBoost,
        ];
        foreach (var boost in boosts)
            boost.Raise(new BoostModel { isActive = true, timeWhenStarted = Time.Now, boostTime = BoostSeconds });

        game.Run(3);
    }
}
