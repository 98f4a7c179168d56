/*
 * Builds the farm level screen in two forms, a page and a popup, from the same Content. Each form
 * makes its own LevelProgressionRefs, whose fields are filled while the controls are created, and
 * attaches it to the finished tree. The carousel gets one item for each wool level, and each item
 * adds its parts to lists in the refs. User actions go to LevelProgressionEventHandler.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>The look of the farm level screen, and of the prompt that leads to it.</summary>
public static class LevelProgressionLayout
{
    private const float ItemSize = 100;
    /// <summary>
    /// Ten more than ItemSize, so neighbours at full size would stand 10 units apart.
    /// </summary>
    private const float ItemSpacing = 110;
    private const float CarouselHeight = 172;
    private const float FooterHeight = 136;

    /// <summary>It stands taller than the tab panel, by as much as the panel's close button rises for it.</summary>
    public static Element Page()
    {
        var view = new LevelProgressionRefs();
        // Anchored at the bottom, so the added height extends the page upwards.
        var page = Kit.Page(Text(Lang.FarmLevelsTitle), Palette.Purple, Content(view))
            .Tall(KitFrames.PageHeight + UIAnimateHUD.CloseButtonRise).At(Anchor.AcrossBottom)
            .Set(it => it.CatchesPointer = true);
        return Kit.Area(page).With(view);
    }

    public static Element Screen()
    {
        // A separate set of refs: the popup and the page share no controls, and filling one leaves
        // the other as it was.
        var view = new LevelProgressionRefs();
        return Kit.Popup(
            Text(Lang.FarmLevelsTitle), Palette.Purple, Content(view), LevelProgressionEventHandler.CloseBtnClicked)
            .With(view);
    }

    public static Element Prompt() => PromptLayout.Build(
        new LevelUpgradeNotificationView(), Text(Lang.HeaderUpgradeWoolText), Palette.Purple, Pictures.ArrowUp,
        Kit.Body(Text(Lang.LevelUpgradeText)));

    /// <summary>
    /// Each assignment both places a control and stores it in the refs, so taking a control out of
    /// this tree also takes away what its field would hold. The last column has a fixed height, so
    /// the parts above it do not shift when its content changes.
    /// </summary>
    private static Element[] Content(LevelProgressionRefs view) =>
    [
        Kit.Row(
            Figure(Text(Lang.FarmValue) + ":", view.currentBusinessValue = Kit.Subheading().Named("FarmValue")).Holding(
                view.farmValueInfoBtn = Kit.InfoButton(LevelProgressionEventHandler.FarmValueInfoBtnClicked)
                    .At(Anchor.BottomRight, -6, 8)),
            Figure(Text(Lang.WoolValue) + ":", view.currentFoodValue = Kit.Subheading().Named("SackValue"))),
        Carousel(view),
        Kit.Column(
            view.woolName = Kit.Heading().Named("WoolName"),
            view.woolDescription = Kit.Caption().Tall(44)).Spaced(0),
        Kit.Well(view.woolValueGroup = Price(view), view.transitionGroup = Transition(view)),
        Kit.Column(
            view.discoveredFarmText = Kit.Subheading().Tinted(Palette.Purple).Named("Standing"),
            view.requirement = Requirement(view),
            view.upgradeParentObject = Upgrade(view)).Spaced(6).Tall(FooterHeight),
    ];

    /// <summary>
    /// The caller creates the label and stores it in the refs; this only sets it beside the cash
    /// picture, under its caption.
    /// </summary>
    private static Card Figure(string caption, Label value) => Kit.Card(Kit.Column(
        Kit.Small(caption).Tinted(Palette.SoftInk), Kit.IconLine(Kit.Picture(Pictures.Cash, 24), value)).Spaced(0));

    private static ScrollView Carousel(LevelProgressionRefs view)
    {
        var snap = view.scrollRectSnaper;
        (snap.yFactor, snap.minScale, snap.scaleFactor) = (0, 0.68f, 0.72f);
        snap.OnItemChanged += LevelProgressionEventHandler.WoolLevelChanged;
        // Levels count from 1: a total of 3 gives 1, 2 and 3.
        var levels = Enumerable.Range(1, TheGame.levelProgressionController.GetTotalWoolLevels());
        // The items are made lazily, while BuildView walks the sequence. Since Item also adds to
        // the lists in the refs, the sequence must be walked once and in order; a second walk
        // would enter each level twice.
        return snap
            .BuildView("Ladder", new Vector2(0, CarouselHeight), ItemSpacing, levels.Select(level => Item(view, level)))
            .At(Anchor.AcrossMiddle);
    }

    private static Button Item(LevelProgressionRefs view, int level)
    {
        // Larger than the picture, at 120 and 122 units against 100, so that glow and rays show
        // around its edge.
        var glow = Kit.Area(
            Kit.Picture(Pictures.Glow, ItemSize * 1.2f).Tinted(Palette.Yellow),
            Kit.Rays(Palette.Yellow, ItemSize * 1.22f));
        var picture = Kit.Picture(WoolKinds.Picture(level), ItemSize);
        // The same picture again, tinted grey and with a padlock on it, so that a level can be
        // shown as locked by switching one element instead of changing the picture.
        var locked = Kit.Picture(WoolKinds.Picture(level), ItemSize).Tinted(ColorConstants.customGray).Named("Lock")
            .Holding(Kit.Picture(Pictures.Lock, 40));
        // The three lists run in parallel, with level 1 at index 0 in each. A level that was added
        // to only some of them would shift the later ones out of step.
        view.selectedLevelGlow.Add(glow);
        view.gameLevels.Add(picture);
        view.lockedBrainsList.Add(locked);
        var number = Kit.Badge(Kit.Subheading($"{level}"), Palette.Purple, 38).CentredAt(Anchor.Bottom, y: 4);
        // A tap brings the level to the middle. The carousel counts from 0, so level 5 scrolls to
        // item 4.
        return new Button($"Level{level}", () => view.scrollRectSnaper.ScrollToItem(level - 1))
            .Sized(ItemSize, ItemSize).Holding(glow, picture, locked, number);
    }

    /// <summary>
    /// The current wool's picture appears here and again in Transition. Each place needs an element
    /// of its own, hence the two numbered fields, and a new picture has to be set on both.
    /// </summary>
    private static Stack Price(LevelProgressionRefs view) => Kit.Row(
        view.currentWoolSmallImage1 = Kit.Picture(size: 34),
        Kit.Value(Text(Lang.PricePerSack)).Left(),
        Kit.IconLine(Kit.Picture(Pictures.Cash, 26), view.woolValue = Kit.Subheading().Right().Named("Price")));

    /// <summary>
    /// Reads from left to right as a change of price: the current wool and its price, an arrow,
    /// then the next price and the next wool.
    /// </summary>
    private static Stack Transition(LevelProgressionRefs view) => Kit.Row(
        view.currentWoolSmallImage2 = Kit.Picture(size: 34),
        Kit.IconLine(Kit.Picture(Pictures.Cash, 26), view.currentWoolValue = Kit.Subheading().Named("OldPrice")),
        Kit.Picture(Pictures.ArrowRight, 26).Tinted(Palette.Green),
        Kit.IconLine(Kit.Picture(Pictures.Cash, 26), view.nextWoolValue = Kit.Subheading().Named("NewPrice")),
        view.nextWoolSmallImage = Kit.Picture(size: 34));

    /// <summary>
    /// Only the question mark and the cash picture are set here; the two labels stay empty until
    /// they are filled through the refs.
    /// </summary>
    private static Stack Requirement(LevelProgressionRefs view) => Kit.Column(
        view.woolImage = Kit.Picture(Pictures.Named("Question"), 64),
        view.upgradeText = Kit.Value().Tinted(Palette.SoftInk),
        Kit.IconLine(Kit.Picture(Pictures.Cash, 30), view.nextFarmValue = Kit.Heading().Named("Needed"))).Spaced(0);

    private static Stack Upgrade(LevelProgressionRefs view)
    {
        view.upgradeBtn = Kit.PriceButton(
                Pictures.Lock, LevelProgressionEventHandler.FarmUpgradeBtnClicked, Text(Lang.StartNewFarm))
            .Named("Upgrade").Tinted(ColorConstants.darkGreen).Sized(340, 72);
        // This is the button's own label and not a separate control, so a text written to
        // upgradeFarmText appears on the button. The button must therefore exist before this line.
        view.upgradeFarmText = view.upgradeBtn.Label;
        return Kit.Column(view.upgradeNote = Kit.Caption(Text(Lang.NewFarmNote)).Tall(46), view.upgradeBtn).Spaced(6);
    }
}
