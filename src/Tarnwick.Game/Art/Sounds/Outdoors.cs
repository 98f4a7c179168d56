/*
 * Synthesises the birdsong and rain loops from tones and filtered noise. Each recipe scatters
 * short sounds over the track, using a Random with a fixed seed, and lays one or more beds of
 * noise from Bed beneath them. Draws are taken in sequence, so adding or moving one changes all
 * that follow it in that loop.
 */
namespace Vantric.Tarnwick.Art;

/// <summary>The two loops of weather and wildlife behind the music.</summary>
public static class Outdoors
{
    private const float OverlapSeconds = 2;

    /// <summary>A breeze and three kinds of bird. Its length shares no rhythm with the music's.</summary>
    public static readonly SoundClip ambienceMusicSound = Mix.Loop(47, Mix.Weather.At(Soundscape.BirdVolume), track =>
    {
        var random = new Random(7);
        Action<Track, float, Random>[] birds = [Warbler, Finch, Warbler, Dove, Finch];
        var songs = 0;
        // The birds take turns in list order. A song starts at least 2 s before the end, and the
        // longest, a warbler's seven notes of up to 0.21 s with their gaps, takes about 1.5 s.
        for (var at = 1f; at < track.Seconds - 2; at += random.Between(2.5f, 5.5f))
            birds[songs++ % birds.Length](track, at, random);

        // The sine moves the breeze's level between 0.4 and 1.
        var breeze = Bed(track).LowPass(420).Shaped(progress => 0.7f + 0.3f * MathF.Sin(4 * MathF.Tau * progress));
        track.Reverb(0.5f).Add(breeze, level: 1.6f);
    });

    public static readonly SoundClip rainSound = Mix.Loop(11, Mix.Weather.At(Soundscape.RainVolume), track =>
    {
        const int drops = 420;
        var random = new Random(11);
        for (var i = 0; i < drops; i++)
        {
            var hertz = random.Between(900, 2800);
            var drop = Wave.Tone(0.025f, Wave.Glide(hertz, hertz * 1.4f)).Struck();
            // 420 drops over 11 s come to about 38 a second, at random moments and levels.
            track.Add(drop, random.Between(0, track.Seconds), random.Between(0.03f, 0.25f));
        }
        track.Add(Bed(track).BandPass(1800, sharpness: 0.4f).LowPass(5500), level: 0.6f).Add(Bed(track).LowPass(350));
    });

    /// <summary>Noise that outlasts the loop and fades across its own start.</summary>
    private static float[] Bed(Track track) =>
        Wave.Noise(track.Seconds + OverlapSeconds).Faded(OverlapSeconds, OverlapSeconds);

    /// <summary>
    /// Sings four to seven notes, as the upper limit of Next is excluded. Moving at along changes
    /// only this method's copy, not the caller's timetable.
    /// </summary>
    private static void Warbler(Track track, float at, Random random)
    {
        for (var notes = random.Next(4, 8); notes > 0; notes--)
        {
            var (hertz, seconds) = (random.Between(2000, 3100), random.Between(0.07f, 0.17f));
            track.Add(Chirp(seconds, hertz, hertz * random.Between(0.8f, 1.3f)), at, random.Between(0.3f, 0.6f));
            at += seconds + 0.04f;
        }
    }

    private static void Finch(Track track, float at, Random random)
    {
        var hertz = random.Between(3300, 3900);
        // Counts down to zero inclusive, so 5 to 9 drawn gives 6 to 10 chirps. Time and pitch both
        // follow the number, so the song is still heard falling, 60 Hz a chirp.
        for (var note = random.Next(5, 10); note >= 0; note--)
            track.Add(Chirp(0.05f, hertz - 60 * note, hertz * 0.7f), at + 0.08f * note, 0.3f);
    }

    private static void Dove(Track track, float at, Random random)
    {
        var hertz = random.Between(480, 540);
        track.Add(Chirp(0.25f, hertz, hertz * 1.08f), at, 0.4f)
            .Add(Chirp(0.55f, hertz * 1.15f, hertz), at + 0.3f, 0.5f)
            .Add(Chirp(0.3f, hertz, hertz * 0.92f), at + 0.95f, 0.35f);
    }

    private static float[] Chirp(float seconds, float fromHertz, float toHertz) =>
        Wave.Tone(seconds, Wave.Glide(fromHertz, toHertz), 0.06f).Swelled();

    private static float Between(this Random random, float least, float most) =>
        float.Lerp(least, most, random.NextSingle());
}
