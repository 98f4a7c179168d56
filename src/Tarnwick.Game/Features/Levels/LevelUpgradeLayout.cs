/*
 * Builds the tree of elements that LevelUpgradeAnimation moves, and hands each piece to the
 * animation's fields on the way. It sets places, sizes and colours only; the animation sets the
 * opacity, scale and angle from which a run starts.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>The look of the celebration.</summary>
public static class LevelUpgradeLayout
{
    /// <summary>
    /// Height above the centre, shared by the wool, its circle, the glows and the sparkles, so that
    /// they move together.
    /// </summary>
    private const float WoolHeight = 130;

    /// <summary>
    /// Offsets from the wool's centre, not from the screen's.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] Sparkles =
    [
        (-190, 190, 44), (-95, 250, 26), (60, 265, 38), (185, 205, 30), (225, 60, 48), (-230, 40, 30),
        (-175, -95, 40), (190, -100, 26), (-170, -370, 34), (165, -340, 46), (215, -440, 24), (-215, -290, 22),
    ];

    /// <summary>
    /// The animation goes on the outer area and not on the scene, because the scene starts hidden
    /// and is switched on and off by the animation itself.
    /// </summary>
    public static Element Build(LevelUpgradeAnimation show) => Kit.Area(
        show.scene = Kit.Area(
            show.overlay = new Box("Backdrop") { FillsWindow = true, CatchesPointer = true, Tint = Palette.Night },
            show.glow1 = Middle(Kit.Picture(Pictures.Rays, 620).Tinted(Palette.Yellow.WithAlpha(0.55f))),
            show.glow2 = Middle(Kit.Picture(Pictures.Rays, 470).Tinted(Palette.White.WithAlpha(0.35f))),
            show.particles = Kit.Area([.. Sparkles.Select(Sparkle)]),
            show.circle = Middle(Kit.Disc(Palette.Yellow, 190).Holding(Kit.Disc(Palette.Cream, 174))),
            show.woolImage = Middle(Kit.Picture(size: 140)),
            show.character = Kit.Picture(Pictures.Named("CheeringSheep"), 210).At(Anchor.Centre, y: -290),
            show.ribbon = Kit.Ribbon(show.woolName = Kit.Title().Named("WoolName"), Palette.Purple)
                .Wide(420).At(Anchor.Centre, y: -50),
            show.spiritWool = Kit.IconLine(
                    Kit.Picture(Pictures.SpiritWool, 60), show.spiritWoolText = Kit.Amount().Named("SpiritWool"))
                .At(Anchor.AcrossMiddle, y: -132))
            .Named("Celebration").Hidden()).With(show);

    private static T Middle<T>(T piece) where T : Element => piece.At(Anchor.Centre, y: WoolHeight);

    /// <summary>
    /// The first sparkle, at (-190, 190), lands at x -190 and y 130 + 190 = 320.
    /// </summary>
    private static Image Sparkle((float X, float Y, float Size) at) =>
        Kit.Picture(Pictures.Sparkle, at.Size).Tinted(Palette.Cream).At(Anchor.Centre, at.X, WoolHeight + at.Y);
}
