using Vantric.Tarnwick.Desktop.Audio;
using Vantric.Tarnwick.Desktop.StandIns;

namespace Vantric.Tarnwick.Desktop.Window;

/// <summary>Plays a run of the game in the window until something asks it to quit.</summary>
internal sealed class MainLoop(
    Runtime runtime, GameWindow window, FramePacer pacer, Speakers speakers, SystemNotifier notifier)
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
        ReminderStandIn.Current.DeliverDue(notifier.Show);
        window.Doze(Nap);
    }
}
