namespace Vantric.Tarnwick.Desktop.Window;

/// <summary>
/// Turns the passing of real time into frames, pauses and resumes. It is also the game's wall clock, so that a pause
/// found only afterwards, when the computer wakes, can be dated to when it began.
/// </summary>
public sealed class FramePacer(TimeProvider clock) : TimeProvider
{
    /// <summary>A longer silence between two frames means that the computer slept.</summary>
    public static readonly TimeSpan LongestGap = TimeSpan.FromSeconds(30);

    /// <summary>The most played time that one frame covers, in seconds.</summary>
    public const float LongestFrame = 1 / 3f;

    // The wall clock, because the steady one stands still during sleep on some systems.
    private DateTimeOffset lastFrame = clock.GetUtcNow();
    private bool isBackdating;
    private bool isPaused;

    public override long TimestampFrequency => clock.TimestampFrequency;

    private bool HasSlept => clock.GetUtcNow() - lastFrame > LongestGap;

    public override DateTimeOffset GetUtcNow() => isBackdating ? lastFrame : clock.GetUtcNow();

    public override long GetTimestamp() => clock.GetTimestamp();

    /// <summary>Runs one frame, after whatever pause and resume are owed.</summary>
    public void Step(Runtime runtime)
    {
        if (HasSlept)
            Pause(runtime);

        var now = clock.GetUtcNow();
        var seconds = isPaused ? 0 : (float)(now - lastFrame).TotalSeconds;
        lastFrame = now;
        if (isPaused)
        {
            isPaused = false;
            runtime.Resume();
        }

        // A frame always takes some time, even after a pause or with the clock put back.
        runtime.Step(seconds > 0 ? Math.Min(seconds, LongestFrame) : 1f / runtime.TargetFrameRate);
    }

    /// <summary>Pauses the game until the next <see cref="Step"/>.</summary>
    public void Pause(Runtime runtime)
    {
        if (isPaused)
            return;

        isPaused = true;
        isBackdating = HasSlept;
        runtime.Pause();
        isBackdating = false;
    }

    /// <summary>Ends the game. A quit while away is dated to the last frame, so the time away is still paid.</summary>
    public void Quit(Runtime runtime)
    {
        isBackdating = isPaused || HasSlept;
        runtime.Quit();
    }
}
