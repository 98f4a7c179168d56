using System.Runtime.InteropServices;
using System.Text;

namespace Vantric.Tarnwick.Engine.UI;

/// <summary>Wraps, shrinks and aligns a text in a box. Arranging again allocates nothing.</summary>
public sealed class TextLayout
{
    // Fractions of the type size: the gap between two lines, and the drop that centres capitals in a line.
    private const float Leading = 0.28f;
    private const float Ascent = 0.86f;

    // Canvas units by which a text may stick out and still fit, so that rounding never wraps a measured text.
    private const float Slack = 0.01f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private readonly List<Glyph> glyphs = [];
    private readonly List<Colour> openColours = [];
    private readonly List<float> openSizes = [];

    /// <summary>The visible characters, in reading order.</summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>The width of the longest line and the height of all of them.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>The type size that the text was shrunk to.</summary>
    public float FittedSize { get; private set; }

    /// <summary>Whether the text sticks out of its box, or has a word cut in two, even at its smallest size.</summary>
    public bool Overflowed { get; private set; }

    /// <summary>Lays a text out. A side of the box that is zero sets no limit.</summary>
    public void Arrange(ReadOnlySpan<char> text, in TextStyle style, Vector2 box, IFontMetrics font)
    {
        Read(text, style, font);

        var room = new Vector2(Limit(box.X), Limit(box.Y));
        FittedSize = style.Size;
        while ((Overflowed = !Fits(style, room)) && FittedSize > style.MinSize)
            FittedSize = Math.Max(FittedSize - 1, style.MinSize);

        Place(style, box);
    }

    private static float Limit(float side) => side > 0 ? side + Slack : float.PositiveInfinity;

    private void Read(ReadOnlySpan<char> text, in TextStyle style, IFontMetrics font)
    {
        letters.Clear();
        openColours.Clear();
        openSizes.Clear();

        var reader = new RichText(text, openColours, openSizes);
        while (reader.TryRead(out var character))
        {
            var scale = reader.Size / style.Size ?? 1;
            var advance = Rune.IsControl(character) ? 0 : font.Advance(character, style.Weight);
            letters.Add(new Letter(character, scale, advance * scale, reader.Colour));
        }
    }

    private bool Fits(in TextStyle style, Vector2 room)
    {
        lines.Clear();
        var wrapWidth = style.Wraps ? room.X : float.PositiveInfinity;
        var wordsAreWhole = true;
        var extent = Vector2.Zero;
        for (var start = 0; start < letters.Count;)
        {
            var end = EndOfLine(start, wrapWidth, ref wordsAreWhole);
            var line = Measure(start, end);
            extent.X = Math.Max(extent.X, line.Width);
            extent.Y += line.Size * (start == 0 ? 1 : 1 + Leading);
            lines.Add(line);
            start = end;
        }

        // A line break at the very end opens one more line, an empty one.
        if (letters is [.., { Character.Value: '\n' }])
            extent.Y += FittedSize * (1 + Leading);

        Extent = extent;
        return wordsAreWhole && extent.X <= room.X && extent.Y <= room.Y;
    }

    private int EndOfLine(int start, float wrapWidth, ref bool wordsAreWhole)
    {
        var lastBreak = start;
        var width = 0f;
        for (var i = start; i < letters.Count; i++)
        {
            var character = letters[i].Character;
            if (character.Value == '\n')
                return i + 1;

            width += letters[i].Advance * FittedSize;
            if (i == start)
                continue;
            if (LineBreaks.IsAllowedBetween(letters[i - 1].Character, character))
                lastBreak = i;
            if (width <= wrapWidth || character.Value == ' ')
                continue;

            wordsAreWhole &= lastBreak > start;
            return lastBreak > start ? lastBreak : i;
        }

        return letters.Count;
    }

    private Line Measure(int start, int end)
    {
        float pen = 0, width = 0, scale = 0;
        for (var i = start; i < end; i++)
        {
            pen += letters[i].Advance;
            scale = Math.Max(scale, letters[i].Scale);
            if (letters[i].IsVisible)
                width = pen;
        }

        return new Line(start, end, width * FittedSize, scale * FittedSize);
    }

    private void Place(in TextStyle style, Vector2 box)
    {
        glyphs.Clear();

        // Both alignments count halves of the spare room: none, one or both.
        var top = (box.Y - (box.Y - Extent.Y) * (int)style.VerticalAlign) / 2;
        foreach (var line in lines)
        {
            if (line.Start > 0)
                top -= line.Size * Leading;

            var pen = new Vector2(((box.X - line.Width) * (int)style.Align - box.X) / 2, top - line.Size * Ascent);
            foreach (var letter in CollectionsMarshal.AsSpan(letters)[line.Start..line.End])
            {
                if (letter.IsVisible)
                    glyphs.Add(new Glyph(letter.Character, pen, letter.Scale * FittedSize, letter.Colour));
                pen.X += letter.Advance * FittedSize;
            }

            top -= line.Size;
        }
    }

    /// <summary>A character whose size and advance are fractions of the fitted size.</summary>
    private readonly record struct Letter(Rune Character, float Scale, float Advance, Colour? Colour)
    {
        public bool IsVisible => !Rune.IsWhiteSpace(Character) && !Rune.IsControl(Character);
    }

    private readonly record struct Line(int Start, int End, float Width, float Size);
}
