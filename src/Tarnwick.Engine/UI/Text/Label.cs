namespace Vantric.Tarnwick.Engine.UI;

/// <summary>
/// A text that wraps and shrinks to fit its rectangle; a side of zero sets no limit. It is laid out again only when
/// its words, style or size have changed.
/// </summary>
public sealed class Label(string name = "") : Element(name), ITinted
{
    private const float DefaultSize = 18;
    private const float SmallestLegibleSize = 13;

    private readonly TextLayout layout = new();
    private char[] characters = [];
    private int length;
    private string? text = "";
    private (TextStyle Style, Vector2 Box)? arranged;

    /// <summary>May hold <c>&lt;color=#RRGGBBAA&gt;</c> and <c>&lt;size=N&gt;</c> tags.</summary>
    public string Text
    {
        get => text ??= new string(Characters);
        set
        {
            SetText(value);
            text = value;
        }
    }

    public float FontSize { get; set; } = DefaultSize;

    public float MinFontSize { get; set; } = SmallestLegibleSize;

    public FontWeight Weight { get; set; } = FontWeight.Bold;

    public TextAlign Align { get; set; } = TextAlign.Centre;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    public bool Wraps { get; set; } = true;

    /// <summary>Colours what no tag colours; its alpha fades all of the text, outline included.</summary>
    public Colour Tint { get; set; } = Colour.White;

    public Colour Outline { get; set; } = Colour.Black;

    /// <summary>Canvas units by which the outline stands out from each letter.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>In a stack, takes the width of its text on one line.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>In a stack, takes the height of its wrapped text.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Whether the text is too long for the rectangle even at <see cref="MinFontSize"/>.</summary>
    public bool Overflowed => Layout.Overflowed;

    /// <summary>The room that the text takes as it is laid out.</summary>
    public Vector2 TextExtent => Layout.Extent;

    public ReadOnlySpan<Glyph> Glyphs => Layout.Glyphs;

    /// <summary>Where the glyphs' pens count from. Along a side that fits its text, they align to a point.</summary>
    public Vector2 TextOrigin =>
        Rect.At(new Vector2(FitsWidth ? (int)Align / 2f : 0.5f, FitsHeight ? 1 - (int)VerticalAlign / 2f : 0.5f));

    private ReadOnlySpan<char> Characters => characters.AsSpan(0, length);

    private TextLayout Layout
    {
        get
        {
            var style = new TextStyle(FontSize, MinFontSize, Weight, Align, VerticalAlign, Wraps);
            var box = Rect.Size * new Vector2(FitsWidth ? 0 : 1, FitsHeight ? 0 : 1);
            if (arranged != (style, box))
                layout.Arrange(Characters, style, box, Device.Get<IFontMetrics>());

            arranged = (style, box);
            return layout;
        }
    }

    /// <summary>Sets the text without allocating, for counters that change every frame.</summary>
    public void SetText(ReadOnlySpan<char> value, ReadOnlySpan<char> suffix = default)
    {
        var total = value.Length + suffix.Length;
        if (total == length && Characters.StartsWith(value) && Characters.EndsWith(suffix))
            return;

        if (total > characters.Length)
            characters = new char[2 * total];

        value.CopyTo(characters);
        suffix.CopyTo(characters.AsSpan(value.Length));
        (length, text, arranged) = (total, null, null);
    }

    public override void FitToContent() =>
        Size = new Vector2(FitsWidth ? TextExtent.X : Size.X, FitsHeight ? TextExtent.Y : Size.Y);

    protected internal override void Paint(IPainter painter)
    {
        if (length > 0 && Tint.A > 0)
            painter.Text(Glyphs, TextOrigin, Weight, Tint, Outline, OutlineWidth);
    }
}
