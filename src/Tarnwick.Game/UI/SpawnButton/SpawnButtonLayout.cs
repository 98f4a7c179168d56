/*
 * Builds the spawn button with its bar and glows, and wires them to the two components that run
 * them. ClickerEventHandler sits on the button and takes the presses; ClickerController sits on
 * the surrounding area and follows the bar. Build fills the controller's fields as it goes, so the
 * order of its steps matters.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>The look of the spawn button, of the pod's bar above it, and of the warning that rises from both.</summary>
public static class SpawnButtonLayout
{
    /// <summary>Canvas units from the bottom of the screen to the button's middle.</summary>
    public const float Height = 154;

    private const float Width = 280;
    private const float Radius = 30;
    private const float GlowWidth = 4;

    public static Element Build(HudCounters counters)
    {
        var clicker = new ClickerEventHandler();
        var pod = new ClickerController();
        var button = new KitButton(Palette.Purple, clicker.HenButtonClicked, Radius).Named("SpawnButton").Silent();
        button.Face.Add(clicker.sheepIcon = Kit.Picture(Pictures.Sheep, 76));
        // Must come before Bar, which takes the second glow as a child. The first surrounds the
        // button.
        pod.borderGlow = [Glow(Radius + GlowWidth), Glow(Kit.Round)];
        // The counters and the controller share one slider, so the value that the counters' bar
        // holds is the one that drives the glow.
        return Kit.Area(
                pod.borderGlow[0],
                button.Filling().With(clicker),
                (counters.factoryBar = pod.targetSlider = Bar(pod)).CentredAt(Anchor.AcrossTop, y: 20))
            .Named("ClickerBar").Sized(Width, 90).CentredAt(Anchor.Bottom, y: Height).With(pod);
    }

    public static Label Warning(CloningPodWarningController warning) => Kit.Heading()
        .Named("SpawnWarning").OnDark().Outlined().Wide(500).CentredAt(Anchor.Bottom, y: 296).With(warning);

    private static Slider Bar(ClickerController pod)
    {
        var fluid = Kit.Patch(Palette.Aqua, Kit.Round).Filling(3, 3);
        var gloss = Kit.Patch(Palette.White.WithAlpha(0.5f), Kit.Round)
            .Filling(sides: 8).Tall(3).At(Anchor.AcrossMiddle, y: 2);
        // The slider moves only the fluid, so the controller has to fill the gloss to the same
        // level.
        pod.imagesToFill = [gloss];
        // The sparkle crosses the whole bar, from -140 to 140 for a width of 280. It stays hidden
        // until ShowShineBar.
        pod.shineMoveTransform = new MoveTransform
        {
            startPosition = new Vector3(-Width / 2, 0, 0),
            endPosition = new Vector3(Width / 2, 0, 0),
            repeatDelay = 2,
            loopCount = 10,
        };
        var shine = Kit.Picture(Pictures.Sparkle, 30).Hidden().With(pod.shineMoveTransform);
        return new Slider("PodBar")
        {
            Bar = fluid,
            Children = [pod.borderGlow[1], Kit.Patch(Palette.Ink, Kit.Round), fluid, gloss, shine],
        }.Tall(18);
    }

    /// <summary>
    /// Negative margins push the glow 4 units out past what it surrounds, which is why the button's
    /// glow has a radius of 34 against the button's 30.
    /// </summary>
    private static Box Glow(float radius) =>
        Kit.Patch(Palette.Aqua.Lighter(0.6f).WithAlpha(ClickerController.RestingGlow), radius)
            .Filling(-GlowWidth, -GlowWidth);
}
