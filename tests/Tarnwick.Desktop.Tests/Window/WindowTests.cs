using Vantric.Tarnwick.Desktop.Window;
using Vantric.Tarnwick.Playtest.Harness;

namespace Vantric.Tarnwick.Desktop.Tests;

/// <summary>The real window and renderer, in this process, on a stage that holds only what a test puts there.</summary>
public sealed class WindowTests : EmptyStageTest
{
    private const int Side = 100;

    [WindowFact]
    public void A_click_made_wholly_between_two_frames_arrives_once_where_it_was_made()
    {
        using var window = GameWindow.Open();
        var presses = new List<Vector2>();
        var releases = 0;
        void PlayFrames()
        {
            for (var frames = 0; frames < 10; frames++)
            {
                window.Present(framesPerSecond: 30);
                window.Feed(runtime);
                runtime.Step(TestGame.FrameSeconds);
                releases += Pointer.WentUp ? 1 : 0;
                if (Pointer.WentDown)
                    presses.Add(Pointer.Position);
            }
        }

        PlayFrames();
        screen.Run(
            "xdotool", "search", "--name", "^Tarnwick$", "mousemove", "--window", "%1", "370", "280", "click", "1");
        PlayFrames();

        Assert.Equal([new Vector2(100, 200)], presses);
        Assert.Equal(1, releases);
    }

    [WindowFact]
    public void Sunlit_ground_shows_its_own_colour_and_shadows_come_and_go_with_their_casters()
    {
        using var window = GameWindow.OpenHidden();
        var grey = new Colour(0.6f, 0.6f, 0.6f);

        // Seen from straight above at about a pixel to the unit, with the sun shining towards the right.
        Stage.Add(new Camera { LocalPosition = new(0, 284, 0), LocalAngles = new(90, 0, 0) });
        Stage.Add(new Sun { LocalAngles = new(45, 90, 0) });
        Stage.Add(new Model("Ground", ParticleShapes.Disc) { Scale = 300, Tint = grey, CastsShadow = false });
        var roof = Stage.Add(new Model("Roof", ParticleShapes.Disc) { Scale = 20, LocalPosition = new(0, 30, 0) });
        int RedAt(int x) => window.Renderer.Screenshot(Side, Side).Pixels[(Side / 2 * Side + Side / 2 + x) * 4];

        Assert.InRange(RedAt(-30), 151, 155);
        Assert.InRange(RedAt(30), 90, 115);
        Assert.Equal(255, RedAt(0));

        roof.Tint = Colour.Black.WithAlpha(0.5f);
        Assert.InRange(RedAt(0), 74, 79);

        roof.Tint = Colour.White;
        Assert.InRange(RedAt(30), 90, 115);
        roof.Active = false;
        Assert.InRange(RedAt(30), 151, 155);
    }
}
