/*
 * Builds two element trees: the silos' page and the popup that welcomes the player back. Each
 * makes its view first, stores labels, pictures and buttons in the view's fields while it nests
 * them, and ends by attaching the view. Fills makes the pictures of full silos and Gauges lays
 * those same pictures over empty ones, so a change the view makes to siloFills shows on the
 * screen.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>The look of the silos' view and of the welcome back.</summary>
public static class SiloLayout
{
    public static Element Build()
    {
        // The fills must exist before the tree, since Gauges reads them from the view.
        var view = new SiloViewController { siloFills = Fills() };
        // Gauges takes its measures from the height: 58 gives silos 58 * 0.64 = 37.12 wide, with
        // gaps of 58 / 8 = 7.25. The message, the build button and the permit offer are all built,
        // and none is hidden here.
        return BuildLayout.Page(Kit.Title(Text(Lang.GrainSilos)), BuildLayout.SiloColour,
                Kit.Card(
                    Gauges(view.siloFills, height: 58),
                    Kit.Caption(Text(Lang.GrainSilosDescription)).Tall(40),
                    Kit.Divider(),
                    Kit.Stat(
                        Text(Lang.MaxAwayTime),
                        view.maxAwayTimeValue = Kit.Value().Named("MaxAwayTime").Wide(120)),
                    Kit.Row(
                        Kit.Caption(Text(Lang.Quality)).Left().Wide(130),
                        view.qualitySlider = Kit.Bar(view.qualityValue = Kit.Small()).Named("Quality"),
                        view.infoBtn = Kit.InfoButton(view.OnPressMaxAwayTimeInfoBtn))),
                Kit.ListRow(
                    view.permitTypeIcon = Kit.Picture(size: 60),
                    [
                        view.permitTypeText = Kit.Subheading().Named("PermitType"),
                        view.permitTypeDescription = Kit.Caption(),
                    ]),
                Kit.Column(
                    view.maxSilosMessage = Kit
                        .Well(Kit.IconLine(Kit.Picture(Pictures.Done, 40), Kit.Value(Text(Lang.MaxSilosOwned))))
                        .Named("MaxSilos"),
                    view.buildSiloBtn = Kit.PriceButton(Pictures.Cash, view.OnPressBuildSiloBtn, Text(Lang.BuildSilo))
                        .Named("BuildSilo").Wide(260).Silent(),
                    Permit(view.permitOffer = new SiloPermitOffer())).Growing())
            .Named("SiloView").With(view);
    }

    public static Element WelcomeBack()
    {
        // The popup makes its close button itself, so the button is looked up among the popup's
        // direct children. Single throws unless exactly one KitButton is there, so another one at
        // that level would break the building of the popup.
        var view = new SiloWelcomeBackViewController { siloFills = Fills() };
        return Kit.Popup(Text(Lang.WelcomeBack), BuildLayout.SiloColour,
            [
                Kit.Body(Text(Lang.WelcomeBackDescription)),
                Kit.Column(
                    Kit.Space(Kit.Spacing),
                    Kit.Showcase(Kit.Picture(Pictures.Cash, 104)),
                    view.cashValue = Kit.Amount().Named("Cash"),
                    view.sheepLine = Kit.IconLine(
                        Kit.Picture(Pictures.Sheep, 36), view.sheepValue = Kit.Heading().Named("Sheep"))).Spaced(0),
                Kit.Card(Gauges(view.siloFills, height: 50)),
                view.collectBtn = Kit.Button(
                    Text(Lang.CollectAndRefillSilos), Palette.Green, view.OnPressCollectAndRefillBtn).Named("Collect"),
                view.doubleBtn = Kit.VideoButton(Text(Lang.WatchAdFor2xReward), view.OnPressAd2XCollectBtn)
                    .Named("Double"),
            ], view.OnPressCrossBtn)
            .Set(popup => view.closeBtn = popup.Children.OfType<KitButton>().Single())
            .With(view);
    }

    /// <summary>
    /// The offer is attached to its own row, while the page's view only keeps a reference to it.
    /// Its fields are set as the row is built, before With attaches it.
    /// </summary>
    private static Card Permit(SiloPermitOffer offer) => Kit.ListRow(
            Kit.Picture(Pictures.Named("SiloProPermit"), 60),
            [
                Kit.Subheading(Text(Lang.Buy10SiloPermit)),
                offer.description = Kit.Caption(Text(Lang.Buy10SiloPermitDescription)).Tall(36),
                offer.discountObject = Kit.Row(
                    Kit.Badge(offer.percentText = Kit.Small(), Palette.Red, 146),
                    Kit.IconLine(Kit.Picture(Pictures.Clock, 22), offer.timerText = Kit.Small())).Named("Discount"),
            ],
            offer.buyBtn = Kit.PriceButton(currency: null, SiloPermitOffer.OnPressBuySiloPermitBtn)
                .Named("BuyPermit").Tinted(Palette.Purple)
                .Set(it => it.Caption.Add(ShopLayout.StrikeLine(52).Tall(1.5f).Tinted(Palette.White))))
        .Named("PermitOffer").With(offer);

    /// <summary>
    /// One picture for each entry of FarmPlan.Silos, filled from the bottom so that a part fill
    /// reads as a level. Each call makes new pictures, so the page and the popup share none.
    /// </summary>
    private static Image[] Fills() =>
    [
        .. FarmPlan.Silos.Select(_ =>
            Kit.Picture(Pictures.Named("SiloFull")).Filling().Set(it => it.FillMode = FillMode.FromBottom)),
    ];

    /// <summary>A row of empty silos, each under the picture of a full one.</summary>
    private static Stack Gauges(Image[] fills, float height) => Kit.Row(
    [
        .. fills.Select(fill =>
            Kit.Picture(Pictures.Named("SiloEmpty")).Sized(height * 0.64f, height).Holding(fill)),
    ]).Spaced(height / 8).Named("Gauges");
}
