using System.Globalization;

namespace Vantric.Tarnwick.Engine.Audio;

/// <summary>A pitch, and when and for how long it sounds, in beats.</summary>
public readonly record struct Note(float Hertz, float Start, float Beats);

/// <summary>
/// Reads music written as text, such as <c>"G4 F#4:0.5 -:0.5 | C4+E4:2"</c>: a note lasts one beat unless a length
/// follows the colon, a dash rests, a plus sounds notes together, and bar lines are only for the eye.
/// </summary>
public static class Score
{
    private const string Semitones = "C D EF G A B";

    public static IEnumerable<Note> Read(string score)
    {
        var start = 0f;
        foreach (var word in score.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split(':');
            var beats = parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
            foreach (var name in parts[0].Split('+').Where(name => name != "-"))
                yield return new Note(Hertz(name), start, beats);
            start += beats;
        }
    }

    /// <summary>The pitch of a note such as "A4" or "F#5".</summary>
    public static float Hertz(string note)
    {
        var semitone = Semitones.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0);
        var octave = note[^1] - '0';
        return 440 * MathF.Pow(2, octave - 4 + (semitone - Semitones.IndexOf('A')) / 12f);
    }
}
