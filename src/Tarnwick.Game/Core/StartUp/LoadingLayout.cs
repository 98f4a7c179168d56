/*
 * Builds the loading canvas: a SplashAnimation with its pictures, a LoadingViewController with bar
 * and caption, and the scene that shows them. The two components and the scene share the same
 * elements, so whatever the components move or write appears at once. The pieces are put in their
 * starting state before the canvas is returned. Children are listed from the sky at the back to
 * the caption and bar in front.
 */
namespace Vantric.Tarnwick.Game;

/// <summary>The splash: a painted meadow that fills any window, with the show and the bar at its centre.</summary>
public static class LoadingLayout
{
    private const float BarRadius = 20;

    /// <summary>Hills on each side of the middle ones; enough for the widest monitor.</summary>
    private const int HillRepeats = 2;

    /// <summary>
    /// Hills stand 897 apart, so the five of them reach from -2244 to 2244. Their height is centred
    /// so that the lower edge meets the bottom of Screen.Column.
    /// </summary>
    private static readonly Vector2 HillSize = new(900, 560);
    /// <summary>
    /// Tints a box over the lower 0.4 of the window, which shows wherever the hills leave a gap.
    /// </summary>
    private static readonly Colour Meadow = Colour.Hex(0x65B43D);

    public static Canvas Build()
    {
        // Clouds, truck and logo are given no place here and the buildings only a height, because
        // SetDefaultAnimState supplies the rest.
        var splash = new SplashAnimation
        {
            rays = Piece("Rays", new(760, 760), new(0, 280), Palette.White.WithAlpha(0.22f)),
            cloud1 = Piece("SplashCloud", new(220, 100)),
            cloud2 = Piece("SplashCloud", new(154, 70)),
            buildingLeft = Piece("SplashBarn", new(323, 340), new(0, -66)),
            buildingRight = Piece("SplashLab", new(378, 360), new(0, -60)),
            vehicle = Piece("SplashHoverTruck", new(288, 234)),
            logo = Piece("Logo", new(490, 274)),
        };
        // Needs all the pieces above. Without it they would stand at the centre, with the logo
        // visible, until the show begins.
        splash.SetDefaultAnimState();
        var view = new LoadingViewController { splash = splash, slider = ProgressBar(), caption = Caption() };
        var scene = new Element("Splash")
        {
            FillsWindow = true,
            Children =
            [
                new Image { Picture = Pictures.Named("SplashSky"), KeepsAspect = false, Anchor = Anchor.Fill },
                splash.rays,
                Piece("SplashCloud", new(286, 130), new(-720, 290)),
                Piece("SplashCloud", new(198, 90), new(700, 210)),
                splash.cloud1,
                splash.cloud2,
                new Box { Tint = Meadow, Anchor = new Anchor(Vector2.Zero, new(1, 0.4f)) },
                .. Enumerable.Range(-HillRepeats, 2 * HillRepeats + 1).Select(Hills),
                splash.buildingLeft,
                splash.buildingRight,
                splash.vehicle,
                splash.logo,
                view.caption,
                view.slider,
            ],
        };
        // Both must be components of the canvas for their OnUpdate to run: one moves the bar, the
        // other fades the clouds.
        return new Canvas("Loading") { Components = [view, splash], Children = [scene] };
    }

    private static Image Piece(string picture, Vector2 size, Vector2 at = default, Colour? tint = null) => new(picture)
    {
        Picture = Pictures.Named(picture),
        Size = size,
        AnchoredPosition = at,
        Tint = tint ?? Palette.White,
    };

    // Neighbours overlap a little, so that no seam shows at any scale.
    private static Image Hills(int place) =>
        Piece("SplashHills", HillSize, new(place * (HillSize.X - 3), (HillSize.Y - Screen.Column.Y) / 2));

    /// <summary>
    /// Has no text of its own; LoadingViewController.CountSheep writes it.
    /// </summary>
    private static Label Caption() => new("Caption")
    {
        AnchoredPosition = new(0, -366),
        Size = new(480, 40),
        FontSize = 24,
        Weight = FontWeight.ExtraBold,
        Outline = Palette.Ink,
        OutlineWidth = 3,
    };

    private static Slider ProgressBar()
    {
        // The negative size makes the yellow bar smaller than the area it fills, so an ink rim
        // stays visible around it. The same object goes in as Bar and as a child, the first to be
        // driven by Value, the second to be drawn.
        var bar = new Box { Anchor = Anchor.Fill, Size = new(-10), Radius = BarRadius, Tint = Palette.Yellow };
        return new Slider("Progress")
        {
            Bar = bar,
            Value = 0,
            AnchoredPosition = new(0, -410),
            Size = new(400, 30),
            Children = [new Box { Anchor = Anchor.Fill, Radius = BarRadius, Tint = Palette.Ink }, bar],
        };
    }
}
