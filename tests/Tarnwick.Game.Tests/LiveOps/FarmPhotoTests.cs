/*
 * Checks the sharing of the picture card that a prestige leaves in the tray: what is saved, what
 * is paid and which popups close. Each test opens the card through OpenCard, presses Share and
 * lets time run, with sharing made to fail or the card's file held back.
 */
namespace Vantric.Tarnwick.Game.Tests.LiveOps;

public sealed class FarmPhotoTests
{
    [Theory]
    [InlineData("", 1_000_000, 1)]
    [InlineData("Sharing", 0, 0)]
    public void Sharing_a_prestige_s_card_saves_a_copy_and_pays_once(string failing, double paid, int copies)
    {
        using var game = OpenCard();
        game.Machine.Settings["FailingStandIns"] += $",{failing}";
        var card = Device.Get<IPngCodec>().Decode(game.Machine.Files[Constants.screenShotName])!;

        game.Click("MapScreenShotView/Share");
        game.Run(2);
        // The test itself reports the success of the share, and only in the row that expects
        // money. The failing row must still end with the dialog shown and the card closed.
        if (paid > 0)
            Stage.Find<ApplicationController>().SharingSuccess();
        game.Run(2);

        Assert.Equal((740, 960), (card.Width, card.Height));
        Assert.Equal(paid, game.Ledger.TotalCash);
        Assert.Equal(copies, game.Machine.Files.Keys.Count(name => name.StartsWith("Tarnwick-")));
        Assert.True(game.IsShown(NotificationViewType.DialogView));
        Assert.False(game.IsShown(NotificationViewType.MapScreenShotView));
    }

    [Fact]
    public void A_share_that_waits_for_its_file_closes_no_other_popup()
    {
        using var game = OpenCard();
        // Without its file the share has to wait. It goes on once the file is back, by which time
        // another popup is open; that one must stay, and the reward is still paid.
        game.Machine.Files.Remove(Constants.screenShotName, out var card);
        game.Click("MapScreenShotView/Share");
        game.Click("MapScreenShotView/Close");
        ViewController.Instance.OpenPopup(NotificationViewType.HatcheryFillNotificationView);

        game.Machine.Files[Constants.screenShotName] = card!;
        game.Run(3);

        Assert.True(game.IsShown(NotificationViewType.HatcheryFillNotificationView));
        Assert.Equal(1_000_000, game.Ledger.TotalCash);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    private static TestGame OpenCard()
    {
        var game = TestGame.PastTutorial();
        game.Prestige.spiritWool = 1;
        game.Prestige.PrestigeBtnClicked();
        game.Run(10, frameSeconds: 0.1f);
        game.OpenBubble(NotificationType.ShareScreenShotNotification);
        return game;
    }
}
