namespace Vantric.Tarnwick.Art;

/// <summary>The kit's buttons and switches.</summary>
public static class KitButtons
{
    private const float ButtonHeight = 66;
    private const float PriceWidth = 138;
    private const float FaceMargin = 9;

    extension(Kit)
    {
        /// <summary>The button of a popup or a menu. It has no width of its own.</summary>
        public static KitButton Button(string text, Colour colour, Action? onClick, Picture? icon = null) =>
            Labelled(colour, onClick, KitTexts.Line(text, 23, Palette.White), Kit.Picture(icon, 36), caption: null);

        /// <summary>A row's button: a currency and, as its text, the price, under an optional verb.</summary>
        public static KitButton PriceButton(Picture? currency, Action? onClick, string? caption = null) =>
            Labelled(Palette.Green, onClick, Kit.Subheading(), Kit.Picture(currency, 26), caption)
                .Wide(PriceWidth);

        /// <summary>A button that costs the watching of a video.</summary>
        public static KitButton VideoButton(string text, Action? onClick) =>
            Kit.Button(text, Palette.Pink, onClick, Pictures.Play).Set(it => it.Icon.Size = new Vector2(26));

        /// <summary>A round button with only a picture.</summary>
        public static KitButton IconButton(Picture icon, Colour colour, Action? onClick, float size = 48)
        {
            var button = new KitButton(colour, onClick, Kit.Round) { Icon = Kit.Picture(icon, size * 0.58f) };
            button.Face.Add(button.Icon);
            return button.Sized(size, size + 5);
        }

        public static KitButton CloseButton(Action onClick) =>
            Kit.IconButton(Pictures.Close, Palette.Red, onClick, 42).Named("Close");

        public static KitButton InfoButton(Action? onClick) =>
            Kit.IconButton(Pictures.InfoMark, Palette.Blue, onClick, 28).Named("Info");

        /// <summary>A button with a picture above its text, for a grid of destinations.</summary>
        public static KitButton TileButton(
            string text, Picture picture, Colour colour, Action? onClick, float size = 64)
        {
            var button = new KitButton(colour, onClick) { Icon = Kit.Picture(picture, size), Text = text };
            button.Label.Tint = Palette.TextOn(colour);
            button.Face.Add(Kit.Column(button.Icon, button.Label).Spaced(0).Filling(sides: 3));
            return button.At(Anchor.AcrossMiddle).Tall(size + 52);
        }

        /// <summary>A row of choices of which one is selected; <paramref name="onChosen"/> gets the index.</summary>
        public static SegmentedTabs Segments(
            Action<int> onChosen, params IReadOnlyList<(string Name, string Text, Colour Colour)> choices) =>
            new(onChosen, choices);

        public static KitSwitch Switch(Action<bool> onSwitched) => new KitSwitch().Set(it => it.Switched += onSwitched);
    }

    /// <summary>Leaves the sound to the button's action.</summary>
    public static KitButton Silent(this KitButton button) => button.Set(it => it.IsSilent = true);

    private static KitButton Labelled(Colour colour, Action? onClick, Label label, Image icon, string? caption)
    {
        var button = new KitButton(colour, onClick) { Label = label, Icon = icon };
        (button.Caption.Text, button.Caption.Active) = (caption ?? "", caption is not null);
        label.Tint = button.Caption.Tint = Palette.TextOn(colour);
        var lines = Kit.Column(button.Caption, Kit.IconLine(icon, label).Growing());
        button.Face.Add(lines.Spaced(0).Filling(FaceMargin, 5));
        return button.At(Anchor.AcrossMiddle).Tall(ButtonHeight);
    }
}
