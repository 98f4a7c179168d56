namespace Vantric.Tarnwick.Engine.Audio;

/// <summary>Sounds that come from a place in the world. The listener is the middle of the picture.</summary>
public static class WorldSound
{
    /// <summary>The distance from the screen's centre, in canvas units, at which a sound is half as loud.</summary>
    private const float HalfVolumeDistance = 400;

    /// <summary>Plays a clip once, on a source that lasts as long as it does. A volume above 1 counts as 1.</summary>
    public static void PlayAt(SoundClip clip, Vector3 position, float volume)
    {
        var distance = (Camera.Main?.ToScreen(position).Length() ?? 0) / HalfVolumeDistance;
        var source = new SoundSource { Volume = Maths.Clamp01(volume) / (1 + distance * distance) };
        Stage.Add(new SceneObject(clip.Name) { Position = position, Components = [source] }).DestroyAfter(clip.Length);
        source.PlayOneShot(clip);
    }
}
