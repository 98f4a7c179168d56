/*
 * Feeds the notification tray and checks which items it keeps, when their bubbles appear and what
 * a tap or a warning does to them. An item starts in a queue, gets a bubble that flies to one of
 * five slots, and can be opened once it has landed, so many steps depend on how long the game has
 * run. Items are counted through the tray and bubbles through the stage, since a queued item has
 * no bubble yet. The later tests reset the farm or kill the game to see what is kept.
 */
using static Vantric.Tarnwick.Views.NotificationType;

namespace Vantric.Tarnwick.Game.Tests.UI;

public sealed class TrayTests : IDisposable
{
    private readonly TestGame game = TestGame.PastTutorial();

    /// <summary>
    /// Searches the stage anew at each read, so it reflects bubbles added or removed since the last
    /// one.
    /// </summary>
    private static List<NotificationItemViewController> Bubbles => [.. Stage.FindAll<NotificationItemViewController>()];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Bubbles_come_one_a_second_into_five_slots_and_close_ranks_when_one_goes()
    {
        game.Run(1.1f);
        // Six parcels for five slots: two have a bubble after 1.5 seconds, and after 7.5 seconds
        // the sixth is still waiting.
        var parcels = Enumerable.Range(0, 6).Select(_ => Parcel()).ToList();
        game.Run(1.5f);
        Assert.Equal(2, Bubbles.Count);
        game.Run(6);
        Assert.Equal(parcels[..5], Bubbles.Select(it => it.notificationModel));

        // Removing the second parcel lets the later ones move up and gives the last slot to the
        // sixth.
        game.Tray.RemoveNotification(parcels[1]);
        game.Run(1);

        Assert.Equal([parcels[0], .. parcels[2..]], Bubbles.Select(it => it.notificationModel));
        // The slots lie 70 units apart, from -290 down to -570. Positions are rounded because they
        // are the result of a float animation.
        Assert.Equal([-290, -360, -430, -500, -570], Bubbles.Select(it => MathF.Round(it.Object.LocalPosition.Y)));
        Assert.All(Bubbles, it => Assert.True(it.ReachedDestination()));
    }

    [Fact]
    public void Items_wait_in_the_queue_during_the_tutorial()
    {
        game.Controller.IsTutorialMode = true;
        var dropped = Parcel();
        var kept = Parcel();
        game.Run(3);
        Assert.Empty(Bubbles);

        // An item can be removed while it is still queued. Once the tutorial is over, the other
        // parcel has to be the one that gets a bubble.
        game.Tray.RemoveNotification(dropped);
        game.Controller.IsTutorialMode = false;
        game.Run(3);

        Assert.Same(kept, Assert.Single(Bubbles).notificationModel);
    }

    [Fact]
    public void A_tap_opens_nothing_while_the_bubble_is_queued_or_flying_or_another_popup_is_open()
    {
        var first = Parcel();
        var second = Parcel();
        // The first tap comes while the parcel has no bubble, the second as soon as the bubble
        // exists and is still flying. Neither may open a view.
        game.Tray.TapNotification(first);
        game.RunUntil(() => Bubbles.Count == 1);
        game.Tray.TapNotification(first);
        Assert.False(game.Controller.IsAnyViewShown);

        game.Run(2);
        game.Tray.TapNotification(first);
        // Both bubbles have landed by now, but the first popup is open, so this tap is ignored.
        // The first bubble is hidden while its item is being read, and the second stays visible.
        game.Tray.TapNotification(second);

        Assert.True(game.IsShown(NotificationViewType.DeliveryPackageView));
        Assert.Equal([true, false], [game.Tray.IsViewShown(first), game.Tray.IsViewShown(second)]);
        Assert.Equal([false, true], Bubbles.Select(it => it.Object.Active));
    }

    [Fact]
    public void Each_announcement_raised_three_times_leaves_as_many_items_as_its_kind_allows()
    {
        (Action Raise, NotificationType Type, int Most)[] announcements =
        [
            (() => EventManager.DoFirePackageDeliveryNotification(RewardType.Cash, 1), PackageNotification, 3),
            (() => EventManager.DoFireNewsNotificationEvent(1), NewsNotification, 3),
            (() => EventManager.DoFireDailyBonusNotification(1), DailyBonusNotification, 2),
            (() => EventManager.DoFireAdsNotificationEvent(RewardType.Cash, 1, null), AdsNotification, 1),
            (EventManager.DoFireResearchNotificationEvent, ResearchNotification, 1),
            (EventManager.DoFireNextLevelUpgradeAvailableNotification, LevelUpgradeAvialableNotification, 1),
            (EventManager.DoFireDogKennelNotificationEvent, DogKennelNotification, 1),
            (EventManager.DoFireTrophyCabnetNotificationGold, TrophyCabnetNotificationGold, 1),
        ];
        // One game collects the items of all kinds, so a limit has to apply per type and not to
        // the tray as a whole.
        foreach (var (raise, type, most) in announcements)
        {
            for (var i = 0; i < 3; i++)
                raise();

            // The type stands on both sides of the comparison so that a failure message names the
            // kind concerned.
            Assert.Equal((type, most), (type, game.Tray.NotificationAddedCount(type)));
        }
    }

    [Fact]
    public void A_house_warning_turns_red_only_once_its_bubble_has_landed_and_then_punches_at_a_press()
    {
        WarnOfHouses(93);
        // This stronger warning arrives before the bubble has landed, so the bubble stays yellow.
        // The same call after the landing turns it red.
        WarnOfHouses(100);
        var bubble = game.AwaitBubble(HouseWarningNotification);
        Assert.Equal(ColorConstants.NotificationColorConstants.yellow, bubble.bgImage.Tint);

        WarnOfHouses(100);
        bubble = game.AwaitBubble(HouseWarningNotification);
        Assert.Equal(ColorConstants.NotificationColorConstants.red, bubble.bgImage.Tint);

        // A repeated full warning leaves the bubble still unless it comes from a press of the
        // player.
        WarnOfHouses(100);
        Assert.False(bubble.Object.IsTweening());
        WarnOfHouses(100, pressed: true);
        Assert.True(bubble.Object.IsTweening());

        EventManager.DoFireHouseWarningNotification(false, 10, false);
        Assert.Empty(Bubbles);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_full_depot_replaces_the_earlier_warning_unless_that_is_being_read(bool isRead, int items)
    {
        EventManager.DoFireShippingDepotWarningNotification(true, 93);
        if (isRead)
            game.OpenBubble(ShipingDepotWarningNotification);

        // An unread warning is replaced, which leaves one item. One that is open is kept beside
        // the new one, which makes two until OK removes it, and the item left is the full warning
        // in both cases.
        EventManager.DoFireShippingDepotWarningNotification(true, 100);
        Assert.Equal(items, game.Tray.NotificationAddedCount(ShipingDepotWarningNotification));
        if (isRead)
            game.Click("ShippingDepotWarningView/OK");

        var left = game.Tray.GetNotificationModel(ShipingDepotWarningNotification);
        Assert.True(left is WarningNotificationModel { IsFull: true });
    }

    [Fact]
    public void A_farm_reset_keeps_earned_rewards_and_clears_the_rest_off_the_farm_too()
    {
        // Records the items announced as removed. The list has to match the two on the farm
        // exactly, so the later removal of a parcel that is already gone may not announce it
        // again.
        var removed = game.Hear(EventManager.RemoveNotificationItem);
        NotificationModel[] onTheFarm = [Parcel(), game.Tray.CreateNewsNotification(1)];
        EventManager.DoFireDailyBonusNotification(5);
        EventManager.DoFirePrestigeNotification();
        EventManager.DoFireTrophyCabnetNotificationBronze();

        game.Controller.ResetState(isPrestige: true);
        game.Tray.RemoveNotification(onTheFarm[0]);

        Assert.Equal(onTheFarm, removed);
        Assert.Equal(
            [DailyBonusNotification, PrestigeAvailableNotification, TrophyCabnetNotificationBronze],
            Enum.GetValues<NotificationType>().Where(game.Tray.IsNotificationAdded));
        // The fallback of -1 shows that a 0 was really stored and that the key is not just
        // missing.
        Assert.Equal(0, DatabaseManager.GetInt(Constants.NotificationCount, -1));
    }

    [Fact]
    public void Uncollected_missions_survive_a_power_cut_in_order_and_collected_ones_stay_gone()
    {
        DatabaseManager.SetBool(Constants.IsPermitShopAlreadyOpened, true);
        Parcel();
        // The order 1, 3, 2 differs from the order of the IDs, so a list sorted by ID would not
        // pass.
        foreach (var id in (int[])[1, 3, 2])
        {
            EventManager.DoFireMissionCompletionNotificationEvent(
                game.Missions.GetMissionById(id)!);
        }

        // The first kill tests that the missions were stored without an orderly exit. Removing by
        // type then takes the oldest one, ID 1, and the second kill tests that this was stored as
        // well. The parcel is not expected back.
        game.Kill();
        game.Tray.RemoveNotification(MissionCompletedNotification);
        game.Kill();
        game.Run(4);

        Assert.Equal([3, 2], Bubbles.Select(it => ((MissionNotificationModel)it.notificationModel).mModel!.Data.Id));
    }

    /// <summary>
    /// OfType drops types without a picture, and Distinct merges the icon that the warnings share.
    /// A new type with its own icon raises the number.
    /// </summary>
    [Fact]
    public void Every_kind_but_the_monument_has_an_icon_and_only_the_warnings_share_one() => Assert.Equal(
        27, Enum.GetValues<NotificationType>().Select(NotificationRefs.GetSprite).OfType<Picture>().Distinct().Count());

    private static void WarnOfHouses(float percent, bool pressed = false) =>
        EventManager.DoFireHouseWarningNotification(true, percent, pressed);

    /// <summary>
    /// Queues a parcel and returns its model, which the tests compare with the model behind a
    /// bubble.
    /// </summary>
    private NotificationModel Parcel() => game.Tray.CreatePackageDeliveryNotification(RewardType.Cash, 1);
}
