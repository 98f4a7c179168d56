using System.Runtime.CompilerServices;

namespace Vantric.Tarnwick.Art;

/// <summary>
/// Turns a recipe into a clip that is heard at one of a few loudnesses, in decibels before
/// <see cref="SoundLibrary.Gain"/>. The more often a sound is heard, the softer it is.
/// </summary>
internal static class Mix
{
    public const float Bold = -30, Even = -32, Gentle = -33.5f, Faint = -35.5f, Tune = -41, Weather = -46;

    /// <summary>The loudness that a clip needs in order to be heard at this one when played at a volume.</summary>
    public static float At(this float heard, float volume) => heard - 20 * MathF.Log10(volume);

    public static SoundClip Once(
        float seconds, float loudness, Action<Track> record, [CallerMemberName] string name = "") =>
        Clip(name, seconds, loops: false, loudness, record);

    public static SoundClip Loop(
        float seconds, float loudness, Action<Track> record, [CallerMemberName] string name = "") =>
        Clip(name, seconds, loops: true, loudness, record);

    private static SoundClip Clip(string name, float seconds, bool loops, float loudness, Action<Track> record) =>
        new(name, seconds, () =>
        {
            var track = new Track(seconds, loops);
            record(track);
            return track.Master(loudness);
        });
}
