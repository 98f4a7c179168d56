using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>The embedded Open Sans, with the system's fonts for characters that it lacks. It needs no window.</summary>
public sealed class Fonts : IFontMetrics
{
    // Advances are measured this large, so that the font engine's rounding does not show.
    private const float MeasuringSize = 1024;

    private static readonly string[] FallbackLanguages = ["zh-Hans"];

    private readonly SKTypeface[] faces = [.. Enum.GetValues<FontWeight>().Select(Load)];
    private readonly ConcurrentDictionary<(Rune, FontWeight), float> advances = new();

    private Fonts()
    {
    }

    public static Fonts Shared { get; } = new();

    public float Advance(Rune character, FontWeight weight) =>
        advances.GetOrAdd((character, weight), static (key, fonts) => fonts.Measure(key.Item1, key.Item2), this);

    /// <summary>False for a character that neither the game's font nor any of the system's has.</summary>
    public bool CanDraw(Rune character)
    {
        using var font = FontFor(character, FontWeight.Bold, MeasuringSize);
        return font.ContainsGlyph(character.Value);
    }

    /// <summary>The shape of a character at a size in pixels, with the pen at the origin and y down.</summary>
    internal SKPath Outline(Rune character, FontWeight weight, float size)
    {
        using var font = FontFor(character, weight, size);
        return font.GetGlyphPath(font.GetGlyph(character.Value)) ?? new SKPath();
    }

    private static SKTypeface Load(FontWeight weight)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"Fonts/OpenSans-{weight}");
        return SKTypeface.FromStream(stream);
    }

    private float Measure(Rune character, FontWeight weight)
    {
        using var font = FontFor(character, weight, MeasuringSize);
        return font.MeasureText(character.ToString()) / MeasuringSize;
    }

    private SKFont FontFor(Rune character, FontWeight weight, float size)
    {
        var font = new SKFont(faces[(int)weight], size) { Hinting = SKFontHinting.None, LinearMetrics = true };
        if (font.ContainsGlyph(character.Value))
            return font;

        var face = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, FallbackLanguages, character.Value);
        if (face is not null)
        {
            font.Typeface = face;
            font.Embolden = !face.IsBold && weight != FontWeight.SemiBold;
        }

        return font;
    }
}
