namespace Vantric.Tarnwick.Art;

/// <summary>
/// The kit's text styles. A line keeps its height and shrinks to fit; a paragraph keeps its type size and grows.
/// </summary>
public static class KitTexts
{
    /// <summary>No text shrinks below this, in canvas units.</summary>
    private const float SmallestType = 13;

    private const float LineHeight = 1.3f;

    extension(Kit)
    {
        /// <summary>A line for a ribbon or a page's header: white, with an outline.</summary>
        public static Label Title(string text = "") => Line(text, 28, Palette.White).Outlined();

        /// <summary>The largest line on a card.</summary>
        public static Label Heading(string text = "") => Line(text, 24, Palette.Ink);

        /// <summary>A line for the name of a row or of a group of rows.</summary>
        public static Label Subheading(string text = "") => Line(text, 19, Palette.Ink);

        /// <summary>A line for a figure or a short fact.</summary>
        public static Label Value(string text = "") => Line(text, 17, Palette.Ink, FontWeight.Bold);

        /// <summary>The smallest line: inside a bar, under an icon.</summary>
        public static Label Small(string text = "") => Line(text, 14, Palette.Ink, FontWeight.Bold);

        /// <summary>A quiet line, for a remark that can be skipped.</summary>
        public static Label Aside(string text = "") => Line(text, SmallestType, Palette.SoftInk, FontWeight.SemiBold);

        /// <summary>A huge golden line, for what the player gets.</summary>
        public static Label Amount(string text = "") => Line(text, 44, Palette.Yellow).Outlined();

        /// <summary>A paragraph.</summary>
        public static Label Body(string text = "") => Paragraph(text, 19, Palette.Ink);

        /// <summary>A paragraph of the second rank.</summary>
        public static Label Caption(string text = "") => Paragraph(text, 15, Palette.SoftInk);

        /// <summary>A picture and a line that stay together, however long the line is.</summary>
        public static IconLine IconLine(Image icon, Label label) => new(icon, label);

        /// <summary>A caption on the left and its figure on the right.</summary>
        public static Stack Stat(string caption, Label value) =>
            Kit.Row(Kit.Caption(caption).Left(), value.Right());
    }

    /// <summary>Gives a text an ink outline, so that it reads on anything.</summary>
    public static Label Outlined(this Label label) =>
        label.Set(it => (it.Outline, it.OutlineWidth) = (Palette.Ink, MathF.Ceiling(it.FontSize / 11)));

    /// <summary>Turns a text white, for a dark or coloured ground.</summary>
    public static Label OnDark(this Label label) => label.Tinted(Palette.White);

    internal static Label Line(
        string text, float size, Colour colour, FontWeight weight = FontWeight.ExtraBold) => new()
        {
            Anchor = Anchor.AcrossMiddle,
            Size = new Vector2(0, MathF.Ceiling(size * LineHeight)),
            Text = text,
            FontSize = size,
            MinFontSize = SmallestType,
            Weight = weight,
            Tint = colour,
        };

    private static Label Paragraph(string text, float size, Colour colour) =>
        Line(text, size, colour, FontWeight.SemiBold).Set(it => it.FitsHeight = true);
}
