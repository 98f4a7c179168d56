using Vantric.Tarnwick.Desktop.Audio;

namespace Vantric.Tarnwick.Desktop.Window;

/// <summary>Plays a run of the game in the window until something asks it to quit.</summary>
internal sealed class MainLoop(Runtime runtime, GameWindow window, FramePacer pacer, Speakers speakers)
{
    // How long a minimised window sleeps between looks at its events.
    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(100);

    public void Run(QuitSignals signals)
    {
        while (!signals.Received && !window.IsCloseRequested && !runtime.QuitRequested)
        {
            if (window.IsMinimised)
                Rest();
            else
                PlayFrame();
        }

        pacer.Quit(runtime);
    }

    private void PlayFrame()
    {
        window.Feed(runtime);
        pacer.Step(runtime);
        speakers.Update();
        window.Present(runtime.TargetFrameRate);
    }

    private void Rest()
    {
        pacer.Pause(runtime);
        speakers.Hush();
        window.Doze(Nap);
    }
}
