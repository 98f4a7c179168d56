/*
 * Hands out a text one character at a time, while the tags before each push to or pop from the two
 * lists that the caller supplies. Colour and Size show the tops of these stacks, so they belong to
 * the character just read and must be taken before the next read. The lists should start empty, or
 * leftovers would count as open tags.
 */
using System.Globalization;
using System.Text;

namespace Vantric.Tarnwick.Engine.UI;

/// <summary>
/// Walks the characters of a text, obeying its <c>&lt;color=#RRGGBBAA&gt;</c> and <c>&lt;size=N&gt;</c> tags.
/// Anything else in angle brackets is ordinary text.
/// </summary>
internal ref struct RichText(ReadOnlySpan<char> text, List<Colour> colours, List<float> sizes)
{
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;
    private const string ColourTag = "color=#";
    private const string SizeTag = "size=";

    private ReadOnlySpan<char> rest = text;

    public readonly Colour? Colour => colours.Count > 0 ? colours[^1] : null;

    public readonly float? Size => sizes.Count > 0 ? sizes[^1] : null;

    public bool TryRead(out Rune character)
    {
        // Obey comes last because it changes the stacks as it tests. When it refuses, as for
        // "<b>", the bracket is read as a character.
        while (rest is ['<', ..] && rest.IndexOf('>') is > 0 and var end && Obey(rest[1..end]))
            rest = rest[(end + 1)..];

        // Only an empty rest gives length 0, which ends the walk; a lone surrogate yields the
        // replacement character.
        Rune.DecodeFromUtf16(rest, out character, out var length);
        rest = rest[length..];
        return length > 0;
    }

    private readonly bool Obey(ReadOnlySpan<char> tag)
    {
        if (tag.Equals("/color", AnyCase))
            return Close(colours);
        if (tag.Equals("/size", AnyCase))
            return Close(sizes);
        if (tag.StartsWith(ColourTag, AnyCase))
            return OpenColour(tag[ColourTag.Length..]);
        return tag.StartsWith(SizeTag, AnyCase) && OpenSize(tag[SizeTag.Length..]);
    }

    private readonly bool OpenColour(ReadOnlySpan<char> digits)
    {
        if (digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var hex))
        {
            return false;
        }

        colours.Add(digits.Length == 6 ? Graphics.Colour.Hex(hex) : Graphics.Colour.FromRgba(hex));
        return true;
    }

    private readonly bool OpenSize(ReadOnlySpan<char> digits)
    {
        // Digits only: "size=-5" and "size=1.5" stay visible text.
        if (!int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var size))
            return false;

        sizes.Add(size);
        return true;
    }

    private static bool Close<T>(List<T> open)
    {
        // A closing tag with nothing open is still swallowed.
        if (open.Count > 0)
            open.RemoveAt(open.Count - 1);
        return true;
    }
}
