/*
 * Judges a possible line end from the two characters beside it alone, keeping no state.
 */
using System.Text;

namespace Vantric.Tarnwick.Engine.UI;

/// <summary>Where a line may end: after a space or a hyphen, and almost anywhere in Chinese.</summary>
internal static class LineBreaks
{
    private const int FirstIdeograph = 0x2E80;
    private const string NeverFirst = "，。、；：？！）》」』】”’…％,.;:?!)%";
    private const string NeverLast = "（《「『【“‘(";

    public static bool IsAllowedBetween(Rune before, Rune after)
    {
        // In a run of spaces, only the place after the last one allows a break.
        if (after.Value == ' ')
            return false;
        if (before.Value == ' ' || (before.Value == '-' && Rune.IsLetter(after)))
            return true;

        // One wide character on either side is enough, so "a中" may part but "中。" may not.
        return Math.Max(before.Value, after.Value) >= FirstIdeograph
            && !IsAmong(after, NeverFirst)
            && !IsAmong(before, NeverLast);
    }

    private static bool IsAmong(Rune character, string marks) =>
        character.IsBmp && marks.Contains((char)character.Value);
}
