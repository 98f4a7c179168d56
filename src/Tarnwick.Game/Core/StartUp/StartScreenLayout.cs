/*
 * Builds the canvas on which TapToContinue runs, and the message it shows when loading fails.
 * Build creates the component first and fills its fields while the elements are made, so component
 * and canvas refer to the same objects. Failure returns a separate element, which TapToContinue
 * adds to the overlay.
 */
namespace Vantric.Tarnwick.Game;

/// <summary>The black sheet that covers the farm while it is built.</summary>
public static class StartScreenLayout
{
    /// <summary>In front of the farm's own UI.</summary>
    private const int Order = 10;

    /// <summary>
    /// World and UI are only handed on, for the component to switch on and off.
    /// </summary>
    public static Canvas Build(SceneObject world, SceneObject ui)
    {
        // Has to exist before the overlay, whose button calls OnTapPlayVideo on it.
        var view = new TapToContinue { World = world, UI = ui };
        view.overlay = new Button("Overlay", view.OnTapPlayVideo)
        {
            FillsWindow = true,
            Children =
            [
                view.blackImage = new Box { Anchor = Anchor.Fill, Tint = Colour.Black },
                view.quoteText = Line("Quote", y: 60, size: 28, Palette.Cream),
                view.quoteAuthorText = Line("Author", y: -60, size: 20, Palette.Grey),
                view.taptoContText = Line("Prompt", y: -340, size: 20, Palette.Cream.WithAlpha(0)),
            ],
        };
        // The last of the fields that TapToContinue declares as null!; they must be set before its
        // OnCreate uses the overlay and the labels.
        view.videoCanvas = new Element("Video") { Components = [view.videoPlayerController = new()] };
        return new Canvas("StartScreen")
        {
            Order = Order,
            Components = [view],
            Children = [view.overlay, view.videoCanvas],
        };
    }

    /// <summary>What stays on the sheet when the game cannot start.</summary>
    public static Element Failure(string reason) => new("StartFailure")
    {
        Children =
        [
            new Image { Picture = Pictures.Warning, Size = new(120), AnchoredPosition = new(0, 190) },
            Line("Apology", y: 50, size: 28, Palette.Cream, Text(Lang.StartFailed)),
            Line("Reason", y: -90, size: 18, Palette.Grey, reason),
        ],
    };

    /// <summary>
    /// Texts left empty here are filled in by TapToContinue.Localize.
    /// </summary>
    private static Label Line(string name, float y, float size, Colour tint, string text = "") =>
        new(name) { AnchoredPosition = new(0, y), Size = new(460, 130), FontSize = size, Tint = tint, Text = text };
}
