namespace Vantric.Tarnwick.Engine.Platform;

/// <summary>Plays films over the whole screen, without controls.</summary>
public interface IVideoPlayer
{
    /// <summary>The film has reached its end.</summary>
    Signal Ended { get; }

    /// <summary>The film cannot be played, for the reason given.</summary>
    Signal<string> Failed { get; }

    bool IsPrepared { get; }

    void Prepare(Action whenPrepared);

    void Play(string film);

    void Stop();
}
