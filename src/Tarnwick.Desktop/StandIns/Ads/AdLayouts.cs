/*
 * Builds the canvases for the consent form, the banner and full-screen ads, but leaves it to the
 * caller to put them on the stage. The consent form and full-screen ads start from Modal, which
 * the store's purchase sheet uses too. The consent form destroys itself when answered, while an
 * ad's canvas stays until its owner destroys it.
 */
namespace Vantric.Tarnwick.Desktop.StandIns;

/// <summary>How the stand-in's ads and its consent form look.</summary>
internal static class AdLayouts
{
    /// <summary>The banner lies above the game's UI, and whatever is modal above the banner.</summary>
    private const int BannerOrder = 50, ModalOrder = 100;

    private const float BannerHeight = 70;

    public static Canvas ConsentForm(Action<bool> onAnswered)
    {
        var canvas = Modal("ConsentForm", Palette.Night.WithAlpha(0.6f));
        return canvas.Holding(Kit.Popup(Text(Lang.AdConsentTitle), Palette.Blue,
        [
            Kit.Picture(Pictures.Video, 96),
            Kit.Body(Text(Lang.AdConsentText)),
            Kit.Well(Kit.Caption(Text(Lang.AdConsentNote))),
            Kit.Row(
                Kit.Button(Text(Lang.AdConsentRefuse), Palette.Blue, () => Answer(false)).Named("Refuse"),
                Kit.Button(Text(Lang.AdConsentAllow), Palette.Green, () => Answer(true)).Named("Allow")),
        ]));

        // The form goes before the answer is passed on, so a callback that opens another canvas
        // does not stack it on this one.
        void Answer(bool granted)
        {
            canvas.Destroy();
            onAnswered(granted);
        }
    }

    /// <summary>
    /// The close button calls only onClose, and a countdown reports its end through its own action.
    /// With no countdown, an empty space takes the timer's place.
    /// </summary>
    public static Canvas FullScreen(AdFormat format, Poster poster, PosterAd.Countdown? countdown, Action onClose) =>
        Modal($"{format}Ad", poster.Colour).Holding(
            Kit.Rays(Palette.White, 620).At(Anchor.Centre, y: 70),
            Kit.Picture(poster.Picture, 340).At(Anchor.Centre, y: 70),
            Kit.Card(Kit.Amount(poster.Name), Kit.Body(poster.Slogan), Kit.Space(4))
                .Wide(456).At(Anchor.Centre, y: -250),
            Kit.Pill(Kit.Value(Text(Lang.AdStandIn)).OnDark()).Wide(300).At(Anchor.Top, y: -28),
            Kit.CloseButton(onClose).At(Anchor.TopRight, -24, -25),
            countdown is null ? Kit.Space(0) : Timer(countdown));

    public static Canvas Banner(Poster poster) => new Canvas("BannerAd") { Order = BannerOrder }.Holding(
        Kit.Patch(Palette.Cream, radius: 0).Tall(BannerHeight).At(Anchor.AcrossTop)
            .Set(it => it.CatchesPointer = true)
            .Holding(Kit.Row(
                Kit.Tile(Kit.Picture(poster.Picture), poster.Colour, 58),
                Kit.Column(
                    Kit.Row(
                        Kit.Subheading(poster.Name).Left(),
                        Kit.Small(Text(Lang.AdStandIn)).Tinted(Palette.SoftInk).Right()),
                    Kit.Small(poster.Slogan).Tinted(Palette.SoftInk).Left()).Spaced(0)).Filling(sides: 12)));

    /// <summary>
    /// The label and bar are handed to the countdown while the column is built, before With
    /// attaches it. Its OnEnable starts the tween and the count, which write to both and would
    /// otherwise find them null.
    /// </summary>
    private static Element Timer(PosterAd.Countdown countdown) => Kit
        .Column(countdown.Label = Kit.Title(), countdown.Bar = Kit.Bar(colour: Palette.Yellow))
        .Wide(400).At(Anchor.Bottom, y: 50).With(countdown);

    /// <summary>
    /// PosterAd.Show looks for IsModal on the canvases on screen and fails a full-screen ad with
    /// "The screen is taken." if it finds one.
    /// </summary>
    public static Canvas Modal(string name, Colour ground) => new(name)
    {
        Order = ModalOrder,
        IsModal = true,
        Children = [new Box { FillsWindow = true, Tint = ground }],
    };
}
