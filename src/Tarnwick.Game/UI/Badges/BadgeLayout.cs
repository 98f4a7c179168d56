/*
 * Builds the HUD's offer elements as trees of Kit pieces and hands the moving parts to the
 * controllers that animate them later. Column and Corners take those controllers from the HUD
 * panel, and a private builder per offer assigns elements to the controller's public fields, which
 * start out as null. So the layout has to be built before a controller is asked to slide, scale or
 * fill anything. Places and sizes are decided here, while showing and hiding is left to the
 * controllers, whose constants give some of the starting positions.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>
/// The look of the HUD's offers: a column of badges on the left, a button on each side of the spawn button, and the
/// counters that slide in now and then.
/// </summary>
public static class BadgeLayout
{
    private const float BadgeSize = 52;
    private const float SideButtonSize = 70;

    // Canvas units: the column's middle from the left edge, its first badge from the top, and one badge to the next.
    private const float ColumnX = 40;
    private const float FirstBadge = 468;
    /// <summary>
    /// Leaves a gap of 6 between badges of 52; a BadgeSize above 58 would make neighbours overlap.
    /// </summary>
    private const float Pitch = 58;

    // Canvas units from the middle of a side button to the screen's side and to its bottom.
    private const float SideButtonX = 64;
    private const float SideButtonY = 186;

    /// <summary>Canvas units below the top of the screen.</summary>
    private const float PiggyBankY = 184;

    public static Element Column(HudPanelViewController hud) =>
        Kit.Area(LiveOffer(hud.liveOffer), Store(hud.storeBadges)).Named("Badges");

    public static Element Corners(HudPanelViewController hud) => Kit.Area(
        PiggyBank(hud.piggyBankPanel), Wheel(hud.spinWheelHUDController), TenPercent(hud.tenPercentController),
        LuckyDraw(hud.luckyDrawTimer));

    /// <summary>To lay over a button, in whose top right corner it shows.</summary>
    public static Element UnreadReplies()
    {
        // Both fields are filled before With attaches the component, because its OnEnable writes
        // to them straight away.
        var badge = new SupportBadge { supportResponseCountText = Kit.Small().Named("Count") };
        badge.supportCountBubble = Kit.Badge(badge.supportResponseCountText, Palette.Red).Named("Unread").Hidden();
        return Kit.Area(badge.supportCountBubble.CentredAt(Anchor.TopRight, -10, -8)).With(badge);
    }

    /// <summary>
    /// Shares slot 0 with the permit badge: ShowOffer lowers the store's badges by 70 while this
    /// one slides in.
    /// </summary>
    private static Element LiveOffer(LiveOfferBadge offer)
    {
        var button = Badge(
            "LiveOfferBadge", Pictures.Named("LiveOpsLoadingIcon"), Palette.Pink, HudEventHandler.ShowMessage);
        offer.liveOpsOfferImage = button.Icon;
        // Waits off screen: the badge's middle is at 40 - 180 = -140, and ShowOffer slides the
        // container, not the button, to x 0.
        return offer.liveOpsOfferContainer = Kit.Area(InSlot(0, button)).At(Anchor.Fill, x: -LiveOfferBadge.Retreat);
    }

    /// <summary>
    /// Popping returns the holder, so StoreBadges scales holders and leaves the buttons' own scale
    /// alone. The last Set replaces the starter pack's rest scale with 0, which keeps it out of
    /// sight until its counter starts.
    /// </summary>
    private static Element Store(StoreBadges badges) => badges.PowerUpsContainer = Kit.Area(
        badges.permitAndCoNotification = Popping(0,
            Badge("PermitBadge", Pictures.Named("TrayPermit"), Palette.Blue, HudEventHandler.OpenPermitAndCo)),
        badges.noAdsNotifications = Popping(1,
            Badge("NoAdsBadge", Pictures.Named("NoAds"), Palette.Teal, HudEventHandler.OpenNoAdsPack)),
        badges.starterPackNotification = Popping(2, StarterPack(badges)).Set(it => it.Scale = 0)).With(badges);

    private static KitButton StarterPack(StoreBadges badges)
    {
        var button = Badge(
            "StarterPackBadge", Pictures.Named("StarterHamper"), Palette.Purple, HudEventHandler.OpenStarterPack);
        badges.starterPackBigImage = button.Icon;
        // Lies on the same face as the big image at scale 0; MoveStarterPackUp swaps the two
        // scales when the badge docks.
        badges.starterPackShortImage = button.Face.Add(Kit.Picture(Pictures.Gift, 32).Set(it => it.Scale = 0));
        return button.Holding(badges.starterPackTimer = Tag(badges.starterPackTime = Kit.Small().Named("Time"), 72));
    }

    /// <summary>
    /// The controller is attached to the surrounding area, not to the button, so hiding the button
    /// leaves the controller's own element active.
    /// </summary>
    private static Element Wheel(SpinWheelHUDController wheel) => Kit.Area(
        wheel.spinWheel = Badge("SpinWheelBadge", Pictures.Named("Wheel"), Palette.Orange,
                HudEventHandler.OpenSpinWheel, SideButtonSize)
            .CentredAt(Anchor.BottomLeft, SideButtonX, SideButtonY).Hidden()).With(wheel);

    /// <summary>
    /// The caption comes from the same Share that sets the reward, so 0.1 reads "+10%" and the two
    /// can't drift apart.
    /// </summary>
    private static Element TenPercent(TenPercentController offer) => Kit.Area(
        offer.tenPercent = Badge("TenPercent", Pictures.Cash, Palette.Yellow, offer.GetTenPercent, SideButtonSize)
            .CentredAt(Anchor.BottomRight, -SideButtonX, SideButtonY).Hidden()
            .Holding(
                Kit.Picture(Pictures.Video, 30).CentredAt(Anchor.TopRight, -6, -8),
                Tag(Kit.Value($"+{TenPercentController.Share * 100:0}%"), 62))).With(offer);

    /// <summary>
    /// 21 is half the height of 42, so the top edge at 21 - 184 = -163 puts the middle 184 below
    /// the screen's top. The patch is 42 wider than the button and runs past its right end.
    /// </summary>
    private static Element PiggyBank(PiggyBankPanel panel) => Kit.Area(
        panel.sheepyBankObj = new Button("PiggyBankPanel", PiggyBankPanel.Open)
            .With(new UIButtonSound()).Sized(136, 42).At(Anchor.TopRight, y: 21 - PiggyBankY)
            .Holding(
                Kit.Patch(Palette.Shade, Kit.Round).Wide(178).At(Anchor.AlongLeft),
                Kit.Picture(Pictures.Named("PiggyBank"), 40).CentredAt(Anchor.Left, 28),
                panel.sheepyBankValueText =
                    Kit.Subheading().Named("Balance").Tinted(Palette.Yellow).Wide(80).At(Anchor.Right, -4)))
        .With(panel);

    /// <summary>
    /// The empty space marks the tab bar's top edge, from which LuckyDrawTimer measures its
    /// heights. At HiddenY the middle is 120 below that edge, at ShownY 27 above it.
    /// </summary>
    private static Element LuckyDraw(LuckyDrawTimer timer) =>
        Kit.Space(0).At(Anchor.BottomRight, -SideButtonX, TabLayout.BarHeight).Holding(
            timer.f2pTimerObject = Kit.Patch(Palette.Shade, Kit.Round).Named("LuckyDrawTimer").Sized(112, 30)
                .At(Anchor.Centre, y: LuckyDrawTimer.HiddenY)
                .Holding(
                    Kit.Picture(Pictures.Named("TrayLuckyCards"), 26).CentredAt(Anchor.Left, 19),
                    timer.f2pRemainingTime = Kit.Small().Named("Time").OnDark().Wide(72).At(Anchor.Right, -6)));

    /// <summary>
    /// The icon takes 74% of the button, about 38 units of 52.
    /// </summary>
    private static KitButton Badge(string name, Picture icon, Colour colour, Action onClick, float size = BadgeSize) =>
        Kit.IconButton(icon, colour, onClick, size).Named(name).Set(it => it.Icon.Size = new Vector2(size * 0.74f));

    private static Box Tag(Label text, float width) => Kit.Patch(Palette.Ink, Kit.Round).Sized(width, 21)
        .CentredAt(Anchor.Bottom, y: 2).Holding(text.OnDark().Filling(sides: 3));

    /// <summary>
    /// Offsets count upwards, hence the minus signs: slot 2 lies at -468 - 2 * 58 = -584.
    /// </summary>
    private static Element InSlot(int slot, Element badge) =>
        badge.CentredAt(Anchor.TopLeft, ColumnX, -FirstBadge - slot * Pitch);

    // The button is drawn at its true size while its holder is at rest.
    private static Element Popping(int slot, KitButton button) => InSlot(slot, Kit.Space(0))
        .Set(it => (it.Scale, button.Scale) = (StoreBadges.RestScale, 1 / StoreBadges.RestScale))
        .Holding(button);
}
