namespace Vantric.Tarnwick.Views;

/// <summary>The look of the tray and of its bubbles.</summary>
public static class TrayLayout
{
    private const float BubbleSize = 70;

    /// <summary>A point in the top right corner, from which the bubbles are placed.</summary>
    public static Element Build(NotificationViewController tray) =>
        Kit.Space(0).At(Anchor.TopRight).Named("Tray").With(tray);

    public static Button Bubble(NotificationItemViewController bubble)
    {
        var button = new Button(onClick: bubble.OnPress).Sized(BubbleSize, BubbleSize).With(bubble).Holding(
            Kit.Disc(Palette.Night.WithAlpha(0.25f), BubbleSize).At(Anchor.Centre, y: -3),
            Kit.Disc(Palette.White, BubbleSize),
            bubble.bgImage = Kit.Disc(Palette.White, BubbleSize - 8),
            bubble.iconImage = Kit.Picture(size: 46));
        button.Entered += () => bubble.ColorItem(hovered: true);
        button.Exited += () => bubble.ColorItem(hovered: false);
        button.Pressed += () => bubble.bgImage.Scale = 0.9f;
        button.Released += () => bubble.bgImage.Scale = 1;
        return button;
    }
}
