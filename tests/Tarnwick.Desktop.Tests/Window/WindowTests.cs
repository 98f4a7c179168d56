/*
 * Opens the game's window inside the test process and compares the pixels it yields with values
 * worked out from the scene. Pixels come from two places: Renderer.Screenshot draws a picture with
 * four values to the pixel, red first, while RedsInWindow reads what the X display really shows. A
 * test that reads the display must present a frame first; a screenshot needs none. The scenes look
 * straight down on flat discs, so that places in the world map simply to pixels.
 */
using Vantric.Tarnwick.Desktop.Window;
using Vantric.Tarnwick.Playtest.Harness;

namespace Vantric.Tarnwick.Desktop.Tests;

/// <summary>The real window and renderer, in this process, on a stage that holds only what a test puts there.</summary>
public sealed class WindowTests : EmptyStageTest
{
    /// <summary>
    /// Width and height of the small screenshots, in pixels.
    /// </summary>
    private const int Side = 100;

    // Frames in which still models settle and are kept.
    private const int SettlingFrames = 40;

    [WindowFact]
    public void A_click_made_wholly_between_two_frames_arrives_once_where_it_was_made()
    {
        using var window = GameWindow.Open();
        var presses = new List<Vector2>();
        var releases = 0;
        // Feed hands the window's input to the runtime and Step plays the frame, so the pointer is
        // read only after both. Presses and releases add up over all calls.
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

        // Frames before the click let the window get going, and any press they brought would show
        // up in the list below.
        PlayFrames();
        // One command both moves and clicks, and Run returns only when it has ended, so press and
        // release both fall between two frames.
        screen.Run(
            "xdotool", "search", "--name", "^Tarnwick$", "mousemove", "--window", "%1", "370", "280", "click", "1");
        PlayFrames();

        // The window's centre is at pixel (270, 480) and the canvas counts upwards, so pixel (370,
        // 280) is 370 - 270 = 100 across and 480 - 280 = 200 up.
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
        // The light falls at 45 degrees, so the roof, 30 units up, throws its shadow 30 units to
        // the right, clear of the roof itself.
        Stage.Add(new Sun { LocalAngles = new(45, 90, 0) });
        Stage.Add(new Model("Ground", ParticleShapes.Disc) { Scale = 300, Tint = grey, CastsShadow = false });
        var roof = Stage.Add(new Model("Roof", ParticleShapes.Disc) { Scale = 20, LocalPosition = new(0, 30, 0) });
        // Red at x pixels right of the centre, in the middle row. Each call takes a new
        // screenshot, so a change to the scene shows without presenting a frame.
        int RedAt(int x) => window.Renderer.Screenshot(Side, Side).Pixels[(Side / 2 * Side + Side / 2 + x) * 4];

        // Sunlit grey keeps its own value, 0.6 × 255 = 153, give or take 2.
        Assert.InRange(RedAt(-30), 151, 155);
        Assert.InRange(RedAt(30), 90, 115);
        Assert.Equal(255, RedAt(0));

        // Half-transparent black over the lit ground leaves half of 153, about 76.
        roof.Tint = Colour.Black.WithAlpha(0.5f);
        Assert.InRange(RedAt(0), 74, 79);

        // The shadow is checked once more with the roof opaque, so that its absence afterwards is
        // due to Active alone.
        roof.Tint = Colour.White;
        Assert.InRange(RedAt(30), 90, 115);
        roof.Active = false;
        Assert.InRange(RedAt(30), 151, 155);
    }

    [WindowFact]
    public void The_window_shows_the_world_smoothed_the_same_kept_or_drawn_anew_and_the_UI_over_it()
    {
        using var window = GameWindow.Open();
        var (width, height) = ((int)Screen.Column.X, (int)Screen.Column.Y);
        var grey = new Colour(0.6f, 0.6f, 0.6f);
        Stage.Add(new Camera { LocalPosition = new(0, 284, 0), LocalAngles = new(90, 0, 0) });
        Stage.Add(new Model("Ground", ParticleShapes.Disc) { Scale = 3000, Tint = grey, CastsShadow = false });
        var coin = new Model("Coin", ParticleShapes.Disc) { Scale = 20, Tint = Colour.Black, CastsShadow = false };
        // One unit above the ground, so that the camera overhead sees the coin in front.
        Stage.Add(coin).LocalPosition = new(0, 1, 0);
        var box = new Box { Tint = Colour.White.WithAlpha(0.5f), AnchoredPosition = new(0, 300) };
        Stage.Add(new Canvas { Children = [box.Sized(100, 100)] });
        for (var frame = 0; frame < SettlingFrames; frame++)
            window.Present(framesPerSecond: 30);

        var shown = RedsInWindow(width, height);
        // Without this the comparison below could pass by setting two freshly drawn frames side by
        // side.
        Assert.True(window.Renderer.World.ModelsCopied > 0, "Nothing was kept.");
        window.Renderer.World.KeepsStillModels = false;
        window.Present(framesPerSecond: 30);
        // Counts pixels whose red differs by more than 2 levels; up to 9 in the whole window are
        // let through.
        var stray = shown.Zip(RedsInWindow(width, height)).Count(reds => Math.Abs(reds.First - reds.Second) > 2);
        Assert.True(stray < 10, $"Drawn anew, {stray} pixels differ from the kept layer's.");

        var picture = window.Renderer.Screenshot(width, height).Pixels;
        int RedAt(int x, int y) => shown[y * width + x];
        // Pixels count from the top left: the coin lies at the centre, (270, 480), and the box 300
        // units above it, at 480 - 300 = 180.
        foreach (var (what, x, y) in new[] { ("the ground", 100, 800), ("the coin", 270, 480), ("the box", 270, 180) })
        {
            var expected = picture[(y * width + x) * 4];
            Assert.True(Math.Abs(RedAt(x, y) - expected) <= 2, $"{what}: {RedAt(x, y)}, in a picture {expected}.");
        }

        // Only an edge drawn with several samples to the pixel leaves shades between the coin's and the ground's.
        var (inside, outside) = (RedAt(270, 480), RedAt(100, 800));
        // The margin of 16 levels keeps slight variations of the two flat colours from counting as
        // edge shades.
        Assert.True(shown.Count(red => red > inside + 16 && red < outside - 16) > 100, "The coin's edge is hard.");
    }

    [WindowFact]
    public void The_plain_drawing_shows_the_world_and_without_a_camera_a_black_window_as_the_game_does()
    {
        using var window = GameWindow.Open();
        var (width, height) = ((int)Screen.Column.X, (int)Screen.Column.Y);
        var camera = Stage.Add(new Camera { LocalPosition = new(0, 284, 0), LocalAngles = new(90, 0, 0) });
        Stage.Add(new Model("Ground", ParticleShapes.Disc) { Scale = 3000, Tint = Colour.White, CastsShadow = false });
        window.PresentPlain();
        Assert.Equal(255, RedsInWindow(width, height)[height / 2 * width + width / 2]);

        // With no camera nothing is drawn over the old frame, so the window is black only if it is
        // cleared.
        camera.Destroy();
        window.PresentPlain();
        var stale = RedsInWindow(width, height).Count(red => red > 0);
        Assert.True(stale == 0, $"{stale} pixels still show the frame before.");
    }

    // The red of each pixel of the window, row by row.
    private int[] RedsInWindow(int width, int height)
    {
        using var shot = screen.Capture("^Tarnwick$");
        var reds = new int[width * height];
        // The smaller of the two sizes bounds each loop, so a capture of another size is not read
        // past its edge; pixels it lacks stay 0.
        for (var y = 0; y < Math.Min(height, shot.Height); y++)
        {
            for (var x = 0; x < Math.Min(width, shot.Width); x++)
                reds[y * width + x] = shot.GetPixel(x, y).Red;
        }

        return reds;
    }
}
