/*
 * Fills a newspaper popup from the notification it is opened with and the farm's wool level, and
 * gives that notification back when the button is pressed.
 */
using System.Globalization;

namespace Vantric.Tarnwick.Views;

/// <summary>An issue of the local paper, with a story for the farm's level. Only its button closes it.</summary>
public sealed class NewsView : BaseView
{
    public Image newsPaperNameImage = null!;
    public Image photo = null!;
    public Label newsTitleText = null!;
    public Label newsBodyText = null!;
    public Label btnText = null!;

    private NewsNotificationModel nModel = null!;

    public override void OnOpen(object? viewObject)
    {
        nModel = (NewsNotificationModel)viewObject!;
        var level = TheGame.levelProgressionController.woolLevel;
        newsPaperNameImage.Picture = Dice.Pick(UIIconsData.newsPaperNameSprites);
        // The lookup is passed one less than the level, so level 3 asks for 2.
        photo.Picture = Utility.GetSpriteForLevel(UIIconsData.woolLevelSprites, level - 1);
        newsTitleText.Text = Story(Lang.NewsHeading);
        newsBodyText.Text = Story(Lang.NewsBody);
        btnText.Text = Story(Lang.NewsButtonText);

        // The level and the news id are put into the key before it is looked up, so each level or
        // issue can have its own text. The invariant culture keeps the key independent of the
        // device's language.
        string Story(string key) => Text(string.Format(CultureInfo.InvariantCulture, key, level, nModel.newsId));
    }

    public override void OnClose() { }

    public void OnPressCloseBtn()
    {
        NotificationController.Instance.RemoveNotification(nModel);
        ViewController.Instance.RemoveView();
    }
}
