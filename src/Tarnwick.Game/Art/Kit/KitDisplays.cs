namespace Vantric.Tarnwick.Art;

/// <summary>The kit's pieces that only show something: bars, badges and rewards.</summary>
public static class KitDisplays
{
    /// <summary>Degrees a second, clockwise.</summary>
    private const float RaySpeed = 14;

    extension(Kit)
    {
        /// <summary>A progress bar, lime unless told otherwise, with an optional text across it.</summary>
        public static Slider Bar(Label? text = null, Colour? colour = null)
        {
            var fill = Kit.Patch(colour ?? Palette.Lime, Kit.Round);
            var bar = new Slider { Bar = fill, Value = 0, Children = [Kit.Patch(Palette.Sand, Kit.Round), fill] };
            if (text is not null)
                bar.Add(text.Filling(sides: 6));

            return bar.At(Anchor.AcrossMiddle).Tall(20);
        }

        /// <summary>A small pill with a white rim for a count or a word, as in "x3" or "Best value".</summary>
        public static Box Badge(Label text, Colour colour, float width = 28) => Kit.Patch(colour, Kit.Round)
            .Sized(width, 28)
            .Holding(
                Kit.Patch(Palette.White, Kit.Round).Set(it => it.Stroke = 2),
                text.Tinted(Palette.TextOn(colour)).Filling(sides: 4));

        /// <summary>A dark pill with a row in it, to stand over the farm.</summary>
        public static Box Pill(params IReadOnlyList<Element> children) =>
            Kit.Patch(Palette.Shade, Kit.Round).Tall(40).Holding(Kit.Row(children).Spaced(6).Filling(sides: 12));

        /// <summary>A popup's picture on a pale disc of the popup's colour.</summary>
        public static Box Medallion(Colour colour, Element picture) =>
            Kit.Disc(colour.Lighter(0.8f), 156).Holding(picture);

        /// <summary>Slowly turning rays, to put behind something precious.</summary>
        public static Image Rays(Colour colour, float size) =>
            Kit.Picture(Pictures.Rays, size).Tinted(colour.WithAlpha(0.4f))
                .With(new Rotate { rotationAxis = -Vector3.UnitZ, rotationSpeed = RaySpeed });

        /// <summary>A reward before a glow and turning rays, golden unless told otherwise.</summary>
        public static Element Showcase(Element reward, Colour? colour = null)
        {
            var size = reward.Size.Y;
            var light = colour ?? Palette.Yellow;
            return Kit.Space(size * 1.4f).Holding(
                Kit.Rays(light, size * 1.85f),
                Kit.Picture(Pictures.Glow, size * 1.6f).Tinted(light.Lighter(0.55f)),
                reward);
        }
    }
}
