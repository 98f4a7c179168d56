/*
 * Builds the wheel's page and wires it to its view. Build makes the view and its wheel first; the
 * helpers then create the elements, store some of them in the view and give the buttons its
 * methods as handlers. The launch, spinning and congratulation panels are layers in the same
 * space. One slot list feeds both the wheel's logic and the drawn slices, which keeps the slot it
 * stops on and the prize it reports in step.
 */
namespace Vantric.Tarnwick.LiveOps;

/// <summary>The look of the wheel's tab view.</summary>
public static class SpinWheelLayout
{
    /// <summary>The multiplier on each slot. Every prize needs one, and the slice is drawn for eight.</summary>
    public static readonly IReadOnlyList<float> Slots = [2, 3, 2, 4, 2, 3, 2, 8];

    private const float WheelSize = 296;

    public static SceneObject Build()
    {
        // The wheel has to exist before the tree is built, since Wheel takes the slot angle from
        // it and attaches it.
        var view = new SpinWheelView { wheel = new SpinWheel(Slots) };
        return Kit.Page(Text(Lang.BoostSpinWheel), Palette.Purple,
            [
                Wheel(view),
                Kit.Layers(
                    view.launchPanel = Launch(view),
                    view.spinningPanel = Kit.Column(view.spinningText = Kit.Heading(Text(Lang.SpinTheWheel))),
                    view.spinCompletedPanel = Congratulation(view)).Growing(),
            ], view.Close)
            .Holding(view.loadingOverlay = Kit.Patch(Palette.Shade, Kit.LargeRadius).Hidden().Holding(Kit.Column(
                Kit.Picture(Pictures.Named("Wheel")).With(new Rotate { rotationAxis = Vector3.UnitZ }),
                Kit.Heading(Text(Lang.FetchingAd) + " . . .").OnDark())))
            .With(view);
    }

    /// <summary>
    /// Only the inner space carries the wheel component, so slices and rim turn while glow, sheep
    /// and pointer stay still.
    /// </summary>
    private static Element Wheel(SpinWheelView view) => Kit.Space(WheelSize + 6).Holding(
        view.glow = Kit.Picture(Pictures.Glow, WheelSize * 1.3f).Tinted(Palette.Yellow.WithAlpha(0)),
        Kit.Space(WheelSize).Named("Wheel").With(view.wheel).Holding(
        [
            .. Slots.Select((prize, slot) => Slice(prize, slot * view.wheel.anglePerItem)),
            Kit.Picture(Pictures.Named("WheelRim"), WheelSize),
        ]),
        Kit.Picture(Pictures.Sheep, 70),
        Kit.Picture(Pictures.Named("WheelPointer"), 46).Named("Pointer").CentredAt(Anchor.Top, y: -18));

    /// <summary>
    /// Angles count anticlockwise, hence the minus: slot 1 of 8 lies at -45 degrees, and turning
    /// the wheel by 45 brings it to the top.
    /// </summary>
    private static Element Slice(float prize, float degreesClockwise) =>
        Kit.Picture(Pictures.Named("WheelSlice"), WheelSize).Tinted(ColourOf(prize))
            .Set(it => it.LocalAngles = -Vector3.UnitZ * degreesClockwise)
            .Holding(Kit.Title($"{prize}x").Named("Prize").Wide(64).CentredAt(Anchor.Centre, y: WheelSize * 0.3f));

    /// <summary>
    /// The first match wins: 2 is blue, 3 lime, 4 pink and 8 yellow, and a 2.5 would be lime.
    /// </summary>
    private static Colour ColourOf(float prize) => prize switch
    {
        <= 2 => Palette.Blue,
        <= 3 => Palette.Lime,
        <= 4 => Palette.Pink,
        _ => Palette.Yellow,
    };

    private static Stack Launch(SpinWheelView view) => Kit.Column(
        Kit.VideoButton(Text(Lang.WatchVideoToSpin), view.SpinButtonClicked).Named("Spin"),
        Kit.Button(Text(Lang.IDontWantABonus), Palette.Blue, view.Close).Named("Decline").Tall(56));

    /// <summary>
    /// Trying again runs the same handler as the first spin.
    /// </summary>
    private static Stack Congratulation(SpinWheelView view) => Kit.Column(
        Kit.Heading(Text(Lang.Congratulations)),
        view.congratsDescText = Kit.Value().Named("Outcome"),
        Kit.Row(
            view.keepButton = Kit.Button("", Palette.Blue, view.KeepBtnClicked).Named("Keep"),
            Kit.VideoButton(Text(Lang.TryAgain), view.SpinButtonClicked).Named("TryAgain"))).Spaced(8);
}
