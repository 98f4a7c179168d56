using System.Text;

namespace Vantric.Tarnwick.Engine.UI;

/// <summary>One character of a laid-out text.</summary>
/// <param name="Pen">The left end of its baseline, from the centre of the text's box, y up.</param>
/// <param name="Colour">The colour that a tag gave it, if any.</param>
public readonly record struct Glyph(Rune Character, Vector2 Pen, float Size, Colour? Colour);
