namespace Vantric.Tarnwick.Engine.Timing;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    /// <summary>Until this frame's updates, tweens and late updates have all run.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal float Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal bool IsEndOfFrame { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Until the condition holds; it is asked once a frame, first in the next.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Tween tween) => Until(() => !tween.IsPlaying);
}
