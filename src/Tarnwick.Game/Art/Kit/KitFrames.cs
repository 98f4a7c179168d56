namespace Vantric.Tarnwick.Art;

/// <summary>What the kit's pieces stand in: popups, tab pages, cards and lists.</summary>
public static class KitFrames
{
    /// <summary>The height of a tab page, header included.</summary>
    public const float PageHeight = 548;

    public const float HeaderHeight = 62;

    private const float PopupWidth = 456;
    private const float PageMargin = 14;
    private const float CardMargin = 11;

    /// <summary>How far a list reaches into the margin on each side, where its thumb runs beside the rows.</summary>
    private const float ListOverhang = 10;

    extension(Kit)
    {
        /// <summary>A popup or a screen: a column under a ribbon. Given a way to close, it has a cross.</summary>
        public static Card Popup(
            string title, Colour colour, IReadOnlyList<Element> children, Action? onClose = null) =>
            Kit.Popup(Kit.Title(title), colour, children, onClose);

        public static Card Popup(Label title, Colour colour, IReadOnlyList<Element> children, Action? onClose = null)
        {
            var column = Kit.Column([Kit.Space(18), .. children]).Spaced(14);
            var popup = new Card(column, Palette.Cream, Kit.LargeRadius, new Vector2(24, 22), depth: 6)
            {
                CatchesPointer = true,
            };
            popup.Add(Kit.Ribbon(title, colour).Wide(348).CentredAt(Anchor.Top, y: -2));
            if (onClose is not null)
                popup.Add(Kit.CloseButton(onClose).CentredAt(Anchor.TopRight, -14, -12));

            return popup.Wide(PopupWidth);
        }

        public static Slab Ribbon(Label title, Colour colour)
        {
            var ribbon = new Slab(colour, 22).Named("Ribbon").Tall(68);
            ribbon.Face.Add(OutlinedIn(colour, title).Filling(16, 5));
            return ribbon;
        }

        /// <summary>
        /// A tab view: a column under a header. The panel has a close button; only a view that hides that one passes
        /// <paramref name="onClose"/> for its own.
        /// </summary>
        public static Element Page(
            string title, Colour colour, IReadOnlyList<Element> children, Action? onClose = null) =>
            Kit.Page(Kit.Title(title), colour, children, onClose);

        public static Element Page(Label title, Colour colour, IReadOnlyList<Element> children, Action? onClose = null)
        {
            // A list at the end runs on under the tab bar; anything else keeps clear of it.
            var foot = children is [.., ScrollView] ? 0 : Kit.Spacing;
            var column = Kit.Column(children).FromStart()
                .Filling(PageMargin, (Kit.Spacing + foot) / 2).At(Anchor.Fill, y: (foot - Kit.Spacing) / 2);
            var page = Kit.Area(
                Kit.Header(colour).Holding(OutlinedIn(colour, title).Filling(70, 6)),
                Kit.Patch(Palette.Cream, radius: 0).Filling(ends: HeaderHeight / 2)
                    .At(Anchor.Fill, y: -HeaderHeight / 2).Holding(column));
            return onClose is null ? page : page.Holding(Kit.CloseButton(onClose).InHeaderCorner());
        }

        /// <summary>The band across the top of a page, rounded above and square below.</summary>
        public static Element Header(Colour colour) => Kit.Area(
                Kit.Patch(colour, Kit.LargeRadius),
                Kit.Patch(colour, radius: 0).Tall(HeaderHeight / 2).At(Anchor.AcrossBottom))
            .Tall(HeaderHeight).At(Anchor.AcrossTop);

        /// <summary>A white card that holds a column.</summary>
        public static Card Card(params IReadOnlyList<Element> children) =>
            new(Kit.Column(children).Spaced(6), Palette.White, Kit.Radius, new Vector2(CardMargin), depth: 3);

        /// <summary>A sunken patch that holds a column: a notice, a summary, something locked.</summary>
        public static Card Well(params IReadOnlyList<Element> children) =>
            new(Kit.Column(children).Spaced(6), Palette.Sand, Kit.Radius, new Vector2(CardMargin), depth: 0);

        /// <summary>A card with a picture, lines of text set to the left, and a button or the like.</summary>
        public static Card ListRow(Element icon, IReadOnlyList<Element> lines, Element? action = null)
        {
            foreach (var label in lines.OfType<Label>())
                label.Left();

            var text = Kit.Column(lines).Spaced(6);
            return Kit.Card(action is null ? Kit.Row(icon, text) : Kit.Row(icon, text, action));
        }

        /// <summary>A pale square of a colour, with a picture on it.</summary>
        public static Box Tile(Image picture, Colour colour, float size = 76) =>
            Kit.Patch(colour.Lighter(0.82f), 13).Sized(size, size).Holding(picture.Filling(size / 10, size / 10));

        /// <summary>A column that scrolls, in the height that its page has left.</summary>
        public static ScrollView List(params IReadOnlyList<Element> children) =>
            WithThumb(new ScrollView(Direction.TopToBottom, Kit.Column([.. children, Kit.Space(0)]).Spaced(8), "List"));

        /// <summary>A long list that recycles its <c>Kit.Cell</c>s, in the height that its page has left.</summary>
        public static TableView Table() => WithThumb(new TableView("List"));

        /// <summary>A table's cell: its content fills the row, less the gap to the next.</summary>
        public static Element Cell(Element content) => new() { Children = [content.Filling(ends: 3)] };
    }

    /// <summary>Where a page's close button stands.</summary>
    public static T InHeaderCorner<T>(this T piece) where T : Element =>
        piece.CentredAt(Anchor.TopRight, -36, -HeaderHeight / 2);

    private static Label OutlinedIn(Colour ground, Label title) =>
        title.Set(it => it.Outline = ground.Mix(Palette.Ink, 0.3f).Darker(0.42f));

    private static T WithThumb<T>(T list) where T : ScrollView
    {
        list.Size = new Vector2(2 * ListOverhang, 0);
        list.Content.Size = -list.Size;
        return list.At(Anchor.AcrossMiddle).Growing().Holding(new ScrollThumb(list));
    }
}
