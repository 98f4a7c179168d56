/*
 * Builds the element trees of four reward popups and ties each to a new view. Every builder
 * creates its view first, because the tree is assembled through assignments that store labels,
 * pictures and buttons in the view's fields while placing them, and because the buttons take the
 * view's methods as click handlers. The closing With call joins the view to the finished popup.
 */
namespace Vantric.Tarnwick.Monetisation;

/// <summary>The look of the four reward popups. None has a cross: only an answer takes its item off the tray.</summary>
public static class RewardPopupLayout
{
    private const float LoneButtonWidth = 260;

    public static Element VideoOffer()
    {
        var view = new AdsViewController();
        var terms = Kit.Column(Kit.Caption(Text(Lang.WatchVideoFor)), view.pileText = Kit.Heading()).Spaced(0);
        var choices = Kit.Row(
            Kit.Button(Text(Lang.NoThanks), Palette.Blue, view.OnPressCancel).Named("NoThanks"),
            Kit.VideoButton(Text(Lang.Watch), view.OnPressWatchVideo).Named("Watch"));
        // Groups the elements other than the prize and collectButton. They must be the same
        // instances that are placed in the popup below, or the view would act on elements nobody
        // sees.
        view.nonCollectObjs = [terms, choices];
        // The assignment takes the result of the whole chain, so sponsor.popup is the complete
        // popup, the element that SponsorCard later moves.
        return view.sponsor.popup = Kit.Popup(view.headerText = Kit.Title(), Palette.Teal,
        [
            terms,
            Prize(view.prize),
            choices,
            view.collectButton = Collect(Text(Lang.Collect), view.OnPressCollectBtn),
        ]).Holding(Sponsor(view.sponsor, view.OnPressSponsorButton)).With(view);
    }

    public static Element DailyGift()
    {
        var view = new DailyRewardViewController();
        return Kit.Popup(Text(Lang.YourDailyGift), Palette.Purple,
        [
            Prize(view.prize),
            Kit.Well(Kit.Stat(Text(Lang.NextGift) + ":", view.timerText = Kit.Subheading().Named("Timer").Wide(96)))
                .Wide(LoneButtonWidth + 40),
            Collect(Text(Lang.Collect), view.ClaimReward),
        ]).With(view);
    }

    public static Element GiftBox()
    {
        var view = new DeliveryPackageViewController();
        return Kit.Popup(Text(Lang.RandomGift), Palette.Orange,
        [
            Prize(view.prize),
            Kit.Well(
                Kit.Caption(Text(Lang.WatchVideoFor)),
                Kit.IconLine(
                    view.multipliedIcon = Kit.Picture(size: 32),
                    view.multipliedAmount = Kit.Heading().Named("MultipliedAmount"))),
            Kit.Row(
                Kit.Button(Text(Lang.Collect), Palette.Blue, view.ClaimReward).Named("Collect"),
                Kit.VideoButton($"{DeliveryPackageViewController.multiplier}x", view.ClaimMultipliedReward)
                    .Named("Watch")),
        ]).With(view);
    }

    public static Element Trophy()
    {
        var view = new rewardTrophyCabnetView();
        return Kit.Popup(Text(Lang.TrophyRewardHeading), Palette.Purple,
        [
            Prize(view.prize, Kit.Caption(Text(Lang.Reward))),
            Collect(Text(Lang.TrophyRewardClaimText), view.ClaimedButtonClicked),
        ]).With(view);
    }

    /// <summary>
    /// Captions go between the picture and the amount line; with none given, as in three of the
    /// four popups, the spread adds nothing.
    /// </summary>
    private static Stack Prize(PrizeDisplay prize, params IReadOnlyList<Element> captions) => Kit.Column(
    [
        Kit.Showcase(prize.picture = Kit.Picture(size: 150)),
        .. captions,
        Kit.IconLine(prize.icon = Kit.Picture(size: 46), prize.amount = Kit.Amount().Named("Amount")),
    ]).Spaced(0);

    private static KitButton Collect(string text, Action onClick) =>
        Kit.Button(text, Palette.Green, onClick).Named("Collect").Wide(LoneButtonWidth);

    /// <summary>
    /// The card has to start hidden: ShowSponsor returns at once for an active card, and would then
    /// neither fill it nor raise the popup.
    /// </summary>
    private static KitButton Sponsor(SponsorCard sponsor, Action onClick)
    {
        sponsor.card = new KitButton(Palette.DeepBlue, onClick);
        sponsor.card.Face.Add(Kit.Row(
            sponsor.icon = Kit.Picture().Named("Icon"),
            Kit.Column(
                sponsor.header = Kit.Subheading().OnDark().Left(),
                sponsor.body = Kit.Caption().OnDark().Left().Tall(42)).Spaced(0)).Filling(18, 8));
        return sponsor.card.Named("Sponsor").At(Anchor.AcrossBottom, y: -116).Tall(100).Hidden();
    }
}
