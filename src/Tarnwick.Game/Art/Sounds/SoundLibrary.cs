namespace Vantric.Tarnwick.Art;

/// <summary>Every clip of the game.</summary>
public static class SoundLibrary
{
    /// <summary>
    /// What the whole mix is multiplied by. Some effects are played at a twentieth of the volume of others, so the
    /// clips of those played in full are made soft to match, and this makes up for it.
    /// </summary>
    public const float Gain = 4;

    public static IReadOnlyList<SoundClip> Effects { get; } = ClipsOf(typeof(InterfaceSounds), typeof(FarmSounds));

    public static IReadOnlyList<SoundClip> Backgrounds { get; } = ClipsOf(typeof(Music), typeof(Outdoors));

    /// <summary>Makes every clip's samples. It takes a few seconds, which the loading scene has to spare.</summary>
    public static void Synthesise()
    {
        foreach (var clip in Effects.Concat(Backgrounds))
            _ = clip.Samples;
    }

    private static SoundClip[] ClipsOf(params Type[] holders) =>
    [
        .. holders.SelectMany(holder => holder.GetFields())
            .Select(field => field.GetValue(null))
            .SelectMany(value => value as SoundClip[] ?? [(SoundClip)value!]),
    ];
}
