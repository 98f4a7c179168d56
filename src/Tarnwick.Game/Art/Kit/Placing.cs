namespace Vantric.Tarnwick.Art;

/// <summary>Adjusts a piece in a layout: <c>Kit.Picture(Pictures.Gift).Named("Gift").Hidden()</c>.</summary>
public static class Placing
{
    extension<T>(T piece) where T : Element
    {
        /// <summary>The name by which tests and tools find it.</summary>
        public T Named(string name) => piece.Set(it => it.Name = name);

        public T Hidden() => piece.Set(it => it.Active = false);

        public T Wide(float width) => piece.Set(it => Fix(it, Direction.LeftToRight, width));

        /// <summary>Fixes the height, even if it would follow the content: a text then shrinks to fit.</summary>
        public T Tall(float height) => piece.Set(it => Fix(it, Direction.TopToBottom, height)).Set(StopFitting);

        public T Sized(float width, float height) => piece.Wide(width).Tall(height);

        /// <summary>Takes a share of the height that a column has left.</summary>
        public T Growing(float share = 1) => piece.Set(it => it.Grow = share).Set(StopFitting);

        /// <summary>Covers its parent, but for a margin at the sides and one above and below.</summary>
        public T Filling(float sides = 0, float ends = 0) =>
            piece.Set(it => (it.Anchor, it.Size) = (Anchor.Fill, -2 * new Vector2(sides, ends))).Set(StopFitting);

        /// <summary>Holds to a point or an edge of its parent, at an offset with y up.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) =>
            piece.Set(it => (it.Anchor, it.AnchoredPosition) = (anchor, new Vector2(x, y)));

        /// <summary>Puts its middle at a point of its parent, so that it pops and turns in place.</summary>
        public T CentredAt(Anchor anchor, float x = 0, float y = 0) =>
            piece.At(anchor, x, y).Set(it => it.Pivot = new Vector2(0.5f));

        /// <summary>Attaches behaviours.</summary>
        public T With(params IReadOnlyList<Component> components)
        {
            foreach (var component in components)
                piece.Attach(component);

            return piece;
        }

        /// <summary>Lays further objects over it, each placed by hand: a badge, a lock, a tag.</summary>
        public T Holding(params IReadOnlyList<SceneObject> children)
        {
            foreach (var child in children)
                piece.Add(child);

            return piece;
        }

        /// <summary>Any other adjustment.</summary>
        public T Set(Action<T> adjust)
        {
            adjust(piece);
            return piece;
        }
    }

    public static T Tinted<T>(this T piece, Colour tint) where T : Element, ITinted => piece.Set(it => it.Tint = tint);

    /// <summary>Wraps a piece of fixed size so that it looks as usual when the wrapper rests at a scale.</summary>
    public static Element TrueToSizeAt(this Element piece, float restingScale) =>
        Kit.Layers(piece.Set(it => it.Scale = 1 / restingScale)).Set(it => it.Scale = restingScale);

    public static Stack Spaced(this Stack stack, float gap) => stack.Set(it => it.Gap = gap);

    /// <summary>Gathers the pieces at the top or the left when room is left over, instead of in the middle.</summary>
    public static Stack FromStart(this Stack stack) => stack.Set(it => it.Alignment = 0);

    public static Label Left(this Label label) => label.Set(it => it.Align = TextAlign.Left);

    public static Label Right(this Label label) => label.Set(it => it.Align = TextAlign.Right);

    private static void Fix(Element piece, Direction direction, float length)
    {
        var axis = (int)direction;
        var (min, max) = piece.Anchor;
        var middle = (min[axis] + max[axis]) / 2;
        piece.Anchor = new Anchor(min.WithElement(axis, middle), max.WithElement(axis, middle));
        piece.Size = piece.Size.WithElement(axis, length);
    }

    private static void StopFitting(Element piece)
    {
        if (piece is Stack stack)
            stack.FitsContent = stack.FitsBreadth = false;
        else if (piece is Label label)
            label.FitsHeight = false;
        else if (piece is Card card)
            card.FitsHeight = false;
    }
}
