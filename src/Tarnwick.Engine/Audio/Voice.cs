namespace Vantric.Tarnwick.Engine.Audio;

/// <summary>One playing of a clip. Its id is unique within the run, so that speakers can follow it.</summary>
public readonly record struct Voice(long Id, SoundClip Clip, bool IsOneShot, float Played = 0)
{
    internal static readonly PerRun<long> LastId = new(() => 0);
}
