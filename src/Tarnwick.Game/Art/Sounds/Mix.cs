using System.Runtime.CompilerServices;

namespace Vantric.Tarnwick.Art;

/// <summary>
/// Turns a recipe into a clip at one of a few loudnesses, in decibels. The game plays some effects at a twentieth of
/// the volume of others, so those it plays quietly are made bold and those it plays in full are made gentle.
/// </summary>
internal static class Mix
{
    public const float Bold = -12.5f, Even = -15, Gentle = -17.5f, Background = -20;

    public static SoundClip Once(
        float seconds, float loudness, Action<Track> record, [CallerMemberName] string name = "") =>
        Clip(name, seconds, loops: false, loudness, record);

    public static SoundClip Loop(float seconds, Action<Track> record, [CallerMemberName] string name = "") =>
        Clip(name, seconds, loops: true, Background, record);

    private static SoundClip Clip(string name, float seconds, bool loops, float loudness, Action<Track> record) =>
        new(name, seconds, () =>
        {
            var track = new Track(seconds, loops);
            record(track);
            return track.Master(loudness);
        });
}
