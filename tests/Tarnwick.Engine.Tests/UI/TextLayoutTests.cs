/*
 * Checks how TextLayout breaks, shrinks, colours and aligns text. SquareFont makes a character as
 * wide as its size, so at size 10 a width is ten times the number of characters. Arrange lays a
 * text out in a box centred on the origin, and the tests then read the glyphs, fitted size, extent
 * and overflow from the shared layout.
 */
using System.Text;

namespace Vantric.Tarnwick.Engine.Tests;

public sealed class TextLayoutTests
{
    /// <summary>
    /// With the smallest size equal to the size, nothing shrinks unless a test raises Size.
    /// </summary>
    private static readonly TextStyle TenUnits = new(Size: 10, MinSize: 10);

    private readonly TextLayout layout = new();

    /// <summary>
    /// "one two" is 70 wide, so it fits 70 and breaks at 69. Spaces and blank lines leave no glyph.
    /// A hyphen stays on its line, and a character moves down with the comma after it, since a
    /// comma may not begin a line. An unknown tag is plain text. The height of 0 sets no limit.
    /// </summary>
    [Theory]
    [InlineData("one two six", 70, "onetwo|six")]
    [InlineData("one two", 69, "one|two")]
    [InlineData("a\n\nb c", 100, "a|bc")]
    [InlineData("sheep-dog", 70, "sheep-|dog")]
    [InlineData("小羊回家，睡觉", 40, "小羊回|家，睡觉")]
    [InlineData("a <b> c", 100, "a<b>c")]
    public void Lines_break_where_a_reader_expects(string text, float width, string lines)
    {
        Arrange(text, TenUnits, width, 0);

        var rows = layout.Glyphs.ToArray().GroupBy(glyph => glyph.Pen.Y, glyph => glyph.Character);
        Assert.Equal(lines, string.Join('|', rows.Select(row => string.Concat(row))));
        Assert.False(layout.Overflowed);
    }

    /// <summary>
    /// Five characters in 80 give size 16. For "ewe ram" in 70 by 40, two lines of size 20 are
    /// narrow enough, so it is the height that brings them down to 17. The last two cases do not
    /// fit even at 10.
    /// </summary>
    [Theory]
    [InlineData("flock", 100, 20, 20, false)]
    [InlineData("flock", 80, 100, 16, false)]
    [InlineData("ewe ram", 70, 40, 17, false)]
    [InlineData("flock", 40, 100, 10, true)]
    [InlineData("ewe ram", 60, 12, 10, true)]
    public void A_text_shrinks_to_fit_and_says_when_it_cannot(
        string text, float width, float height, float size, bool overflowed)
    {
        Arrange(text, TenUnits with { Size = 20 }, width, height);

        Assert.Equal((size, overflowed), (layout.FittedSize, layout.Overflowed));
    }

    /// <summary>
    /// Closing a tag brings back the value around it, so d is in the outer colour again but still
    /// 20 high. Six digits mean full opacity. The width is 10 + 10 + 20 + 20 + 10 = 70.
    /// </summary>
    [Fact]
    public void Tags_nest_in_any_case_and_take_no_room()
    {
        Arrange("a<Color=#FF000080>b<SIZE=20><color=#00ff00>c</color>d</Size></COLOR>e", TenUnits, 0, 0);

        var glyphs = layout.Glyphs.ToArray();
        Assert.Equal([null, 0xFF000080, 0x00FF00FF, 0xFF000080, null], glyphs.Select(glyph => glyph.Colour?.Rgba));
        Assert.Equal([10f, 10, 20, 20, 10], glyphs.Select(glyph => glyph.Size));
        Assert.Equal(new Vector2(70, 20), layout.Extent);
    }

    /// <summary>
    /// Without its space the text is 20 wide: centred it starts at -10, on the right at 50 - 20 =
    /// 30. The pen may stand up to 3 above the bottom of the line.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.Left, VerticalAlign.Top, -50, 20)]
    [InlineData(TextAlign.Centre, VerticalAlign.Middle, -10, -5)]
    [InlineData(TextAlign.Right, VerticalAlign.Bottom, 30, -30)]
    public void Alignment_ignores_trailing_spaces(TextAlign align, VerticalAlign vertical, float left, float bottom)
    {
        Arrange("ab ", TenUnits with { Align = align, VerticalAlign = vertical }, 100, 60);

        Assert.Equal(left, layout.Glyphs[0].Pen.X);
        Assert.InRange(layout.Glyphs[0].Pen.Y, bottom, bottom + 3);
    }

    private void Arrange(string text, TextStyle style, float width, float height) =>
        layout.Arrange(text, style, new Vector2(width, height), new SquareFont());

    private sealed class SquareFont : IFontMetrics
    {
        public float Advance(Rune character, FontWeight weight) => 1;
    }
}
