/*
 * Composes the game's music from scores, chord lists and accompaniment patterns. A recipe lays
 * each eight-bar score on the track at a multiple of Phrase, and Accompany sets bass and patterns
 * under it from a list with one chord per bar. Static fields are initialised from top to bottom,
 * so the chords must stay above the lists that use them. SoundLibrary casts the value of each
 * public field here to a clip, so scores and chords stay private.
 */
using static Vantric.Tarnwick.Art.Band;

namespace Vantric.Tarnwick.Art;

/// <summary>
/// "The Long Meadow", a slow waltz in G. The tune asks and is answered, a flute climbs the hill, the answer returns as
/// a duet, and bells lead back to the start. The effects keep to the same key.
/// </summary>
public static class Music
{
    /// <summary>
    /// At 92 beats a minute a beat is 0.652 s, a bar 1.957 s and a phrase 15.65 s.
    /// </summary>
    private const float Beat = 60f / 92, Bar = 3 * Beat, Phrase = 8 * Bar;

    /// <summary>
    /// Every score fills eight bars of three beats, 24 in all. A shorter one would leave a gap
    /// before the next phrase, and a longer one would run into it.
    /// </summary>
    private const string Question = """
        B4:1.5 C5:0.5 D5 | A4:2 D5 | G5:1.5 F#5:0.5 E5 | D5:2 B4 |
        C5 E5 G5 | D5:1.5 C5:0.5 B4 | C5 B4:0.5 A4:0.5 E5 | A4:3
        """;

    private const string Answer = """
        B4:1.5 C5:0.5 D5 | A4:2 D5 | G5:1.5 A5:0.5 B5 | F#5:2 D5 |
        E5 G5 E5 | D5:1.5 B4:0.5 G4 | A4 C5 F#4 | G4:3
        """;

    private const string Hill = """
        E5:2 G5 | F#5:2 A5 | B5:1.5 A5:0.5 F#5 | G5:2 E5 |
        C5:1.5 D5:0.5 E5 | F#5 E5 D5 | E5:1.5 D5:0.5 C5 | D5:2 -
        """;

    /// <summary>
    /// Written bar for bar against Answer, at or below its notes, so a change to one needs a check
    /// of the other.
    /// </summary>
    private const string Duet = "G4:3 | F#4:3 | B4:2 G4 | B4:3 | C5:2 G4 | B4:1.5 G4:1.5 | F#4:2 D4 | B3:3";
    private const string Dusk = "B5:2 G5 | E5:3 | - D5 G5 | F#5:2 A5 | G5:2 E5 | - G5 E5 | C5:2 E5 | D5 C5 A4";

    private static readonly Chord
        G = new("G2", "G3", "B3", "D4"),
        GOverD = G with { Root = "D3" },
        Am = new("A2", "A3", "C4", "E4"),
        Bm = new("B2", "F#3", "B3", "D4"),
        C = new("C3", "G3", "C4", "E4"),
        D = new("D3", "F#3", "A3", "D4"),
        DOverFSharp = D with { Root = "F#2" },
        D7 = D with { High = "C4" },
        Em = new("E2", "G3", "B3", "E4");

    /// <summary>
    /// Eight chords each, one per bar. Dusk ends on D7, which pulls back to the G that opens
    /// Question when the music loops.
    /// </summary>
    private static readonly Chord[]
        QuestionChords = [G, DOverFSharp, Em, Bm, C, G, Am, D],
        AnswerChords = [G, DOverFSharp, Em, Bm, C, GOverD, D7, G],
        HillChords = [C, D, Bm, Em, Am, D, C, D7],
        DuskChords = [Em, C, G, D, Em, C, Am, D7];

    public static readonly SoundClip bgMusicSound = Mix.Loop(5 * Phrase, Loudness, track =>
    {
        track.Play(Kalimba, Question, Beat).Accompany(QuestionChords, 0, Waltz);
        track.Play(Kalimba, Answer, Beat, Phrase).Accompany(AnswerChords, Phrase, Waltz, Sustain);
        track.Play(Flute, Hill, Beat, 2 * Phrase, 0.5f).Accompany(HillChords, 2 * Phrase, Ripple, Sustain);
        track.Play(Kalimba, Answer, Beat, 3 * Phrase).Play(Flute, Duet, Beat, 3 * Phrase, 0.3f)
            .Accompany(AnswerChords, 3 * Phrase, Ripple);
        track.Play(Bell, Dusk, Beat, 4 * Phrase, 0.6f).Accompany(DuskChords, 4 * Phrase, Sustain);
        track.Reverb(0.45f);
    });

    /// <summary>For the very first morning: the bells alone, then the tune, coming to rest.</summary>
    public static readonly SoundClip bgMusicAfterVideoSound = Mix.Once(2 * Phrase + Bar, Loudness, track =>
    {
        // Two phrases take 31.3 s. The extra bar in the clip's length leaves about 2 s for the
        // ending to die away.
        track.Play(Bell, Dusk, Beat, level: 0.8f).Accompany(DuskChords, 0, Sustain);
        track.Play(Flute, Answer, Beat, Phrase, 0.55f).Accompany(AnswerChords, Phrase, Ripple, Sustain);
        track.Reverb(0.45f);
    });

    /// <summary>Behind the pet's story: the hill, on its own.</summary>
    public static readonly SoundClip storyBGSound = Mix.Once(Phrase + Bar, Mix.Tune, track =>
        track.Play(Kalimba, Hill, Beat).Accompany(HillChords, 0, Sustain).Reverb(0.6f));

    /// <summary>
    /// The position in the list sets the bar, so chord 3 starts at three bars after the phrase
    /// does. The bass plays each root, and with no parts given it plays alone.
    /// </summary>
    private static Track Accompany(this Track track, Chord[] bars, float at, params Action<Track, Chord, float>[] parts)
    {
        foreach (var (bar, chord) in bars.Index())
        {
            track.Play(Bass, $"{chord.Root}:2.5", Beat, at + bar * Bar, 0.5f);
            foreach (var part in parts)
                part(track, chord, at + bar * Bar);
        }
        return track;
    }

    /// <summary>
    /// The bass has the first beat, so the guitar rests there, then plays three notes on the second
    /// beat and a softer two on the third.
    /// </summary>
    private static void Waltz(Track track, Chord chord, float at) => track
        .Play(Guitar, $"- {chord.Low}+{chord.Middle}+{chord.High}:0.5", Beat, at, 0.16f)
        .Play(Guitar, $"-:2 {chord.Middle}+{chord.High}:0.5", Beat, at, 0.13f);

    /// <summary>
    /// Six half-beat steps fill the bar. For G they are a rest, G3, B3, D4, B3, G3.
    /// </summary>
    private static void Ripple(Track track, Chord chord, float at) => track
        .Play(Guitar, $"- {chord.Low} {chord.Middle} {chord.High} {chord.Middle} {chord.Low}", Beat / 2, at, 0.22f);

    private static void Sustain(Track track, Chord chord, float at) =>
        track.Play(Strings, $"{chord.Low}+{chord.Middle}+{chord.High}:3", Beat, at, 0.09f);

    private sealed record Chord(string Root, string Low, string Middle, string High);

    /// <summary>
    /// A property, because the clips above read it while they are initialised; a static field down
    /// here would still be zero then.
    /// </summary>
    private static float Loudness => Mix.Tune.At(Soundscape.bgVolume);
}
