using System.Diagnostics;
using Vantric.Tarnwick.Desktop.Window;
using Vantric.Tarnwick.Playtest.Gallery;

namespace Vantric.Tarnwick.Playtest.Bench;

/// <summary>
/// The worst that opening each screen of the gallery can cost a frame: the slowest step on the way there, which is
/// where the screen is built, plus the first drawing of all of it at once.
/// </summary>
internal static class FirstOpenings
{
    // A farm keeps its still models within a second of coming into sight.
    private const int MostFramesToKeep = 40;

    public static IEnumerable<(string Name, double Milliseconds)> Measure(GameWindow window) =>
        Shot.All.Where(shot => shot.IsOfTheGame && shot.Size != Shot.Wide)
            .Select(shot => (shot.Name, Of(shot, window)));

    private static double Of(Shot shot, GameWindow window)
    {
        var slowestStep = TimeSpan.Zero;
        using var game = shot.Play(GameLanguage.EN, starting => starting.Stepped += () =>
        {
            if (starting.Controller.gameLoaded && starting.LastStepTook > slowestStep)
                slowestStep = starting.LastStepTook;
        });

        // The farm behind the screen was in sight before it opened, long enough for its still models to be kept.
        var canvases = Canvas.OnScreen.ToList();
        canvases.ForEach(canvas => canvas.Opacity = 0);
        var world = window.Renderer.World;
        for (var frame = 0; frame == 0 || (frame < MostFramesToKeep && world.ModelsCopied == 0); frame++)
            window.Present(framesPerSecond: 0);
        canvases.ForEach(canvas => canvas.Opacity = 1);

        var start = Stopwatch.GetTimestamp();
        window.Present(framesPerSecond: 0);
        var drawing = Stopwatch.GetElapsedTime(start);
        return (slowestStep + drawing).TotalMilliseconds;
    }
}
