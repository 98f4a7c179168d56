/*
 * Raises tray notifications, opens the prompt behind a bubble and checks its text, how it closes,
 * when a warning comes back and which page an introduction leads to. A test announces an item
 * through EventManager or a controller, calls OpenBubble with its type and dismisses the prompt
 * with the OK button or the back key. IsNotificationAdded then tells whether the tray still holds
 * the item.
 */
using static Vantric.Tarnwick.Views.NotificationType;

namespace Vantric.Tarnwick.Game.Tests.UI;

public sealed class PromptTests
{
    /// <summary>
    /// Maps a type to the call that raises it. The table is static and outlives a single game, so
    /// the Easter entries look up the controller inside their lambdas, at the moment of the call.
    /// </summary>
    private static readonly Dictionary<NotificationType, Action> Announce = new()
    {
        [HouseWarningNotification] = () => EventManager.DoFireHouseWarningNotification(true, 93, false),
        [ShipingDepotWarningNotification] = () => EventManager.DoFireShippingDepotWarningNotification(true, 93),
        [ResearchNotification] = EventManager.DoFireResearchNotificationEvent,
        [HatcheryFillNotification] = EventManager.DoFireHatcheryFillNotificationEvent,
        [HatcheryEmptyNotification] = EventManager.DoFireHatcheryEmptyNotificationEvent,
        [EasterDogNotification] = () => NotificationController.Instance.HandleEasterDogNotification(),
        [EasterStorkNotification] = () => NotificationController.Instance.HandleEasterStorkNotification(),
    };

    [Fact]
    public void The_button_and_the_back_key_both_close_a_prompt_and_give_its_item_back()
    {
        using var game = TestGame.PastTutorial();
        // One game goes through the whole table twice, first with the button and then with the
        // back key. A type therefore also has to be accepted again after its prompt was closed
        // once.
        foreach (var close in new[] { () => game.Click("Views/OK"), game.Back })
        {
            foreach (var (type, announce) in Announce)
            {
                announce();
                game.OpenBubble(type);
                close();
                Assert.False(game.Controller.IsAnyViewShown || game.Tray.IsNotificationAdded(type), $"{type} stayed");
                game.Run(0.3f);
            }
        }

        // The fallback is false, so this passes only if closing the prompts has stored the flag.
        Assert.True(DatabaseManager.GetBool(Constants.CloningPodEmptyTutorialCompletedKey, false));
    }

    [Fact]
    public void A_warning_says_whether_any_room_is_left()
    {
        using var game = TestGame.PastTutorial();
        foreach (var (percent, key) in new[] { (100, "HouseWarningText2"), (93, "HouseWarningText1") })
        {
            EventManager.DoFireHouseWarningNotification(true, percent, false);
            game.OpenBubble(HouseWarningNotification);
            Assert.Equal(Texts.Text(key), game.Find<Label>("HouseWarningView/Warning").Text);
            game.Back();
        }
    }

    [Theory]
    [InlineData(HouseWarningNotification)]
    [InlineData(ShipingDepotWarningNotification)]
    public void A_dismissed_warning_returns_after_half_a_minute_while_its_cause_stands(NotificationType warning)
    {
        using var game = TestGame.PastTutorial(setUp: game => game.StoreHouses((4, 0)));
        // Filling the houses to their total capacity keeps the cause in place for the whole test,
        // so the warning has a reason to return.
        game.Houses.AddSiloSheepToHouse(game.Houses.GetTotalCapacity());
        game.OpenBubble(warning);
        game.Click("Views/OK");

        // Time is advanced to 29 seconds after the dismissal, where the warning must still be
        // away, and then to 31, where it must be back. That brackets the half minute from both
        // sides.
        game.Run(29, frameSeconds: 0.25f);
        Assert.False(game.Tray.IsNotificationAdded(warning));
        game.Run(2);
        Assert.True(game.Tray.IsNotificationAdded(warning));
    }

    [Theory]
    [InlineData(EpicResearchNotification, HudView.ResearchesNewView)]
    [InlineData(PermitShopNotification, HudView.PermitShopView)]
    [InlineData(BankLevelNotification, HudView.PiggyBankNewView)]
    public void An_introduction_leads_to_its_feature(NotificationType prompt, HudView destination)
    {
        using var game = TestGame.PastTutorial(setUp: _ => ProbeView.ReplaceTab(destination));
        // All three introductions are announced in every case, so opening one has to pick the
        // right item from among the others.
        EventManager.DoFireEpicReasearchNotification();
        EventManager.DoFirePermitShopNotificationEvent();
        game.Tray.HandleBanklevelNotification();
        game.OpenBubble(prompt);

        game.Click("Views/OK");
        game.Run(1);

        Assert.True(game.IsShown(destination));
        Assert.False(game.Tray.IsNotificationAdded(prompt));
    }
}
