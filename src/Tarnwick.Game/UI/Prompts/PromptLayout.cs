/*
 * Builds the element trees of tray prompts, each tied to a new view. The public factories choose
 * the words, colours and pictures, and all of them end in Frame, which stacks a medallion, a body
 * and the buttons and attaches the view. Labels that a view writes to later are assigned to its
 * fields while the tree is built, because its OnOpen uses them without a null check.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>The look of the tray's prompts: a picture, a few words and a button.</summary>
public static class PromptLayout
{
    private const float PictureSize = 110;

    /// <summary>The usual prompt, whose picture wiggles. Its button is named "OK" whatever it says.</summary>
    public static Element Build(
        TrayPrompt view, string title, Colour colour, Picture picture, Element body, string? buttonText = null) =>
        Frame(view, title, colour, view.icon = Kit.Picture(picture, PictureSize), body,
            Dismiss(buttonText, view.OnPressCloseBtn));

    public static Element HouseWarning() =>
        Warning(new HouseWarningView(), Text(Lang.HeaderHouseWarningText), Pictures.Barn);

    public static Element DepotWarning() =>
        Warning(new ShippingDepotWarningView(), Text(Lang.HeaderDepotWarningText), Pictures.Truck);

    public static Element Research() => Build(
        new ResearchNotificationView(), Text(Lang.CommonResearches), Palette.Green, Pictures.Flask,
        Kit.Body(Text(Lang.TutorialStringResearch)));

    public static Element PodFull() => Build(
        new HatcheryFillWarningView(), Text(Lang.HeaderPodFullText), Palette.Purple, Pictures.Named("TrayPodFull"),
        Kit.Column(
            Kit.Body(Text(Lang.TutorialStringMoreZombies1)), Kit.Caption(Text(Lang.TutorialStringMoreZombies2))));

    public static Element PodEmpty() => Build(
        new HatcheryEmptyWarningView(), Text(Lang.HeaderPodEmptyText), Palette.Purple, Pictures.Named("TrayPodEmpty"),
        Kit.Body(Text(Lang.TutorialString5)));

    public static Element EpicResearch() => Build(
        new EpicReasearchNotificatioView(), Text(Lang.EpicResearches), Palette.Purple, Pictures.Named("TrayEpicFlask"),
        Kit.Body(Text(Lang.EpicResearchNotificationText)));

    /// <summary>
    /// Passes its own button text, so Dismiss makes the button 300 wide instead of 220.
    /// </summary>
    public static Element PermitShop() => Build(
        new PermitShopNotificationViewController(), Text(Lang.PermitShopNotificationHeading), Palette.Blue,
        Pictures.Named("TrayPermit"), Kit.Body(Text(Lang.PermitShopNotificationDescription)), Text(Lang.TakeMeThere));

    public static Element EasterStork() => Announcement(
        new EasterStorkNotificationView(), Text(Lang.HeaderSeasonText), Pictures.Named("TrayStork"),
        Text(Lang.IncreasedBirdRewards), Text(Lang.HappyEaster));

    public static Element BankLevel() => Announcement(
        new BankLevelNotificationView(), Text(Lang.HeaderBankLevelText), Pictures.Named("TrayPiggyBank"),
        Text(Lang.BankLevelNotificationDescription), Text(Lang.BankLevelNotificationButtonText));

    /// <summary>
    /// Calls Frame directly, because it needs two buttons and a running timer where the helpers
    /// offer one button.
    /// </summary>
    public static Element EasterDog()
    {
        var view = new EasterDogNotificationView();
        // The caption starts empty: the view writes the dog's price into this button's label when
        // it opens.
        var buy = Kit.Button("", Palette.Green, view.OnPressBuyButton, Pictures.GoldenBiscuit).Named("Buy");
        view.dogCostText = buy.Label;
        // The picture is not stored in view.icon, so it does not wiggle. The second button only
        // closes the prompt, while the first also buys the dog.
        return Frame(
            view, Text(Lang.IntroducingBunny), Palette.Pink, Kit.Picture(Pictures.Named("TrayBunnyDog"), PictureSize),
            Kit.Well(Kit.IconLine(Kit.Picture(Pictures.Clock, 28), view.timerText = Kit.Subheading().Named("Timer"))),
            Kit.Column(buy, Kit.Button(Text(Lang.NotifyWhenFree), Palette.Blue, view.OnPressNotifyButton).Named("OK")));
    }

    /// <summary>
    /// The body starts without words. On opening, the view fills it from its text key, with 2 added
    /// when there is no room and 1 otherwise.
    /// </summary>
    private static Element Warning(CapacityWarningView view, string title, Picture picture) =>
        Build(view, title, Palette.Orange, picture, view.warningText = Kit.Body().Named("Warning"));

    /// <summary>
    /// Leaves view.icon null, so TrayPrompt.OnOpen skips the wiggle. The button goes through
    /// OnPressNotifyButton, which ends in the same Close as the usual one.
    /// </summary>
    private static Element Announcement(
        AnnouncementPrompt view, string title, Picture picture, string text, string button) =>
        Frame(view, title, Palette.Pink, Kit.Picture(picture, PictureSize), Kit.Body(text),
            Dismiss(button, view.OnPressNotifyButton));

    /// <summary>
    /// A null text means the standard OK caption on the narrower button; any given text gets the
    /// wider one.
    /// </summary>
    private static KitButton Dismiss(string? text, Action onClick) =>
        Kit.Button(text ?? Text(Lang.OK), Palette.Green, onClick).Named("OK").Wide(text is null ? 220 : 300);

    private static Element Frame(
        TrayPrompt view, string title, Colour colour, Image picture, Element body, Element buttons) =>
        Kit.Popup(title, colour, [Kit.Medallion(colour, picture), body, buttons]).With(view);
}
