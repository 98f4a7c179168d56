/*
 * Builds the prestige screen in two frames, a page and a popup, around the same Content, and also
 * the prompt and the prestige button that the monument's screen uses. Either frame carries a
 * PrestigeRefs, by which PrestigeViewController finds the parts to fill. Content always holds both
 * the prestige button and its locked counterpart; LoadData shows one of them, depending on whether
 * prestige is unlocked.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>The look of the prestige screen, and of the prompt that leads to it.</summary>
public static class PrestigeLayout
{
    private const float TextWidth = 420;
    private const float ShowcaseSize = 70;

    /// <summary>
    /// Passes no close handler to the frame, unlike Screen. Closing still reaches the prestige
    /// controller through OnClose of PrestigeRefs.
    /// </summary>
    public static Element Page()
    {
        var view = new PrestigeRefs();
        return Kit.Page(Text(Lang.Prestige), Palette.Purple, Content(view)).With(view);
    }

    /// <summary>
    /// Makes a PrestigeRefs of its own, so page and popup never share elements.
    /// PrestigeViewController fills whichever it presented last.
    /// </summary>
    public static Element Screen()
    {
        var view = new PrestigeRefs();
        return Kit.Popup(Text(Lang.Prestige), Palette.Purple, Content(view), PrestigeEventHandler.CloseBtnClicked)
            .With(view);
    }

    /// <summary>
    /// The view names the page the prompt leads to, so only the looks are given here.
    /// </summary>
    public static Element Prompt() => PromptLayout.Build(
        new PrestigeNotificationView(), Text(Lang.Prestige), Palette.Purple, Pictures.SpiritWool,
        Kit.Body(Text(Lang.PrestigeText)));

    /// <summary>The button that makes a prestige; its text is the spirit wool to gain.</summary>
    public static KitButton PrestigeButton(Action onClick) =>
        Kit.PriceButton(Pictures.SpiritWool, onClick, Text(Lang.PrestigeAndCollect))
            .Named("Prestige").Tinted(Palette.Purple).Sized(340, 76)
            .Set(it => (it.Icon.Size, it.Label.FontSize) = (new Vector2(36), Kit.Heading().FontSize));

    /// <summary>The offer stands in the card, so that it can be watched growing before the button unlocks.</summary>
    private static Element[] Content(PrestigeRefs view) =>
    [
        Kit.Showcase(Kit.Picture(Pictures.SpiritWool, ShowcaseSize), Palette.Teal),
        view.descText = Kit.Body().Sized(TextWidth, 108),
        Kit.Card(
            Kit.Stat(Text(Lang.CurrentSpiritWool) + ":", view.totalSpiritWool = Kit.Heading().Named("Held")),
            view.slider = Kit.Bar(colour: Palette.Aqua).Tall(3),
            Kit.Stat(
                Text(Lang.PrestigeOffer) + ":",
                view.spiritWool = Kit.Heading().Tinted(Palette.Purple).Named("Offer")),
            Kit.Stat(
                Text(Lang.EarningsBonus) + ":",
                view.earningBonus = Kit.Heading().Tinted(Palette.Green).Named("Bonus"))),
        view.prestigeBtn = Kit.Button(
                Text(Lang.PrestigeAndCollect), Palette.Purple, PrestigeEventHandler.PrestigeBtnClicked,
                Pictures.SpiritWool)
            .Named("Prestige").Sized(340, 76),
        view.prestigeNotAvailableObject = Kit.Button(
                Text(Lang.PrestigeNotAvailable), Palette.Blue, PrestigeEventHandler.PrestigeNotAvailableBtnClicked,
                Pictures.Lock)
            .Named("NotAvailable").Sized(340, 76),
    ];
}
