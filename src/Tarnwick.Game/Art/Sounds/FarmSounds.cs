/*
 * Defines the farm's sound effects as static clips, each put together by a recipe that layers
 * samples and notes on a track. Raw material comes from Band: its instruments play short strings
 * of notes, and its noises are added as arrays of samples. Helpers at the end cover sounds that
 * recur with other numbers, such as bleats, brakes and squawks. Bleat, Squawk and Woof share Call
 * and differ in how pitch and mouth move.
 */
using static Vantric.Tarnwick.Art.Band;
using static Vantric.Tarnwick.Art.Mix;

namespace Vantric.Tarnwick.Art;

/// <summary>What the animals, vehicles and builders sound like.</summary>
public static class FarmSounds
{
    /// <summary>From an old ram to a lamb.</summary>
    public static readonly SoundClip[] sheepSounds =
    [
        Bleat(hertz: 165, seconds: 0.85f, wobbles: 6),
        Bleat(hertz: 196, seconds: 0.6f, wobbles: 5),
        Bleat(hertz: 220, seconds: 0.8f, wobbles: 7),
        Bleat(hertz: 247, seconds: 0.45f, wobbles: 4),
        Bleat(hertz: 294, seconds: 0.7f, wobbles: 7),
        Bleat(hertz: 330, seconds: 0.4f, wobbles: 4),
        Bleat(hertz: 392, seconds: 0.55f, wobbles: 6),
        Bleat(hertz: 440, seconds: 0.45f, wobbles: 5),
    ];

    /// <summary>For light, medium, heavy and hovering vehicles.</summary>
    public static readonly SoundClip[] vehicleBrakeSounds =
    [
        Brake("LightBrake", engineHertz: 150, hissSeconds: 0.15f),
        Brake("MediumBrake", engineHertz: 110, hissSeconds: 0.3f),
        Brake("HeavyBrake", engineHertz: 80, hissSeconds: 0.5f),
        Once(0.7f, Faint.At(0.15f), name: "HoverBrake", record: track => track
            .Add(Wave.Tone(0.7f, Wave.Glide(780, 196), 0.2f).Swelled()).Add(Whoosh(0.6f, 1800, 400))),
    ];

    /// <inheritdoc cref="vehicleBrakeSounds"/>
    public static readonly SoundClip[] vehicleHornSound =
    [
        Once(0.4f, Faint.At(0.05f), track => track.Play(Horn, "B4 - B4", 0.09f), "LightHorn"),
        Once(0.55f, Faint.At(0.05f), track => track.Play(Horn, "G4+B4 - G4+B4:2", 0.1f), "MediumHorn"),
        Once(0.7f, Faint.At(0.05f), track => track.Play(Horn, "G3+B3+D4", 0.55f), "HeavyHorn"),
        Once(0.6f, Faint.At(0.05f), track => track.Play(Flute, "D5 A5 D6", 0.1f), "HoverHorn"),
    ];

    /// <summary>
    /// One squawk at three pitches, which also give the clips their distinct names.
    /// </summary>
    public static readonly SoundClip[] storkImpactSounds = [Squawk(520), Squawk(590), Squawk(660)];

    /// <summary>
    /// The scream slides from 1900 Hz towards 1250 while the sine shakes it by 45 Hz either way.
    /// 130 radians are about 20.7 shakes, or some 34 a second over 0.6 seconds.
    /// </summary>
    public static readonly SoundClip eagleImpactSound = Once(0.8f, Gentle.At(0.1f), track => track
        .Add(Wave.Tone(0.6f, progress => 1900 - 650 * progress + 45 * MathF.Sin(130 * progress), 0.25f, 0.08f)
            .Faded(0.05f, 0.4f))
        .Reverb(0.4f));

    public static readonly SoundClip birdPackageFallSound = Once(0.7f, Gentle.At(0.3f), track => track
        .Add(Wave.Tone(0.7f, Wave.Glide(1570, 590), 0.08f).Faded(0.08f, 0.3f)));

    /// <summary>
    /// Both parcel drops open with the same thump, and the bell enters 0.04 seconds later so that
    /// the landing is heard first. Four rising notes mark golden wool, two mark cash.
    /// </summary>
    public static readonly SoundClip birdPackageDropGoldenWoolSound = Once(1, Even.At(0.6f), track => track
        .Add(Thump(200)).Play(Bell, "B5 D6 G6 B6", 0.055f, 0.04f, 0.45f).Reverb(0.35f));

    public static readonly SoundClip birdPackageDropCashSound = Once(0.7f, Even.At(0.6f), track => track
        .Add(Thump(200)).Play(Bell, "A5 D6:2", 0.08f, 0.04f, 0.5f));

    public static readonly SoundClip deliveryPackageDropSound = Once(0.4f, Gentle.At(0.1f), track => track
        .Add(Thump(180, 0.25f)).Play(Woodblock, "D4", 0.03f, level: 0.6f).Add(Thump(220, 0.12f), 0.2f, 0.4f));

    /// <summary>
    /// The number of flurries also seeds the noise, so changing it alters the grain of the rustle
    /// as well as its rhythm.
    /// </summary>
    public static readonly SoundClip treeSound = Once(0.6f, Even.At(0.2f), track => track
        .Add(Rustle(0.6f, 2600, flurries: 5)).Play(Woodblock, "B3", 0.04f, level: 0.4f));

    /// <summary>
    /// Three knocks 0.14 seconds apart take up 0.42 seconds, which is when the thump lands; the
    /// marimba follows at 0.45. Change the spacing and both starts must move.
    /// </summary>
    public static readonly SoundClip buildSound = Once(1.2f, Bold.At(0.3f), track => track
        .Play(Woodblock, "G4 A4 G4", 0.14f).Add(Thump(170), 0.42f)
        .Play(Marimba, "D5 G5+B5:3", 0.09f, 0.45f, 0.5f).Reverb(0.2f));

    public static readonly SoundClip buildSiloSound = Once(1.2f, Even.At(0.7f), track => track
        .Add(Thump(150, 0.3f)).Play(Bell, "G3 D4 G4:2", 0.13f, level: 0.5f).Reverb(0.3f));

    /// <summary>
    /// The engine rises from 70 to 190 Hz, where a brake's falls, and the marimba comes in at 0.42
    /// seconds, before the motor's 0.55 are over.
    /// </summary>
    public static readonly SoundClip vehicleUpgradeSound = Once(1, Gentle.At(0.1f), track => track
        .Add(Motor(0.55f, 70, 190).Swelled()).Play(Marimba, "D5 G5:2", 0.09f, 0.42f, 0.8f));

    /// <summary>The dog's bark.</summary>
    public static readonly SoundClip zombieManageDeathSound = Once(0.45f, Gentle.At(0.1f), track => track
        .Add(Woof(390)).Add(Woof(350), 0.22f, 0.85f));

    /// <summary>The mouth opens from a hum into "aa" while the voice shakes and sags.</summary>
    private static SoundClip Bleat(int hertz, float seconds, int wobbles)
    {
        // A whole number of wobbles brings the sine back to zero at the end. The second factor
        // lets the shake grow over the first quarter, so the note starts steady.
        float Wobble(float progress) => MathF.Sin(MathF.Tau * wobbles * progress) * MathF.Min(1, 4 * progress);
        // Starts 4% sharp and sags to 8% flat: 220 Hz goes from 228.8 to 202.4, with the wobble on
        // top.
        float Pitch(float progress) => hertz * (1.04f - 0.12f * progress * progress + 0.045f * Wobble(progress));
        // The jaw is fully open after a ninth of the bleat; at 220 Hz it moves from 300 to 790.
        // Dividing by 2f keeps the half that whole-number division would drop for an odd pitch.
        float Jaw(float progress) => float.Lerp(300, 680 + hertz / 2f, MathF.Min(1, 9 * progress));

        // Loudness follows the same wobble as the pitch, between 0.36 and 1, so the voice swells
        // as it sharpens. The clip is named after its pitch, so two bleats at one pitch would
        // share a name.
        return Once(seconds, Gentle, name: $"Bleat{hertz}", record: track => track
            .Add(Call(seconds, Pitch, Jaw, tongueHertz: 1500 + hertz)
                .Shaped(progress => 0.68f + 0.32f * Wobble(progress))
                .Faded(0.04f, seconds / 3)));
    }

    /// <summary>
    /// The hiss starts at 0.35 seconds, so a clip of 0.4 plus the hiss leaves 0.05 to spare. The
    /// motor lasts 0.5, which needs a hiss of at least 0.1 to fit.
    /// </summary>
    private static SoundClip Brake(string name, float engineHertz, float hissSeconds) =>
        Once(0.4f + hissSeconds, Faint.At(0.15f), name: name, record: track => track
            .Add(Motor(0.5f, engineHertz, engineHertz * 0.55f).Faded(0.1f, 0.3f), level: 0.5f)
            .Add(Wave.Noise(hissSeconds).BandPass(3000, sharpness: 1.2f).LowPass(5000).Struck(), 0.35f, 1.5f));

    /// <summary>
    /// The pitch climbs by 35%, 520 to 702 Hz, while the jaw resonance holds still at 1100.
    /// Feathers start at 0.08 seconds and end at 0.48, inside the clip's 0.5.
    /// </summary>
    private static SoundClip Squawk(int hertz) =>
        Once(0.5f, Even.At(0.25f), name: $"Squawk{hertz}", record: track => track
            .Add(Call(0.17f, Wave.Glide(hertz, hertz * 1.35f), _ => 1100, tongueHertz: 2200).Swelled())
            .Add(Rustle(0.4f, 900, flurries: 4), 0.08f, 0.9f));

    /// <summary>
    /// Pitch and jaw fall together, as a mouth snapping shut: 390 Hz drops to 214.5. In a bleat the
    /// jaw opens instead.
    /// </summary>
    private static float[] Woof(float hertz) =>
        Call(0.16f, Wave.Glide(hertz, hertz * 0.55f), Wave.Glide(850, 400), tongueHertz: 1250).Faded(0.012f, 0.11f);

    /// <summary>
    /// The trailing numbers are the levels of the second to sixth harmonics, kept strong for a
    /// rough engine note. The order of the two pitches decides whether it revs up or dies down.
    /// </summary>
    private static float[] Motor(float seconds, float fromHertz, float toHertz) =>
        Wave.Tone(seconds, Wave.Glide(fromHertz, toHertz), 0.8f, 0.5f, 0.4f, 0.2f, 0.1f);
}
