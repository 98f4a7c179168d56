/*
 * Defines the interface clips as recipes. Each field gives Mix.Once a length in seconds, a
 * loudness and a function that records notes and noises onto a fresh Track, which is then mastered
 * to that loudness. The clip takes its name from the field through CallerMemberName, so renaming a
 * field renames its clip. SoundLibrary gathers the clips by reflection over public fields, so one
 * that is made private drops out of Effects.
 */
using static Vantric.Tarnwick.Art.Band;
using static Vantric.Tarnwick.Art.Mix;

namespace Vantric.Tarnwick.Art;

/// <summary>What buttons, menus and rewards sound like. The more often a sound is heard, the plainer it is.</summary>
public static class InterfaceSounds
{
    public static readonly SoundClip buttonNormalClickSound = Once(0.12f, Gentle, track => track
        .Play(Woodblock, "D5", 0.03f).Add(Bubble(390), level: 0.6f));

    public static readonly SoundClip buttonNegativeClickSound = Once(0.35f, Gentle, track => track
        .Play(Marimba, "B3 G3", 0.09f));

    public static readonly SoundClip buttonResearchClickSound = Once(0.2f, Gentle, track => track
        .Add(Bubble(490)).Add(Bubble(740), 0.05f, 0.7f));

    /// <summary>
    /// Gentle.At(0.7f) is -33.5 + 3.1 = -30.4 dB, which makes up for what a playback volume of 0.7
    /// takes away. The argument has to change with the volume at which the clip is played.
    /// </summary>
    public static readonly SoundClip notificationSlideSound = Once(0.6f, Gentle.At(0.7f), track => track
        .Add(Whoosh(0.2f, 600, 1800)).Play(Kalimba, "D5 A5", 0.08f, 0.1f, 0.6f));

    public static readonly SoundClip deliveryNotificationSound = Once(1.1f, Even.At(0.3f), track => track
        .Play(Bell, "B5 G5:2", 0.22f).Reverb(0.3f));

    /// <summary>
    /// The marimba's four steps of 0.06 s end at 0.24 s, just where the bells come in, so a new
    /// tempo needs a new start.
    /// </summary>
    public static readonly SoundClip rewardCollectionSound = Once(1, Even.At(0.5f), track => track
        .Play(Marimba, "G4 B4 D5 G5", 0.06f).Play(Bell, "B5+D6:2", 0.1f, 0.24f, 0.5f).Reverb(0.3f));

    public static readonly SoundClip menuOpenSound = Once(0.35f, Even.At(0.3f), track => track
        .Add(Whoosh(0.18f, 400, 1500), level: 1.5f).Play(Marimba, "G4 D5", 0.06f, 0.04f, 0.6f));

    /// <summary>
    /// Mirrors menuOpenSound, with the same two notes in reverse and the whoosh running from the
    /// higher figure to the lower.
    /// </summary>
    public static readonly SoundClip menuCloseSound = Once(0.3f, Gentle, track => track
        .Add(Whoosh(0.16f, 1300, 400), level: 1.5f).Play(Marimba, "D5 G4", 0.05f, 0.02f, 0.6f));

    public static readonly SoundClip oneGoldenWoolAddedSound = Once(0.25f, Faint.At(0.05f), track => track
        .Play(Bell, "D6 G6", 0.04f));

    /// <summary>
    /// The tenth note starts at 0.1 + 9 × 0.065 = 0.685 s and is held for three steps, to 0.88 s,
    /// so the run ends with the 0.9 s whoosh.
    /// </summary>
    public static readonly SoundClip boostSound = Once(1.5f, Bold.At(0.2f), track => track
        .Add(Whoosh(0.9f, 250, 3500), level: 3)
        .Play(Kalimba, "G4 A4 B4 D5 E5 G5 A5 B5 D6 G6:3", 0.065f, 0.1f, 0.5f).Reverb(0.4f));

    public static readonly SoundClip newspaperOpenSound = Once(0.55f, Gentle.At(0.4f), track => track
        .Add(Rustle(0.25f, 2400, flurries: 3)).Add(Rustle(0.3f, 1500, flurries: 2), 0.2f));

    /// <summary>
    /// Horn and bass both spend six steps before their last note, which falls at 6 × 0.14 = 0.84 s,
    /// and the bells start there too.
    /// </summary>
    public static readonly SoundClip levelUpSound = Once(2.8f, Bold.At(0.4f), track => track
        .Play(Horn, "D4 G4 B4 D5:2 B4 D5+G5:6", 0.14f, level: 0.5f)
        .Play(Bass, "G2:3 D3:3 G2:6", 0.14f, level: 0.7f)
        .Play(Bell, "G5 B5 D6 G6:4", 0.09f, 0.84f, 0.4f).Reverb(0.5f));

    public static readonly SoundClip newFarmSound = Once(3, Bold.At(0.4f), track => track
        .Play(Guitar, "G3 D4 G4 B4 D5:6", 0.07f, level: 0.5f)
        .Play(Flute, "B4:1.5 C5:0.5 D5 G5:4", 0.24f, 0.3f, 0.7f)
        .Play(Strings, "G3+B3+D4", 1.8f, level: 0.2f).Reverb(0.5f));

    /// <summary>
    /// Seven single steps and one of three make 10 × 0.07 = 0.7 s, the length of the rustle.
    /// </summary>
    public static readonly SoundClip collectNrefillSiloSound = Once(1.3f, Even.At(0.7f), track => track
        .Add(Rustle(0.7f, 1900, flurries: 9))
        .Play(Bell, "G6 D6 E6 B5 D6 A5 B5 G5:3", 0.07f, level: 0.4f).Reverb(0.25f));

    public static readonly SoundClip approvalStampSound = Once(0.35f, Even.At(0.7f), track => track
        .Add(Thump(210)).Add(Wave.Noise(0.05f).LowPass(2200).Struck()).Play(Woodblock, "G4", 0.03f, 0.17f, 0.3f));

    public static readonly SoundClip liveEventSound = Once(1.3f, Even.At(0.1f), track => track
        .Play(Horn, "G4+B4 - G4+B4 B4+D5:5", 0.09f).Reverb(0.4f));

    public static readonly SoundClip spinWheelTick = Once(0.08f, Faint, track => track.Play(Woodblock, "G5", 0.02f));

    public static readonly SoundClip spinWheelPrize = Once(1.5f, Bold, track => track
        .Play(Marimba, "D5 G5 D5 G5 B5 G5 B5 D6", 0.06f).Play(Bell, "G5+B5+G6", 0.4f, 0.5f, 0.6f).Reverb(0.4f));

    /// <summary>
    /// Both parts reach their last note after four steps, at 0.64 s.
    /// </summary>
    public static readonly SoundClip puzzleCompleteSound = Once(2.2f, Bold, track => track
        .Play(Kalimba, "C5+E5 D5+F#5 E5+G5 F#5+A5 G5+B5:4", 0.16f).Play(Bass, "C3:2 D3:2 G2:4", 0.16f).Reverb(0.5f));

    public static readonly SoundClip puzzlePiecePlaceSound = Once(0.3f, Gentle, track => track
        .Play(Woodblock, "G4", 0.03f).Play(Marimba, "G5", 0.05f, 0.04f, 0.5f));

    public static readonly SoundClip puzzlePieceReleaseSound = Once(0.15f, Gentle, track => track
        .Add(Wave.Tone(0.12f, Wave.Glide(660, 390)).Struck()));

    public static readonly SoundClip storySwipeSound = Once(0.35f, Gentle, track => track
        .Add(Whoosh(0.32f, 2200, 700)));
}
