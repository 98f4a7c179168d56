namespace Vantric.Tarnwick.Views;

/// <summary>The look of the tray's prompts: a picture, a few words and a button.</summary>
public static class PromptLayout
{
    private const float PictureSize = 110;

    /// <summary>The usual prompt, whose picture wiggles. Its button is named "OK" whatever it says.</summary>
    public static Element Build(
        TrayPrompt view, string title, Colour colour, Picture picture, Element body, string? buttonText = null) =>
        Frame(view, title, colour, view.icon = Kit.Picture(picture, PictureSize), body, Dismiss(view, buttonText));

    public static Element HouseWarning() =>
        Warning(new HouseWarningView(), Text("HeaderHouseWarningText"), Pictures.Barn);

    public static Element DepotWarning() =>
        Warning(new ShippingDepotWarningView(), Text("HeaderDepotWarningText"), Pictures.Truck);

    public static Element Research() => Build(
        new ResearchNotificationView(), Text("CommonResearches"), Palette.Green, Pictures.Flask,
        Kit.Body(Text("TutorialStringResearch")));

    public static Element PodFull() => Build(
        new HatcheryFillWarningView(), Text("HeaderPodFullText"), Palette.Purple, Pictures.Named("TrayPodFull"),
        Kit.Column(Kit.Body(Text("TutorialStringMoreZombies1")), Kit.Caption(Text("TutorialStringMoreZombies2"))));

    public static Element PodEmpty() => Build(
        new HatcheryEmptyWarningView(), Text("HeaderPodEmptyText"), Palette.Purple, Pictures.Named("TrayPodEmpty"),
        Kit.Body(Text("TutorialString5")));

    public static Element EpicResearch() => Build(
        new EpicReasearchNotificatioView(), Text("EpicResearches"), Palette.Purple, Pictures.Named("TrayEpicFlask"),
        Kit.Body(Text("EpicResearchNotificationText")));

    public static Element PermitShop() => Build(
        new PermitShopNotificationViewController(), Text("PermitShopNotificationHeading"), Palette.Blue,
        Pictures.Named("TrayPermit"), Kit.Body(Text("PermitShopNotificationDescription")), Text("TakeMeThere"));

    public static Element EasterStork() => Announcement(
        new EasterStorkNotificationView(), Text("HeaderSeasonText"), Pictures.Named("TrayEgg"),
        Text("IncreasedBirdRewards"), Text("HappyEaster"));

    public static Element BankLevel() => Announcement(
        new BankLevelNotificationView(), Text("HeaderBankLevelText"), Pictures.Named("TrayPiggyBank"),
        Text("BankLevelNotificationDescription"), Text("BankLevelNotificationButtonText"));

    public static Element EasterDog()
    {
        var view = new EasterDogNotificationView();
        var buy = Kit.Button("", Palette.Green, view.OnPressBuyButton, Pictures.GoldenBiscuit).Named("Buy");
        view.dogCostText = buy.Label;
        return Frame(
            view, Text("IntroducingBunny"), Palette.Pink, Kit.Picture(Pictures.Named("TrayBunnyDog"), PictureSize),
            Kit.Well(Kit.IconLine(Kit.Picture(Pictures.Clock, 28), view.timerText = Kit.Subheading().Named("Timer"))),
            Kit.Column(buy, Kit.Button(Text("NotifyWhenFree"), Palette.Blue, view.OnPressCloseBtn).Named("OK")));
    }

    private static Element Warning(CapacityWarningView view, string title, Picture picture) =>
        Build(view, title, Palette.Orange, picture, view.warningText = Kit.Body().Named("Warning"));

    private static Element Announcement(TrayPrompt view, string title, Picture picture, string text, string button) =>
        Frame(view, title, Palette.Pink, Kit.Picture(picture, PictureSize), Kit.Body(text), Dismiss(view, button));

    private static KitButton Dismiss(TrayPrompt view, string? text) =>
        Kit.Button(text ?? Text("OK"), Palette.Green, view.OnPressCloseBtn).Named("OK").Wide(text is null ? 220 : 300);

    private static Element Frame(
        TrayPrompt view, string title, Colour colour, Image picture, Element body, Element buttons) =>
        Kit.Popup(title, colour, [Kit.Medallion(colour, picture), body, buttons]).With(view);
}
